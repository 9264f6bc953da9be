using static Palette;

// What frames a screen or a popup.
public static partial class Kit
{
    /// <summary>A title on a ribbon; coral unless other colours are given.</summary>
    public static TitledView Ribbon(string key, ButtonColors? colors = null, float width = 740)
    {
        var cloth = colors ?? Coral;
        var sprite = Ornaments.RibbonOf(cloth);
        float scale = width / sprite.Size.X;
        var style =
            TextStyles.Outlined with { Size = 70 * scale, Outline = cloth.Text, GradientTo = Cream, OutlineWidth = 0.095f };
        var title = Text(key, style).At(0, 17 * scale).Sized(510 * scale, 100 * scale);
        return new TitledView(sprite) { Title = title }.Sized(width, sprite.Size.Y * scale).With(title);
    }

    /// <summary>A dimmer, and on it a panel under a ribbon. Keep the panel's top 90 units free.</summary>
    public static PopupView Popup(string titleKey, float width = 760, float height = 860, ButtonColors? ribbonColors = null)
    {
        var ribbon = Ribbon(titleKey, ribbonColors, Math.Min(width + 20, 780)).At(Anchor.Top, 0, 14);
        var card = Panel(width, height).Named("Card").With(ribbon);
        var popup = new PopupView { Dimmer = Dimmer(), Card = card, Title = ribbon.Title };
        return popup.Stretch().With(popup.Dimmer, popup.Card);
    }

    /// <summary>The strip along the top of a full screen, 150 units high: a back button and the screen's name.</summary>
    public static HeaderView Header(string titleKey, string backButtonName = "BackButton")
    {
        var header = new HeaderView
        {
            BackButton = BackButton(backButtonName).Docked(Anchor.Left, Margin),
            Title = Text(titleKey, TextStyles.Heading.Left).Docked(Anchor.Left, 160, 4).Sized(420, 100),
        };
        return header.Docked(Anchor.Top).Sized(0, 150).StretchAcross().With(header.BackButton, header.Title);
    }

    /// <summary>
    /// A panel docked at <c>Anchor.Left</c> or <c>Anchor.Right</c>, where it rests when open. Its sheet runs on past the
    /// screen's edge, so that a slide may overshoot.
    /// </summary>
    public static SidePanelView SidePanel(Vector2 edge, string titleKey, float width = 760, float height = 1240)
    {
        const float overhang = 260, bandHeight = 150, inset = 36;
        bool left = edge == Anchor.Left;
        float overLeft = left ? -overhang : 0, overRight = left ? 0 : -overhang;

        var band = Box(Blue.Cap, 36).Docked(Anchor.Top, 0, -16).Sized(0, bandHeight - 16).StretchAcross(16, 16)
            .With(Sliced(Surfaces.Sheen, 36).Tinted(Blue.Light).Stretch());
        var snow = new Image(Ornaments.SnowCap).Pivoted(Anchor.TopLeft)
            .At(left ? Anchor.TopRight : Anchor.TopLeft, left ? 16 : -16, 22);
        snow.LocalScale = new Vector3(left ? -0.8f : 0.8f, 0.8f, 1);

        var panel = new SidePanelView
        {
            BackButton = BackButton().At(Anchor.TopLeft, left ? inset + 52 : width - inset - 52, -bandHeight / 2 - 8),
            Title = Text(titleKey, TextStyles.Heading).At(Anchor.Top, 0, -bandHeight / 2 - 6).Sized(width - 320, 100),
            Content = new LayoutRect("Content").Stretch(inset, bandHeight + 24, inset, inset + 8),
        };
        return panel.At(edge, left ? width / 2 : -width / 2).Sized(width, height)
            .With(Panel(0, 0).Stretch(overLeft, 0, overRight, 0).With(band, snow), panel.Title, panel.BackButton, panel.Content);
    }
}
