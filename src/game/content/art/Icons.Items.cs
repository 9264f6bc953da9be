/*
 * Builds one static sprite per field by passing Painter.Icon a name and a callback that paints
 * around the middle of a 120-unit square. The callbacks paint from back to front, so the order of
 * statements decides what stays visible. SizeUp and Hit get their ball from the shared
 * PaintSnowball, so a change there alters both.
 */
using static Paths;
using static Palette;

// The special items, and what a snowball does.
public static partial class Icons
{
    public static readonly Sprite SpeedUp = Painter.Icon(nameof(SpeedUp), p =>
    {
        p.Line("M-46 -24H-26M-50 0H-36M-44 26H-18", Ice, 7, 10);
        p.Shape("M10 -49H38L21 -13H46L-4 51L7 9H-18Z", Gold);
        p.Stroke("M14 -40L-2 -6", White.WithAlpha(0.75f), 5);
    });

    public static readonly Sprite Magnet = Painter.Icon(nameof(Magnet), p =>
    {
        // The tilt lasts to the end of the callback and Mirrored flips inside it, so the second
        // silver tip lands on the other arm.
        using var tilt = p.At(0, 0, degrees: 30);
        p.Shape("M-40 -38H-14V4A14 14 0 0 0 14 4V-38H40V4A40 40 0 0 1 -40 4Z", Coral.Face);
        p.Mirrored(() => p.Shape(Box(14, -38, 26, 17), Silver));
        p.Stroke("M-31 -6V6Q-30 18 -22 26", White.WithAlpha(0.6f), 5);
    });

    public static readonly Sprite EagleEye = Painter.Icon(nameof(EagleEye), p =>
    {
        const string eye = "M-51 6Q0 -48 51 6Q0 58 -51 6Z";
        p.Line("M0 -36V-48M-27 -28L-34 -39M27 -28L34 -39", Gold, 7, 10);
        p.Shape(eye, Snow);
        // With its ink the iris reaches 22 + (5 + 3) / 2 = 26 units, up to y = -21, where the
        // upper lid peaks. The clip cuts off anything larger.
        using (p.Inside(eye))
            p.Shape(Circle(22, 0, 5), Violet.Face, 5);
        p.Fill(Circle(12, 0, 5), Ink);
        p.Fill(Circle(6, -8, -3), White);
    });

    public static readonly Sprite FlameThrower = Painter.Icon(nameof(FlameThrower), p =>
    {
        p.Shape("M2 -52Q8 -32 22 -20Q28 -24 29 -33Q44 -10 41 12Q37 48 0 48Q-38 48 -41 14Q-42 -6 -28 -22Q-26 -12 -19 -9"
            + "Q-22 -36 2 -52Z", Fire);
        p.Fill("M1 -16Q6 -2 16 6Q25 15 23 26Q19 44 0 44Q-20 44 -23 26Q-24 16 -16 7Q-13 13 -9 14Q-12 -4 1 -16Z", Gold);
        p.Fill("M0 18Q12 28 10 36Q8 44 0 44Q-8 44 -10 36Q-11 28 0 18Z", White);
    });

    public static readonly Sprite Shield = Painter.Icon(nameof(Shield), p =>
    {
        const string shield = "M0 -48Q19 -37 40 -38V2Q38 34 0 51Q-38 34 -40 2V-38Q-19 -37 0 -48Z";
        p.Shape(shield, Snow);
        // Shrinks the same outline to 0.8, so its sides lie at 32 instead of 40 and a rim of snow
        // stays visible.
        using var inner = p.At(0, 0, 0.8f);
        p.Fill(shield, Blue.Face);
        p.Fill("M0 -48Q-19 -37 -40 -38V2Q-38 34 0 51Z", White.WithAlpha(0.22f));
        p.Swell(Paths.Star(5, 22, 11), White, 3);
    });

    public static readonly Sprite SizeUp = Painter.Icon(nameof(SizeUp), p =>
    {
        PaintSnowball(p, 38, -11, 10);
        using (p.At(26, -17, 0.68f))
            PaintArrow(p, Green.Face);
    });

    /// <summary>A snowball that strikes.</summary>
    public static readonly Sprite Hit = Painter.Icon(nameof(Hit), p =>
    {
        p.Shape(Paths.Star(8, 39, 24, 14, -13), Gold, 9);
        p.Fill(Paths.Star(8, 22, 13, 14, -13), White);
        PaintSnowball(p, 29, -19, 19);
    });
}
