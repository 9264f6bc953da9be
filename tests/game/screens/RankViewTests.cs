/*
 * Tests the rank gauge and the rank-up popup as views that lag behind the score. ScoreManager
 * holds new exp at once, while RankGauge fills towards it over time and reports the ranks it
 * passes. The tests therefore grant exp or finish a match, run the game until the view has settled
 * and compare the two.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class RankViewTests
{
    static ScoreManager Score => ScoreManager.Instance;
    static RankGauge Gauge => RankGauge.Instance;

    /// <summary>
    /// GetTotalRequreExp(n) is the exp that completes rank n. One short of the total for 3 stays at
    /// 3, the exact total for 2 already gives 3, and completing 34 passes straight through 35 to
    /// 36.
    /// </summary>
    [Theory]
    [InlineData(3, -1, 3)]
    [InlineData(2, 0, 3)]
    [InlineData(34, 0, 36)] // The first mythic step spans no exp.
    public void TheFillReportsEveryRankAndEndsOnThePlayersOwn(int passedRank, int beyond, int expectedRank)
    {
        using var game = GameDriver.AtTitle("""{"enable_daily_mission_second": true}""");
        var (reported, callbacks) = (new List<int>(), 0);
        using var reports = Score.OnUpdateRankGauge.Skip(1).Subscribe(reported.Add);

        Score.AddRewardExp(Score.GetTotalRequreExp(passedRank) + beyond);
        Gauge.OnUpdateView(Score.Exp, () => callbacks++);
        game.RunSeconds(0.5f);
        // A repeated update in mid-fill must neither restart the reports nor lose or double the
        // first call's callback.
        Gauge.OnUpdateView(Score.Exp);
        game.RunUntil(() => !Gauge.IsFilling, seconds: 60);

        Assert.Equal((expectedRank, expectedRank, 1), (Score.Rank, Gauge.Rank, callbacks));
        Assert.Equal(Enumerable.Range(1, expectedRank), reported);
        // The text counts from the start of the current rank, so the second case, which lands
        // exactly on it, shows 0.
        Assert.Equal($"{Score.Exp - Score.GetTotalRequreExp(expectedRank - 1)}", Gauge.Face.nowExpText.Text);
    }

    [Fact]
    public void AFillThatAMenuCutShortGoesOnAtTheTitle()
    {
        using var game = GameDriver.AtTitle();
        Score.AddRewardExp(30);
        Gauge.OnUpdateView(Score.Exp);
        StateManager.Instance.ShiftTo(StateManager.TournamentUI);
        game.RunSeconds(1);
        StateManager.Instance.ShiftTo(StateManager.Title);

        game.RunUntil(() => !Gauge.IsFilling);

        Assert.Equal(2, Score.RankGauge);
    }

    [Fact]
    public void ARankUpIsAnnouncedOnceAndNeverAtStartUp()
    {
        using var game = GameDriver.AtTitle();
        game.FinishMatchIn(1);
        game.ProceedUntil(() => game.CanTap("RankUpCloseButton"), GameDriver.Patience, "the popup");
        Assert.Equal(RankIcons.Instance.MakeRankName(Score.Rank), RankUpPopup.Instance.RankName.Text);
        game.GoToTitle();
        Assert.False(RankUpPopup.Instance.IsOpen || RankUpPopup.Instance.ShouldOpen());

        game.Restart();
        game.RunUntil(StateManager.Title);

        Assert.False(RankUpPopup.Instance.IsOpen);
        Assert.Equal("1", game.Find<FirstPlaceCounter>().firstPlaceCounter.Text);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void TheExpGainEndsShortOfThePreviewOfTheNextRank(string lottery)
    {
        using var game = GameDriver.AtTitle($$"""{"enable_daily_mission_second": true, "enable_result_lottery": {{lottery}}}""");
        game.FinishMatchIn(1);
        game.RunUntil(() => Gauge.NextImageParent.ActiveInScene);
        // A wide text is put in by hand once the preview shows, so the check does not depend on
        // what the match paid.
        Gauge.Face.gainText.Text = "+1400";

        var preview = (Gauge.SkinIconFrame.Active ? Gauge.SkinIconFrame : Gauge.NextRankFrame).ScreenRect;
        Assert.InRange(Gauge.Face.gainText.ScreenRect.Max.X, Gauge.Face.ScreenRect.Min.X, preview.Min.X);
    }

    [Fact]
    public void TheGaugeComesBackFromTheLotteryAsItWas()
    {
        using var game = GameDriver.AtTitle("""{"enable_daily_mission_second": true, "enable_result_lottery": true}""");
        var before = Places();

        game.FinishMatchIn(2);
        game.RunUntil(() => game.CanTap("LotteryButton"));
        // Makes sure the gauge really changed for the lottery, without which the comparison of
        // places would prove little.
        Assert.True(Gauge.SkinIconFrame.ActiveInScene && Gauge.SkinParent.Children.Count == 1);
        game.GoToTitle();
        game.RunSeconds(1);

        Assert.Equal(before, Places());
        Assert.False(Gauge.NextImageParent.Active || Gauge.GaugeFrame.Active);

        // One decimal is kept so that tiny float differences after moving do not count.
        static string Places() => string.Join(
            ' ',
            new LayoutRect[] { Gauge.Face, Gauge.Face.bar, Gauge.Face.nowExpText, Gauge.RankIcon }
                .Select(rect => $"{rect.ScreenRect.Min:F1}{rect.ScreenRect.Max:F1}"));
    }
}
