/*
 * Plays matches while a WorldView draws them into a real window, through the driver's Draw hook.
 * One test compares the report with that of a headless match; the other stages a drowning and
 * follows the revive video to either outcome. The tests belong to the virtual screen's collection.
 */
using Pelorix.Desktop;
using Pelorix.Playtest;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public class WindowedMatchTests
{
    // Drawing every frame in software would take as long as the match.
    const int FramesPerPicture = 10;

    [Fact]
    public void AMatchInAWindowIsDrawnAndRunsAsItDoesHeadless()
    {
        MatchReport headless;
        // The headless game is disposed before the windowed one is created, so the two never run
        // together.
        using (var unseen = new GameDriver())
        {
            headless = new Career(unseen, Skill.Novice).PlayMatch();
        }

        using var view = new WorldView(new WindowSize(270, 480));
        using var game = new GameDriver();
        var colours = new HashSet<uint>();
        game.Draw = () =>
        {
            if (Time.FrameCount % FramesPerPicture == 0)
            {
                view.Draw();
                view.Window.Present();
            }
        };
        // Captures one picture, at the 121st late update of play, when the match is well under
        // way.
        using var sample = StateManager.Game.OnLateUpdate.Skip(120).Take(1).Subscribe(_ =>
        {
            using var picture = view.Capture();
            colours.UnionWith(picture.Pixels.Select(pixel => (uint)pixel));
        });

        // Equal reports show that drawing has not altered the simulation.
        Assert.Equal(headless, new Career(game, Skill.Novice).PlayMatch());
        Assert.True(colours.Count > 500, "The match's picture is blank.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReviveByVideoWorksInAWindowAndAVideoClosedEarlyEliminates(bool closedEarly)
    {
        using var view = new WorldView(new WindowSize(270, 480));
        using var match = new StagedMatch(settings => settings.enableReviveAdReward = true);
        match.Game.Draw = () =>
        {
            view.Draw();
            view.Window.Present();
        };

        // The video must have loaded before the player drowns, since accepting the revive plays
        // it.
        match.Game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        match.Drown(match.Player);
        match.Game.Tap("ReviveAcceptButton");
        if (closedEarly)
        {
            match.Game.Tap("AdCloseButton");
            match.Game.RunUntil(StateManager.LosePlayer, seconds: 3);
        }
        else
        {
            match.Game.RunUntil(() => match.Player.isRescued, seconds: 8);
        }

        // A rescued player is back in the running match, an eliminated one is not; either way time
        // must run at normal speed again.
        Assert.Equal(!closedEarly, StateManager.Current == StateManager.Game);
        Assert.Equal(1, Time.Scale);
    }
}
