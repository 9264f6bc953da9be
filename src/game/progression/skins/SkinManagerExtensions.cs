/*
 * Picks the skin group that matches the daily-mission setting and filters the other lists from it,
 * so a skin outside that group is absent from them all.
 */
using Zephrel.User;

/// <summary>The character skins of the variant being played.</summary>
public static class SkinManagerExtensions
{
    public const string ClassicPart = "Character";
    public const string DailyMissionPart = "Character_dailyMission";

    /// <summary>
    /// Evaluated on each call, so a changed setting takes effect at the next query.
    /// </summary>
    public static string CharacterPart => SettingManager.Instance.enableDailyMissionSecond ? DailyMissionPart : ClassicPart;

    extension(Zephrel.User.SkinManager skins)
    {
        public SkinGroup GetCharacterSkinGroup() =>
            skins.GetSkinGroup(CharacterPart) ?? throw new InvalidOperationException($"There is no skin group {CharacterPart}.");

        public IReadOnlyList<Skin> GetCharacterSkinList() => skins.GetCharacterSkinGroup().Skins;

        public List<Skin> GetCharacterSkinListSilver() => [.. skins.GetCharacterSkinList().Where(skin => skin.IsSilver())];

        public List<Skin> GetCharacterSkinListGold() => [.. skins.GetCharacterSkinList().Where(skin => skin.IsGold())];

        public List<Skin> GetCharacterSkinListFirstRoulette() =>
            [.. skins.GetCharacterSkinList().Where(skin => skin.Name == SkinTable.CrystalSkinName)];

        // False also when the current group does not list the crystal skin, since the filtered
        // list is then empty.
        public bool HasCrystalSkin() => skins.GetCharacterSkinListFirstRoulette().Exists(skin => skin.IsUnlock());
    }
}
