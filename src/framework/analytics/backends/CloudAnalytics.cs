/*
 * Passes events, ad impressions, user ids, user properties and token requests to the cloud
 * analytics service, and holds each in a ReadyGate until the service's dependency check has ended.
 * An active Init starts that check, whose continuation sets the state to Inited and opens the
 * gate, which runs the waiting work in the order of its calls. Callers may therefore come before
 * Init. After Init(false) the check is not started, and the work stays in the queue.
 */
using System.Globalization;
using Zephrel.Ads;
using Zephrel.RemoteConfig;
using static Zephrel.Analytics.DefaultEventKeys;

namespace Zephrel.Analytics;

/// <summary>The cloud analytics back-end. Whatever is asked of it before the service is ready waits until it is.</summary>
public sealed class CloudAnalytics
{
    /// <summary>
    /// The storage key of the flag that SetUserPropertyOfAttributionId keeps. With another key,
    /// existing installations would count as not yet recorded and would send an id once more.
    /// </summary>
    const string AttributionIdSentKey = "adjust_id";
    const float TokenRequestDelaySeconds = 10;

    readonly ReadyGate ready = new();
    State state;

    public enum State { Idle, Initing, Inited }

    public static CloudAnalytics Instance => World.Current.Slot<CloudAnalytics>();

    public bool IsInited => state == State.Inited;

    static ICloudAnalyticsService Service => World.Current.Service<ICloudAnalyticsService>();

    public void Init(bool active)
    {
        // Only the first call counts, as the state never returns to Idle: after Init(false), a
        // later Init(true) has no effect.
        if (state != State.Idle) return;
        state = State.Initing;

        // A developer's play must not count in the figures, but a developer's crashes should be seen.
        Service.CollectEvents(active && !Device.Info.IsDevelopmentBuild);
        // In a development build events are off and crashes on, whatever active says; in other
        // builds both follow active.
        Service.CollectCrashes(active || Device.Info.IsDevelopmentBuild);
        if (!active) return;

        Service.CheckDependenciesAsync().ContinueOnMainThread(() =>
        {
            // The state changes before the gate opens, so that waiting work which reads IsInited
            // already finds it true.
            state = State.Inited;
            ready.Open();
            if (RemoteConfigManager.Exists) RemoteConfigManager.Instance.FetchAsyncAndActivateForABTest(forced: true);
        });
    }

    /// <summary>
    /// With the gate open, the action runs at once inside the caller's own call; otherwise it is
    /// queued, and Open later runs it through Log.Guard.
    /// </summary>
    public void DoAfterInited(Action action) => ready.Run(action);

    /// <summary>Answers in a later frame: true once the service is ready, or false when the time-out passes first.</summary>
    public void DoAfterInited(Action<bool> action, float timeoutSeconds) => MainThreadActionContainer.Instance.AddActionOnUpdate(
        () => ApplicationStatusDetector.Instance.DoAfterFlagActivated(() => IsInited, action, timeoutSeconds));

    /// <summary>
    /// Names, types and values are matched by position, so there must not be more values than the
    /// key has names. The conversion happens inside the gated action: the array is read when the
    /// event is sent, and must stay unchanged until then.
    /// </summary>
    public void SendEvent(IEventKey key, object?[] values) => DoAfterInited(() => Service.LogEvent(
        key.EventName, [.. values.Select((value, i) => ToParameter(key.ParameterNames[i], key.ParameterTypes[i], value))]));

    /// <summary>
    /// The declared type decides, not the value's own: int 3 becomes long 3, true becomes 1, float
    /// 0.5 becomes double 0.5, and the rest becomes text. Null throws, with the parameter's name in
    /// the exception.
    /// </summary>
    public static CloudParameter ToParameter(string name, Type type, object? value)
    {
        ArgumentNullException.ThrowIfNull(value, name);
        var invariant = CultureInfo.InvariantCulture;
        if (type == typeof(int) || type == typeof(long) || type == typeof(bool))
            return new(name, Convert.ToInt64(value, invariant));
        if (type == typeof(float) || type == typeof(double)) return new(name, Convert.ToDouble(value, invariant));
        // The invariant culture keeps the text alike on all devices: a decimal 1.5 gives "1.5"
        // even where the local form is "1,5".
        return new(name, string.Create(invariant, $"{value}"));
    }

    public void SendAdRevenueEvent(AdRevenue revenue)
    {
        var mediation = AdManager.Instance.MediationType;
        var platform = mediation switch
        {
            AdMediationType.Primary => "AppLovin",
            AdMediationType.Auction => "ironSource",
            _ => null,
        };
        // The platform and the format are settled before the gate, so an impression that cannot be
        // sent is dropped now and never queued.
        if (platform is null)
        {
            Log.Info($"Impressions of the mediation type {mediation} are not supported.");
            return;
        }

        // The development back-end's records carry no format, and the service takes no impression without one.
        string format;
        try
        {
            format = revenue.AdFormat;
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"No ad_impression for {revenue}: {error.Message}");
            return;
        }

        DoAfterInited(() => Service.LogEvent("ad_impression",
        [
            new("ad_platform", platform),
            new("ad_source", revenue.AdNetwork),
            new("ad_unit_name", revenue.AdUnitId),
            new("ad_format", format),
            new("value", revenue.Revenue),
            new("currency", revenue.CurrencyCode),
            new("precision", revenue.RevenuePrecision),
        ]));
    }

    public void SetUserId(string? id)
    {
        // An empty id is refused before it is queued, so an id set earlier stays in force in both
        // analytics and crash reports.
        if (string.IsNullOrEmpty(id))
        {
            Log.Error("The user id is null.");
            return;
        }
        DoAfterInited(() =>
        {
            Service.SetUserId(id);
            Service.SetCrashUserId(id);
        });
    }

    public void SetUserProperty(string name, string value) => DoAfterInited(() => Service.SetUserProperty(name, value));

    /// <summary>Only the first id of an installation is recorded.</summary>
    public void SetUserPropertyOfAttributionId(string id) => DoAfterInited(() =>
    {
        // The flag is read when the gate runs this, not at the call. Of two ids queued before the
        // service is ready, the first saves the flag and the second then stops here.
        if (SecurePrefs.LoadEncryptedBool(AttributionIdSentKey, false)) return;
        // This passes the gate again but does not wait, because Open sets IsOpen before it empties
        // the queue. The flag is saved after it, so an exception here leaves the id to be tried
        // again.
        SetUserProperty(UserPropertyName.AttributionId, id);
        SecurePrefs.SaveEncryptedBool(AttributionIdSentKey, true);
    });

    public void SetUserPropertyOfSourceAdNetwork(string network) => SetUserProperty(UserPropertyName.AdNetwork, network);

    public void SetUserPropertyOfFirstInstallVersion(string version) =>
        SetUserProperty(UserPropertyName.FirstInstallVersion, version);

    public void SetUserPropertyOfFirstInstallTime(string time) => SetUserProperty(UserPropertyName.FirstInstallTime, time);

    /// <summary>
    /// Goes back from the present by Time.Now seconds and keeps the hour in UTC: at 14:05 with
    /// Time.Now at 600, the text ends in 13. It is worked out at the call, so a wait at the gate
    /// does not shift it.
    /// </summary>
    public void SetUserPropertyOfFirstOpen() => SetUserProperty(
        UserPropertyName.FirstOpenTime, Clock.UtcNow.AddSeconds(-Time.Now).ToString("yyyyMMddHH", CultureInfo.InvariantCulture));

    /// <summary>Answers true and the installation token, or false and the reason. The token is never logged.</summary>
    public void GetToken(Action<bool, string>? done = null) => DoAfterInited(
        () => MainThreadActionContainer.Instance.DoAfterSecondsRealtime(TokenRequestDelaySeconds, () =>
        {
            // The delay counts from the opening of the gate, or from the call if the gate is
            // already open.
            Log.Info("The token request starts.");
            var check = Service.CheckDependenciesAsync();
            check.ContinueOnMainThread(() =>
            {
                Log.Info($"Dependency check: {check.Status}");
                RequestToken(done);
            });
        }));

    /// <summary>Like <see cref="GetToken"/>, without its delay.</summary>
    public void RequestToken(Action<bool, string>? done) => DoAfterInited(() =>
    {
        var request = Service.GetInstallationTokenAsync(forceRefresh: true);
        request.ContinueOnMainThread(() =>
        {
            Log.Info($"Token request: {request.Status}");
            // Result is read only after success, since on a failed or cancelled task it would
            // throw.
            if (request.IsCompletedSuccessfully) done?.Invoke(true, request.Result);
            else done?.Invoke(false, $"{nameof(Service.GetInstallationTokenAsync)} is not completed.");
            Log.Info("The token request has ended.");
        });
    });
}
