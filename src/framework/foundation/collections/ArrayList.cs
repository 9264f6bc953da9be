using System.Collections;

namespace Zephrel.Collections;

/// <summary>A list that grows by doubling and never shrinks. Items appended during an enumeration are enumerated too.</summary>
public sealed class ArrayList<T>(int capacity = ArrayList<T>.DefaultCapacity) : IReadOnlyList<T>
{
    public const int DefaultCapacity = 256;

    T[] data = new T[Math.Max(1, capacity)];

    public int Count { get; private set; }

    Span<T> Items => data.AsSpan(0, Count);

    public T this[int index]
    {
        get => Items[index];
        set => Items[index] = value;
    }

    public void InsertLast(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        if (Count == data.Length)
        {
            Extend();
        }

        Items[index..].CopyTo(data.AsSpan(index + 1));
        data[index] = item;
        Count++;
    }

    public void Erase(int index)
    {
        Items[(index + 1)..].CopyTo(Items[index..]);
        Count--;
        Array.Clear(data, Count, 1);
    }

    public void EraseLast() => Erase(Count - 1);

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
        {
            yield return data[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void Extend() => Array.Resize(ref data, data.Length * 2);
}
