/*
 * Turns household objects into karts with faces, each method adding one object's parts to the
 * builder it is given. Most bodies are discs or turned profiles rather than blobs, so a face may
 * need a Blob made only to place it. Gloss and Glow are switched between parts and carry over to
 * whatever is added next, so moving a line can change its finish.
 */
using static SkinPaints;

/// <summary>Everyday things that have come to life.</summary>
static class Curios
{
    public static void Cupcake(MeshBuilder m)
    {
        m.Wheels(Pink);
        m.Gloss = 0.2f;
        m.Puck(new(0, 0.5f, 0), 0.44f, 0.3f, 0xF6C98A, roundness: 0.3f);
        // Made directly rather than through the builder, so it adds no shape and only tells Face
        // where to go. Its radius of 0.445 keeps the face at the surface of the 0.44 disc.
        var paper = new Blob(new(0, 0.5f, 0), new(0.445f));
        m.Face(paper, 21, 9, 0.065f);
        using (m.Decals())
        {
            m.Around(14, pleat =>
            {
                // Pleats are 360 / 14 = 26 degrees apart, starting at the front. Leaving out 0 to
                // 2 and 12 to 13 clears about 51 degrees to either side for the face.
                if (pleat is > 2 and < 12)
                    m.Rod(new(0, 0.27f, 0.39f), new(0, 0.72f, 0.43f), 0.06f, 0.07f, 0xE8A95E);
            });
            // Sprinkles are left out unless the mesh is fine. Twelve of them run through the six
            // colours twice, and i % 2 slants every other one.
            m.Around(m.IsFine ? 12 : 0, i =>
                m.Rod(new(-0.03f, 0.95f, 0.47f), new(0.03f, 0.95f, 0.44f + i % 2 * 0.05f), 0.02f, 0.02f, Rainbow[i % 6]));
        }

        m.Gloss = 0.5f;
        m.Puck(new(0, 0.86f, 0), 0.55f, 0.15f, Coat, roundness: 0.9f);
        m.Puck(new(0, 1.05f, 0), 0.41f, 0.14f, Cream, roundness: 0.9f);
        m.Puck(new(0, 1.21f, 0), 0.26f, 0.12f, Coat, roundness: 0.9f);
        m.Gloss = 1;
        m.Sphere(new(0, 1.42f, 0), 0.13f, 0xE8243F);
        m.Tube(new(0, 1.5f, 0), new(0, 1.62f, 0), new(0.12f, 1.64f, 0), 0.018f, 0.018f, Leaf);
    }

    public static void Trophy(MeshBuilder m)
    {
        m.Kart(Coat, White);
        using var plinth = m.At(new Vector3(0, 0.55f, -0.02f));
        m.Gloss = 1;
        m.Glow = 0.12f;
        m.Lathe(Gold, new(0.28f, 0), new(0.26f, 0.07f), new(0.09f, 0.11f), new(0.09f, 0.24f));
        // Each point is a radius and a height. The bowl begins at 0.17, below the stem's top at
        // 0.24, so the stem ends inside it.
        m.Lathe(Gold, new(0, 0.17f), new(0.22f, 0.2f), new(0.39f, 0.38f), new(0.42f, 0.6f), new(0.42f, 0.78f));
        m.Torus(new(0, 0.78f, 0), 0.41f, 0.05f, Gold);
        m.Mirrored(() =>
        {
            m.Tube(new(0.4f, 0.66f, 0), new(0.72f, 0.8f, 0), new(0.66f, 0.52f, 0), 0.05f, 0.05f, Gold);
            m.Tube(new(0.66f, 0.52f, 0), new(0.6f, 0.36f, 0), new(0.33f, 0.33f, 0), 0.05f, 0.045f, Gold);
            m.Ellipsoid(new(0.13f, 0.17f, 0.16f), new(0.12f, 0.075f, 0.04f), Red, new(0, 0, 12));
        });
        // Only a guide for the face, matched to the turned bowl: at height 0.56 the profile's
        // radius is also about 0.415.
        var bowl = new Blob(new(0, 0.56f, 0), new(0.415f, 0.5f, 0.415f));
        m.Eyes(bowl, 23, 4);
        m.Cheeks(bowl, 40, -6);
        m.Laugh(bowl, -12);

        m.Gloss = 0;
        m.Ellipsoid(new(0, 0.78f, 0), new(0.37f, 0.15f, 0.37f), White);
        m.Star(new(0, 1.04f, 0), 0.19f, Coat, new(0, 0, -10));
    }

    public static void AlarmClock(MeshBuilder m)
    {
        m.Wheels(Gold);
        m.Box(new(0, 0.28f, 0), new(0.38f, 0.09f, 0.5f), Steel);
        using var middle = m.At(new(0, 0.84f, 0.02f), new(-12, 0, 0));
        m.Puck(default, 0.52f, 0.27f, Coat, new(90, 0, 0));
        m.Torus(new(0, 0, 0.25f), 0.42f, 0.04f, Gold, new(90, 0, 0));
        m.Rod(new(0, 0.5f, 0), new(0, 0.68f, 0), 0.03f, 0.03f, Steel);
        m.Rod(new(-0.06f, 0.7f, 0), new(0.06f, 0.7f, 0), 0.05f, 0.05f, Steel);
        m.Rod(new(0, 0, -0.25f), new(0, 0, -0.5f), 0.05f, 0.05f, Gold);
        m.Mirrored(() =>
        {
            m.Torus(new(0.13f, 0, -0.56f), 0.1f, 0.04f, Gold);
            // The frame's origin is the clock's centre, so the roll swings the bell around the
            // rim. The profile starts at 0.53, just clear of the case's radius of 0.52.
            using (m.At(default, new(0, 0, -36)))
                m.Lathe(Gold, new(0, 0.53f), new(0.25f, 0.53f), new(0.22f, 0.66f), new(0.12f, 0.74f), new(0, 0.76f));
        });

        // The hands double as a smile.
        var dial = m.Blob(new(0, 0, 0.25f), new(0.41f, 0.41f, 0.07f), White);
        m.Eyes(dial, 22, 14, 0.08f);
        m.Cheeks(dial, 40, -8);
        using var marks = m.Decals();
        m.Sphere(new(0, -0.15f, 0.32f), 0.042f, Red);
        // The dial bulges, and at 0.15 below its centre the surface is at 0.25 + 0.07 * sqrt(1 -
        // (0.15 / 0.41)^2) = 0.315, which is the hands' z.
        m.Rod(new(0, -0.15f, 0.315f), new(0.17f, -0.06f, 0.315f), 0.026f, 0.014f, Ink);
        m.Rod(new(0, -0.15f, 0.315f), new(-0.12f, -0.08f, 0.315f), 0.026f, 0.018f, Ink);
        // Around circles the y axis, so the quarter turn stands its ring up against the dial. On a
        // fine mesh, marks 0, 3, 6 and 9 are the large ones.
        using (m.At(new(0, 0, 0.285f), new(90, 0, 0)))
            m.Around(m.IsFine ? 12 : 4, hour => m.Sphere(new(0, 0, 0.335f), hour % 3 == 0 ? 0.03f : 0.018f, Navy));
    }

    public static void Teapot(MeshBuilder m)
    {
        m.Wheels(White, 0.18f, 0.18f);
        m.Puck(new(0, 0.36f, 0), 0.58f, 0.05f, White, roundness: 0.8f);
        m.Gloss = 1;
        var pot = m.Blob(new(0, 0.76f, 0), new(0.48f, 0.41f, 0.48f), Coat);
        m.HappyEyes(pot, 23, 10);
        m.Cheeks(pot, 36, -4);
        m.Laugh(pot, -8);
        // Gives yaws 130, 155, 180, 205 and 230, all behind the face. Even yaws go high and odd
        // ones low, so a step of 25 makes the zigzag; an even step would flatten it.
        for (var yaw = 130; yaw <= 230; yaw += 25)
            m.Patch(pot, yaw, yaw % 2 == 0 ? 24 : -4, new(8, 9), White);
        m.Torus(new(0, 1.1f, 0), 0.26f, 0.04f, Gold);
        m.Ellipsoid(new(0, 1.13f, 0), new(0.25f, 0.13f, 0.25f), White);
        m.Sphere(new(0, 1.31f, 0), 0.08f, Gold);
        m.Tube(new(-0.38f, 0.64f, 0), new(-0.7f, 0.64f, 0), new(-0.72f, 1.04f, 0), 0.15f, 0.07f, Coat);
        m.Torus(new(0.52f, 0.82f, 0), 0.2f, 0.055f, Gold, new(90, 0, 0));
        m.Gloss = 0;
        m.Sphere(new(-0.72f, 1.23f, 0), 0.07f, White);
        m.Sphere(new(-0.6f, 1.42f, -0.04f), 0.11f, White);
    }

    public static void Toadstool(MeshBuilder m)
    {
        m.Wheels(Leaf, tyre: DarkWood);
        m.Gloss = 0.2f;
        var stalk = m.Blob(new(0, 0.56f, 0.04f), new(0.42f, 0.38f, 0.44f), Cream);
        m.Rod(new(0, 0.66f, 0.02f), new(0, 1, -0.04f), 0.34f, 0.26f, Cream);
        m.Face(stalk, 23, 10);

        // The origin is the point where the stalk ends, so the cap can lean without leaving the
        // stalk.
        using var tilt = m.At(new(0, 1, -0.04f), new(-14, 0, 6));
        m.Puck(default, 0.55f, 0.1f, 0xF3D3B0, roundness: 0.9f);
        m.Gloss = 0.8f;
        m.Torus(new(0, 0.06f, 0), 0.57f, 0.075f, Coat);
        var cap = m.Dome(new(0, 0.06f, 0), new(0.64f, 0.5f, 0.64f), Coat);
        for (var spot = 0; spot < 6; spot++)
            m.Patch(cap, spot * 60 + 10, spot % 2 == 0 ? 32 : 22, new Vector2(spot % 2 == 0 ? 15 : 10), White);
        m.Patch(cap, 80, 74, new(15), White);
    }
}
