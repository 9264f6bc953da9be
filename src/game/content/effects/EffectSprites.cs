/// <summary>The pictures that particles, glows and the sky are made of.</summary>
static class EffectSprites
{
    /// <summary>
    /// White at zero alpha, so a fade to it thins out without darkening.
    /// </summary>
    static readonly Color Gone = Color.White.WithAlpha(0);
    static readonly Color Ember = Color.Hex(0xF0701A);

    /// <summary>
    /// Each smaller circle is shifted up, and the last one left as well, so the darker colours show
    /// mostly as a crescent at the lower right.
    /// </summary>
    public static readonly Sprite Puff = Painter.Centred("Puff", 80, 80, art =>
    {
        art.Fill(Paths.Circle(38), Color.Hex(0x86A6EC));
        art.Fill(Paths.Circle(35, 0, -1), Color.Hex(0xC6DAFF));
        art.Fill(Paths.Circle(30, -3, -5), Color.White);
    });

    /// <summary>
    /// The point is at the bottom and the round head on top. Particles that face their motion use
    /// this picture, so its orientation matters.
    /// </summary>
    public static readonly Sprite Drop = Painter.Centred("Drop", 40, 64, art =>
        art.Shape("M0 28Q-14 -4 -14 -13A14 14 0 0 1 14 -13Q14 -4 0 28Z", new Shade(0xFFFFFF, 0xA8ECFF), 3, Color.Hex(0x5CB8F5)));

    public static readonly Sprite Flake = Painter.Centred("Flake", 32, 32, art =>
        art.Fill(Paths.Circle(11), Color.White, blur: 2));

    /// <summary>
    /// The radius of 15 leaves 17 units to the edge as room for the blur; a larger circle could be
    /// cut off.
    /// </summary>
    public static readonly Sprite Glow = Painter.Centred("Glow", 64, 64, art => art.Fill(Paths.Circle(15), Color.White, blur: 7));

    public static readonly Sprite Sparkle = Painter.Centred("Sparkle", 48, 48, art => art.Fill(Paths.Sparkle(23), Color.White));

    /// <summary>
    /// 88 plus half the stroke reaches 93.5, just inside the half size of 96.
    /// </summary>
    public static readonly Sprite Ring = Painter.Centred("Ring", 192, 192, art => art.Stroke(Paths.Circle(88), Color.White, 11));

    /// <summary>
    /// Narrow end down, like Drop. It is white because Effects colours it through Colors.
    /// </summary>
    public static readonly Sprite Ray = Painter.Centred("Ray", 20, 64, art => art.Swell("M0 29L-6 -29H6Z", Color.White, 3));

    public static readonly Sprite Star = Painter.Centred("Star", 72, 72, art =>
        art.Shape(Paths.Star(5, 29, 15), Palette.Gold, 6));

    /// <summary>
    /// Both stars have nine points, so the white core lines up with the spikes around it.
    /// </summary>
    public static readonly Sprite Impact = Painter.Centred("Impact", 208, 208, art =>
    {
        art.Shape(Paths.Star(9, 92, 48), new Shade(0xFFEE70, 0xFFB020), 12, Ember);
        art.Fill(Paths.Star(9, 50, 26), Color.White);
    });

    public static readonly Sprite Warning = Painter.Centred("Warning", 200, 200, art =>
    {
        art.Stroke("M0 -76L76 56H-76Z", Color.White, 16);
        art.Stroke("M0 -24V10", Color.White, 16);
        art.Fill(Paths.Circle(9, 0, 33), Color.White);
    });

    public static readonly Sprite PlayerRing = Painter.Centred("Player ring", 200, 200, art =>
        art.Line(Paths.Circle(84), Color.Hex(0xFFB81F), 15, 11, Color.White.WithAlpha(0.9f)));

    public static readonly Sprite Cloud = Painter.Sprite("Cloud", 304, 116, art =>
    {
        // Painter.Sprite is given coordinates from the corner here, unlike the centred pictures,
        // so the origin is moved to the middle of the width and near the bottom, where the cloud's
        // flat base lies.
        using (art.At(152, 92))
        {
            art.Fill(
                "M-120 20Q-150 20 -146 -2Q-140 -26 -108 -22Q-104 -62 -58 -54Q-36 -98 14 -84Q52 -74 56 -40"
                + "Q98 -52 108 -16Q146 -18 146 4Q146 20 120 20Z",
                new Shade(Color.White, Color.White.WithAlpha(0.55f)));
        }
    });

    public static readonly Sprite Sun = Painter.Centred("Sun", 256, 256, art =>
    {
        art.FillRadial(Paths.Circle(127), new Shade(Color.Hex(0xFFFDF2, 0.8f), Gone), 127);
        art.Fill(Paths.Circle(42), Color.Hex(0xFFFBE0), blur: 2);
    });

    public static readonly Sprite Moon = Painter.Centred("Moon", 256, 256, art =>
    {
        // Fades to the same blue at zero alpha, which keeps the hue out to the rim.
        art.FillRadial(Paths.Circle(127), new Shade(Color.Hex(0x8FC8FF, 0.4f), Color.Hex(0x8FC8FF, 0)), 127);
        // The outer arc takes the long way round and the arc of radius 34 returns inside it,
        // biting out the upper right.
        art.Fill("M8 -42A42 42 0 1 0 40 14A34 34 0 0 1 8 -42Z", new Shade(0xFFFBE0, 0xFFE58A));
    });
}
