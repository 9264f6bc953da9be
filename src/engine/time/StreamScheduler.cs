namespace Pelorix.Engine;

/// <summary>The delays and timers of a world's event streams, each run once a frame from the frame after it was added.</summary>
sealed class StreamScheduler
{
    readonly List<(IFrameRunnerWorkItem Item, long Frame)> work = [];

    public void Add(IFrameRunnerWorkItem item) => work.Add((item, Time.FrameCount));

    public void Run()
    {
        var frame = Time.FrameCount;
        var kept = 0;
        for (var i = 0; i < work.Count; i++)
        {
            var entry = work[i];
            if (entry.Frame == frame || GoesOn(entry.Item, frame))
            {
                work[kept++] = entry;
            }
        }

        work.RemoveRange(kept, work.Count - kept);
    }

    static bool GoesOn(IFrameRunnerWorkItem item, long frame)
    {
        try
        {
            return item.MoveNext(frame);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
