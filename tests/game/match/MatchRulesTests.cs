/*
 * Checks who wins, when a match is decided, how many take part, and what is cleared between
 * matches. Most tests let StagedMatch start play and then drown participants, reading the outcome
 * from GameRuleController, StateManager and ScoreManager. The countdown test drives the game
 * itself, because StagedMatch has already passed that state when its constructor returns.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class MatchRulesTests
{
    [Fact]
    public void TheLastTwoHuntThePlayerAndSuccessComesBeforeTheWinnerIsNamed()
    {
        using var match = new StagedMatch();
        var winners = new List<(BallHolderController, StateManager.State?)>();
        // The state is captured inside the handler, so the assertion below proves that Success was
        // already current when the winner was announced.
        match.Rules.OnWonPlayer += winner => winners.Add((winner, StateManager.Current));

        // ToList copies the selection first, because a drowned opponent leaves ActiveEnemies while
        // the loop runs.
        match.Enemies.Skip(2).ToList().ForEach(match.Drown);
        Assert.All(match.Enemies, enemy => Assert.IsType<AIControllerAttackPlayer>(enemy.Object.Require<AIInputWrapper>().ai));

        match.Enemies.ToList().ForEach(match.Drown);
        // A fall after the win must add no second winner and leave the player's order at 1.
        match.Drown(match.Player);
        Assert.Equal([(match.Player, StateManager.Success)], winners);
        Assert.Equal(1, ScoreManager.Instance.playerOrder);
    }

    [Fact]
    public void OpponentsPlayOnAfterThePlayerIsOutUntilOneHasWon()
    {
        using var match = new StagedMatch();
        var winners = new List<BallHolderController>();
        match.Rules.OnWonPlayer += winners.Add;

        match.Drown(match.Player);
        Assert.Equal(StateManager.LosePlayer, StateManager.Current);
        Assert.Equal(match.Rules.PlayerNum, ScoreManager.Instance.playerOrder);

        // Read before the list shrinks. Once the others have drowned this one has won, so its own
        // drowning at the end of the loop no longer removes it.
        var last = match.Enemies[^1];
        match.Enemies.ToList().ForEach(match.Drown);
        Assert.Equal([last], winners);
        Assert.Equal([last], match.Enemies);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchDecidedDuringTheCountdownEndsAsPlayBegins(bool playerFalls)
    {
        using var game = GameDriver.AtTitle();
        StateManager.Instance.ShiftTo(StateManager.Matching);
        game.RunUntil(StateManager.CountDown);

        var rules = GameRuleController.Instance;
        foreach (var fallen in playerFalls ? [rules.Player] : rules.ActiveEnemies.ToList())
        {
            // Without a life left, the fall is final and no rescue brings the participant back.
            fallen.LifeCount = 0;
            fallen.Object.Position = new Vector3(40, -4, 0);
        }

        // A few frames are enough to count the fall, yet the state must wait for the countdown to
        // end.
        game.RunFrames(3);
        Assert.Equal(StateManager.CountDown, StateManager.Current);
        // A fallen player lowers the count by one, whereas the fall of all opponents leaves only
        // the player.
        Assert.Equal(playerFalls ? rules.PlayerNum - 1 : 1, rules.CurrentPlayerCount);

        game.RunUntil(() => StateManager.Current != StateManager.CountDown);
        Assert.Equal(playerFalls ? StateManager.LosePlayer : StateManager.Success, StateManager.Current);
    }

    [Theory]
    [InlineData(false, false, 9)]
    [InlineData(true, false, 11)]
    [InlineData(false, true, 5)]
    public void TheSwitchesSetTheNumberOfParticipants(bool levels, bool startsSmall, int participants)
    {
        using var match = new StagedMatch(settings =>
        {
            (settings.enableLevelSetting, settings.enableSmallNumberAtFirst) = (levels, startsSmall);
            // The number is worked out again here, after the switches are set and before
            // StagedMatch begins the match.
            GameRuleController.Instance.CheckRankEnemyNum(isStart: false);
        });

        Assert.Equal(participants, match.Rules.CurrentPlayerCount);
        Assert.Equal(participants - 1, match.Enemies.Count);
    }

    [Fact]
    public void AStartingNumberTooLargeToCountOnFromGivesEveryOpponent()
    {
        using var match = new StagedMatch(settings =>
            (settings.enableSmallNumberAtFirst, settings.numberOfPeopleAtFirst) = (true, int.MaxValue));
        // One match has to be finished first so that PlayCount is above zero: adding even 1 to
        // int.MaxValue wraps to a negative number in unchecked arithmetic.
        match.LoseInPlace(9);
        match.Leave();
        match.Begin();

        Assert.NotEqual(0, ScoreManager.Instance.PlayCount);
        Assert.Equal(9, match.Rules.CurrentPlayerCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingOfOneMatchTurnsUpInTheNext(bool leavesWithBallInHand)
    {
        using var match = new StagedMatch();
        match.SizeBall(match.Player, 2);
        match.Enemies.ToList().ForEach(match.Drown);
        // Covers both ways of leaving: with a sized ball still held, or with one shot and the
        // making of the next begun.
        if (!leavesWithBallInHand)
        {
            match.Player.Shoot();
            match.Player.MakeSnowBall(0, 0.1f);
        }

        match.Leave();
        Assert.Empty(match.Balls);
        Assert.DoesNotContain(PoolManager.Instance.Object.Children, pooled => pooled.Active);

        match.Begin();
        // The ball of size 2 must not carry over, so the new one is back at ShootableSize.
        Assert.Equal(BallHolderController.ShootableSize, match.Player.heldBall?.Size);
        Assert.Equal(match.Rules.PlayerNum, match.Balls.Count);
    }
}
