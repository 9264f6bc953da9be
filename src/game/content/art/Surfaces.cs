using static Paths;
using static Palette;

/// <summary>Sliced sprites that stretch to any size. The white ones are meant to be tinted.</summary>
public static class Surfaces
{
    /// <summary>Corner radius of <see cref="Rounded"/>, <see cref="Sheen"/> and <see cref="Gloss"/> as painted.</summary>
    public const float Radius = 40;

    /// <summary>How far the soft shadow of a panel or a button reaches beyond it.</summary>
    public const float ShadowReach = 24;

    private const float Side = 2 * Radius + 8;
    private const float CapHeight = 128;

    private static readonly Color Clear = White.WithAlpha(0);

    public static readonly Sprite Rounded = Painter.Sprite(nameof(Rounded), Side, Side,
        p => p.Fill(Box(0, 0, Side, Side, Radius), White), new Border(Radius));

    /// <summary>Fades out downwards: laid over a rounded box, it shades it from its own colour to the box's.</summary>
    public static readonly Sprite Sheen = Painter.Sprite(nameof(Sheen), Side, CapHeight,
        p => p.Fill(Box(0, 0, Side, CapHeight, Radius), new Shade(White, Clear)), new Border(Radius));

    /// <summary>The reflections on a button's cap.</summary>
    public static readonly Sprite Gloss = Painter.Sprite(nameof(Gloss), 128, CapHeight, p =>
    {
        p.Stroke(Box(2.5f, 2.5f, 123, CapHeight - 5, Radius - 2.5f),
            new Shade(White.WithAlpha(0.62f), White.WithAlpha(0.14f)), 5);
        p.Fill(Box(11, 10, 106, 54, 27), White.WithAlpha(0.19f));
        p.Glint(27, 22, 11);
    }, new Border(Radius));

    /// <summary>A blurred rounded box, larger by <see cref="ShadowReach"/> on each side than what casts it.</summary>
    public static readonly Sprite Shadow = Painter.Sprite(nameof(Shadow), 144, 144,
        p => p.Fill(Box(ShadowReach, ShadowReach, 96, 96, Radius), White, blur: 8), new Border(68));

    public static readonly Sprite Veil = Painter.Sprite(nameof(Veil), 32, 32, p => p.Fill(Box(0, 0, 32, 32), Dim), new Border(8));

    /// <summary>The pale sheet of screens and popups.</summary>
    public static readonly Sprite Panel = Painter.Sprite(nameof(Panel), 144, 208, p =>
    {
        p.Fill(Box(0, 0, 144, 208, 50), Ink);
        p.Fill(Box(6, 6, 132, 196, 44), Color.Hex(0xA9C4F2));
        p.Fill(Box(6, 6, 132, 184, 44), White);
        p.Fill(Box(6, 12, 132, 178, 44), new Shade(0xECF5FF, 0xD0E2FD));
    }, new Border(64));

    /// <summary>A white outlined tile.</summary>
    public static readonly Sprite Card = Painter.Sprite(nameof(Card), 104, 104, p =>
    {
        p.Fill(Box(0, 0, 104, 104, 36), Ink);
        p.Fill(Box(5, 5, 94, 94, 31), Frost);
        p.Fill(Box(5, 5, 94, 86, 31), White);
    }, new Border(46));

    /// <summary>A golden rim to lay over the chosen card.</summary>
    public static readonly Sprite ChosenFrame = Painter.Sprite(nameof(ChosenFrame), 104, 104, p =>
    {
        p.Stroke(Box(9, 9, 86, 86, 31), Ink, 18);
        p.Stroke(Box(10, 10, 84, 84, 30), Yellow.Face, 12);
    }, new Border(46));

    /// <summary>A line of a list on a panel.</summary>
    public static readonly Sprite Row = Painter.Sprite(nameof(Row), 80, 72, p =>
    {
        p.Fill(Box(0, 5, 80, 67, 24), Frost);
        p.Fill(Box(0, 0, 80, 67, 24), White);
    }, new Border(30));

    /// <summary>The player's own line of a list.</summary>
    public static readonly Sprite GoldRow = Painter.Sprite(nameof(GoldRow), 96, 84, p =>
    {
        p.Fill(Box(0, 0, 96, 84, 28), Ink);
        p.Fill(Box(4, 4, 88, 76, 24), Yellow.Base);
        p.Fill(Box(4, 4, 88, 69, 24), new Shade(0xFFE24A, 0xFFBE2A));
        p.Fill(Box(14, 9, 68, 26, 13), White.WithAlpha(0.28f));
    }, new Border(35));

    /// <summary>A sunken white capsule to type in.</summary>
    public static readonly Sprite Field = Painter.Sprite(nameof(Field), 104, 88, p =>
    {
        p.Fill(Box(0, 0, 104, 88, 44), Ink);
        p.Fill(Box(5, 5, 94, 78, 39), Color.Hex(0xCFE0FA));
        p.Fill(Box(5, 12, 94, 71, 36), White);
    }, new Border(43));

    public static readonly Sprite BlueBar = Bar(nameof(BlueBar), Ice);
    public static readonly Sprite GreenBar = Bar(nameof(GreenBar), Green.Face);
    public static readonly Sprite GoldBar = Bar(nameof(GoldBar), Yellow.Face);
    public static readonly Sprite CoralBar = Bar(nameof(CoralBar), Coral.Face);
    public static readonly Sprite WhiteBar = Bar(nameof(WhiteBar), new Shade(0xFFFFFF, 0xD0D0D8));

    // The clear margin keeps the edge smooth when a sticker is tilted.
    private static readonly Dictionary<ButtonColors, Sprite> Stickers = ButtonSets.ToDictionary(colors => colors, colors =>
        Painter.Sprite("Sticker", 72, 54, p =>
        {
            p.Fill(Box(3, 3, 66, 48, 24), Ink);
            p.Fill(Box(7, 7, 58, 40, 20), colors.Face);
        }, new Border(26)));

    /// <summary>An outlined capsule in one of the palette's button colours.</summary>
    public static Sprite StickerOf(ButtonColors colors) => Stickers[colors];

    private static Sprite Bar(string name, Shade shade) => Painter.Sprite(name, 72, 48, p =>
    {
        p.Fill(Box(0, 0, 72, 48, 24), shade);
        p.Fill(Box(14, 5, 44, 13, 7), White.WithAlpha(0.47f));
    }, new Border(23));
}
