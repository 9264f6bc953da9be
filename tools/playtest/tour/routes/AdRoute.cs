/*
 * Shows a rewarded video from the title once one has loaded, with a picture during it and another
 * later.
 */
using Zephrel.Ads;

namespace Pelorix.Playtest;

static class AdRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.AtTitle();
        game.RunUntil(AdManager.Instance.IsRewardBasedVideoLoaded);
        AdManager.Instance.ShowRewardBasedVideo();
        tour.Snap("ad", afterSeconds: 1.2f);
        tour.Snap("ad-rewarded", afterSeconds: 4);
    }
}
