/*
 * Paints the scenery and the characters of the clip as static sprites, and leaves their motion to
 * the code that places them. Landscape is a 900 by 1600 scene built from back to front. The other
 * sprites are painted round a centre at 0,0 with y growing downwards. Parts that move alone, such
 * as the face, the scarf and the flipper, are sprites of their own. A scope from At or Inside
 * places or clips what is painted until it is disposed.
 */
using static Palette;
using static Paths;

/// <summary>The set and the cast of the stand-in clip.</summary>
static class AdClipArt
{
    /// <summary>
    /// The ball is 400 across in a sprite of 424, which leaves 12 units on each side. AdClipPicture
    /// also uses the radius to rest the ball on the ground and to keep the penguin behind it.
    /// </summary>
    public const float BallRadius = 200;

    /// <summary>
    /// Static fields are initialised from top to bottom, so these colours stand above the sprites
    /// whose painting reads them.
    /// </summary>
    static readonly Shade Plumage = new(0x4A63C8, 0x283582);
    static readonly Shade Beak = new(0xFFC53C, 0xFF8A1F);
    static readonly Shade Needles = new(0x4CD6A0, 0x1F9C86);
    static readonly Color Cloud = White.WithAlpha(0.75f);
    static readonly Color Blush = Color.Hex(0xFF8FA3, 0.75f);

    public static readonly Sprite Landscape = Painter.Sprite(nameof(Landscape), 900, 1600, p =>
    {
        p.Fill(Box(0, 0, 900, 1100), new Shade(0x2F86F0, 0xB5ECFF));
        p.FillRadial(Circle(420, 450, 900), new Shade(White.WithAlpha(0.55f), White.WithAlpha(0)), 420, 450, 900);
        PaintCloud(p, 130, 560, 1);
        PaintCloud(p, 790, 470, 0.75f);
        PaintPeak(p, 440, 850, 0.7f, new Shade(0x9CC4F7, 0xB9DDFB));
        PaintPeak(p, 110, 740, 1.05f, new Shade(0x7FA6F0, 0xB0D6FA));
        PaintPeak(p, 800, 700, 1.15f, new Shade(0x7FA6F0, 0xB0D6FA));
        // Covers the flat feet of the peaks, which lie at y + 360 * scale: 850 + 252 = 1102 for
        // the far one, while this edge dips no lower than about 1049.
        p.Fill("M0 1010Q200 950 450 1020T900 990V1200H0Z", new Shade(0xE8F4FF, 0xBCD8FA));
        foreach (var (x, y, scale) in new[] { (60, 1040, 1f), (165, 1020, 0.68f), (735, 1050, 0.72f), (845, 1060, 1.1f) })
            PaintFir(p, x, y, scale);
        p.Fill("M0 1110Q450 1050 900 1110V1600H0Z", new Shade(0xFFFFFF, 0xC4DEFF));
        p.Fill("M0 1340Q180 1290 420 1350T900 1320V1600H0Z", new Shade(0xB9D6FB, 0x8FB4F2));
    });

    public static readonly Sprite Ball = Painter.Centred(nameof(Ball), 424, 424, p =>
    {
        // The shaded disc shows as a crescent at the lower right. The light disc is shifted 26
        // left and 30 up, so it reaches 174 to the right and 170 down, against 196 for the disc
        // beneath, and the clip cuts off what sticks out at the upper left.
        p.Shape(Circle(BallRadius - 4), new Shade(0xD5E8FF, 0xB4CBF2), 14);
        using (p.Inside(Circle(BallRadius - 3)))
            p.Fill(Circle(BallRadius, -26, -30), Snow);
    });

    /// <summary>Turns over the ball, whose light stays where it is.</summary>
    public static readonly Sprite Dimples = Painter.Centred(nameof(Dimples), 424, 424, p =>
    {
        (int, int, int)[] dents = [(20, 140, 20), (42, 156, 10), (135, 120, 16), (215, 150, 22), (232, 112, 9), (305, 135, 14)];
        // Distance plus size has to stay within the ball, as nothing clips the dents here. The
        // outermost one reaches 150 + 22 = 172 of 196.
        foreach (var (degrees, distance, size) in dents)
        {
            var at = Polar(degrees, distance);
            p.Fill(Circle(size, at.X, at.Y), Frost.WithAlpha(0.55f));
        }
    });

    public static readonly Sprite Face = Painter.Centred(nameof(Face), 240, 160, p =>
    {
        p.Mirrored(() =>
        {
            p.Fill(Oval(13, 19, 44, -22), Ink);
            p.Fill(Oval(24, 14, 78, 18), Blush);
        });
        // The glints stay out of the mirrored block because both must lean the same way, as under
        // one light: the eyes are at -44 and 44, the glints at -48 and 40.
        p.Fill(Circle(5, -48, -30) + Circle(5, 40, -30), White);
        p.Shape("M-24 36Q0 42 24 36Q20 66 0 66Q-20 66 -24 36Z", Coral.Face, 6);
        p.Shape("M4 -8Q-34 -4 -62 14Q-30 22 4 20Q16 6 4 -8Z", Beak, 7);
    });

    public static readonly Sprite Scarf = Painter.Centred(nameof(Scarf), 300, 300, p =>
    {
        // The hanging end comes first, so that the band painted later covers its top.
        p.Shape("M38 10L92 0L116 112L58 124Z", Green.Face, 11);
        p.Stroke("M57 88L106 78", Cream, 11);
        p.Shape("M-112 -22Q0 22 112 -22Q134 0 116 26Q0 76 -116 26Q-134 0 -112 -22Z", Green.Face, 11);
        p.Stroke("M-66 6L-72 30M-22 14L-24 39M22 14L24 39M66 6L72 30", Cream, 11);
    });

    /// <summary>Its root is at the middle of its left edge.</summary>
    public static readonly Sprite Twig = Painter.Centred(nameof(Twig), 200, 130,
        p => p.Line("M-86 0H80M24 0L62 -42M38 0L68 32", Bronze, 16));

    public static readonly Sprite Buttons = Painter.Centred(nameof(Buttons), 60, 150, p =>
    {
        p.Shape(Circle(16, 0, -38), Coral.Face, 8);
        p.Shape(Circle(16, 0, 38), Yellow.Face, 8);
    });

    /// <summary>Faces right; its soles are at the bottom edge.</summary>
    public static readonly Sprite Penguin = Painter.Centred(nameof(Penguin), 240, 270, p =>
    {
        const string body = "M0 -112C62 -112 88 -48 90 28C92 88 56 114 0 114C-56 114 -92 88 -90 28C-88 -48 -62 -112 0 -112Z";
        p.Line("M-6 -112Q-10 -126 -24 -126", Plumage, 7, 9);
        // The feet come before the body, which hides their upper parts. They reach down to 115 +
        // 13 = 128 of the sprite's half height of 135.
        p.Shape(Oval(32, 13, -26, 115), Beak, 9);
        p.Shape(Oval(32, 13, 44, 115), Beak, 9);
        p.Shape(body, Plumage, 11);
        using (p.Inside(body))
            p.Fill(Oval(62, 70, 24, 44) + Oval(34, 42, -4, -44) + Oval(32, 40, 46, -44), Snow);
        p.Fill(Oval(9, 13, 2, -48) + Oval(9, 13, 50, -48), Ink);
        p.Fill(Circle(3.5f, 0, -53) + Circle(3.5f, 48, -53), White);
        p.Fill(Oval(14, 9, -16, -20) + Oval(10, 8, 68, -21), Blush);
        p.Shape("M14 -28Q32 -40 54 -24Q34 -4 14 -28Z", Beak, 6);
        p.Glint(-46, -76, 13);
    });

    /// <summary>Its shoulder is near its left edge.</summary>
    public static readonly Sprite Flipper = Painter.Centred(nameof(Flipper), 130, 70,
        p => p.Shape("M-44 -19Q20 -30 54 0Q14 28 -44 19Q-60 0 -44 -19Z", Plumage, 9));

    static void PaintCloud(Painter p, float x, float y, float scale)
    {
        using (p.At(x, y, scale))
            p.Fill("M-90 50A30 30 0 0 1 -82 -10A48 48 0 0 1 8 -34A38 38 0 0 1 72 -10H90A30 30 0 0 1 90 50Z", Cloud);
    }

    static void PaintPeak(Painter p, float x, float y, float scale, Shade rock)
    {
        const string peak = "M-300 360L-26 18Q0 -10 26 18L300 360Z";
        using var placed = p.At(x, y, scale);
        p.Fill(peak, rock);
        // The snow is a block with a ragged lower edge. The clip trims it to the slopes, so its
        // sides need not follow them.
        using (p.Inside(peak))
            p.Fill("M-140 -20H140V130Q90 170 56 116Q24 176 -14 122Q-60 170 -140 120Z", Snow);
    }

    static void PaintFir(Painter p, float x, float y, float scale)
    {
        // The origin is at the foot of the trunk, so a tree stands at the given y whatever its
        // scale. The tiers go from the bottom up, each overlapping the one below.
        using var placed = p.At(x, y, scale);
        p.Shape(Box(-10, -24, 20, 30, 4), Bronze, 7);
        p.Shape("M0 -130L62 -22Q0 -6 -62 -22Z", Needles, 7);
        p.Shape("M0 -170L46 -80Q0 -66 -46 -80Z", Needles, 7);
        p.Shape("M0 -190L29 -134Q14 -120 0 -132Q-14 -120 -29 -134Z", Snow, 7);
    }
}
