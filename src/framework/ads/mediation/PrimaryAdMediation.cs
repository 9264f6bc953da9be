/*
 * Translates between AdMediation and the outside IAdMediationService. Calls go out with this
 * object's unit ids, and the service's events come back through handlers that SetCallbacks
 * attaches to the inherited Emit methods. InitSdk has to run first, since without those handlers
 * no load, failure or revenue would reach the flags or the subscribers.
 */
using Zephrel.Analytics;

namespace Zephrel.Ads;

/// <summary>The back-end that drives the ad-mediation service.</summary>
public sealed class PrimaryAdMediation() : AdMediation(AdMediationType.Primary)
{
    /// <summary>
    /// Put before the service's message so that the two kinds of failure can be told apart in the
    /// text: "no fill" becomes "FailedToLoad:no fill".
    /// </summary>
    const string LoadFailure = "FailedToLoad:";
    const string PlayFailure = "FailedToPlay:";

    /// <summary>
    /// Asks the service instead of the inherited flag, so the answer follows the service's own view
    /// of whether the ad can be shown.
    /// </summary>
    public override bool IsInterstitialLoaded => Service.Interstitial.IsReady(InterstitialId);

    public override bool IsRewardedAdLoaded => Service.Rewarded.IsReady(RewardedVideoId);

    static IAdMediationService Service => World.Current.Service<IAdMediationService>();

    /// <summary>
    /// Positions without a case of their own fall back to Centered.
    /// </summary>
    public static SdkAdPosition ConvertToSdkAdPosition(AdPosition position) => position switch
    {
        AdPosition.TopLeft => SdkAdPosition.TopLeft,
        AdPosition.TopCenter => SdkAdPosition.TopCenter,
        AdPosition.TopRight => SdkAdPosition.TopRight,
        AdPosition.BottomLeft => SdkAdPosition.BottomLeft,
        AdPosition.BottomCenter => SdkAdPosition.BottomCenter,
        AdPosition.BottomRight => SdkAdPosition.BottomRight,
        _ => SdkAdPosition.Centered,
    };

    public override void InitSdk()
    {
        // Subscribes before initialising, so that the Initialized event cannot be missed. Call
        // InitSdk once per object: a second call would attach the handlers again and double the
        // reports.
        SetCallbacks();
        Service.Initialize(AdManager.Instance.mediationSdkKey);
    }

    public override void LoadBanner(AdPosition position)
    {
        // Stays false until the service reports Loaded, and ShowBanner does nothing in the
        // meantime.
        IsBannerLoaded = false;
        // Create comes first because the next two calls refer to the banner by its unit id.
        Service.Banner.Create(BannerId, ConvertToSdkAdPosition(position));
        Service.Banner.SetBackgroundColor(BannerId, AdManager.Instance.BannerBackgroundColor);
        Service.Banner.SetAutoRefresh(BannerId, true);
    }

    public override void ShowBanner()
    {
        if (IsBannerLoaded) SetBannerShown(true);
    }

    /// <summary>
    /// The banner stays loaded, so ShowBanner can bring it back without another load.
    /// </summary>
    public override void HideBanner() => SetBannerShown(false);

    public override void DestroyBanner()
    {
        // Nothing is destroyed unless a load has been reported, so a second call has no effect.
        if (!IsBannerLoaded) return;
        Service.Banner.Destroy(BannerId);
        IsBannerLoaded = IsBannerShown = false;
    }

    public override void LoadInterstitial() => Service.Interstitial.Load(InterstitialId);

    public override void ShowInterstitial() => Service.Interstitial.Show(InterstitialId);

    public override void LoadRewardedAd() => Service.Rewarded.Load(RewardedVideoId);

    public override void ShowRewardedAd() => Service.Rewarded.Show(RewardedVideoId);

    /// <summary>
    /// Has the precise return type and hides the base method, which forwards here after its type
    /// test.
    /// </summary>
    public new PrimaryAdMediation Clone() => CopyIdsTo(new PrimaryAdMediation());

    void SetBannerShown(bool shown)
    {
        // Refreshing follows visibility, so a hidden banner does not go on fetching ads that
        // nobody sees.
        Service.Banner.SetAutoRefresh(BannerId, shown);
        Service.Banner.SetVisible(BannerId, shown);
        IsBannerShown = shown;
    }

    void SetCallbacks()
    {
        if (AnalyticsServices.IsDemoBundleId) Service.EnableVerboseLogging();
        Service.Initialized += OnServiceInitialized;

        var banner = Service.Banner;
        banner.Loaded += EmitBannerLoadedEvent;
        banner.Expanded += EmitBannerExpandedEvent;
        banner.Collapsed += EmitBannerCollapsedEvent;
        banner.Clicked += EmitBannerClickedEvent;
        // The impression does not carry our AdType, so each format's handler supplies its own.
        banner.RevenuePaid += (unit, impression) => EmitBannerRevenuePaid(unit, ToRevenue(impression, AdType.Banner));
        banner.LoadFailed += (unit, message) => EmitBannerFailedEvent(unit, LoadFailure + message);

        var interstitial = Service.Interstitial;
        interstitial.Loaded += EmitInterstitialLoadedEvent;
        interstitial.Displayed += EmitInterstitialShownEvent;
        interstitial.Clicked += EmitInterstitialClickedEvent;
        interstitial.Hidden += EmitInterstitialHiddenEvent;
        interstitial.RevenuePaid += (unit, impression) =>
            EmitInterstitialRevenuePaid(unit, ToRevenue(impression, AdType.Interstitial));
        interstitial.LoadFailed += (unit, message) => EmitInterstitialFailedEvent(unit, LoadFailure + message);
        interstitial.DisplayFailed += (unit, message) => EmitInterstitialFailedToPlayEvent(unit, PlayFailure + message);

        var rewarded = Service.Rewarded;
        rewarded.Loaded += EmitRewardedAdLoadedEvent;
        rewarded.Displayed += EmitRewardedAdShownEvent;
        rewarded.Clicked += EmitRewardedAdClickedEvent;
        rewarded.Hidden += EmitRewardedAdHiddenEvent;
        // Packs the label and amount into an AdReward; the hidden event is forwarded separately.
        rewarded.RewardReceived += (unit, label, amount) => EmitRewardedAdReceivedRewardEvent(unit, new AdReward(label, amount));
        rewarded.RevenuePaid += (unit, impression) => EmitRewardedAdRevenuePaid(unit, ToRevenue(impression, AdType.Rewarded));
        rewarded.LoadFailed += (unit, message) => EmitRewardedAdFailedEvent(unit, LoadFailure + message);
        rewarded.DisplayFailed += (unit, message) => EmitRewardedAdFailedToPlayEvent(unit, PlayFailure + message);
    }

    /// <summary>
    /// Subscribers hear of the start whatever the consent state is; the state is only logged, and
    /// only under a demo bundle id.
    /// </summary>
    void OnServiceInitialized(ConsentDialogState state)
    {
        if (AnalyticsServices.IsDemoBundleId)
        {
            Log.Info("ConsentDialogState: " + state);
            Service.ShowDiagnostics();
        }
        OnInited();
    }

    /// <summary>
    /// The currency is fixed because the service reports in US dollars. The format label is added
    /// through SetAdFormat, as the constructor call does not take it.
    /// </summary>
    static AdRevenue ToRevenue(AdImpression paid, AdType type) =>
        new AdRevenue(paid.Revenue, "USD", paid.Network, type, paid.UnitId, paid.Placement, paid.Precision)
            .SetAdFormat(paid.Format);
}
