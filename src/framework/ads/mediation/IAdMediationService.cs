namespace Zephrel.Ads;

/// <summary>The outside service that finds and shows ads. It raises every event on the main thread.</summary>
public interface IAdMediationService
{
    event Action<ConsentDialogState>? Initialized;

    IBannerAds Banner { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    void Initialize(string sdkKey);

    void SetConsent(bool consented);

    void EnableVerboseLogging();

    void ShowDiagnostics();
}

/// <summary>What every format reports. The first argument is the unit id; a failure carries its message.</summary>
public interface IAdFormat
{
    event Action<string>? Loaded;
    event Action<string, string>? LoadFailed;
    event Action<string>? Clicked;
    event Action<string, AdImpression>? RevenuePaid;
}

public interface IBannerAds : IAdFormat
{
    event Action<string>? Expanded;
    event Action<string>? Collapsed;

    void Create(string unitId, SdkAdPosition position);

    void SetBackgroundColor(string unitId, Color color);

    void SetAutoRefresh(string unitId, bool refreshes);

    void SetVisible(string unitId, bool visible);

    void Destroy(string unitId);
}

public interface IFullScreenAds : IAdFormat
{
    event Action<string>? Displayed;
    event Action<string, string>? DisplayFailed;

    /// <summary>A rewarded video was watched to its end: the unit id, the reward's label and its amount.</summary>
    event Action<string, string, int>? RewardReceived;

    event Action<string>? Hidden;

    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId);
}

/// <summary>One paid impression as the service reports it; the revenue is in US dollars.</summary>
public sealed record AdImpression(
    double Revenue, string Network, string UnitId, string Placement, string Precision, string Format);

/// <summary>Whether the service thinks that the player must be asked for consent.</summary>
public enum ConsentDialogState { Unknown, Applies, DoesNotApply }

public enum SdkAdPosition
{
    TopLeft, TopCenter, TopRight,
    Centered, CenterLeft, CenterRight,
    BottomLeft, BottomCenter, BottomRight,
}
