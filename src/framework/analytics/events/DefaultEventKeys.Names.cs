/*
 * Holds the texts under which events, parameters and user properties go out. The other half of
 * DefaultEventKeys builds its keys from them, SocialAnalytics uses them to look up the network's
 * names, and CloudAnalytics takes its user property names from them. A text with braces must pass
 * through Format before it is sent. Since the texts are what the services receive, changing one
 * starts a new series there and leaves the earlier figures under the old name.
 */
namespace Zephrel.Analytics;

// The vocabulary. Names with braces are formats.
public static partial class DefaultEventKeys
{
    /// <summary>
    /// These are constants, which the compiler copies into the code that uses them, so an assembly
    /// built against an old text keeps it until it is rebuilt.
    /// </summary>
    public static class EventName
    {
        public const string RegisterInstaller = "register_installer";
        public const string BeginTutorial = "tutorial_begin";
        public const string CompleteTutorial = "tutorial_complete";
        /// <summary>
        /// Two keys share this event with different parameters: PostScoreKey has a score group,
        /// PostStageScoreKey a stage name.
        /// </summary>
        public const string PostScore = "post_score";
        public const string PostBestScore = "post_best_score";
        public const string UnlockAchievement = "unlock_achievement";
        public const string PostRateScore = "post_rate_score";
        public const string FailToShowRateDialog = "fail_to_show_rate_dialog";
        public const string StartStage = "stage_start";
        public const string EndStage = "stage_end";
        public const string StartStageFirst = "stage_first_start";
        /// <summary>
        /// The text says end where the constant says clear. It is sent with the stage's name,
        /// unlike the StageClear milestones, which carry a count in the event name itself.
        /// </summary>
        public const string ClearStageFirst = "stage_first_end";
        public const string StartPlaythrough = "playthrough_start";
        public const string AdImpression5Times = "ad_impression_5_times";
        public const string Play10Times = "play_10_times";
        public const string PaidAdRevenue = "ad_revenue_paid";
        public const string StartToLoadInterstitialAd = "ad_interstitial_starttoload";
        public const string FailToLoadInterstitialAd = "ad_interstitial_failtoload";
        public const string StartInterstitialAd = "ad_interstitial_start";
        public const string FailToPlayInterstitialAd = "ad_interstitial_failtoplay";
        public const string NotLoadedInterstitialAd = "ad_interstitial_notloaded";
        public const string ClickInterstitialAd = "ad_interstitial_click";
        public const string EndInterstitialAd = "ad_interstitial_end";
        public const string CountInterstitialAd = "ad_interstitial_count";
        public const string StartToLoadRewardAd = "ad_reward_starttoload";
        public const string FailToLoadRewardAd = "ad_reward_failtoload";
        public const string StartRewardAd = "ad_reward_start";
        public const string FailToPlayRewardAd = "ad_reward_failtoplay";
        public const string NotLoadedRewardAd = "ad_reward_notloaded";
        public const string ClickRewardAd = "ad_reward_click";
        public const string EndRewardAd = "ad_reward_end";
        public const string CountRewardAd = "ad_reward_count";
        public const string ShowBanner = "ad_banner_show";
        public const string ClickBanner = "ad_banner_click";
        public const string StartCrossPromotionAd = "ad_crosspromotion_start";
        public const string ClickCrossPromotionAd = "ad_crosspromotion_click";
        public const string IntervalFromLastInterstitial = "interval_from_last_interstitial";
        public const string IntervalBetweenEndOfInterstitial = "interval_between_end_of_interstitial";
        public const string ConversionValue = "conversion_value";
        public const string GetSkin = "skin_get";
        public const string ChangeSkin = "skin_change";
        /// <summary>
        /// The hole takes the item type: coin gives coin_get, and goes with coin_id from
        /// ParameterName.AnyItemId.
        /// </summary>
        public const string GetAnyItem = "{0}_get";
        public const string ConsumeAnyItem = "{0}_consume";
        /// <summary>
        /// The count is padded to three digits: 7 gives daily_activation_007, so the names sort in
        /// order of number up to 999. The argument must be a number, as a string would ignore the
        /// padding.
        /// </summary>
        public const string DailyActivation = "daily_activation_{0:000}";
        public const string InterstitialImpression = "interstitial_impression_{0:000}";
        public const string StageClear = "stage_clear_{0:000}";
    }

    public static class ParameterName
    {
        public const string InstallerPackageName = "installer_package_name";
        public const string Reason = "reason";
        /// <summary>
        /// The text says level where the code says stage; SocialAnalytics renames it to fb_level.
        /// </summary>
        public const string StageName = "level_name";
        public const string Success = "success";
        public const string FailureCountBeforeClear = "failure_count";
        /// <summary>
        /// SocialAnalytics also takes its sum from the parameter of this name, so a new event that
        /// uses it adds to that sum.
        /// </summary>
        public const string Score = "score";
        public const string ScoreGroup = "score_group";
        public const string ContinueCount = "continue_count";
        public const string SuperplayCount = "superplay_count";
        public const string AdKey = "ad_key";
        public const string AdWatchAll = "ad_watch_all";
        public const string AppIdentifierKey = "app_identifier";
        public const string AdFileNameKey = "ad_file_name";
        public const string AdType = "ad_type";
        public const string AdNetwork = "ad_network";
        /// <summary>
        /// The type depends on the event: a double in PaidAdRevenue, an int in
        /// ConversionValueEventKey and the post_ext keys.
        /// </summary>
        public const string Value = "value";
        public const string CurrencyCode = "currency";
        public const string InterstitialCount = "interstitial_count";
        public const string RewardCount = "reward_count";
        public const string Interval = "interval";
        public const string ConversionValueType = "type";
        public const string AchievementId = "achievement_id";
        public const string AchievementGroup = "achievement_group";
        public const string SkinId = "skin_id";
        public const string AnyItemId = "{0}_id";
        public const string Quantity = "quantity";
    }

    public static class UserPropertyName
    {
        public const string FirstInstallVersion = "first_install_version";
        public const string FirstInstallTime = "first_install_time";
        /// <summary>
        /// Holds a UTC hour in the form yyyyMMddHH, as SetUserPropertyOfFirstOpen writes it.
        /// </summary>
        public const string FirstOpenTime = "custom_first_open_time";
        /// <summary>
        /// CloudAnalytics has the same text in AttributionIdSentKey, but that names a stored flag;
        /// either can change without the other.
        /// </summary>
        public const string AttributionId = "adjust_id";
        /// <summary>
        /// The same text as ParameterName.AdNetwork, but this one describes the player, while the
        /// other belongs to a single event.
        /// </summary>
        public const string AdNetwork = "ad_network";
    }
}
