using static MissionObject;

/// <summary>The three daily missions: an overlay on the title, and on the result what the match did for them.</summary>
public sealed class MissionCompleteUI : SingletonBehaviour<MissionCompleteUI>
{
    const float TitleY = 200;
    const float ResultY = 70;
    const float LotteryY = 690;
    const float SecondsBetweenRows = 0.5f;
    const float OpenSeconds = 0.35f;

    int animationCompleteCount;
    int animationEndCount;

    /// <summary>The result has its way on. Asking the gauge for it again would oust the lottery's own callback.</summary>
    bool hasHandedOver;

    public required IReadOnlyList<MissionGauge> MissionGaugeList { get; init; }
    public required Button NextButton { get; init; }
    public required Func<StarAnimation> StarTemplate { get; init; }

    /// <summary>Covers the title.</summary>
    public required LayoutRect BackgroundImage { get; init; }

    public required Button TapAreaButton { get; init; }
    public required LayoutRect MissionArea { get; init; }

    /// <summary>The area's height when it has the screen to itself, and when it shares it with the lottery.</summary>
    public required (float Full, float Compact) AreaHeight { get; init; }

    /// <summary>A ball, a knock-off, a match, a victory and a distance.</summary>
    public required IReadOnlyList<Sprite> MissionIconList { get; init; }

    public required MissionSkipEffect missionSkipEffect { get; init; }

    /// <summary>The bar above the lottery, which takes the colour of its row.</summary>
    public required Sprite GaugeSprite { get; init; }

    static MissionManager Missions => MissionManager.Instance;

    public void Init()
    {
        foreach (var (slot, row) in MissionGaugeList.Index())
            row.Init(Missions.MissionList[slot], slot);
    }

    public void ShowPlayStart()
    {
        if (!ScoreManager.Instance.IsFirstPlay)
            ShowTitle();
    }

    public void ShowTitle()
    {
        Open(TitleY, AreaHeight.Full, isOverlay: true);
        foreach (var row in MissionGaugeList)
        {
            row.UpdateStatus();
            row.ShowCheckRoutine();
            row.ShowSkipButton(false);
        }
    }

    public void ShowResult()
    {
        animationEndCount = 0;
        hasHandedOver = false;
        if (SettingManager.Instance.enableResultLottery)
            Open(LotteryY, AreaHeight.Compact, isOverlay: false);
        else
            Open(ResultY, AreaHeight.Full, isOverlay: false);

        foreach (var (slot, row) in MissionGaugeList.Index())
            row.UpdateStatusAnimation(SecondsBetweenRows * slot);
        animationCompleteCount = Missions.CheckComplete();
        Missions.CheckResetMission();
    }

    public void OnClickNextButton()
    {
        Object.Active = false;
        StateManager.Instance.ShiftTo(StateManager.Back);
    }

    /// <summary>A row has finished its show. If any row completed its mission, that row's stars fill the gauge instead.</summary>
    public void AnimationEnd()
    {
        if (++animationEndCount == MissionGaugeList.Count && animationCompleteCount <= 0)
            FillRankGauge();
    }

    public void FillRankGauge() => RankGauge.Instance.OnUpdateView(
        ScoreManager.Instance.Exp, Object.Active && !hasHandedOver ? ResultUIShowContinueButton : null);

    public void UpdateGauge(int index, bool isComplete) =>
        MissionGaugeList[index].UpdateInit(Missions.MissionList[index], isComplete);

    public void ResultUIShowContinueButton()
    {
        hasHandedOver = true;
        ResultUI.Instance.ShowNewUIContinueButton();
    }

    public Sprite? GetMissionIcon(MissionType missionType) => missionType switch
    {
        MissionType.HitSnowBallPlayer or MissionType.LargeSnowBall => MissionIconList[0],
        MissionType.KillPlayer or MissionType.OnePlayKillPlayer => MissionIconList[1],
        MissionType.PlayGames or MissionType.SkinGet or MissionType.RouletSpin or MissionType.PlayLifeSaver => MissionIconList[2],
        MissionType.FirstPlace or MissionType.FirstPlaceBronze => MissionIconList[3],
        MissionType.RunLength => MissionIconList[4],
        _ => null,
    };

    public void MissionSkipEffect(LayoutRect rect) => missionSkipEffect.Play(rect);

    protected override void OnStart()
    {
        Object.Active = false;
        NextButton.Clicked += OnClickNextButton;
        TapAreaButton.Clicked += () => Object.Active = false;
        StateManager.Matching.OnStart.Subscribe(_ => Init()).AddTo(this);
    }

    void Open(float y, float height, bool isOverlay)
    {
        MissionArea.LocalPosition = new Vector3(0, y, 0);
        MissionArea.Height = height;
        BackgroundImage.Active = TapAreaButton.Active = isOverlay;
        Object.Active = true;
        MissionArea.PopIn(0.8f, OpenSeconds);
        BackgroundImage.Opacity = 0;
        BackgroundImage.TweenOpacity(1, OpenSeconds);
    }
}
