namespace Pelorix.Engine;

/// <summary>
/// A place apart, with a ground plane and a horizon of its own: its object's x-z plane, however that is tilted.
/// A camera within <see cref="Radius"/> sees only what is under this object; any other camera sees none of it.
/// </summary>
public sealed class Stage : Component
{
    public required float Radius { get; init; }

    /// <summary>Turns the sun about the stage's vertical, in degrees.</summary>
    public float SunYaw { get; init; }

    /// <summary>The share of fog gained with each unit of distance.</summary>
    public float FogDensity { get; init; }

    public bool Contains(Vector3 point) => Vector3.Distance(point, Object.Position) <= Radius;
}
