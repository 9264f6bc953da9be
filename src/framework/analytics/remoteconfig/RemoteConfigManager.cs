/*
 * Gets remote values from the service and passes them on to the bound members. The fetch overloads
 * fill in expiration and patience and end in Fetch, which waits for CloudAnalytics, starts the
 * service's fetch and lets the Report routine watch it and call back with an Error. A fetch alone
 * changes no member; ActivateFetched does that, by activating and then updating each binding. The
 * A/B fetch takes the same path, but fetchStateForABTest lets it start only once, and its outcome
 * is kept for listeners that come later.
 */
using System.Text.Json.Serialization;
using Zephrel.Ads;
using Zephrel.Analytics;

namespace Zephrel.RemoteConfig;

/// <summary>Fetches and activates the remote values. Every outcome is reported on the main thread.</summary>
public sealed partial class RemoteConfigManager : SettingsObject<RemoteConfigManager>
{
    public static readonly UnitTimeSpan DefaultCacheExpiration = UnitTimeSpan.CreateFromTotalHours(12);
    public static readonly UnitTimeSpan DefaultTimeout = UnitTimeSpan.CreateFromTotalSeconds(30);

    public UnitTimeSpan cacheExpiration = DefaultCacheExpiration;

    /// <summary>Zero or less waits without limit.</summary>
    public UnitTimeSpan timeout = DefaultTimeout;

    public bool isABTesting;
    public bool usesInSensitiveRegion;

    FetchedEventHandler? onFetchedForABTest;
    /// <summary>
    /// Has a meaning only once the state is Fetched or Error, since its initial value is None as
    /// well.
    /// </summary>
    Error errorOnFetchedForABTest;
    FetchStateForABTest fetchStateForABTest;

    public delegate void FetchedEventHandler(Error error);

    public enum Error { None, Timeout, Canceled, Faulted, SensitiveRegion }

    /// <summary>
    /// Moves forward only, from Idle through Fetching to one of the last two, or straight from Idle
    /// to Error when the settings file is missing.
    /// </summary>
    public enum FetchStateForABTest { Idle, Fetching, Fetched, Error }

    [JsonIgnore]
    public bool IsABTesting => isABTesting;

    static IRemoteConfigService Service => World.Current.Service<IRemoteConfigService>();

    protected override void OnInit()
    {
        // Without the asset nothing starts the A/B fetch, and its listeners must not wait for ever.
        if (!Exists) EndFetchForABTest(Error.Canceled);
        SetForDebug();
        ApplicationStatusDetector.Instance.OnQuit += () => ActivateFetched();
    }

    public void FetchAsync(Action<Error>? fetched) => FetchAsync(GetCacheExpiration(), fetched);

    public void FetchAsync(TimeSpan expiration, Action<Error>? fetched) => FetchAsync(expiration, timeout.ToTimeSpan(), fetched);

    public void FetchAsync(TimeSpan expiration, TimeSpan patience, Action<Error>? fetched)
    {
        // Without a callback no fetch is made at all, whereas FetchAsyncAndActivateFetched also
        // fetches when its callback is null.
        if (fetched is not null) Fetch(expiration, fetched, patience);
    }

    public void FetchAsyncAndActivateFetched(Action<bool>? activated) =>
        FetchAsyncAndActivateFetched(GetCacheExpiration(), activated);

    public void FetchAsyncAndActivateFetched(TimeSpan expiration, Action<bool>? activated) =>
        FetchAsyncAndActivateFetched(expiration, timeout.ToTimeSpan(), activated);

    /// <summary>Activates whatever the outcome: after a failure that is what the service already held.</summary>
    public void FetchAsyncAndActivateFetched(TimeSpan expiration, TimeSpan patience, Action<bool>? activated) =>
        Fetch(expiration, _ => ActivateFetched(activated), patience);

    public void ActivateFetched(Action<bool>? activated = null) => Service.ActivateAsync().ContinueOnMainThread(() =>
    {
        // The members are written before the callback, which can therefore read the new values
        // from them. The true it gets says that this was done, not that a fetch succeeded.
        foreach (var binding in remoteConfigBindings.Values) binding.UpdateValue();
        activated?.Invoke(true);
    });

    public void FetchAsyncAndActivateForABTest(bool forced) => FetchAsyncAndActivateForABTest(GetCacheExpiration(), forced);

    /// <summary>The one fetch of a run whose outcome the listeners hear.</summary>
    public void FetchAsyncAndActivateForABTest(TimeSpan expiration, bool forced)
    {
        // The forced flag stands in for isABTesting only; it does not restart a fetch that is
        // running or over, even one that failed.
        if (!(isABTesting || forced) || fetchStateForABTest != FetchStateForABTest.Idle) return;
        // Set before the call, because Fetch can report a sensitive region at once, and a later
        // assignment would then overwrite the final state.
        fetchStateForABTest = FetchStateForABTest.Fetching;
        FetchAsync(expiration, EndFetchForABTest);
    }

    public void AddFetchedForABTestEventListener(Action? onSuccess, Action<Error>? onFailure)
    {
        if (onSuccess is null || onFailure is null)
        {
            Log.Error("Actions must not be null.");
            return;
        }

        // Each listener is queued on its own, so that one that throws cannot keep the outcome from the rest.
        void Announce(Error error) =>
            MainThreadActionContainer.Instance.AddActionOnUpdate(error == Error.None ? onSuccess : () => onFailure(error));

        if (fetchStateForABTest is FetchStateForABTest.Fetched or FetchStateForABTest.Error) Announce(errorOnFetchedForABTest);
        else onFetchedForABTest += Announce;
    }

    void EndFetchForABTest(Error error)
    {
        errorOnFetchedForABTest = error;
        fetchStateForABTest = error == Error.None ? FetchStateForABTest.Fetched : FetchStateForABTest.Error;
        if (error == Error.None) ActivateFetched();
        onFetchedForABTest?.Invoke(error);
    }

    static void SetForDebug()
    {
        if (Device.Info.IsDevelopmentBuild) CloudAnalytics.Instance.GetToken();
    }

    TimeSpan GetCacheExpiration() => Device.Info.IsDevelopmentBuild ? TimeSpan.Zero : cacheExpiration.ToTimeSpan();

    void Fetch(TimeSpan expiration, Action<Error> fetched, TimeSpan patience)
    {
        if (!usesInSensitiveRegion && SensitiveResion.IsSensitiveToAdProvider())
        {
            // Reported within the caller's own call, before CloudAnalytics or the service is asked
            // for anything.
            fetched(Error.SensitiveRegion);
            return;
        }

        var host = ApplicationStatusDetector.Instance;
        if (patience <= TimeSpan.Zero)
        {
            // With no deadline, Report ends only when the service's task does.
            CloudAnalytics.Instance.DoAfterInited(() =>
                host.StartRoutine(Report(Service.FetchAsync(expiration, Timeout.InfiniteTimeSpan), double.MaxValue, fetched)));
            return;
        }

        // Taken before the wait for CloudAnalytics, so both waits share one patience: if 10 of 30
        // seconds go to that wait, Report watches the fetch for about 20 more, though the service
        // is still given 30.
        var deadline = Time.RealNow + patience.TotalSeconds;
        CloudAnalytics.Instance.DoAfterInited(ready =>
        {
            if (ready && Time.RealNow <= deadline)
                host.StartRoutine(Report(Service.FetchAsync(expiration, patience), deadline, fetched));
            else fetched(Error.Timeout);
        }, (float)patience.TotalSeconds);
    }

    static IEnumerator<Wait> Report(Task fetch, double deadline, Action<Error> fetched)
    {
        while (!fetch.IsCompleted && Time.RealNow <= deadline) yield return Wait.NextFrame;
        // Read after the loop, so a fetch that ends just at the deadline still counts by its
        // result. A task still running falls to the last case; it is not cancelled, only no longer
        // watched.
        fetched(fetch.Status switch
        {
            TaskStatus.RanToCompletion => Error.None,
            TaskStatus.Canceled => Error.Canceled,
            TaskStatus.Faulted => Error.Faulted,
            _ => Error.Timeout,
        });
    }
}
