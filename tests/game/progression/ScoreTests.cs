/*
 * Checks how a decided match turns into exp, rank, coins and lifetime statistics, and which of
 * these survive a restart. Each test stages a result with StagedMatch, through Win or LoseInPlace,
 * moves on with Leave, and then reads ScoreManager. Restart brings the game back to the title, so
 * assertions after it see what was stored. The formulas for rank, exp and victory rate are also
 * called directly with fixed numbers.
 */
namespace Pelorix.Tests;

public sealed class ScoreTests : IDisposable
{
    readonly StagedMatch match = new();

    static ScoreManager Score => ScoreManager.Instance;

    public void Dispose() => match.Dispose();

    [Fact]
    public void ExpClimbsTheLadderAndSkipsTheMythicThreshold()
    {
        // The totals straddle the thresholds: 9 exp is rank 0 and 10 is rank 1. Between 44,949 and
        // 44,950 the rank jumps from 34 to 36, so rank 35 cannot be reached by exp.
        int[] totals = [9, 10, 700, 44_949, 44_950, 48_949, 48_950];
        Assert.Equal([0, 1, 8, 34, 36, 36, 37], totals.Select(Score.GetRankFromExp));
        Assert.Equal(["Bronze I", "Gold IV", "Mythic 2"], new[] { 0, 13, 37 }.Select(RankIcons.Instance.MakeRankName));

        Score.AddExp(700);
        SettingManager.Instance.enableDailyMissionSecond = true;
        // The ladder puts 700 exp at rank 8. After this reset Rank is 4 while Exp keeps its 700,
        // so with the switch on the two no longer match.
        Score.ResetRankExp();
        Assert.Equal((700, 4), (Score.Exp, Score.Rank));
        Assert.Equal(72, ScoreManager.CalcExp(killCount: 2, order: 1));
    }

    [Fact]
    public void AWinPaysItsExpCountsOneFirstPlaceAndSurvivesARestart()
    {
        match.SizeBall(match.Player, 2.5f);
        // These three name the player as last blower and count as kills; the opponents that Win
        // drowns do not, hence the kill total of 3 below.
        match.KnockOff(3);
        match.Win();
        match.Leave();
        Assert.Equal((280, 6), (Score.Exp, Score.Rank));

        // The return value is the exp added on top: a factor of 1.5 adds nothing, 2 adds the
        // match's 280 again. With the mission's 40 the total is 280 + 280 + 40 = 600.
        Assert.Equal(0, Score.AddExtExp(1.5f));
        Assert.Equal(280, Score.AddExtExp(2));
        Score.AddDailyMissionExp(40);
        match.Restart();
        Assert.Equal((600, 1, 1, 1), (Score.Exp, Score.TopCount, Score.BestOrder, Score.PlayCount));
        Assert.Equal((3, 3L, 1f), (Score.TotalKillCount, Score.MaxKillPer1Game, Score.VictoryRate));

        match.Begin();
        Assert.InRange(Score.BestSnowballSizeRate, 2.4f, 2.6f);
        Assert.InRange(Score.MaxSnowballSizeRate, 0, 1);

        // The statistics show the best ball of all matches, not the running match's.
        var statistics = match.Game.Find<StatisticsUI>();
        statistics.UpdateStatus();
        // Reads the row by its position and drops the leading character before parsing, so a new
        // row ahead of it or another prefix breaks this.
        var ballSize = statistics.elementBase.Children.OfType<StatisticsElement>().ElementAt(7).Value.Text;
        Assert.Equal(Score.BestSnowballSizeRate, float.Parse(ballSize[1..]), tolerance: 0.05f);
    }

    /// <summary>
    /// Third place keeps a 40 s match, fifth and ninth add 5 s. A setting of int.MaxValue comes out
    /// as 60 instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(3, 80, 40, 40)]
    [InlineData(5, 50, 40, 45)]
    [InlineData(9, 22, 40, 45)]
    [InlineData(9, 22, int.MaxValue, 60)]
    public void ALossPaysByPlaceAndAPoorOneLengthensTheNextMatch(int place, int exp, int matchSeconds, int nextMatchSeconds)
    {
        SettingManager.Instance.RPTimeSetting.Value = matchSeconds;
        match.LoseInPlace(place);
        match.Leave();

        Assert.Equal((place, place, exp, 0), (Score.playerOrder, Score.BestOrder, Score.Exp, Score.TopCount));
        Assert.Equal(nextMatchSeconds, SettingManager.Instance.timeOfOnePlayNew);
    }

    [Theory]
    [InlineData("lottery", 100)]
    [InlineData("leave", 22)]
    [InlineData("quit", 22)]
    public void ExpLeftToTheLotteryIsPaidOnceHoweverTheResultEnds(string ending, int exp)
    {
        SettingManager.Instance.enableDailyMissionSecond = SettingManager.Instance.enableResultLottery = true;
        match.LoseInPlace(9);
        StateManager.Instance.ShiftTo(StateManager.Result);
        // With both switches on, the exp is held back at the result until the lottery pays it or
        // the screen is left.
        Assert.Equal(0, Score.Exp);

        if (ending == "lottery")
            Score.AddLotteryExp(100);
        if (ending != "quit")
            match.Leave();
        // In the quit case nothing has paid yet, so this restart must. Saving and restarting again
        // shows that the held exp is not paid twice.
        match.Restart();
        Score.SaveScore();
        match.Restart();
        Assert.Equal(exp, Score.Exp);
    }

    [Fact]
    public void CoinsAreSpentOnlyWhenThereAreEnoughAndSavingThemSetsNoBestOrder()
    {
        // Leaves the staged match undecided, so the coins are saved with no placing to record and
        // BestOrder stays at 10.
        match.Restart();
        Score.AddCoinWithSave(60);
        Assert.False(Score.SpendCoinWithSave(61));
        Assert.True(Score.SpendCoinWithSave(45));

        match.Restart();
        Assert.Equal((15, 10), (Score.CoinCount, Score.BestOrder));
    }

    [Fact]
    public void TheVictoryRateFollowsEitherFormula()
    {
        // The step is the remaining gap over dilutionCount, 0.5 / 6, not over the 20 matches. A
        // count of 0 gives the plain result, 1, without a division by zero.
        Assert.Equal(0.5f + 0.5f / 6, VictoryRates.Diluted(0.5f, isVictory: true, playCount: 20, dilutionCount: 6), 1e-5f);
        Assert.Equal(1, VictoryRates.Diluted(0.5f, isVictory: true, playCount: 20, dilutionCount: 0));
        Assert.Equal(0.35f, VictoryRates.EarlyGame(0, isVictory: true, playCount: 1, order: 1, previousOrder: 0), 1e-5f);
        Assert.Equal(0.7f, VictoryRates.EarlyGame(0.35f, isVictory: true, playCount: 3, order: 1, previousOrder: 1), 1e-5f);
        Assert.Equal(0.2f, VictoryRates.EarlyGame(1, isVictory: false, playCount: 5, order: 9, previousOrder: 8), 1e-5f);
    }
}
