namespace Zephrel.Collections;

/// <summary>A binary max-heap. Equal items are never swapped, which fixes the order in which they leave.</summary>
public sealed class PriorityQueue<T>(int capacity = ArrayList<T>.DefaultCapacity) where T : IComparable<T>
{
    readonly ArrayList<T> buffer = new(capacity);

    public int Count => buffer.Count;

    public T Top => buffer[0];

    public static void PushHeap(ArrayList<T> heap, T item)
    {
        heap.InsertLast(item);
        for (var child = heap.Count - 1; child > 0; child = (child - 1) / 2)
        {
            Order(heap, (child - 1) / 2, child);
        }
    }

    public static void PopHeap(ArrayList<T> heap)
    {
        heap[0] = heap[^1];
        heap.EraseLast();
        for (int parent = 0, child = 1; child < heap.Count; parent = child, child = 2 * child + 1)
        {
            if (child + 1 < heap.Count && heap[child].CompareTo(heap[child + 1]) < 0)
            {
                child++;
            }

            Order(heap, parent, child);
        }
    }

    public bool Any() => Count != 0;

    public void Push(T item) => PushHeap(buffer, item);

    public void Pop() => PopHeap(buffer);

    public void Enqueue(T item) => Push(item);

    public T Dequeue()
    {
        var top = Top;
        Pop();
        return top;
    }

    static void Order(ArrayList<T> heap, int parent, int child)
    {
        if (heap[parent].CompareTo(heap[child]) < 0)
        {
            (heap[parent], heap[child]) = (heap[child], heap[parent]);
        }
    }
}
