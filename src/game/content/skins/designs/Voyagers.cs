/*
 * Builds five craft on the caller's MeshBuilder, most with a face or a pilot, beginning with the
 * wheels in each method. Larger assemblies are drawn inside At frames, which nest, so a part's
 * coordinates count from the innermost open frame and not from the ground. A frame or finish held
 * by a using declaration stays open to the end of its block, and Gloss stays as set until it is
 * changed. Moving a line past one of these therefore changes where the part lands or how it
 * shines.
 */
using static SkinPaints;

/// <summary>Craft built for the air, the sea and the stars.</summary>
static class Voyagers
{
    public static void Saucer(MeshBuilder m)
    {
        Paint alien = 0xA6F05A;
        m.Wheels(Glass, 0.18f, 0.18f);
        m.Ellipsoid(new(0, 0.5f, 0), new(0.68f, 0.2f, 0.68f), Coat);
        m.Torus(new(0, 0.66f, 0), 0.36f, 0.06f, White);
        // One lamp is described and repeated ten times around the hull. At a distance of 0.57 the
        // hull's surface is about 0.61 high, so a lamp centred at 0.59 sits half sunk in it.
        using (m.Decals(glow: 1))
            m.Around(10, _ => m.Sphere(new(0, 0.59f, 0.57f), 0.06f, 0xFFEE70));

        var head = m.Blob(new(0, 0.95f, 0), new(0.38f, 0.33f, 0.34f), alien);
        using (m.On(head, 0, 16))
            m.Eye(0.095f, withWhite: true);
        m.Smile(head, -20, 0.09f);
        m.Mirrored(() =>
        {
            m.Tube(new(0.14f, 1.2f, 0), new(0.16f, 1.43f, 0), new(0.3f, 1.49f, 0), 0.03f, 0.025f, alien);
            m.Sphere(new(0.32f, 1.5f, 0), 0.08f, Pink);
        });
    }

    public static void Rocket(MeshBuilder m)
    {
        m.Wheels(Coat, 0.18f, 0.22f);
        m.Box(new(0, 0.25f, 0), new(0.36f, 0.07f, 0.46f), Steel);
        // Stays open to the end of the method, so the whole rocket leans 8 degrees forward and
        // stands 0.4 up, while the wheels and base above stay level.
        using var launch = m.At(new(0, 0.4f, -0.1f), new(8, 0, 0));
        m.Lathe(White, new(0, 0), new(0.28f, 0), new(0.4f, 0.26f), new(0.42f, 0.55f), new(0.35f, 0.86f), new(0, 0.86f));
        // Lathe points are a radius and a height. The nose starts at 0.82, below the hull's top at
        // 0.86, so the two overlap, and the gold ring hides the seam.
        m.Lathe(Coat, new(0, 0.82f), new(0.38f, 0.82f), new(0.28f, 1.02f), new(0.12f, 1.24f), new(0, 1.34f));
        m.Torus(new(0, 0.82f, 0), 0.355f, 0.035f, Gold);
        m.Puck(new(0, 0.02f, 0), 0.32f, 0.07f, Coat);
        m.Mirrored(() =>
        {
            m.Pillow(Coat, 0.07f, new(0.32f, 0.62f), new(0.64f, 0.4f), new(0.74f, -0.02f), new(0.52f, 0.14f), new(0.28f, 0.1f));
            m.Rod(new(0.17f, 0.3f, -0.25f), new(0.19f, 0.24f, -0.48f), 0.1f, 0.13f, Steel);
            m.Flame(new(0.2f, 0.24f, -0.64f), new(0.24f, 0.32f, -1), 0.13f, Orange, Lamp);
        });

        // Nested in the launch frame, so the two tilts add up: 8 - 6 leaves the window leaning 2
        // degrees.
        using var window = m.At(new(0, 0.48f, 0.4f), new(-6, 0, 0));
        m.Porthole(0.22f, Gold);
        // An undrawn Blob at the window's centre, as wide as the porthole and only 0.068 deep,
        // lends the face a gently curved surface.
        m.Face(new Blob(default, new(0.22f, 0.22f, 0.068f)), 24, 10, 0.05f);
    }

    public static void Biplane(MeshBuilder m)
    {
        m.Wheels(Cream, 0.2f, 0.16f);
        m.Rod(new(0, 0.58f, 0.25f), new(0, 0.66f, -0.75f), 0.33f, 0.11f, Coat);
        m.Torus(new(0, 0.58f, 0.42f), 0.25f, 0.07f, Gold, new(90, 0, 0));
        m.Propeller(new(0, 0.58f, 0.63f), 0.4f, Cream);
        m.Box(new(0, 0.45f, 0.14f), new(0.8f, 0.045f, 0.22f), Cream, roundness: 0.6f);
        m.Box(new(0, 1.36f, -0.02f), new(0.84f, 0.045f, 0.22f), Coat, new(-8, 0, 0), roundness: 0.6f);
        m.Ellipsoid(new(0, 0.7f, -0.76f), new(0.38f, 0.035f, 0.14f), Cream);
        m.Ellipsoid(new(0, 0.9f, -0.8f), new(0.04f, 0.24f, 0.15f), Coat, new(-20, 0, 0));
        m.Mirrored(() =>
        {
            // The struts run from the lower wing's centre line to the upper wing's, so their ends
            // must follow if either wing moves.
            m.Rod(new(0.6f, 0.46f, 0.14f), new(0.62f, 1.34f, -0.02f), 0.028f, 0.028f, Wood);
            m.Rod(new(0.42f, 0.16f, -0.35f), new(0.1f, 0.55f, -0.4f), 0.035f, 0.035f, Steel);
            using (m.Decals())
                m.Star(new(0.52f, 1.4f, -0.02f), 0.15f, White, new(-98, 0, 0));
        });

        // Pigs do fly.
        m.Gloss = 0.3f;
        var head = m.Blob(new(0, 1.02f, 0), new(0.3f, 0.26f, 0.27f), 0xFFB7C0);
        m.Eyes(head, 30, 12, 0.052f);
        m.Ellipsoid(new(0, 0.97f, 0.27f), new(0.1f, 0.07f, 0.05f), Pink);
        m.Scarf(new(0, 0.82f, -0.02f), 0.22f, White);
        m.Mirrored(() =>
        {
            m.Rod(new(0.22f, 1.15f, 0), new(0.36f, 1.22f, 0.08f), 0.08f, 0.02f, Pink);
            using (m.On(head, 24, 46))
                m.Porthole(0.07f, DarkWood);
            using (m.Decals())
                m.Sphere(new(0.035f, 0.97f, 0.312f), 0.017f, DarkWood);
        });
    }

    public static void Submarine(MeshBuilder m)
    {
        m.Wheels(Glass);
        var hull = m.Blob(new(0, 0.6f, 0), new(0.47f, 0.4f, 0.7f), Coat);
        m.Face(hull, 27, 14, 0.075f);
        m.Superellipsoid(new(0, 1.02f, -0.06f), new(0.22f, 0.19f, 0.28f), Coat, 0.4f, 1);
        m.Superellipsoid(new(0, 1.19f, -0.06f), new(0.25f, 0.04f, 0.31f), White, 0.6f, 1);
        m.Tube(new(0, 1.2f, -0.08f), new(0, 1.62f, -0.14f), new(0, 1.56f, 0.12f), 0.055f, 0.08f, Steel);
        using (m.At(new Vector3(0, 1.56f, 0.19f)))
            m.Porthole(0.085f, Red);
        m.Mirrored(() =>
        {
            // A spread of 90 is the hull's flank, so this pair sits 18 degrees ahead of it and the
            // next 12 behind. Mirrored makes four portholes in all.
            using (m.On(hull, 72, 18))
                m.Porthole(0.1f, White);
            using (m.On(hull, 102, 18))
                m.Porthole(0.1f, White);
        });
        m.Ellipsoid(new(0, 0.72f, -0.6f), new(0.04f, 0.38f, 0.16f), Red, new(-15, 0, 0));
        m.Ellipsoid(new(0, 0.6f, -0.6f), new(0.46f, 0.04f, 0.15f), Red);
        m.Propeller(new(0, 0.6f, -0.82f), 0.27f, White);
    }

    public static void Longship(MeshBuilder m)
    {
        Paint beard = 0xF07A2B;
        m.Wheels(Gold, 0.18f, 0.18f, DarkWood);
        m.Gloss = 0.3f;
        m.Superellipsoid(new(0, 0.42f, 0), new(0.42f, 0.23f, 0.7f), Wood, 0.6f, 1);
        m.Tube(new(0, 0.38f, 0.5f), new(0, 0.4f, 0.8f), new(0, 0.62f, 0.78f), 0.15f, 0.06f, Wood);
        m.Sphere(new(0, 0.66f, 0.78f), 0.075f, Gold);
        m.Ellipsoid(new(0, 0.72f, 0.06f), new(0.3f, 0.22f, 0.26f), Coat);
        m.Tube(new(0, 0.42f, -0.5f), new(0, 0.55f, -0.98f), new(0, 0.98f, -0.78f), 0.16f, 0.05f, Wood);
        m.Mirrored(() =>
        {
            for (var shield = -1; shield <= 1; shield++)
            {
                // The outer shields move in from 0.43 to 0.39 and turn 14 degrees, to follow the
                // hull as it narrows toward both ends.
                using var hung = m.At(new(0.43f - shield * shield * 0.04f, 0.55f, shield * 0.28f), new(0, shield * -14, 0));
                m.Ellipsoid(default, new(0.04f, 0.135f, 0.135f), shield == 0 ? White : Coat);
                using (m.Decals())
                    m.Sphere(new(0.025f, 0, 0), 0.042f, Gold);
            }
        });

        m.Rod(new(0, 0.5f, -0.46f), new(0, 1.66f, -0.46f), 0.04f, 0.035f, DarkWood);
        m.Rod(new(-0.58f, 1.55f, -0.42f), new(0.58f, 1.55f, -0.42f), 0.035f, 0.035f, DarkWood);
        for (var strip = -2; strip <= 2; strip++)
        {
            // The square makes the sail belly forward: z is -0.33 in the middle, -0.352 next to it
            // and -0.418 at the edges. Strips are 0.2 apart but 0.224 wide, so they overlap and
            // leave no slits.
            var place = new Vector3(strip * 0.2f, 1.19f, -0.33f - strip * strip * 0.022f);
            // Comparing with 0 is right for negative strips too, as -1 % 2 is -1 in C#. Strips -2,
            // 0 and 2 take the Coat.
            var paint = strip % 2 == 0 ? Coat : White;
            m.Box(place, new(0.112f, 0.35f, 0.035f), paint, new(0, strip * 12, 0), roundness: 0.3f);
        }

        // The scale works from this frame's origin and not from the head, so it also lifts what it
        // enlarges: the head's 0.9 becomes 0.9 * 1.16 - 0.02, about 1.02.
        using var viking = m.At(new(0, -0.02f, -0.04f), scale: 1.16f);
        var head = m.Blob(new(0, 0.9f, 0.14f), new(0.29f, 0.28f, 0.27f), Peach);
        m.Eyes(head, 25, 6, 0.05f);
        m.Rod(new(0, 0.66f, 0.28f), new(0, 0.58f, 0.42f), 0.16f, 0.06f, beard);
        m.Sphere(new(0, 0.87f, 0.41f), 0.055f, Pink);
        // For the helmet, but it holds for all that is drawn after it, so the face and beard have
        // to come earlier.
        m.Gloss = 1;
        m.Ellipsoid(new(0, 1.07f, 0.12f), new(0.28f, 0.2f, 0.26f), Steel);
        m.Torus(new(0, 1.04f, 0.12f), 0.27f, 0.04f, Gold, new(-8, 0, 0));
        m.Mirrored(() =>
        {
            m.Tube(new(0.24f, 1.1f, 0.12f), new(0.48f, 1.12f, 0.14f), new(0.44f, 1.38f, 0.18f), 0.08f, 0.02f, Cream);
            m.Tube(new(0.04f, 0.79f, 0.41f), new(0.2f, 0.78f, 0.42f), new(0.23f, 0.64f, 0.34f), 0.045f, 0.035f, beard);
        });
    }
}
