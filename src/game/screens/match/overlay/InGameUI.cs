/// <summary>The overlay of a match, from the countdown to the result. This file holds its life cycle and its markers.</summary>
public sealed partial class InGameUI : SingletonBehaviour<InGameUI>
{
    const int SizeUpSteps = 2;
    const float InvincibleAfterSizeUp = 3;
    const float MarkerFadeSeconds = 0.25f;

    /// <summary>The player's tag, then one for each opponent.</summary>
    readonly List<NameAnchor> enemyNameList = [];

    readonly List<DirectionGuide> dirGuideList = [];
    readonly GuideSpacing guideSpacing = new();
    bool isSizeUpOwed;

    public required BallHolderController player { get; init; }

    /// <summary>The layer behind everything else, for tags, guides and ball markers.</summary>
    public required LayoutRect markers { get; init; }

    /// <summary>Builds the player's tag when told true, else an opponent's.</summary>
    public required Func<bool, NameAnchor> nameAnchorTemplate { get; init; }

    public required Func<DirectionGuide> directionGuideTemplate { get; init; }
    public required Func<SnowBallGuide> snowBallGuideTemplate { get; init; }
    public required Label killCountText { get; init; }

    /// <summary>Whether the revive prompt, the half-time break or its announcement is on show.</summary>
    public bool IsAskingOrAnnouncing => ReviveUI.ActiveInScene || HalftimeUI.ActiveInScene || HalftimeFloatUI.ActiveInScene;

    static SettingManager Settings => SettingManager.Instance;

    /// <summary>Makes the tags and guides anew, after the number of opponents has changed.</summary>
    public void ResetUI()
    {
        enemyNameList.ForEach(static tag => tag.Object.Destroy());
        dirGuideList.ForEach(static guide => guide.Object.Destroy());
        enemyNameList.Clear();
        dirGuideList.Clear();
        CreateWidgets();
        Log.Info("Reset");
        Log.Info($"{enemyNameList.Count}");
    }

    public SnowBallGuide CreateSnowBallGuide()
    {
        var guide = snowBallGuideTemplate();
        markers.Add(guide.Object);
        return guide;
    }

    /// <summary>The player starts the coming match bigger. It is granted at the countdown, as spawning resets the size.</summary>
    public void StartSizeUp() => isSizeUpOwed = true;

    protected override void OnStart()
    {
        Object.Active = false;
        ArmClock();
        CreateWidgets();

        // The remote values may have changed the length of a match, and the first match does not arm the clock.
        StateManager.Init.OnEnd.Subscribe(_ => ArmClock()).AddTo(this);
        StateManager.Title.OnStart.Merge(StateManager.Result.OnStart).Subscribe(_ => Object.Active = false).AddTo(this);
        StateManager.CountDown.OnStart.Subscribe(_ => Show()).AddTo(this);
        StateManager.CountDown.OnStart.DelayFrame(1).Subscribe(_ => BindWidgets()).AddTo(this);
        StateManager.Game.OnFixedUpdate.Subscribe(_ => StepClock()).AddTo(this);

        // The crown takes the place of the winner's tag.
        StateManager.Success.OnStart.Subscribe(_ => markers.TweenOpacity(0, MarkerFadeSeconds)).AddTo(this);
        ScoreManager.Instance.OnUpdateKillPerOneGame.Subscribe(count => killCountText.Text = $"x {count}").AddTo(this);

        SetUpPopups();
        SetUpRevive();
        SetUpHalftime();
    }

    protected override void OnLateFrame()
    {
        foreach (var guide in dirGuideList)
        {
            guide.UpdatePosition();
        }

        guideSpacing.Spread(dirGuideList);
    }

    void Show()
    {
        Object.Active = true;
        markers.KillTweens();
        markers.Opacity = 1;
        HideHalftime();
        ShowTimer();
        if (isSizeUpOwed)
        {
            isSizeUpOwed = false;
            SizeUp();
        }
    }

    void SizeUp()
    {
        player.Grow(SizeUpSteps, ignoreTimeScale: true);
        player.startInvincibleSpan(InvincibleAfterSizeUp);
    }

    void CreateWidgets()
    {
        var count = GameRuleController.Instance.PlayerNum;
        for (var i = 0; i < count; i++)
        {
            enemyNameList.Add(AddBehind(nameAnchorTemplate(i == 0)));
        }

        for (var i = 1; i < count; i++)
        {
            dirGuideList.Add(AddBehind(directionGuideTemplate()));
        }
    }

    T AddBehind<T>(T marker) where T : Component
    {
        markers.Add(marker.Object).SiblingIndex = 0;
        marker.Object.Position = ScreenMarkers.Gone;
        return marker;
    }

    void BindWidgets()
    {
        enemyNameList[0].SetPlayer(player);
        foreach (var (i, enemy) in GameRuleController.Instance.ActiveEnemies.Index())
        {
            enemyNameList[i + 1].SetPlayer(enemy);
            dirGuideList[i].Init(enemy, Color.FromHsv(Chance.Effects.Value, Chance.Effects.Value, Chance.Effects.Value));
        }
    }
}
