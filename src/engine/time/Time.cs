namespace Pelorix.Engine;

/// <summary>The current world's frame clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    /// <summary>The length of a physics step, in game time.</summary>
    public const float Step = 1 / 50f;

    /// <summary>The game time this frame covers; inside a physics step, the step's length.</summary>
    public static float Delta => World.Current.Time is { InStep: false } clock ? clock.Delta : Step;

    public static float RealDelta => World.Current.Time.RealDelta;
    public static float Now => (float)World.Current.Time.Now;
    public static float RealNow => (float)World.Current.Time.RealNow;

    /// <summary>The game time of the latest physics step.</summary>
    public static float PhysicsNow => (float)World.Current.Time.PhysicsNow;

    public static long FrameCount => World.Current.Time.FrameCount;

    public static float Scale
    {
        get => World.Current.Time.Scale;
        set => World.Current.Time.Scale = MathF.Max(0, value);
    }
}
