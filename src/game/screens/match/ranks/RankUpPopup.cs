/// <summary>Announces a new rank on the title: it runs through the ranks passed, and flies into the gauge when closed.</summary>
public sealed class RankUpPopup : SingletonBehaviour<RankUpPopup>
{
    /// <summary>How far to either side the badge slides; it has faded out by then.</summary>
    const float leftDistance = 320;
    /// <summary>
    /// Used at both ends of the popup's life: it grows from this scale in Appear and shrinks to it
    /// while flying to the gauge.
    /// </summary>
    const float SmallScale = 0.2f;
    const float FadeSeconds = 0.5f;
    const float PassSeconds = 0.32f;

    /// <summary>
    /// The rank still to be announced, with 0 meaning none. A later rank overwrites an earlier one,
    /// so several gains before the title give one announcement.
    /// </summary>
    int rankUpFlag;
    /// <summary>
    /// The badge's resting place, read once at start. Slides and the fade are measured from it, so
    /// it must be taken before the badge is moved.
    /// </summary>
    Vector3 iconDefPos;

    public required LayoutRect BlindForRankUpView { get; init; }

    /// <summary>The picture on the blind. It clears on closing, to show the gauge that the popup flies to.</summary>
    public required LayoutRect Backdrop { get; init; }

    /// <summary>Its title is the mythic step.</summary>
    public required TitledView RankIconOfRankUp { get; init; }

    public required Label RankName { get; init; }
    public required Button CloseButton { get; init; }

    /// <summary>The light and glitter that greet the new rank.</summary>
    public required LayoutRect Glory { get; init; }

    public required ParticleEffect Confetti { get; init; }

    /// <summary>
    /// Stays true through the closing flight, because the popup is only deactivated by Hide once
    /// the fades are over.
    /// </summary>
    public bool IsOpen => Object.Active;

    public void SetRankUpView(int nextRank) => rankUpFlag = nextRank;

    public bool ShouldOpen() => rankUpFlag > 0;

    public void DisableFlag() => rankUpFlag = 0;

    public void Open()
    {
        Object.Active = true;
        // The flag's value is passed here as an argument, so clearing it on the next line doesn't
        // affect the running announcement.
        StartRoutine(Announce(ScoreManager.Instance.prevRank, rankUpFlag));
        DisableFlag();
        GameRuleController.Instance.CheckRankEnemyNum(isStart: false);
    }

    public void OnClickCloseRankUp()
    {
        // Blocks a second click during the flight, which would start the tweens and HandOver
        // again. Announce unlocks the button next time.
        CloseButton.Interactable = false;
        ((LayoutRect)Object).TweenScaleLegibly(SmallScale, FadeSeconds).Eased(Ease.InBack);
        Object.TweenPosition(RankGauge.Instance.Object.Position, FadeSeconds).Eased(Ease.InQuint);
        Backdrop.TweenOpacity(0, FadeSeconds);
        // Appear has already brought the blind to full opacity, so here the tween mainly serves as
        // a timer: its completion runs HandOver as the flight ends.
        BlindForRankUpView.TweenOpacity(1, FadeSeconds).OnComplete(HandOver);
    }

    protected override void OnStart()
    {
        Hide();
        iconDefPos = RankIconOfRankUp.LocalPosition;
        CloseButton.Clicked += OnClickCloseRankUp;
        StateManager.Title.OnStart
            .Where(_ => !SettingManager.Instance.enableDailyMissionSecond && ShouldOpen())
            .Subscribe(_ => Open()).AddTo(this);

        // The first value is the rank held at start-up, which is no news.
        ScoreManager.Instance.OnUpdateRank.Skip(1).Subscribe(SetRankUpView).AddTo(this);
    }

    /// <summary>
    /// Derives the badge's opacity from its distance to rest, so no slide needs a fade of its own.
    /// Squaring treats both sides alike: 160 units away gives 0.75, and 320 gives 0.
    /// </summary>
    protected override void OnLateFrame()
    {
        var away = (RankIconOfRankUp.LocalPosition.X - iconDefPos.X) / leftDistance;
        RankIconOfRankUp.Opacity = Math.Max(0, 1 - away * away);
    }

    /// <summary>
    /// Going from rank 3 to 6 shows 3, slides 4 and 5 past, then lands 6. A gain of one rank skips
    /// the loop altogether.
    /// </summary>
    IEnumerator<Wait> Announce(int prevRank, int nextRank)
    {
        Appear();
        Show(prevRank, offset: 0);
        yield return Wait.Seconds(0.5f);

        SlideOut(0.25f).Eased(Ease.InExpo);
        yield return Wait.Seconds(0.5f);

        for (var i = 1; i < nextRank - prevRank; i++)
        {
            // Starts at the right, where the badge is fully faded, so the change of icon isn't
            // seen before it slides through the centre to the left.
            Show(prevRank + i, offset: leftDistance);
            // Each slide is quicker than the last, from 0.29 s at the first pass down to a floor
            // of 0.1 s from the eighth. The wait below stays at 0.32 s, so a slide always ends
            // before the next badge is placed.
            SlideOut(Math.Max(PassSeconds - 0.03f * i, 0.1f));
            yield return Wait.Seconds(PassSeconds);
        }

        yield return Wait.Seconds(0.2f);
        Show(nextRank, offset: 0);
        RankIconOfRankUp.UniformScale = 1.5f;
        RankIconOfRankUp.TweenScale(1, 1).Eased(Ease.OutBounce);
        Glory.TweenScale(1, 0.5f).Eased(Ease.OutBack);
        yield return Wait.Seconds(0.5f);

        SoundManager.Rank_Up.Play();
        Confetti.Play();
        CloseButton.Interactable = true;
        CloseButton.PopIn(Ease.OutBack);
    }

    void Appear()
    {
        BlindForRankUpView.Active = true;
        (BlindForRankUpView.Opacity, Backdrop.Opacity) = (0, 1);
        BlindForRankUpView.TweenOpacity(1, FadeSeconds);
        // The last closing left the popup at the gauge, so it has to be centred again.
        Object.LocalPosition = Vector3.Zero;
        Object.PopIn(SmallScale, 0.6f);
        CloseButton.Active = false;
        Glory.UniformScale = 0;
    }

    void Show(int rank, float offset)
    {
        RankIconOfRankUp.ShowRank(rank);
        RankIconOfRankUp.LocalPosition = iconDefPos + offset * Vector3.UnitX;
        RankName.Text = RankIcons.Instance.MakeRankName(rank);
    }

    Tween SlideOut(float seconds) => RankIconOfRankUp.TweenLocalX(iconDefPos.X - leftDistance, seconds);

    void Hide() => Object.Active = BlindForRankUpView.Active = false;

    /// <summary>
    /// Runs once the closing fade is complete. The popup is hidden first, and then at most one
    /// follow-up popup opens.
    /// </summary>
    void HandOver()
    {
        Hide();
        if (!ParamaterManager.Instance.UseNewUI)
        {
            UseSkinPopup.Instance.Open();
        }
        else if (UnLockSkinButtonPopup.Instance.ShouldPopup())
        {
            UnLockSkinButtonPopup.Instance.Open();
        }
    }
}
