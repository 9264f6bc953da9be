/*
 * Models small animals by adding primitive shapes to a MeshBuilder, one static method per skin.
 * SkinDesigns lists these methods and names each mesh after its method, so renaming one changes
 * the key by which the skin table finds it. Order matters within a method: a Gloss assignment
 * holds for the parts added after it, and a frame opened with using moves the parts added until it
 * is disposed. Features of a face or belly are placed by yaw and pitch on the Blob returned for
 * that part.
 */
using static SkinPaints;

/// <summary>Animals of field and pond that roll on wheels of their own.</summary>
static class Critters
{
    public static void Duck(MeshBuilder m)
    {
        m.Wheels(Orange);
        m.Ellipsoid(new(0, 0.52f, -0.04f), new(0.5f, 0.36f, 0.64f), Coat);
        m.Tube(new(0, 0.55f, -0.4f), new(0, 0.6f, -0.7f), new(0, 0.92f, -0.75f), 0.22f, 0.04f, Coat);
        m.Mirrored(() => m.Ellipsoid(new(0.46f, 0.66f, -0.12f), new(0.08f, 0.17f, 0.3f), Coat, new(18, 0, 12)));
        var head = m.Blob(new(0, 1.04f, 0.22f), new(0.36f), Coat);
        m.Eyes(head, 30, 12);
        m.Cheeks(head, 48, -5);
        // The head's front is at z = 0.22 + 0.36 = 0.58, so the bill is centred on the surface and
        // its rear half stays inside the head.
        m.Ellipsoid(new(0, 0.98f, 0.58f), new(0.19f, 0.06f, 0.17f), 0xFF7A26, new(-10, 0, 0));
        m.Ellipsoid(new(0, 0.91f, 0.54f), new(0.15f, 0.045f, 0.14f), 0xF0601A);

        // Lasts to the end of the method, so the parts below count from the head's centre and tilt
        // together. The first disc, at 0.34, starts just within the head's radius of 0.36.
        using var cap = m.At(head.Center, new(-10, 0, 10));
        m.Puck(new(0, 0.34f, 0), 0.19f, 0.05f, 0x3D7BFF);
        m.Puck(new(0, 0.42f, 0), 0.24f, 0.055f, White, roundness: 0.8f);
        m.Sphere(new(0, 0.5f, 0), 0.055f, Red);
    }

    public static void FrogPrince(MeshBuilder m)
    {
        m.Wheels(Gold, 0.21f, 0.29f);
        var body = m.Blob(new(0, 0.66f, 0.02f), new(0.55f, 0.42f, 0.58f), Coat);
        m.Patch(body, 0, -26, new(48, 30), 0xF2FBC8);
        m.Cheeks(body, 40, 14);
        m.Smile(body, 22, 0.17f);
        m.BothSides(side =>
        {
            var socket = m.Blob(new(side * 0.27f, 1.05f, 0.22f), new(0.2f), Coat);
            // The eye is set on a copy of the socket shrunk from 0.2 to 0.18, which sinks it by
            // 0.02. Multiplying by the side turns each eye 8 degrees outwards.
            using (m.On(socket with { Radii = new(0.18f) }, side * 8, 10))
                m.Eye(0.08f, withWhite: true);
        });
        m.Crown(new(0, 1.14f, -0.14f), new(-12, 0, 0), 1.1f);
    }

    public static void Bee(MeshBuilder m)
    {
        Paint stripe = 0x4A3860;
        m.Wheels(White);
        m.Gloss = 0.35f;
        m.Ellipsoid(new(0, 0.66f, -0.2f), new(0.45f, 0.43f, 0.55f), Coat);
        // The quarter turn lays the disc's axis along z, the length of the body. A stripe must be
        // wider than the body where it sits: at z = -0.48 the body's half width is 0.45 * sqrt(1 -
        // (0.28 / 0.55)^2) = 0.39, against the second stripe's 0.41.
        m.Puck(new(0, 0.66f, -0.15f), 0.47f, 0.1f, stripe, new(90, 0, 0));
        m.Puck(new(0, 0.66f, -0.48f), 0.41f, 0.085f, stripe, new(90, 0, 0));
        m.Rod(new(0, 0.68f, -0.7f), new(0, 0.78f, -0.98f), 0.1f, 0.015f, stripe);
        m.Face(m.Blob(new(0, 0.76f, 0.3f), new(0.41f, 0.39f, 0.37f), Coat));
        m.Mirrored(() =>
        {
            m.Tube(new(0.12f, 1.09f, 0.3f), new(0.14f, 1.36f, 0.3f), new(0.24f, 1.38f, 0.42f), 0.022f, 0.022f, stripe);
            m.Sphere(new(0.25f, 1.38f, 0.43f), 0.065f, stripe);
            using (m.Finish(gloss: 0.7f, glow: 0.4f))
                m.Ellipsoid(new(0.38f, 1.22f, -0.26f), new(0.33f, 0.04f, 0.19f), 0xD9F5FF, new(25, 20, 38));
        });
    }

    public static void Snail(MeshBuilder m)
    {
        Paint skin = 0xFFE08A;
        m.Wheels(Red, 0.17f, 0.24f);
        m.Ellipsoid(new(0, 0.34f, -0.08f), new(0.4f, 0.19f, 0.72f), skin);
        m.Tube(new(0, 0.36f, 0.25f), new(0, 0.45f, 0.48f), new(0, 0.72f, 0.44f), 0.24f, 0.22f, skin);
        var head = m.Blob(new(0, 0.8f, 0.44f), new(0.3f, 0.26f, 0.27f), skin);
        m.Laugh(head, -4, 15);
        m.Cheeks(head, 42, 6);
        m.BothSides(side =>
        {
            m.Rod(new(side * 0.1f, 0.98f, 0.44f), new(side * 0.18f, 1.2f, 0.46f), 0.05f, 0.04f, skin);
            // The eyeball's underside, at 1.28 - 0.125 = 1.155, lies below the stalk's end at 1.2,
            // so the two join without a gap.
            using (m.On(m.Blob(new(side * 0.19f, 1.28f, 0.47f), new(0.125f), White), 0, 0))
                m.Eye(0.062f);
        });

        // Each whorl of the shell is smaller than the last and set off from it, which reads as a spiral.
        m.Ellipsoid(new(0, 0.88f, -0.25f), new(0.33f, 0.5f, 0.5f), Coat);
        m.Mirrored(() =>
        {
            // The whorls' outer edges lie at x = 0.39, 0.44 and 0.47, past the 0.33 of the shell
            // itself, so each shows beyond the one before. Widening one without moving the next
            // outwards would bury the next.
            m.Ellipsoid(new(0.2f, 0.9f, -0.29f), new(0.19f, 0.35f, 0.35f), Cream);
            m.Ellipsoid(new(0.27f, 0.87f, -0.31f), new(0.17f, 0.27f, 0.27f), Coat);
            m.Ellipsoid(new(0.37f, 0.88f, -0.27f), new(0.1f, 0.14f, 0.14f), Cream);
            m.Rod(new(0.2f, 0.5f, -0.55f), new(0.24f, 0.58f, -0.8f), 0.07f, 0.09f, Steel);
            m.Flame(new(0.25f, 0.6f, -0.88f), new(0.28f, 0.7f, -1.12f), 0.07f, Orange, Lamp);
        });
    }

    public static void Owl(MeshBuilder m)
    {
        m.Wheels(Gold);
        m.Gloss = 0.25f;
        var body = m.Blob(new(0, 0.76f, 0), new(0.51f, 0.56f, 0.5f), Coat);
        m.Patch(body, 0, -30, new(38, 28), Cream);
        m.Mirrored(() =>
        {
            m.Patch(body, 24, 17, new(24, 22), White);
            m.Rod(new(0.3f, 1.12f, 0.05f), new(0.52f, 1.3f, 0.05f), 0.12f, 0.02f, DarkCoat);
            using (m.At(new(0.4f, 0.72f, 0.02f), new(0, 12, -28)))
                m.Feathers(0.42f, 25, DarkCoat, Coat, DarkCoat);
            using (m.On(body, 24, 17))
                m.Torus(default, 0.165f, 0.022f, Gold, new(90, 0, 0));
            // The belly patch already covers this spot, so the mark goes on layer 2 to lie over
            // it.
            m.Patch(body, 15, -22, new(5, 7), Wood, layer: 2);
        });
        // The middle mark stays outside Mirrored, which would add it twice in the same place.
        m.Patch(body, 0, -36, new(5, 7), Wood, layer: 2);
        m.Eyes(body, 23, 17, 0.1f);
        m.Rod(new(0, 0.82f, 0.5f), new(0, 0.7f, 0.55f), 0.065f, 0.015f, Gold);

        using var cap = m.At(new(0, 1.3f, 0), new(-6, 0, 8));
        m.Puck(default, 0.25f, 0.09f, Navy);
        m.Box(new(0, 0.11f, 0), new(0.33f, 0.035f, 0.33f), Navy, new(0, 45, 0), roundness: 0.2f);
        m.Tube(new(0, 0.16f, 0), new(-0.42f, 0.2f, 0.12f), new(-0.38f, 0, 0.14f), 0.018f, 0.018f, Gold);
        m.Rod(new(-0.38f, 0, 0.14f), new(-0.38f, -0.1f, 0.14f), 0.025f, 0.05f, Gold);
    }

    public static void LuckyCat(MeshBuilder m)
    {
        m.Wheels(Gold, 0.18f, 0.18f);
        m.Box(new(0, 0.34f, 0), new(0.48f, 0.13f, 0.56f), Coat, roundness: 0.65f);
        m.Gloss = 0.9f;
        m.Ellipsoid(new(0, 0.66f, -0.05f), new(0.37f, 0.33f, 0.35f), White);
        m.Tube(new(0, 0.5f, -0.35f), new(0.1f, 0.5f, -0.75f), new(0.16f, 0.95f, -0.6f), 0.08f, 0.09f, Orange);
        m.Torus(new(0, 0.85f, 0), 0.29f, 0.055f, Coat);
        m.Sphere(new(0, 0.78f, 0.36f), 0.075f, Gold);
        m.Tube(new(0.28f, 0.72f, 0.05f), new(0.58f, 0.78f, 0.15f), new(0.53f, 1.12f, 0.24f), 0.11f, 0.12f, White);
        using (m.Decals())
            m.Ellipsoid(new(0.53f, 1.13f, 0.345f), new(0.055f, 0.05f, 0.025f), Pink);

        var head = m.Blob(new(0, 1.12f, 0.02f), new(0.42f, 0.33f, 0.36f), White);
        m.Patch(head, -38, 44, new(26, 24), Orange);
        m.HappyEyes(head, 27, 8);
        m.Cheeks(head, 42, -10);
        m.Patch(head, 0, -2, new(5, 4), Pink);
        m.Laugh(head, -18, 8);
        m.BothSides(side =>
        {
            // BothSides passes the sign of the side, so the ear at negative x can match the orange
            // patch at yaw -38. Mirrored gives its callback no side to choose by.
            m.Rod(new(side * 0.24f, 1.33f, 0), new(side * 0.33f, 1.56f, 0), 0.135f, 0.03f, side < 0 ? Orange : White);
            using (m.Decals())
                m.Rod(new(side * 0.255f, 1.38f, 0.07f), new(side * 0.32f, 1.52f, 0.025f), 0.075f, 0.02f, Pink);
        });

        // A gold piece with a seven on it, for the seven days in a row.
        using var coin = m.At(new(-0.24f, 0.66f, 0.38f), new(-8, -14, 8));
        m.Ellipsoid(default, new(0.18f, 0.25f, 0.06f), Gold);
        m.Sphere(new(-0.13f, 0.14f, 0), 0.09f, White);
        using var stamp = m.Decals();
        // Both strokes start at (-0.06, 0.09), the seven's top right corner to someone facing the
        // coin; starting the long one at +0.06 would mirror the digit. The coin's surface there is
        // at 0.06 * sqrt(1 - 0.33^2 - 0.36^2) = 0.052, hence the z.
        m.Rod(new(-0.06f, 0.09f, 0.052f), new(0.06f, 0.09f, 0.052f), 0.02f, 0.02f, Red);
        m.Rod(new(-0.06f, 0.09f, 0.052f), new(0.025f, -0.11f, 0.052f), 0.02f, 0.02f, Red);
    }
}
