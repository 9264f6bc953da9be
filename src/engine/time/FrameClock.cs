namespace Pelorix.Engine;

/// <summary>Counts game, real and physics time, and deals out each frame's physics steps.</summary>
sealed class FrameClock
{
    // After a stall the game loses the time; catching up would stall the next frame too.
    const float LongestFrame = 0.1f;

    // Frames of exactly one step must each get one, whichever way the sums round.
    const double Rounding = 1e-6;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public double PhysicsNow { get; private set; }
    public long FrameCount { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far this frame lies between the latest physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Scalar.Clamp01((float)((Now - PhysicsNow) / Time.Step));

    public void BeginFrame(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealNow += RealDelta;
        Now += Delta;
        FrameCount++;
    }

    public bool TryBeginStep()
    {
        if (PhysicsNow + Time.Step > Now + Rounding)
        {
            return false;
        }

        PhysicsNow += Time.Step;
        return InStep = true;
    }

    public void EndStep() => InStep = false;
}
