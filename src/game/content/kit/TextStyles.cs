using static Palette;

/// <summary>The game's lettering, and ways to vary it.</summary>
public static class TextStyles
{
    /// <summary>White in an ink outline; it reads on anything.</summary>
    public static readonly TextStyle Outlined = new() { Size = 40, Outline = Ink, OutlineWidth = 0.105f, ShadowDrop = 0.07f };

    /// <summary>A screen's name.</summary>
    public static readonly TextStyle Heading = Outlined with { Size = 64 };

    /// <summary>Huge and golden: "Ready?", "Victory!".</summary>
    public static readonly TextStyle Shout =
        Outlined with { Size = 150, Color = Gold.Top, GradientTo = Gold.Bottom, OutlineWidth = 0.09f };

    /// <summary>Plain white, for pills and other dark ground.</summary>
    public static readonly TextStyle OnDark = new() { Size = 36 };

    /// <summary>Ink, for panels, cards and rows.</summary>
    public static readonly TextStyle OnLight = new() { Size = 38, Color = Ink };

    /// <summary>A figure on light ground.</summary>
    public static readonly TextStyle Figure = OnLight with { Color = Azure };

    /// <summary>A sentence on light ground; it wraps.</summary>
    public static readonly TextStyle Paragraph = OnLight with { Size = 34, Weight = TextWeight.Medium, Wrap = true };

    /// <summary>Small print on light ground; it wraps.</summary>
    public static readonly TextStyle Note = Paragraph with { Size = 28, Color = Slate };

    extension(TextStyle style)
    {
        public TextStyle Left => style with { Align = TextAlign.Left };

        public TextStyle Right => style with { Align = TextAlign.Right };

        /// <summary>For what a player typed: tags are shown, not obeyed.</summary>
        public TextStyle Verbatim => style with { Markup = false };

        public TextStyle Sized(float size) => style with { Size = size };

        public TextStyle Colored(Color color) => style with { Color = color, GradientTo = null };
    }
}
