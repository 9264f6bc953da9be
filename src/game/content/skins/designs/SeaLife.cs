/*
 * Builds three sea creatures on the caller's MeshBuilder, each starting from wheels and one large
 * Blob for the body. That Blob is then handed to the calls that paint the belly and set the face,
 * so these follow its shape, while fins, tails and claws have fixed coordinates and must be moved
 * by hand. The narwhal and the shark share the Belly paint.
 */
using static SkinPaints;

/// <summary>Those who would rather be in the water.</summary>
static class SeaLife
{
    static readonly Paint Belly = 0xE4F6FF;

    public static void Narwhal(MeshBuilder m)
    {
        m.Wheels(Glass);
        var body = m.Blob(new(0, 0.68f, 0.08f), new(0.52f, 0.47f, 0.6f), Coat);
        m.Patch(body, 0, -40, new(62, 38), Belly);
        // Face works out the rest from the eyes: with spread 28 and pitch 18, the cheeks land at
        // 45 and 3, and the smile at pitch 5.
        m.Face(body, 28, 18, 0.075f);
        m.Tube(new(0, 0.6f, -0.3f), new(0, 0.55f, -0.85f), new(0, 1.05f, -0.82f), 0.3f, 0.09f, Coat);
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.19f, 1.18f, -0.82f), new(0.23f, 0.11f, 0.06f), Coat, new(0, 0, 30));
            m.Ellipsoid(new(0.57f, 0.62f, 0.06f), new(0.2f, 0.05f, 0.13f), Coat, new(0, 0, -15));
        });

        // The 28 degree tilt sets the ring square to the horn, which runs 0.38 forward over a rise
        // of 0.75, about 27 degrees.
        m.Torus(new(0, 1.08f, 0.37f), 0.12f, 0.04f, Gold, new(28, 0, 0));
        m.Glow = 0.35f;
        m.Crystal(new(0, 0.95f, 0.3f), new(0, 1.7f, 0.68f), 0.125f, Trinkets.Ice, shoulder: 0.45f);
        for (var gem = 0; gem < 3; gem++)
        {
            // Crystals fan backward from the body's centre at -8, -32 and -56 degrees. They start
            // at 0.35, inside the body, so no gap shows at the root, and only the outer part
            // emerges.
            using (m.At(body.Center, new(-8 - gem * 24, 0, 0)))
                m.Crystal(new(0, 0.35f, 0), new(0, 0.74f - gem * 0.02f, 0), 0.085f, Trinkets.Ice);
        }
        m.Sparkle(new(0.27f, 1.5f, 0.6f), 0.11f, Glass);
    }

    public static void Shark(MeshBuilder m)
    {
        m.Wheels(White);
        var body = m.Blob(new(0, 0.68f, 0.06f), new(0.47f, 0.44f, 0.68f), Coat);
        m.Patch(body, 0, -36, new(68, 42), Belly);
        m.Patch(body, 0, -14, new(40, 15), 0x8E2450, layer: 2);
        m.Eyes(body, 36, 24, 0.055f, withWhites: true);
        m.Frown(body, 35, 37, Ink);
        for (var tooth = -2; tooth <= 2; tooth++)
        {
            // Pitches of -3, -4 and -7 from the middle tooth outward follow the curve of the mouth
            // patch, whose upper edge lies at -14 + 15 = 1 degree.
            using (m.On(body, tooth * 13, -3 - tooth * tooth))
                m.Rod(new(0, 0, 0.005f), new(0, -0.085f, 0.025f), 0.042f, 0.008f, White);
        }

        m.Tube(new(0, 0.66f, -0.3f), new(0, 0.62f, -0.7f), new(0, 0.8f, -0.85f), 0.3f, 0.1f, Coat);
        m.Mirrored(() => m.Ellipsoid(new(0.58f, 0.6f, 0.02f), new(0.26f, 0.05f, 0.14f), DarkCoat, new(0, 25, -18)));
        m.Torus(new(0, 0.66f, -0.38f), 0.38f, 0.095f, White, new(90, 0, 0), stripe: Red);
        // Turned so that local x runs along the shark's length, with positive x toward the nose.
        // The fins below can then be drawn as flat side views, and their negative x values lie
        // toward the tail.
        using var profile = m.At(default, new(0, -90, 0));
        m.Pillow(DarkCoat, 0.09f, new(0.36f, 1), new(0.16f, 1.36f), new(-0.24f, 1.6f), new(-0.16f, 1.26f), new(-0.24f, 1));
        m.Pillow(DarkCoat, 0.07f, new(-0.72f, 0.8f), new(-0.84f, 1.14f), new(-1.1f, 1.32f), new(-1, 0.84f), new(-1.1f, 0.5f),
            new(-0.86f, 0.58f));
    }

    public static void Crab(MeshBuilder m)
    {
        m.Wheels(Cream, 0.18f, 0.18f);
        var shell = m.Blob(new(0, 0.56f, 0), new(0.58f, 0.33f, 0.52f), Coat);
        m.Patch(shell, 0, -32, new(50, 28), Cream);
        // The mouth spans pitch 4.4 to 23.6, and Laugh sets the tongue within it, centred on 14 -
        // 12 * 0.35 = 9.8.
        m.Laugh(shell, 14, 12);
        m.Cheeks(shell, 32, 18);
        m.BothSides(side =>
        {
            m.Rod(new(side * 0.15f, 0.8f, 0.2f), new(side * 0.18f, 1, 0.23f), 0.05f, 0.045f, Coat);
            using (m.On(m.Blob(new(side * 0.18f, 1.09f, 0.24f), new(0.135f), White), 0, 5))
                m.Eye(0.068f);
        });
        m.Mirrored(() =>
        {
            m.Tube(new(0.45f, 0.6f, 0.15f), new(0.66f, 0.6f, 0.22f), new(0.58f, 0.92f, 0.26f), 0.07f, 0.07f, DarkCoat);
            m.Tube(new(0.62f, 1.02f, 0.27f), new(0.8f, 1.3f, 0.3f), new(0.56f, 1.45f, 0.32f), 0.17f, 0.035f, Coat);
            m.Tube(new(0.54f, 1.03f, 0.27f), new(0.38f, 1.14f, 0.3f), new(0.43f, 1.33f, 0.32f), 0.1f, 0.025f, Coat);
            m.Tube(new(0.45f, 0.58f, -0.12f), new(0.72f, 0.72f, -0.16f), new(0.74f, 0.42f, -0.16f), 0.06f, 0.03f, DarkCoat);
            m.Tube(new(0.36f, 0.58f, -0.3f), new(0.6f, 0.76f, -0.5f), new(0.62f, 0.46f, -0.6f), 0.06f, 0.03f, DarkCoat);
        });
        m.Star(new(0, 0.87f, -0.18f), 0.2f, Gold, new(-105, 0, 20));
    }
}
