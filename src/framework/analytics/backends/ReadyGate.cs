namespace Zephrel.Analytics;

/// <summary>Holds work back, in order, until a back-end is ready for it.</summary>
sealed class ReadyGate
{
    readonly Queue<Action> waiting = new();

    public bool IsOpen { get; private set; }

    public void Run(Action work)
    {
        if (IsOpen) work();
        else waiting.Enqueue(work);
    }

    public void Open()
    {
        IsOpen = true;
        while (waiting.TryDequeue(out var work)) Log.Guard(work);
    }
}
