/*
 * Follows exp from a finished match into the stored total, through daily missions and the result
 * lottery, which JSON switches turn on. The tests play whole matches with GameDriver, tap their
 * way through the result and mostly compare Score.Exp with a sum they work out themselves.
 * AfterMatches brings a game past its first results, and ReachLottery waits until the meter can be
 * played. The static properties look up the current instances on each use, so they stay valid
 * across a restart.
 */
using Pelorix.Playtest;
using Zephrel.Storages;

namespace Pelorix.Tests;

public class MissionAndLotteryTests
{
    const string Missions = """{"enable_daily_mission_second": true}""";
    const string Lottery = """{"enable_daily_mission_second": true, "enable_result_lottery": true}""";

    static ScoreManager Score => ScoreManager.Instance;
    static IReadOnlyList<Mission> Slots => MissionManager.Instance.MissionList;
    static LotteryMeterWindow Window => ResultUI.Instance.LotteryMeterWindow;

    [Theory]
    [InlineData("{}")]
    [InlineData(Missions)]
    [InlineData(Lottery)]
    public void ACareerOverRestartsAndMidnightsStoresExactlyWhatWasGranted(string switches)
    {
        using var game = GameDriver.AtTitle(switches);
        var (granted, missionExp) = (0, 0);
        for (var match = 1; match <= 9; match++)
        {
            // Some midnights pass with the game open, others while it is closed.
            if (match % 4 == 2)
                game.Clock.Advance(TimeSpan.FromDays(1));
            // Rewards that are due are read as the result starts, while a reached mission still
            // counts as incomplete; later it may already be replaced.
            using (StateManager.Result.OnStart.Subscribe(_ => missionExp += DueFromMissions()))
                game.FinishMatchIn(place: match % 3 + 1);

            if (switches == Lottery && match % 2 == 1)
            {
                ReachLottery(game);
                // The wait differs from match to match so that the arrow is stopped at different
                // points.
                game.RunSeconds(0.1f * match);
                game.Tap("LotteryButton");
                // The first lottery multiplies a fixed 20, later ones the exp of the match. The
                // band is read right after the tap: a rate of 3 in match 3 grants three times
                // currentExp.
                granted += (match == 1 ? 20 : Score.currentExp) * Window.meter.CurrentSlotItem!.rate;
                game.RunUntil(() => !Score.IsMatchExpUnpaid);
            }
            else
            {
                granted += Score.currentExp;
            }

            // Every fourth result is quit rather than left.
            if (match % 4 == 0)
            {
                game.RunSeconds(3);
                game.Restart(whileClosed: () => game.Clock.Advance(TimeSpan.FromDays(1)));
            }

            game.GoToTitle();
            Assert.Equal(granted + missionExp, Score.Exp);
        }

        // Another restart with no match in between shows that the total was written out and is not
        // just held in memory.
        game.Restart();
        game.GoToTitle();
        Assert.Equal(granted + missionExp, KeyValueStore.Get(ScoreManager.StoreName).GetInt(ScoreManager.Keys.exp, 0));
        // Guards against a run in which no mission ever paid and the sums agreed trivially.
        Assert.True(Score.Rank >= 3 && missionExp > 0);

        static int DueFromMissions() => Slots
            .Where(slot => !slot.IsComplete && slot.value >= slot.missionObject.targetValue)
            .Sum(slot => slot.missionObject.rewardScore);
    }

    [Theory]
    [InlineData(Missions, "ContinueButtonNew")]
    [InlineData(Lottery, "LotteryButton")]
    public void AMissionCompletedAfterMidnightIsShownThenReplacedAndTheResultGoesOn(string switches, string wayOn)
    {
        using var game = AfterMatches(1, switches);
        game.Clock.Advance(TimeSpan.FromDays(1));
        var row = MissionCompleteUI.Instance.MissionGaugeList[0];

        game.FinishMatchIn(2);

        game.RunUntil(() => row.GaugeText.Text == "Complete!");
        game.RunUntil(() => game.CanTap(wayOn));
        game.RunUntil(() => row.MissionText.Text == "Play 3 matches");
    }

    [Fact]
    public void SkipsPayWhatWasOpenAndNeitherReopenNorStallTheLottery()
    {
        using var game = AfterMatches(3, Lottery);
        game.FinishMatchIn(2);
        ReachLottery(game);
        // Slot 0 is already complete, so skipping it adds nothing more. Slot 1 is still open and
        // its skip pays the reward, and NextButton pays the match once without a multiplier.
        var expected = Score.Exp + Score.currentExp + Slots[1].missionObject.rewardScore;

        Assert.True(Slots[0].IsComplete);
        game.Tap("SkipButton0");
        game.RunUntil(() => !Slots[0].IsComplete);
        game.RunSeconds(1);
        var skipped = Slots[1].missionObject;
        game.Tap("SkipButton1");
        game.RunUntil(() => !ReferenceEquals(skipped, Slots[1].missionObject));

        game.Tap("NextButton");
        game.RunSeconds(1.3f);

        // As a skip's stars would, landing after the lottery's.
        MissionCompleteUI.Instance.FillRankGauge();
        Assert.False(game.CanTap("NextButton") || game.CanTap("LotteryButton"));
        game.RunUntil(StateManager.Title);

        Assert.Equal(expected, Score.Exp);
    }

    [Fact]
    public void WithoutAnyVideoTheFirstLotteryIsFreeAndLaterOnesOfferThePlainStars()
    {
        var resources = new TestResources();
        resources.Set(
            "settings/AdManager.json", """{"usesRewardBasedVideo": false, "usesInterstitial": false, "usesBanner": false}""");
        using var game = new GameDriver(new GameSetup { Switches = Lottery, Resources = resources });
        game.GoToTitle();
        game.FinishMatchIn(1);
        ReachLottery(game);
        Assert.False(AdController.Instance.IsRewardBasedVideoLoaded() || game.CanTap("NextButton"));

        // The point is taken while the button can be tapped, because the second tap has to land
        // there whether or not the button still reacts. Two taps must pay one lottery.
        var button = HitTest.PointToTap(Window.rewardButton)!.Value;
        game.Tap(button);
        game.Tap(button);
        game.RunUntil(StateManager.Title);
        Assert.Equal(20 * Window.GetRate(), Score.Exp);

        game.GoToTitle();
        game.FinishMatchIn(1);
        game.RunUntil(() => game.CanTap("NextButton"));
        Assert.False(game.CanTap("LotteryButton"));
        game.Tap("NextButton");
        game.RunUntil(StateManager.Title);
    }

    [Fact]
    public void AFailedVideoPaysNothingAndBringsTheChoiceBack()
    {
        // A match goes first because the very first lottery is free and would show no video to
        // fail.
        using var game = AfterMatches(1, Lottery);
        game.FinishMatchIn(2);
        ReachLottery(game);
        var before = Score.Exp;

        game.Tap("LotteryButton");
        game.Tap("AdCloseButton");

        game.RunUntil(() => game.CanTap("NextButton") && game.CanTap("LotteryButton") && Window.meter.IsSpinning);
        Assert.Equal(before, Score.Exp);
    }

    [Fact]
    public void TheArrowAlwaysSelectsTheBandItPointsAt()
    {
        using var game = GameDriver.AtTitle(Lottery);
        game.FinishMatchIn(2);
        ReachLottery(game);
        var (meter, seen) = (Window.meter, new HashSet<LotterySlotItem>());

        for (var frame = 0; frame < 200; frame++)
        {
            game.RunFrames();
            var slot = meter.SlotItems.ToList().IndexOf(meter.CurrentSlotItem!);
            var (head, label) = (meter.ArrowHead.Position - meter.Object.Position, meter.SlotItems[slot].Object.LocalPosition);
            // The head may stand up to half the band's range from the label in its middle, plus
            // 0.1 degree for rounding.
            Assert.True(Math.Abs(Degrees(head) - Degrees(label)) <= meter.slotInfoList[slot].range / 2 + 0.1f);
            seen.Add(meter.SlotItems[slot]);
        }

        // All bands must have come up, or the angle check would have covered only part of the
        // meter.
        Assert.Equal(meter.SlotItems.Count, seen.Count);

        // Measured clockwise from straight up, hence X before Y: (0, 1) gives 0 and (1, 0) gives
        // 90.
        static float Degrees(Vector3 point) => float.RadiansToDegrees(MathF.Atan2(point.X, point.Y));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static GameDriver AfterMatches(int count, string switches)
    {
        var game = GameDriver.AtTitle(switches);
        for (var match = 0; match < count; match++)
        {
            game.FinishMatchIn(2);
            game.GoToTitle();
        }

        return game;
    }

    // The rating dialog may be in the way.
    static void ReachLottery(GameDriver game)
    {
        game.ProceedUntil(() => Window.Object.Active, GameDriver.Patience, "the lottery");
        game.RunUntil(() => game.CanTap("LotteryButton"));
        game.RunSeconds(0.4f);
    }
}
