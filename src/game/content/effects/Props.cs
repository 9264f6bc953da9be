/// <summary>The models that visit a participant: the winner's crown and the rescue arm.</summary>
static class Props
{
    const uint Gold = 0xFFC531;
    const uint Red = 0xF5455C;
    const uint Steel = 0xB9C6E2;
    const uint Navy = 0x36477F;

    /// <summary>
    /// The wall is one surface of 30 columns and 4 rings, going up the outside, over the rim and
    /// down the inside. Band, cushion, pearls and jewels are then added to it.
    /// </summary>
    public static readonly Mesh CrownMesh = new("Crown", mesh =>
    {
        const int Points = 5;
        const int StepsPerPoint = 6;
        using var shining = mesh.Finish(gloss: 1, glow: 0.25f);
        mesh.Surface(Points * StepsPerPoint, 4, (i, ring) =>
        {
            var outward = Vectors.FromYaw(i * 360f / (Points * StepsPerPoint));
            // This runs from 1 at a point to 0 midway to the next and back: steps 0 to 5 give 1,
            // 0.67, 0.33, 0, 0.33, 0.67.
            var peak = MathF.Abs(i % StepsPerPoint * 2f / StepsPerPoint - 1);
            // The rim leans out as it rises, from radius 0.52 and height 0.34 in a dip to 0.65 and
            // 0.7 at a point.
            var top = outward * (0.52f + 0.13f * peak) + Vector3.UnitY * (0.34f + 0.36f * peak);
            return ring switch
            {
                0 => new(outward * 0.45f, outward, 0xFFA51F),
                1 => new(top, outward + Vector3.UnitY * 0.3f, 0xFFE24A),
                2 => new(top - outward * 0.07f, Vector3.UnitY - outward, 0xFFE24A),
                _ => new(outward * 0.38f, -outward, 0xE08A12),
            };
        });
        mesh.Torus(new(0, 0.04f, 0), 0.45f, 0.085f, Gold);
        mesh.Ellipsoid(new(0, 0.18f, 0), new(0.42f, 0.24f, 0.42f), Red);
        for (var point = 0; point < Points; point++)
        {
            // A turn of 72 degrees equals six columns of 12 degrees, so each pearl and jewel lines
            // up with a point of the wall. Both must change with Points. The scope closes at the
            // end of each pass, which keeps the turns from adding up.
            using var turned = mesh.At(Vector3.Zero, new Vector3(0, point * 360f / Points, 0));
            mesh.Sphere(new(0, 0.73f, 0.63f), 0.095f, 0xFFF3C8);
            using var jewel = mesh.Decals(glow: 0.4f);
            // With five points the colours cannot alternate all the way round: points 4 and 0 are
            // neighbours and both red.
            mesh.Ellipsoid(new(0, 0.29f, 0.53f), new(0.08f, 0.1f, 0.05f), point % 2 == 0 ? Red : 0x3D9BFF);
        }
    });

    static readonly Mesh WinchMesh = new("Rescue winch", mesh =>
    {
        mesh.Sphere(Vector3.Zero, 0.36f, Gold);
        mesh.Puck(Vector3.Zero, 0.16f, 0.4f, Navy, new(90, 0, 0));
        mesh.Torus(new(0, 0.62f, 0), 0.42f, 0.17f, Red, stripe: 0xFFFFFF);
        mesh.Rod(new(0, 0.3f, 0), new(0, 0.95f, 0), 0.2f, 0.14f, Steel);
        mesh.Rod(new(0, 0.9f, 0), new(0, 22, 0), 0.06f, 0.015f, Navy);
    });

    /// <summary>
    /// The two arms differ only in z and both reach towards +x. RescueJaw turns this model by 180
    /// degrees for the other side, on an inner object, so that the outer one is free to turn at the
    /// hinge.
    /// </summary>
    static readonly Mesh JawMesh = new("Rescue jaw", mesh => mesh.BothSides(side =>
    {
        var knuckle = new Vector3(0.85f, -0.45f, side * 0.28f);
        var tip = new Vector3(0.5f, -1.5f, side * 0.32f);
        mesh.Rod(new(0.15f, 0, side * 0.12f), knuckle, 0.12f, 0.1f, Steel);
        mesh.Sphere(knuckle, 0.16f, Gold);
        mesh.Tube(knuckle, new(1.05f, -1.15f, side * 0.32f), tip, 0.12f, 0.08f, Red);
    }));

    /// <summary>About 1.4 units across, its band at the origin.</summary>
    public static MeshRenderer Crown() => new(CrownMesh);

    /// <summary>The hub of the rescue arm on its cable.</summary>
    public static MeshRenderer RescueWinch() => new(WinchMesh) { CastsShadow = false };

    /// <summary>A jaw hinged at the hub. Its side is +1 (right) or -1, and so is the turn about z that opens it.</summary>
    public static SceneObject RescueJaw(float side) => new SceneObject("Jaw").With(
        new SceneObject("Model") { LocalRotation = Rotations.FromYaw(side > 0 ? 0 : 180) }.With(new MeshRenderer(JawMesh)));
}
