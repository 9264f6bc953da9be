using static Zephrel.Analytics.DefaultEventKeys;

namespace Zephrel.Analytics.Adapters;

public sealed class CloudAnalyticsAdapter(EventKeyFilter filter) : FilteredAnalyticsAdapter([filter])
{
    public static CloudAnalyticsAdapter CreateDefault() => new(new EventNameFilter(EventName.RegisterInstaller).Not());

    protected override void Send(IEventKey key, object?[] values) => CloudAnalytics.Instance.SendEvent(key, values);
}

public sealed class AttributionAnalyticsAdapter(EventKeyFilter filter) : FilteredAnalyticsAdapter([filter])
{
    // Revenue reaches this service as a record of its own; as an event too it would count twice.
    public static AttributionAnalyticsAdapter CreateDefault() =>
        new(new EventNameFilter(AttributionEventManager.Instance.GetIds())
            .And(new EventNameFilter(EventName.PaidAdRevenue).Not()));

    protected override void Send(IEventKey key, object?[] values) => AttributionAnalytics.Instance.SendEvent(key, values);
}

public sealed class SocialAnalyticsAdapter(EventKeyFilter filter) : FilteredAnalyticsAdapter([filter])
{
    public static SocialAnalyticsAdapter CreateDefault() => new(new AllFilter());

    protected override void Send(IEventKey key, object?[] values) => SocialAnalytics.Instance.SendEvent(key, values);
}

/// <summary>Selects what a partner's attribution would be told. No partner is connected, so it hands nothing over.</summary>
public sealed class PartnerAttributionAdapter : FilteredAnalyticsAdapter
{
    public PartnerAttributionAdapter() =>
        AddFilter(new EventNameFilter(EventName.Play10Times, EventName.AdImpression5Times, EventName.ClearStageFirst));

    public PartnerAttributionAdapter(params IEventKey[] keys) => AddFilter(new EventKeyListFilter(keys));

    protected override void Send(IEventKey key, object?[] values)
    {
    }
}
