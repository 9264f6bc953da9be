namespace Pelorix.Engine;

/// <summary>A value drawn at random between two bounds. A single number converts to a fixed value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Draw() => Chance.Effects.Range(Min, Max);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, the top of the picture pointing the way it flies: sparks and streaks.</summary>
    Motion,

    /// <summary>Lying level: ripples and shock rings.</summary>
    Ground,

    /// <summary>Toward the camera and flipping over as it falls: confetti.</summary>
    Tumbling,
}

/// <summary>
/// One kind of particle and how it is given off. Lengths are in the emitting object's units, so an effect scales with
/// its object; times are seconds and angles degrees.
/// </summary>
public sealed record ParticleStyle(Sprite Sprite)
{
    /// <summary>Particles given off at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second from then on, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }

    /// <summary>Starts as if it had been running all along: weather.</summary>
    public bool Prewarm { get; init; }

    public Between Life { get; init; } = 1;

    public Vector3 Offset { get; init; }

    /// <summary>Where particles are born, from <see cref="Offset"/>: each place in turn.</summary>
    public IReadOnlyList<Vector3> Origins { get; init; } = [Vector3.Zero];

    /// <summary>Half the size of the box around an origin in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>How far along its direction of flight a particle is born.</summary>
    public Between Radius { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The angle between a particle's flight and <see cref="Direction"/>: (0, 180) is every way, 90 a ring.</summary>
    public Between Spread { get; init; }

    public Between Speed { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses each second, as an exponential rate.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle swings from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The particle's height; its width follows from the sprite.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>The share of its life in which a particle swells from nothing.</summary>
    public float GrowIn { get; init; }

    /// <summary>The factor on its size that a particle reaches at the end of its life, mostly late in it.</summary>
    public float EndSize { get; init; } = 1;

    /// <summary>The share of its life in which a particle fades away.</summary>
    public float FadeOut { get; init; }

    public Between Angle { get; init; }

    public Between Spin { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour more and more over a particle's life.</summary>
    public Color EndTint { get; init; } = Color.White;

    public ParticleFacing Facing { get; init; }

    public bool Additive { get; init; }

    /// <summary>Takes on the colour of the daylight, as snow and spray do.</summary>
    public bool Lit { get; init; }

    /// <summary>Particles move with the object instead of being left behind. In a canvas they always do.</summary>
    public bool Attached { get; init; }

    /// <summary>When the last particle of an undisturbed run is gone.</summary>
    internal float Length => Delay + (Rate > 0 ? Duration : 0) + Life.Max;
}
