using ItemType = BaseSpecialItem.Type;

// The items and coins of the running match.
public sealed partial class SpecialItemManager
{
    const int None = -1;

    readonly List<BaseSpecialItem> itemList = [];
    readonly List<FieldCoin> coins = [];

    public required Func<FieldCoin> coinTemplate { get; init; }

    /// <summary>The type value of the item that the player last got in this match, or -1.</summary>
    public int UseItemType { get; private set; } = None;

    /// <summary>That item's level, or -1.</summary>
    public int UseItemLevel { get; private set; } = None;

    /// <summary>Makes an item, which lasts until the match is left.</summary>
    public BaseSpecialItem GetItem(ItemType type)
    {
        var item = GetItemInfo(type).Instantiate();
        Object.Add(item.Object);
        item.Init();
        itemList.Add(item);
        return item;
    }

    public BaseSpecialItem PutItem(ItemType type)
    {
        var item = GetItem(type);
        item.Object.Position = ChooseSpot();
        item.PlayPutAnimation();
        return item;
    }

    public void PutCoin(Vector3 position)
    {
        var coin = coinTemplate();
        coin.Object.Position = position;
        Object.Add(coin.Object);
        coin.Init();
        coins.Add(coin);
    }

    /// <summary>Starts an item on a participant, and ends it when its time is up.</summary>
    /// <param name="level">Without one, the player gets the level of the record, and an opponent any but the top.</param>
    public void OnGetItem(BaseSpecialItem item, BallHolderController participant, int? level = null)
    {
        if (participant.IsPlayer)
        {
            StartOnPlayer(item, level);
            return;
        }

        item.OnStart(participant);
        level ??= Chance.Game.Range(1, item.Times.Length);
        this.DoAfterSeconds(item.Times[level.Value - 1], () => item.OnEnd(participant));
    }

    void Hand(BaseSpecialItem item, BallHolderController participant, int? level)
    {
        item.Object.Active = false;
        OnGetItem(item, participant, level);
    }

    void StartOnPlayer(BaseSpecialItem item, int? level)
    {
        var record = GetItemInfo(item.ItemType);
        TotalItemUseCount++;
        ForceChangeItem = false;
        item.OnStart(Player);
        itemGetEffMap[record.Type].Play();
        record.MarkPlayed();
        (UseItemType, UseItemLevel) = ((int)record.Type, record.Level);

        var duration = item.Times[(level ?? record.Level) - 1];
        timer.Init(item, duration);
        this.DoOnEveryUpdate(duration, timer.OnUpdate, () =>
        {
            item.OnEnd(Player);
            timer.Hide();
        });
    }

    /// <summary>An effect that is still running is undone by its item's destruction.</summary>
    void Clear()
    {
        StopAllRoutines();
        itemList.ForEach(static item => item.Object.Destroy());
        coins.ForEach(static coin => coin.Object.Destroy());
        itemList.Clear();
        coins.Clear();
        timer.Hide();
        UseItemType = UseItemLevel = None;
    }
}
