public static partial class Kit
{
    private static readonly ParticleStyle Scraps = new(Ornaments.Confetto)
    {
        Colors = Palette.Rainbow,
        Facing = ParticleFacing.Tumbling,
        Size = (13, 21),
        Angle = (0, 360),
        Spin = (-220, 220),
        Sway = 26,
        FadeOut = 0.2f,
    };

    /// <summary>Confetti that is thrown up and outwards, about as far as the reach, each time its effect is played.</summary>
    public static EffectView ConfettiBurst(float reach = 480, int count = 60)
    {
        const float drag = 3.2f;
        return Effect("Confetti", new ParticleEffect(Scraps with
        {
            Burst = count,
            Life = (1.5f, 2.4f),
            Spread = (0, 110),
            Speed = (reach * drag * 0.3f, reach * drag * 1.2f),
            Drag = drag,
            Gravity = 800,
        }));
    }

    /// <summary>Confetti that falls through an area, the screen unless told otherwise, for as long as it shows.</summary>
    /// <param name="playsByItself">When false, it waits for its effect to be played.</param>
    public static EffectView ConfettiRain(
        float width = Canvas.ScreenWidth, float height = Canvas.ScreenHeight, bool playsByItself = true)
    {
        const float speed = 240;
        var style = Scraps with
        {
            Rate = width / 55,
            Prewarm = playsByItself,
            Life = height / speed,
            Offset = new Vector3(0, height / 2, 0),
            Area = new Vector3(width / 2, 0, 0),
            Direction = -Vector3.UnitY,
            Speed = (speed * 0.7f, speed * 1.1f),
        };
        return Effect("ConfettiRain", new ParticleEffect(style) { PlayOnEnable = playsByItself });
    }

    private static EffectView Effect(string name, ParticleEffect effect) =>
        new EffectView(name) { Effect = effect }.With(new SceneObject("Particles").With(effect));
}
