/*
 * Holds the tunable values of the game as fields, each tied to a remote key by the string in its
 * attribute. AwakeValidly has them registered, and FinishStartUp activates the fetched values
 * before the title opens; if the fetch fails, the game goes on without that activation. An
 * initialiser is therefore a real setting that players can meet, and not a mere placeholder. Most
 * readers should go through the matching properties, though AwakeValidly and PremiumSkins read
 * fields directly. ApplyMatchLength also writes timeOfOnePlayNew, so that field has a second
 * source.
 */
using Zephrel.RemoteConfig;

// The switches that remote configuration may replace; docs/configuration.md says what each one does.
public sealed partial class SettingManager
{
    // The variants of the game.
    [RemoteConfigValue("enable_level_setting")] public bool enableLevelSetting;
    /// <summary>
    /// With no initialiser a bool starts as false, so the variants in this group stay off until a
    /// value turns them on. The key writes specialitem as one word, unlike battle_item below, and
    /// has to match the remote name exactly.
    /// </summary>
    [RemoteConfigValue("enable_specialitem")] public bool enableSpecialItem;
    [RemoteConfigValue("enable_battle_item")] public bool enableBattleItem;
    /// <summary>
    /// Drives both EnableDailyMissionSecond and EnableDailyMission.
    /// </summary>
    [RemoteConfigValue("enable_daily_mission_second")] public bool enableDailyMissionSecond;
    [RemoteConfigValue("enable_result_lottery")] public bool enableResultLottery;

    // The match.
    // The arena wears away at a pace that divides by the length. With the half-time offer no opponent is out before half
    // time, so a winning player waits half the match for the win; ten minutes already make five of waiting.
    [RemoteConfigValue("time_of_one_play_new", Min = 1, Max = 600)] public int timeOfOnePlayNew = 60;
    [RemoteConfigValue("use_dynamic_time_of_one_play")] public bool useDynamicTimeOfOnePlay = true;
    /// <summary>
    /// Separate from enableTimer at the end of the class, and with the opposite default: this one
    /// starts on, the older one off.
    /// </summary>
    [RemoteConfigValue("enable_timer_new")] public bool enableTimerNew = true;
    [RemoteConfigValue("enable_halftime_new")] public bool enableHalftimeNew;
    [RemoteConfigValue("enable_break_field")] public bool enableBreakField = true;
    [RemoteConfigValue("enable_snowball_bounce")] public bool enableSnowballBounce;
    [RemoteConfigValue("guard_wall_for_beginner")] public bool guardWallForBeginner = true;
    [RemoteConfigValue("enable_small_number_at_first")] public bool enableSmallNumberAtFirst;
    /// <summary>
    /// The key ends in fist while the field says First. The key is the link to the remote value, so
    /// respelling it on this side alone would leave the field at 4.
    /// </summary>
    [RemoteConfigValue("number_of_people_at_fist")] public int numberOfPeopleAtFirst = 4;

    // Difficulty.
    [RemoteConfigValue("enable_sontaku_ai")] public bool enableSontakuAI = true;
    [RemoteConfigValue("enable_individual_difficulty")] public bool enableIndividualDifficulty = true;
    [RemoteConfigValue("early_game_easy")] public bool isEarlyGameEasy;
    /// <summary>
    /// Taken as the dilutionCount of VictoryRates.Diluted, 6 makes the newest match weigh one sixth
    /// once six have been played. From a rate of 0.5, a win then gives 1/6 + 5/6 × 0.5, about 0.58.
    /// </summary>
    [RemoteConfigValue("victory_rate_dilution_count")] public int victoryRateDilutionCount = 6;
    /// <summary>
    /// The lose value is less than half the win value. Keep that order when tuning, or the
    /// adjustment turns round.
    /// </summary>
    [RemoteConfigValue("enemys_move_sensitivity_when_player_lose")] public float enemysMoveSensitivityWhenPlayerLose = 0.06f;
    [RemoteConfigValue("enemys_move_sensitivity_when_player_win")] public float enemysMoveSensitivityWhenPlayerWin = 0.13f;
    /// <summary>
    /// The four blow power values mirror each other: the player goes from 0.8 to 1.2 as the enemies
    /// go from 1.2 to 0.8. The player's share against theirs thus moves from about 0.67 to 1.5, and
    /// changing one value alone breaks the symmetry.
    /// </summary>
    [RemoteConfigValue("players_blow_power_when_player_lose")] public float playersBlowPowerRateWhenPlayerLose = 0.8f;
    [RemoteConfigValue("players_blow_power_when_player_win")] public float playersBlowPowerRateWhenPlayerWin = 1.2f;
    [RemoteConfigValue("enemys_blow_power_when_player_lose")] public float enemysBlowPowerRateWhenPlayerLose = 1.2f;
    [RemoteConfigValue("enemys_blow_power_when_player_win")] public float enemysBlowPowerRateWhenPlayerWin = 0.8f;
    [RemoteConfigValue("attack_player_ai_magnification")] public float attackPlayerAiMagnification = 1.5f;

    // Screens.
    [RemoteConfigValue("enable_matching_ui")] public bool enableMatchingUI;
    /// <summary>
    /// Starts at 0, the default of an int without an initialiser.
    /// </summary>
    [RemoteConfigValue("play_count_to_show_detailed_tutorial")] public int playCountToShowDetailedTutorial;
    // The tutorial holds the countdown, and its close button is the only way on; half a minute is long enough to read it.
    [RemoteConfigValue("time_to_display_tutorial_close_button", Max = 30)] public float timeToDisplayTutorialCloseButton = 3;
    [RemoteConfigValue("enable_ingame_praise")] public bool enableInGamePraise = true;
    [RemoteConfigValue("enable_knockout_effect")] public bool enableKnockoutEffect;
    [RemoteConfigValue("enable_kill_camera_result")] public bool enableKillCameraResult;
    [RemoteConfigValue("format_ranks_roman_numbers")] public bool formatRanksRomanNumbers = true;
    [RemoteConfigValue("correct_highest_position_name")] public bool correctHighestPositionName;
    [RemoteConfigValue("change_blowing_text")] public bool changeBlowingText;
    [RemoteConfigValue("grey_out_completed_achievements")] public bool greyOutCompletedAchievements;
    [RemoteConfigValue("show_locked_skins")] public bool showLockedSkins;
    [RemoteConfigValue("enable_cross_platform")] public bool enableCrossPlatform = true;
    /// <summary>
    /// The field and its key differ in more than casing, so neither can be derived from the other.
    /// </summary>
    [RemoteConfigValue("play_count_for_first_rate_dialog")] public int playCountForFistRating = 5;
    [RemoteConfigValue("enable_collect_name")] public bool enableCollectName = true;
    /// <summary>
    /// Used only as the fallback when AwakeValidly finds no stored sound choice; a stored one wins.
    /// </summary>
    [RemoteConfigValue("enable_sound")] public bool enableSound;

    // Rewarded videos.
    [RemoteConfigValue("enable_revive_ad_reward")] public bool enableReviveAdReward = true;
    [RemoteConfigValue("darken_background_revive_ad")] public bool darkenBackgroundReviveAd;
    [RemoteConfigValue("enable_prev_life_saver_reward")] public bool enablePrevLifeSaverReward = true;
    /// <summary>
    /// Declared without Min or Max, unlike the match length and the tutorial delay, so the
    /// attribute states no bounds for it.
    /// </summary>
    [RemoteConfigValue("result_reward_frequency")] public float resultRewardFrequency = 1;
    [RemoteConfigValue("order_of_viewing_reward_within_this")] public int orderOfViewingRewardWithinThis = 10;
    [RemoteConfigValue("enable_present_lifesaver_when_low_order")] public bool enablePresentLifeSaverWhenLowOrder;
    [RemoteConfigValue("disable_postgame_ad_roulette")] public bool disablePostgameAdRoulette = true;
    [RemoteConfigValue("confirmed_result_reward")] public bool confirmedResultReward = true;
    [RemoteConfigValue("postgame_ad_button_text_variation")] public int postgameAdButtonTextVariation;
    [RemoteConfigValue("hide_postgame_ad_button_mini_roulette")] public bool hidePostgameAdButtonMiniRoulette;

    // Interstitials (the format is switched off in the shipped ad settings).
    [RemoteConfigValue("enable_reward_interstitial")] public bool enableRewardInterstitial;
    [RemoteConfigValue("intersticial_sec")] public int intersticialSec = 30;
    [RemoteConfigValue("no_intersticial_when_no_knockout")] public bool noIntersticialWhenNoKnockout = true;
    [RemoteConfigValue("iv_for_kill_zero_sec")] public int ivForKillZeroSec = 180;
    /// <summary>
    /// The key shortens the word to iv and the field spells it out. Renaming the field leaves the
    /// remote link intact; renaming the key does not.
    /// </summary>
    [RemoteConfigValue("show_iv_before_result")] public bool showInterstitialBeforeResult = true;
    [RemoteConfigValue("show_dialog_before_iv")] public bool showDialogBeforeInterstitial;
    [RemoteConfigValue("enable_intersticial_before_halftime")] public bool enableIntersticialBeforeHalfTime;

    // Kept for older documents; nothing depends on them.
    [RemoteConfigValue("time_of_one_play")] public int timeOfOnePlay = 40;
    [RemoteConfigValue("enable_timer")] public bool enableTimer;
    [RemoteConfigValue("enable_halftime")] public bool enableHalftime;
    /// <summary>
    /// No property returns this field: EnableDailyMission reads enableDailyMissionSecond instead.
    /// </summary>
    [RemoteConfigValue("enable_daily_mission")] public bool enableDailyMission;
}
