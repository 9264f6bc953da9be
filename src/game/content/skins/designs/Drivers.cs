/*
 * Seats animals in karts, or on a carrot or barrel with wheels, building each from the ground up:
 * vehicle, body, head, then headgear. The head's Blob is kept because the patches, eyes and cheeks
 * are placed on it by angle, and they follow if it is moved or resized. Ears, noses and muzzles
 * mostly have coordinates of their own and must be moved by hand. Scopes opened with using var
 * reach to the end of their block, so parts added after them belong to that tilted frame.
 */
using static SkinPaints;

/// <summary>Animals at the wheel.</summary>
static class Drivers
{
    public static void Penguin(MeshBuilder m)
    {
        m.Kart(Coat, Cream);
        m.Scarf(new(0, 0.63f, -0.04f), 0.33f, Gold);
        m.Gloss = 0.25f;
        var head = m.Blob(new(0, 0.93f, -0.05f), new(0.43f, 0.41f, 0.42f), Navy);
        m.Mirrored(() =>
        {
            m.Patch(head, 22, -2, new(27, 33), White);
            m.Ellipsoid(new(0.47f, 0.76f, 0.02f), new(0.2f, 0.06f, 0.12f), Navy, new(0, 0, 25));
        });
        m.Patch(head, 0, -24, new(42, 26), White);
        m.Eyes(head, 22, 4);
        m.Cheeks(head, 36, -13);
        m.Ellipsoid(new(0, 0.86f, 0.38f), new(0.095f, 0.052f, 0.11f), Orange);

        // The hat is built from the head's centre upwards, so one rotation tilts the wool, brim,
        // stripe and bobble as a whole.
        using var hat = m.At(head.Center, new(-14, 0, 6));
        m.Gloss = 0;
        m.Ellipsoid(new(0, 0.3f, 0), new(0.33f, 0.28f, 0.33f), 0x22C4C0);
        m.Torus(new(0, 0.28f, 0), 0.315f, 0.07f, White);
        m.Sphere(new(0, 0.65f, 0), 0.115f, Gold);
        // At this height the hat's radius is 0.33 * sqrt(1 - (0.16 / 0.28)^2) = 0.27; the stripe
        // reaches 0.255 + 0.028 = 0.283 and so just shows.
        using (m.Decals())
            m.Torus(new(0, 0.46f, 0), 0.255f, 0.028f, White);
    }

    public static void Fox(MeshBuilder m)
    {
        m.Kart(0x4A62B8, White);
        m.Gloss = 0.25f;
        var head = m.Blob(new(0, 0.92f, 0.04f), new(0.45f, 0.37f, 0.39f), Coat);
        m.Mirrored(() =>
        {
            m.Rod(new(0.24f, 1.16f, 0), new(0.37f, 1.52f, 0), 0.16f, 0.03f, Coat);
            m.Rod(new(0.3f, 0.8f, 0.1f), new(0.55f, 0.83f, 0.02f), 0.11f, 0.02f, White);
            m.Patch(head, 32, -26, new(42, 27), White);
            using (m.Decals())
                m.Rod(new(0.26f, 1.22f, 0.08f), new(0.355f, 1.46f, 0.03f), 0.09f, 0.02f, Cream);
        });
        m.Eyes(head, 25, 13);
        m.Ellipsoid(new(0, 0.83f, 0.39f), new(0.14f, 0.1f, 0.15f), White);
        m.Ellipsoid(new(0, 0.88f, 0.53f), new(0.055f, 0.04f, 0.04f), Ink);
        m.Tube(new(0, 0.5f, -0.5f), new(-0.2f, 0.55f, -0.85f), new(-0.3f, 0.95f, -0.75f), 0.1f, 0.22f, Coat);
        // The white tip starts about 0.1 from the tail's last point, where the tail's radius is
        // 0.22, so they overlap instead of leaving a gap.
        m.Rod(new(-0.32f, 1.05f, -0.73f), new(-0.34f, 1.33f, -0.63f), 0.185f, 0.03f, White);
    }

    public static void Bunny(MeshBuilder m)
    {
        m.Wheels(Leaf, front: 0.17f);
        m.Rod(new(0, 0.46f, -0.3f), new(0, 0.32f, 0.66f), 0.38f, 0.13f, Orange);
        using (m.Decals())
        {
            // The carrot drops 0.14 over a length of 0.96, about 8 degrees, hence 98 rather than
            // 90. At z = 0.25 its axis is at y = 0.38 and its radius is 0.237, and the ring
            // reaches 0.25. Changing the carrot means working out both rings again.
            m.Torus(new(0, 0.38f, 0.25f), 0.225f, 0.025f, 0xE56A1E, new(98, 0, 0));
            m.Torus(new(0, 0.35f, 0.47f), 0.168f, 0.025f, 0xE56A1E, new(98, 0, 0));
        }
        for (var leaf = -1; leaf <= 1; leaf++)
        {
            // Squaring leaf lowers both outer tips alike: the middle one ends at 0.9 and the
            // others at 0.9 - 0.14 = 0.76.
            var tip = new Vector3(leaf * 0.33f, 0.9f - leaf * leaf * 0.14f, -0.92f);
            m.Tube(new(0, 0.5f, -0.6f), new(leaf * 0.15f, 0.55f, -0.85f), tip, 0.05f, 0.11f, Leaf);
        }

        m.Gloss = 0.2f;
        var head = m.Blob(new(0, 0.96f, -0.12f), new(0.38f, 0.31f, 0.33f), White);
        m.Face(head, 28, 4);
        m.Patch(head, 0, 0, new(6, 5), Pink);
        m.Torus(new(0, 0.74f, -0.12f), 0.27f, 0.07f, Coat);
        m.BothSides(side =>
        {
            // Opened and disposed once per side, so the second ear doesn't inherit the first one's
            // tilt. One ear flops by 32 degrees while the other leans by only 10.
            using var ear = m.At(new(side * 0.16f, 1.18f, -0.15f), new(-8, 0, side > 0 ? -32 : 10));
            m.Ellipsoid(new(0, 0.25f, 0), new(0.115f, 0.3f, 0.075f), White);
            using (m.Decals())
                m.Ellipsoid(new(0, 0.26f, 0.045f), new(0.065f, 0.21f, 0.04f), Coat);
        });
    }

    public static void Panda(MeshBuilder m)
    {
        m.Kart(Coat, White);
        m.Gloss = 0.2f;
        m.Ellipsoid(new(0, 0.62f, -0.08f), new(0.38f, 0.2f, 0.34f), Tyre);
        var head = m.Blob(new(0, 0.98f, -0.02f), new(0.46f, 0.39f, 0.4f), White);
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.34f, 1.31f, -0.05f), new(0.15f, 0.15f, 0.09f), Tyre);
            m.Patch(head, 27, 3, new(16, 19), Tyre);
            m.Sphere(new(0.27f, 0.62f, 0.33f), 0.11f, Tyre);
        });
        // The eyes fall on the dark patches around yaw 27, so they ask for whites to stand out.
        m.Eyes(head, 25, 6, 0.048f, withWhites: true);
        m.Cheeks(head, 47, -18);
        m.Patch(head, 0, -9, new(7, 5), Ink);
        m.Laugh(head, -24, 8);

        using var bamboo = m.At(new(-0.36f, 0.45f, -0.42f), new(-4, 0, 6), 0.85f);
        m.Rod(default, new(0, 1, 0), 0.055f, 0.05f, Leaf);
        m.Torus(new(0, 0.45f, 0), 0.05f, 0.022f, 0xC9EE7A);
        m.Torus(new(0, 0.75f, 0), 0.05f, 0.022f, 0xC9EE7A);
        using (m.At(new(0, 0.95f, 0), new(0, 0, 50)))
            m.Feathers(0.36f, 55, Leaf, 0x8BDD55, Leaf);
    }

    public static void LionKing(MeshBuilder m)
    {
        Paint fur = 0xFFC45E, mane = 0xD9662B;
        m.Kart(Coat, Gold);
        m.Star(new(0, 0.44f, 0.68f), 0.12f, Gold);
        m.Box(new(0, 0.85f, -0.52f), new(0.4f, 0.45f, 0.08f), Red, new(-10, 0, 0), roundness: 0.6f);
        m.Mirrored(() =>
        {
            m.Rod(new(0.42f, 0.5f, -0.46f), new(0.46f, 1.22f, -0.6f), 0.05f, 0.05f, Gold);
            m.Sphere(new(0.46f, 1.3f, -0.61f), 0.09f, Gold);
        });

        m.Gloss = 0.15f;
        // Around and Puck are built about the y axis; the quarter turn makes the mane face
        // forwards, as a ring behind the face.
        using (m.At(new(0, 1, -0.06f), new(90, 0, 0)))
        {
            m.Puck(new(0, -0.04f, 0), 0.42f, 0.22f, mane, roundness: 0.9f);
            // Ten tufts at radius 0.39 stand 2 * 0.39 * sin(18) = 0.24 apart and are 0.3 wide, so
            // they overlap into a closed mane. Fewer or narrower ones would open gaps.
            m.Around(10, _ => m.Ellipsoid(new(0, 0.03f, 0.39f), new(0.15f, 0.17f, 0.17f), mane));
        }
        var head = m.Blob(new(0, 0.98f, 0.12f), new(0.35f, 0.32f, 0.29f), fur);
        m.Eyes(head, 27, 14, 0.06f);
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.27f, 1.24f, 0.15f), new(0.09f, 0.09f, 0.06f), fur);
            // Centred at 0.075 with a radius of 0.1, the two halves of the muzzle meet across the
            // middle.
            m.Ellipsoid(new(0.075f, 0.89f, 0.38f), new(0.1f, 0.08f, 0.08f), Cream);
            m.Sphere(new(0.26f, 0.6f, 0.36f), 0.1f, fur);
        });
        m.Ellipsoid(new(0, 0.96f, 0.44f), new(0.06f, 0.04f, 0.04f), DarkWood);
        m.Crown(new(0, 1.43f, 0.06f), new(0, 0, -8), 1.15f);
    }

    public static void PirateOctopus(MeshBuilder m)
    {
        m.Wheels(Gold);
        m.Gloss = 0.2f;
        // The profile starts and ends at radius 0, which closes the barrel below and above.
        m.Lathe(Wood, new(0, 0.16f), new(0.36f, 0.16f), new(0.45f, 0.38f), new(0.42f, 0.66f), new(0, 0.66f));
        m.Torus(new(0, 0.3f, 0), 0.41f, 0.03f, Steel);
        m.Torus(new(0, 0.56f, 0), 0.425f, 0.03f, Steel);

        m.Gloss = 0.6f;
        // Six arms are 60 degrees apart, so turning the ring by 30 puts a gap, not an arm,
        // straight ahead.
        using (m.At(default, new(0, 30, 0)))
            m.Around(6, _ => m.Tube(new(0, 0.72f, 0.25f), new(0, 0.42f, 0.66f), new(0, 0.66f, 0.72f), 0.13f, 0.04f, Coat));
        var head = m.Blob(new(0, 1, 0), new(0.41f, 0.38f, 0.39f), Coat);
        // One eye only, since the patch takes the mirrored place at yaw 25. That is why this
        // doesn't use Eyes.
        using (m.On(head, -25, 2))
            m.Eye(0.065f, withWhite: true);
        m.Patch(head, 25, 2, new(15, 15), Ink);
        m.Laugh(head, -22);
        using (m.Decals())
            m.Torus(new(0, 1.1f, 0), 0.385f, 0.018f, Ink, new(0, 0, -20));

        using var hat = m.At(new(0, 1.27f, 0.04f), new(-10, 0, 6));
        m.Gloss = 0.2f;
        // The points run once around the hat's outline, and each has its counterpart at the
        // opposite x. Keep their order and pairing when reshaping it.
        m.Pillow(Tyre, 0.24f, new(-0.56f, 0.16f), new(-0.4f, -0.05f), new(0.4f, -0.05f), new(0.56f, 0.16f), new(0.28f, 0.19f),
            new(0.17f, 0.42f), new(-0.17f, 0.42f), new(-0.28f, 0.19f));
        using var badge = m.Decals(glow: 0.4f);
        m.Ellipsoid(new(0, 0.22f, 0.24f), new(0.075f, 0.07f, 0.03f), White);
        // A single slanting rod and its mirror image cross at x = 0, which makes the pair of
        // bones.
        m.Mirrored(() => m.Rod(new(-0.11f, 0.06f, 0.215f), new(0.11f, 0.16f, 0.24f), 0.018f, 0.018f, White));
    }
}
