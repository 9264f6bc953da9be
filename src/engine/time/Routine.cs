/*
 * Steps an iterator whose yielded waits say when it goes on. RoutineScheduler calls Step once at
 * the start, then Resume in each phase, which steps only if the current wait belongs to that phase
 * and its time has come. Stop ends the routine and tells the owner.
 */
namespace Pelorix.Engine;

/// <summary>A sequence of steps with waits between them, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double dueTime;
    long waitingSinceFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the routine where it stands. Does nothing to one that has ended.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            owner.Forget(this);
        }
    }

    internal void Resume(RoutinePhase phase, FrameClock clock)
    {
        // A NextFrame yielded in frame 7 resumes in frame 8 at the earliest, even if the Frame
        // phase is still to come.
        var waitsForLaterFrame = phase == RoutinePhase.Frame && waitingSinceFrame == clock.FrameCount;
        if (IsRunning && wait.Phase == phase && !waitsForLaterFrame && NowOf(clock) >= dueTime)
        {
            Step(clock);
        }
    }

    internal void Step(FrameClock clock)
    {
        try
        {
            // A condition that holds runs on to the next step at once; one that fails leaves the
            // routine waiting.
            while (IsRunning && (wait.Condition?.Invoke() ?? true))
            {
                if (!steps.MoveNext())
                {
                    Stop();
                    return;
                }

                wait = steps.Current;
                // NowOf picks game or real time by the new wait, so that must be assigned first.
                dueTime = NowOf(clock) + wait.Duration;
                waitingSinceFrame = clock.FrameCount;
                if (wait.Condition is null)
                {
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    double NowOf(FrameClock clock) => wait.InRealTime ? clock.RealNow : clock.Now;
}
