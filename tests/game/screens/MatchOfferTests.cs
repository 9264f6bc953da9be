/*
 * Checks the two offers made during a match: a revive after the player falls, and a bigger ball at
 * half time. FallenPlayer stages the first, up to the open offer; the half-time test sets the
 * match length so that its offer comes within seconds. Answers are given by tapping buttons, and
 * the outcome is read from the state, the overlay and the player.
 */
namespace Pelorix.Tests;

public class MatchOfferTests
{
    static InGameUI Overlay => InGameUI.Instance;

    [Fact]
    public void AWatchedVideoRevivesOncePerMatch()
    {
        using var match = FallenPlayer();
        match.Game.Tap("ReviveAcceptButton");
        match.Game.RunUntil(() => match.Player.isRescued);
        match.Game.RunUntil(() => !match.Player.isRescued, seconds: 3);
        Assert.False(match.Player.isDead || Overlay.ReviveUI.Active);

        // Waits for a fresh video, so that the missing second offer is due to the limit per match
        // and not to having nothing to show.
        match.Game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        match.Drown(match.Player);
        Assert.Equal(StateManager.LosePlayer, StateManager.Current);
    }

    /// <summary>
    /// With no tap the offer runs out after about 5 s. Accepting and then closing the video early
    /// counts as a refusal too.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 5.2f)]
    [InlineData(1.4f, 2, "ReviveRejectButton")]
    [InlineData(0, 3, "ReviveAcceptButton", "AdCloseButton")]
    public void ARefusedReviveEliminatesThePlayer(float earliest, float latest, params string[] taps)
    {
        using var match = FallenPlayer();
        // Real time does not depend on Time.Scale, which must be back at 1 once the player is out.
        var opened = Time.RealNow;
        Array.ForEach(taps, match.Game.Tap);
        match.Game.RunUntil(StateManager.LosePlayer);
        Assert.InRange(Time.RealNow - opened, earliest, latest);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void WithLevelsOnlyTheFirstReviveIsFree()
    {
        using var match = FallenPlayer(withLevels: true);
        Assert.False(Overlay.ReviveVideoIcon.Active);
        match.Game.Tap("ReviveAcceptButton");
        Assert.True(match.Player.isRescued);

        // Ends the match without another fall, so the next match's fall is the second revive
        // offer, now with the video icon.
        StateManager.Instance.ShiftTo(StateManager.LosePlayer);
        match.Leave();
        match.Begin();
        match.Drown(match.Player);
        Assert.True(Overlay.ReviveVideoIcon.ActiveInScene);
    }

    [Fact]
    public void AWinnerIsNotAskedToComeBack()
    {
        using var match = FallenPlayer();
        // The opponents fall while the offer is open, which must close it. The second half
        // reverses the order: the player falls after winning and stays the winner.
        match.Enemies.ToList().ForEach(match.Drown);
        Assert.False(Overlay.ReviveUI.Active);
        match.Game.RunUntil(StateManager.Result, seconds: 3.1f);

        match.Leave();
        match.Begin();
        match.Enemies.ToList().ForEach(match.Drown);
        match.Drown(match.Player);
        Assert.Equal(StateManager.Success, StateManager.Current);
        Assert.False(Overlay.ReviveUI.Active);
    }

    [Theory]
    [InlineData("BiggerAcceptButton", 2)]
    [InlineData("BiggerRejectButton", 1)]
    public void HalfTimeStopsPlayUntilItsOfferIsAnswered(string answer, float scale)
    {
        using var match = new StagedMatch(settings => settings.enableHalftimeNew = true);
        // Puts half time 7 s ahead. With 40 s on the timer, half is 33 and the length 67, whose
        // whole half is 33 again; the floating countdown then starts at 38.
        var half = Overlay.TimerSeconds - 7;
        SettingManager.Instance.timeOfOnePlayNew = 2 * half + 1;
        var spared = match.Enemies[0];
        // Before half time a fallen opponent is rescued; the same fall at the end of the test,
        // after it, is final.
        match.Drown(spared);
        Assert.True(spared.isRescued);

        match.Game.RunUntil(() => Overlay.HalftimeFloatUI.Active);
        Assert.Equal(("5", half + 5), (Overlay.HalftimeFloatCountdownText.Text, Overlay.TimerSeconds));
        match.Game.RunUntil(() => Overlay.HalftimeUI.Active);
        // The timer must not move while the offer waits.
        match.Game.RunSeconds(3);
        Assert.Equal(half, Overlay.TimerSeconds);

        match.Game.Tap(answer);
        match.Game.RunUntil(() => match.Game.ShownTexts().Contains("Ready?"));
        match.Game.RunUntil(() => Time.Scale == 1, seconds: 2.1f);
        Assert.Equal(scale, match.Player.Scale, tolerance: 0.01f);
        match.Drown(spared);
        Assert.True(spared.isDead);
    }

    static StagedMatch FallenPlayer(bool withLevels = false)
    {
        var match = new StagedMatch(
            settings => (settings.enableReviveAdReward, settings.enableLevelSetting) = (true, withLevels));
        // The offer is expected in the same step as the fall, so a video has to be loaded
        // beforehand. The caller disposes the match.
        match.Game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        match.Drown(match.Player);
        Assert.True(Overlay.ReviveUI.Active);
        return match;
    }
}
