namespace Pelorix.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; positive yaw is clockwise seen from above.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion FromYaw(float degrees) => FromEuler(0, degrees, 0);

    /// <summary>No rotation for a zero axis.</summary>
    public static Quaternion AroundAxis(Vector3 axis, float degrees) => axis.Normalized() is var unit && unit != default
        ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.DegreesToRadians)
        : Quaternion.Identity;

    /// <summary>Turns +z to the direction and keeps +y upward; no rotation for a zero direction.</summary>
    public static Quaternion LookAlong(Vector3 direction) =>
        FromEuler(MathF.Atan2(-direction.Y, direction.Flat().Length()) * Scalar.RadiansToDegrees, direction.Yaw(), 0);

    /// <summary>Each angle from 0 to 360.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes it all.
        var (yaw, roll) = MathF.Abs(m.M32) < 0.99999f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
    }
}
