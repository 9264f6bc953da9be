/*
 * Spaces out the loading of ads and connects the back-end's events. The Load methods only put an
 * action in AdLoadQueue; AdLoadLoop, started by OnInit, takes out at most one per turn. LoadAfter
 * delays the queueing itself, so a reload waits for its delay and then for its turn.
 * SetSdkCallbacks joins each format's handlers to the back-end before it is started.
 */
using Zephrel.Analytics;
using Zephrel.Collections;

namespace Zephrel.Ads;

// Loads take turns, the most important format first, and the back-end's events find their handlers.
public sealed partial class AdManager
{
    readonly PriorityQueue<PriorityAction> AdLoadQueue = new();

    IEnumerator<Wait> AdLoadLoop()
    {
        yield return Wait.RealSeconds(intervalInitialAdLoadLoop.ToTotalSeconds());
        while (true)
        {
            // With the default settings the turns come 5, 10, 15 seconds after the start and so
            // on, so two loads queued together start 5 seconds apart.
            if (AdLoadQueue.Any()) Log.Guard(AdLoadQueue.Dequeue().Invoke);
            yield return Wait.RealSeconds(intervalAdLoadLoop.ToTotalSeconds());
        }
    }

    void LoadBanner() =>
        AdLoadQueue.Enqueue(PriorityAction.Create(loadPriorityBanner, () => Mediation.LoadBanner(bannerPosition)));

    /// <summary>
    /// Mediation is read when the action runs and not when it is queued.
    /// </summary>
    void LoadInterstitial() => AdLoadQueue.Enqueue(PriorityAction.Create(loadPriorityInterstitial, () =>
    {
        Mediation.LoadInterstitial();
        Analytics.SendEvent(DefaultEventKeys.StartToLoadInterstitialAdKey);
    }));

    void LoadRewardedAd() => AdLoadQueue.Enqueue(PriorityAction.Create(loadPriorityReward, () =>
    {
        Mediation.LoadRewardedAd();
        Analytics.SendEvent(DefaultEventKeys.StartToLoadRewardAdKey);
    }));

    static void LoadAfter(UnitTimeSpan delay, Action load) =>
        ApplicationStatusDetector.Instance.DoAfterSecondsRealtime(delay.ToTotalSeconds(), load);

    void SetSdkCallbacks(AdMediation mediation)
    {
        // Set directly in the event and not a frame later, so IsInitingAdMediation turns false at
        // once.
        mediation.OnInitedSdk += () => IsInitedAdMediation = true;
        SetBannerCallbacks(mediation);
        SetInterstitialCallbacks(mediation);
        SetRewardedCallbacks(mediation);
    }

    /// <summary>Callers' continuations run from the frame's update, never from inside a back-end's callback.</summary>
    void OnNextFrame(string logLine, Action steps)
    {
        ShowLog(logLine);
        MainThreadActionContainer.Instance.AddActionOnUpdate(steps);
    }
}
