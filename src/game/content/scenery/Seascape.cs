/// <summary>The sea around the arenas, and what floats in it.</summary>
static class Seascape
{
    /// <summary>
    /// In the local space of whatever holds the sea. Afloat adds its heights to it and the title
    /// scene stands its bergs on it, so the water and what floats there move together when it
    /// changes.
    /// </summary>
    public const float SeaLevel = -2.7f;

    /// <summary>How far the sea reaches from the middle of the arenas.</summary>
    public const float Horizon = 500;

    const float IslandHeight = 1.4f;
    const float FacingCamera = 200;

    static readonly Mesh Water = new("Sea", mesh =>
    {
        // Rings keep the triangles small enough for their depth to stay precise out to the horizon.
        float[] radii = [0, 20, 45, 120, Horizon];
        // The 24 segments of 15 degrees close the circle at 360, so the two numbers have to change
        // together.
        mesh.Surface(24, radii.Length, (i, ring) => new(Vectors.FromYaw(i * 15) * radii[ring], Vector3.UnitY, Color.White));
    });

    static readonly Mesh BuoyMesh = new("Buoy", mesh => mesh.Buoy());
    static readonly Mesh BoatMesh = new("Sailboat", mesh => mesh.Sailboat());
    static readonly Mesh LanternMesh = new("Lantern", mesh => mesh.Lantern());
    /// <summary>
    /// A ten-cornered outline stretched along its second axis: 0.4 from the middle to the side, 0.4
    /// * 2.4 = 0.96 to bow and stern.
    /// </summary>
    static readonly Vector2[] BoatPlan = [.. Outlines.Regular(10, 0.4f).Select(corner => corner * new Vector2(1, 2.4f))];
    static readonly Vector2[] FloePlan = IceShapes.Blob(0.7f, 7, 0.12f);
    static readonly Mesh FloeMesh = new("Floe", mesh => mesh.Floe(FloePlan, bevel: 0.12f, depth: 0.9f, seed: 1));

    static readonly Mesh BergMesh = new("Berg", mesh =>
    {
        // Both peaks draw from one stream, so a change to the first also changes the shape of the
        // second.
        var chance = new RandomStream(4);
        mesh.Berg(Vector3.Zero, 1.7f, 2.7f, chance);
        mesh.Berg(new(1.1f, 0, -0.7f), 0.9f, 1.3f, chance);
    });

    /// <summary>
    /// Surroundings deals these out by index around 15 places, so the five appear three times each,
    /// in this order. Another count here would break that even share.
    /// </summary>
    static readonly Island[] Islands =
    [
        new("Cabin", 2.4f, new(0.2f, 0.7f, -0.7f), mesh =>
        {
            mesh.Cabin(new(0.5f, 0, 0.1f), FacingCamera, 0.9f);
            mesh.Fir(new(-1.3f, 0, 0.5f), 0.85f);
        }),
        new("Grove", 1.9f, null, mesh =>
        {
            mesh.Fir(new(0.5f, 0, 0.4f), 1);
            mesh.Fir(new(-0.7f, 0, -0.3f), 0.7f);
        }),
        new("Lighthouse", 2, new(-0.2f, 2.8f, 0), mesh =>
        {
            mesh.Lighthouse(new(-0.2f, 0, 0));
            mesh.Fir(new(1.05f, 0, -0.5f), 0.5f);
        }),
        new("Snowman", 1.7f, null, mesh =>
        {
            mesh.Snowman(new(-0.35f, 0, -0.3f), FacingCamera - 30, 0.95f);
            mesh.Fir(new(0.7f, 0, 0.55f), 0.65f);
        }),
        new("Lodge", 2.6f, new(-0.4f, 0.7f, -0.9f), mesh =>
        {
            mesh.Cabin(new(-0.6f, 0, -0.1f), FacingCamera - 45, 0.85f, walls: 0x3D9BFF);
            mesh.Fir(new(1.1f, 0, 0.9f), 0.95f);
            mesh.Fir(new(1.3f, 0, -0.7f), 0.6f);
        }),
    ];

    public static SceneObject Sea(Material water) =>
        Afloat("Sea").With(new MeshRenderer(Water, water) { CastsShadow = false });

    /// <summary>What is there at any time of day.</summary>
    public static SceneObject Surroundings()
    {
        // One seeded stream serves the whole layout, and arguments are evaluated from left to
        // right. An added, removed or reordered draw therefore shifts everything placed after it.
        var chance = new RandomStream(11);
        var group = new SceneObject("Surroundings");
        for (var i = 0; i < 15; i++)
        {
            // 15 steps of 24 degrees make a full turn. The nearer float and the berg take yaw +
            // 12, the middle of the gap before the next island.
            var yaw = 174 + i * 24;
            group.With(
                Islands[i % Islands.Length].Build().With(new Mooring(yaw, chance.Range(6.5f, 8.5f))),
                (i % 2 == 0 ? Buoy() : Floe(chance)).With(new Mooring(yaw + 12, chance.Range(4.2f, 5.5f))),
                Berg(chance).With(new Mooring(yaw + 12, chance.Range(13f, 17))),
                Floe(chance).With(new Mooring(yaw + chance.Range(-4f, 4), chance.Range(14f, 21))));
        }

        // These lie hidden under a whole arena, and keep the sea from looking bare once it has shrunk or broken up.
        for (var i = 0; i < 14; i++)
            group.Add(i % 4 == 1 ? Buoy() : Floe(chance)).LocalPosition += Vectors.FromYaw(i * 137.5f) * (8.5f + i * 0.55f);
        return group;
    }

    /// <summary>
    /// Five boats stand 72 degrees apart from 186, which are yaws that near floats and bergs also
    /// use. Their offshore distances of 9.5 to 10.3 lie between the floats' 5.5 at most and the
    /// bergs' 13 at least.
    /// </summary>
    public static SceneObject Sailboats() => Ring("Day", firstYaw: 186, count: 5, offshore: 9.5f, yaw =>
        Floating("Sailboat", BoatMesh, BoatPlan, yaw + 70));

    /// <summary>
    /// Starting at 180 with 24 degrees between them, the lanterns hang 6 degrees from the nearest
    /// island on one side and the nearest near float on the other.
    /// </summary>
    public static SceneObject Lanterns() => Ring("Evening", firstYaw: 180, count: 15, offshore: 3, _ =>
        Floating("Lantern", LanternMesh, Outlines.Regular(8, 0.25f)).With(Lamps.Halo(new(0, 0.45f, 0), 2, nightOnly: false)));

    public static SceneObject Glints() => new SceneObject("Night").With(new FollowView(),
        new ParticleEffect(Weather.NightGlints) { PlayOnEnable = true });

    static SceneObject Ring(string name, float firstYaw, int count, float offshore, Func<float, SceneObject> build)
    {
        var group = new SceneObject(name);
        for (var i = 0; i < count; i++)
        {
            var yaw = firstYaw + i * 360f / count;
            // Add returns what was added, so the mooring goes to the new float and not to the
            // group. The distances repeat in threes: offshore, then 0.4 and 0.8 more.
            group.Add(build(yaw)).Add(new Mooring(yaw, offshore + i % 3 * 0.4f));
        }
        return group;
    }

    /// <summary>
    /// Sets just the height, at the middle of the arenas; a Mooring or an added offset then places
    /// the object. An offset has to be added to LocalPosition, not assigned, or the height is lost.
    /// An island's 1.4 gives -2.7 + 1.4 = -1.3.
    /// </summary>
    static SceneObject Afloat(string name, float height = 0, float yaw = 0, float scale = 1) =>
        new(name) { LocalPosition = new(0, SeaLevel + height, 0), LocalRotation = Rotations.FromYaw(yaw), UniformScale = scale };

    /// <summary>
    /// The bobbing sits on the child with the mesh, so the shore outline on the outer object stays
    /// level with the water. Whatever a caller adds to the result, such as a halo, does not bob
    /// either.
    /// </summary>
    static SceneObject Floating(string name, Mesh mesh, Vector2[] waterline, float yaw = 0) =>
        Afloat(name, yaw: yaw).With(new Shore(waterline), new SceneObject("Body").With(Prop(mesh), new Bobbing(0.05f, 6)));

    static SceneObject Buoy() =>
        Floating("Buoy", BuoyMesh, Outlines.Regular(8, 0.3f)).With(Lamps.Halo(new(0, 1.1f, 0), 2.6f), Lamps.Reflection());

    /// <summary>
    /// The scale shrinks the mesh's depth of 0.9 but not the height of 0.45. At the smallest scale
    /// the ice is 0.54 deep, which still reaches below the water.
    /// </summary>
    static SceneObject Floe(RandomStream chance) =>
        Afloat("Floe", height: 0.45f, chance.Range(0f, 360), chance.Range(0.6f, 1.25f))
            .With(IceShapes.Renderer(FloeMesh), new Shore(FloePlan));

    static SceneObject Berg(RandomStream chance) =>
        Afloat("Berg", height: 0, chance.Range(0f, 360), chance.Range(0.8f, 1.4f))
            .With(Prop(BergMesh, Outline.None), new Shore(Outlines.Regular(8, 1.6f)));

    static MeshRenderer Prop(Mesh mesh, Outline outline = Outline.Tinted) =>
        new(mesh, new Material { Outline = outline }) { CastsShadow = false };

    /// <param name="lamp">Where a light shines on it at night.</param>
    sealed class Island(string name, float radius, Vector3? lamp, Action<MeshBuilder> furnish)
    {
        /// <summary>
        /// The ice is 0.4 deeper than the island is high, which keeps its underside below the
        /// water. The length of the name is the seed, so renaming an island can reshape its ice.
        /// </summary>
        readonly Mesh ground = new($"{name} island", mesh => mesh.Floe(Plan(radius), 0.25f, IslandHeight + 0.4f, name.Length));
        readonly Mesh props = new(name, furnish);

        public SceneObject Build()
        {
            // Each call makes new objects around the same two meshes, so the repeats of an island
            // share their geometry.
            var island = Afloat(name, IslandHeight).With(IceShapes.Renderer(ground), Prop(props), new Shore(Plan(radius)));
            return lamp is { } place ? island.With(Lamps.Halo(place, 2.8f)) : island;
        }

        /// <summary>
        /// Used for the ice and again for its shoreline. The result depends on the radius alone,
        /// which keeps the two outlines matched.
        /// </summary>
        static Vector2[] Plan(float radius) => IceShapes.Blob(radius, 28, 0.06f, phase: radius * 9);
    }
}
