/*
 * Checks the way from the title into play: the matching cards, the countdown, the size-up bought
 * on the title and the tutorial. GameDriver runs the real screens with switches given as JSON, and
 * the tests move on by shifting the state or tapping. Time limits on the waits also pin how long
 * each stage lasts.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class MatchOpeningTests
{
    /// <summary>
    /// The participants include the player, so 11 means ten opponents and 2 means one.
    /// </summary>
    [Theory]
    [InlineData(""" "enable_level_setting": true """, 11)]
    [InlineData(""" "enable_small_number_at_first": true, "number_of_people_at_fist": 1 """, 2)]
    public void EveryParticipantGetsACardAndThenStandsOnTheIce(string switches, int participants)
    {
        using var game = GameDriver.AtTitle($$"""{"enable_matching_ui": true, {{switches}}}""");
        StateManager.Instance.ShiftTo(StateManager.Matching);
        // Collected once, player first, because the cards are expected in this order and the last
        // one tells when all have arrived.
        BallHolderController[] everyone = [GameDriver.Player, .. GameRuleController.Instance.ActiveEnemies];
        game.RunUntil(() => everyone[^1].Object.ActiveInScene);
        game.RunSeconds(1.2f);

        Assert.Equal(participants, everyone.Length);
        Assert.Equal(
            everyone.Select(one => $"{one.PlayerName} joined."),
            game.ShownTexts().Where(text => text.EndsWith("joined.")));
        // During matching everyone is gathered at one point away from the ice; after the countdown
        // their height must be within 0.1 of zero.
        Assert.All(everyone, one => Assert.InRange(Vector3.Distance(one.Object.LocalPosition, new(0, 60, -50)), 0, 1));

        game.RunUntil(StateManager.CountDown, seconds: 0.2f);
        game.RunUntil(StateManager.Game, seconds: 2.1f);
        Assert.All(everyone, one =>
            Assert.True(one is { Scale: 1, isDead: false, heldBall: not null, Object.Position.Y: > -0.1f and < 0.1f }));
        Assert.All(everyone, one => Assert.Contains(one.PlayerName, game.ShownTexts()));
    }

    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void TheSizeUpFromTheTitleLastsIntoOneMatch(string withCards)
    {
        using var game = GameDriver.AtTitle($$"""{"enable_level_setting": true, "enable_matching_ui": {{withCards}}}""");
        // The size-up is paid for with a video, so one must be loaded before the tap.
        game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        game.Tap("StartSizeUpButton");
        game.RunUntil(StateManager.Game);
        Assert.Equal(2, GameDriver.Player.Scale, tolerance: 0.01f);
        Assert.True(GameDriver.Player.IsInvincible);

        // Passes through the end of one match into the next without playing it, to show that the
        // size is back to 1.
        Array.ForEach(
            [StateManager.LosePlayer, StateManager.Result, StateManager.Back, StateManager.Matching],
            StateManager.Instance.ShiftTo);
        game.RunUntil(StateManager.Game);
        Assert.Equal(1, GameDriver.Player.Scale);
    }

    [Fact]
    public void TheTutorialHoldsTheCountdownUntilItIsClosed()
    {
        using var game = GameDriver.AtTitle("""{"play_count_to_show_detailed_tutorial": 1}""");
        StateManager.Instance.ShiftTo(StateManager.Matching);
        // Too early for the close button. Five seconds later the tutorial is still open, so it
        // does not close by itself.
        game.RunSeconds(2.9f);
        Assert.False(game.CanTap("TutorialCloseButton"));
        Assert.False(InGameUI.Instance.Object.Active);

        game.RunSeconds(5);
        game.Tap("TutorialCloseButton");
        Assert.False(game.CanTap("TutorialCloseButton"));
        // The countdown begins at the close: after 2.5 s it still says Ready, and play must follow
        // within 0.2 s.
        game.RunSeconds(2.5f);
        Assert.Contains("Ready?", game.ShownTexts());

        game.RunUntil(StateManager.Game, seconds: 0.2f);
        Assert.Contains("Go!", game.ShownTexts());
        Assert.True(InGameUI.Instance.Object.Active);
        // The countdown's own screen stays up into play for Go, and must be gone 1.1 s later.
        game.RunSeconds(1.1f);
        Assert.False(CountDownUI.Instance.Object.Active);
    }
}
