/*
 * Rows fill during the match through OnAddPlayerName, while the screen is hidden; entering the
 * Result state then opens it one frame later. Open picks the coin result, the kill camera's card
 * or the plain placings, and all but the coin result go on through an optional interstitial to the
 * buttons and the exp stars. Leaving the state by any route runs Close, which resets the flags and
 * rows that the next match relies on. Callbacks that arrive late, such as those of ads, pass
 * through WhileCurrent so that they cannot act on a result already left.
 */
using Zephrel.Ads;

/// <summary>
/// The screen after every match: the placings, what the match earned, the offers, and the way on.
/// This file holds its life over the Result state.
/// </summary>
public sealed partial class ResultUI : SingletonBehaviour<ResultUI>
{
    /// <summary>
    /// Credited by Open when special items are on and PlayCount is at most 1; later results show
    /// the coin reward instead.
    /// </summary>
    const int CoinsOfFirstResult = 54;
    const float BusySecondsBeforeInterstitial = 1.2f;
    const float WheelIconDegreesPerSecond = 180;

    /// <summary>
    /// Set by the first continue click and cleared only by Close, so a second click cannot start
    /// another interstitial or shift.
    /// </summary>
    bool isLeaving;

    /// <summary>The classic layout: the placings, or the kill camera's card.</summary>
    public required ClassicResult OldUI { get; init; }

    /// <summary>The daily-mission layout, which leaves its middle to the rank gauge and the missions.</summary>
    public required MissionResult NewUI { get; init; }

    public required CoinResult coinReward { get; init; }

    /// <summary>Darkens the arena, except for the kill camera.</summary>
    public required SceneObject Backdrop { get; init; }

    public required LotteryMeterWindow LotteryMeterWindow { get; init; }

    /// <summary>A video was watched for an extra, which spares the player the interstitial.</summary>
    public bool watchReward { get; private set; }

    public static bool isNewUI => Settings.enableDailyMissionSecond;
    /// <summary>
    /// First place is excluded. Open also drops the kill camera when the result pays coins.
    /// </summary>
    public static bool isKillCamMode => Settings.enableKillCameraResult && Score.playerOrder > 1;

    static bool EndsWithLottery => isNewUI && Settings.enableResultLottery;
    static BallHolderController player => GameRuleController.Instance.Player;
    static SettingManager Settings => SettingManager.Instance;
    static ScoreManager Score => ScoreManager.Instance;

    public static void backToTitle() => StateManager.Instance.ShiftTo(StateManager.Back);

    /// <summary>Leaves the result. Only the first call of a result counts.</summary>
    public void OnClickContinueButton()
    {
        if (isLeaving || StateManager.Current != StateManager.Result)
        {
            return;
        }

        isLeaving = true;
        PutAwayMissions();
        if (Settings.enableLevelSetting)
        {
            RankGauge.Instance.FirstPlaceSet();
            Log.Info($"{Score.playerOrder}");
            // The winner goes to the skin screen without a state change here, so Close has not run
            // yet and isLeaving stays true until the Result state ends.
            if (Score.playerOrder == 1)
            {
                SkinGetUI.Instance.UpdateUI(watchReward);
                SkinGetUI.Instance.Open();
                Hide();
                return;
            }
        }

        if (watchReward)
        {
            backToTitle();
        }
        else
        {
            AdController.Instance.ShowIntersticialWhenGameEnd(backToTitle);
        }
    }

    protected override void OnStart()
    {
        Hide();
        StateManager.Result.OnStart.Take(1).Subscribe(_ => WireOffers()).AddTo(this);
        StateManager.CountDown.OnStart.Subscribe(_ => ClearPlacings()).AddTo(this);
        // The frame's delay lets the other subscribers to this start, such as WireOffers and the
        // coin counter, finish first. The state may change within that frame, hence WhileCurrent.
        StateManager.Result.OnStart.DelayFrame(1).Subscribe(_ => WhileCurrent(Open)).AddTo(this);
        StateManager.Result.OnEnd.Subscribe(_ => Close()).AddTo(this);
        Score.OnAddPlayerName += SetComfirmedOrderData;
        LangLocalizer.AddActiveChangeListener(NumberRows);
        OldUI.ContinueButton.Clicked += OnClickContinueButton;
        NewUI.ContinueButtonNew.Clicked += OnClickContinueButton;
    }

    /// <summary>
    /// At 180 degrees per second the icon turns once in two seconds; the remainder keeps the angle
    /// from growing without end.
    /// </summary>
    protected override void OnFrame() =>
        OldUI.RouletteButotnIcon.Angle = (OldUI.RouletteButotnIcon.Angle + WheelIconDegreesPerSecond * Time.Delta) % 360;

    /// <summary>For what arrives late: the result may have been left in the meantime.</summary>
    static void WhileCurrent(Action action)
    {
        if (StateManager.Current == StateManager.Result)
        {
            action();
        }
    }

    /// <summary>
    /// Calls next at once when no interstitial is due, and otherwise hands it to the ad call as its
    /// continuation.
    /// </summary>
    static void AfterInterstitial(Action next)
    {
        var ads = AdController.Instance;
        if (!Settings.showInterstitialBeforeResult)
        {
            next();
        }
        else if (!Settings.showDialogBeforeInterstitial)
        {
            ads.ShowIntersticialWhenGameEnd(next);
        }
        else if (AdManager.Instance.EnsureCanShowInterstitial() != AdManager.Error.None
            || !ads.ShouldShowIntersticialWhenGameEnd())
        {
            next();
        }
        else
        {
            DialogView.Instance.Show();
            // This method is static and has no screen of its own to wait on, so another component
            // runs the timer.
            ApplicationStatusDetector.Instance.DoAfterSeconds(BusySecondsBeforeInterstitial, () =>
                ads.ShowIntersticialWhenGameEnd(() =>
                {
                    DialogView.Instance.Hide();
                    next();
                }));
        }
    }

    void Open()
    {
        // Coins take precedence over the kill camera: in second place with both switches on, a
        // first play shows the killer and later plays show the coins.
        bool paysCoins = Settings.enableSpecialItem && Score.PlayCount > 1;
        bool watchesKiller = isKillCamMode && !paysCoins;
        Backdrop.Active = OldUI.UIforTop.Active = !watchesKiller;
        OldUI.UIforUnder2.Active = watchesKiller;
        // Must be set before SetHeaderImage, which reads it to decide whether the banner shows.
        coinReward.Active = paysCoins;
        rewardFullView.Object.Active = false;
        Board.Arrange(orders, leavesRoomBelow: paysCoins);
        SetHeaderImage();
        Object.Active = true;
        if (paysCoins)
        {
            ShowResultForSpecialItem();
            return;
        }

        if (Settings.enableSpecialItem)
        {
            Score.AddCoinWithSave(CoinsOfFirstResult);
        }

        OldUI.ExpText.Text = $"+{Score.currentExp}";
        OldUI.KillCount.Text = $" x {Score.KillPerOneGame}";
        OldUI.PlayerKillerName.Text =
            player.lastBlowPlayer is { } killer ? LangLocalizer.Loc("result.killedby", killer.PlayerName) : "";
        // An interstitial may end after the state has changed; the check then keeps the buttons
        // and stars from starting.
        AfterInterstitial(() => WhileCurrent(ShowButtonsAndStars));
    }

    void ShowButtonsAndStars()
    {
        StartRoutine(ShowButtonAnimation());
        ShowExp();
    }

    /// <summary>
    /// Repeats PutAwayMissions because the wheel, the life saver and the reward view leave without
    /// a continue click.
    /// </summary>
    void Close()
    {
        watchReward = isLeaving = hasOfferedWayOn = false;
        Hide();
        ClearPlacings();
        PutAwayMissions();
    }

    /// <summary>
    /// Leaves the flags and rows alone, since it also runs at start-up and when the winner moves on
    /// to the skin screen.
    /// </summary>
    void Hide()
    {
        Object.Active = false;
        HideButtons();
        LotteryMeterWindow.Hide();
    }
}
