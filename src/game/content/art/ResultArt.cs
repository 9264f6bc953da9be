using static Paths;
using static Palette;

/// <summary>The pictures of the result screen and the reward wheel.</summary>
public static class ResultArt
{
    public const float WheelFaceRadius = 360;
    const int WheelBulbs = 20;

    /// <summary>White, to be tinted slice by slice.</summary>
    public static readonly Sprite WheelFace = Painter.Centred(nameof(WheelFace), 2 * WheelFaceRadius, 2 * WheelFaceRadius,
        p => p.FillRadial(Circle(WheelFaceRadius), new Shade(Color.Hex(0xC4C4DC), White), WheelFaceRadius * 0.8f));

    /// <summary>What stands still over the turning face: the lit rim and the hub.</summary>
    public static readonly Sprite WheelRim = Painter.Centred(nameof(WheelRim), 840, 840, p =>
    {
        const float rim = WheelFaceRadius + 22;
        p.Stroke(Circle(WheelFaceRadius - 12), Ink.WithAlpha(0.18f), 22);
        p.Line(Circle(rim), Gold, 44, 14);
        for (int i = 0; i < WheelBulbs; i++)
        {
            var at = Polar(360f * i / WheelBulbs, rim);
            p.Fill(Circle(19, at.X, at.Y), White.WithAlpha(0.7f), blur: 5);
            p.Shape(Circle(11, at.X, at.Y), i % 2 == 0 ? White : Coral.Light, 5, Yellow.Text);
        }

        p.Fill(Circle(84, 0, 8), Ink.WithAlpha(0.3f), blur: 6);
        p.Shape(Circle(72), Gold, 14);
        p.Shape(Circle(52), Blue.Face, 8);
    });

    public static readonly Sprite WheelStand = Painter.Centred(nameof(WheelStand), 520, 180, p =>
    {
        p.Shape("M-80 -80H80L140 44H-140Z", new Shade(Yellow.Base, Yellow.Cap), 14);
        p.Shape(Box(-230, 30, 460, 48, 24), Snow, 14);
    });

    /// <summary>The rosette that a reward is presented on.</summary>
    public static readonly Sprite Medallion = Painter.Centred(nameof(Medallion), 520, 520, p =>
    {
        p.Shape(Star(20, 246, 220), Gold, 14);
        p.Shape(Circle(192), Blue.Face, 12);
        p.FillRadial(Circle(186), new Shade(White, White.WithAlpha(0)), 200);
    });
}
