// Where the remote switches reach the screens.
public sealed partial class TitleUI
{
    /// <summary>Lays every screen out for the switches now in force. Later steps rely on earlier ones.</summary>
    public void SettingRemoteConfig()
    {
        var settings = SettingManager.Instance;
        ResultUI.Instance.SettingNewUI();
        SkinUI.Instance.SettingOldUI();
        if (settings.enableDailyMissionSecond)
        {
            MissionCompleteUI.Instance.ShowPlayStart();
            ScoreManager.Instance.ResetRankExp();
        }

        RankGauge.Instance.Init();
        SnowballAchievement.Instance.SetRemoteConfig();
        CoinCounter.Instance.Init();
        ActivePopup.Instance.Init();
        if (settings.enableSpecialItem)
        {
            SpecialItemManager.Instance.Init();
            UpgradeUI.Instance.Init();
            RankGauge.Instance.SetNewUI();
            ScoreManager.Instance.ResetRankExp_sp();
        }

        if (!settings.enableLevelSetting)
        {
            return;
        }

        GameRuleController.Instance.CheckRankEnemyNum(isStart: false);
        SettingNewUI();
        if (isStart)
        {
            UpdateTitleUI();
        }

        SkinUI.Instance.SettingNewUI();
        SkinUI.Instance.UpdateSkinUIFromStatus();
        RankGauge.Instance.SetNewUI();
    }

    public void RankGaugeInit() => RankGauge.Instance.Init();

    /// <summary>Shows the layout that the level setting selects.</summary>
    public void SettingNewUI()
    {
        isNewUI = SettingManager.Instance.enableLevelSetting;
        NewUI.Active = isNewUI;
        OldUI.Active = !isNewUI;
    }
}
