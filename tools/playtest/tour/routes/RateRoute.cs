namespace Pelorix.Playtest;

static class RateRoute
{
    /// <summary>A first place asks for a rating, and five stars open the game's store page.</summary>
    public static void Walk(Tour tour)
    {
        var game = tour.AtTitle("""{"play_count_for_first_rate_dialog": 0}""");
        game.FinishMatchIn(1);
        tour.Snap("rate");

        var device = (HeadlessDevice)game.Setup.Device;
        game.Tap("RateStar5");
        if (device.OpenedLinks is not [{ Segments: [.., "store.html"] }])
        {
            throw new PlaytestException($"Five stars opened {string.Join(", ", device.OpenedLinks)}, not the store page.");
        }

        tour.Snap("rated");
    }
}
