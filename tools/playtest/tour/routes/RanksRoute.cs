/*
 * Plays matches to chosen places and snaps the rank, mission and lottery screens they lead to.
 * Each route gets a GameDriver at the title from the Tour, under a JSON set of switches, and
 * drives it until the wanted screen is up. Missions and Lottery use AfterThreeMatches to arrive
 * with matches already played.
 */
namespace Pelorix.Playtest;

static class RanksRoute
{
    public static void RankUp(Tour tour)
    {
        var game = tour.AtTitle("""{"enable_daily_mission_second": false}""");
        game.FinishMatchIn(1);
        // Holds the picture back until the gauge's rank has left zero, so there is a rank to show.
        game.RunUntil(() => RankGauge.Instance.Rank > 0);
        tour.Snap("rank-gauge", afterSeconds: 0.2f);
        game.ProceedUntil(StateManager.Title);
        game.RunUntil(() => game.CanTap("RankUpCloseButton"));
        tour.Snap("rank-up", afterSeconds: 0.6f);
        game.GoToTitle();
        tour.Snap("title-ranked", afterSeconds: 2);

        game = tour.AtTitle("""{"enable_level_setting": true, "enable_specialitem": true}""");
        // The exp is granted before the restart, so the title in the picture is one opened with it
        // already added.
        ScoreManager.Instance.AddRewardExp(ScoreManager.Instance.GetTotalRequreExp(46) + 2750);
        game.Restart();
        game.GoToTitle();
        tour.Snap("title-mythic");
    }

    public static void Missions(Tour tour)
    {
        var game = AfterThreeMatches(tour, """{"enable_daily_mission_second": true, "enable_result_lottery": false}""");
        game.Tap("MissionButton");
        tour.Snap("missions");
        game.GoToTitle();
        game.FinishMatchIn(2);
        game.ProceedUntil(() => game.CanTap("RewardRouletteButtonNew"), GameDriver.Patience, "the result's buttons");
        tour.Snap("missions-skip", afterSeconds: 1.2f);
    }

    public static void Lottery(Tour tour)
    {
        const string switches = """{"enable_daily_mission_second": true, "enable_result_lottery": true}""";
        // The first picture comes from match one, the second from match four: three in the helper
        // and one in Reach.
        Reach(tour.AtTitle(switches), "lottery-first");
        Reach(AfterThreeMatches(tour, switches), "lottery");

        void Reach(GameDriver game, string picture)
        {
            game.FinishMatchIn(2);
            game.ProceedUntil(() => game.CanTap("LotteryButton"), GameDriver.Patience, "the lottery");
            tour.Snap(picture, afterSeconds: 1.3f);
        }
    }

    /// <summary>From the fourth match on, missions can be skipped.</summary>
    static GameDriver AfterThreeMatches(Tour tour, string switches)
    {
        var game = tour.AtTitle(switches);
        for (var match = 0; match < 3; match++)
        {
            game.FinishMatchIn(3);
            game.GoToTitle();
        }

        return game;
    }
}
