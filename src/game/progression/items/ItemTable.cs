using System.Text.Json.Serialization;

/// <summary>The durations, prices and timings of everything that can be picked up.</summary>
/// <param name="Listed">The special items that reach the player. The title offers an item once all of these have been used.</param>
/// <param name="ItemPutTime">The seconds around which a match's special items arrive.</param>
public sealed record ItemTable(
    BaseSpecialItem.Type[] Listed, float ItemPutTime, float BattleItemTimeMin, float BattleItemTimeMax, SpecialItemData[] Special)
{
    public static ItemTable Load() => Json.Load<ItemTable>("tables/items.json");

    public SpecialItemData this[BaseSpecialItem.Type type] => Special.Single(item => item.Type == type);
}

public sealed record SpecialItemData(
    BaseSpecialItem.Type Type, string NameKey, string DescriptionKey, int UnlockPrice, float[] Times, int[] Prices);

[JsonSerializable(typeof(ItemTable))]
sealed partial class ItemsJson : JsonSerializerContext;
