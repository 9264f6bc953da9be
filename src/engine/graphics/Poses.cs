namespace Pelorix.Engine;

/// <summary>Matrices and ground plans for placing shapes.</summary>
public static class Poses
{
    /// <summary>Scales, then turns by Euler angles in degrees, then moves.</summary>
    public static Matrix4x4 At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(euler))
        * Matrix4x4.CreateTranslation(position);

    public static float LargestScale(this in Matrix4x4 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), MathF.Max(matrix.Y.LengthSquared(), matrix.Z.LengthSquared())));

    /// <summary>A point of a ground plan (x, z) at a height.</summary>
    public static Vector3 AtHeight(this Vector2 plan, float y) => new(plan.X, y, plan.Y);

    /// <summary>The point as seen from above: (x, z).</summary>
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);
}
