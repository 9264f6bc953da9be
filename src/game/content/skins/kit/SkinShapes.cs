/// <summary>An ellipsoid that has been built, for faces and markings to be placed on.</summary>
readonly record struct Blob(Vector3 Center, Vector3 Radii);

/// <summary>Shapes that the skins need beyond the mesh builder's own.</summary>
static class SkinShapes
{
    /// <summary>How far a marking floats above its blob, so that the two never flicker through each other.</summary>
    const float PatchLift = 0.012f;

    extension(MeshBuilder m)
    {
        public Blob Blob(Vector3 center, Vector3 radii, Paint paint)
        {
            m.Ellipsoid(center, radii, paint);
            return new Blob(center, radii);
        }

        /// <summary>Places the following shapes as decals on a blob, with +z pointing out of it.</summary>
        public MeshBuilder.Scope On(Blob blob, float yaw, float pitch) => m.DecalsOn(blob.Center, blob.Radii, yaw, pitch);

        /// <summary>Places the following shapes at one point, with +z toward another.</summary>
        public MeshBuilder.Scope Pointing(Vector3 from, Vector3 to) =>
            m.At(Matrix4x4.CreateFromQuaternion(Rotations.LookAlong(to - from)) * Matrix4x4.CreateTranslation(from));

        /// <summary>Builds a part once for each of several even turns about the y axis.</summary>
        public void Around(int count, Action<int> build)
        {
            for (var i = 0; i < count; i++)
            {
                using var turned = m.At(default, new(0, i * 360f / count, 0));
                build(i);
            }
        }

        /// <summary>Builds a part on the right and its mirror image on the left.</summary>
        public void Mirrored(Action build) => m.BothSides(side =>
        {
            using var mirror = m.At(Matrix4x4.CreateScale(side, 1, 1));
            build();
        });

        /// <summary>An oval marking that hugs a blob. Its half sizes are in degrees; a higher layer covers a lower.</summary>
        public void Patch(Blob blob, float yaw, float pitch, Vector2 size, Paint paint, int layer = 1)
        {
            var around = m.IsFine ? 28 : 10;
            var rings = (int)(MathF.Max(size.X, size.Y) / (m.IsFine ? 7 : 16)) + 2;
            var facing = Rotations.FromEuler(-pitch, yaw, 0);
            var radii = blob.Radii + new Vector3(PatchLift * layer * (m.IsFine ? 0.5f : 1.5f));
            using var decals = m.Decals(m.Glow);
            m.Surface(around, rings, (i, ring) =>
            {
                var offset = Vectors.FromYaw(i * 360f / around).Plan() * size * ring / (rings - 1);
                var direction = Vector3.Transform(Direction(offset.X, offset.Y), facing);
                return new SurfacePoint(blob.Center + direction * radii, direction / radii, paint);
            });
        }

        /// <summary>Turns a profile of (radius, height) points, listed from the bottom up, about the y axis.</summary>
        public void Lathe(Paint paint, params Vector2[] profile)
        {
            var points = m.IsFine ? Rounded(Rounded(profile)) : profile;
            var around = Math.Max(8, (int)(m.Detail * 14));
            m.Surface(around, points.Length, (i, ring) =>
            {
                var along = Vector2.Normalize(points[Math.Min(ring + 1, points.Length - 1)] - points[Math.Max(ring - 1, 0)]);
                var outward = Vectors.FromYaw(i * 360f / around);
                var position = outward * points[ring].X + Vector3.UnitY * points[ring].Y;
                return new SurfacePoint(position, outward * along.Y - Vector3.UnitY * along.X, paint);
            });
        }

        /// <summary>A cushion with an (x, y) outline that is all in sight of its middle: fins, wings, stars.</summary>
        public void Pillow(Paint paint, float halfThickness, params Vector2[] outline)
        {
            var rim = m.IsFine ? Softened(outline) : outline;
            var middle = outline.Aggregate(Vector2.Add) / outline.Length;
            var normals = Outlines.Mitres(rim);
            var rings = m.IsFine ? 9 : 5;
            m.Surface(rim.Length, rings, (i, ring) =>
            {
                var (sin, cos) = MathF.SinCos(ring * MathF.PI / (rings - 1) - MathF.PI / 2);
                return new SurfacePoint(
                    new Vector3(Vector2.Lerp(middle, rim[i], cos), sin * halfThickness),
                    new Vector3(Vector2.Normalize(normals[i]) * cos * 0.5f, sin), paint);
            });
        }

        /// <summary>A blob cut into triangular facets, like a jewel.</summary>
        public Blob Gem(Vector3 center, Vector3 radii, Paint[] paints)
        {
            const int Sides = 8, Bands = 5;
            for (var band = 0; band < Bands; band++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    Vector3 a = Corner(band, side), b = Corner(band, side + 1);
                    Vector3 c = Corner(band + 1, side), d = Corner(band + 1, side + 1);
                    m.Facet(a, b, c, a - center, paints[(side * 2 + band) % paints.Length]);
                    m.Facet(b, d, c, d - center, paints[(side * 2 + band * 2 + 1) % paints.Length]);
                }
            }
            return new Blob(center, radii * 0.95f);

            Vector3 Corner(int band, int side) =>
                center + radii * Direction((side + band / 2f) * 360 / Sides, band * 180f / Bands - 90);
        }

        /// <summary>The upper half of a blob.</summary>
        public Blob Dome(Vector3 center, Vector3 radii, Paint paint)
        {
            var (around, rings) = m.IsFine ? (36, 12) : (14, 5);
            m.Surface(around, rings, (i, ring) =>
            {
                var outward = Direction(i * 360f / around, 90f * ring / (rings - 1));
                return new SurfacePoint(center + outward * radii, outward / radii, paint);
            });
            return new Blob(center, radii);
        }

        /// <summary>A six-sided crystal, pointed at both ends, whose facets take the paints in turn.</summary>
        public void Crystal(Vector3 from, Vector3 to, float radius, Paint[] paints, float shoulder = 0.7f)
        {
            const int Sides = 6;
            var corners = Outlines.Regular(Sides, radius);
            var length = Vector3.Distance(from, to);
            using var placed = m.Pointing(from, to);
            for (var side = 0; side < Sides; side++)
            {
                Vector2 left = corners[side], right = corners[(side + 1) % Sides];
                Vector3 footLeft = new(left * 0.8f, length * 0.18f), footRight = new(right * 0.8f, length * 0.18f);
                Vector3 topLeft = new(left, length * shoulder), topRight = new(right, length * shoulder);
                var outward = new Vector3(left + right, 0);
                m.Facet(default, footLeft, footRight, outward, paints[(side + 2) % paints.Length]);
                m.Quad(footLeft, footRight, topRight, topLeft, outward, paints[side % paints.Length]);
                m.Facet(topLeft, topRight, new(0, 0, length), outward, paints[(side + 1) % paints.Length]);
            }
        }
    }

    static Vector3 Direction(float yaw, float pitch) => Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(-pitch, yaw, 0));

    /// <summary>An open line with every inner corner cut off.</summary>
    static Vector2[] Rounded(Vector2[] line) =>
    [
        line[0],
        .. line.Zip(line.Skip(1), (from, to) => new[] { Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f) })
            .SelectMany(cuts => cuts),
        line[^1],
    ];

    /// <summary>A closed outline with the very tip of every corner rounded.</summary>
    static Vector2[] Softened(Vector2[] outline) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var before = Vector2.Lerp(corner, outline[(i + outline.Length - 1) % outline.Length], 0.25f);
            var after = Vector2.Lerp(corner, outline[(i + 1) % outline.Length], 0.25f);
            return new[] { before, (before + after + corner * 2) / 4, after };
        }),
    ];
}
