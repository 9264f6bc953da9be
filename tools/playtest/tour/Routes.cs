/*
 * Lists the tour's routes as pairs of a name and the method that walks it. TourCommand goes
 * through the list from top to bottom, hands each route a Tour of its own, and offers the names as
 * the values of its --only option.
 */
namespace Pelorix.Playtest;

/// <summary>The tour's routes. Each starts its own games, so any one can be walked alone.</summary>
static class Routes
{
    /// <summary>
    /// Two entries share the name item-offer, so --only item-offer walks both.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, Action<Tour> Walk)> All =
    [
        ("consent", ConsentRoute.Walk),
        ("ad", AdRoute.Walk),
        ("title", TitleRoute.Walk),
        ("match", MatchRoute.Walk),
        ("tournament", TournamentRoute.Walk),
        ("result", ResultRoute.Classic),
        ("rate", RateRoute.Walk),
        ("wheel", ResultRoute.Wheel),
        ("coins", ResultRoute.Coins),
        ("items", ItemsRoute.InPlay),
        ("item-offer", ItemsRoute.Offer),
        ("result-missions", ResultRoute.Missions),
        ("rank-up", RanksRoute.RankUp),
        ("missions", RanksRoute.Missions),
        ("lottery", RanksRoute.Lottery),
        ("skin-carousel", SkinRoute.Carousel),
        ("skins", SkinRoute.Grid),
        ("premium", SkinRoute.PremiumGauge),
        ("skin-sheet", SkinSheetRoute.Walk),
        ("upgrade", UpgradeRoute.Screen),
        ("upgrade-tutorial", UpgradeRoute.Tutorial),
        ("item-offer", UpgradeRoute.Offer),
    ];
}
