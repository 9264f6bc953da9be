/*
 * Holds the tunable values of advertising with their defaults, and read-only views of some of
 * them. The fields steer the rest of the class: the intervals and priorities pace the loading,
 * mediationType and the id sets decide which back-end SetAdMediation picks, and the uses flags
 * switch formats on or off. The templates and the fallback back-end are built in code when they
 * are asked for.
 */
using Zephrel.Analytics;

namespace Zephrel.Ads;

// What settings/AdManager.json may set.
public sealed partial class AdManager
{
    /// <summary>
    /// False makes EnsureAllowed refuse with NotAvailable before anything else is looked at.
    /// </summary>
    public bool isAvailable = true;
    public bool setsDefaultConditions = true;
    public bool showsDebugLog;

    /// <summary>
    /// The wait before reloading after an ad has closed or failed to play; the next field is the
    /// wait after a failed load. The turn in the load loop comes on top of either.
    /// </summary>
    public UnitTimeSpan intervalToRerequest = UnitTimeSpan.CreateFromTotalSeconds(1);
    public UnitTimeSpan intervalToRerequestForFailed = UnitTimeSpan.CreateFromTotalSeconds(10);
    public UnitTimeSpan intervalInitialAdLoadLoop = UnitTimeSpan.CreateFromTotalSeconds(5);
    public UnitTimeSpan intervalAdLoadLoop = UnitTimeSpan.CreateFromTotalSeconds(5);
    /// <summary>
    /// These rank only loads that wait in the queue together; a load that is alone there runs at
    /// the next turn whatever its number.
    /// </summary>
    public int loadPriorityBanner = 1;
    public int loadPriorityInterstitial = 2;
    public int loadPriorityReward = 3;

    /// <summary>
    /// Must match the Type of an id set for the running platform, or SetAdMediation logs an error
    /// and falls back to UnexpectedAdIds.
    /// </summary>
    public AdMediationType mediationType = AdMediationType.Primary;
    /// <summary>
    /// Read only in a development build. With this default such a build shows dummy panels,
    /// whatever mediationType says.
    /// </summary>
    public AdMode modeInDevelopmentBuild = AdMode.TemplateDummy;
    public bool initsMainMediationSdkInDummyAdMediation;
    public string mediationSdkKey = "";
    public string mobileAdsAppIdForAndroid = "";
    public string mobileAdsAppIdForIos = "";
    public WaterfallAdMediation waterfallAdIdsForAndroid = new() { Platform = DevicePlatform.Android };
    public WaterfallAdMediation waterfallAdIdsForIos = new();
    public PrimaryAdMediation primaryAdIdsForAndroid = new() { Platform = DevicePlatform.Android };
    public PrimaryAdMediation primaryAdIdsForIos = new();
    public AuctionAdMediation auctionAdIdsForAndroid = new() { Platform = DevicePlatform.Android };
    public AuctionAdMediation auctionAdIdsForIos = new();
    public BiddingAdMediation biddingAdIdsForAndroid = new() { Platform = DevicePlatform.Android };
    public BiddingAdMediation biddingAdIdsForIos = new();

    public bool usesBanner = true;
    public bool showsBannerOnOpen = true;
    public AdPosition bannerPosition = AdPosition.BottomCenter;
    public Color bannerBackgroundColor = Color.White;
    /// <summary>
    /// False skips the format's set-up and first load in InitAdUnits, and its requests are refused
    /// with NotAvailable.
    /// </summary>
    public bool usesInterstitial = true;
    public bool usesRewardBasedVideo = true;
    /// <summary>
    /// The spread makes a new list, so changing this one leaves the shared defaults alone.
    /// </summary>
    public List<int> thresholdsForInterstitialImpressionEvent = [.. DefaultEventKeys.ThresholdsForInterstitialImpressionEvent];

    /// <summary>Which ads a development build shows.</summary>
    public enum AdMode { MediationTestAds, SameAsRelease, TemplateDummy }

    public bool IsAvailable => isAvailable;
    public AdMediationType MediationType => mediationType;
    public string MobileAdsAppIdForAndroid => mobileAdsAppIdForAndroid;
    public string MobileAdsAppIdForIos => mobileAdsAppIdForIos;
    public bool UsesBanner => usesBanner;
    public AdPosition BannerPosition => bannerPosition;
    public Color BannerBackgroundColor => bannerBackgroundColor;
    public bool UsesInterstitial => usesInterstitial;
    public bool UsesRewardBasedVideo => usesRewardBasedVideo;
    public IReadOnlyList<int> ThresholdsForInterstitialImpressionEvent => thresholdsForInterstitialImpressionEvent;

    // A template is code, so these two come from the game and not from the file.
    static Func<BannerBackground> bannerBackgroundTemplate => AdScreens.Current.BannerBackground;
    static Func<DummyAdPanel> dummyInsterstitialAdsTemplate => AdScreens.Current.DummyPanel;

    static AdMediation UnexpectedAdIds => new UnexpectedAdMediaiton();

    /// <summary>
    /// Put together on each call from the fields as they stand then. SetAdMediation takes the first
    /// entry that matches both platform and type.
    /// </summary>
    AdMediation[] ReleaseAdIds() =>
    [
        waterfallAdIdsForAndroid, waterfallAdIdsForIos, primaryAdIdsForAndroid, primaryAdIdsForIos,
        auctionAdIdsForAndroid, auctionAdIdsForIos, biddingAdIdsForAndroid, biddingAdIdsForIos,
    ];
}
