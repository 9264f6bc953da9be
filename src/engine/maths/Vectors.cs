namespace Pelorix.Engine;

/// <summary>Vector arithmetic that is safe on zero lengths and opposite directions.</summary>
public static class Vectors
{
    const float Tiny = 1e-5f;

    /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > Tiny and var length ? vector / length : default;

    public static bool IsFinite(this Vector3 vector) =>
        float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

    public static bool IsFinite(this Vector4 vector) => float.IsFinite(vector.W) && IsFinite(vector.AsVector3());

    /// <summary>The horizontal part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 ClampLength(this Vector3 vector, float max) =>
        vector.Length() > max ? vector.Normalized() * max : vector;

    /// <summary>The horizontal direction at a yaw in degrees, clockwise from +z.</summary>
    public static Vector3 FromYaw(float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector3(sin, 0, cos);
    }

    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    /// <summary>The angle between two directions in degrees, from 0 to 180.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;

    /// <summary>Blends direction along the arc and length along a line; opposite directions turn about the vertical.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float amount)
    {
        amount = Scalar.Clamp01(amount);
        Vector3 start = from.Normalized(), end = to.Normalized();
        if (amount == 1 || start == default || end == default)
        {
            return Vector3.Lerp(from, to, amount);
        }

        var axis = Vector3.Cross(start, end).Normalized();
        if (axis == default)
        {
            var side = MathF.Abs(start.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
            axis = Vector3.Cross(Vector3.Cross(start, side), start);
        }

        var turn = Rotations.AroundAxis(axis, Angle(start, end) * amount);
        return Vector3.Transform(start, turn) * float.Lerp(from.Length(), to.Length(), amount);
    }

    /// <summary>Divides axis by axis, leaving an axis as it is where the divisor is 0.</summary>
    internal static Vector3 DivideOrKeep(Vector3 vector, Vector3 divisor) =>
        vector / Vector3.ConditionalSelect(Vector3.IsZero(divisor), Vector3.One, divisor);
}
