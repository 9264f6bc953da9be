namespace Pelorix.Engine;

/// <summary>One object per type, found by index so that a class-wide property costs next to nothing.</summary>
sealed class SlotTable : IDisposable
{
    static int typeCount;

    readonly Lock gate = new();
    readonly List<IDisposable> disposables = [];
    volatile object?[] slots = new object?[256];

    public T? Find<T>() where T : class
    {
        var table = slots;
        return Index<T>.Value < table.Length ? (T?)table[Index<T>.Value] : null;
    }

    public T Create<T>() where T : class, new()
    {
        lock (gate)
        {
            return Find<T>() ?? Put(new T());
        }
    }

    public T Put<T>(T value) where T : class
    {
        lock (gate)
        {
            var table = slots;
            if (Index<T>.Value >= table.Length)
            {
                Array.Resize(ref table, Index<T>.Value * 2);
            }

            table[Index<T>.Value] = value;
            slots = table;
            if (value is IDisposable disposable && !disposables.Contains(disposable))
            {
                disposables.Add(disposable);
            }

            return value;
        }
    }

    public void Dispose()
    {
        // Newest first: what was made later may still need what was made before it.
        while (disposables.Count > 0)
        {
            var last = disposables[^1];
            disposables.RemoveAt(disposables.Count - 1);
            last.Dispose();
        }
    }

    static class Index<T>
    {
        public static readonly int Value = Interlocked.Increment(ref typeCount);
    }
}
