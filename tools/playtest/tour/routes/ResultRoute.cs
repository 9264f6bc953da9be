/*
 * Finishes matches in chosen places and snaps the results that follow: rewards, the wheel, item
 * coins, missions and the lottery. The switches given to AtTitle select the variant, so a route
 * calls it again whenever it needs another set. After a match, a route snaps after a fixed wait,
 * or first waits until a button can be tapped. The fixed waits must keep step with the screens'
 * timing, or the pictures catch another moment.
 */
namespace Pelorix.Playtest;

static class ResultRoute
{
    /// <summary>
    /// Seconds between the end of a match and a picture of its result, shared so that the plain
    /// results are caught at the same point.
    /// </summary>
    const float UntilSettled = 2.6f;

    public static void Classic(Tour tour)
    {
        // The button doubles the exp here; the wheel has a route of its own.
        var game = tour.AtTitle("""{"disable_postgame_ad_roulette": true}""");
        game.FinishMatchIn(1);
        tour.Snap("result", UntilSettled);
        // The reward step is optional: without a tappable button the route skips that picture and
        // goes on to the next set of switches.
        if (game.CanTap("RewardRouletteButton"))
        {
            game.Tap("RewardRouletteButton");
            // Without tapping: for a frame after the video, the result's own buttons are in reach again.
            game.RunUntil(() => game.CanTap("ReSpinButton"), GameDriver.Patience, "the reward");
            tour.Snap("reward", afterSeconds: 1.5f);
        }

        game = tour.AtTitle("""
            {"enable_kill_camera_result": true, "order_of_viewing_reward_within_this": 3,
             "enable_present_lifesaver_when_low_order": true}
            """);
        game.FinishMatchIn(5);
        tour.Snap("result-kill-camera", afterSeconds: 3.2f);
    }

    public static void Wheel(Tour tour)
    {
        var game = tour.AtTitle("""
            {"disable_postgame_ad_roulette": false, "enable_level_setting": true, "enable_specialitem": false,
             "enable_daily_mission_second": false, "order_of_viewing_reward_within_this": 11}
            """);
        game.FinishMatchIn(4);
        tour.Snap("result-lost", UntilSettled);
        game.Tap("RewardRouletteButton");
        game.RunUntil(StateManager.RouletteUI);
        tour.Snap("wheel", afterSeconds: 1.5f);
        game.Tap("StartSpinButton");
        tour.Snap("wheel-stopped", afterSeconds: 8.2f);
        // The wait counts on from the previous picture, so this one falls about 8.2 + 3.2 = 11.4
        // seconds after the spin button was tapped.
        tour.Snap("wheel-reward", afterSeconds: 3.2f);
    }

    public static void Coins(Tour tour)
    {
        var game = tour.AtTitle("""{"enable_specialitem": true}""");
        game.FinishMatchIn(3);
        tour.Snap("result-items", UntilSettled);
        game.GoToTitle();
        // The blow count and its coins are then written by hand as 2 and 12, before the pictures,
        // so these don't depend on what the match counted.
        game.FinishMatchIn(2);
        (ScoreManager.Instance.NiceBlowCount, ScoreManager.Instance.NiceBlowCoinCount) = (2, 12);
        tour.Snap("coins-place", afterSeconds: 1.8f);
        tour.Snap("coins-bonus", afterSeconds: 1.4f);
        game.RunUntil(() => game.CanTap("coinGetButton_sp"));
        tour.Snap("coins-meter");
        game.Tap("coinGetButton_sp");
        tour.Snap("coins-flying", afterSeconds: 0.4f);
    }

    public static void Missions(Tour tour)
    {
        var game = tour.AtTitle("""{"enable_daily_mission_second": true, "enable_result_lottery": false}""");
        game.FinishMatchIn(1);
        game.ProceedUntil(() => game.CanTap("RewardRouletteButtonNew"), GameDriver.Patience, "the result's buttons");
        tour.Snap("result-missions", afterSeconds: 1.2f);

        game = tour.AtTitle("""
            {"enable_daily_mission_second": true, "enable_result_lottery": true, "enable_specialitem": true,
             "enable_level_setting": true}
            """);
        game.FinishMatchIn(8);
        game.GoToTitle();
        game.FinishMatchIn(2);
        // Waits without tapping, so the coins are still uncollected in the first picture; the tap
        // below then leads on to the lottery.
        game.RunUntil(() => game.CanTap("coinGetButton_sp"));
        tour.Snap("result-missions-coins");
        game.Tap("coinGetButton_sp");
        tour.Snap("result-missions-lottery", afterSeconds: 7);

        game = tour.AtTitle("""
            {"enable_daily_mission_second": true, "enable_result_lottery": false, "enable_level_setting": true}
            """);
        game.FinishMatchIn(5);
        tour.Snap("result-missions-levels", afterSeconds: 9);
    }
}
