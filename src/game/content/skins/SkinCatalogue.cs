using Zephrel.User;

/// <summary>Makes the skins of the skin table, and hands them to the framework as its two character groups.</summary>
public sealed class SkinCatalogue : ISkinCatalogue
{
    const float TrailWidth = 0.2f;

    /// <summary>Every skin, in the table's order.</summary>
    public static IReadOnlyList<SkinData> All { get; } = [.. SkinTable.Shipped.Skins.Select(row => new SkinData
    {
        SkinTemplate = new ModelTemplate(row.Name, () => BuildModel(row)),
        CanChangeColor = row.Color is not null,
    })];

    public string RewardText => LangLocalizer.Loc("skin.reward");

    public static SkinData Named(string name) => All.First(skin => skin.Name == name);

    public List<SkinGroup> CreateGroups()
    {
        // One wrapper serves a skin in both groups, as the achievements are connected to only one of them.
        var wrappers = All.Where(data => data.Name != SkinTable.DefaultSkinName)
            .ToDictionary(data => data, _ => new AchievementWrapper());
        var skins = All.Select(data => new Skin { Obj = data, Achievement = wrappers.GetValueOrDefault(data) });
        return
        [
            new SkinGroup(SkinManagerExtensions.ClassicPart, skins.Where(skin => skin.SortOrder() != SkinTable.Unsorted)),
            new SkinGroup(SkinManagerExtensions.DailyMissionPart, skins),
        ];
    }

    public bool IsReward(Skin skin) => PremiumSkins.IsWonFromGauge(skin);

    public bool IsRewardWon(Skin skin) => PremiumSkins.LoadSkinUnlock(skin.Name);

    static Model BuildModel(SkinTable.Row row)
    {
        var root = new SceneObject(row.Name);
        var body = new Material { Color = row.Color is { } index ? SkinTable.Shipped.Colors[index] : Color.White };
        root.Add(new MeshRenderer(SkinDesigns.Meshes[row.Model], new Material(), body));
        return root.Add(new Model
        {
            bodyMaterialIndex = row.Color is null ? -1 : Paint.BodyMaterial,
            trailAnchors = [TrailAnchor(-1), TrailAnchor(1)],
            trailWidth = TrailWidth,
        });

        SceneObject TrailAnchor(float side) =>
            root.Add(new SceneObject("TrailAnchor") { LocalPosition = new(side * Chassis.HalfGauge, 0, -Chassis.HalfWheelbase) });
    }
}
