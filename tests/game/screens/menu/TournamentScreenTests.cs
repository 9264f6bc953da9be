/*
 * Plays the tournament through real matches and checks its rewards, its closing after a loss, the
 * restart paid with a video and the countdown timers. AtBracket opens the bracket from the title,
 * and PlayRound plays one match from there and returns once the bracket takes taps again. The
 * calls must keep that order, because PlayRound begins by tapping the bracket's StartButton. Time
 * is moved with the driver's clock or by running the game.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class TournamentScreenTests
{
    const string NoRevive = """{"enable_revive_ad_reward": false}""";

    static TournamentManager Tournament => TournamentManager.Instance;

    [Fact]
    public void FiveWinsInARowClaimTheSanta()
    {
        using var game = AtBracket();
        var santa = SnowballAchievement.Instance.achievements.Single(achievement => achievement.Key == "tournament1_santa");
        // Each round's reward is claimed before the round is played, so the claim after the loop
        // is the one for the last win. Only that one may unlock the santa.
        for (var round = 1; round <= TournamentManager.RoundCount; round++)
        {
            game.Tap("GetRewardButton");
            Assert.False(santa.IsAchieved);
            PlayRound(game, win: true);
        }

        game.Tap("GetRewardButton");

        Assert.True(santa.IsAchieved);
        Assert.False(TournamentUI.Instance.GetRewardButton.Active);
    }

    [Fact]
    public void ALossEndsTheTournamentUntilMidnightPassesOnTheScreen()
    {
        using var game = AtBracket();
        PlayRound(game, win: false);
        Assert.True(game.CanTap("ReStartButton"));
        // The prefix accepts 11:50 to 11:59, as the matches take an uncertain few minutes of the
        // time left until midnight.
        Assert.StartsWith("next : 11:5", TournamentUI.Instance.timer.Text);

        game.Clock.Advance(TimeSpan.FromHours(12));
        // The screen stays open over midnight, so its timer needs a moment to notice the change.
        game.RunSeconds(2.1f);

        Assert.True(game.CanTap("StartButton"));
        Assert.Equal("Available", TournamentUI.Instance.timer.Text);
    }

    [Fact]
    public void ARestartPaidWithAVideoOutlivesTheOldWindow()
    {
        using var game = AtBracket();
        PlayRound(game, win: false);
        game.Clock.Advance(TimeSpan.FromHours(1));

        game.Tap("ReStartButton");
        game.RunSeconds(9);
        game.Tap("CloseButton");

        Assert.Equal((1, false), (Tournament.currentRound, Tournament.isFinished));
    }

    [Fact]
    public void ARestartWhoseVideoEndsAsTheBracketClosesLeavesItClosed()
    {
        using var game = AtBracket();
        PlayRound(game, win: false);

        // The reward is paid a frame after the video has gone, and the player may leave in between.
        game.Tap("ReStartButton");
        // Waiting for the first frame on which CloseButton takes a tap lets the player leave
        // before the reward arrives.
        game.RunUntil(() => game.CanTap("CloseButton"));
        game.Tap("CloseButton");
        game.RunSeconds(1);

        // The late reward must reset the tournament without pulling the player back from the
        // title.
        Assert.Equal((StateManager.Title, false), (StateManager.Current, TournamentUI.Instance.Object.Active));
        Assert.Equal((1, false), (Tournament.currentRound, Tournament.isFinished));
    }

    [Fact]
    public void TheTitlesCountdownGoesOnAfterTheSkinScreen()
    {
        using var game = AtBracket();
        PlayRound(game, win: true);
        game.GoToTitle();
        game.Tap("SkinButton");
        game.RunSeconds(2);
        StateManager.Instance.ShiftTo(StateManager.Title);
        game.GoToTitle();

        var timer = TitleUI.Instance.OldUI.TournamentTimer;
        var before = timer.Text;
        game.RunSeconds(2);

        // The prefix fixes the tens digit only. The text must also differ two seconds later, or
        // the countdown has stopped.
        Assert.StartsWith("00:2", before);
        Assert.NotEqual(before, timer.Text);
        Assert.False(TitleUI.Instance.CrossPromoVideo.Object is LayoutRect { Opacity: > 0 }, "There is no house ad to show.");
    }

    static GameDriver AtBracket()
    {
        var game = GameDriver.AtTitle(NoRevive);
        // Without a life, and with the revive offer switched off, a lost round ends at the first
        // fall.
        GameDriver.Player.LifeCount = 0;
        game.Tap("TournamentButton");
        return game;
    }

    static void PlayRound(GameDriver game, bool win)
    {
        game.Tap("StartButton");
        game.ProceedUntil(StateManager.Game);
        // A win removes the enemies and a loss the player. The enemies are copied to an array
        // first, so the loop is unaffected if the active list changes.
        foreach (var loser in win ? [.. GameRuleController.Instance.ActiveEnemies] : new[] { GameDriver.Player })
        {
            loser.Object.Position = new Vector3(40, -4, 0);
        }

        game.ProceedUntil(StateManager.TournamentUI);
        game.RunSeconds(3);
        // A won round leads to StartButton and a lost one to ReStartButton, so either one ends the
        // wait.
        game.ProceedUntil(() => game.CanTap("StartButton") || game.CanTap("ReStartButton"), GameDriver.Patience, "the bracket");
    }
}
