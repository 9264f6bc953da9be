using Zephrel.Ads;

namespace Pelorix.Providers;

/// <summary>
/// An ad-mediation service whose only ads are the game's own stand-ins. They are always in stock and earn
/// nothing.
/// </summary>
public sealed class LocalAdMediation : IAdMediationService
{
    public event Action<ConsentDialogState>? Initialized;

    public IBannerAds Banner { get; } = new LocalBannerAds();

    public IFullScreenAds Interstitial { get; } = new LocalFullScreenAds(isRewarded: false);

    public IFullScreenAds Rewarded { get; } = new LocalFullScreenAds(isRewarded: true);

    public void Initialize(string sdkKey) => World.Current.Post(
        () => Initialized?.Invoke(SensitiveResion.IsInGDPR() ? ConsentDialogState.Applies : ConsentDialogState.DoesNotApply));

    // Everyone sees the same stand-in and there are no networks to look into, so these three only leave a trace.
    public void SetConsent(bool consented) => Log.Info($"{nameof(LocalAdMediation)}: user consent {consented}");

    public void EnableVerboseLogging() => Log.Info($"{nameof(LocalAdMediation)}: verbose logging");

    public void ShowDiagnostics() => Log.Info($"{nameof(LocalAdMediation)}: the only network is {LocalAdFormat.Network}");
}
