/*
 * Snaps the skin sheet in two poses, destroying each sheet after its picture so the next one
 * stands alone.
 */
namespace Pelorix.Playtest;

static class SkinSheetRoute
{
    public static void Walk(Tour tour)
    {
        var game = tour.AtTitle();
        foreach (var (picture, pose) in new[] { ("skin-sheet", SkinSheet.Portrait), ("skin-sheet-above", SkinSheet.InPlay) })
        {
            var sheet = game.World.Scene.Root.Add(SkinSheet.Build(pose));
            tour.Snap(picture);
            sheet.Destroy();
        }
    }
}
