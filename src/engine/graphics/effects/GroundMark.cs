namespace Pelorix.Engine;

public enum GroundMarkKind
{
    /// <summary>The soft darkness under a body. It stays while the body is in the air, to show where it will land.</summary>
    Contact,

    /// <summary>A warm pool of lamplight, seen only in the dark.</summary>
    Light,
}

/// <summary>A soft ellipse on the snow straight below its object.</summary>
/// <param name="radii">Sideways and forward, in the object's units.</param>
public sealed class GroundMark(GroundMarkKind kind, Vector2 radii, float strength = 1) : Drawable
{
    public GroundMarkKind Kind => kind;

    public Vector2 Radii { get; set; } = radii;

    public float Strength { get; set; } = strength;

    public static GroundMark Contact(float radius, float strength = 1) =>
        new(GroundMarkKind.Contact, new Vector2(radius), strength);
}
