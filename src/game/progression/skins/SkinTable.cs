/// <summary>The authored list of skins, and how each variant of the game hands them out.</summary>
/// <param name="Palette">The body colours, as RRGGBB.</param>
/// <param name="Skins">In tier order, which is also the order in which opponents of rising rank may wear them.</param>
/// <param name="RankRewards">In order of rank.</param>
/// <param name="HiddenWithDailyMissions">Achievement keys that cannot be earned in the daily-mission variant.</param>
/// <param name="HiddenWithoutDailyMissions">Achievement keys that can be earned only there.</param>
/// <param name="Premium">Skins that the level setting hands out through the premium gauge instead of their achievements.</param>
public sealed record SkinTable(
    string[] Palette,
    SkinTable.Row[] Skins,
    SkinTable.RankReward[] RankRewards,
    string[] HiddenWithDailyMissions,
    string[] HiddenWithoutDailyMissions,
    string[] Premium,
    string[] TournamentPrizes)
{
    public const string DefaultSkinName = "_Default";
    public const string CrystalSkinName = "Rank6Legend3";

    /// <summary>The sort code of a skin that the classic game does not list.</summary>
    public const int Unsorted = 999;

    public static SkinTable Shipped { get; } = Json.Load<SkinTable>("tables/skins.json");

    public Color[] Colors { get; } = [.. Palette.Select(hex => Color.Hex(Convert.ToUInt32(hex, 16)))];

    /// <param name="Model">The design's name in <see cref="SkinDesigns"/>.</param>
    /// <param name="Color">The palette index of its own colour; none for a skin whose colours are fixed.</param>
    /// <param name="Sort">Three digits, the first being the tier.</param>
    public sealed record Row(string Name, string Model, int? Color = null, int Sort = Unsorted);

    public sealed record RankReward(string Skin, int Rank);
}
