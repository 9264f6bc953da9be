/*
 * Pictures a match from matching to its end, in three games one after another. Walk wins the first
 * quickly for the matching, tutorial, countdown and victory pictures, then hands a second game to
 * Play for half time, praise, a knock-off and the revive offer. WithLevels launches the third
 * itself. Each launch disposes the game before it, so a GameDriver from an earlier part must not
 * be used again.
 */
namespace Pelorix.Playtest;

static class MatchRoute
{
    public static void Walk(Tour tour)
    {
        // Before half time no opponent can be knocked out, so this quick win is played without the break.
        var game = tour.AtTitle(
            """{"enable_matching_ui": true, "play_count_to_show_detailed_tutorial": 1, "enable_halftime_new": false}""");
        StateManager.Instance.ShiftTo(StateManager.Matching);
        // Counts from the end of the list: with seven opponents, [^3] is the fifth. WithLevels
        // waits for the last one instead.
        game.RunUntil(() => GameRuleController.Instance.ActiveEnemies[^3].Object.ActiveInScene);
        tour.Snap("matching", afterSeconds: 0.3f);
        game.RunUntil(StateManager.CountDown);
        game.RunUntil(() => game.CanTap("TutorialCloseButton"));
        tour.Snap("tutorial");
        game.Tap("TutorialCloseButton");
        tour.Snap("countdown", afterSeconds: 1.5f);
        game.RunUntil(StateManager.Game);
        tour.Snap("go", afterSeconds: 0.4f);
        GameRuleController.Instance.ActiveEnemies.ToList().ForEach(Drown);
        game.RunUntil(StateManager.Success);
        tour.Snap("victory", afterSeconds: 1.1f);

        // The first match has no clock, so the pictures of play come from the second.
        game = tour.AtTitle(
            """{"enable_halftime_new": true, "time_of_one_play_new": 40, "use_dynamic_time_of_one_play": false}""");
        // This match is started only to be counted as the first; after the restart, the next one
        // is the second.
        game.StartMatch();
        game.Restart();
        game.GoToTitle();
        game.StartMatch();
        Play(tour, game);
        WithLevels(tour);
    }

    /// <summary>
    /// Pictures matching with levels on, then stages a shot: the opponent stands 15 units to the
    /// player's side and is turned by -90 degrees to face it.
    /// </summary>
    static void WithLevels(Tour tour)
    {
        var game = tour.AtTitle(
            """{"enable_level_setting": true, "enable_matching_ui": true, "darken_background_revive_ad": true}""");
        StateManager.Instance.ShiftTo(StateManager.Matching);
        game.RunUntil(() => GameRuleController.Instance.ActiveEnemies[^1].Object.ActiveInScene);
        tour.Snap("matching-levels");
        game.ProceedUntil(StateManager.Game);
        GameRuleController.Instance.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        game.RunSeconds(1.2f);

        var (player, shooter) = (GameDriver.Player, GameRuleController.Instance.ActiveEnemies[0]);
        player.initAttitude(new Vector3(-7, 0, 0), Quaternion.Identity);
        shooter.initAttitude(new Vector3(8, 0, 0), Rotations.FromYaw(-90));
        game.RunFrames(3);
        shooter.Shoot();
        tour.Snap("ball-warning", afterSeconds: 0.1f);

        // With no lives left, drowning brings up the offer to revive.
        player.LifeCount = 0;
        Drown(player);
        tour.Snap("revive-free", afterSeconds: 1.9f);
    }

    static void Play(Tour tour, GameDriver game)
    {
        var player = GameDriver.Player;
        // Keeps the player in the match until the revive picture, where the count is set to 0.
        // Half of the maximum leaves room to add lives without overflow.
        player.LifeCount = int.MaxValue / 2;
        var expert = new ScriptedPlayer(Skill.Expert, game.Setup.Seed);
        game.BeforeFrame += expert.Play;
        tour.Snap("match", afterSeconds: 2.2f);
        game.RunUntil(() => InGameUI.Instance.HalftimeFloatUI.Active);
        tour.Snap("halftime-soon", afterSeconds: 1.6f);
        // Takes the scripted player off the pointer before the half time window is tapped. It must
        // be the same instance that was added, or nothing would be removed.
        game.BeforeFrame -= expert.Play;

        game.RunUntil(() => game.CanTap("BiggerRejectButton"));
        tour.Snap("halftime");
        game.Tap("BiggerRejectButton");
        // Play is under way again only when the countdown is gone, time runs at full speed and the
        // player is no longer being rescued.
        game.RunUntil(() => !CountDownUI.Instance.Object.Active && Time.Scale == 1 && !player.isRescued);

        var victim = GameRuleController.Instance.ActiveEnemies[0];
        InGameUI.Instance.praisePopup.ActiveBlowingPopup(victim, 12.5f);
        InGameUI.Instance.ShowPraise(0);
        InGameUI.Instance.ShowAddCoinMessage(7, saveCoin: false, offsetHeight: 120);
        tour.Snap("praise", afterSeconds: 0.7f);
        // Set before the drowning, so that the player is already on record as the last to strike
        // when the victim goes down.
        victim.lastBlowPlayer = player;
        Drown(victim);
        tour.Snap("knock-off", afterSeconds: 0.8f);

        player.LifeCount = 0;
        Drown(player);
        tour.Snap("revive", afterSeconds: 2.8f);
    }

    /// <summary>
    /// Only moves the participant, far out and 4 units down; the game reacts in the frames that the
    /// caller runs next.
    /// </summary>
    static void Drown(BallHolderController participant) => participant.Object.Position = new Vector3(0, -4, -24);
}
