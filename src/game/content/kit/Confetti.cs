/// <summary>Scraps of coloured paper that burst from this rectangle's centre or rain down through it.</summary>
public sealed class Confetti : LayoutRect
{
    private const float Gravity = 900;
    private const float Drag = 3.2f;
    private const float FadeSeconds = 0.4f;
    /// <summary>
    /// The speed at which drag cancels gravity: 900 / 3.2 = 281.25 units a second.
    /// </summary>
    private const float RainSpeed = Gravity / Drag;

    private readonly List<Scrap> scraps = [];
    private readonly int count;

    public Confetti(int count = 60) : base(nameof(Confetti))
    {
        this.count = count;
        Add(new Flight(this));
    }

    /// <summary>Whether scraps keep falling from the top edge while the rectangle shows; it needs a size for that.</summary>
    public bool Rains { get; set; }

    /// <summary>Throws every scrap up and outwards; they spread about as far as the reach.</summary>
    public void Burst(float reach = 480)
    {
        var chance = Chance.Effects;
        foreach (var scrap in Scraps())
        {
            // Against drag alone a speed v carries v / Drag in all, so multiplying by Drag turns
            // the reach into a distance: 480 gives 120 to 528 units. Scraps still in flight start
            // over.
            var direction = -Paths.Polar(chance.Range(-110f, 110f), 1);
            scrap.Launch(Vector2.Zero, direction * reach * Drag * chance.Range(0.25f, 1.1f), chance.Range(1.5f, 2.4f));
        }
    }

    /// <summary>
    /// Only hides the scraps; they stay in the list for the next burst or rain.
    /// </summary>
    public void Clear() => scraps.ForEach(static scrap => scrap.Remove());

    // Made on first use: most screens never celebrate.
    private List<Scrap> Scraps()
    {
        while (scraps.Count < count)
        {
            var color = Palette.Rainbow[scraps.Count % Palette.Rainbow.Count];
            scraps.Add(new Scrap(Add(new Image(Ornaments.Confetto).Tinted(color).Hidden())));
        }
        return scraps;
    }

    private void Advance(float seconds)
    {
        float fallSeconds = Height / RainSpeed;
        // Without rain the list is taken as it is, so a frame alone creates no scraps.
        foreach (var scrap in Rains ? Scraps() : scraps)
        {
            if (scrap.IsFlying)
            {
                scrap.Fly(seconds);
            }
            else if (Rains && Chance.Effects.Value * fallSeconds < 2 * seconds)
            {
                // The chance of 2 * seconds / fallSeconds per frame makes an idle scrap wait about
                // half a fall on average, which staggers the rain. With a height of 1125 a fall
                // takes 4 seconds and the wait averages 2.
                var start = new Vector2(Chance.Effects.Range(-0.5f, 0.5f) * Width, Height / 2);
                // Starts at the terminal speed, so it falls evenly and its time runs out near the
                // bottom edge.
                scrap.Launch(start, new Vector2(0, -RainSpeed), fallSeconds);
            }
        }
    }

    private sealed class Scrap(Image image)
    {
        private Vector2 velocity;
        private float secondsLeft;
        private float spin;

        public bool IsFlying => image.Active;

        public void Launch(Vector2 from, Vector2 speed, float seconds)
        {
            (velocity, secondsLeft, spin) = (speed, seconds, Chance.Effects.Range(4f, 10f));
            image.AnchoredPosition = from;
            image.Active = true;
            // A step of zero time sets angle, scale and alpha before the scrap is first drawn, and
            // hides it again if it was given no time.
            Fly(0);
        }

        public void Fly(float seconds)
        {
            secondsLeft -= seconds;
            float flutter = secondsLeft * spin;
            velocity += (new Vector2(MathF.Sin(flutter / 2) * Gravity / 3, -Gravity) - velocity * Drag) * seconds;
            image.AnchoredPosition += velocity * seconds;
            image.Angle = flutter * 25;
            image.LocalScale = new Vector3(1, 0.65f + 0.45f * MathF.Cos(flutter * 1.5f), 1);
            image.Alpha = Scalar.Clamp01(secondsLeft / FadeSeconds);
            image.Active = secondsLeft > 0;
        }

        public void Remove() => image.Active = false;
    }

    private sealed class Flight(Confetti confetti) : Component
    {
        protected override void OnFrame() => confetti.Advance(Time.RealDelta);

        /// <summary>
        /// Otherwise scraps would hang where they stopped when the rectangle shows again.
        /// </summary>
        protected override void OnDisable() => confetti.Clear();
    }
}
