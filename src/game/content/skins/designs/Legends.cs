/*
 * Builds the four skins of the high ranks on the caller's MeshBuilder, each from wheels, a body, a
 * head and then ornaments. Gloss and Glow are state on the builder: a value set halfway down a
 * method holds for the parts after it, which is why the order of the blocks matters. Scopes opened
 * with At shift and turn the parts inside them, and they nest. Face parts and patches are placed
 * by angles on the Blob they are given, so they follow when that Blob is moved.
 */
using static SkinPaints;

/// <summary>The creatures that only the highest ranks bring.</summary>
static class Legends
{
    public static void Unicorn(MeshBuilder m)
    {
        m.Wheels(Gold, tyre: Coat);
        m.Gloss = 0.5f;
        var body = m.Blob(new(0, 0.58f, -0.12f), new(0.39f, 0.33f, 0.52f), White);
        m.Patch(body, 180, 80, new(62, 30), Coat);
        m.Rod(new(0, 0.65f, 0.15f), new(0, 1, 0.22f), 0.23f, 0.19f, White);
        m.Torus(new(0, 0.8f, 0.18f), 0.22f, 0.045f, Coat, new(14, 0, 0));
        var head = m.Blob(new(0, 1.12f, 0.24f), new(0.32f, 0.3f, 0.32f), White);
        var muzzle = m.Blob(new(0, 1, 0.5f), new(0.21f, 0.16f, 0.18f), 0xFFD3E2);
        m.Eyes(head, 36, 12);
        m.Cheeks(head, 54, -10);
        m.Tube(new(0, 1.42f, 0.3f), new(-0.14f, 1.42f, 0.44f), new(-0.22f, 1.28f, 0.42f), 0.09f, 0.03f, Rainbow[5]);
        // The mouth and nostrils take their angles from the muzzle, while the eyes and cheeks take
        // theirs from the head, because the muzzle stands out in front and would hide a mouth
        // drawn on the head.
        m.Smile(muzzle, -8, 0.07f);
        m.Mirrored(() =>
        {
            m.Patch(muzzle, 24, 26, new(6, 8), Pink);
            m.Rod(new(0.19f, 1.33f, 0.14f), new(0.27f, 1.52f, 0.1f), 0.08f, 0.02f, White);
            using (m.At(new(0.32f, 0.7f, -0.08f), new(0, 35, 5)))
                m.Feathers(0.56f, 22, Rainbow[4], Rainbow[5], Coat);
        });

        for (var strand = 0; strand < Rainbow.Length; strand++)
        {
            // Each tuft sits 0.35 above a shared pivot in the neck, and the pivot turns 25 degrees
            // further back per colour: 8, -17, -42 and so on. The mane therefore grows longer with
            // the Rainbow array.
            using (m.At(new(0, 1.06f, 0.2f), new(8 - strand * 25, 0, 0)))
                m.Ellipsoid(new(0, 0.35f, 0), new(0.18f, 0.16f, 0.14f), Rainbow[strand]);
        }
        for (var strand = -1; strand <= 1; strand++)
        {
            var tip = new Vector3(strand * 0.2f, 0.6f, -0.98f);
            // Strands -1, 0 and 1 pick colours 0, 2 and 4. With the forelock's index 5, this needs
            // Rainbow to hold at least six paints.
            m.Tube(new(0, 0.68f, -0.58f), new(strand * 0.12f, 1.15f, -0.85f), tip, 0.07f, 0.1f, Rainbow[2 + strand * 2]);
        }

        // Set this late so that only the horn and the sparkle are drawn under it.
        m.Glow = 0.4f;
        m.Rod(new(0, 1.36f, 0.38f), new(0, 1.74f, 0.56f), 0.075f, 0.012f, Gold);
        m.Sparkle(new(0.24f, 1.66f, 0.5f), 0.1f, Gold);
    }

    public static void Phoenix(MeshBuilder m)
    {
        Paint scarlet = 0xFF4A3D, blaze = 0xFF8A26, spark = 0xFFD83D;
        m.Wheels(scarlet, tyre: Gold);
        m.Glow = 0.3f;
        m.Patch(m.Blob(new(0, 0.6f, 0), new(0.41f, 0.38f, 0.5f), scarlet), 0, 0, new(40, 42), spark);
        var head = m.Blob(new(0, 1.08f, 0.2f), new(0.31f, 0.3f, 0.31f), scarlet);
        m.Mirrored(() => m.Patch(head, 34, 8, new(22, 20), spark));
        m.Eyes(head, 32, 8, 0.062f);
        m.Tube(new(0, 1.05f, 0.46f), new(0, 1.07f, 0.62f), new(0, 0.95f, 0.66f), 0.085f, 0.015f, Gold);

        // Raises the glow from the body's 0.3 for the wings, tail, crest and sparkle that follow.
        m.Glow = 0.55f;
        m.Mirrored(() =>
        {
            using var shoulder = m.At(new(0.28f, 0.7f, -0.02f), new(0, 20, -6));
            m.Feathers(0.74f, 19, spark, blaze, spark, blaze);
            // This frame lies within the shoulder's, so the short feathers keep the wing's place
            // and turn, 0.06 further forward and 8 degrees more about z.
            using (m.At(new(0, 0, 0.06f), new(0, 0, 8)))
                m.Feathers(0.48f, 23, scarlet, scarlet, scarlet);
        });
        for (var plume = -1; plume <= 1; plume++)
        {
            // 1 for the centre plume and 0 for the outer two, so the middle one stands taller: the
            // tail tips reach 1.5 against 1.25, and the crest tips 1.78 against 1.62.
            var middle = 1 - plume * plume;
            m.Flame(new(plume * 0.14f, 0.72f, -0.56f), new(plume * 0.5f, 1.25f + middle * 0.25f, -0.95f), 0.17f, scarlet, spark);
            m.Flame(new(plume * 0.1f, 1.38f, 0.2f), new(plume * 0.26f, 1.62f + middle * 0.16f, 0.08f), 0.095f, blaze, Lamp);
        }
        m.Sparkle(new(0.55f, 1.55f, 0.2f), 0.1f, spark);
    }

    public static void Dragon(MeshBuilder m)
    {
        Paint membrane = 0xFFB13D;
        m.Wheels(Gold, 0.21f, 0.27f);
        m.Patch(m.Blob(new(0, 0.58f, -0.06f), new(0.42f, 0.38f, 0.5f), Coat), 0, -2, new(38, 44), Lamp);
        m.Tube(new(0, 0.5f, -0.4f), new(0.1f, 0.4f, -0.95f), new(0.32f, 0.85f, -0.92f), 0.22f, 0.05f, Coat);
        m.Flame(new(0.34f, 0.94f, -0.92f), new(0.4f, 1.3f, -0.9f), 0.12f, Red, Gold);
        m.Crystal(new(0, 0.76f, 0.3f), new(0, 0.76f, 0.5f), 0.09f, [Neon, Glass], shoulder: 0.65f);

        var head = m.Blob(new(0, 1.1f, 0.16f), new(0.35f, 0.32f, 0.34f), Coat);
        var snout = m.Blob(new(0, 0.98f, 0.44f), new(0.27f, 0.18f, 0.25f), Coat);
        m.Eyes(head, 32, 20, 0.056f, withWhites: true);
        m.Frown(head, 31, 40, Ink);
        m.Rod(new(0, 1.38f, 0.14f), new(0, 1.52f, 0.06f), 0.07f, 0.015f, membrane);
        m.Smile(snout, -14, 0.11f);
        m.Mirrored(() =>
        {
            m.Patch(snout, 20, 32, new(6, 9), Ink);
            m.Rod(new(0.15f, 0.92f, 0.61f), new(0.15f, 0.82f, 0.61f), 0.035f, 0.008f, White);
            m.Tube(new(0.17f, 1.32f, 0.08f), new(0.3f, 1.46f, -0.02f), new(0.24f, 1.7f, -0.08f), 0.085f, 0.015f, Gold);
            m.Rod(new(0.3f, 1.08f, 0.08f), new(0.5f, 1.16f, -0.04f), 0.09f, 0.015f, membrane);
            m.Rod(new(0.3f, 0.68f, 0.26f), new(0.3f, 0.6f, 0.46f), 0.08f, 0.07f, Coat);

            // The scale of 0.8 covers membrane and bones alike, so sizes below are larger than
            // they come out: a height of 0.68 ends up as about 0.54.
            using var wing = m.At(new(0.24f, 0.8f, -0.2f), new(0, 10, 8), 0.8f);
            m.Pillow(membrane, 0.035f, new(0, 0.06f), new(0.3f, 0.68f), new(0.78f, 0.5f), new(0.56f, 0.34f), new(0.66f, 0.08f),
                new(0.4f, 0.1f), new(0.3f, -0.1f));
            // The bones trace the membrane's outline: this one ends on its corner at (0.3, 0.68),
            // where the next two begin, and those end close to the corners at (0.78, 0.5) and
            // (0.66, 0.08). Reshape the Pillow and the bones must be moved by hand.
            m.Rod(default, new(0.3f, 0.68f, 0), 0.06f, 0.045f, DarkCoat);
            m.Tube(new(0.3f, 0.68f, 0), new(0.58f, 0.7f, 0), new(0.8f, 0.48f, 0), 0.045f, 0.015f, DarkCoat);
            m.Rod(new(0.3f, 0.68f, 0.01f), new(0.64f, 0.1f, 0.01f), 0.035f, 0.015f, DarkCoat);
        });
    }

    public static void CrystalStag(MeshBuilder m)
    {
        Paint[] ice = Trinkets.Ice, frost = [White, 0xE8FCFF, 0xCFF3FF];
        Paint[] amethyst = [0xF3E4FF, 0xB78CFF, 0xFFB8EE, 0x8F7BFF, 0xD9B8FF, 0xFF9BE0];
        // Comes before the wheels here, so the axles are drawn under full gloss too. The tyres are
        // not, since Wheel gives them a finish of their own.
        m.Gloss = 1;
        m.Wheels(amethyst[2], tyre: 0x8F7BFF);
        m.Glow = 0.5f;
        m.Gem(new(0, 0.54f, -0.08f), new(0.43f, 0.35f, 0.6f), ice);
        m.Torus(new(0, 0.78f, 0.17f), 0.23f, 0.05f, Gold, new(16, 0, 0));
        m.Crystal(new(0, 0.76f, 0.44f), new(0, 0.48f, 0.54f), 0.085f, amethyst, shoulder: 0.4f);
        m.Crystal(new(0, 0.65f, -0.5f), new(0, 1.08f, -0.82f), 0.13f, amethyst);

        m.Eyes(m.Gem(new(0, 1.09f, 0.2f), new(0.4f, 0.34f, 0.36f), ice), 30, 9, 0.082f);
        m.Gem(new(0, 0.97f, 0.5f), new(0.18f, 0.14f, 0.19f), frost);
        m.Sphere(new(0, 1.02f, 0.68f), 0.06f, amethyst[5]);
        m.Mirrored(() =>
        {
            m.Crystal(new(0.28f, 1.16f, 0.12f), new(0.68f, 1.22f, 0.1f), 0.095f, frost, shoulder: 0.55f);
            m.Crystal(new(0.1f, 1.28f, 0.16f), new(0.46f, 1.84f, 0.08f), 0.07f, amethyst, shoulder: 0.8f);
            // Both side tines start on the main beam above. A third of the way along, the beam is
            // at about (0.22, 1.47, 0.13), which is where this one is rooted. Moving the beam
            // means working out both roots again.
            m.Crystal(new(0.22f, 1.46f, 0.13f), new(0.13f, 1.78f, 0.2f), 0.055f, amethyst);
            m.Crystal(new(0.29f, 1.55f, 0.11f), new(0.66f, 1.6f, 0.1f), 0.055f, amethyst);
            m.Crystal(new(0.2f, 0.66f, -0.28f), new(0.5f, 1, -0.5f), 0.1f, amethyst);
        });
        m.Sparkle(new(-0.66f, 1, 0.1f), 0.11f, Gold);
        m.Sparkle(new(0.6f, 0.8f, 0.4f), 0.12f, Gold);
    }
}
