/*
 * Drives the skin selector through taps on named widgets, from opening to closing, and checks both
 * the skin chosen and the texts shown.
 */
using Zephrel.User;

namespace Pelorix.Tests;

public sealed class SkinSelectorTests
{
    [Fact]
    public void ATapWearsAnAvailableSkinAndExplainsALockedOne()
    {
        using var world = new TestWorld();
        FrameworkScreens.Provide();
        var skins = Zephrel.User.SkinManager.Instance;
        // Nothing has been paid towards the 50 coins, so a tap on this hat must explain it and
        // leave Beret worn.
        var locked = new Skin { Obj = new Hat("Crown"), Achievement = new PayCoinAchievement { Value = 50 } };
        skins.SetSkinGroups(
        [
            new SkinGroup("Body", [new Skin()]),
            new SkinGroup("Hat", [new Skin { Obj = new Hat("Cap") }, new Skin { Obj = new Hat("Beret") }, locked]),
        ]);

        skins.ShowSelector();
        world.RunFrames();
        world.Tap("HatTab");
        world.Tap("BeretCell");
        world.Tap("CrownCell");

        var selector = SkinSelector.Instance;
        Assert.Equal("Beret", skins.GetSelectedSkin("Hat")?.Name);
        // Cap and Beret are the two available out of three.
        Assert.Equal(("2/3", "50"), (selector.gauge.label?.Text, selector.dialog.description.Text));

        world.Tap("CloseButton");
        world.Tap("ReturnButton");
        Assert.Empty(HitTest.ReachableWidgets());
    }

    sealed record Hat(string Name) : ISkinObject;
}
