namespace Pelorix.Engine;

/// <summary>The current world's random numbers.</summary>
public static class Chance
{
    /// <summary>For everything that decides how a match or a reward turns out.</summary>
    public static RandomStream Game => World.Current.GameChance;

    /// <summary>For looks and sounds, so that drawing never changes a match.</summary>
    public static RandomStream Effects => World.Current.EffectsChance;
}

public sealed class RandomStream(int seed)
{
    readonly Random random = new(seed);

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number below <paramref name="maxExclusive"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public T[] Shuffled<T>(IEnumerable<T> items)
    {
        var shuffled = items.ToArray();
        random.Shuffle(shuffled);
        return shuffled;
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        var y = Range(-1f, 1f);
        var radius = MathF.Sqrt(1 - y * y);
        return new Vector3(cos * radius, y, sin * radius);
    }

    public Guid NextGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}
