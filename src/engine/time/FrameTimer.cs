/*
 * Change sets the due time and queues the timer on the world's StreamScheduler, which calls
 * MoveNext once a frame until it returns false. Clearing the due time is how a timer stops.
 */
namespace Pelorix.Engine;

/// <summary>A timer that fires on the frame thread, in the first frame at or past its time.</summary>
sealed class FrameTimer(TimeProvider time, TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
{
    long? due;
    TimeSpan period;
    bool scheduled;

    public bool Change(TimeSpan dueTime, TimeSpan period)
    {
        // Adding ticks works because WorldTime's timestamps count TimeSpan ticks.
        due = dueTime == Timeout.InfiniteTimeSpan ? null : time.GetTimestamp() + dueTime.Ticks;
        this.period = period;
        if (due is not null && !scheduled)
        {
            scheduled = true;
            World.Current.StreamScheduler.Add(this);
        }

        return true;
    }

    public bool MoveNext(long frameCount)
    {
        // Without a due time this comparison is false.
        if (time.GetTimestamp() >= due)
        {
            // Set before the callback, so that a Change or Dispose made inside it wins.
            due = period > TimeSpan.Zero ? due + period.Ticks : null;
            callback(state);
        }

        return scheduled = due is not null;
    }

    public void Dispose() => due = null;

    public ValueTask DisposeAsync()
    {
        Dispose();
        return ValueTask.CompletedTask;
    }
}
