/*
 * Supplies the tests by which a FilteredAnalyticsAdapter decides whether to forward an event. The
 * simple filters look at the parameter count, the name or the key object, while NotFilter and
 * AndFilter combine others. An adapter forwards when any one of its filters accepts, so narrowing
 * a choice takes And within a single filter, as in names.And(excluded.Not()).
 */
namespace Zephrel.Analytics.Adapters;

/// <summary>Decides whether an event is meant for a back-end.</summary>
public interface EventKeyFilter
{
    bool IsTargetEventKey(IEventKey key);
}

public sealed class AllFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => true;
}

public sealed class ZeroArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => key.ParameterCount == 0;
}

public sealed class OneArgFilter : EventKeyFilter
{
    public bool IsTargetEventKey(IEventKey key) => key.ParameterCount == 1;
}

/// <summary>
/// Names passed as strings go into a set with the default comparer, so they must match exactly,
/// including case. With no names nothing is accepted.
/// </summary>
public sealed class EventNameFilter(IReadOnlySet<string> eventNames) : EventKeyFilter
{
    public EventNameFilter(params string[] names) : this(names.ToHashSet())
    {
    }

    public bool IsTargetEventKey(IEventKey key) => eventNames.Contains(key.EventName);
}

/// <summary>Accepts these very key objects, and not another key of the same name.</summary>
public sealed class EventKeyListFilter(IReadOnlySet<IEventKey> eventNames) : EventKeyFilter
{
    public EventKeyListFilter(params IEventKey[] keys) : this(keys.ToHashSet())
    {
    }

    public bool IsTargetEventKey(IEventKey key) => eventNames.Contains(key);
}

public sealed class NotFilter(EventKeyFilter inner) : EventKeyFilter
{
    public EventKeyFilter Inner => inner;

    public bool IsTargetEventKey(IEventKey key) => !inner.IsTargetEventKey(key);
}

public sealed class AndFilter : EventKeyFilter
{
    readonly List<EventKeyFilter> filters = [];

    public AndFilter(params EventKeyFilter[] filters)
    {
        foreach (var filter in filters) AddFilter(filter);
    }

    /// <summary>Appends a filter; another conjunction is flattened into this one.</summary>
    public AndFilter AddFilter(EventKeyFilter filter)
    {
        // The other conjunction's filters are copied as they are now; those added to it later do
        // not reach this one.
        if (filter is AndFilter conjunction) filters.AddRange(conjunction.filters);
        else filters.Add(filter);
        return this;
    }

    /// <summary>
    /// Filters are asked in the order they were added, up to the first refusal. An empty
    /// conjunction accepts every key.
    /// </summary>
    public bool IsTargetEventKey(IEventKey key) => filters.TrueForAll(filter => filter.IsTargetEventKey(key));
}

public static class EventKeyFilterExtensions
{
    public static EventKeyFilter And(this EventKeyFilter first, EventKeyFilter second) => new AndFilter(first, second);

    /// <summary>
    /// Negating a negation returns the inner filter instead of wrapping it twice.
    /// </summary>
    public static EventKeyFilter Not(this EventKeyFilter filter) =>
        filter is NotFilter negation ? negation.Inner : new NotFilter(filter);
}
