/*
 * Starts routines that call back at an interval, or on every frame, end of frame or physics step,
 * either endlessly or for a given time. The public methods check their arguments and then start
 * one of three iterators: Repeat counts calls, Tick reports elapsed time, and Cycle reports
 * completed rounds with the time into the current one. Arguments that leave nothing to repeat give
 * null, or fall back to a delayed finish from the other half of the class.
 */
namespace Zephrel;

// The callbacks that run again and again. An update receives the seconds since its start.
public static partial class BehaviourExtensions
{
    /// <summary>
    /// Repeat counts up from 0 and stops on equality, so a negative number is not met short of an
    /// int overflow.
    /// </summary>
    const int Endless = -1;

    enum Beat
    {
        Frame,
        EndOfFrame,
        PhysicsStep,
    }

    public static Routine? DoRepeatedly(this Component self, float interval, Action<int>? action) =>
        self.DoRepeatedly(interval, immediate: true, Endless, action);

    public static Routine? DoRepeatedly(this Component self, float interval, bool immediate, Action<int>? action) =>
        self.DoRepeatedly(interval, immediate, Endless, action);

    /// <summary>The action receives the number of the call, from 1. Negative <paramref name="times"/> never end.</summary>
    public static Routine? DoRepeatedly(this Component self, float interval, bool immediate, int times, Action<int>? action) =>
        times == 0 || action is null || interval <= 0 ? null : self.StartRoutine(Repeat(interval, immediate, times, action));

    public static Routine? DoOnEveryUpdate(this Component self, Action<float>? update) => self.DoOnEvery(Beat.Frame, update);

    public static Routine? DoOnEveryEndOfFrame(this Component self, Action<float>? update) =>
        self.DoOnEvery(Beat.EndOfFrame, update);

    public static Routine? DoOnEveryFixedUpdate(this Component self, Action<float>? update) =>
        self.DoOnEvery(Beat.PhysicsStep, update);

    /// <summary>
    /// Without an update the finish still comes after the given seconds; with zero or negative
    /// seconds it runs before this method returns, and the result is null.
    /// </summary>
    public static Routine? DoOnEveryUpdate(this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0 || update is null
            ? self.DoAfterSeconds(seconds, finish)
            : self.StartRoutine(Tick(Beat.Frame, seconds, update, finish));

    public static Routine? DoOnEveryEndOfFrame(
        this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0 || update is null
            ? self.DoAfterSecondsOnEndOfFrame(seconds, finish)
            : self.StartRoutine(Tick(Beat.EndOfFrame, seconds, update, finish));

    public static Routine? DoOnEveryFixedUpdate(
        this Component self, float seconds, Action<float>? update, Action? finish = null) =>
        seconds <= 0 || update is null
            ? self.DoAfterSecondsOnFixedUpdate(seconds, finish)
            : self.StartRoutine(Tick(Beat.PhysicsStep, seconds, update, finish));

    /// <summary>Endless cycles: the update receives the cycles completed and the time into the current one.</summary>
    public static Routine? DoRepeatedlyOnUpdateInSeconds(
        this Component self, float seconds, Action<int, float>? update, Action<int>? finish = null) =>
        seconds <= 0 || update is null
            ? self.DoRepeatedly(seconds, immediate: false, finish)
            : self.StartRoutine(Cycle(seconds, update, finish));

    /// <summary>
    /// With an infinite length the loop test in Tick stays true and the elapsed time is not capped,
    /// so no finish is needed.
    /// </summary>
    static Routine? DoOnEvery(this Component self, Beat beat, Action<float>? update) =>
        update is null ? null : self.StartRoutine(Tick(beat, float.PositiveInfinity, update, finish: null));

    static IEnumerator<Wait> Repeat(float interval, bool immediate, int times, Action<int> action)
    {
        var count = 0;
        // The immediate call counts towards times. With an interval of 2 and times 3, the calls
        // come after about 0, 2 and 4 seconds, or 2, 4 and 6 without it.
        if (immediate)
        {
            action(++count);
        }

        while (count != times)
        {
            yield return Wait.Seconds(interval);
            action(++count);
        }
    }

    static IEnumerator<Wait> Tick(Beat beat, float seconds, Action<float> update, Action? finish)
    {
        var wait = beat switch
        {
            Beat.EndOfFrame => Wait.EndOfFrame,
            Beat.PhysicsStep => Wait.PhysicsStep,
            _ => Wait.NextFrame,
        };
        var start = Now();
        // A frame update may begin at once with 0 elapsed. The other beats wait first, so that
        // even their first update runs at the right point of the frame; their first elapsed time
        // can therefore exceed 0.
        if (beat != Beat.Frame)
        {
            yield return wait;
        }

        // The last update can fall short of the full length. With 1 second and frames of 0.4,
        // updates get 0, 0.4 and 0.8, and at 1.2 only finish runs, so an exact end state belongs
        // in finish.
        while (Now() <= start + seconds)
        {
            update(MathF.Min(Now() - start, seconds));
            yield return wait;
        }

        finish?.Invoke();

        // Physics steps are timed by their own clock, for the start as well as for the elapsed
        // time.
        float Now() => beat == Beat.PhysicsStep ? Time.PhysicsNow : Time.Now;
    }

    static IEnumerator<Wait> Cycle(float seconds, Action<int, float> update, Action<int>? finish)
    {
        var count = 0;
        var cycleStart = Time.Now;
        while (true)
        {
            // At most one cycle ends per frame, and the overshoot is dropped. With 1 second and
            // frames of 0.4, finish gets 1 at 1.2, the update then gets 1 and 0, and the next
            // cycle counts from 1.2.
            if (Time.Now > cycleStart + seconds)
            {
                count++;
                finish?.Invoke(count);
                cycleStart = Time.Now;
            }

            update(count, MathF.Min(Time.Now - cycleStart, seconds));
            yield return Wait.NextFrame;
        }
    }
}
