/// <summary>Builds the two sources of pick-ups.</summary>
static class ItemScene
{
    public static SceneObject Build(SpecialItemTimer gauge)
    {
        var table = ItemTable.Load();
        // Templates are handed over as method groups, uncalled, so setting up the scene builds no
        // coin, size-up or shield pick-up yet. The special items keep the order of table.Listed.
        return new SceneObject("Items").With(
            new SceneObject("SpecialItems").With(new SpecialItemManager
            {
                items = [.. table.Listed.Select(type => Record(table[type]))],
                timer = gauge,
                coinTemplate = ItemTemplates.Coin,
                itemPutTime = table.ItemPutTime,
            }),
            new SceneObject("BattleItems").With(new BattleItemGenerator
            {
                BattleItemList = [ItemTemplates.SizeUp, ItemTemplates.Shield],
                ShieldEffectTemplate = GearTemplates.Bucklers,
                GenerateTimeMin = table.BattleItemTimeMin,
                GenerateTimeMax = table.BattleItemTimeMax,
            }));
    }

    /// <summary>
    /// Instantiate and GetEff are closures over the data, so each call builds afresh, while Icon is
    /// looked up once, here.
    /// </summary>
    static SpecialItemInfo Record(SpecialItemData data) => new()
    {
        Instantiate = () => ItemTemplates.Special(data),
        Icon = ItemTemplates.IconOf(data.Type),
        GetEff = () => ItemEffects.Burst(ItemTemplates.ColorOf(data.Type)),
    };
}
