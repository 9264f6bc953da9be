namespace Zephrel.Analytics.Adapters;

public sealed class EngineAnalyticsAdapter(EventKeyFilter filter) : FilteredAnalyticsAdapter([filter])
{
    // The service needs no start, but like the others it may hear nothing before the player has consented.
    readonly ReadyGate consented = new();

    public static EngineAnalyticsAdapter CreateDefault() => new(new AllFilter());

    public static OrderedDictionary<string, object?> CreateParameters(IEventKey key, object?[] values) =>
        new(key.ParameterNames.Zip(values, KeyValuePair.Create));

    public void Init(bool active)
    {
        if (active) consented.Open();
    }

    protected override void Send(IEventKey key, object?[] values)
    {
        var parameters = values.Length > 0 ? CreateParameters(key, values) : null;
        consented.Run(() => World.Current.Service<IEngineAnalyticsService>().LogEvent(key.EventName, parameters));
    }
}
