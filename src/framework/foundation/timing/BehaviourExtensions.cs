/*
 * Delays a callback by frames, by seconds or until a flag is true. Most methods choose between
 * CallNow, which runs the callback before returning and gives null, and DoAfter, which starts a
 * CallAfter routine over a list of waits. A null result therefore means that the callback has
 * already run or that there was nothing to run, so callers must be ready for it to run inside the
 * call.
 */
namespace Zephrel;

/// <summary>
/// Runs a callback later, as a routine of the component. Each gives the routine, or none when nothing was left to wait for.
/// Seconds are game time unless the name says otherwise.
/// </summary>
public static partial class BehaviourExtensions
{
    public static Routine? DoOnNextFrame(this Component self, Action? action) => self.DoAfter(action, Wait.NextFrame);

    public static Routine? DoOnEndOfFrame(this Component self, Action? action) => self.DoAfter(action, Wait.EndOfFrame);

    public static Routine? DoOnNextFixedUpdate(this Component self, Action? action) => self.DoAfter(action, Wait.PhysicsStep);

    /// <summary>
    /// For 3 frames the routine yields NextFrame three times and then calls the action.
    /// </summary>
    public static Routine? DoAfterFrames(this Component self, int frames, Action? action) =>
        frames <= 0 || action is null
            ? CallNow(action)
            : self.StartRoutine(CallAfter(Enumerable.Repeat(Wait.NextFrame, frames), action));

    public static Routine? DoAfterSeconds(this Component self, float seconds, Action? action) =>
        seconds <= 0 ? CallNow(action) : self.DoAfter(action, Wait.Seconds(seconds));

    /// <summary>
    /// The waits run in this order: the time first, then the end of the frame in which it ran out.
    /// Without a positive time, both are skipped.
    /// </summary>
    public static Routine? DoAfterSecondsOnEndOfFrame(this Component self, float seconds, Action? action) =>
        seconds <= 0 ? CallNow(action) : self.DoAfter(action, Wait.Seconds(seconds), Wait.EndOfFrame);

    public static Routine? DoAfterSecondsOnFixedUpdate(this Component self, float seconds, Action? action) =>
        seconds <= 0 ? CallNow(action) : self.DoAfter(action, Wait.Seconds(seconds), Wait.PhysicsStep);

    public static Routine? DoAfterSecondsRealtime(this Component self, float seconds, Action? action) =>
        seconds <= 0 ? CallNow(action) : self.DoAfter(action, Wait.RealSeconds(seconds));

    /// <summary>
    /// The flag is tested once right away, so one that is already true costs no frame.
    /// </summary>
    public static Routine? DoAfterFlagActivated(this Component self, Func<bool>? flag, Action? activated) =>
        flag is null || activated is null ? null
        : flag() ? CallNow(activated)
        : self.DoAfter(activated, Wait.Until(flag));

    /// <summary>The callback learns whether the flag came true before the time was up.</summary>
    public static Routine? DoAfterFlagActivated(this Component self, Func<bool>? flag, Action<bool>? activated, float timeout)
    {
        return flag is null || activated is null ? null
            : flag() ? CallNow(() => activated(true))
            : self.StartRoutine(Watch(flag, activated, Time.Now + timeout));

        static IEnumerator<Wait> Watch(Func<bool> flag, Action<bool> activated, float deadline)
        {
            bool isSet;
            // The flag is read before the clock, so it wins a tie. With a timeout of 1 and a frame
            // at 1.2, a flag that is true by then still reports true.
            while (!(isSet = flag()) && Time.Now <= deadline)
            {
                yield return Wait.NextFrame;
            }

            activated(isSet);
        }
    }

    static Routine? CallNow(Action? action)
    {
        action?.Invoke();
        return null;
    }

    /// <summary>
    /// The waits are passed one after another, not side by side.
    /// </summary>
    static Routine? DoAfter(this Component self, Action? action, params Wait[] waits) =>
        action is null ? null : self.StartRoutine(CallAfter(waits, action));

    static IEnumerator<Wait> CallAfter(IEnumerable<Wait> waits, Action action)
    {
        foreach (var wait in waits)
        {
            yield return wait;
        }

        action();
    }
}
