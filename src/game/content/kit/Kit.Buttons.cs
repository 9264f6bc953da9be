using static Palette;

public static partial class Kit
{
    private const string CaptionName = "Caption";
    private const string IconName = "Icon";

    /// <summary>A text button this tall is its screen's main one, and its caption fills it.</summary>
    private const float HeroHeight = 170;

    /// <summary>A blank glossy button; put its contents on its <c>Cap</c>.</summary>
    public static EffectButton Button(string name, ButtonColors colors, float width, float height)
    {
        var body = new ButtonBody(height, colors);
        return new EffectButton(name) { Base = body.Base, Cap = body.Cap, Depth = body.Depth, PushDepth = body.PushDepth }
            .Sized(width, height).With(body);
    }

    /// <summary>A button with a caption, and perhaps an icon to the left of it.</summary>
    public static EffectButton TextButton(
        string name, string key, ButtonColors colors, float width = 420, float height = 150, Sprite? icon = null)
    {
        var button = Button(name, colors, width, height);
        float edge = height * 0.17f, iconSize = height * 0.6f;
        if (icon is not null)
            button.Cap.Add(Icon(icon, iconSize).Named(IconName).Tilted(6).At(Anchor.Left, edge * 0.8f + iconSize / 2));
        float size = Math.Max(height * (height >= HeroHeight ? 0.56f : 0.37f), 32);
        button.Cap.Add(Caption(key, colors, size).Stretch(icon is null ? edge : edge + iconSize + 6, 2, edge, 2));
        return button;
    }

    /// <summary>The violet button that offers something for a video.</summary>
    public static EffectButton VideoButton(string name, string key, float width = 440, float height = 150) =>
        TextButton(name, key, Violet, width, height, Icons.Video);

    public static EffectButton IconButton(string name, Sprite icon, ButtonColors colors, float size = 124)
    {
        var button = Button(name, colors, size, size * 1.05f);
        button.Cap.Add(Icon(icon, size * 0.66f).Named(IconName));
        return button;
    }

    /// <summary>A menu button: an icon that rises over its top edge, and a caption under that.</summary>
    public static EffectButton TileButton(
        string name, string key, Sprite icon, ButtonColors colors, float width = 260, float height = 166)
    {
        var button = Button(name, colors, width, height);
        button.Cap.With(
            Icon(icon, height * 0.64f).Named(IconName).Tilted(6).At(Anchor.Top, 0, -height * 0.21f),
            Caption(key, colors, height * 0.215f).At(Anchor.Bottom, 0, height * 0.21f)
                .Sized(0, height * 0.34f).StretchAcross(12, 12));
        return button;
    }

    public static EffectButton BackButton(string name = "BackButton") => IconButton(name, Icons.Back, Yellow, 104);

    public static EffectButton CloseButton(string name = "CloseButton") => IconButton(name, Icons.Close, Coral, 96);

    /// <summary>Words on a faint pill, for the quiet way out of an offer.</summary>
    public static EffectButton QuietButton(string name, string key, float width = 340, float height = 84)
    {
        const float depth = 4;
        var pill = Box(DeepInk.WithAlpha(0.55f), height / 2).Stretch();
        var cap = new Image(Color.Clear) { Visible = false }.Stretch()
            .With(Text(key, TextStyles.OnDark.Sized(height * 0.46f)).Named(CaptionName).Stretch(26, 4));
        return new EffectButton(name) { Base = pill, Cap = cap, Depth = 0, PushDepth = -depth }
            .Sized(width, height).With(pill, cap);
    }

    /// <summary>An unseen button over the whole of its parent.</summary>
    public static Button TapArea(string name) => new Button(name).Stretch();

    /// <summary>A round dab of paint; colour it with <c>SetColorNew</c>.</summary>
    public static EffectButton Swatch(string name, float size = 76)
    {
        const float depth = 6;
        var foot = new Image(Ornaments.Disc).Tinted(DeepInk).Stretch();
        var cap = new Image(Ornaments.Disc) { Visible = false }.Stretch().With(
            new Image(Ornaments.Disc).Tinted(Ink).Stretch(),
            new Image(Ornaments.Disc).Stretch(size * 0.06f),
            new Image(Ornaments.DiscGloss).Stretch(size * 0.06f));
        var button = new EffectButton(name) { Base = foot, Cap = cap, Depth = depth, PushDepth = 0 }.Sized(size).With(foot, cap);
        cap.LocalPosition = new Vector3(0, depth, 0);
        return button;
    }

    /// <summary>A switch that is green with one icon and grey with the other.</summary>
    public static EffectButtonToggle Toggle(string name, Sprite on, Sprite off, float width = 150, float height = 140)
    {
        float size = height * 0.66f;
        return Toggle(name, Green, Icon(on, size), Icon(off, size), width, height);
    }

    /// <summary>Toggles in a row, of which the chosen one is yellow. The captions are shown as they are given.</summary>
    public static TabsView Tabs(float width, params (string Name, string Caption)[] tabs)
    {
        const float height = 104, spacing = 12, size = 36;
        float each = (width + spacing) / tabs.Length - spacing;
        EffectButtonToggle[] toggles =
            [.. tabs.Select(tab => Toggle(tab.Name, Yellow, Words(tab.Caption, Yellow), Words(tab.Caption, Grey), each, height))];
        var controller = new ButtonTabController { buttons = toggles };
        return new TabsView(spacing) { Controller = controller }.Sized(width, height).With(toggles).With(controller);

        static Label Words(string caption, ButtonColors colors) =>
            new Label(caption, CaptionStyle(colors, size)).Stretch(14, 2, 14, 6);
    }

    extension(EffectButton button)
    {
        /// <summary>The label of a text, tile or quiet button.</summary>
        public Label Caption =>
            button.Cap.Find(CaptionName) as Label ?? throw new InvalidOperationException($"{button} has no caption.");

        /// <summary>The picture of an icon, tile or video button.</summary>
        public Image IconImage =>
            button.Cap.Find(IconName) as Image ?? throw new InvalidOperationException($"{button} has no icon.");

        public void SetColor(ButtonColors colors) => button.SetColor(colors.Base, colors.Cap);

        /// <summary>Pins a badge or a tag to the cap's top right corner.</summary>
        public EffectButton Badged(LayoutRect badge)
        {
            button.Cap.Add(badge.At(Anchor.TopRight, 22 - badge.Width / 2, 4));
            return button;
        }
    }

    private static EffectButtonToggle Toggle(
        string name, ButtonColors onColors, LayoutRect on, LayoutRect off, float width, float height)
    {
        var body = new ButtonBody(height, Grey);
        body.Cap.With(on.Hidden(), off);
        return new EffectButtonToggle(name)
        {
            Base = body.Base,
            Cap = body.Cap,
            Depth = body.Depth,
            PushDepth = body.PushDepth,
            ContentsOfOn = on,
            ContentsOfOff = off,
            OnColorCap = onColors.Cap,
            OnColorBase = onColors.Base,
            OffColorCap = Grey.Cap,
            OffColorBase = Grey.Base,
        }.Sized(width, height).With(body);
    }

    private static Label Caption(string key, ButtonColors colors, float size) =>
        Text(key, CaptionStyle(colors, size)).Named(CaptionName);

    private static TextStyle CaptionStyle(ButtonColors colors, float size) =>
        TextStyles.Outlined with { Size = size, Outline = colors.Text, GradientTo = colors == Yellow ? Cream : null };
}
