using static Palette;
using static Paths;

/// <summary>The pictures of the match overlay.</summary>
public static class MatchArt
{
    /// <summary>How far the hint's finger sweeps from its centre.</summary>
    public static readonly Vector2 FingerSweep = new(170, 56);

    private const string Dart = "M0 -42L38 30Q0 12 -38 30Z";

    /// <summary>The outlines of an arrow that points up; its <see cref="ArrowFace"/> is tinted and laid over it.</summary>
    public static readonly Sprite ArrowRim = Painter.Icon(nameof(ArrowRim), p =>
    {
        p.Swell(Dart, White, 24);
        p.Swell(Dart, Ink, 13);
    });

    public static readonly Sprite ArrowFace =
        Painter.Icon(nameof(ArrowFace), p => p.Swell(Dart, new Shade(0xFFFFFF, 0xD8D8E4), 3));

    /// <summary>The point under the player's tag.</summary>
    public static readonly Sprite TagTail =
        Painter.Centred(nameof(TagTail), 40, 32, p => p.Shape("M-12 -8H12L0 8Z", Yellow.Cap, 8));

    /// <summary>A drop that points up, at a ball that is coming.</summary>
    public static readonly Sprite BallWarning = Painter.Icon(nameof(BallWarning), p =>
    {
        const string drop = "M0 -48L24 -24A34 34 0 1 1 -24 -24Z";
        p.Swell(drop, White, 22);
        p.Shape(drop, Fire);
    });

    /// <summary>The figure of eight that the hint's finger follows.</summary>
    public static readonly Sprite FingerPath = Painter.Centred(nameof(FingerPath), 400, 170, p =>
    {
        const int steps = 96;
        var points = Enumerable.Range(0, steps).Select(step => step * MathF.Tau / steps)
            .Select(t => new Vector2(MathF.Sin(t) * MathF.Abs(MathF.Sin(t)), MathF.Sin(2 * t)) * FingerSweep);
        p.Line(Polygon(points), Snow, 18);
    });

    /// <summary>The rim within which the stick's arrow moves.</summary>
    public static readonly Sprite StickDial = Painter.Centred(nameof(StickDial), 200, 200, p =>
    {
        p.Fill(Circle(92), Ink.WithAlpha(0.3f));
        p.Stroke(Circle(92), White.WithAlpha(0.85f), 6);
        p.Fill(Circle(9), White.WithAlpha(0.85f));
    });
}
