/*
 * Covers the gauge that fills by a third with each first place and offers a premium skin when
 * full. Win plays a match to first place and returns the percentage once the buttons are up. The
 * tests combine it with restarts, a cancelled video and values stored beforehand to see what is
 * kept, used up or reset.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class PremiumGaugeTests
{
    const string Levels = """{"enable_level_setting": true}""";

    static SkinGetUI Gauge => SkinGetUI.Instance;

    /// <summary>
    /// Reading the name also asserts that exactly one skin model is in place.
    /// </summary>
    static string ShownSkin => Assert.Single(Gauge.SkinParent.Children).Name;

    [Fact]
    public void ThreeFirstPlacesFillItAndAVideoBuysASkinThatIsStillWornAfterARestart()
    {
        using var game = GameDriver.AtTitle(File.ReadAllText(Repository.Config("levels")));
        Assert.Equal("33%", Win(game));
        var skin = ShownSkin;
        game.GoToTitle();
        game.Restart();
        game.GoToTitle();
        Assert.Equal(("66%", skin), (Win(game), ShownSkin));
        game.GoToTitle();
        Assert.Equal(("100%", skin), (Win(game), ShownSkin));

        game.Tap("RewardGetButton");
        game.Tap("AdCloseButton");
        game.RunSeconds(2);
        // The video was closed early, so nothing is unlocked, and the same offer can be tapped
        // again.
        Assert.False(PremiumSkins.LoadSkinUnlock(skin));

        game.Tap("RewardGetButton");
        game.RunUntil(() => !Gauge.Object.Active);
        game.GoToTitle();
        game.Tap("SkinButtonNew");
        game.BrowseTo(skin);
        game.Tap($"{skin}Cell");
        game.Tap("SkinSelectedButton");
        game.Restart();
        game.GoToTitle();
        Assert.Equal(skin, SkinManager.Instance.GetSelectedSkinName());
    }

    [Fact]
    public void DecliningUsesTheGaugeUpAndAnUnknownStoredSkinStartsItAfresh()
    {
        using var game = GameDriver.AtTitle(Levels);
        SkinGetUI.SaveSkinName("x2Snowball");
        SkinGetUI.SaveGaugeSkinValue(66);
        Assert.Equal("100%", Win(game));
        game.GoToTitle();
        // Leaving the full gauge without the video clears the stored skin but does not unlock it.
        Assert.Equal(("", false), (SkinGetUI.LoadSkinName(), PremiumSkins.LoadSkinUnlock("x2Snowball")));

        SkinGetUI.SaveSkinName("Rank1Silver1");
        Assert.Equal("33%", Win(game));
        Assert.Contains(ShownSkin, PremiumSkins.SelectSkinNameList);
    }

    [Fact]
    public void ItIsSkippedOnceEveryPremiumSkinIsWon()
    {
        using var game = GameDriver.AtTitle(Levels);
        foreach (var name in PremiumSkins.SelectSkinNameList)
        {
            PremiumSkins.SaveSkinUnlock(name, true);
        }

        game.FinishMatchIn(1);
        // Checked on each frame of the way home, since a look at the end would miss a brief
        // appearance of the gauge.
        game.BeforeFrame += () => Assert.False(Gauge.Object.Active);
        game.GoToTitle();
    }

    /// <returns>What the gauge reads when its buttons appear.</returns>
    static string Win(GameDriver game)
    {
        game.FinishMatchIn(1);
        game.ProceedUntil(() => Gauge.Object.Active, GameDriver.Patience, "the premium gauge");
        game.RunUntil(() => Gauge.NextButton.Active);
        return Gauge.PercentText.Text;
    }
}
