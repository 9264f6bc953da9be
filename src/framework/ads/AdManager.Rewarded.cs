/*
 * Takes a rewarded video from request to outcome, with a cover over the screen in the meantime. A
 * permitted request is stored in rewarded, the cover is added and the back-end shows the video. A
 * granted reward is only noted in reward when its event comes; FinishRewardedAd, a frame after the
 * video closes, turns it into success or into SkippedByUser. Both ways out of a started video
 * remove the cover and queue the next load.
 */
using Zephrel.Analytics;

namespace Zephrel.Ads;

public sealed partial class AdManager
{
    readonly AdRequest<Action<AdReward>> rewarded = new();
    /// <summary>
    /// Null means that nothing has been granted, which FinishRewardedAd reads as a skipped video.
    /// </summary>
    AdReward? reward;

    // The video stops covering the screen a frame before its outcome is handed out, and a tap in between could leave the
    // screen that is to be paid.
    SceneObject? cover;

    public bool IsRewardBasedVideoLoaded() => adMediation is { IsRewardedAdLoaded: true };

    public void ShowRewardBasedVideo(
        Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        _ShowRewardBasedVideo(DefaultRewardBasedVideoAdKey, onSuccess, onFailure, onStart);

    public void ShowRewardBasedVideoWithKey(
        string key, Action<AdReward>? onSuccess = null, Action<Error>? onFailure = null, Action? onStart = null) =>
        _ShowRewardBasedVideo(key, onSuccess, onFailure, onStart);

    /// <summary>Closes the dummy panel with a reward; a real video closes itself.</summary>
    public void HideRewardBasedVideo()
    {
        if (ShouldUseDummyInterstitialAds()) adMediation?.HideRewardedAd(new AdReward("Dummy", 1));
    }

    void _ShowRewardBasedVideo(string key, Action<AdReward>? onSuccess, Action<Error>? onFailure, Action? onStart)
    {
        var refusal = EnsureCanShowFullScreen(usesRewardBasedVideo, key, IsRewardBasedVideoLoaded());
        if (refusal == Error.None)
        {
            rewarded.Begin(key, onSuccess, onFailure);
            // Keeps a cover that is already there, so there is one to remove, the one that the
            // field holds.
            cover ??= World.Current.Scene.Root.Add(AdScreens.Current.Cover());
            onStart?.Invoke();
            Mediation.ShowRewardedAd();
        }
        else if (onFailure is not null)
        {
            if (refusal == Error.NotLoadedYet) Analytics.SendEvent(DefaultEventKeys.NotLoadedRewardAdKey, key);
            onFailure(refusal);
        }
    }

    void SetRewardedCallbacks(AdMediation mediation)
    {
        mediation.OnRewardedAdLoaded += unit => ShowLog("OnRewardedAdLoaded: " + unit);
        mediation.OnRewardedAdShown += unit =>
        {
            ShowLog("OnRewardedAdShown: " + unit);
            Analytics.SendEvent(DefaultEventKeys.StartRewardAdKey, rewarded.Key);
        };
        mediation.OnRewardedAdClicked += unit =>
            OnNextFrame("OnRewardedAdClicked: " + unit, () => rewarded.ReportFirstClick(DefaultEventKeys.ClickRewardAdKey));
        // Stored at once and not on the next frame, so the reward is in place when the deferred
        // FinishRewardedAd reads it, even if this event follows the closing within the same frame.
        mediation.OnRewardedAdReceivedReward += (unit, granted) =>
        {
            ShowLog($"OnRewardedAdReceivedReward: {unit} label:{granted.Label} amount:{granted.Amount}");
            reward = granted;
        };
        mediation.OnRewardedAdHidden += unit => OnNextFrame("OnRewardedAdHidden: " + unit, FinishRewardedAd);
        mediation.OnRewardedAdRevenuePaid += OnRewardedAdRevenuePaid;
        mediation.OnRewardedAdFailed += (unit, error) => OnNextFrame($"OnRewardedAdFailed: {unit} error: {error}", () =>
        {
            ReportFailure(DefaultEventKeys.FailToLoadRewardAdKey, error);
            LoadAfter(intervalToRerequestForFailed, LoadRewardedAd);
        });
        mediation.OnRewardedAdFailedToPlay += (id, why) => OnNextFrame($"OnRewardedAdFailedToPlay: {id} error: {why}", () =>
        {
            ReportFailure(DefaultEventKeys.FailToPlayRewardAdKey, why);
            LoadAfter(intervalToRerequest, LoadRewardedAd);
            // The cover goes before the continuation runs, since that may begin another video with
            // a cover of its own.
            Uncover();
            rewarded.End().OnFailure?.Invoke(Error.FailedToPlay);
        });
    }

    void FinishRewardedAd()
    {
        // Copied first, because the end event is sent after the continuation, and a continuation
        // that begins another video replaces rewarded.Key.
        var (key, granted) = (rewarded.Key, reward);
        var (onSuccess, onFailure) = rewarded.End();
        // Cleared before any continuation runs, so a reward cannot count for the next video as
        // well.
        reward = null;
        // Were this done after the continuation, a video begun there would keep the old cover
        // through the ??= and then lose it here.
        Uncover();
        LoadAfter(intervalToRerequest, LoadRewardedAd);

        if (granted is null)
        {
            onFailure?.Invoke(Error.SkippedByUser);
        }
        else if (onSuccess is not null)
        {
            datetimeOnLastRewardSuccess = Clock.Now;
            onSuccess(granted);
        }
        // The last argument tells a paid video from a skipped one: true with a reward, false
        // without.
        Analytics.SendEvent(DefaultEventKeys.EndRewardAdKey, key, granted is not null);
    }

    void Uncover()
    {
        cover?.Destroy();
        cover = null;
    }
}
