/*
 * Wires both title layouts at once and shows the one that the level setting selects. OnStart picks
 * a layout, keeps the logo's rest position, connects the buttons, offers and name fields, and then
 * subscribes to the game's states, which drive the screen from there on. The title state refreshes
 * it through UpdateTitleUI, matching hides it, and the end of the back state shows it again. The
 * class shares isNewUI, which tells whose widgets to read, and isStart, which holds refreshes back
 * until OnStart is done.
 */
using Zephrel.CrossPromotion;

/// <summary>The home screen: it starts matches, names the player and leads to every menu.</summary>
public sealed partial class TitleUI : SingletonBehaviour<TitleUI>
{
    public const string PlayerNameKey = "PlayerName";

    static readonly Vector3 NewLayoutGaugePosition = new(-220, 622, 0);

    /// <summary>
    /// Set only by SettingNewUI, which also switches the two layouts, so the flag and the visible
    /// layout agree.
    /// </summary>
    bool isNewUI;
    bool isStart;

    public required BallHolderController Player { get; init; }

    /// <summary>The cover that stays up until the remote switches have chosen a layout.</summary>
    public required SceneObject Blind { get; init; }

    public required SceneObject TitleScene { get; init; }
    public required ClassicTitle OldUI { get; init; }
    public required NewTitle NewUI { get; init; }
    public required Button MissionButton { get; init; }
    public required Button UpgradeButton { get; init; }
    public required CrossPromotionAdPlayer CrossPromoVideo { get; init; }

    /// <summary>The name field of the layout in use.</summary>
    public TextField PlayerNameField => isNewUI ? NewUI.PlayerNameFieldNew : OldUI.PlayerNameField;

    static KeyValueStore dataStore => KeyValueStore.Get(ScoreManager.StoreName);

    public void OnClickStartButton() => StateManager.Instance.ShiftTo(StateManager.Matching);

    public void OnClickSkinButton() => StateManager.Instance.ShiftTo(StateManager.SkinUI);

    public void OpenMissionUI() => MissionCompleteUI.Instance.ShowTitle();

    public void OnChangedName()
    {
        // Takes the name from the field of the layout in use, so that field must hold the new text
        // before this is called.
        Player.PlayerName = PlayerNameField.Text;
        dataStore.Set(PlayerNameKey, Player.PlayerName);
        if (SettingManager.Instance.enableCollectName)
        {
            SnowballEventManager.SendEventCollectPlayerName(Player.PlayerName);
        }
    }

    /// <summary>
    /// Needs SetUpLogo to have run, because it puts the logo back at the position stored there.
    /// </summary>
    public void UpdateTitleUI()
    {
        TitleScene.Active = true;
        Blind.Active = false;
        OldUI.hasNewSkinIcon.Active = NewUI.hasNewSkinIconNew.Active = SkinUI.Instance.HasUnusedSkin;
        ResetTitleLogo();
        UpdateLifeSaver();

        // The shift does not end the method: the tournament line and the gauge below are still
        // brought up to date.
        if (TournamentManager.Instance.isTournamentBattle)
        {
            StateManager.Instance.ShiftTo(StateManager.TournamentUI);
        }

        UpdateTournamentLine();
        if (isNewUI)
        {
            RankGauge.Instance.SetNewUI();
            RankGauge.Instance.Object.LocalPosition = NewLayoutGaugePosition;
        }
    }

    protected override void OnStart()
    {
        // SettingRemoteConfig may choose the other layout later, so the steps below wire and fill
        // both.
        SettingNewUI();
        Blind.Active = true;
        TitleScene.Active = true;
        // Has to come before FollowStates, whose first title event would otherwise reset the logo
        // to an unset position.
        SetUpLogo();
        WireButtons();
        WireOffers();
        LoadName();
        FollowStates();
        FollowItems();
        FollowHouseAd();
        // Comes last, so that OnEnable, the language listener and SettingRemoteConfig refresh only
        // a screen that is fully set up.
        isStart = true;
    }

    // A hidden screen's routines have ended, and the skin screen hides it without a word.
    protected override void OnEnable()
    {
        if (isStart)
        {
            UpdateTournamentLine();
        }
    }

    static void Opens(StateManager.State state, params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
        {
            button.Clicked += () => StateManager.Instance.ShiftTo(state);
        }
    }

    void WireButtons()
    {
        OldUI.StartGameButton.Clicked += OnClickStartButton;
        NewUI.StartButton.Clicked += OnClickStartButton;
        OldUI.SkinButton.Clicked += OnClickSkinButton;
        NewUI.SkinButtonNew.Clicked += OnClickSkinButton;
        MissionButton.Clicked += OpenMissionUI;
        Opens(StateManager.SettingUI, OldUI.OpenSettingButton, NewUI.SettingButton);
        Opens(StateManager.StatisticsUI, OldUI.OpenStatisticsButton, NewUI.StatusButton);
        Opens(StateManager.TournamentUI, OldUI.TournamentButton, NewUI.TournamentButtonNew);
        Opens(StateManager.Upgrade, UpgradeButton);
    }

    void LoadName()
    {
        Player.PlayerName = dataStore.GetString(PlayerNameKey);
        foreach (var field in new[] { OldUI.PlayerNameField, NewUI.PlayerNameFieldNew })
        {
            field.Text = Player.PlayerName;
            // Subscribes after the text is set, so that filling in the stored name does not count
            // as an edit.
            field.EditEnded += name =>
            {
                // Ending an edit without a change neither stores the name nor reports it again.
                if (name != dataStore.GetString(PlayerNameKey))
                {
                    OnChangedName();
                }
            };
        }
    }

    // The first one waits for the end of Init: playing reports an impression, and the switch is a remote one.
    void FollowHouseAd()
    {
        // The switch is read at each event and not at the time of subscribing, so a value that
        // arrives during Init counts.
        StateManager.Init.OnEnd.Merge(StateManager.Back.OnEnd).Where(_ => SettingManager.Instance.EnableCrossPlatform)
            .Subscribe(_ => CrossPromoVideo.Play()).AddTo(this);
        StateManager.Matching.OnStart.Merge(StateManager.SkinUI.OnStart).Subscribe(_ => CrossPromoVideo.Hide()).AddTo(this);
        StateManager.SkinUI.OnEnd.Subscribe(_ => CrossPromoVideo.Show()).AddTo(this);
    }

    void FollowStates()
    {
        StateManager.Title.OnStart.Subscribe(_ => UpdateTitleUI()).AddTo(this);
        // Hides the whole screen, while the countdown turns off only the scene behind it. The end
        // of the back state restores the first, and UpdateTitleUI the second. These subscriptions
        // must go on working while the object is inactive, or nothing here would bring it back.
        StateManager.Matching.OnStart.Subscribe(_ => Object.Active = false).AddTo(this);
        StateManager.CountDown.OnStart.Subscribe(_ => TitleScene.Active = false).AddTo(this);
        StateManager.Back.OnEnd.Subscribe(_ => Object.Active = true).AddTo(this);
    }
}
