namespace Zephrel;

/// <summary>Reusable objects, the last one released first.</summary>
public sealed class ObjectPool<T>(Action<T>? onGet = null, Action<T>? onRelease = null) where T : class, new()
{
    readonly Stack<T> stack = new();

    /// <summary>How many elements the pool has ever made.</summary>
    public int CountAll { get; private set; }

    public int CountInactive => stack.Count;

    public int CountActive => CountAll - CountInactive;

    public T Get()
    {
        if (!stack.TryPop(out var element))
        {
            element = new T();
            CountAll++;
        }

        onGet?.Invoke(element);
        return element;
    }

    public void Release(T element)
    {
        if (stack.TryPeek(out var top) && top == element)
        {
            Log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }

        onRelease?.Invoke(element);
        stack.Push(element);
    }
}
