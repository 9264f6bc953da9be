/*
 * Paints the glyphs for buttons and settings as static sprites. They are drawn round a centre at
 * 0,0 with y growing downwards, and later calls cover earlier ones, so the order of calls is part
 * of the picture. The on and off forms of speaker and vibration, and the two batteries, start from
 * a shared path or helper, so a change there reaches both glyphs of a pair.
 */
using static Paths;
using static Palette;

// Glyphs for buttons and settings.
public static partial class Icons
{
    private const string SpeakerBody = "M-44 -15H-26L-2 -36V36L-26 15H-44Z";

    public static readonly Sprite Gear = Painter.Icon(nameof(Gear), p =>
    {
        // Corners of one tooth, in degrees from its middle: inner, outer, outer, inner.
        float[] toothAngles = [-15, -9, 9, 15];
        // Eight teeth of four corners. The whole-number division i / 4 picks the tooth and i % 4
        // the corner: i = 5 is tooth 1, corner 1, at 45 - 9 = 36 degrees and radius 46.
        var corners = Enumerable.Range(0, 32).Select(i => Polar(i / 4 * 45 + toothAngles[i % 4], i % 4 is 1 or 2 ? 46 : 34));
        p.Shape(Polygon(corners), Snow, 11);
        p.Fill(Circle(15), Ink);
    });

    public static readonly Sprite Statistics = Painter.Icon(nameof(Statistics), p =>
    {
        p.Shape(Box(-42, 6, 21, 34, 2), Snow, 11);
        p.Shape(Box(-10.5f, -40, 21, 80, 2), Gold, 11);
        p.Shape(Box(21, -14, 21, 54, 2), Snow, 11);
    });

    public static readonly Sprite Pencil = Painter.Icon(nameof(Pencil), p =>
    {
        // The pencil is drawn upright with its tip down and turned as a whole, so its parts can be
        // edited along straight axes.
        using var tilt = p.At(0, 0, degrees: 45);
        p.Shape("M-14 -44Q-14 -52 -6 -52H6Q14 -52 14 -44V28L0 54L-14 28Z", Cream);
        p.Fill(Box(-15.5f, -53.5f, 31, 30, 9), Coral.Face);
        // Starts at -32, above the cap's lower end at -53.5 + 30 = -23.5, and so hides the cap's
        // rounded lower corners.
        p.Fill(Box(-15.5f, -32, 31, 58), Yellow.Face);
        p.Stroke("M-15 -32H15M-15 26H15", Ink, 5);
        p.Fill("M-8 43H8L0 57Z", Ink);
    });

    public static readonly Sprite Back = Painter.Icon(nameof(Back), p => p.Line("M14 -34L-20 0L14 34", Snow, 22, 14));

    /// <summary>
    /// The points of Back with the sign of x changed, so the two stay mirror images only if they
    /// are edited together.
    /// </summary>
    public static readonly Sprite Forward = Painter.Icon(nameof(Forward), p => p.Line("M-14 -34L20 0L-14 34", Snow, 22, 14));

    public static readonly Sprite Close = Painter.Icon(nameof(Close), p => p.Line("M-28 -28L28 28M28 -28L-28 28", Snow, 22, 14));

    public static readonly Sprite Plus = Painter.Icon(nameof(Plus), p => p.Line("M-34 0H34M0 -34V34", Snow, 22, 14));

    public static readonly Sprite Play = Painter.Icon(nameof(Play), p => p.Shape("M-26 -38L38 0L-26 38Z", Snow, 13));

    /// <summary>
    /// Both triangles are in one path, so they are filled and outlined together. The first ends at
    /// x = 0 and the second starts at 2.
    /// </summary>
    public static readonly Sprite Skip = Painter.Icon(nameof(Skip), p =>
        p.Shape("M-42 -30L0 0L-42 30ZM2 -30L44 0L2 30Z", Snow, 12));

    public static readonly Sprite Retry = Painter.Icon(nameof(Retry), p =>
    {
        const string head = "M6 -50L34 -30L6 -10Z";
        // The head is painted twice: swollen in ink beneath the arc as its outline, then in white
        // above it. In one go, its outline would cut across the arc.
        p.Swell(head, Ink, 15);
        p.Line(Arc(32, 90, 280), White, 17, 12);
        p.Swell(head, White, 3);
    });

    /// <summary>Points up.</summary>
    public static readonly Sprite Arrow = Painter.Icon(nameof(Arrow), p => PaintArrow(p, Gold));

    public static readonly Sprite Check = Painter.Icon(nameof(Check), p =>
    {
        p.Shape(Circle(45), Green.Face, 12);
        p.Stroke("M-21 1L-6 17L21 -15", White, 15);
    });

    public static readonly Sprite Lock = Painter.Icon(nameof(Lock), p =>
    {
        // The shackle's ends stop at y = 0, and the body, which starts at -8 and is painted later,
        // covers them.
        p.Line("M-21 0V-22A21 21 0 0 1 21 -22V0", Silver, 12);
        p.Shape(Box(-36, -8, 72, 54, 12), Gold);
        p.Fill(Circle(9, 0, 13), Ink);
        p.Stroke("M0 14V30", Ink, 8);
        p.Glint(-24, 3, 7);
    });

    public static readonly Sprite Question = Painter.Icon(nameof(Question), p =>
    {
        p.Line("M-22 -21C-22 -48 24 -48 24 -21C24 -4 0 -6 0 11", Snow, 19, 12);
        p.Shape(Circle(9, 0, 40), Snow, 12);
    });

    public static readonly Sprite Warning = Painter.Icon(nameof(Warning), p =>
    {
        p.Shape("M-7 -41Q0 -52 7 -41L48 30Q53 41 41 41H-41Q-53 41 -48 30Z", Yellow.Face, 11);
        p.Stroke("M0 -17V9", Ink, 12);
        p.Fill(Circle(7, 0, 27), Ink);
    });

    /// <summary>The red dot that says there is something new.</summary>
    public static readonly Sprite Notice = Painter.Icon(nameof(Notice), p =>
    {
        p.Shape(Circle(46), White, 12);
        // Leaves 6 units of the white disc showing as a ring, which sets the dot off from what
        // lies behind it.
        p.Fill(Circle(40), Coral.Face);
        p.Stroke("M0 -21V3", White, 15);
        p.Fill(Circle(8.5f, 0, 22), White);
    });

    public static readonly Sprite Loading = Painter.Icon(nameof(Loading), p =>
    {
        // The dots grow from a radius of 2.5 to 9.5 round the circle, which gives the glyph a head
        // and a tail when it is turned.
        for (int i = 0; i < 8; i++)
        {
            var at = Polar(i * 45, 38);
            p.Shape(Circle(2.5f + i, at.X, at.Y), White, 8);
        }
    });

    public static readonly Sprite Video = Painter.Icon(nameof(Video), p =>
    {
        p.Shape(Box(-48, -34, 96, 68, 13), Snow, 11);
        // The holes start at -24, -5.5 and 13 and are 11 high, so the row ends at 24 and is
        // centred. Mirroring adds the row on the other side.
        for (int i = 0; i < 3; i++)
            p.Mirrored(() => p.Fill(Box(31, -24 + i * 18.5f, 10, 11, 3), Ink));
        p.Swell("M-10 -16L17 0L-10 16Z", Violet.Cap, 4);
    });

    public static readonly Sprite Speaker = Painter.Icon(nameof(Speaker), p =>
    {
        p.Shape(SpeakerBody, Snow, 11);
        p.Line("M17 -14Q26 0 17 14M33 -30Q54 0 33 30", Yellow.Light, 8, 10);
    });

    public static readonly Sprite SpeakerMuted = Painter.Icon(nameof(SpeakerMuted), p =>
    {
        p.Shape(SpeakerBody, Snow, 11);
        p.Line("M19 -13L45 13M45 -13L19 13", Coral.Face, 10, 10);
    });

    public static readonly Sprite Vibration = Painter.Icon(nameof(Vibration), p =>
    {
        PaintPhone(p, Ice);
        p.Mirrored(() => p.Line("M39 -24L48 -12L39 0L48 12L39 24", Yellow.Light, 6, 10));
    });

    public static readonly Sprite VibrationOff = Painter.Icon(nameof(VibrationOff), p =>
    {
        PaintPhone(p, Grey.Face);
        p.Line("M-38 -32L38 32", Coral.Face, 10, 10);
    });

    public static readonly Sprite Battery = Painter.Icon(nameof(Battery), p =>
    {
        PaintBattery(p);
        // The bars start at -40, -16 and 8, each 20 wide with a gap of 4. The last ends at 28,
        // inside the body, whose edge is at 35.
        for (int i = 0; i < 3; i++)
            p.Fill(Box(-40 + i * 24, -19, 20, 38, 4), Slate);
    });

    public static readonly Sprite BatterySaver = Painter.Icon(nameof(BatterySaver), p =>
    {
        PaintBattery(p);
        p.Fill(Box(-41, -20, 70, 40, 6), Green.Face);
        p.Shape("M2 -38L-24 6H-8L-14 38L13 -8H-4Z", Gold, 8);
    });

    public static readonly Sprite Globe = Painter.Icon(nameof(Globe), p =>
    {
        p.Shape(Circle(44), Ice, 11);
        // The level lines run to 45 at y = 16 and -16, where the circle is just about 42.6 wide to
        // each side, so the clip trims them to the rim.
        using (p.Inside(Circle(45.5f)))
            p.Stroke(Oval(21, 45) + "M0 -45V45M-45 -16H45M-45 16H45", White, 5);
    });

    /// <summary>A hand that points up; the fingertip is 13 units left of the centre and 52 above it.</summary>
    public static readonly Sprite Finger = Painter.Icon(nameof(Finger), p =>
    {
        // The fingertip is the arc of radius 10 between x = -23 and x = -3 at y = -42. Its top is
        // therefore at -13, -52, and the offsets in the summary change with this arc.
        p.Shape("M-23 8V-42A10 10 0 0 1 -3 -42V-16Q12 -24 14 -10Q28 -17 29 -3Q42 -8 42 6V18Q42 32 32 40H-13L-40 8"
            + "Q-45 -1 -38 -4Q-31 -6 -23 8Z", Snow, 9);
        p.Stroke("M-2 -16V2M14 -10V5M29 -3V8", Ink, 4);
        p.Shape(Box(-16, 40, 51, 12, 4), Blue.Face, 9);
    });

    private static void PaintArrow(Painter p, Shade shade)
    {
        p.Shape("M0 -46L41 2H18V44H-18V2H-41Z", shade, 11);
        p.Stroke("M-22 -7L-1 -32", White.WithAlpha(0.7f), 5);
    }

    /// <summary>
    /// The screen's colour is the one difference between the two phones; the marks for on and off
    /// are the callers' work.
    /// </summary>
    private static void PaintPhone(Painter p, Shade screen)
    {
        p.Shape(Box(-23, -43, 46, 86, 9), Snow);
        p.Fill(Box(-17, -34, 34, 60, 4), screen);
        p.Fill(Circle(4, 0, 35), Ink);
    }

    private static void PaintBattery(Painter p)
    {
        // The terminal comes first, so that the body covers its inner edge. The body is left empty
        // for the caller to paint the charge.
        p.Shape(Box(34, -11, 14, 22, 4), Snow);
        p.Shape(Box(-47, -26, 82, 52, 10), Snow);
    }
}
