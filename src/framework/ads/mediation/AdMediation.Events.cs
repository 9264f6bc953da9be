/*
 * Carries reports from a back-end to its subscribers. A derived class calls the protected Emit
 * methods, which update the loaded and shown flags where the report changes them and then raise
 * the matching public event. Interstitials and rewarded ads go through the same cycle: loaded,
 * shown, then hidden or failed, after which a new load is needed. Clicks, revenue and rewards
 * leave the flags alone.
 */
namespace Zephrel.Ads;

// What a back-end reports. Each Emit brings the flags up to date before it raises its event.
public abstract partial class AdMediation
{
    public delegate void OnInitedHandler();
    public delegate void OnLoadedHandler(string unitId);
    public delegate void OnClickedHandler(string unitId);
    public delegate void OnShownHandler(string unitId);
    public delegate void OnHiddenHandler(string unitId);
    public delegate void OnBannerEventHandler(string unitId);
    public delegate void OnFailedToLoadHandler(string unitId, string error);
    public delegate void OnFailedToPlayHandler(string unitId, string error);
    /// <summary>
    /// Revenue is reported apart from the shown event and may come after it; the dummy back-end
    /// sends it a frame later.
    /// </summary>
    public delegate void OnRevenuePaidHandler(string unitId, AdRevenue revenue);
    public delegate void OnReceivedRewaredHandler(string unitId, AdReward reward);

    public event OnInitedHandler? OnInitedSdk;

    public event OnLoadedHandler? OnBannerLoaded;
    public event OnClickedHandler? OnBannerClicked;
    public event OnBannerEventHandler? OnBannerExpanded;
    public event OnBannerEventHandler? OnBannerCollapsed;
    public event OnRevenuePaidHandler? OnBannerRevenuePaid;
    public event OnFailedToLoadHandler? OnBannerFailed;

    public event OnLoadedHandler? OnInterstitialLoaded;
    public event OnShownHandler? OnInterstitialShown;
    public event OnClickedHandler? OnInterstitialClicked;
    public event OnHiddenHandler? OnInterstitialHidden;
    public event OnRevenuePaidHandler? OnInterstitialRevenuePaid;
    public event OnFailedToLoadHandler? OnInterstitialFalied;
    public event OnFailedToPlayHandler? OnInterstitialFailedToPlay;

    public event OnLoadedHandler? OnRewardedAdLoaded;
    public event OnShownHandler? OnRewardedAdShown;
    public event OnClickedHandler? OnRewardedAdClicked;
    public event OnHiddenHandler? OnRewardedAdHidden;
    public event OnReceivedRewaredHandler? OnRewardedAdReceivedReward;
    public event OnRevenuePaidHandler? OnRewardedAdRevenuePaid;
    public event OnFailedToLoadHandler? OnRewardedAdFailed;
    public event OnFailedToPlayHandler? OnRewardedAdFailedToPlay;

    /// <summary>
    /// The base InitSdk calls this at once, while PrimaryAdMediation waits for its service to
    /// report that it is ready.
    /// </summary>
    protected void OnInited() => OnInitedSdk?.Invoke();

    protected void EmitBannerLoadedEvent(string unitId)
    {
        // A banner counts as shown as soon as it has loaded, without a call to ShowBanner.
        IsBannerLoaded = IsBannerShown = true;
        OnBannerLoaded?.Invoke(unitId);
    }

    protected void EmitBannerClickedEvent(string unitId) => OnBannerClicked?.Invoke(unitId);

    protected void EmitBannerExpandedEvent(string unitId) => OnBannerExpanded?.Invoke(unitId);

    protected void EmitBannerCollapsedEvent(string unitId) => OnBannerCollapsed?.Invoke(unitId);

    protected void EmitBannerRevenuePaid(string unitId, AdRevenue revenue) => OnBannerRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitBannerFailedEvent(string unitId, string error)
    {
        IsBannerLoaded = IsBannerShown = false;
        DestroyBanner();
        OnBannerFailed?.Invoke(unitId, error);
    }

    /// <summary>
    /// The flag is private to AdMediation, so a back-end can mark an interstitial as loaded only by
    /// coming through here.
    /// </summary>
    protected void EmitInterstitialLoadedEvent(string unitId)
    {
        isInterstitialLoaded = true;
        OnInterstitialLoaded?.Invoke(unitId);
    }

    protected void EmitInterstitialShownEvent(string unitId)
    {
        // The loaded flag stays set, but the base IsInterstitialLoaded now answers false, because
        // an ad on screen cannot be shown again.
        IsInterstitialShown = true;
        OnInterstitialShown?.Invoke(unitId);
    }

    protected void EmitInterstitialClickedEvent(string unitId) => OnInterstitialClicked?.Invoke(unitId);

    protected void EmitInterstitialHiddenEvent(string unitId)
    {
        // Cleared before the event because a subscriber may load the next ad inside its handler.
        // The dummy back-end reports that load at once, and clearing afterwards would wipe out the
        // new flag.
        isInterstitialLoaded = IsInterstitialShown = false;
        OnInterstitialHidden?.Invoke(unitId);
    }

    protected void EmitInterstitialRevenuePaid(string unitId, AdRevenue revenue) =>
        OnInterstitialRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitInterstitialFailedEvent(string unitId, string error)
    {
        // Also resets the shown flag, so a failed load leaves the format in its starting state,
        // ready for another try.
        isInterstitialLoaded = IsInterstitialShown = false;
        OnInterstitialFalied?.Invoke(unitId, error);
    }

    protected void EmitInterstitialFailedToPlayEvent(string unitId, string error)
    {
        // An ad that failed to play counts as used up: it must be loaded again, not merely shown
        // again.
        isInterstitialLoaded = IsInterstitialShown = false;
        OnInterstitialFailedToPlay?.Invoke(unitId, error);
    }

    protected void EmitRewardedAdLoadedEvent(string unitId)
    {
        isRewardedAdLoaded = true;
        OnRewardedAdLoaded?.Invoke(unitId);
    }

    protected void EmitRewardedAdShownEvent(string unitId)
    {
        // As with interstitials, this makes the base IsRewardedAdLoaded false while the video is
        // on screen.
        IsRewardedAdShown = true;
        OnRewardedAdShown?.Invoke(unitId);
    }

    protected void EmitRewardedAdClickedEvent(string unitId) => OnRewardedAdClicked?.Invoke(unitId);

    protected void EmitRewardedAdHiddenEvent(string unitId)
    {
        // Hidden says only that the video is gone, not that it was watched. Both flags fall before
        // the event, so a load started by a subscriber keeps its result.
        isRewardedAdLoaded = IsRewardedAdShown = false;
        OnRewardedAdHidden?.Invoke(unitId);
    }

    /// <summary>
    /// The only report that earns the player something; grant rewards from this event and not from
    /// the hidden one. The dummy back-end raises it just before hidden, while the ad still counts
    /// as shown.
    /// </summary>
    protected void EmitRewardedAdReceivedRewardEvent(string unitId, AdReward reward) =>
        OnRewardedAdReceivedReward?.Invoke(unitId, reward);

    protected void EmitRewardedAdRevenuePaid(string unitId, AdRevenue revenue) =>
        OnRewardedAdRevenuePaid?.Invoke(unitId, revenue);

    protected void EmitRewardedAdFailedEvent(string unitId, string error)
    {
        isRewardedAdLoaded = IsRewardedAdShown = false;
        OnRewardedAdFailed?.Invoke(unitId, error);
    }

    protected void EmitRewardedAdFailedToPlayEvent(string unitId, string error)
    {
        // Needs a fresh load, as after a failed interstitial.
        isRewardedAdLoaded = IsRewardedAdShown = false;
        OnRewardedAdFailedToPlay?.Invoke(unitId, error);
    }
}
