/*
 * Draws icons as vector layers in units centred on (0, 0), where a negative y is up. Painter's
 * Shape and Line add an ink outline, while Fill, Stroke and Swell add none, so those serve for
 * details inside a shape. Scopes from At and Inside change the canvas until they are disposed, and
 * what follows is again placed in the frame outside them. PaintCoin and PaintSnowball hold the
 * drawings that several icons share at different sizes.
 */
using static Paths;
using static Palette;

/// <summary>Square full-colour icons. This file holds prizes and the places of the game.</summary>
public static partial class Icons
{
    private static readonly Color GoldShadow = Color.Hex(0xE07F10);

    public static readonly Sprite Star = Painter.Icon(nameof(Star), p =>
    {
        p.Shape(Paths.Star(5, 50, 27, 0, 4), Gold, 12);
        p.Fill(Paths.Star(5, 28, 15, 0, 4), White.WithAlpha(0.3f));
        p.Glint(-24, -7, 7);
    });

    /// <summary>The hollow that a star would fill.</summary>
    public static readonly Sprite StarEmpty = Painter.Icon(nameof(StarEmpty), p =>
        p.Shape(Paths.Star(5, 50, 27, 0, 4), Snow, 12, Slate));

    public static readonly Sprite Coin = Painter.Icon(nameof(Coin), PaintCoin);

    public static readonly Sprite Coins = Painter.Icon(nameof(Coins), p =>
    {
        for (int i = 0; i < 4; i++)
        {
            // Stacks from the bottom up, at y = 22, 5, -12 and -29, so that a coin covers the back
            // of the one below it. The x alternates between -17 and -14 to make the pile uneven.
            using var level = p.At(-17 + i % 2 * 3, 22 - i * 17);
            p.Shape("M-32 0A32 13 0 0 1 32 0V11A32 13 0 0 1 -32 11Z", GoldShadow, 7);
            p.Fill(Oval(33, 14), Gold);
            p.Stroke(Oval(20, 7), GoldShadow.WithAlpha(0.6f), 3);
        }
        using (p.At(23, 20, 0.64f))
            PaintCoin(p);
        p.Fill(Sparkle(15, 38, -32), White);
    });

    public static readonly Sprite Crown = Painter.Icon(nameof(Crown), p =>
    {
        // The points and their balls form one path, so the ink is laid under the whole crown
        // before any gold. Separate shapes would show ink lines where a ball meets its point, and
        // each would have its own gradient.
        p.Shape("M-36 36L-45 -18L-19 2L0 -32L19 2L45 -18L36 36Z"
            + Circle(6, -45, -22) + Circle(7, 0, -37) + Circle(6, 45, -22), Gold);
        p.Stroke("M-33 27H33", GoldShadow, 6);
        p.Fill(Circle(9, 0, 8), Coral.Cap);
        p.Glint(-3, 5, 3.5f);
    });

    public static readonly Sprite Trophy = Painter.Icon(nameof(Trophy), p =>
    {
        // The handles come first, so that the cup covers their inner ends.
        p.Mirrored(() => p.Line("M26 -32H46Q48 2 18 6", Gold, 7));
        p.Shape("M-30 -45H30Q33 6 7 16V30H-7V16Q-33 6 -30 -45Z", Gold);
        p.Shape("M-21 32H21L26 47H-26Z", new Shade(0xFFD23A, 0xE88A14));
        p.Swell(Paths.Star(5, 15, 7, 0, -17), White, 3);
    });

    public static readonly Sprite Hat = Painter.Icon(nameof(Hat), p =>
    {
        p.Shape(Circle(12, 0, -38), Snow);
        p.Shape("M-38 22Q-40 -28 0 -28Q40 -28 38 22Z", Coral.Face);
        p.Stroke("M-27 4L-18 -5L-9 4L0 -5L9 4L18 -5L27 4", White, 5);
        p.Shape(Box(-45, 21, 90, 24, 11), Snow);
    });

    public static readonly Sprite LifeSaver = Painter.Icon(nameof(LifeSaver), p =>
    {
        p.Line(Circle(34), White, 25, 12);
        for (int i = 0; i < 4; i++)
        {
            // The clip's radius of 60 lies beyond the ring's outer edge of 34 + 12.5 = 46.5, so it
            // limits the angle only. Four bands of 46 degrees leave white gaps of 44.
            using (p.Inside(Sector(60, i * 90 + 22, 46)))
                p.Stroke(Circle(34), Coral.Cap, 25);
        }
        p.Stroke(Circle(25), Ink.WithAlpha(0.18f), 7);
        p.Stroke(Arc(40, 295, 40), White.WithAlpha(0.8f), 4);
    });

    public static readonly Sprite Clock = Painter.Icon(nameof(Clock), p =>
    {
        p.Shape(Box(-11, -51, 22, 14, 3), Yellow.Face);
        p.Shape(Circle(41, 0, 7), Yellow.Face);
        p.Fill(Circle(31, 0, 7), White);
        p.Stroke("M0 -13V7L14 16", Ink, 8);
    });

    public static readonly Sprite KnockOut = Painter.Icon(nameof(KnockOut), p =>
    {
        p.Shape(Paths.Star(8, 52, 36), new Shade(0xFF9A70, 0xF5455C));
        p.Fill(Circle(28), Snow);
        p.Stroke("M-16 -11l10 10m0 -10l-10 10M6 -11l10 10m0 -10l-10 10M-6 13h12", Ink, 5);
    });

    public static readonly Sprite Mission = Painter.Icon(nameof(Mission), p =>
    {
        p.Shape(Box(-37, -41, 74, 90, 10), Bronze);
        p.Fill(Box(-30, -33, 60, 75, 5), White);
        p.Shape(Box(-16, -50, 32, 16, 6), Silver, 8);
        for (int i = 0; i < 3; i++)
        {
            using var line = p.At(0, -14 + i * 21);
            // The rows lie at y = -14, 7 and 28; the first two are ticked in green and the last is
            // still pale.
            p.Stroke("M-22 0l5 5l9 -10", i < 2 ? Green.Cap : Frost, 6);
            p.Stroke("M2 0H21", Slate, 6);
        }
    });

    public static readonly Sprite Gift = Painter.Icon(nameof(Gift), p =>
    {
        p.Mirrored(() => p.Shape("M0 -24Q10 -54 27 -45Q38 -30 0 -24Z", Gold, 9));
        p.Shape(Box(-36, -6, 72, 52, 6), Coral.Face);
        p.Shape(Box(-43, -22, 86, 20, 5), Coral.Light);
        // The ribbon is in two pieces to spare the ink line under the lid. The lid ends at y = -2;
        // its colour swells by 1.5 to -0.5 and its ink by 6.5 to 4.5, which are the edges of the
        // gap.
        p.Fill(Box(-9, -23.5f, 18, 23) + Box(-9, 4.5f, 18, 43), Gold);
        p.Glint(-31, -13, 6);
    });

    /// <summary>Has no needle, so that it can spin.</summary>
    public static readonly Sprite Wheel = Painter.Icon(nameof(Wheel), p =>
    {
        p.Shape(Circle(48), White);
        // The sectors close the circle with eight colours, as 8 × 45 = 360. Fewer would leave a
        // white wedge, and more would paint over the first ones.
        for (int i = 0; i < Rainbow.Count; i++)
            p.Fill(Sector(43, i * 45, 45), Rainbow[i]);
        p.Shape(Circle(7), White, 7);
    });

    /// <summary>The pointer of a wheel or a meter; it points down.</summary>
    public static readonly Sprite Needle = Painter.Icon(nameof(Needle), p =>
    {
        p.Shape("M0 50L-27 -4A31 31 0 1 1 27 -4Z", Coral.Face, 11);
        p.Fill(Circle(12, 0, -19), White);
    });

    public static readonly Sprite Upgrade = Painter.Icon(nameof(Upgrade), p =>
    {
        PaintArrow(p, Green.Face);
        p.Shape(Sparkle(13, 39, -35), Gold, 6);
        p.Shape(Sparkle(10, -40, 31), Gold, 6);
    });

    public static readonly Sprite Dice = Painter.Icon(nameof(Dice), p =>
    {
        using var tilt = p.At(0, 0, degrees: -12);
        p.Shape(Box(-39, -39, 78, 78, 17), Snow, 11);
        p.Fill(Circle(8, -20, -20) + Circle(8, 20, -20) + Circle(8, -20, 20) + Circle(8, 20, 20), Ink);
        p.Fill(Circle(9), Coral.Cap);
    });

    public static readonly Sprite Snowball = Painter.Icon(nameof(Snowball), p => PaintSnowball(p, 44, 0, 0));

    public static readonly Sprite Snowflake = Painter.Icon(nameof(Snowflake), p => p.Stroke(Paths.Snowflake(48), White, 9));

    /// <summary>A chequered flag: a match played.</summary>
    public static readonly Sprite Flag = Painter.Icon(nameof(Flag), p =>
    {
        const string cloth = "M-30 -38Q-10 -50 8 -38T46 -38V12Q26 24 8 12T-30 12Z";
        p.Shape(cloth, White);
        using (p.Inside(cloth))
        {
            for (int square = 0; square < 16; square++)
            {
                // Column plus row decides the colour, since square = 4 × row + column. Square 4
                // starts the second row and gives 4 + 1 = 5, so it stays white below the inked
                // square 0.
                if ((square + square / 4) % 2 == 0)
                    p.Fill(Box(-30 + square % 4 * 19, -48 + square / 4 * 17, 19, 17), Ink);
            }
        }
        // Painted after the clip has ended, so that the pole is whole and hides the cloth's left
        // edge.
        p.Line("M-36 -46V48", Gold, 8);
    });

    /// <summary>A winding track to a map pin: distance travelled.</summary>
    public static readonly Sprite Route = Painter.Icon(nameof(Route), p =>
    {
        p.Line("M-40 42H22C46 42 46 16 22 16H-14C-38 16 -38 -8 -14 -8H16", Ice, 11);
        p.Shape("M22 -6L7 -27A17 17 0 1 1 37 -27Z", Coral.Face, 9);
        p.Fill(Circle(7, 22, -35), White);
    });

    public static readonly Sprite Players = Painter.Icon(nameof(Players), p =>
    {
        const string shoulders = "M-27 38Q-27 6 0 6Q27 6 27 38Z";
        // The order is back to front: the smaller, icy figure is painted first and the snowy one
        // overlaps it.
        foreach (var (x, y, scale, shade) in new[] { (23f, -4f, 0.86f, Ice), (-17f, 4f, 1f, Snow) })
        {
            using var person = p.At(x, y, scale);
            p.Shape(shoulders, shade);
            p.Shape(Circle(18, 0, -19), shade);
        }
    });

    private static void PaintCoin(Painter p)
    {
        p.Shape(Circle(46), Gold, 11);
        // This shade is darker at the top than at the bottom, which makes the face look sunk into
        // the rim.
        p.Fill(Circle(35), new Shade(0xF09A16, 0xFFC531));
        p.Stroke(Paths.Snowflake(24), Cream, 4.5f);
        p.Stroke(Arc(41, 295, 40), White, 4);
    }

    private static void PaintSnowball(Painter p, float radius, float x, float y)
    {
        // The ink is painted before the scaling, so its line stays about as thick at any size. At
        // radius 29 it is 35.5 - 45 × 29 / 44, about 5.8 units, against 5.5 at radius 44; inside
        // the scope it would thin to about 3.6.
        p.Fill(Circle(radius + 6.5f, x, y), Ink);
        using var place = p.At(x, y, radius / 44);
        // From here on the ball is drawn at its full design radius of 44, and the scope shrinks
        // the light and the dimples with it.
        p.FillRadial(Circle(45), new Shade(0xFFFFFF, 0xA9C8FA), 76, -16, -20);
        p.Fill(Oval(7, 5, 17, 12) + Oval(5, 3.5f, -4, 27) + Oval(4, 3, 25, -8), Frost.WithAlpha(0.8f));
    }
}
