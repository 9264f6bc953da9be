/// <summary>The shore behind the title screen, where the player's skin poses beside a snowball.</summary>
static class TitleScene
{
    public const float FieldOfView = 38;

    public static readonly Vector3 CameraPosition = new(0.1f, 1.67f, 86.47f);
    public static readonly Vector3 CameraEuler = new(24.543f, 0, 0);

    // The title camera looks too steeply down to see a horizon, so the whole stage leans away from it. These are the
    // camera's place and pitch as the stage sees them.
    const float EyePitch = 9.5f;
    /// <summary>
    /// Build moves the stage so that this point falls on CameraPosition. Changing it, or EyePitch,
    /// changes what the title shows without moving the real camera.
    /// </summary>
    static readonly Vector3 Eye = new(0, 2.67f, -10.45f);

    const float SkinYaw = 208;
    const float SkinScale = 1.2f;
    const float SkyDistance = 420;
    static readonly Vector3 SkinPlace = new(0.56f, 0, -0.25f);
    static readonly Vector3 CabinPlace = new(2.85f, 0, 6.6f);

    /// <summary>
    /// Read twice: VillageMesh makes the trees from it and Build lays a contact mark under each, so
    /// a tree moved here keeps its mark.
    /// </summary>
    static readonly (Vector3 Place, float Scale)[] Firs =
        [(new(-2.75f, 0, 3.9f), 0.98f), (new(-1.9f, 0, 6.6f), 0.72f), (new(-3.5f, 0, 7), 0.95f), (new(3.85f, 0, 8), 1)];

    static readonly (float X, float Z, float Radius)[] Clumps =
        [(-1.75f, -1.1f, 0.1f), (-1.55f, -1.45f, 0.06f), (-0.35f, -1.5f, 0.075f), (1.8f, 0.5f, 0.16f), (2, 0.85f, 0.12f),
            (1.75f, -0.9f, 0.06f)];

    static readonly (float X, float Z, float Radius, float Height)[] Bergs =
        [(-24, 120, 10, 10), (-13, 140, 9, 6.5f), (26, 125, 11, 11), (14, 150, 9, 6.5f), (-38, 170, 15, 16), (42, 180, 16, 15),
            (-3.6f, 62, 2.2f, 2.2f), (-1, 70, 1.2f, 1)];

    /// <summary>In degrees, as seen from the shore.</summary>
    static readonly (float Across, float Up, float Height)[] Clouds =
        [(-10, 1.2f, 4.4f), (9.5f, 1.3f, 4.2f), (0.5f, 0.5f, 2.8f), (7.4f, 6.2f, 1.8f)];

    static readonly Mesh GroundMesh = new("Title ground", mesh =>
    {
        // The blob is shifted by 1.5 towards the camera. The flat top and the snow rim both start
        // from this shifted plan, as they have to meet.
        var plan = IceShapes.Blob(11, 90, 0.03f).Select(corner => corner - Vector2.UnitY * 1.5f).ToArray();
        // The flat top stops 0.47 short of the plan's edge and leaves that band to the rim, which
        // is given 0.5. Change the two together, or a gap may open between them.
        mesh.Polygon(Outlines.Offset(plan, -0.47f), 0, Color.White);
        mesh.SnowRim(plan, 0.5f, Color.White, Color.White);
        mesh.BothSides(side => WheelTrack(mesh, side));
    });

    static readonly Mesh BergsMesh = new("Title bergs", mesh =>
    {
        // The bergs share one stream in list order, so inserting one in the middle of the list
        // reshapes those after it.
        var chance = new RandomStream(3);
        foreach (var (x, z, radius, height) in Bergs)
            mesh.Berg(new(x, Seascape.SeaLevel, z), radius, height, chance);
    });

    static readonly Mesh VillageMesh = new("Title village", mesh =>
    {
        foreach (var (place, scale) in Firs)
            mesh.Fir(place, scale);
        // The cabin is part of this mesh, while its smoke, lamp and ground marks hang from a
        // separate object in Build. CabinPlace ties them together; the yaw and scale here do not
        // reach the others.
        mesh.Cabin(CabinPlace, 205, 0.74f);
    });

    static readonly Mesh ClumpsMesh = new("Title clumps", mesh =>
    {
        mesh.Gloss = 0;
        using var round = mesh.Refined(1.6f);
        // The centre lies at 0.7 of the radius, so the ball is sunk into the snow by the other
        // 0.3. A radius of 0.16 puts the centre at 0.112 and the lowest point at -0.048.
        foreach (var (x, z, radius) in Clumps)
            mesh.Sphere(new(x, radius * 0.7f, z), radius, Color.White);
    });

    static readonly ParticleStyle Snowfall = Weather.Snowfall with
    {
        Rate = 12,
        Life = (4, 6),
        Offset = new(-0.5f, 3.6f, 0),
        Area = new(3, 2.2f, 4),
        Speed = (0.35f, 0.6f),
        Sway = 0.08f,
        Size = (0.035f, 0.075f),
    };

    static readonly ParticleStyle ChimneySmoke = new(EffectSprites.Flake)
    {
        Rate = 2.2f,
        Prewarm = true,
        Life = 3,
        Offset = new(-0.27f, 1.65f, 0.29f),
        Direction = new(-0.25f, 1, 0),
        Speed = 0.3f,
        Sway = 0.05f,
        Size = (0.24f, 0.32f),
        GrowIn = 0.5f,
        EndSize = 2,
        FadeOut = 0.8f,
        Lit = true,
    };

    /// <param name="skinViewer">Is put where the skin stands. Its own pose stays free for animations.</param>
    /// <param name="skies">The skies of the moods, from <see cref="Sky"/>.</param>
    public static SceneObject Build(SceneObject skinViewer, Material water, params ReadOnlySpan<IDestroyable> skies)
    {
        // Turn and scale sit on this parent of the viewer. SkinPodium reads the viewer as the
        // carrier's first child, so nothing may be put before it.
        var pose = new SceneObject("Pose") { LocalRotation = Rotations.FromYaw(SkinYaw), UniformScale = SkinScale };
        // The podium component is added to the "Skin" footing below, so the position it shifts is
        // that of the footing, which carries the skin, the block and the marks. It takes the rest
        // positions in OnCreate, so they have to be set by then.
        var podium = new SkinPodium
        {
            Block = new SceneObject("Podium").With(new MeshRenderer(SkinPodium.Mesh, new Material { Outline = Outline.Tinted })),
            Snowball = new SceneObject("Snowball") { LocalPosition = new(-1.12f, 0.665f, -0.45f), UniformScale = 1.4f },
            Carrier = pose.With(skinViewer),
        };
        // 24.543 - 9.5 = 15.043 degrees. Leaning the stage by that much leaves the camera a pitch
        // of 9.5 in the stage's own space.
        var lean = Rotations.FromEuler(CameraEuler.X - EyePitch, 0, 0);
        // The eye is turned by the lean before it is subtracted, because the stage turns about its
        // own origin. Without that the camera would miss the intended eye point.
        var origin = CameraPosition - Vector3.Transform(Eye, lean);
        var stage = new SceneObject("TitleScene") { LocalPosition = origin, LocalRotation = lean }.With(
            new Stage { Radius = 30, SunYaw = -18, FogDensity = 0.006f },
            Seascape.Sea(water),
            IceShapes.Renderer(GroundMesh),
            new MeshRenderer(BergsMesh, new Material { Outline = Outline.None }) { CastsShadow = false },
            new MeshRenderer(VillageMesh, new Material { Outline = Outline.Tinted }),
            new MeshRenderer(ClumpsMesh, new Material { Outline = Outline.Soft }),
            new ParticleEffect(Snowfall) { PlayOnEnable = true },
            podium.Snowball.With(SnowballLook.Still()),
            Footing("Skin", SkinPlace, 1.25f).With(
                new GroundMark(GroundMarkKind.Light, new Vector2(3.4f), 0.5f),
                new SceneObject("Idling").With(new Bobbing(0.006f, 0.9f, speed: 3.2f), pose),
                podium.Block,
                podium),
            Footing("Cabin", CabinPlace, 1.3f).With(
                new GroundMark(GroundMarkKind.Light, new Vector2(2.6f)),
                new ParticleEffect(ChimneySmoke) { PlayOnEnable = true },
                Lamps.Halo(new(-0.4f, 0.55f, -0.5f), 1.5f)));

        // The trees themselves are in VillageMesh; these objects add the contact marks under them,
        // sized by the same scale.
        foreach (var (place, scale) in Firs)
            stage.Add(Footing("Fir", place, scale * 1.2f));
        return stage.With(skies);
    }

    /// <summary>Clouds in a tint, and a heavenly body at a place given in degrees from straight ahead.</summary>
    public static SceneObject Sky(Color clouds, Sprite body, Vector2 bodyAt, bool starry = false)
    {
        // The body lies at 480, behind the clouds at 420, so a cloud can cover it. InSky makes up
        // for the distance, which leaves its apparent height at 5.2 degrees.
        var sky = new SceneObject("Sky").With(InSky(bodyAt, 5.2f, body, Color.White, SkyDistance + 60));
        foreach (var (across, up, size) in Clouds)
            sky.Add(InSky(new(across, up), size, EffectSprites.Cloud, clouds, SkyDistance));

        if (starry)
        {
            // With no speed and no sway the glints stay in place as stars, at a depth of 500,
            // behind the clouds and the body. Prewarm is inherited from the snowfall through
            // NightGlints.
            sky.Add(new ParticleEffect(Weather.NightGlints with
            {
                Rate = 14,
                Life = (3, 6),
                Offset = new(0, 55, SkyDistance + 80),
                Area = new(105, 40, 0),
                Size = (1.5f, 4.5f),
                Sway = 0,
                Speed = 0,
            })
            { PlayOnEnable = true });
        }
        // The sky is handed over hidden, so it has to be activated before it shows. Its stars
        // start then too, through PlayOnEnable.
        return sky.Hidden();
    }

    static SceneObject InSky(Vector2 degrees, float heightInDegrees, Sprite sprite, Color color, float distance)
    {
        // The length that one degree spans at this distance, about 7.33 at 420. A cloud 10 degrees
        // to the left and 4.4 high thus lands at x = -73.3 and is about 32 tall. The linear step
        // is close enough for the small angles used here.
        var perDegree = distance * Scalar.DegreesToRadians;
        return new SceneObject(sprite.Name) { LocalPosition = new Vector3(degrees * perDegree, distance) }
            .With(new SpriteRenderer(sprite, sprite.Size / sprite.Size.Y * heightInDegrees * perDegree) { Color = color });
    }

    /// <summary>
    /// What a caller adds to the result is placed relative to this spot, as the cabin's smoke and
    /// lamp are.
    /// </summary>
    static SceneObject Footing(string name, Vector3 place, float radius) =>
        new SceneObject(name) { LocalPosition = place }.With(GroundMark.Contact(radius, 0.85f));

    /// <summary>The rut by which the skin has come, curving away behind it.</summary>
    static void WheelTrack(MeshBuilder mesh, float side)
    {
        const int Steps = 40;
        const float Step = 0.17f;
        var place = SkinPlace;
        for (var i = 0; i < Steps; i++)
        {
            // The track is laid backwards from the skin. Each step turns the heading by 2 degrees,
            // from 208 at the skin to 130 at the last of the 40 steps, which bends the rut over a
            // length of 6.8.
            var ahead = Vectors.FromYaw(SkinYaw - i * 2);
            var across = Vector3.Cross(Vector3.UnitY, ahead);
            // The sign of side picks the left or right rut, 0.57 from the middle. The lift of
            // 0.004 keeps the quads from lying in the same plane as the ground and flickering.
            var middle = place + across * side * 0.57f + Vector3.UnitY * 0.004f;
            // Two tints alternate as tread marks. They keep their full strength up to step 15 and
            // then blend into the white ground, so the track has no hard end.
            var pressed = Color.Lerp(Color.Hex(i % 2 == 0 ? 0xCBD8F8u : 0xDCE6FC), Color.White, Scalar.SmoothStep(15, Steps, i));
            // Each quad is 0.187 long for a step of 0.17, and the overlap covers the cracks that
            // the bend would open between neighbours.
            Vector3 half = across * 0.12f, back = -ahead * Step * 1.1f;
            mesh.Quad(middle - half, middle + half, middle + half + back, middle - half + back, Vector3.UnitY, pressed);
            place -= ahead * Step;
        }
    }
}
