/*
 * Takes finished matches through the result screen and its ways on: missions, lottery, reward
 * videos, roulette wheel, coin meter and life saver. GameDriver finishes a match in a given place
 * under JSON switches and taps buttons by name, and the tests then check exp, coins, lives or the
 * state reached. Totals carry over between matches, so a baseline is read where only one payment
 * is measured. The first result follows rules of its own, which is why several tests play one
 * match before the one they measure.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class ResultTests
{
    static ScoreManager Score => ScoreManager.Instance;

    /// <summary>
    /// Each number from 0 to 15 is one combination, a bit per switch in parameter order: 5 is
    /// binary 0101 and turns on missions and items.
    /// </summary>
    public static TheoryData<bool, bool, bool, bool> Variants => new(
        from bits in Enumerable.Range(0, 16) select ((bits & 1) != 0, (bits & 2) != 0, (bits & 4) != 0, (bits & 8) != 0));

    [Theory]
    [MemberData(nameof(Variants))]
    public void EveryVariantLeadsBackToTheTitleAndPaysTheMatchOnce(bool missions, bool lottery, bool items, bool levels)
    {
        // Booleans are interpolated as True and False, which JSON does not accept, so the whole
        // text is lowered; the keys are lower case already.
        using var game = GameDriver.AtTitle($$"""
            {"enable_daily_mission_second": {{missions}}, "enable_result_lottery": {{lottery}},
             "enable_specialitem": {{items}}, "enable_level_setting": {{levels}}}
            """.ToLowerInvariant());

        // The first result has rules of its own, and a win may leave through the premium-skin gauge.
        game.FinishMatchIn(1);
        game.GoToTitle();
        int before = Score.Exp;
        // Copied before the match, since a completed mission may be replaced in MissionList; the
        // kept references still tell which ones were completed.
        var open = MissionManager.Instance.MissionList.Where(mission => !mission.IsComplete).ToList();
        game.FinishMatchIn(8);
        game.GoToTitle();

        int fromMissions = open.Where(mission => mission.IsComplete)
            .Sum(mission => mission.missionObject.rewardScore);
        Assert.Equal(before + ScoreManager.CalcExp(0, 8) + fromMissions, Score.Exp);
        // The first result pays 54 coins and eighth place 12.
        Assert.Equal(items ? 54 + 12 : 0, Score.CoinCount);
        Assert.True(levels || RankGauge.Instance.Object.LocalPosition == RankGauge.HomePosition);
    }

    [Fact]
    public void TheRowsAreMadeOnceAndOnlyThePlayersOwnIsMarked()
    {
        using var game = GameDriver.AtTitle();
        ResultUI.Instance.SettingNewUI();
        // Each active enemy takes the player's name, so marking rows by name would mark more than
        // one as the player's.
        using var twins = StateManager.Game.OnStart.Subscribe(_ =>
            GameRuleController.Instance.ActiveEnemies.ForEach(enemy => enemy.PlayerName = GameDriver.Player.PlayerName));

        game.FinishMatchIn(6);

        var rows = game.Find<ResultUI>().OldUI.orderListBase.Children.OfType<Order>().ToList();
        Assert.Equal(GameRuleController.Instance.PlayerNum, rows.Count);
        var own = Assert.Single(rows, row => row.IsPlayer);
        Assert.Equal(("6th", $"{Score.currentExp}"), (own.orderText.Text, own.expText.Text));
    }

    [Theory]
    [InlineData("{}", "RewardRouletteButton")]
    [InlineData("""{"enable_daily_mission_second": true}""", "RewardRouletteButtonNew")]
    public void EachWatchedVideoPaysTheExpAgainAndASkippedOneNothing(string switches, string button)
    {
        using var game = GameDriver.AtTitle(switches);
        game.FinishMatchIn(8);
        game.Tap(button);
        // Read after the tap, so that the match's own exp is already in it and only video payments
        // are counted from here.
        int paid = Score.Exp;
        game.Tap("AdCloseButton");
        game.RunSeconds(1);
        Assert.Equal(paid, Score.Exp);

        game.Tap(button);
        game.Tap("ReSpinButton");
        // More than one payment above the baseline means that the second video has begun to pay as
        // well.
        game.RunUntil(() => !game.CanTap("AdCloseButton") && Score.Exp > paid + Score.currentExp);
        game.Tap("EndButton");

        Assert.Equal(StateManager.Title, StateManager.Current);
        Assert.Equal(paid + 2 * Score.currentExp, Score.Exp);
        Assert.Equal(RankGauge.HomePosition, RankGauge.Instance.Object.LocalPosition);
    }

    [Fact]
    public void TheDoubledTextDoesNotOutlastAFailedVideo()
    {
        using var game = GameDriver.AtTitle("""{"enable_kill_camera_result": true}""");
        game.FinishMatchIn(8);
        Assert.Contains($"killed by {GameDriver.Player.lastBlowPlayer!.PlayerName}", game.ShownTexts());

        ResultUI.Instance.OnClickDoubleExpButton();
        game.Tap("AdCloseButton");
        game.RunSeconds(1);

        Assert.Equal($"+{Score.currentExp}", ResultUI.Instance.OldUI.ExpText.Text);
        Assert.False(ResultUI.Instance.watchReward);
    }

    [Fact]
    public void ATapJustAsTheVideoClosesCannotLoseTheWheel()
    {
        using var game = GameDriver.AtTitle("""{"disable_postgame_ad_roulette": false}""");
        game.FinishMatchIn(8);
        game.RunUntil(() => game.CanTap("ContinueButton"));
        // The spot is remembered while the button can be tapped, because the later tap is aimed at
        // a place on the screen, whatever then lies there.
        var continueButton = HitTest.PointToTap(ResultUI.Instance.OldUI.ContinueButton)!.Value;
        game.Tap("RewardRouletteButton");

        game.RunUntil(() => !game.CanTap("AdCloseButton"));
        game.Tap(continueButton);
        game.RunFrames(2);

        Assert.Equal(StateManager.RouletteUI, StateManager.Current);
    }

    [Fact]
    public void APoorPlaceIsOfferedALifeSaver()
    {
        using var game = GameDriver.AtTitle(
            """{"order_of_viewing_reward_within_this": 3, "enable_present_lifesaver_when_low_order": true}""");
        game.FinishMatchIn(8);

        game.Tap("RewardGetLifeSaverButton");
        game.RunUntil(StateManager.Title);

        Assert.Equal(1, GameDriver.Player.LifeCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWheelPaysTheSliceUnderItsPointerOncePerSpin(bool everySlicePays)
    {
        using var game = GameDriver.AtTitle(
            $$"""{"disable_postgame_ad_roulette": false, "confirmed_result_reward": {{everySlicePays}}}""".ToLowerInvariant());
        var wheel = game.Find<RouletteUI>();
        Assert.Equal(1, wheel.Slices.Sum(slice => slice.probability), 0.001);
        Assert.Equal(everySlicePays, wheel.Slices.All(slice => slice.action is not null));
        game.FinishMatchIn(8);
        game.Tap("RewardRouletteButton");

        for (int spin = 0; spin < 5; spin++)
        {
            var (exp, lives) = (Score.Exp, GameDriver.Player.LifeCount);
            game.Tap(spin == 0 ? "StartSpinButton" : "ReSpinButton");
            // The second tap on the first spin must not start or pay anything more.
            if (spin == 0)
            {
                game.Tap("StartSpinButton");
            }

            game.RunUntil(() => !wheel.rewardFullView.Object.Active);
            game.RunUntil(() => game.CanTap("EndButton"));

            // A slice is drawn clockwise from its own up direction.
            var shown = wheel.rouletteRotaterBase.Children.OfType<RoulettePart>().Single(part =>
                (part.Angle + wheel.rouletteRotaterBase.Angle + 720) % 360 < 360 * part.FillAmount);
            // The number follows a one-character prefix. The match has been paid once already, so
            // a multiple of 3 adds only 2 times currentExp, and a slice without a star counts as 1
            // and adds none.
            int multiple = shown.icon.Sprite == Icons.Star ? int.Parse(shown.subText.Text[1..]) : 1;
            Assert.Equal(exp + (multiple - 1) * Score.currentExp, Score.Exp);
            Assert.Equal(lives + (shown.icon.Sprite == Icons.LifeSaver ? 1 : 0), GameDriver.Player.LifeCount);
        }
    }

    [Fact]
    public void CoinsFollowThePlaceAndTheRankAndAreNeverNegative()
    {
        using var game = GameDriver.AtTitle();
        (int Rank, int Place, int Coins)[] cases =
            [(9, 1, 54), (9, 11, 0), (10, 1, 64), (10, 2, 53), (10, 3, 42), (25, 3, 47), (30, 1, 74), (45, 2, 63), (45, 4, 36)];
        foreach (var (rank, place, coins) in cases)
        {
            // Adding the difference puts the score exactly at the start of the rank. It is never
            // negative within the table, because the cases are listed by rising rank.
            Score.AddExp(Score.GetTotalRequreExp(rank - 1) - Score.Exp);
            Assert.Equal(coins, ResultUI.CoinsForPlace(place));
        }
    }

    [Fact]
    public void TheMeterMultipliesCoinsAndBonusesByTheBandItStoppedOn()
    {
        using var game = GameDriver.AtTitle("""{"enable_specialitem": true}""");
        game.FinishMatchIn(8);
        // The first result gives its 54 coins even for eighth place, so the 12 for that place are
        // seen only in the second.
        game.GoToTitle();
        game.FinishMatchIn(8);
        (Score.NiceBlowCount, Score.NiceBlowCoinCount) = (1, 5);
        game.RunSeconds(1);
        Assert.Contains("8th Place Reward:", game.ShownTexts());
        var meter = game.Find<Roulette_New>();
        game.Tap(meter.button.Name);
        game.Tap("AdCloseButton");

        // The tap is timed for the middle of the meter, where the band multiplies by 5: 54 + 5 *
        // (12 + 5) = 139 coins.
        game.RunUntil(() => game.CanTap(meter.button.Name) && Math.Abs(meter.arrow.AnchoredPosition.X) < 20);
        game.Tap(meter.button.Name);
        game.RunUntil(StateManager.Title);

        Assert.Equal(54 + 5 * (12 + 5), Score.CoinCount);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"enable_specialitem": true}""")]
    [InlineData("""{"enable_daily_mission_second": true, "enable_result_lottery": true, "enable_specialitem": true}""")]
    [InlineData("""{"play_count_to_show_detailed_tutorial": 10}""")]
    public void NoTextOfAMatchOrItsResultIsDrawnTooSmallToRead(string switches)
    {
        using var game = GameDriver.AtTitle(switches);
        game.FinishMatchIn(1);
        game.GoToTitle();

        // Each text as it is drawn, against the height that it was laid out at.
        var (list, smallest) = (new DrawList(), 1f);
        game.AfterFrame += _ =>
        {
            // The list is rebuilt after each frame, so a text that shrinks only for a moment is
            // measured too.
            list.Build();
            foreach (var item in list.Items)
            {
                var drawnHeight = Vector2.Distance(item.Corners.A, item.Corners.D);
                if (item.Picture is TextPicture text && drawnHeight > 0)
                    smallest = Math.Min(smallest, drawnHeight / text.Height);
            }
        };
        game.FinishMatchIn(4);
        (Score.NiceBlowCount, Score.NiceBlowCoinCount) = (1, 5);
        game.GoToTitle();

        // The value starts at 1 and only falls, so the lower bound does the work: no text may be
        // drawn at less than half its laid-out height.
        Assert.InRange(smallest, 0.5f, 1);
    }

    [Fact]
    public void WithNoCoinsToMultiplyTheMeterIsNotOfferedAndTheResultGoesOn()
    {
        using var game = GameDriver.AtTitle("""{"enable_specialitem": true, "enable_level_setting": true}""");
        game.FinishMatchIn(8);
        game.GoToTitle();
        int before = Score.CoinCount;
        var offered = false;
        // Accumulated over the frames, so that an offer shown only briefly is still caught.
        game.AfterFrame += _ => offered |= game.CanTap("rewardCoinGetButton_sp") || game.CanTap("coinGetButton_sp");

        game.FinishMatchIn(10);
        // Confirms the premise that tenth place pays no coins at this rank.
        Assert.Equal(0, ResultUI.CoinsForPlace(Score.playerOrder));
        game.ProceedUntil(StateManager.Title);

        Assert.False(offered);
        Assert.Equal(before, Score.CoinCount);
    }
}
