/*
 * Stacks discs and rings into a round window with a skin model inside and a gauge around it, then
 * wires the moving parts into a SkinGetUI. Progress is shown by uncovering: the component has two
 * dark masks, one over the skin and one over a golden ring that is complete from the start, and
 * lowering their fill reveals what lies beneath. The order of the porthole's children is therefore
 * what makes the gauge work.
 */
using static Palette;

/// <summary>The premium gauge: a porthole whose shade lifts off the skin while the ring around it fills.</summary>
static class PremiumSkinScreen
{
    /// <summary>
    /// The rays behind the porthole use this height too, so that they stay centred on it.
    /// </summary>
    const float PortholeY = 110;
    const float Window = 560;

    // The ring sprite's band is an eighth of its width.
    const float Ring = 700;

    public static Canvas Build()
    {
        var next = Kit.TextButton("NextButton", "", Blue, 440, 130);
        // The scale turns model units into layout units, 113 to one, and the offset sets the
        // model's origin 190 below the window's centre, inside its radius of 280.
        var skinParent = new SceneObject("SkinParent") { LocalPosition = new Vector3(0, -190, 0), UniformScale = 113 };
        var screen = new SkinGetUI
        {
            SkinParent = skinParent,
            SkinImage = new LayoutRect("SkinImage").With(skinParent),
            SkinMask = new Image(Ornaments.Disc) { Fill = ImageFill.FromTop }.Tinted(DeepInk.WithAlpha(0.86f)).Sized(Window),

            // Mirrored, so that what it uncovers runs clockwise.
            SkinMask2 = new Image(Ornaments.Ring) { Fill = ImageFill.Radial, LocalScale = new Vector3(-1, 1, 1) }
                .Tinted(Color.Hex(0x2B3A8C)).Sized(Ring),
            PercentText = Kit.Text("", TextStyles.Shout).At(0, -380),
            BackgroundAppeal = new Image(Ornaments.Rays).Tinted(Cream).At(0, PortholeY).Sized(1400),
            RewardGetButton = Kit.TextButton("RewardGetButton", "premium.get", Green, 560, 166, Icons.Video).At(0, -400),
            NextButton = next.At(0, -610).PoppingIn(),
            NextButtonText = next.Caption,
        };
        // From back to front: rim, golden ring, its mask, a sheen, then the window. The golden
        // ring is 2 smaller than its mask, so no gold shows at the edge while covered. The ink
        // disc of 580 overlaps the band's inner edge at 525, which leaves 60 of the band visible
        // all round.
        var porthole = new LayoutRect("Porthole").At(0, PortholeY).With(
            new Image(Ornaments.Disc).Tinted(Ink).Sized(Ring + 16),
            new Image(Ornaments.Ring).Tinted(Color.Hex(0xFFC226)).Sized(Ring - 2),
            screen.SkinMask2,
            new Image(Ornaments.Ring).Tinted(White.WithAlpha(0.22f)).Sized(Ring - 60),
            new Image(Ornaments.Disc).Tinted(Ink).Sized(Window + 20),
            new Image(Ornaments.Disc).Tinted(Pastels[0]).Sized(Window),
            new Image(Ornaments.Glow).Sized(Window),
            screen.SkinImage,
            screen.SkinMask,
            Kit.Twinkles(Ring * 0.58f));
        return new Canvas(nameof(SkinGetUI), CanvasOrder.PremiumSkin).With(
            Kit.Backdrop(Backdrops.Violet).FadingIn(), screen.BackgroundAppeal, porthole.PoppingIn(),
            Kit.Ribbon("premium.title", Yellow, 780).At(0, 530).PoppingIn(), screen.PercentText,
            screen.RewardGetButton, screen.NextButton, screen);
    }
}
