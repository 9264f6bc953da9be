/*
 * Reads a framework skin's lock state, model and tier from the game's own records, with the tier
 * taken from its sort code in the shipped table.
 */
using Zephrel.User;

/// <summary>The game's view of a framework skin.</summary>
public static class SkinExtensions
{
    const int SilverTier = 2;
    const int GoldTier = 3;

    extension(Skin skin)
    {
        // For a gauge skin only the stored unlock flag counts; the framework's availability is
        // ignored.
        public bool IsUnlock() => PremiumSkins.IsWonFromGauge(skin) ? PremiumSkins.LoadSkinUnlock(skin.Name) : skin.IsAvailable;

        public bool IsLocked() => !skin.IsUnlock();

        public SkinData? GetSkinData() => skin.Obj as SkinData;

        public ModelTemplate? GetModel() => skin.GetSkinData()?.GetSkinTemplate();

        // A skin without a row gets 999, hence tier 9, neither silver nor gold.
        public int SortOrder() => Array.Find(SkinTable.Shipped.Skins, row => row.Name == skin.Name)?.Sort ?? SkinTable.Unsorted;

        /// <summary>The skin's tier.</summary>
        public int SortOrderIndex() => skin.SortOrder() / 100;

        public bool IsSilver() => skin.SortOrderIndex() == SilverTier;

        public bool IsGold() => skin.SortOrderIndex() == GoldTier;
    }
}
