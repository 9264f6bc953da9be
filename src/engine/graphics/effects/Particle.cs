namespace Pelorix.Engine;

/// <summary>A particle at one moment, ready to draw.</summary>
/// <param name="Size">Width and height.</param>
/// <param name="Angle">Degrees.</param>
public readonly record struct Particle(
    ParticleStyle Style, Vector3 Position, Vector3 Velocity, Vector2 Size, float Angle, Color Color);
