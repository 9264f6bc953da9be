// The switches as the rest of the game reads them.
public sealed partial class SettingManager
{
    /// <summary>
    /// Each property reads its field anew on every call, so a value that arrives later is seen at
    /// the next read, but nothing announces the change. ParamaterManager picks the screen layout
    /// from this one.
    /// </summary>
    public bool EnableLevelSetting => enableLevelSetting;
    public bool EnableSpecialItem => enableSpecialItem;
    public bool EnableBattleItem => enableBattleItem;
    public bool EnableDailyMissionSecond => enableDailyMissionSecond;
    /// <summary>
    /// Reads the same field as EnableDailyMissionSecond, so the two always agree; the remote key
    /// enable_daily_mission has no influence here.
    /// </summary>
    public bool EnableDailyMission => enableDailyMissionSecond;
    public bool EnableResultLottery => enableResultLottery;

    /// <summary>
    /// Besides remote configuration, ApplyMatchLength writes this field whenever RPTimeSetting
    /// takes a positive value, so the length can change between matches.
    /// </summary>
    public int TimeOfOnePlayNew => timeOfOnePlayNew;
    public bool UseDynamicTimeOfOnePlay => useDynamicTimeOfOnePlay;
    public bool EnableTimerNew => enableTimerNew;
    public bool EnableHalftimeNew => enableHalftimeNew;
    public bool EnableBreakField => enableBreakField;
    public bool EnableSnowballBounce => enableSnowballBounce;
    public bool GuardWallForBeginner => guardWallForBeginner;
    public bool EnableSmallNumberAtFirst => enableSmallNumberAtFirst;
    /// <summary>
    /// Returned whatever EnableSmallNumberAtFirst says; a caller has to check that switch itself.
    /// </summary>
    public int NumberOfPeopleAtFirst => numberOfPeopleAtFirst;

    public bool EnableSontakuAI => enableSontakuAI;
    public bool EnableIndividualDifficulty => enableIndividualDifficulty;
    public bool IsEarlyGameEasy => isEarlyGameEasy;
    /// <summary>
    /// Passed on as set, even if it is 0 or negative. VictoryRates.Diluted keeps its own divisor at
    /// 1 or more.
    /// </summary>
    public int VictoryRateDilutionCount => victoryRateDilutionCount;
    /// <summary>
    /// The lose and win values come in pairs and are handed out raw. Nothing here chooses or blends
    /// between them, so that is left to the caller.
    /// </summary>
    public float EnemysMoveSensitivityWhenPlayerLose => enemysMoveSensitivityWhenPlayerLose;
    public float EnemysMoveSensitivityWhenPlayerWin => enemysMoveSensitivityWhenPlayerWin;
    public float PlayersBlowPowerRateWhenPlayerLose => playersBlowPowerRateWhenPlayerLose;
    public float PlayersBlowPowerRateWhenPlayerWin => playersBlowPowerRateWhenPlayerWin;
    public float EnemysBlowPowerRateWhenPlayerLose => enemysBlowPowerRateWhenPlayerLose;
    public float EnemysBlowPowerRateWhenPlayerWin => enemysBlowPowerRateWhenPlayerWin;
    public float AttackPlayerAiMagnification => attackPlayerAiMagnification;

    public bool EnableMatchingUI => enableMatchingUI;
    public int PlayCountToShowDetailedTutorial => playCountToShowDetailedTutorial;
    public float TimeToDisplayTutorialCloseButton => timeToDisplayTutorialCloseButton;
    public bool EnableInGamePraise => enableInGamePraise;
    public bool EnableKnockoutEffect => enableKnockoutEffect;
    public bool EnableKillCameraResult => enableKillCameraResult;
    public bool FormatRanksRomanNumbers => formatRanksRomanNumbers;
    public bool CorrectHighestPositionName => correctHighestPositionName;
    public bool ChangeBlowingText => changeBlowingText;
    public bool GreyOutCompletedAchievements => greyOutCompletedAchievements;
    public bool ShowLockedSkins => showLockedSkins;
    public bool EnableCrossPlatform => enableCrossPlatform;
    /// <summary>
    /// Spelled like its field; the remote key is spelled differently, so search for all three when
    /// tracing this value.
    /// </summary>
    public int PlayCountForFistRating => playCountForFistRating;
    public bool EnableCollectName => enableCollectName;
    /// <summary>
    /// The choice for a player who has no stored sound setting, not the present state of the sound,
    /// which RPEnableSound holds.
    /// </summary>
    public bool EnableSound => enableSound;

    public bool EnableReviveAdReward => enableReviveAdReward;
    public bool DarkenBackgroundReviveAd => darkenBackgroundReviveAd;
    public bool EnablePrevLifeSaverReward => enablePrevLifeSaverReward;
    /// <summary>
    /// No range is enforced on this number, here or on its field.
    /// </summary>
    public float ResultRewardFrequency => resultRewardFrequency;
    public int OrderOfViewingRewardWithinThis => orderOfViewingRewardWithinThis;
    public bool EnablePresentLifeSaverWhenLowOrder => enablePresentLifeSaverWhenLowOrder;
    public bool DisablePostgameAdRoulette => disablePostgameAdRoulette;
    public bool ConfirmedResultReward => confirmedResultReward;
    public int PostgameAdButtonTextVariation => postgameAdButtonTextVariation;
    public bool HidePostgameAdButtonMiniRoulette => hidePostgameAdButtonMiniRoulette;

    public bool EnableRewardInterstitial => enableRewardInterstitial;
    public int IntersticialSec => intersticialSec;
    public bool NoIntersticialWhenNoKnockout => noIntersticialWhenNoKnockout;
    public int IvForKillZeroSec => ivForKillZeroSec;
    public bool ShowInterstitialBeforeResult => showInterstitialBeforeResult;
    public bool ShowDialogBeforeInterstitial => showDialogBeforeInterstitial;
    public bool EnableIntersticialBeforeHalfTime => enableIntersticialBeforeHalfTime;

    /// <summary>
    /// These three read the older fields. ApplyMatchLength does not touch this one, so it can
    /// differ from TimeOfOnePlayNew: the defaults are 40 and 60.
    /// </summary>
    public int TimeOfOnePlay => timeOfOnePlay;
    public bool EnableTimer => enableTimer;
    public bool EnableHalftime => enableHalftime;
}
