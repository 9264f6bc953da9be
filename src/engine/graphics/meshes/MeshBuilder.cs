namespace Pelorix.Engine;

public readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, Paint Paint);

/// <summary>
/// Collects shapes into one mesh. Shapes take the builder's current placement and finish; the methods that return a
/// <see cref="Scope"/> change them until the end of a <c>using</c> block.
/// </summary>
public sealed partial class MeshBuilder
{
    const float SmallestArea = 1e-14f;

    readonly List<MeshVertex> vertices = [];
    readonly List<int> vertexMaterials = [];
    readonly SortedDictionary<int, (List<int> Hull, List<int> Decals)> triangles = [];
    readonly float density;
    State state = new(Matrix4x4.Identity, Gloss: 0.7f, Glow: 0, IsDecal: false, Refinement: 1);

    internal MeshBuilder(float density) => this.density = density;

    /// <summary>Strength of the hard highlight, 0 to 1.</summary>
    public float Gloss
    {
        get => state.Gloss;
        set => state.Gloss = value;
    }

    /// <summary>How far the surface ignores the light and shows its own colour, 0 to 1.</summary>
    public float Glow
    {
        get => state.Glow;
        set => state.Glow = value;
    }

    /// <summary>Tessellation density: about 0.8 in play, above 2 in a close-up.</summary>
    public float Detail
    {
        get
        {
            DependsOnDetail = true;
            return density * state.Refinement;
        }
    }

    /// <summary>Whether the mesh is seen from near enough for glints, smiles and rivets to show.</summary>
    public bool IsFine => Detail / state.Refinement > 1.1f;

    internal bool DependsOnDetail { get; private set; }

    /// <summary>Places the following shapes in a frame of their own, inside the current one.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) => At(Poses.At(position, euler, scale));

    public Scope At(Matrix4x4 pose) => Enter(state with { Pose = pose * state.Pose });

    /// <summary>The following shapes are surface markings, with neither outline nor shadow.</summary>
    public Scope Decals(float glow = 0) => Enter(state with { IsDecal = true, Glow = glow });

    /// <summary>Places the following shapes as decals on an ellipsoid, with +z along its normal there.</summary>
    public Scope DecalsOn(Vector3 center, Vector3 radii, float yaw, float pitch)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        var direction = Vectors.FromYaw(yaw) * cos + Vector3.UnitY * sin;
        var normal = Vector3.Normalize(direction / radii);
        var euler = Vector3.RadiansToDegrees(new Vector3(-MathF.Asin(normal.Y), MathF.Atan2(normal.X, normal.Z), 0));
        return Enter(state with { Pose = Poses.At(center + direction * radii, euler) * state.Pose, IsDecal = true });
    }

    public Scope Finish(float gloss, float glow = 0) => Enter(state with { Gloss = gloss, Glow = glow });

    /// <summary>Tessellates the following shapes more (or less) finely, as for a face that draws the eye.</summary>
    public Scope Refined(float factor) => Enter(state with { Refinement = state.Refinement * factor });

    /// <summary>Builds a part twice, for side -1 (left) and +1 (right).</summary>
    public void BothSides(Action<float> build)
    {
        build(-1);
        build(1);
    }

    /// <summary>Adds a vertex and returns its index for <see cref="Triangle"/>.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Paint paint)
    {
        vertices.Add(new MeshVertex(
            Vector3.Transform(position, state.Pose),
            Vector3.Normalize(Vector3.TransformNormal(normal, state.Pose)),
            MeshVertex.Pack(paint.Color.Rgba),
            MeshVertex.Pack(new Vector4(state.Gloss, state.Glow, 0, 0))));
        vertexMaterials.Add(paint.Material);
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in any order: the triangle faces the way their normals do.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
        if (facing.LengthSquared() < SmallestArea)
            return;
        if (Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) > 0)
            (b, c) = (c, b);

        if (!triangles.TryGetValue(vertexMaterials[a], out var lists))
            triangles[vertexMaterials[a]] = lists = ([], []);
        (state.IsDecal ? lists.Decals : lists.Hull).AddRange(a, b, c);
    }

    /// <summary>A flat-shaded triangle that faces roughly toward <paramref name="outward"/>.</summary>
    public void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Paint paint) =>
        Facet(a, b, c, outward, paint, paint, paint);

    public void Facet(Vector3 a, Vector3 b, Vector3 c, Vector3 outward, Paint paintA, Paint paintB, Paint paintC)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < SmallestArea)
            return;
        if (Vector3.Dot(normal, outward) < 0)
            normal = -normal;
        Triangle(Vertex(a, normal, paintA), Vertex(b, normal, paintB), Vertex(c, normal, paintC));
    }

    /// <summary>A flat-shaded quadrilateral, its corners given in order around it.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward, Paint paint)
    {
        Facet(a, b, c, outward, paint);
        Facet(a, c, d, outward, paint);
    }

    /// <summary>A smooth skin over closed rings: <paramref name="point"/> gets (place around the ring, ring).</summary>
    public void Surface(int around, int rings, Func<int, int, SurfacePoint> point)
    {
        var first = vertices.Count;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < around; i++)
            {
                var (position, normal, paint) = point(i, ring);
                Vertex(position, normal, paint);
            }
        }

        for (var ring = 0; ring < rings - 1; ring++)
        {
            for (var i = 0; i < around; i++)
            {
                var here = first + ring * around + i;
                var next = first + ring * around + (i + 1) % around;
                Triangle(here, next, here + around);
                Triangle(next, next + around, here + around);
            }
        }
    }

    internal MeshData ToData()
    {
        var indices = new List<int>();
        var parts = new List<MeshPart>();
        foreach (var (material, (hull, decals)) in triangles)
        {
            parts.Add(new MeshPart(material, indices.Count, hull.Count + decals.Count, hull.Count));
            indices.AddRange(hull);
            indices.AddRange(decals);
        }
        return new MeshData([.. vertices], [.. indices], [.. parts]);
    }

    Scope Enter(State inner)
    {
        var scope = new Scope(this, state);
        state = inner;
        return scope;
    }

    /// <summary>Restores the builder's placement and finish when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        readonly MeshBuilder builder;
        readonly State outer;

        internal Scope(MeshBuilder builder, State outer) => (this.builder, this.outer) = (builder, outer);

        public void Dispose() => builder.state = outer;
    }

    internal record struct State(Matrix4x4 Pose, float Gloss, float Glow, bool IsDecal, float Refinement);
}
