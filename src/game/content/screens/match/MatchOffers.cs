/*
 * Composes the revive offer and the halftime offer as full-screen branches, each with a dimmer,
 * artwork, a video button and a quiet refusal. Neither method adds behaviour or hides its root:
 * they return the root with the parts that change, and OverlayScreen hides the roots and passes
 * the parts to InGameUI. A new part that the game must reach therefore has to join the tuple as
 * well.
 */
using static Palette;
using static TextStyles;

/// <summary>Builds the two offers that interrupt a match.</summary>
static class MatchOffers
{
    public static (LayoutRect Root, Image Dimmer, Label TimeLimit, EffectButton Accept, EffectButton Reject) Revive()
    {
        var dimmer = Kit.Dimmer();
        var timeLimit = new Label("", Shout.Sized(130)).At(0, 6);
        var accept = Kit.VideoButton("ReviveAcceptButton", "ingame.goback", 540, 156);

        // In a box of its own width, the caption sits well with the video icon or without.
        accept.Caption.At(18, 0).Sized(0, 120).Fitted(Fit.Width);
        var reject = Kit.QuietButton("ReviveRejectButton", "ingame.nothanks");
        // The breathing is put on a box around the button, not on the button itself, so the
        // button's own transform stays free for other effects.
        var prompt = new LayoutRect("Prompt").With(
            Kit.Rays(860).At(0, 170),
            Kit.Icon(Ornaments.Disc, 200).Tinted(Ink).At(0, 170),
            Kit.Icon(Icons.LifeSaver, 420).At(0, 170).Rocking(10),
            Kit.Twinkles(270).At(0, 170),
            new LayoutRect().At(0, 170).With(timeLimit),
            Kit.Text("ingame.revive.hint", Outlined.Sized(44)).At(0, -120).Sized(800, 76),
            new LayoutRect().At(0, -280).Breathing().With(accept),
            reject.At(0, -440));
        // The entrance belongs to the prompt and not to the root, so the dimmer does not pop in
        // with it.
        return (new LayoutRect("ReviveUI").Stretch().With(dimmer, prompt.PoppingIn()), dimmer, timeLimit, accept, reject);
    }

    public static (LayoutRect Root, LayoutRect Title, EffectButton Accept, EffectButton Reject) Halftime()
    {
        // The artwork and both texts form one group that is returned for moving as a whole.
        // Offsets are relative to it: the hint at -270 ends up at -110, above the accept button at
        // -280.
        var title = new LayoutRect("HalftimeTitle").At(0, 160).With(
            Kit.Rays(900),
            Kit.Twinkles(300),
            Kit.Icon(Icons.SizeUp, 380).At(0, -10),
            Kit.Ribbon("ingame.halftime.title", Blue).At(0, 330),
            Kit.Text("ingame.halftime.hint", Outlined).At(0, -270).Sized(780, 70));
        var accept = Kit.VideoButton("BiggerAcceptButton", "ingame.growbigger", 600, 156).At(0, -280);
        var reject = Kit.QuietButton("BiggerRejectButton", "ingame.continue").At(0, -440);
        return (new LayoutRect("HalftimeUI").Stretch().With(Kit.Dimmer(), title, accept, reject), title, accept, reject);
    }
}
