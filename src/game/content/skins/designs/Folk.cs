/*
 * Builds winter and night figures, starting each with its runners, wheels or kart and layering
 * clothes, head and gear on top. Props such as a hat, parcel, sword or scythe are modelled upright
 * around their own origin, inside a frame that then places and tilts them whole. Soft and hard
 * materials are told apart by setting Gloss just before the parts concerned, so a part inserted
 * between them takes the value in force at that point.
 */
using static SkinPaints;

/// <summary>Figures of winter and of the night.</summary>
static class Folk
{
    public static void Snowman(MeshBuilder m)
    {
        m.Runners(Steel);
        m.Box(new(0, 0.31f, -0.02f), new(0.44f, 0.065f, 0.6f), Coat);
        m.Gloss = 0;
        var belly = m.Blob(new(0, 0.62f, -0.04f), new(0.41f, 0.34f, 0.41f), White);
        m.Patch(belly, 0, 14, new(6, 7), Ink);
        m.Patch(belly, 0, -10, new(6, 7), Ink);
        m.Scarf(new(0, 0.88f, -0.02f), 0.25f, Coat);
        m.Mirrored(() =>
        {
            m.Rod(new(0.35f, 0.72f, 0), new(0.62f, 0.94f, 0.08f), 0.035f, 0.028f, DarkWood);
            m.Ellipsoid(new(0.66f, 0.99f, 0.09f), new(0.085f, 0.1f, 0.06f), Coat, new(0, 0, -35));
        });
        var head = m.Blob(new(0, 1.12f, 0), new(0.34f, 0.3f, 0.32f), White);
        m.Eyes(head, 26, 12, 0.058f);
        m.Cheeks(head, 44, -6);
        m.Smile(head, -19, 0.08f);
        // The carrot starts at z = 0.3, inside the head's front at 0.32, so its blunt end is
        // hidden.
        m.Rod(new(0, 1.11f, 0.3f), new(0, 1.12f, 0.56f), 0.06f, 0.012f, Orange);

        using var hat = m.At(new(0, 1.37f, -0.04f), new(-12, 0, -10));
        m.Gloss = 0.4f;
        m.Puck(default, 0.32f, 0.03f, Tyre);
        m.Puck(new(0, 0.15f, 0), 0.2f, 0.16f, Tyre, roundness: 0.25f);
        // The band is 0.01 wider than the crown's radius of 0.2; at the same size the two surfaces
        // would coincide.
        m.Puck(new(0, 0.07f, 0), 0.21f, 0.045f, Coat, roundness: 0.25f);
    }

    public static void Santa(MeshBuilder m)
    {
        Paint suit = 0xF03A4B;
        m.Runners(Gold);
        m.Box(new(0, 0.42f, -0.02f), new(0.42f, 0.18f, 0.6f), suit, roundness: 0.5f);
        m.Mirrored(() =>
        {
            m.Tube(new(0.36f, 0.6f, 0.5f), new(0.46f, 0.5f, -0.2f), new(0.36f, 0.82f, -0.6f), 0.045f, 0.045f, Gold);
            m.Sphere(new(0.33f, 0.68f, 0.3f), 0.095f, Leaf);
        });
        m.Star(new(0, 0.44f, 0.59f), 0.13f, Gold);
        using (m.At(new(0.17f, 1.14f, -0.58f), new(-12, 25, -14)))
        {
            m.Box(default, new(0.15f), 0x3D9BFF, roundness: 0.25f);
            // Shares the parcel's centre but is 0.16 against 0.15 in height and width, so the
            // ribbon shows as a band 0.01 proud on the top and sides.
            m.Box(default, new(0.16f, 0.16f, 0.035f), Gold, roundness: 0.2f);
            m.Mirrored(() => m.Ellipsoid(new(0.07f, 0.19f, 0), new(0.08f, 0.05f, 0.04f), Gold, new(0, 0, 30)));
        }

        m.Gloss = 0.1f;
        m.Ellipsoid(new(0, 0.8f, -0.5f), new(0.37f, 0.32f, 0.28f), 0x3FA860);
        m.Ellipsoid(new(0, 0.68f, 0.02f), new(0.37f, 0.26f, 0.32f), suit);
        var head = m.Blob(new(0, 1.04f, 0.06f), new(0.32f, 0.3f, 0.3f), Peach);
        m.Eyes(head, 25, 10, 0.052f);
        m.Cheeks(head, 44, -2);
        // The beard's front, at 0.25 + 0.18 = 0.43, passes the face's at 0.06 + 0.3 = 0.36, so it
        // covers the chin.
        m.Ellipsoid(new(0, 0.8f, 0.25f), new(0.24f, 0.22f, 0.18f), White);
        m.Sphere(new(0, 1.02f, 0.37f), 0.06f, Pink);
        m.Mirrored(() =>
        {
            m.Sphere(new(0.22f, 0.89f, 0.17f), 0.135f, White);
            m.Tube(new(0.05f, 0.95f, 0.38f), new(0.14f, 0.9f, 0.39f), new(0.22f, 0.97f, 0.32f), 0.055f, 0.025f, White);
        });
        m.Torus(new(0, 1.22f, 0.03f), 0.27f, 0.075f, White, new(-12, 0, 0));
        m.Tube(new(0, 1.28f, 0.02f), new(-0.04f, 1.72f, -0.04f), new(-0.34f, 1.48f, 0), 0.24f, 0.05f, suit);
        // The cap's end is about 0.08 from the bobble's centre, within its radius of 0.1, so the
        // bobble hides the tip.
        m.Sphere(new(-0.39f, 1.42f, 0), 0.1f, White);
    }

    public static void Ninja(MeshBuilder m)
    {
        Paint cloth = 0x3A4178;
        m.Kart(0x5A64A8, Coat);
        m.Mirrored(() =>
        {
            // The yaw of 90 turns the flat star to face sideways. The rolls of 20 and 50 differ so
            // that the front and rear stars don't line up.
            m.Star(new(0.62f, 0.24f, -0.35f), 0.21f, Steel, new(0, 90, 20), points: 4, waist: 0.38f);
            m.Star(new(0.62f, 0.2f, 0.35f), 0.17f, Steel, new(0, 90, 50), points: 4, waist: 0.38f);
        });
        // Blade, guard and grip all lie on the frame's y axis, so the one roll of 38 degrees
        // slants the sword across the back, and its parts stay in line.
        using (m.At(new(0, 0.9f, -0.47f), new(0, 0, 38)))
        {
            m.Rod(new(0, -0.45f, 0), new(0, 0.5f, 0), 0.055f, 0.055f, Steel);
            m.Puck(new(0, 0.52f, 0), 0.13f, 0.025f, Gold);
            m.Rod(new(0, 0.55f, 0), new(0, 0.82f, 0), 0.055f, 0.055f, Coat);
        }

        m.Scarf(new(0, 0.64f, -0.02f), 0.32f, Coat);
        m.Gloss = 0.2f;
        var head = m.Blob(new(0, 0.98f, -0.02f), new(0.43f, 0.41f, 0.41f), cloth);
        // The cloth covers the whole head and this wide, low patch opens the slit for the eyes, so
        // the eyes' pitch must stay within it.
        m.Patch(head, 0, 0, new(48, 17), Peach);
        m.Eyes(head, 21, -1, 0.068f);
        m.Frown(head, 20, 12, Ink);
        m.Torus(new(0, 1.17f, -0.03f), 0.365f, 0.055f, Coat, new(-6, 0, 0));
        m.Box(new(0, 1.22f, 0.365f), new(0.15f, 0.065f, 0.03f), Steel, new(-25, 0, 0));
        // Both ribbon ends start from the same point behind the head, which reads as the knot of
        // the headband.
        m.Tube(new(0, 1.15f, -0.42f), new(0.25f, 1.5f, -0.55f), new(0.56f, 1.42f, -0.66f), 0.04f, 0.07f, Coat);
        m.Tube(new(0, 1.15f, -0.42f), new(0.3f, 1.08f, -0.6f), new(0.6f, 1.18f, -0.62f), 0.04f, 0.06f, Coat);
    }

    public static void Reaper(MeshBuilder m)
    {
        Paint wisp = 0x4FF0D0, bone = 0xF4F1FF;
        m.Wheels(Neon);
        m.Gloss = 0.15f;
        m.Lathe(DarkCoat, new(0, 0.2f), new(0.52f, 0.2f), new(0.44f, 0.45f), new(0.3f, 0.85f));
        // Seven tatters lean outwards from 0.36 to 0.6 as they fall, which breaks up the robe's
        // even hem.
        m.Around(7, _ => m.Rod(new(0, 0.42f, 0.36f), new(0, 0.22f, 0.6f), 0.14f, 0.03f, DarkCoat));
        var hood = m.Blob(new(0, 1.02f, 0), new(0.43f, 0.42f, 0.42f), Coat);
        m.Tube(new(0, 1.18f, -0.08f), new(0, 1.62f, -0.15f), new(0, 1.48f, -0.56f), 0.28f, 0.03f, Coat);
        m.Patch(hood, 0, -2, new(46, 44), Ink);

        // The skull reaches z = 0.27 + 0.2 = 0.47 and the hood only 0.42, so the face stands 0.05
        // in front of the dark opening painted on the hood.
        var skull = m.Blob(new(0, 1.02f, 0.27f), new(0.26f, 0.23f, 0.2f), bone);
        m.Box(new(0, 0.83f, 0.35f), new(0.13f, 0.07f, 0.08f), bone, roundness: 0.6f);
        m.Patch(skull, 0, -24, new(6, 8), Ink);
        m.Mirrored(() =>
        {
            m.Patch(skull, 28, 2, new(19, 23), Ink);
            // The finish is scoped to this one patch, so the glow doesn't spread to the parts that
            // follow. The patch is smaller than the socket and on layer 2, which leaves a dark rim
            // around the light.
            using (m.Finish(gloss: 0, glow: 1))
                m.Patch(skull, 27, 0, new(8, 11), Neon, layer: 2);
        });
        m.Sphere(new(0, 0.66f, 0.38f), 0.06f, Gold);
        m.Flame(new(-0.62f, 0.85f, 0.15f), new(-0.66f, 1.2f, 0.05f), 0.1f, wisp, White);
        m.Flame(new(-0.45f, 1.35f, -0.3f), new(-0.48f, 1.6f, -0.38f), 0.07f, wisp, White);

        // The origin is the foot of the pole; the hand and blade are measured up from it and lean
        // with it.
        using var scythe = m.At(new(0.52f, 0.42f, 0.2f), new(0, 0, -6));
        m.Rod(default, new(0, 1.28f, 0), 0.035f, 0.035f, DarkWood);
        m.Sphere(new(-0.02f, 0.3f, 0), 0.085f, bone);
        // Set after the pole and hand, so that only the blade shines.
        m.Gloss = 1;
        // The outline follows the outer edge to the point at (-0.72, 1.04), then returns along the
        // inner edge. It spans heights 1.1 to 1.32 at x = 0.06, where it overlaps the top of the
        // pole at 1.28.
        m.Pillow(Steel, 0.035f, new(0.06f, 1.32f), new(-0.24f, 1.36f), new(-0.52f, 1.26f), new(-0.72f, 1.04f),
            new(-0.34f, 1.15f), new(0.06f, 1.1f));
    }
}
