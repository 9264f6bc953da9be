/// <summary>The player's rank and exp, on the title and on the result. Its position is where exp stars fly to.</summary>
public sealed partial class RankGauge : SingletonBehaviour<RankGauge>
{
    /// <summary>Where the gauge stands unless a screen has moved it.</summary>
    public static readonly Vector3 HomePosition = new(-314, 683, 0);

    /// <summary>A face that stands here is in the middle of the screen when the gauge is at x = -220.</summary>
    public static readonly Vector3 FacePosition = new(218, 0, 0);

    /// <summary>Leaves room for the first-place counter beside the gauge on the level layout's result.</summary>
    const float LevelLayoutScale = 0.84f;

    bool usesNewUI;

    public required RankGaugeFace oldUI { get; init; }

    /// <summary>The face of the special-item variant.</summary>
    public required RankGaugeFace newUI { get; init; }

    public required ParticleEffect Confetti { get; init; }

    /// <summary>The rank on show, which trails the player's while the bar fills.</summary>
    public int Rank { get; private set; }

    public RankGaugeFace Face => usesNewUI ? newUI : oldUI;
    public Image RankIcon => Face.rankIcon;
    public Label MythicRank => Face.mythicRank;
    public RankSkinManager RankSkinManager => RankSkinManager.Instance;

    static ScoreManager Score => ScoreManager.Instance;
    static SettingManager Settings => SettingManager.Instance;

    float FaceScale => Settings.enableLevelSetting && !GaugeFrame.Active ? LevelLayoutScale : 1;

    public void Init()
    {
        // Rank skins are unlocked by the ranks that the gauge reports, so a jump past the fill is reported too.
        if (Score.Rank > Rank)
            Score.SetRankGauge(Score.Rank);
        Rank = Score.Rank;
        Face.UniformScale = FaceScale;
        Face.ShowRank(Rank);
        ShowExp();
        LongTargetPanret.Active = false;
        Object.Active = true;
    }

    public void SetNewUI()
    {
        if (!Settings.enableSpecialItem)
            return;
        usesNewUI = true;
        oldUI.Active = false;
        newUI.Active = true;
        Init();
    }

    /// <summary>Hides the first-place counter until the next title.</summary>
    public void FirstPlaceSet() => Object.Parent?.Find(nameof(FirstPlaceCounter))?.Active = false;

    protected override void AwakeValidly()
    {
        Rank = Score.Rank;
        currentExp = expAtTitle = Score.Exp;
    }

    protected override void OnStart()
    {
        Object.Active = false;
        FollowStates();
        SetUpPreview();
        LangLocalizer.AddActiveChangeListener(() => Face.ShowRank(Rank));
    }

    void FollowStates()
    {
        Observable.Merge(StateManager.TournamentUI.OnStart, StateManager.CountDown.OnStart, StateManager.SkinUI.OnStart)
            .Subscribe(_ => Object.Active = false).AddTo(this);
        Observable.Merge(StateManager.TournamentUI.OnEnd, StateManager.SkinUI.OnEnd, StateManager.Result.OnStart)
            .Subscribe(_ => Object.Active = true).AddTo(this);
        StateManager.Result.OnStart.Subscribe(_ => EnterLotteryLayout()).AddTo(this);
        StateManager.Result.OnEnd.Subscribe(_ => LeaveResult()).AddTo(this);
        StateManager.Title.OnStart.Subscribe(_ => EnterTitle()).AddTo(this);
    }

    void LeaveResult()
    {
        // It would carry on with a result that is over.
        rankUpCallback = null;
        LeaveLotteryLayout();
    }

    void EnterTitle()
    {
        // Catches up on a fill that was cut short, and on exp whose stars never landed.
        if (currentExp < Score.Exp && !(IsFilling && goalExp == Score.Exp))
            OnUpdateView(Score.Exp);
        expAtTitle = Score.Exp;
        Face.gainText.Text = "";
        ShowTitle();
    }
}
