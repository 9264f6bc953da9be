/// <summary>Builds the arenas from their plans, with the guard wall and the death area.</summary>
static class ArenaBuilder
{
    const float IceThickness = 4;
    const float IceFriction = 1;

    // Wide enough to hold whoever is anywhere near the wall.
    const float SurroundingsSize = 2000;

    public static SceneObject Arenas(MatchTuning tuning)
    {
        Field[] stages = [.. ArenaPlans.All.Select(Arena)];
        var wall = Wall(tuning.GuardWallHeight);
        stages[0].Object.Add(wall.Object);
        return new SceneObject("Arenas")
            .With([.. stages.Select(stage => stage.Object)])
            .With(new FieldManager { stages = stages, GuardWallForBeginner = wall });
    }

    /// <summary>
    /// The sea, however far out, and everything beyond the horizon. Ordinary blows throw a participant some tens of units;
    /// one thrown past the horizon is out of sight, and could only come back after a long fall far out at sea.
    /// </summary>
    public static SceneObject DeathArea(MatchTuning tuning) =>
        new SceneObject("DeadArea") { Tag = Tags.DeadArea, LocalPosition = Vector3.UnitY * tuning.DeathHeight }
            .With(new Collider(ConvexShape.OutsideDome(Seascape.Horizon)) { IsTrigger = true });

    static Field Arena(ArenaPlan plan)
    {
        var parts = new SceneObject("Parts").With([.. plan.Parts.Select(outline => Part(outline, plan.IsBreak))]);
        var spawnPoints = new SceneObject("SpawnPoints")
            .With([.. plan.SpawnPoints.Select(point => new SceneObject("Spawn") { LocalPosition = point.AtHeight(0) })]);
        return new SceneObject(plan.Name).Hidden().With(parts, spawnPoints, new Coast(plan.Parts)).Add(new Field
        {
            BreakablePartParent = parts,
            SpawnPointParent = spawnPoints,
            IsBreak = plan.IsBreak,
            connectionSource = plan.IsBreak ? [.. plan.Connections().Select(IndexList)] : [],
            breakPattern = plan.IsBreak ? [.. plan.BreakPatterns().Select(IndexList)] : [],
        });
    }

    static SceneObject Part(Vector2[] outline, bool breakable)
    {
        var part = new SceneObject("Part") { Layer = Layers.FieldCollider };
        foreach (var piece in ArenaPlan.ConvexPieces(outline))
        {
            part.Add(new Collider(ConvexShape.Prism(piece, -IceThickness, 0)) { Friction = IceFriction });
        }

        ArenaLook.Dress(part, outline, breakable);
        return part;
    }

    static GuardWall Wall(float height)
    {
        var surroundings = new Collider(ConvexShape.Box(new Vector3(SurroundingsSize))) { IsTrigger = true };
        var fence = ArenaLook.GuardWall(ArenaPlans.All[0].Parts[0], height);
        return new SceneObject("GuardWall").With(surroundings, fence).Add(new GuardWall
        {
            Surroundings = surroundings,
            Radius = ArenaPlans.PondRadius,
            Height = height,
            Clearance = ParticipantBuilder.Radius,
        });
    }

    static string IndexList(IEnumerable<int> indices) => string.Join(',', indices);
}
