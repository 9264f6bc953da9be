/// <summary>The things that stand on the islands and float between them, each on its origin and facing +z.</summary>
static class PropShapes
{
    const uint White = 0xFFFFFF;
    const uint Red = 0xF5455C;
    const uint Wood = 0x9A6248;
    const uint Lamplight = 0xFFDD70;
    const uint Coal = 0x232849;

    public static void Fir(this MeshBuilder mesh, Vector3 foot, float scale)
    {
        const int Scallops = 7;
        // The turn comes from the tree's x, so firs in different places don't look identical, yet
        // each looks the same every time it is built.
        using var placed = mesh.At(foot, new Vector3(0, foot.X * 70, 0), scale);
        using var matte = mesh.Finish(gloss: 0);
        mesh.Rod(Vector3.Zero, new(0, 0.6f, 0), 0.16f, 0.13f, Wood);

        // A multiple of the scallops, 42 or 14, so that each has a whole number of points. Even
        // with two points per scallop, Wave hits its crest and its trough, 1 and -1, and the hem
        // stays scalloped.
        var around = Scallops * (mesh.IsFine ? 6 : 2);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers shrink as they rise and overlap: the first spans 0.42 to 1.52 and the second
            // starts at 1.0, so no trunk shows between them.
            float radius = 0.95f - tier * 0.23f, floor = 0.42f + tier * 0.58f, height = 1.1f - tier * 0.08f;
            // The part of the radius at which the snow ends. A smaller value lifts the hem, so
            // more green shows on the highest tier.
            var snowLine = tier == 2 ? 0.55f : 0.68f;
            // The rings run from the middle of the underside out to the rim and up to the tip.
            mesh.Surface(around, 4, (i, ring) =>
            {
                var outward = Vectors.FromYaw(i * 360f / around);
                var rim = outward * radius * (1 + 0.04f * Wave(i));
                return ring switch
                {
                    0 => new(Up(floor), Up(-1), 0x13707A),
                    1 => new(rim * 0.92f + Up(floor - 0.04f), outward + Up(-0.4f), 0x1A9484),
                    2 => new(rim + Up(floor + 0.07f), outward + Up(0.5f), 0x2FC39A),
                    _ => new(Up(floor + height), outward + Up(0.8f), 0x1A9484),
                };
            });
            mesh.Surface(around, 4, (i, ring) =>
            {
                var outward = Vectors.FromYaw(i * 360f / around);
                var reach = snowLine + 0.07f * Wave(i);
                // This point lies on the straight slope between rim and tip, so the snow follows
                // the needles below it. On the first tier, a reach of 0.68 puts it at a height of
                // about 0.82. The rings then push the snow outward and up, clear of the green.
                var hem = outward * radius * reach + Up(floor + 0.07f + (height - 0.07f) * (1 - reach));
                return ring switch
                {
                    0 => new(hem + Up(-0.03f), outward + Up(-0.3f), White),
                    1 => new(hem + outward * 0.06f + Up(0.04f), outward + Up(0.7f), White),
                    2 => new(outward * 0.07f + Up(floor + height + 0.02f), outward + Up(1), White),
                    _ => new(Up(floor + height + 0.06f), Up(1), White),
                };
            });
        }

        float Wave(int i) => MathF.Cos(i * Scallops * MathF.Tau / around);
    }

    public static void Cabin(this MeshBuilder mesh, Vector3 foot, float yaw, float scale, uint walls = 0xF0604F)
    {
        using var placed = mesh.At(foot, new Vector3(0, yaw, 0), scale);
        using var matte = mesh.Finish(gloss: 0);
        mesh.Box(new(0, 0.5f, 0), new(0.8f, 0.6f, 0.8f), walls, roundness: 0.15f);
        // The gable is a square box rolled by 45 degrees, whose upper corner forms the peak at
        // about 1.84. It is a little shallower than the walls, 0.785 against 0.8, so their front
        // faces don't coincide and flicker.
        mesh.Box(new(0, 1.02f, 0), new(0.58f, 0.58f, 0.785f), walls, new(0, 0, 45), 0.15f);
        // The side is 1 or -1 and flips both the place and the tilt, so the two halves of the roof
        // lean against each other.
        mesh.BothSides(side => mesh.Box(new(side * 0.52f, 1.42f, 0), new(0.82f, 0.15f, 1), White, new(0, 0, -side * 42)));
        mesh.Box(new(0.5f, 1.8f, -0.2f), new(0.15f, 0.3f, 0.15f), 0x8A6FB0, roundness: 0.25f);
        mesh.Box(new(0.5f, 2.1f, -0.2f), new(0.2f, 0.07f, 0.2f), White);

        using var trim = mesh.Decals();
        mesh.Box(new(-0.3f, 0.36f, 0.8f), new(0.22f, 0.42f, 0.04f), 0x7A4A48);
        mesh.Box(new(0.36f, 0.56f, 0.8f), new(0.24f, 0.24f, 0.03f), White, roundness: 0.25f);
        mesh.Torus(new(0, 1.2f, 0.79f), 0.17f, 0.04f, White, new(90, 0, 0));
        // Glow affects what is added after it, so the lit panes come last. They are smaller than
        // their frames, which leaves a white border.
        mesh.Glow = 1;
        mesh.Box(new(0.36f, 0.56f, 0.82f), new(0.18f, 0.18f, 0.03f), Lamplight, roundness: 0.25f);
        mesh.Ellipsoid(new(0, 1.2f, 0.79f), new(0.16f, 0.16f, 0.03f), Lamplight);
    }

    public static void Snowman(this MeshBuilder mesh, Vector3 foot, float yaw, float scale)
    {
        using var placed = mesh.At(foot, new Vector3(0, yaw, 0), scale);
        using var matte = mesh.Finish(gloss: 0);
        // The eyes are placed on this centre too, with the head's radius of 0.37. Change these
        // together, or the eyes will float or sink.
        var head = new Vector3(0, 1.15f, 0);
        mesh.Sphere(new(0, 0.42f, 0), 0.52f, White);
        mesh.Sphere(head, 0.37f, White);
        mesh.Torus(new(0, 0.88f, 0), 0.3f, 0.08f, Red);
        mesh.Puck(new(0, 1.56f, -0.08f), 0.2f, 0.15f, 0x3D9BFF, new(-14, 0, 0));
        // The nose starts inside the head, at z = 0.3, so its blunt end is covered.
        mesh.Rod(new(0, 1.17f, 0.3f), new(0, 1.2f, 0.66f), 0.07f, 0.02f, 0xFF9426);
        mesh.BothSides(side =>
        {
            mesh.Rod(new(side * 0.42f, 0.62f, 0), new(side * 0.85f, 0.95f, 0.05f), 0.04f, 0.03f, Wood);
            using var eye = mesh.DecalsOn(head, new Vector3(0.37f), side * 26, 22);
            mesh.Sphere(Vector3.Zero, 0.05f, Coal);
        });
    }

    public static void Lighthouse(this MeshBuilder mesh, Vector3 foot)
    {
        using var placed = mesh.At(foot);
        using var painted = mesh.Finish(gloss: 0.2f);
        // The bands are centred at 0.3, 0.9, 1.5 and 2.1, and their radii taper from 0.72 to 0.51.
        for (var band = 0; band < 4; band++)
            mesh.Puck(Up(0.3f + band * 0.6f), 0.72f - band * 0.07f, 0.36f, band % 2 == 0 ? Red : White, roundness: 0.2f);
        mesh.Puck(Up(2.5f), 0.66f, 0.08f, 0x36477F);
        mesh.Rod(Up(3.1f), Up(3.62f), 0.3f, 0.05f, Red);
        mesh.Puck(Up(3.14f), 0.5f, 0.09f, Red, roundness: 0.8f);
        // Set only now, so that the tower stays unlit and the lamp alone shines.
        mesh.Glow = 1;
        mesh.Puck(Up(2.82f), 0.38f, 0.3f, Lamplight);
    }

    public static void Buoy(this MeshBuilder mesh)
    {
        mesh.Puck(Up(0.05f), 0.5f, 0.17f, Red, roundness: 0.8f);
        mesh.Rod(Up(0.2f), Up(0.85f), 0.26f, 0.13f, White);
        mesh.Puck(Up(0.55f), 0.22f, 0.09f, Red);
        // This finish begins after the painted parts, so only the lamp on top glows.
        using var lit = mesh.Finish(gloss: 0.6f, glow: 1);
        mesh.Sphere(Up(1.08f), 0.19f, 0xFFE58A);
    }

    public static void Sailboat(this MeshBuilder mesh)
    {
        mesh.Superellipsoid(Up(0.1f), new(0.5f, 0.32f, 1.15f), 0xFF8A30, profile: 0.4f, plan: 1.2f);
        mesh.Gloss = 0;
        mesh.Superellipsoid(Up(0.38f), new(0.38f, 0.06f, 0.92f), 0xFFF1D6, profile: 0.4f, plan: 1.2f);
        mesh.Rod(new(0, 0.4f, 0.2f), new(0, 2.2f, 0.2f), 0.045f, 0.035f, Wood);
        mesh.Sphere(new(0, 2.25f, 0.2f), 0.09f, Red);

        // A prism's plan stands upright once it is rolled onto its side: x becomes the height.
        using var upright = mesh.At(Vector3.Zero, new Vector3(0, 0, 90));
        // With x as the height, the white sail climbs from 0.62 to 2.1 and reaches back to z = -1.
        // The red one climbs to 1.8 and reaches forward to 1.02. They start on either side of the
        // mast at z = 0.2.
        mesh.Glow = 0.4f;
        mesh.Prism([new(0.62f, 0.12f), new(2.1f, 0.12f), new(0.62f, -1)], 0.025f, -0.025f, White);
        mesh.Prism([new(0.58f, 0.3f), new(1.8f, 0.3f), new(0.58f, 1.02f)], 0.025f, -0.025f, Red);
    }

    public static void Lantern(this MeshBuilder mesh)
    {
        mesh.Gloss = 0;
        mesh.Puck(Up(0.03f), 0.42f, 0.07f, Wood);
        mesh.Puck(Up(0.74f), 0.17f, 0.05f, Red);
        // The base and the cap are added before this and stay dark; the body of the lantern is
        // lit.
        mesh.Glow = 0.8f;
        mesh.Puck(Up(0.41f), 0.34f, 0.32f, 0xFFC45A, roundness: 0.8f);
    }

    static Vector3 Up(float height) => new(0, height, 0);
}
