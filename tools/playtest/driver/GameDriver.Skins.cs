/*
 * Finds which page holds the skin, points at the scroll area, and sends one wheel step per frame
 * until that page is current, since TurnWheel returns false and so makes RunUntil run a frame.
 */
namespace Pelorix.Playtest;

public sealed partial class GameDriver
{
    /// <summary>Turns the open skin screen's pages with the mouse wheel until it rests on that skin's.</summary>
    public void BrowseTo(string skinName)
    {
        const int cellsPerPage = 9;
        const float settleSeconds = 1;
        var screen = SkinUI.Instance;
        var index = screen.skinDataList.Select(entry => entry.SkinName).ToList().IndexOf(skinName);
        // Nine skins share a page in the new UI, so index 20 is on page 2.
        var page = SkinUI.UseNewUI ? index / cellsPerPage : index;
        RunSeconds(settleSeconds);
        Input.Queue.Move(screen.pageSnapScroll.ScreenRect.Center);
        RunUntil(() => screen.pageSnapScroll.hIndex == page || TurnWheel(), Patience, $"the page of {skinName}");
        RunSeconds(settleSeconds);

        bool TurnWheel()
        {
            Input.Queue.Wheel(Math.Sign(screen.pageSnapScroll.hIndex - page));
            return false;
        }
    }
}
