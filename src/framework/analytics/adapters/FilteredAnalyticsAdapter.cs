namespace Zephrel.Analytics.Adapters;

/// <summary>Forwards an event to its back-end, once, when any of its filters accepts the key.</summary>
public abstract class FilteredAnalyticsAdapter(List<EventKeyFilter> filters) : AnalyticsAdapter
{
    protected FilteredAnalyticsAdapter() : this([])
    {
    }

    public void AddFilter(params EventKeyFilter[] added) => filters.AddRange(added);

    protected internal sealed override bool _SendEvent(IEventKey key, object?[] values)
    {
        if (!filters.Exists(filter => filter.IsTargetEventKey(key))) return false;
        Send(key, values);
        return true;
    }

    protected abstract void Send(IEventKey key, object?[] values);
}
