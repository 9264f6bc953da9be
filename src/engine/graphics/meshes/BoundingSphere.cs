/*
 * Encloses vertices in a sphere around the middle of their axis-aligned box, reaching to the
 * farthest vertex, which need not be the smallest sphere that holds them.
 */
namespace Pelorix.Engine;

public readonly record struct BoundingSphere(Vector3 Center, float Radius)
{
    public static BoundingSphere Around(ReadOnlySpan<MeshVertex> vertices)
    {
        // No vertices give a zero sphere at the origin, since the box below starts from the first
        // one.
        if (vertices.IsEmpty)
            return default;

        Vector3 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        var center = (min + max) / 2;
        var radius = 0f;
        foreach (var vertex in vertices)
            radius = MathF.Max(radius, Vector3.Distance(center, vertex.Position));
        return new BoundingSphere(center, radius);
    }

    public BoundingSphere Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Center, matrix), Radius * matrix.LargestScale());
}
