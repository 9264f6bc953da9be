namespace Pelorix.Playtest;

static class ConsentRoute
{
    public static void Walk(Tour tour)
    {
        FirstLaunchIn("US");
        tour.Snap("consent");

        var game = FirstLaunchIn("DE");
        tour.Snap("consent-gdpr");
        game.Tap("PreCMPAcceptButton");
        tour.Snap("consent-form");

        // In a folder of its own, as the tour's may already hold the player's consent.
        GameDriver FirstLaunchIn(string region) => tour.Launch(change: setup => setup with
        {
            DataPath = null,
            Device = new HeadlessDevice { Info = setup.Device.Info with { Region = region } },
        });
    }
}
