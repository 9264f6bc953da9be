using System.Diagnostics;

namespace Pelorix.Playtest;

/// <summary>The wall-clock time and the managed memory that some work took on this thread.</summary>
public readonly record struct Cost(double Milliseconds, long Bytes);

readonly record struct CostMeter(long Timestamp, long Bytes)
{
    public static CostMeter Start() => new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public Cost Stop() => new(Stopwatch.GetElapsedTime(Timestamp).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - Bytes);
}
