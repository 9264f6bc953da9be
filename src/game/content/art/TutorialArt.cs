/*
 * Paints three pictures that share one backdrop and a few props. Scene draws sky, clouds, sea and
 * ice inside a rounded frame, then runs the callback of the picture, so the props land on top and
 * are clipped with the rest. Kart, Ball and Finger each move the origin to a given spot and draw
 * around it. Coordinates are centred, so x runs from -195 to 195 and y from -138 to 138.
 */
using static Palette;
using static Paths;

/// <summary>The three scenes of the tutorial, seen from the side.</summary>
public static class TutorialArt
{
    private const float Width = 390;
    private const float Height = 276;
    /// <summary>
    /// The height at which karts stand; Ball derives its centre from it.
    /// </summary>
    private const float Ground = 60;

    /// <summary>
    /// Must stay above the sprites, which use it through Kart and Ball while static fields
    /// initialise in textual order.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0x8FA8E8).WithAlpha(0.6f);

    /// <summary>
    /// A shore at Width lies beyond the right edge at 195, so the ice fills the whole foreground.
    /// </summary>
    public static readonly Sprite Roll = Scene(nameof(Roll), shore: Width, p =>
    {
        p.Stroke("M-190 56H-130M-180 70H-120", Frost, 7);
        Kart(p, -66, Ground, Coral.Face);
        Ball(p, 58, 66);
        p.Line("M-120 108H30M12 94L32 108L12 122", Yellow.Face, 9, 8);
        Finger(p, 78, 112);
    });

    public static readonly Sprite Shoot = Scene(nameof(Shoot), shore: Width, p =>
    {
        Kart(p, -122, Ground, Coral.Face);
        p.Stroke("M-24 -26H26M-44 4H14M-16 34H28", White, 10);
        Ball(p, 104, 62);
        p.Stroke(Circle(20, -30, 100), Yellow.Cap, 6);
        p.Stroke(Circle(33, -30, 100), Yellow.Cap.WithAlpha(0.45f), 5);
        Finger(p, 22, 104);
    });

    /// <summary>
    /// The shore at 10 leaves open sea on the right for the falling kart. The ball spans -160 to
    /// -48, which puts the burst at -34 just past its leading side.
    /// </summary>
    public static readonly Sprite KnockOff = Scene(nameof(KnockOff), shore: 10, p =>
    {
        Ball(p, -104, 56);
        using (p.At(-34, -18, degrees: 12))
        {
            p.Shape(Star(9, 50, 26), Gold, 8);
            p.Fill(Star(9, 26, 14), White);
        }
        p.Stroke("M4 -66Q22 -92 48 -100M26 -36Q36 -54 52 -62", White, 8);
        // The tilt is set here and the kart drawn at 0, 0, so it turns about the point between its
        // wheels.
        using (p.At(96, 6, 0.86f, degrees: 32))
            Kart(p, 0, 0, Violet.Face, isDazed: true);
        p.Shape(Star(5, 15, 7, 164, -96), Gold, 5);
        p.Shape(Star(5, 11, 5, 88, -112), Gold, 5);
        p.Stroke(Oval(48, 11, 128, 104), White, 6);
        p.Stroke("M104 88L94 70M128 84V62M152 88L162 70", White, 8);
    });

    /// <summary>Sky and sea, and ice from the left edge to the shore.</summary>
    private static Sprite Scene(string name, float shore, Action<Painter> paint) => Painter.Centred(name, Width, Height, p =>
    {
        const float left = -Width / 2, top = -Height / 2;
        // Stays in force until the lambda ends, so it also clips what the callback paints.
        using var framed = p.Inside(Box(left, top, Width, Height, 24));
        p.Fill(Box(left, top, Width, Height), new Shade(0x6CC2FF, 0xD8F3FF));
        // One joined path, so the overlap of the first two boxes isn't painted twice at 0.6 alpha.
        p.Fill(Box(-170, -108, 110, 26, 13) + Box(-146, -124, 56, 34, 17) + Box(70, -92, 96, 22, 11), White.WithAlpha(0.6f));
        p.Fill(Box(left, 6, Width, Height / 2), new Shade(0x27C6E8, 0x1468D6));
        // The side of the ice, painted before its top. Both start 40 left of the frame to hide
        // their rounded left corners. With the shore at 10 the side ends at 4 and the top at 10,
        // an overhang of 6.
        p.Fill(Box(left - 40, 60, shore - left + 34, 110, 16), new Shade(0x8FDCFF, 0x2A86E4));
        // A height of 66 leaves the side visible below; 140 reaches past the bottom edge and hides
        // it.
        p.Fill(Box(left - 40, 24, shore - left + 40, shore < Width ? 66 : 140, 22), new Shade(0xF4F9FF, 0xBCD6FA));
        paint(p);
    });

    private static void Ball(Painter p, float x, float radius)
    {
        // Subtracting the radius rests balls of any size at y 64: radius 62 puts the centre at 2.
        using var placed = p.At(x, Ground + 4 - radius);
        p.Fill(Oval(radius * 0.9f, 11, 6, radius), Shadow);
        p.Shape(Circle(radius), new Shade(0xFFFFFF, 0xC4D8FF), 8);
        p.Fill(Oval(9, 6, radius * 0.4f, radius * 0.3f) + Oval(6, 4, -radius * 0.1f, radius * 0.6f), Frost);
        p.Glint(-radius * 0.4f, -radius * 0.5f, radius * 0.24f);
    }

    /// <summary>A penguin in a kart that faces right, with its wheels at the given point.</summary>
    private static void Kart(Painter p, float x, float y, Shade paint, bool isDazed = false)
    {
        using var placed = p.At(x, y);
        if (!isDazed)
            p.Fill(Oval(60, 9, 0, 3), Shadow);
        // Painted from back to front: the kart's body comes later and hides the penguin's lower
        // half, and the wheels go over both.
        p.Shape(Oval(33, 38, -6, -72), new Shade(0x4A5CA8, 0x2B3878), 7);
        p.Fill(Oval(22, 25, 3, -68), White);
        if (isDazed)
            p.Stroke("M-9 -84l9 9m0 -9l-9 9M10 -84l9 9m0 -9l-9 9", Ink, 3.5f);
        else
            p.Fill(Oval(3.6f, 5.5f, -2, -79) + Oval(3.6f, 5.5f, 15, -79), Ink);
        p.Shape("M6 -70L26 -66L6 -61Z", Yellow.Face, 3);
        p.Shape("M-36 -94Q-32 -122 -6 -122Q20 -122 24 -94Q-6 -102 -36 -94Z", paint, 6);
        p.Shape(Circle(7, -8, -127), White, 5);
        p.Shape("M-52 -50H16Q54 -48 56 -24Q56 -14 44 -14H-44Q-56 -14 -56 -28Z", paint, 7);
        p.Stroke("M-42 -41H8", White.WithAlpha(0.5f), 5);
        p.Mirrored(() =>
        {
            p.Fill(Circle(19, 30, -14), Ink);
            p.Fill(Circle(8, 30, -14), Silver);
        });
    }

    private static void Finger(Painter p, float x, float y)
    {
        using var placed = p.At(x, y, 0.72f, degrees: -62);
        p.Shape("M-11 -44A11 11 0 0 1 11 -44V-8Q44 -10 44 14V30Q44 54 16 54H6Q-12 54 -22 36L-36 12Q-28 -2 -11 16Z", Snow);
        p.Shape(Box(-12, 52, 54, 16, 6), Blue.Face);
    }
}
