/*
 * Fans each event out to a list of adapters and keeps a saved log of event names. Instance builds
 * the manager on first use, with fewer adapters in a development build. An event runs from a typed
 * overload to _SendEvent, which offers it to the adapters in order and then logs its name;
 * _SendUniqueEvent consults the log first. Activate starts the back-ends, separately from the
 * creation of their adapters.
 */
using Zephrel.Ads;
using Zephrel.Analytics.Adapters;

namespace Zephrel.Analytics;

/// <summary>
/// The one way out for analytics events: hands each to every adapter, and remembers which names were ever sent.
/// </summary>
public sealed partial class AnalyticsManager : AnalyticsAdapter
{
    const string EventLogDataKey = "AnalyticsManagerEventLog";

    readonly List<AnalyticsAdapter> adapters = [];
    readonly EventLogData data = LoadData();

    AnalyticsManager(params IAdapter[] adapters)
    {
        foreach (var adapter in adapters) AddAdapter(adapter);
    }

    /// <summary>
    /// The manager is built only while the holder is empty, so the build type is consulted once for
    /// that holder.
    /// </summary>
    public static AnalyticsManager Instance =>
        World.Current.Slot<Holder>().Instance ??= Device.Info.IsDevelopmentBuild ? CreateForDebug() : CreateForRelease();

    /// <summary>Starts the back-ends. Until the player has consented and this is called, their events wait.</summary>
    public void Activate(bool active)
    {
        foreach (var adapter in adapters)
        {
            // Only back-ends whose adapter is in the list are started here, so the default
            // development list leaves the social and engine ones alone.
            switch (adapter)
            {
                case CloudAnalyticsAdapter: AnalyticsServices.Instance.InitCloudAnalytics(active); break;
                case SocialAnalyticsAdapter: AnalyticsServices.Instance.InitSocialAnalytics(active); break;
                case EngineAnalyticsAdapter engine: engine.Init(active); break;
                case LogAnalyticsAdapter: Log.Info("Initizalize AnalyticsServices."); break;
            }
        }
        if (!Device.Info.IsDevelopmentBuild) AnalyticsServices.Instance.InitAttribution(false);
    }

    public void SendAdRevenueEvent(AdRevenue revenue) => AnalyticsServices.Instance.SendAdRevenueEvent(revenue);

    public void SaveData() => SecurePrefs.SaveEncryptedObject(EventLogDataKey, data);

    /// <summary>
    /// Returns a copy, so callers cannot change the log through it.
    /// </summary>
    public List<string> GetSentEventNames() => [.. data.SentEventNames];

    internal void AddAdapter(IAdapter? adapter)
    {
        // Null, or an IAdapter that is not an AnalyticsAdapter, is passed over silently.
        // Duplicates are not checked: an adapter added twice gets each event twice, and one
        // removal takes out one entry.
        if (adapter is AnalyticsAdapter sink) adapters.Add(sink);
    }

    internal void RemoveAdapter(IAdapter? adapter)
    {
        if (adapter is AnalyticsAdapter sink) adapters.Remove(sink);
    }

    protected internal override bool _SendEvent(IEventKey key, object?[] values)
    {
        var sent = false;
        foreach (var adapter in adapters)
        {
            // Each adapter has its own try, so one that throws neither keeps the event from the
            // next nor disturbs the caller. The |= still calls every adapter after a true: answers
            // of true, false and an exception give true.
            try
            {
                sent |= adapter._SendEvent(key, values);
            }
            catch (Exception error)
            {
                Log.Warning($"Fail to send event:{key.EventName} @ {adapter.GetType().Name}");
                Log.Warning(error.ToString());
            }
        }
        // The name is logged even if every adapter declined or failed, which blocks later unique
        // sends of it.
        AddLog(key.EventName);
        // LogAnalyticsAdapter is in both default lists and accepts every event, so true does not
        // prove that a remote back-end took it.
        return sent;
    }

    bool _SendUniqueEvent(IEventKey key, object?[] values) => !data.Contains(key.EventName) && _SendEvent(key, values);

    void AddLog(string name)
    {
        // Add is true only for a new name, so storage is written once for a name and not at every
        // event.
        if (data.Add(name)) SaveData();
    }

    static AnalyticsManager CreateForDebug() => new(new LogAnalyticsAdapter(), CloudAnalyticsAdapter.CreateDefault());

    static AnalyticsManager CreateForRelease() => new(
        new LogAnalyticsAdapter(),
        AttributionAnalyticsAdapter.CreateDefault(),
        CloudAnalyticsAdapter.CreateDefault(),
        SocialAnalyticsAdapter.CreateDefault(),
        EngineAnalyticsAdapter.CreateDefault());

    // Older versions kept the log with the attribution table; what they sent must not go out again.
    static EventLogData LoadData() => SecurePrefs.LoadEncryptedObject<EventLogData>(EventLogDataKey) ?? new EventLogData
    {
        SentEventNames = AttributionEventManager.Exists ? AttributionEventManager.Instance.GetSentEventIdsInObsolescence() : [],
    };

    public sealed class EventLogData
    {
        public List<string> SentEventNames = [];

        public bool Contains(string name) => SentEventNames.Contains(name);

        public bool Add(string name)
        {
            if (Contains(name)) return false;
            SentEventNames.Add(name);
            return true;
        }
    }

    sealed class Holder
    {
        public AnalyticsManager? Instance;
    }
}
