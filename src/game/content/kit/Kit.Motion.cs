// Decoration that moves by itself. It runs in real time, so it goes on while the match is paused.
public static partial class Kit
{
    /// <summary>Slowly turning light behind a prize.</summary>
    public static Image Rays(float size = 1000, Color? color = null) =>
        new Image(Ornaments.Rays).Named(nameof(Rays)).Tinted(color ?? Color.Hex(0xB8E8FF, 0.85f)).Sized(size).Spinning(-14);

    /// <summary>Glints that twinkle in a ring around a prize.</summary>
    public static LayoutRect Twinkles(float radius, int count = 7)
    {
        const float goldenAngle = 137.5f;
        var ring = new LayoutRect(nameof(Twinkles));
        for (int i = 0; i < count; i++)
        {
            var at = Paths.Polar(40 + i * goldenAngle, radius * (1 - i % 3 * 0.11f));
            var glint = ring.Add(Icon(Ornaments.Sparkle, 62 - i % 3 * 14).At(at.X, at.Y));
            glint.Color = i % 3 == 1 ? Palette.Yellow.Light : Palette.White;
            float phase = i * 0.37f;
            glint.Add(new Motion(seconds => glint.UniformScale = 0.6f + 0.4f * Wave(seconds / 1.5f + phase)));
        }
        return ring;
    }

    extension<T>(T rect) where T : LayoutRect
    {
        /// <summary>Turns for ever; positive is anticlockwise.</summary>
        public T Spinning(float degreesPerSecond) =>
            rect.With(new Motion(seconds => rect.Angle = seconds * degreesPerSecond % 360));

        /// <summary>Swells and shrinks for ever. It owns the scale, so tween a parent instead.</summary>
        public T Breathing(float amount = 0.03f, float period = 1.4f) =>
            rect.With(new Motion(seconds => rect.UniformScale = 1 + amount * Wave(seconds / period)));

        /// <summary>Rocks from side to side for ever.</summary>
        public T Rocking(float degrees = 6, float period = 2) =>
            rect.With(new Motion(seconds => rect.Angle = degrees * Wave(seconds / period)));
    }

    private static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    private sealed class Motion(Action<float> pose) : Component
    {
        private float seconds;

        protected override void OnFrame() => pose(seconds += Time.RealDelta);
    }
}
