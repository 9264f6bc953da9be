/// <summary>The pictures of the items' particles and ground marks. The white ones take their item's colour.</summary>
static class ItemSprites
{
    /// <summary>The pool of colour under a pick-up.</summary>
    public static readonly Sprite Pad = Painter.Centred("Pad", 160, 160, art =>
    {
        art.Fill(Paths.Circle(70), Color.White.WithAlpha(0.28f));
        art.Stroke(Paths.Circle(70), Color.White, 10);
    });

    public static readonly Sprite Streak = Painter.Centred("Streak", 12, 128, art => art.Swell("M0 -60L3 -44L0 60L-3 -44Z", Color.White, 3));

    public static readonly Sprite Chevron = Painter.Centred("Chevron", 72, 56, art =>
        art.Line("M-22 12L0 -12L22 12", Palette.Green.Face, 13, 8, Color.White));

    public static readonly Sprite GaugeRing = Painter.Centred("Gauge ring", 148, 148, art => art.Stroke(Paths.Circle(65), Color.White, 14));

    public static readonly Sprite Fireball = Painter.Centred("Fireball", 80, 80, art => art.Fill(Paths.Circle(37), Color.White));
}
