// The match's exp on its way into the rank gauge, which the result borrows from the title.
public sealed partial class ResultUI
{
    /// <summary>
    /// Positions are local to the gauge's parent. BringDownGauge picks between this and
    /// GaugeOverLottery by the lottery switch, and CollectingStarsAnimation may override either
    /// with GaugeWithLevelSetting.
    /// </summary>
    static readonly Vector3 GaugeUnderBanner = new(-220, 170, 0);
    static readonly Vector3 GaugeOverLottery = new(-220, 120, 0);
    static readonly Vector3 GaugeWithLevelSetting = new(-200, 695, 0);

    public required Func<StarAnimation> ExpStarTemplate { get; init; }

    static RankGauge Gauge => RankGauge.Instance;

    /// <summary>
    /// playersElement is set only once the player's own row is filled, and never in the new layout,
    /// so the board stands in while it is null.
    /// </summary>
    LayoutRect StarSource =>
        isNewUI ? NewUI.HeaderImage
        : OldUI.UIforUnder2.Active ? OldUI.ExpText
        : playersElement?.Star ?? Board;

    static void BringDownGauge()
    {
        Gauge.Object.LocalPosition = Settings.enableResultLottery ? GaugeOverLottery : GaugeUnderBanner;
        Gauge.ShowResult();
        Gauge.FirstPlaceSet();
    }

    /// <summary>
    /// Called on a reward, on the continue click and on close, so it may run several times per
    /// result. Each step sets a fixed state, which makes repeats harmless.
    /// </summary>
    static void PutAwayMissions()
    {
        if (isNewUI)
        {
            MissionCompleteUI.Instance.Object.Active = false;
            Gauge.Object.LocalPosition = RankGauge.HomePosition;
            Gauge.ShowTitle();
            // Undoes the hiding in ShowExp, under the same switch that CoinCounter.Init uses.
            CoinCounter.Instance.Object.Active = Settings.enableSpecialItem;
        }
    }

    void ShowExp()
    {
        if (EndsWithLottery)
        {
            Log.Info("show result");

            // Over the lottery, the missions reach up into the counter's corner.
            CoinCounter.Instance.Object.Active = false;
            ShowMissions();
        }
        else
        {
            StartRoutine(CollectingStarsAnimation());
        }
    }

    void ShowMissions() => WhileCurrent(MissionCompleteUI.Instance.ShowResult);

    IEnumerator<Wait> CollectingStarsAnimation()
    {
        if (Settings.enableLevelSetting)
        {
            Gauge.Object.LocalPosition = GaugeWithLevelSetting;
        }

        // Read after the possible move above and before the wait, so the stars head for the
        // gauge's final place.
        var goal = Gauge.Object.LocalPosition;
        yield return Wait.Seconds(StarAnimation.SecondsBeforeShower);
        // The new layout passes null and fills the gauge after the shower instead, because that
        // fill must lead on to the missions.
        Action? fillGauge = isNewUI ? null : () => Gauge.OnUpdateView(Score.Exp);
        yield return Wait.For(StartRoutine(StarAnimation.Shower(
            ExpStarTemplate, Object, StarSource.Position - Object.Position, goal, StarAnimation.MostExtraStars, fillGauge)));
        if (isNewUI)
        {
            Gauge.OnUpdateView(Score.Exp, ShowMissions);
        }
    }
}
