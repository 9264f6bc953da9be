/*
 * Holds the skins of one part and keeps their selection flags. Prepare sets the part name and the
 * starting flags, then Select rewrites the selection from a stored record or a player's choice.
 */
namespace Zephrel.User;

/// <summary>The skins of which one is worn at a time. The first is selected until the player chooses.</summary>
public sealed class SkinGroup(string part, IEnumerable<Skin> skins)
{
    public string Part { get; } = part;

    public IReadOnlyList<Skin> Skins { get; } = [.. skins];

    int AvailableCount => Skins.Count(skin => skin.IsAvailable);

    public bool ContainsNew() => Skins.Any(skin => skin.IsNew);

    /// <summary>
    /// The cast keeps the fraction: 1 of 4 gives 0.25, not 0.
    /// </summary>
    public float GetAvailableRatio() => Skins.Count == 0 ? 0 : (float)AvailableCount / Skins.Count;

    public string GetAvailableRatioText() => Skins.Count == 0 ? "" : $"{AvailableCount}/{Skins.Count}";

    internal void Prepare()
    {
        foreach (var (index, skin) in Skins.Index())
        {
            skin.SetFullName(Part);
            // The first skin also counts as seen, so it is not marked as new.
            skin.IsSelected = skin.IsUsed = index == 0;
        }
    }

    internal void Select(Predicate<Skin> isSelected)
    {
        // A predicate that matches no skin leaves the whole group unselected.
        foreach (var skin in Skins)
        {
            skin.IsSelected = isSelected(skin);
        }
    }
}
