/*
 * Checks the daily tournament: its rounds, its reward and what ends it. WinEveryRound plays a
 * whole one through StagedMatch, while the other tests start a single battle and then let the
 * clock advance during a Restart. The state is read from TournamentManager, which has to be
 * current again after each restart.
 */
namespace Pelorix.Tests;

public sealed class TournamentTests : IDisposable
{
    readonly StagedMatch match = new();

    static TournamentManager Tournament => TournamentManager.Instance;

    public void Dispose() => match.Dispose();

    [Fact]
    public void FiveWinsClaimTheSantaOnceAndTheNextFiveClaimExp()
    {
        WinEveryRound();
        Tournament.GetReward();
        // The second claim must add nothing. The wins themselves paid exp, so the check below is a
        // bound, not an exact sum.
        Tournament.GetReward();
        Assert.True(SkinTests.SkinNamed("tournament1_santa").IsUnlock());
        Assert.True(ScoreManager.Instance.Exp < TournamentManager.RewardExp);

        match.Restart(TimeSpan.FromDays(1));
        match.Begin();
        WinEveryRound();
        // Taken after the last round, so the difference is the reward alone. The skin is already
        // owned, and this claim pays exp instead.
        var exp = ScoreManager.Instance.Exp;
        StateManager.Instance.ShiftTo(StateManager.TournamentUI);
        Tournament.GetReward();
        Assert.Equal(exp + TournamentManager.RewardExp, ScoreManager.Instance.Exp);
        Assert.Equal(StateManager.RouletteUI, StateManager.Current);
    }

    [Theory]
    [InlineData("loss")]
    [InlineData("quit")]
    [InlineData("window")]
    public void ItEndsForTheDay(string cause)
    {
        Tournament.StartBattle();
        if (cause == "loss")
            match.LoseInPlace(2);
        if (cause == "window")
            match.Win();
        // A won round ends the tournament once 31 minutes pass. Loss and quit are away for just 1,
        // so the window cannot be what ends them.
        match.Restart(TimeSpan.FromMinutes(cause == "window" ? 31 : 1));
        Assert.True(Tournament.isFinished);

        match.Restart(TimeSpan.FromDays(1));
        Assert.Equal((false, 1), (Tournament.isFinished, Tournament.currentRound));
    }

    [Fact]
    public void APaidRestartOutlivesTheOldWindow()
    {
        Tournament.StartBattle();
        match.LoseInPlace(2);
        // An hour is well past that window; after Refresh, CheckState must not count the old start
        // time.
        match.Restart(TimeSpan.FromHours(1));

        Tournament.Refresh();
        Tournament.CheckState();
        Assert.False(Tournament.isFinished);
    }

    /// <summary>
    /// Expects a match already in play for round 1, so Begin is called from round 2 on.
    /// </summary>
    void WinEveryRound()
    {
        for (var round = 1; round <= TournamentManager.RoundCount; round++)
        {
            if (round > 1)
                match.Begin();
            Assert.Equal((false, round), (Tournament.isFinished, Tournament.currentRound));
            Tournament.StartBattle();
            match.Win();
            match.Leave();
        }
        Assert.True(Tournament.isVictoryTournament && Tournament.isFinished);
    }
}
