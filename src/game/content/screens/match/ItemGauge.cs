/*
 * Assembles a hidden badge for the top left corner and gives its icons, ring and label to a
 * SpecialItemTimer to drive, while PopsIn plays the entrance whenever the gauge is enabled.
 */
using static Palette;

/// <summary>Builds the overlay's gauge of the player's special item: its icon in a draining ring, over the seconds left.</summary>
static class ItemGauge
{
    public static LayoutRect Build()
    {
        var ring = Kit.Icon(ItemSprites.GaugeRing, 148).Tinted(Yellow.Light);
        ring.Fill = ImageFill.Radial;
        var seconds = new Label("", TextStyles.OnDark.Sized(34)).Stretch(10, 0);
        // The icons follow the order of the enum's values and share one spot, so they all start
        // hidden.
        var icons = Array.ConvertAll(Enum.GetValues<BaseSpecialItem.Type>(), type => Kit.Icon(ItemTemplates.IconOf(type), 92).Hidden());

        // Radii of half the size make the boxes round: 82 for 164, 77 for the 154 left by an inset
        // of 5, 54 for 108. The last disc covers the ring's middle, so it must come after the
        // ring.
        var dial = Kit.Box(White, 82).Sized(164).With(Kit.Box(Ink, 77).Stretch(5), ring, Kit.Box(Azure, 54).Sized(108));
        return new LayoutRect(nameof(SpecialItemTimer)).At(Anchor.TopLeft, Kit.Margin + 82, -113).Hidden()
            .With(dial, new LayoutRect("Icon").Breathing(0.06f, 0.8f).With(icons))
            .With(Kit.Box(White, 28).At(0, -92).Sized(124, 56).With(Kit.Box(Ink, 24).Stretch(4), seconds))
            .With(new SpecialItemTimer { itemIcons = icons, gauge = ring, timeText = seconds }, new PopsIn());
    }

    sealed class PopsIn : Component
    {
        protected override void OnEnable() => Object.PopIn(0, 0.35f);
    }
}
