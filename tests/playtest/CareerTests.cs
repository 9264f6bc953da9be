/*
 * Plays careers through GameDriver and Career, in this process or through the playtest tool, and
 * judges them by match reports, reachable screens and the state of the game's managers. Play is
 * the helper behind the balance test: it hooks the match's start, its fixed updates and its
 * deaths, then plays a career while those hooks assert. Since managers are reached through static
 * instances, each career's driver is disposed before the next career begins. The remaining tests
 * cover screen variants, repeatability by seed, saved progress and allocation in quiet frames.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>Whole matches through the real screens.</summary>
public class CareerTests
{
    const int Matches = 12;

    // Longer than the highest flight; only a body that is stuck stays off the ground for so long.
    const float LongestFlight = 8;

    [Fact]
    public void MatchesPlayWell()
    {
        // A null skill is the idle player. The three careers run one after another, in this order.
        var (idle, novice, expert) = (Play(skill: null), Play(Skill.Novice), Play(Skill.Expert));

        // Element 6 of the twelve sorted durations is the upper median, so a few very short or
        // long matches do not fail this check.
        Assert.InRange(novice.Select(match => match.Seconds).Order().ElementAt(Matches / 2), 25, 60);
        Assert.All([.. idle, .. novice, .. expert], match => Assert.InRange(match.Seconds, 1, 150));

        // A dozen matches cannot tell the expert from the novice; that takes whole careers.
        Assert.True(Wins(idle) <= 1 && Wins(novice) >= Matches / 3 && Wins(expert) >= Matches / 2);

        // Of twelve matches, the bounds above allow the idle player one win at most and ask four
        // of the novice and six of the expert.
        static int Wins(List<MatchReport> career) => career.Count(match => match.Place == 1);
    }

    [Theory]
    [InlineData(null, "ContinueButton", "RewardRouletteButton")]
    [InlineData("missions", "NextButton", "LotteryButton", "MissionButton")]
    [InlineData("showtime", "MatchingUI", "BiggerRejectButton", "ContinueButton")]
    public void EachVariantsMatchesPassThroughItsOwnScreens(string? variant, params string[] screens)
    {
        using var game = new GameDriver(new GameSetup { RemoteConfig = variant is null ? null : Repository.Config(variant) });
        var seen = new HashSet<string>();
        game.AfterFrame += _ =>
        {
            // Names are sampled on one frame in ten, so a screen must stay reachable for ten
            // frames to be sure of being noted.
            if (Time.FrameCount % 10 == 0) seen.UnionWith(game.ReachableNames());
            // The matching screen is checked in each frame, by whether its object is active and
            // not by whether a widget can be reached.
            if (game.Find<MatchingUI>().Object.ActiveInScene) seen.Add(nameof(MatchingUI));
        };

        var career = new Career(game, Skill.Novice);
        var exp = Enumerable.Range(0, 3).Select(_ => career.PlayMatch().TotalExp).ToList();

        // The first argument is the superset: the listed screens must all have been seen, and
        // others may appear too.
        Assert.Subset(seen, screens.ToHashSet());
        // Total experience may stay level between matches but must not drop.
        Assert.Equal(exp.Order(), exp);
        Assert.True(StateManager.Current == StateManager.Title && exp[^1] == ScoreManager.Instance.Exp);
    }

    [Fact]
    public void TheSameSeedPrintsTheSameLinesInAnotherProcess()
    {
        // All three processes are started before the first wait, so they run side by side.
        using var first = GameProcess.Playtest("matches", "--count", "2", "--seed", "7", "--player", "expert");
        using var second = GameProcess.Playtest("matches", "--count", "2", "--seed", "7", "--player", "expert");
        using var other = GameProcess.Playtest("matches", "--count", "2", "--seed", "8", "--player", "expert");
        var run = first.WaitForExit();

        Assert.Equal((0, ""), (run.Code, run.Errors));
        // The tool prints one JSON report per line, numbered from 1.
        Assert.Equal([1, 2], run.Output.TrimEnd().Split('\n').Select(line => Json.Read<MatchReport>(line).Match));
        Assert.Equal(run, second.WaitForExit());
        Assert.NotEqual(run, other.WaitForExit());
    }

    [Fact]
    public void ProgressSurvivesARestart()
    {
        using var game = GameDriver.AtTitle();
        var report = new Career(game, Skill.Expert).PlayMatch();

        // The managers are read again after the restart, so the values compared below come from
        // what was saved.
        game.Restart();
        game.GoToTitle();

        Assert.True(report.TotalExp > 0);
        Assert.Equal((report.TotalExp, 1), (ScoreManager.Instance.Exp, ScoreManager.Instance.PlayCount));
    }

    [Fact]
    public void AFrameInWhichNothingHappensAllocatesNothing()
    {
        using var game = GameDriver.AtTitle();
        game.StartMatch();
        game.RunSeconds(2);

        var quietFrames = Enumerable.Range(0, 200).Count(_ =>
        {
            // The counter covers this thread alone, so allocations by other threads do not spoil a
            // frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.RunFrames();
            return GC.GetAllocatedBytesForCurrentThread() == before;
        });

        // Up to 30 of the 200 frames may allocate, which leaves room for frames in which something
        // does happen.
        Assert.InRange(quietFrames, 170, 200);
    }

    /// <summary>Plays a short career, watching every step for bodies in the ice, stuck in the air or falling unhit.</summary>
    static List<MatchReport> Play(Skill? skill)
    {
        using var game = GameDriver.AtTitle();
        var rules = GameRuleController.Instance;
        var lastOnGround = new Dictionary<BallHolderController, float>();
        var lastBlown = new Dictionary<BallHolderController, float>();
        var (falls, unhitFalls) = (0, 0);
        StateManager.Game.OnStart.Subscribe(_ =>
        {
            // Times from the previous match would otherwise make a participant look stuck in the
            // air as the new one starts.
            lastOnGround.Clear();
            rules.ActiveEnemies.ForEach(enemy => enemy.OnJumping += _ => lastBlown[enemy] = Time.Now);
        });
        StateManager.Game.OnFixedUpdate.Subscribe(_ =>
        {
            rules.ActiveEnemies.ForEach(Watch);
            Watch(rules.Player);
        });
        rules.OnDeadPlayer += loser =>
        {
            // An opponent that was blown within the longest flight before it fell was knocked off; any other walked off.
            if (!loser.IsPlayer)
            {
                falls++;
                // Blown at 10 s and fallen at 14 s counts as knocked off; fallen at 19 s, or never
                // blown, counts as unhit.
                unhitFalls += lastBlown.TryGetValue(loser, out var blown) && Time.Now - blown < LongestFlight ? 0 : 1;
            }
        };

        var career = new Career(game, skill);
        List<MatchReport> reports = [.. Enumerable.Range(0, Matches).Select(_ => career.PlayMatch())];
        // The division rounds down: 25 falls allow two unhit ones, and fewer than ten allow none.
        Assert.InRange(unhitFalls, 0, falls / 10);
        return reports;

        void Watch(BallHolderController participant)
        {
            var position = participant.Object.Position;
            // The ray runs down from 0.5 to -0.5 at the participant's X and Z. Being that low is a
            // failure only where intact ice still lies overhead; falling through a hole is not.
            var isInIce = position.Y < -0.5f && Physics.Raycast(position with { Y = 0.5f }, -Vector3.UnitY, 1, Layers.IntactIce);
            Assert.False(isInIce, $"Through the ice at {position}.");

            // The player hangs over the sea, locked, while a revive is offered.
            if (participant.isStanding || participant.input.IsLocked || !lastOnGround.ContainsKey(participant))
            {
                // The first sighting also lands here, so the lookup below finds an entry.
                lastOnGround[participant] = Time.Now;
            }

            Assert.InRange(Time.Now - lastOnGround[participant], 0, LongestFlight);
        }
    }
}
