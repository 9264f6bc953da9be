using Zephrel.Ads;
using ItemType = BaseSpecialItem.Type;

/// <summary>
/// Where coins buy the special items their levels, each of which lengthens the item's effect. A new player is led here
/// from the title, and onto the first upgrade, by two tapping fingers.
/// </summary>
public sealed partial class UpgradeUI : SingletonBehaviour<UpgradeUI>
{
    const float CloseSeconds = 0.3f;
    const int FramesBeforeTitleHints = 2;
    const int TutorialCoins = 60;

    Routine? closing;

    public required Button closeButton { get; init; }
    public required Label titleText { get; init; }
    public required UpgradeUIElement speedUp { get; init; }
    public required UpgradeUIElement flameThrower { get; init; }
    public required UpgradeUIElement eagleEye { get; init; }

    /// <summary>The whole screen, which shrinks away as it closes. The behaviour beside it stays awake for the title.</summary>
    public required LayoutRect panel { get; init; }

    /// <summary>On the title's way into this screen.</summary>
    public required TapTutorial gotoUpgradeTutorial { get; init; }

    /// <summary>On the speed-up's upgrade button.</summary>
    public required TapTutorial upgradeTutorial { get; init; }

    /// <summary>On the title's button into this screen.</summary>
    public required SceneObject notificationIcon { get; init; }

    IEnumerable<UpgradeUIElement> Rows => [speedUp, flameThrower, eagleEye];
    static SpecialItemManager Items => SpecialItemManager.Instance;
    static ScoreManager Score => ScoreManager.Instance;

    /// <summary>The coins that one video pays, more at higher ranks.</summary>
    public static int GetRewardCoinNumWithRank() => ScoreManager.Instance.Rank switch
    {
        >= 30 => 650,
        >= 25 => 550,
        >= 20 => 500,
        >= 15 => 400,
        >= 10 => 350,
        >= 5 => 250,
        _ => 200,
    };

    /// <summary>Wires the screen for the special items. The item switch calls it once.</summary>
    public void Init()
    {
        closeButton.Clicked += () => StateManager.Instance.ShiftTo(StateManager.Title);
        gotoUpgradeTutorial.OnTap += () =>
        {
            StateManager.Instance.ShiftTo(StateManager.Upgrade);
            upgradeTutorial.Show();
            closeButton.Active = false;
        };
        upgradeTutorial.OnTap += EndTutorial;
        getCoinButton.Clicked += WatchVideoForCoins;

        StateManager.Upgrade.OnStart.Subscribe(_ => Activate()).AddTo(this);
        StateManager.Upgrade.OnEnd.Subscribe(_ => Close()).AddTo(this);
        StateManager.Title.OnStart.Subscribe(_ => this.DoAfterFrames(FramesBeforeTitleHints, ShowTitleHints)).AddTo(this);

        foreach (var row in Rows)
        {
            row.OnUpgrade += type =>
            {
                Items.UpgradeItem(type);
                Refresh();
                row.PlayLevelUpAnimation(Items.GetItemInfo(type).Level);
                EndTutorial();
            };
            row.OnUnlock += type =>
            {
                Items.UnlockItem(type);
                Refresh();
                EndTutorial();
            };
            row.OnFailedSpend += PlayGetCoinButtonAppealAnimation;
        }

        LangLocalizer.AddActiveChangeListener(() =>
        {
            titleText.Text = LangLocalizer.Loc("specialitem.upgrade");
            speedUp.SetText(LangLocalizer.Loc("specialitem.speed"), LangLocalizer.Loc("specialitem.speed_des"));
            flameThrower.SetText(
                LangLocalizer.Loc("specialitem.flamethrower"), LangLocalizer.Loc("specialitem.flamethrower_des"));
            eagleEye.SetText(LangLocalizer.Loc("specialitem.eagleeye"), LangLocalizer.Loc("specialitem.eagleeye_des"));
        });
        Deactivate();
    }

    public void Activate()
    {
        // Reopened while it shrinks away, it must not then vanish.
        closing?.Stop();
        if (!gotoUpgradeTutorial.IsShowing)
        {
            SnowballEventManager.SendEventOpenUpgradeui(Score.PlayCount, Score.CoinCount, Items.IsUpgradable);
        }

        panel.UniformScale = 1;
        panel.Active = true;
        gotoUpgradeTutorial.Hide();
        coinUI.Active = true;
        rewardCoinNum = GetRewardCoinNumWithRank();
        getCoinButtonText.Text = $"{rewardCoinNum}";
        Refresh();
    }

    public void Deactivate() => panel.Active = false;

    public void Refresh()
    {
        foreach (var row in Rows)
        {
            var info = Items.GetItemInfo(row.Type);
            row.Refrsh(info.Level, info.IsUnlocked);
            row.Object.Active = info.IsAvailable;
        }
    }

    protected override void OnStart()
    {
        adManager = AdManager.Instance;
        Deactivate();
    }

    void Close()
    {
        coinUI.Active = false;
        closing = this.DoOnEveryUpdate(
            CloseSeconds,
            elapsed => panel.UniformScale = 1 - MathF.Min(1, MathF.Pow(elapsed / CloseSeconds, 2)),
            Deactivate);
    }

    /// <summary>
    /// Any purchase ends the hint: a player who spends the coins on another item could otherwise no longer pay for the
    /// speed-up, and the way out would stay hidden.
    /// </summary>
    void EndTutorial()
    {
        upgradeTutorial.Hide();
        closeButton.Active = true;
    }

    /// <summary>A badge for something affordable, or, for a player who has just met the first item, a finger.</summary>
    void ShowTitleHints()
    {
        notificationIcon.Active = Items.IsUnlockable || Items.IsUpgradable;
        if (Items.GetItemInfo(ItemType.SpeedUp).Level <= 1 && Items.TotalItemUseCount == 1 && Score.HasCoin(TutorialCoins))
        {
            notificationIcon.Active = false;
            gotoUpgradeTutorial.Show();
        }
    }
}
