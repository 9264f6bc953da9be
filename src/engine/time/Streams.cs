namespace Pelorix.Engine;

/// <summary>
/// Runs event streams on the current world: <c>Delay</c>, <c>Timer</c> and the like count game time unless they are
/// given <see cref="RealTime"/>, and <c>DelayFrame</c> counts the world's frames.
/// </summary>
public static class Streams
{
    public static readonly TimeProvider RealTime = new WorldTime(inRealTime: true);

    internal static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new WorldTime(inRealTime: false);
        ObservableSystem.DefaultFrameProvider = new WorldFrames();
        ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);
    }

    sealed class WorldFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.FrameCount;

        public override void Register(IFrameRunnerWorkItem callback) => World.Current.StreamScheduler.Add(callback);
    }

    sealed class WorldTime(bool inRealTime) : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp()
        {
            var clock = World.Current.Time;
            return (long)((inRealTime ? clock.RealNow : clock.Now) * TimeSpan.TicksPerSecond);
        }

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(this, callback, state);
            timer.Change(dueTime, period);
            return timer;
        }
    }
}
