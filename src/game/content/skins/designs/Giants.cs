/*
 * Builds two skins, a dinosaur and a mammoth, by adding simple shapes to the caller's MeshBuilder.
 * Both methods lay the wheels first and then set Gloss, which stays in force for the parts that
 * follow, so moving a line across it changes that part's finish. Positions share one space in
 * which y is up and +z is the front. A Blob is kept wherever paint or a face must be fixed to its
 * surface by angles, and parts inside Mirrored are given for the +x side only.
 */
using static SkinPaints;

/// <summary>Beasts of ages past.</summary>
static class Giants
{
    public static void Dinosaur(MeshBuilder m)
    {
        m.Wheels(Cream);
        m.Gloss = 0.35f;
        m.Patch(m.Blob(new(0, 0.55f, -0.08f), new(0.44f, 0.38f, 0.52f), Coat), 0, -4, new(38, 42), Cream);
        m.Tube(new(0, 0.5f, -0.4f), new(0, 0.45f, -0.85f), new(-0.15f, 0.8f, -1), 0.24f, 0.04f, Coat);
        m.Eyes(m.Blob(new(0, 1.08f, 0.12f), new(0.36f, 0.35f, 0.36f), Coat), 33, 26, 0.058f, withWhites: true);
        m.Box(new(0, 0.96f, 0.42f), new(0.29f, 0.17f, 0.26f), Coat, roundness: 0.7f);
        m.Mirrored(() =>
        {
            m.Rod(new(0.32f, 0.68f, 0.24f), new(0.33f, 0.62f, 0.46f), 0.07f, 0.06f, Coat);
            using var decals = m.Decals();
            m.Sphere(new(0.1f, 1.07f, 0.63f), 0.026f, Ink);
            m.Rod(new(0.15f, 0.87f, 0.615f), new(0.15f, 0.76f, 0.62f), 0.04f, 0.01f, White);
        });
        m.Rod(new(0, 1.38f, 0.12f), new(0, 1.6f, 0.12f), 0.11f, 0.02f, Orange);
        m.Rod(new(0, 1.3f, -0.11f), new(0, 1.47f, -0.27f), 0.11f, 0.02f, Orange);
        m.Rod(new(0, 1.04f, -0.22f), new(0, 1.12f, -0.44f), 0.11f, 0.02f, Orange);
        m.Rod(new(0, 0.83f, -0.4f), new(0, 1.02f, -0.53f), 0.11f, 0.02f, Orange);
        m.Rod(new(0, 0.66f, -0.66f), new(0, 0.86f, -0.71f), 0.11f, 0.02f, Orange);
    }

    public static void Mammoth(MeshBuilder m)
    {
        Paint fur = 0xD08A55, shag = 0x9A5A3A;
        m.Wheels(Gold, 0.24f, 0.29f);
        m.Gloss = 0.1f;
        var body = m.Blob(new(0, 0.76f, -0.2f), new(0.52f, 0.48f, 0.56f), fur);
        // Spread 180 and pitch 78 put the cloth on the back, just behind the top. Both patches
        // share that centre, and the upper one is 6 degrees smaller each way (62 by 38 on 68 by
        // 44), so the gold below shows as a hem.
        m.Patch(body, 180, 78, new(68, 44), Gold);
        m.Patch(body, 180, 78, new(62, 38), Coat, layer: 2);
        m.Torus(new(0, 1.24f, -0.34f), 0.19f, 0.06f, Coat, new(-10, 0, 0));
        m.Sphere(new(0, 1.44f, -0.38f), 0.26f, White);
        m.Tube(new(0, 0.8f, -0.72f), new(0, 0.85f, -0.92f), new(0, 0.55f, -0.9f), 0.04f, 0.07f, shag);

        var head = m.Blob(new(0, 1, 0.24f), new(0.38f, 0.39f, 0.34f), fur);
        m.Eyes(head, 30, 10, 0.06f);
        m.Cheeks(head, 46, -8);
        m.Tube(new(0, 0.94f, 0.48f), new(0, 0.62f, 0.62f), new(0, 0.58f, 0.72f), 0.14f, 0.09f, fur);
        // Starts at the point and radius (0.09) where the tube before it ends, so the two read as
        // one trunk. Change both together.
        m.Tube(new(0, 0.58f, 0.72f), new(0, 0.58f, 0.86f), new(0, 0.76f, 0.86f), 0.09f, 0.075f, fur);
        for (var tuft = -1; tuft <= 1; tuft++)
            m.Rod(new(tuft * 0.1f, 1.32f, 0.28f), new(tuft * 0.2f, 1.52f - tuft * tuft * 0.05f, 0.36f), 0.11f, 0.025f, shag);
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.46f, 1.05f, 0.12f), new(0.22f, 0.27f, 0.06f), shag, new(0, 25, -12));
            using (m.Decals())
                m.Ellipsoid(new(0.48f, 1.04f, 0.15f), new(0.14f, 0.18f, 0.04f), Peach, new(0, 25, -12));
            using (m.Finish(gloss: 1))
                m.Tube(new(0.2f, 0.78f, 0.42f), new(0.5f, 0.5f, 0.72f), new(0.56f, 1, 0.66f), 0.095f, 0.02f, Cream);
        });
    }
}
