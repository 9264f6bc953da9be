/*
 * Builds round shapes by sampling a formula over a grid of rings, and flat ones from ground plans.
 * Spheres, boxes and pucks end in Superellipsoid, rods and tubes in Sweep; these two and Torus
 * hand Surface a function that gives the point for each place in the grid. Poles and tips may
 * shrink to a point, because Triangle drops triangles without area. The round shapes read Detail,
 * which makes Mesh bake each level separately; polygons and prisms do not.
 */
namespace Pelorix.Engine;

// Sizes are radii (half extents), angles are degrees, and roundness runs from 0 (sharp) to 1 (elliptical).
public sealed partial class MeshBuilder
{
    /// <summary>
    /// Compared with Detail, which includes Refined, unlike IsFine: at density 0.8, a part refined
    /// by 2 reaches 1.6 and gets the smoother rings.
    /// </summary>
    const float SmoothDetail = 1.3f;

    public void Sphere(Vector3 center, float radius, Paint paint) => Ellipsoid(center, new Vector3(radius), paint);

    public void Ellipsoid(Vector3 center, Vector3 radii, Paint paint, Vector3 euler = default) =>
        Superellipsoid(center, radii, paint, 1, 1, euler);

    public void Box(Vector3 center, Vector3 halfSize, Paint paint, Vector3 euler = default, float roundness = 0.4f) =>
        Superellipsoid(center, halfSize, paint, roundness, roundness, euler);

    /// <summary>An upright cylinder with rounded rims.</summary>
    public void Puck(Vector3 center, float radius, float halfHeight, Paint paint, Vector3 euler = default,
        float roundness = 0.45f) =>
        Superellipsoid(center, new Vector3(radius, halfHeight, radius), paint, roundness, 1, euler);

    /// <param name="profile">Roundness seen from the side.</param>
    /// <param name="plan">Roundness seen from above.</param>
    public void Superellipsoid(Vector3 center, Vector3 radii, Paint paint, float profile, float plan, Vector3 euler = default)
    {
        var around = Segments(MathF.Max(radii.X, MathF.Max(radii.Y, radii.Z)));
        // Rounds up to a multiple of four, so that all four sides of a box are divided alike: 14
        // becomes 16.
        if (plan < 1)
            around = Math.Max(12, (around + 3) / 4 * 4);
        // An even number, so that one ring lies on the equator: 10 around gives 4 bands, 16 gives
        // 8.
        var bands = Math.Max(profile < 1 ? 6 : 4, around / 4 * 2);

        using var placed = At(center, euler);
        Surface(around, bands + 1, (i, ring) =>
        {
            var (sinYaw, cosYaw) = MathF.SinCos(i * MathF.Tau / around);
            var (sinPitch, cosPitch) = MathF.SinCos(ring * MathF.PI / bands - MathF.PI / 2);
            // The normal takes the complementary exponents and is divided by the radii, as the
            // gradient of a superellipsoid requires. Vertex brings it to unit length.
            return new SurfacePoint(Point(profile, plan) * radii, Point(2 - profile, 2 - plan) / radii, paint);

            Vector3 Point(float vertical, float level) => new(
                SignedPower(cosPitch, vertical) * SignedPower(cosYaw, level),
                SignedPower(sinPitch, vertical),
                SignedPower(cosPitch, vertical) * SignedPower(sinYaw, level));
        });
    }

    /// <summary>A level ring; with <paramref name="stripe"/>, in eight alternating sections like a lifebuoy.</summary>
    public void Torus(Vector3 center, float radius, float thickness, Paint paint, Vector3 euler = default, Paint? stripe = null)
    {
        const int Sections = 8;
        var steps = stripe is null ? Segments(radius + thickness) : Sections * (IsFine ? 5 : 2);
        var bands = Detail > SmoothDetail ? 12 : 5;

        // Each section repeats its last meridian, so that the colours meet in a crisp edge.
        var perSection = steps / Sections + 1;
        var around = stripe is null ? steps : Sections * perSection;

        using var placed = At(center, euler);
        // Surface joins places around a ring but not the last ring to the first, so one extra ring
        // returns to the start and closes the tube.
        Surface(around, bands + 1, (i, ring) =>
        {
            var section = stripe is null ? 0 : i / perSection;
            // Taking off the section keeps repeated meridians in place: with 16 steps, i = 2
            // (section 0) and i = 3 (section 1) both lie at 45 degrees.
            var outward = Vectors.FromYaw((i - section) * 360f / steps);
            var (sin, cos) = MathF.SinCos(ring * MathF.Tau / bands);
            var normal = outward * cos + Vector3.UnitY * sin;
            return new SurfacePoint(outward * radius + normal * thickness, normal, section % 2 == 0 ? paint : stripe ?? paint);
        });
    }

    /// <summary>A straight, tapered tube with round ends: poles, cones, ears.</summary>
    public void Rod(Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint) =>
        Sweep(from, (from + to) / 2, to, fromRadius, toRadius, paint, steps: 1);

    /// <summary>A tapered tube with round ends that curves toward <paramref name="bend"/>: horns, tails, smiles.</summary>
    public void Tube(Vector3 from, Vector3 bend, Vector3 to, float fromRadius, float toRadius, Paint paint) =>
        Sweep(from, bend, to, fromRadius, toRadius, paint, steps: Detail > SmoothDetail ? 10 : 3);

    /// <summary>A flat, upward face over a ground plan (x, z), which may be concave.</summary>
    public void Polygon(IReadOnlyList<Vector2> outline, float height, Paint paint) =>
        Polygon(outline, corner => new SurfacePoint(corner.AtHeight(height), Vector3.UnitY, paint));

    /// <summary>A face over a ground plan (x, z) whose corners are each placed and painted by <paramref name="point"/>.</summary>
    public void Polygon(IReadOnlyList<Vector2> outline, Func<Vector2, SurfacePoint> point)
    {
        var first = vertices.Count;
        foreach (var (position, normal, paint) in outline.Select(point))
            Vertex(position, normal, paint);
        // Triangulate counts corners from 0, so the vertices must have been added in outline
        // order, starting at first.
        foreach (var (a, b, c) in Outlines.Triangulate(outline))
            Triangle(first + a, first + b, first + c);
    }

    /// <summary>A ground plan (x, z) extruded between two heights, with flat faces.</summary>
    public void Prism(IReadOnlyList<Vector2> outline, float top, float bottom, Paint paint, Paint? sides = null)
    {
        Polygon(outline, top, paint);
        // The mirror turns the upward normals down and brings height -bottom back to bottom.
        // Triangle winds by the normals, so the faces still point outward.
        using (At(Matrix4x4.CreateScale(1, -1, 1)))
            Polygon(outline, -bottom, paint);

        var normals = Outlines.EdgeNormals(outline);
        for (var i = 0; i < outline.Count; i++)
        {
            Vector2 from = outline[i], to = outline[(i + 1) % outline.Count];
            Quad(from.AtHeight(top), to.AtHeight(top), to.AtHeight(bottom), from.AtHeight(bottom), normals[i].AtHeight(0),
                sides ?? paint);
        }
    }

    /// <summary>
    /// Snaps rounding noise to zero. At a pole the cosine is about 4e-8, which a roundness of 0.4
    /// would raise to about 0.001 and so leave a small hole.
    /// </summary>
    static float SignedPower(float value, float exponent) =>
        MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);

    int Segments(float radius)
    {
        const float Tiny = 0.12f;
        // A radius of 0.5 gives 3 quarters (12 segments) at detail 0.8, and 5 (20 segments) at
        // 1.4. The result stays within 6 to 56.
        var quarters = Math.Clamp((int)MathF.Round(Detail * (1 + radius * 5.5f)), 1, 14);
        return Math.Max(6, quarters * 4 - (radius < Tiny && !IsFine ? 2 : 0));
    }

    void Sweep(Vector3 from, Vector3 bend, Vector3 to, float fromRadius, float toRadius, Paint paint, int steps)
    {
        var around = Segments(MathF.Max(fromRadius, toRadius));
        var capRings = Detail > SmoothDetail ? 4 : 2;
        // Radius lost per unit of length, which tilts the normals toward the thinner end. The two
        // ends must lie apart.
        var taper = (fromRadius - toRadius) / Vector3.Distance(from, to);
        // Perpendicular to the plane of the curve, hence to every tangent, so one side serves all
        // rings without twisting. A straight tube has no such plane and takes a perpendicular from
        // a fixed slanted vector.
        var side = Vector3.Cross(bend - from, to - bend);
        if (side.Length() < 1e-5f)
            side = Vector3.Cross(to - from, new Vector3(0.3f, 0.1f, 0.9f));
        side = Vector3.Normalize(side);

        Surface(around, steps + 2 * capRings + 1, (i, ring) =>
        {
            // Cap rings stay at the nearest end of the spine while their angle grows. With 1 step
            // and 2 cap rings, the six rings have steps 0, 0, 0, 1, 1, 1 and cap angles -90, -45,
            // 0, 0, 45, 90 degrees, so each tip lies one radius beyond its end.
            var step = Math.Clamp(ring - capRings, 0, steps);
            var along = step / (float)steps;
            var (sinCap, cosCap) = MathF.SinCos((ring - capRings - step) * MathF.PI / 2 / capRings);
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / around);
            var tangent = Vector3.Normalize(Vector3.Lerp(bend - from, to - bend, along));
            var outward = (side * cos + Vector3.Cross(tangent, side) * sin) * cosCap + tangent * sinCap;
            // A quadratic Bézier curve: halfway along, it is a quarter from, half bend and a
            // quarter to, so it only leans toward bend.
            var spine = Vector3.Lerp(Vector3.Lerp(from, bend, along), Vector3.Lerp(bend, to, along), along);
            return new SurfacePoint(
                spine + outward * float.Lerp(fromRadius, toRadius, along), outward + tangent * taper * cosCap, paint);
        });
    }
}
