namespace Zephrel.Ads;

/// <summary>The development build's back-end: a plain panel, and small fixed revenues so that all the reporting runs.</summary>
public sealed class DummyAdMediation : AdMediation
{
    const double BannerRevenue = 0.001;
    const double InterstitialRevenue = 0.03;
    const double RewardedRevenue = 0.04;
    const int FramesToCloseVideo = 5;

    readonly DummyAdPanel dummy;

    public DummyAdMediation(DummyAdPanel panel) : base(AdMediationType.Dummy)
    {
        Platform = PlatformUtility.GetApplicationPlatform();
        dummy = panel;
        dummy.Hide();
    }

    static Component Host => MainThreadActionContainer.Instance;

    public override void LoadBanner(AdPosition position)
    {
        EmitBannerLoadedEvent(BannerId);
        Host.DoOnNextFrame(() => EmitBannerRevenuePaid(BannerId, Revenue(BannerRevenue, AdType.Banner, BannerId)));
    }

    public override void HideBanner() => IsBannerLoaded = false;

    public override void LoadInterstitial() => EmitInterstitialLoadedEvent(InterstitialId);

    public override void ShowInterstitial()
    {
        dummy.Show(DummyAdPanel.AdType.Interstitial);
        EmitInterstitialShownEvent(InterstitialId);
        Host.DoOnNextFrame(
            () => EmitInterstitialRevenuePaid(InterstitialId, Revenue(InterstitialRevenue, AdType.Interstitial, InterstitialId)));
    }

    public override void HideInterstitial(float delay) => Host.DoAfterSecondsRealtime(delay, () =>
    {
        dummy.Hide(DummyAdPanel.AdType.Interstitial);
        EmitInterstitialHiddenEvent(InterstitialId);
    });

    public override void LoadRewardedAd() => EmitRewardedAdLoadedEvent(RewardedVideoId);

    public override void ShowRewardedAd()
    {
        dummy.Show(DummyAdPanel.AdType.Rewarded);
        EmitRewardedAdShownEvent(RewardedVideoId);
        Host.DoOnNextFrame(() =>
            EmitRewardedAdRevenuePaid(RewardedVideoId, Revenue(RewardedRevenue, AdType.Rewarded, RewardedVideoId)));
    }

    public override void HideRewardedAd(AdReward reward) => Host.DoAfterFrames(FramesToCloseVideo, () =>
    {
        // A second tap on the close button may have come while the first was waiting.
        if (!IsRewardedAdShown) return;
        dummy.Hide(DummyAdPanel.AdType.Rewarded);
        EmitRewardedAdReceivedRewardEvent(RewardedVideoId, reward);
        EmitRewardedAdHiddenEvent(RewardedVideoId);
    });

    // No service labelled the format, so the record has none, and the cloud analytics reports no impression of it.
    static AdRevenue Revenue(double amount, AdType type, string unitId) => new(amount, "USD", "Dummy", type, unitId, "", "");
}
