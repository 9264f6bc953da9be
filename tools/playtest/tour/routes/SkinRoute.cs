/*
 * Walks through the skin screens in both layouts, with their popups and the premium gauge.
 * Carousel turns the level setting off, while Grid and PremiumGauge share the switches that turn
 * it on. Popups are reserved and opened directly through their singletons, so their usual triggers
 * need not be played out.
 */
namespace Pelorix.Playtest;

static class SkinRoute
{
    const string Levels = """{"enable_level_setting": true}""";

    public static void Carousel(Tour tour)
    {
        var game = tour.AtTitle("""{"enable_level_setting": false, "enable_daily_mission_second": false}""");
        game.FinishMatchIn(1);
        tour.Snap("toast", afterSeconds: 0.5f);
        game.GoToTitle();
        game.Tap("SkinButton");
        tour.Snap("skins-carousel");
        game.BrowseTo("champTotal10");
        tour.Snap("skins-carousel-locked");
        game.BrowseTo("champion");
        tour.Snap("skins-carousel-new");
        game.Tap("CancelButton");

        // The lookup can return null and the ! asserts it won't, so the name must stay one that
        // has a skin.
        UseSkinPopup.Instance.Reserve(SkinUI.Instance.GetSkinFromAchievement("champion")!);
        UseSkinPopup.Instance.Open();
        tour.Snap("popup-use-skin");
        game.Tap("UseButton");
        game.RunSeconds(0.5f);
        UnLockTournamentButtonPopup.Instance.Reserve();
        UnLockTournamentButtonPopup.Instance.Open();
        tour.Snap("popup-tournament");
    }

    public static void Grid(Tour tour)
    {
        var game = tour.AtTitle(Levels);
        // Unlocks are saved before the skin screen opens, so it shows them; champTotal10 is among
        // them, though Carousel snaps it as locked.
        foreach (var name in (string[])["x2Snowball", "Kill4In1Game", "champTotal10"])
        {
            PremiumSkins.SaveSkinUnlock(name, true);
        }

        ScoreManager.Instance.SetRankGauge(6);
        game.RunSeconds(13);
        UnLockSkinButtonPopup.Instance.Reserve();
        UnLockSkinButtonPopup.Instance.Open();
        tour.Snap("popup-skins");
        game.Tap("UseButton");
        tour.Snap("skins-opened", afterSeconds: 1.2f);
        game.Tap("Rank2GoldCell");
        game.Tap("ColorButton5");
        tour.Snap("skins");
        game.BrowseTo("findHiddenButton");
        game.Tap("Rank5MasterCell");
        tour.Snap("skins-locked");
        game.Tap("BackButton");
        tour.Snap("skins-closed", afterSeconds: 2);
    }

    public static void PremiumGauge(Tour tour)
    {
        var game = tour.AtTitle(Levels);
        // One game runs through all three passes, so the wins add up: premium-1 follows the first,
        // premium-3 the third.
        for (var win = 1; win <= 3; win++)
        {
            game.FinishMatchIn(1);
            game.ProceedUntil(() => SkinGetUI.Instance.Object.Active, GameDriver.Patience, "the premium gauge");
            tour.Snap($"premium-{win}", afterSeconds: 2.6f);
            game.GoToTitle();
        }
    }
}
