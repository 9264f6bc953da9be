namespace Zephrel.Collections;

/// <summary>An action for a <see cref="PriorityQueue{T}"/>, from which the higher priority comes out first.</summary>
public sealed class PriorityAction(int priority, Action? action) : IComparable<PriorityAction>
{
    public int Priority { get; } = priority;

    public Action? Action { get; } = action;

    public static PriorityAction Create(int priority, Action? action) => new(priority, action);

    public void Invoke() => Action?.Invoke();

    public int CompareTo(PriorityAction? other) => other is null ? 1 : Priority.CompareTo(other.Priority);
}
