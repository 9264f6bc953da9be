/*
 * Takes an interstitial ad from request to outcome. A request that passes the shared checks is
 * stored in interstitial, and the back-end is then told to show its ad. The events wired by
 * SetInterstitialCallbacks later end that request and call whoever waits for it. After an ad has
 * closed or failed, LoadAfter queues the load of the next one. The end time of the last ad is
 * kept, so that both the start and the end of the next can be reported as intervals.
 */
using Zephrel.Analytics;
using Zephrel.User;

namespace Zephrel.Ads;

public sealed partial class AdManager
{
    readonly AdRequest<Action> interstitial = new();

    /// <summary>
    /// The pattern is false while adMediation is null, so this can be asked before InitAdMediation,
    /// where the Mediation property would throw.
    /// </summary>
    public bool IsInterstitialLoaded() => adMediation is { IsInterstitialLoaded: true };

    public Error EnsureCanShowInterstitial(string key = DefaultInterstitialAdKey) =>
        EnsureCanShowFullScreen(usesInterstitial, key, IsInterstitialLoaded());

    public void ShowInterstitial(Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        _ShowInterstitial(DefaultInterstitialAdKey, onSuccess, onFailure, onStart);

    public void ShowInterstitialWithKey(
        string key, Action? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        _ShowInterstitial(key, onSuccess, onFailure, onStart);

    /// <summary>Closes the dummy panel; a real ad closes itself.</summary>
    public void HideInterstitial()
    {
        if (ShouldUseDummyInterstitialAds()) adMediation?.HideInterstitial(delay: 0);
    }

    void _ShowInterstitial(string key, Action? onSuccess, Action<Error>? onFailure, Action? onStart)
    {
        // On a refusal the pattern binds the error to refusal, and neither the request in flight
        // nor the back-end is touched.
        if (EnsureCanShowInterstitial(key) is not Error.None and var refusal)
        {
            onFailure?.Invoke(refusal);
            if (refusal == Error.NotLoadedYet) Analytics.SendEvent(DefaultEventKeys.NotLoadedInterstitialAdKey, key);
            return;
        }

        // Begin comes before the back-end call, because the events that follow read the key and
        // the continuations from interstitial.
        interstitial.Begin(key, onSuccess, onFailure);
        onStart?.Invoke();
        Mediation.ShowInterstitial();
        EmitStartInterstitialEvent();
    }

    void EmitStartInterstitialEvent()
    {
        ShowLog("EventShowInterstitial: " + interstitial.Key);
        Analytics.SendEvent(DefaultEventKeys.StartInterstitialAdKey, interstitial.Key);
        // Without an earlier ad there is no interval to send.
        if (datetimeOnLastInterstitial == Never) return;

        // Runs from the end of the last ad to the start of this one. If one ad ends at second 100
        // and the next runs from 160 to 190, this sends 60 and FinishInterstitial sends 90.
        var seconds = GetTimeSpanFromLastInterstitial().TotalSeconds;
        ShowLog("Interstitial interval end-start: " + seconds);
        Analytics.SendEvent(DefaultEventKeys.IntervalFromLastInterstitialKey, seconds);
    }

    void SetInterstitialCallbacks(AdMediation mediation)
    {
        mediation.OnInterstitialLoaded += unit => ShowLog("OnInterstitialLoaded: " + unit);
        mediation.OnInterstitialShown += unit => ShowLog("OnInterstitialShown: " + unit);
        mediation.OnInterstitialClicked += unit => OnNextFrame(
            "OnInterstitialClicked: " + unit, () => interstitial.ReportFirstClick(DefaultEventKeys.ClickInterstitialAdKey));
        mediation.OnInterstitialHidden += unit => OnNextFrame("OnInterstitialHidden: " + unit, FinishInterstitial);
        mediation.OnInterstitialRevenuePaid += OnInterstitialRevenuePaid;
        // A failed load ends no request, since a show is refused unless an ad is already loaded.
        // It waits the longer of the two default delays, 10 seconds and not 1.
        mediation.OnInterstitialFalied += (unit, error) => OnNextFrame($"OnInterstitialFailed: {unit} error: {error}", () =>
        {
            ReportFailure(DefaultEventKeys.FailToLoadInterstitialAdKey, error);
            LoadAfter(intervalToRerequestForFailed, LoadInterstitial);
        });
        mediation.OnInterstitialFailedToPlay += (id, why) => OnNextFrame($"OnInterstitialFailedToPlay: {id} error: {why}", () =>
        {
            ReportFailure(DefaultEventKeys.FailToPlayInterstitialAdKey, why);
            LoadAfter(intervalToRerequest, LoadInterstitial);
            // End comes last, as the continuation may begin a new request. The end time of the
            // last ad stays as it was, because this one did not play.
            interstitial.End().OnFailure?.Invoke(Error.FailedToPlay);
        });
    }

    void FinishInterstitial()
    {
        if (datetimeOnLastInterstitial != Never)
        {
            var seconds = GetTimeSpanFromLastInterstitial().TotalSeconds;
            Log.Info("Interstitial interval end-end: " + seconds);
            Analytics.SendEvent(DefaultEventKeys.IntervalBetweenEndOfInterstitialKey, seconds);
        }
        // Set only after the interval has been measured; the other way round, the interval would
        // come out near zero.
        datetimeOnLastInterstitial = Clock.Now;
        totalGamesOnLastInterstitial = UserDataManager.Instance.GetTotalGames();
        Analytics.SendEvent(DefaultEventKeys.EndInterstitialAdKey, interstitial.Key);
        LoadAfter(intervalToRerequest, LoadInterstitial);
        interstitial.End().OnSuccess?.Invoke();
    }
}
