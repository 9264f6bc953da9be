/*
 * Builds the typed keys of the framework's events, each joining an event name to its parameter
 * names, with type arguments that fix the kind and order of the values. The back-ends match values
 * to names by position, CloudAnalytics by index and SocialAnalytics by Zip, so the order within a
 * key is part of its contract. The fixed keys are made once, when the class is initialised. The
 * Create methods work out a name from a key, an item type or a count, and return a new key at each
 * call.
 */
using System.Globalization;

namespace Zephrel.Analytics;

/// <summary>The framework's own events.</summary>
public static partial class DefaultEventKeys
{
    /// <summary>
    /// Given to CreateMilestoneKey with EventName.DailyActivation, these counts name the events
    /// daily_activation_001 to daily_activation_007.
    /// </summary>
    public static IReadOnlyList<int> ThresholdsForDaliyActivationEvent { get; } = [1, 2, 3, 4, 5, 6, 7];
    /// <summary>
    /// Each count stands for an event name of its own, so a new entry here also means a new name at
    /// the services: 30 gives interstitial_impression_030.
    /// </summary>
    public static IReadOnlyList<int> ThresholdsForInterstitialImpressionEvent { get; } = [1, 3, 5, 7, 10, 30, 50, 70];
    public static IReadOnlyList<int> ThresholdsForStageClearEvent { get; } = [1, 5, 10, 20, 50, 100];

    public static EventKey<string> RegisterInstallerKey { get; } =
        new(EventName.RegisterInstaller, ParameterName.InstallerPackageName);
    public static EventKey BeginTutorialKey { get; } = new(EventName.BeginTutorial);
    /// <summary>
    /// The flag reaches the cloud and the social service as 1 or 0, and the social one receives it
    /// as fb_success.
    /// </summary>
    public static EventKey<bool> CompleteTutorialKey { get; } = new(EventName.CompleteTutorial, ParameterName.Success);
    /// <summary>
    /// The score comes first here and is an int; in PostStageScoreKey, under the same event name,
    /// it comes second and is a long. Values laid out for one key do not fit the other.
    /// </summary>
    public static EventKey<int, string, int> PostScoreKey { get; } =
        new(EventName.PostScore, ParameterName.Score, ParameterName.ScoreGroup, ParameterName.ContinueCount);
    /// <summary>
    /// SocialAnalytics finds the score by its name, not its place, so it is summed from the second
    /// position as well.
    /// </summary>
    public static EventKey<string, long, int> PostStageScoreKey { get; } =
        new(EventName.PostScore, ParameterName.StageName, ParameterName.Score, ParameterName.ContinueCount);
    public static EventKey<int> PostBestScoreKey { get; } = new(EventName.PostBestScore, ParameterName.Score);
    public static EventKey<string> UnlockAchievementKey { get; } = new(EventName.UnlockAchievement, ParameterName.AchievementId);
    /// <summary>
    /// Counted from 0, index 1 is the achievement's id, because the group takes the first place
    /// here. The index must move with the id if the order changes.
    /// </summary>
    public static EventKey<string, string> UnlockGroupAchievementKey { get; } =
        new(EventName.UnlockAchievement, ParameterName.AchievementGroup, ParameterName.AchievementId) { MainParamIndex = 1 };
    public static EventKey<int> PostRateScoreKey { get; } = new(EventName.PostRateScore, ParameterName.Score);
    public static EventKey FailToShowRateDialogKey { get; } = new(EventName.FailToShowRateDialog);
    public static EventKey<string> StartStageKey { get; } = new(EventName.StartStage, ParameterName.StageName);
    public static EventKey<string, bool> EndStageKey { get; } =
        new(EventName.EndStage, ParameterName.StageName, ParameterName.Success);
    public static EventKey<string> FirstStartStageKey { get; } = new(EventName.StartStageFirst, ParameterName.StageName);
    /// <summary>
    /// The social network receives this as fb_mobile_level_achieved with the stage under fb_level,
    /// while failure_count keeps its name.
    /// </summary>
    public static EventKey<string, int> FirstClearStageKey { get; } =
        new(EventName.ClearStageFirst, ParameterName.StageName, ParameterName.FailureCountBeforeClear);
    public static EventKey StartPlaythroughKey { get; } = new(EventName.StartPlaythrough);
    public static EventKey AdImpression5TimesKey { get; } = new(EventName.AdImpression5Times);
    public static EventKey Play10TimesKey { get; } = new(EventName.Play10Times);
    /// <summary>
    /// The last three values are all strings, so the compiler cannot catch a swap: currency, ad
    /// type, then network.
    /// </summary>
    public static EventKey<double, string, string, string> PaidAdRevenue { get; } = new(
        EventName.PaidAdRevenue, ParameterName.Value, ParameterName.CurrencyCode, ParameterName.AdType, ParameterName.AdNetwork);
    public static EventKey StartToLoadInterstitialAdKey { get; } = new(EventName.StartToLoadInterstitialAd);
    public static EventKey<string> FailToLoadInterstitialAdKey { get; } =
        new(EventName.FailToLoadInterstitialAd, ParameterName.Reason);
    public static EventKey<string> StartInterstitialAdKey { get; } = new(EventName.StartInterstitialAd, ParameterName.AdKey);
    public static EventKey<string> FailToPlayInterstitialAdKey { get; } =
        new(EventName.FailToPlayInterstitialAd, ParameterName.Reason);
    public static EventKey<string> NotLoadedInterstitialAdKey { get; } =
        new(EventName.NotLoadedInterstitialAd, ParameterName.AdKey);
    public static EventKey<string> ClickInterstitialAdKey { get; } = new(EventName.ClickInterstitialAd, ParameterName.AdKey);
    public static EventKey<string> EndInterstitialAdKey { get; } = new(EventName.EndInterstitialAd, ParameterName.AdKey);
    public static EventKey<int> CountInterstitialAdKey { get; } =
        new(EventName.CountInterstitialAd, ParameterName.InterstitialCount);
    public static EventKey StartToLoadRewardAdKey { get; } = new(EventName.StartToLoadRewardAd);
    public static EventKey<string> FailToLoadRewardAdKey { get; } = new(EventName.FailToLoadRewardAd, ParameterName.Reason);
    public static EventKey<string> StartRewardAdKey { get; } = new(EventName.StartRewardAd, ParameterName.AdKey);
    public static EventKey<string> FailToPlayRewardAdKey { get; } = new(EventName.FailToPlayRewardAd, ParameterName.Reason);
    public static EventKey<string> NotLoadedRewardAdKey { get; } = new(EventName.NotLoadedRewardAd, ParameterName.AdKey);
    public static EventKey<string> ClickRewardAdKey { get; } = new(EventName.ClickRewardAd, ParameterName.AdKey);
    /// <summary>
    /// The cloud service receives the flag as a number, so an ad watched with true arrives as
    /// ad_watch_all 1.
    /// </summary>
    public static EventKey<string, bool> EndRewardAdKey { get; } =
        new(EventName.EndRewardAd, ParameterName.AdKey, ParameterName.AdWatchAll);
    public static EventKey<int> CountRewardAdKey { get; } = new(EventName.CountRewardAd, ParameterName.RewardCount);
    public static EventKey<string> ShowBannerKey { get; } = new(EventName.ShowBanner, ParameterName.AdKey);
    public static EventKey<string> ClickBannerKey { get; } = new(EventName.ClickBanner, ParameterName.AdKey);
    public static EventKey<string, string> StartCrossPromotionAdKey { get; } =
        new(EventName.StartCrossPromotionAd, ParameterName.AppIdentifierKey, ParameterName.AdFileNameKey);
    public static EventKey<string, string> ClickCrossPromotionAdKey { get; } =
        new(EventName.ClickCrossPromotionAd, ParameterName.AppIdentifierKey, ParameterName.AdFileNameKey);
    public static EventKey<double> IntervalFromLastInterstitialKey { get; } =
        new(EventName.IntervalFromLastInterstitial, ParameterName.Interval);
    public static EventKey<double> IntervalBetweenEndOfInterstitialKey { get; } =
        new(EventName.IntervalBetweenEndOfInterstitial, ParameterName.Interval);
    public static EventKey<int, string> ConversionValueEventKey { get; } =
        new(EventName.ConversionValue, ParameterName.Value, ParameterName.ConversionValueType);
    /// <summary>
    /// Has the same names as CreateGetAnyItemEventKey("skin") would give: skin_get with skin_id and
    /// quantity. The two would land in one event.
    /// </summary>
    public static EventKey<string, int> GetSkinKey { get; } =
        new(EventName.GetSkin, ParameterName.SkinId, ParameterName.Quantity);
    public static EventKey<string> ChangeSkinKey { get; } = new(EventName.ChangeSkin, ParameterName.SkinId);

    public static EventKey<int> CreateExtKey(string key) => new($"post_ext_{key.ToLowerInvariant()}", ParameterName.Value);

    /// <summary>
    /// Boss gives post_ext_boss_best. CreateExtKey makes the same name from Boss_Best, so a key
    /// that ends in _best would mix the two events.
    /// </summary>
    public static EventKey<int> CreateExtBestKey(string key) =>
        new($"post_ext_{key.ToLowerInvariant()}_best", ParameterName.Value);

    /// <summary>
    /// The item type keeps its case, unlike the keys of CreateExtKey: Coin gives Coin_get with
    /// Coin_id, a different event from coin_get.
    /// </summary>
    public static EventKey<string, int> CreateGetAnyItemEventKey(string inGameItemType) =>
        CreateItemKey(EventName.GetAnyItem, inGameItemType);

    public static EventKey<string, int> CreateConsumeAnyItemEventKey(string inGameItemType) =>
        CreateItemKey(EventName.ConsumeAnyItem, inGameItemType);

    /// <summary>The key of a milestone such as <see cref="EventName.StageClear"/>, to be sent as a unique event.</summary>
    public static EventKey CreateMilestoneKey(string format, int count) => new(Format(format, count));

    /// <summary>
    /// The invariant culture keeps names the same on every device. A format without a hole comes
    /// back unchanged, so all counts would then share one name.
    /// </summary>
    internal static string Format(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>
    /// One type fills both the event name and the id's name, so the two agree: the consume format
    /// with coin gives coin_consume with coin_id and quantity.
    /// </summary>
    static EventKey<string, int> CreateItemKey(string format, string type) =>
        new(Format(format, type), Format(ParameterName.AnyItemId, type), ParameterName.Quantity);
}
