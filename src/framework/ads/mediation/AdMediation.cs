/*
 * Holds the unit ids and the state of the ad formats, with do-nothing defaults that a back-end
 * overrides for what its service supports. Callers start it with InitSdk, wait for OnInitedSdk,
 * and then load and show; the results come back through the events in the other half of this
 * class.
 */
namespace Zephrel.Ads;

/// <summary>
/// An ad back-end: the unit ids of one service on one platform, and the adapter that drives that service.
/// On its own it starts at once and never has an ad.
/// </summary>
public abstract partial class AdMediation(AdMediationType type)
{
    public DevicePlatform Platform = DevicePlatform.IOS;
    public string BannerId = "";
    public string InterstitialId = "";
    public string RewardedVideoId = "";

    bool isInterstitialLoaded;
    bool isRewardedAdLoaded;

    public AdMediationType Type => type;

    /// <summary>The service draws no backdrop behind its banner, so the facade has to.</summary>
    public bool ShouldShowOrvaneBannerBackground { get; protected set; }

    public bool IsBannerLoaded { get; protected set; }

    public bool IsBannerShown { get; protected set; }

    /// <summary>
    /// Means "ready to show now": true after a load, false while the ad is on screen and after it
    /// has closed.
    /// </summary>
    public virtual bool IsInterstitialLoaded => isInterstitialLoaded && !IsInterstitialShown;

    public bool IsInterstitialShown { get; private set; }

    public virtual bool IsRewardedAdLoaded => isRewardedAdLoaded && !IsRewardedAdShown;

    public bool IsRewardedAdShown { get; private set; }

    public virtual void InitSdk() => OnInited();

    public virtual void InitBanner() { }

    public virtual void LoadBanner(AdPosition position) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void DestroyBanner() { }

    public virtual void InitInterstitial() { }

    public virtual void LoadInterstitial() { }

    public virtual void ShowInterstitial() { }

    /// <summary>
    /// The dummy back-end closes its panel here; PrimaryAdMediation keeps this empty default, as
    /// its service reports the closing itself.
    /// </summary>
    public virtual void HideInterstitial(float delay) { }

    public virtual void InitRewardedAd() { }

    public virtual void LoadRewardedAd() { }

    public virtual void ShowRewardedAd() { }

    public virtual void HideRewardedAd(AdReward reward) { }

    /// <summary>
    /// Changes the ids in place, so " abc " becomes "abc"; stray spaces would otherwise be sent as
    /// part of the id.
    /// </summary>
    public void Trim() =>
        (BannerId, InterstitialId, RewardedVideoId) = (BannerId.Trim(), InterstitialId.Trim(), RewardedVideoId.Trim());

    /// <summary>
    /// Dispatches on the concrete type, whose own Clone hides this one. Other types, the dummy
    /// among them, log an error and give null, so callers must check.
    /// </summary>
    public AdMediation? Clone()
    {
        if (this is PrimaryAdMediation primary) return primary.Clone();
        if (this is WaterfallAdMediation waterfall) return waterfall.Clone();
        Log.Error("Unsupported AdMediation Type");
        return null;
    }

    public override string ToString() => $"SDK [B:{BannerId}, I:{InterstitialId}, R:{RewardedVideoId}]";

    /// <summary>
    /// Copies only the platform and the ids; flags and event subscribers stay behind, so the copy
    /// starts unloaded.
    /// </summary>
    protected T CopyIdsTo<T>(T copy) where T : AdMediation
    {
        (copy.Platform, copy.BannerId, copy.InterstitialId, copy.RewardedVideoId) =
            (Platform, BannerId, InterstitialId, RewardedVideoId);
        return copy;
    }
}
