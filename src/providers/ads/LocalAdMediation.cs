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
    public void SetHasUserConsent(bool consented) => Log.Info($"{nameof(LocalAdMediation)}: user consent {consented}");

    public void EnableVerboseLogging() => Log.Info($"{nameof(LocalAdMediation)}: verbose logging");

    public void ShowMediationDebugger() => Log.Info($"{nameof(LocalAdMediation)}: the only network is {LocalAdFormat.Network}");
}

/// <summary>
/// Loading and reporting, which are the same for every format. Like a real service, it answers in a later frame.
/// </summary>
abstract class LocalAdFormat(string format) : IAdFormat
{
    public const string Network = "StandIn";

    public event Action<string>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string>? Clicked;
    public event Action<string, AdImpression>? RevenuePaid;

    protected void Request(string unitId, Action fill) => World.Current.Post(() =>
    {
        if (unitId.Length == 0)
        {
            LoadFailed?.Invoke(unitId, "The ad unit id is empty.");
            return;
        }
        fill();
        Loaded?.Invoke(unitId);
    });

    protected void ReportClick(string unitId) => Clicked?.Invoke(unitId);

    protected void ReportImpression(string unitId) =>
        RevenuePaid?.Invoke(unitId, new AdImpression(Revenue: 0, Network, unitId, Placement: "", Precision: "exact", format));
}
