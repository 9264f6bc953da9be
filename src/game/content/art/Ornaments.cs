using static Paths;
using static Palette;

/// <summary>Ribbons, medals, light and other decoration. The white ones are meant to be tinted.</summary>
public static class Ornaments
{
    private static readonly Color Clear = White.WithAlpha(0);

    public static readonly Sprite CoralRibbon = Ribbon(nameof(CoralRibbon), Coral);
    public static readonly Sprite GoldRibbon = Ribbon(nameof(GoldRibbon), Yellow);
    public static readonly Sprite BlueRibbon = Ribbon(nameof(BlueRibbon), Blue);
    public static readonly Sprite VioletRibbon = Ribbon(nameof(VioletRibbon), Violet);
    public static readonly Sprite GreenRibbon = Ribbon(nameof(GreenRibbon), Green);
    public static readonly Sprite WhiteRibbon = Ribbon(nameof(WhiteRibbon), new(0xFFFFFF, 0xE0E0E6, 0xA4A4B8, 0x1F2A63));

    /// <summary>To be tinted as a metal: its shadows are warm, and each tail bears a star.</summary>
    public static readonly Sprite StarredRibbon =
        Ribbon(nameof(StarredRibbon), new(0xFFFFFF, 0xFFE0DC, 0xE0B0B4, 0x6A4060), starred: true);

    /// <summary>Gold, silver and bronze, blank for a number.</summary>
    public static readonly IReadOnlyList<Sprite> Medals =
        [Medal("GoldMedal", Gold), Medal("SilverMedal", Silver), Medal("BronzeMedal", Bronze)];

    public static readonly Sprite Disc = Painter.Centred(nameof(Disc), 256, 256, p => p.Fill(Circle(127.5f), White));

    public static readonly Sprite Ring = Painter.Centred(nameof(Ring), 256, 256, p => p.Stroke(Circle(113), White, 28));

    /// <summary>Reflections to lay over a tinted disc.</summary>
    public static readonly Sprite DiscGloss = Painter.Centred(nameof(DiscGloss), 96, 96, p =>
    {
        p.Fill(Circle(48), new Shade(White.WithAlpha(0.3f), Clear));
        p.Glint(-17, -23, 13);
    });

    public static readonly Sprite Glow = Painter.Centred(nameof(Glow), 256, 256,
        p => p.FillRadial(Circle(128), new Shade(White, Clear), 128));

    public static readonly Sprite Rays = Painter.Centred(nameof(Rays), 800, 800, p =>
    {
        for (int i = 0; i < 16; i++)
            p.FillRadial(Sector(400, i * 22.5f, 11.5f), new Shade(White.WithAlpha(0.75f), Clear), 400);
        p.FillRadial(Circle(220), new Shade(White.WithAlpha(0.85f), Clear), 220);
    });

    public static readonly Sprite Sparkle = Painter.Centred(nameof(Sparkle), 64, 64, p => p.Fill(Paths.Sparkle(31), White));

    public static readonly Sprite Confetto = Painter.Sprite(nameof(Confetto), 28, 18, p => p.Fill(Box(2, 2, 24, 14, 4), White));

    /// <summary>A slanted streak of light that sweeps across a button.</summary>
    public static readonly Sprite Shine = Painter.Centred(nameof(Shine), 140, 180,
        p => p.Fill("M-10 -90H38L-14 90H-62ZM50 -90H64L12 90H-2Z", White.WithAlpha(0.55f), blur: 2));

    /// <summary>A spiky sticker behind a word of praise or a multiplier.</summary>
    public static readonly Sprite Burst = Painter.Centred(nameof(Burst), 280, 280, p =>
    {
        p.Shape(Star(14, 130, 104), Gold, 12);
        p.FillRadial(Circle(98), new Shade(White.WithAlpha(0.7f), Clear), 98);
    });

    /// <summary>The tail of a speech bubble; it hangs from the lower edge of a card and covers that edge.</summary>
    public static readonly Sprite BubbleTail = Painter.Centred(nameof(BubbleTail), 64, 48, p =>
    {
        p.Swell("M-22 -8H22L0 18Z", Ink, 10);
        p.Fill("M-30 -18H30L0 18Z", White);
    });

    /// <summary>Points up: at someone off screen, or down at someone when turned over.</summary>
    public static readonly Sprite Pointer = Painter.Icon(nameof(Pointer), p =>
    {
        const string dart = "M0 -42L38 30Q0 12 -38 30Z";
        p.Swell(dart, White, 24);
        p.Shape(dart, Coral.Face);
    });

    /// <summary>A mound of snow for a model to stand on.</summary>
    public static readonly Sprite Podium = Painter.Centred(nameof(Podium), 440, 180, p =>
    {
        p.Shape("M-206 -20A206 58 0 0 1 206 -20L196 26A196 54 0 0 1 -196 26Z", new Shade(0x58C4F5, 0x2A86E4));
        p.Stroke("M-150 34V52M-70 50V68M40 52V70M132 40V56", White.WithAlpha(0.3f), 12);
        p.Fill(Oval(207, 60, 0, -12), Frost);
        p.Fill(Oval(207, 58, 0, -21), Snow);
        p.Fill(Oval(120, 28, 0, -20), Color.Hex(0x8FA8E8).WithAlpha(0.55f), blur: 8);
    });

    /// <summary>Snow that lies on the top left corner of a panel.</summary>
    public static readonly Sprite SnowCap = Painter.Sprite(nameof(SnowCap), 260, 110, p => p.Shape(
        "M10 66Q8 12 66 10H222Q250 10 250 28Q250 44 226 44Q206 44 196 52Q180 64 162 52Q146 42 136 60Q128 82 112 78"
        + "Q100 76 98 62Q94 46 76 52Q58 58 54 78Q48 100 28 98Q10 94 10 66Z", Snow));

    /// <summary>The ribbon in one of the palette's button colours; the white one for any other.</summary>
    public static Sprite RibbonOf(ButtonColors colors) =>
        colors == Coral ? CoralRibbon
        : colors == Yellow ? GoldRibbon
        : colors == Blue ? BlueRibbon
        : colors == Violet ? VioletRibbon
        : colors == Green ? GreenRibbon
        : WhiteRibbon;

    private static Sprite Ribbon(string name, ButtonColors colors, bool starred = false) => Painter.Centred(name, 740, 170, p =>
    {
        p.Mirrored(() =>
        {
            p.Shape("M240 -26L356 -20L326 22L352 68L240 60Z", new Shade(Color.Lerp(colors.Cap, colors.Base, 0.3f), colors.Base));
            p.Shape("M240 60V44L274 50Z", colors.Text);
            if (starred)
                p.Shape(Star(5, 19, 9, 302, 22), White, 6);
        });
        p.Shape("M-282 -50Q0 -86 282 -50L274 50Q0 18 -274 50Z", colors.Face);
        p.Stroke("M-266 -39Q0 -73 266 -39", White.WithAlpha(0.45f), 5);
    });

    private static Sprite Medal(string name, Shade metal) => Painter.Icon(name, p =>
    {
        p.Shape(Circle(50), metal, 11);
        p.Stroke(Circle(41), new Shade(metal.Bottom, metal.Top), 5);
    });
}
