/*
 * Chooses and starts the ad back-end, and holds the checks that the formats share. OnInit loads
 * the settings and starts the load loop; InitAdMediation then picks a dummy, test or release
 * back-end, and InitAdUnits sets up the formats on it. That order is needed, as InitAdUnits reads
 * Mediation, which throws while no back-end exists. Every full-screen request goes through
 * EnsureCanShowFullScreen, whose Error tells the caller why it was refused.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Zephrel.Analytics;
using Zephrel.Conditions;

namespace Zephrel.Ads;

/// <summary>The one entry point for advertising. This part starts the back-end and the formats.</summary>
public sealed partial class AdManager : SettingsObject<AdManager>
{
    public const string DefaultBannerAdKey = "default_banner";
    public const string DefaultInterstitialAdKey = "default_interstitial";
    public const string DefaultRewardBasedVideoAdKey = "default_reward";

    /// <summary>
    /// Keyed by placement. A placement without an entry may be shown, so the default interstitial
    /// condition does not hold back an ad shown under another key.
    /// </summary>
    readonly Dictionary<string, Condition> conditionsToShow = [];
    AdMediation? adMediation;

    /// <summary>Why a request was refused or ended without success.</summary>
    public enum Error
    {
        /// <summary>
        /// Zero, and so the default value: the request may go ahead.
        /// </summary>
        None,
        NotAvailable,
        NotDecidedConsent,
        NotInternetReachable,
        NotInitedYet,
        FailedToLoad,
        FailedToPlay,
        NotLoadedYet,
        SkippedByUser,
        SkippedByConditionToShow = 10,
    }

    public bool IsInitingAdMediation => adMediation is not null && !IsInitedAdMediation;

    [JsonIgnore]
    public bool IsInitedAdMediation { get; private set; }

    [JsonIgnore]
    public bool IsInitedAdUnits { get; private set; }

    AdMediation Mediation => adMediation ?? throw new InvalidOperationException("The ad back-end has not been started.");

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public void InitAdMediation()
    {
        // A second call must not get further, as it would replace the back-end and subscribe the
        // handlers again.
        if (adMediation is not null) return;

        if (ShouldUseDummyInterstitialAds()) SetTemplateDummyAdMediation();
        else SetAdMediation();
        // Subscribed before InitSdk, so that a back-end which reports at once is still heard.
        SetSdkCallbacks(adMediation);
        adMediation.InitSdk();
        Log.Info("AdManager.InitAdMediation: " + adMediation.GetType().Name);
    }

    public void InitAdUnits()
    {
        if (IsInitedAdUnits) return;

        Log.Info("AdManager.InitAdUnits: " + Mediation.GetType().Name);
        // The formats' events hand their steps to this container, so it is created before the
        // first format is set up.
        MainThreadActionContainer.CreateInstance();
        if (usesBanner) Mediation.InitBanner();
        if (usesInterstitial)
        {
            Mediation.InitInterstitial();
            // Only queues the load; it runs in a later turn of AdLoadLoop.
            LoadInterstitial();
        }
        if (usesRewardBasedVideo)
        {
            Mediation.InitRewardedAd();
            LoadRewardedAd();
        }
        // Until this is set, full-screen requests are refused with NotInitedYet.
        IsInitedAdUnits = true;
        if (usesBanner) OpenBanner();
    }

    /// <summary>
    /// False in a release build, even when mediationType is Dummy. In a development build either of
    /// the two settings is enough.
    /// </summary>
    public bool ShouldUseDummyInterstitialAds() =>
        Device.Info.IsDevelopmentBuild
            && (mediationType == AdMediationType.Dummy || modeInDevelopmentBuild == AdMode.TemplateDummy);

    public void SetConditionToShow(string? key, Condition? condition, bool isInternal = false)
    {
        // A null condition is ignored and does not remove the one already stored; a second
        // condition for the same key replaces the first.
        if (!string.IsNullOrEmpty(key) && condition is not null) conditionsToShow[key] = condition;
    }

    public bool ShouldShowAd(string? key) =>
        string.IsNullOrEmpty(key) || !conditionsToShow.TryGetValue(key, out var condition) || condition.IsSatisfied();

    public void GetAdversitingID(Action<string> onGotId) =>
        AdvertisingIdentifierObject.Instance.GetAdvertisingIdentifier(onGotId);

    protected override void OnInit()
    {
        if (setsDefaultConditions)
            SetConditionToShow(DefaultInterstitialAdKey, DefaultConditionFactory.CreateDefaultConditionToShowInterstitalAds());
        LoadData();
        ApplicationStatusDetector.Instance.OnResume += OnResume;
        ApplicationStatusDetector.Instance.StartRoutine(AdLoadLoop());
    }

    /// <summary>The two checks that every format begins with.</summary>
    Error EnsureAllowed(bool usesFormat)
    {
        if (!isAvailable || !usesFormat) return Error.NotAvailable;
        // Anything but a recorded yes counts as undecided, so no ad is allowed before
        // ConsentManager has stored consent.
        return ConsentManager.Instance.GetConsentedToVellmark().IsNotTrue() ? Error.NotDecidedConsent : Error.None;
    }

    /// <summary>
    /// The order decides which reason is given. A placement whose condition fails while no ad is
    /// loaded gets SkippedByConditionToShow, so no not-loaded event is sent for it.
    /// </summary>
    Error EnsureCanShowFullScreen(bool usesFormat, string key, bool isLoaded)
    {
        if (EnsureAllowed(usesFormat) is not Error.None and var refusal) return refusal;
        if (!ShouldShowAd(key)) return Error.SkippedByConditionToShow;
        if (!IsInitedAdUnits) return Error.NotInitedYet;
        // A loaded ad is allowed without asking for the network; reachability only chooses between
        // the two reasons below.
        if (isLoaded) return Error.None;
        return Device.Current.IsNetworkReachable ? Error.NotLoadedYet : Error.NotInternetReachable;
    }

    static void ReportFailure(EventKey<string> key, string error)
    {
        Log.Warning(error);
        Analytics.SendEvent(key, error);
    }

    [MemberNotNull(nameof(adMediation))]
    void SetAdMediation()
    {
        var platform = PlatformUtility.GetApplicationPlatform();
        // SameAsRelease in a development build leaves this false, so the release ids are used
        // there too.
        var usesTestIds = Device.Info.IsDevelopmentBuild && modeInDevelopmentBuild == AdMode.MediationTestAds;
        var candidates = usesTestIds ? TestAdIds.Candidates() : ReleaseAdIds();
        adMediation = Array.Find(candidates, ids => ids.Platform == platform && ids.Type == mediationType);
        if (adMediation is not null) return;

        Log.Error("AdManager: You must set valid ids.");
        // Keeps adMediation non-null, as the attribute promises, so InitAdMediation can go on to
        // subscribe and start it.
        adMediation = UnexpectedAdIds;
    }

    [MemberNotNull(nameof(adMediation))]
    void SetTemplateDummyAdMediation()
    {
        adMediation = new DummyAdMediation(AdScreens.Open(dummyInsterstitialAdsTemplate));
        if (initsMainMediationSdkInDummyAdMediation) primaryAdIdsForAndroid.InitSdk();
    }

    void ShowLog(string message)
    {
        // All three must hold: the setting, a development build and a demo bundle id.
        if (showsDebugLog && Device.Info.IsDevelopmentBuild && AnalyticsServices.IsDemoBundleId) Log.Info(message);
    }

    /// <summary>Stands in when no id set matches: it starts at once and never has an ad.</summary>
    public sealed class UnexpectedAdMediaiton : AdMediation
    {
        public UnexpectedAdMediaiton() : base(AdMediationType.Dummy) =>
            BannerId = InterstitialId = RewardedVideoId = "unexpected";
    }
}
