using System.Buffers;

namespace Pelorix.Engine;

/// <summary>A borrowed copy of a list, for walking it while callbacks change it.</summary>
readonly struct Snapshot<T> : IDisposable
{
    readonly T[] buffer;
    readonly int count;

    public Snapshot(List<T> list)
    {
        count = list.Count;
        buffer = ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(buffer);
    }

    public ReadOnlySpan<T> Items => buffer.AsSpan(0, count);

    public void Dispose() => ArrayPool<T>.Shared.Return(buffer, clearArray: true);
}
