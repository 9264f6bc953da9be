/*
 * Times the special items and coins of a match and picks their kinds. The start of the countdown
 * runs ScheduleField, which lays out coins at once and lets PutFieldItem follow after a delay; the
 * start of play runs ScheduleEnemyItem and GiveBeginningItem. TotalItemUseCount drives the script:
 * it decides which item comes, whether it comes fast or near, and whether the opponent gets one,
 * until chance takes over. IsUpgradeBeginning is read at the countdown and cleared when play
 * starts, so it has to be set before the countdown.
 */
using ItemType = BaseSpecialItem.Type;

// Which item comes, when, and where. The first uses are scripted, to introduce the items one by one.
public sealed partial class SpecialItemManager
{
    const int MatchesWithoutItems = 2;
    const float PutTimeAfterBeginningItem = 25;
    const float LatestEarlyPut = 7;
    const float NearestPut = 4;
    const float PutScatter = 5;
    const int MatchesPerTopLevelEnemy = 5;

    /// <summary>
    /// Indexed by the use count, so counts 0 to 5 are scripted. GetEnemyItem, IsFastPut and
    /// IsNearPut spell out their own counts, so a change here has to be matched there.
    /// </summary>
    static readonly ItemType[] IntroductoryItems =
        [ItemType.SpeedUp, ItemType.SpeedUp, ItemType.FlameThrower, ItemType.FlameThrower, ItemType.EagleEye, ItemType.SpeedUp];

    static readonly ItemType[] PlayerItems = [ItemType.SpeedUp, ItemType.FlameThrower, ItemType.EagleEye];
    static readonly ItemType[] EnemyItems = [ItemType.SpeedUp, ItemType.SpeedUp, ItemType.FlameThrower];

    /// <summary>The seconds around which the field item and the opponent's item arrive.</summary>
    public float itemPutTime { get; init; } = 20;

    /// <summary>The player starts the coming match with an item of <see cref="BeginningType"/>.</summary>
    public bool IsUpgradeBeginning { get; set; }

    public ItemType BeginningType { get; set; }

    /// <summary>Until the player next gets an item, the field item is of <see cref="ForceChangeType"/>.</summary>
    public bool ForceChangeItem { get; private set; }

    public ItemType ForceChangeType { get; private set; }

    public static ItemType GetRandomType(IReadOnlyList<ItemType> types) =>
        types.Count == 0 ? ItemType.SpeedUp : Chance.Game.Pick(types);

    /// <summary>
    /// MaxBy gives null when no enemy is active, and ScheduleEnemyItem then hands out nothing.
    /// </summary>
    public static BallHolderController? GetBiggestEnemy() =>
        GameRuleController.Instance.ActiveEnemies.MaxBy(static enemy => enemy.Scale);

    /// <summary>After the introduction, an item's chance grows with its level.</summary>
    public ItemType GetPlayerItemType() => TotalItemUseCount < IntroductoryItems.Length
        ? IntroductoryItems[TotalItemUseCount]
        : GetRandomType(
            [.. PlayerItems.Select(GetItemInfo).Where(item => item.IsUnlocked).SelectMany(item => Enumerable.Repeat(item.Type, item.Level))]);

    /// <summary>
    /// The arms are tried in order, so 4 must stand before &lt; 7: counts 3, 5 and 6 give SpeedUp.
    /// From 7 on, a roll below 40 gives nothing.
    /// </summary>
    public BaseSpecialItem? GetEnemyItem() => TotalItemUseCount switch
    {
        < 3 => null,
        4 => GetItem(ItemType.FlameThrower),
        < 7 => GetItem(ItemType.SpeedUp),
        _ => Chance.Game.Range(1, 100) < 40 ? null : GetItem(GetRandomType(EnemyItems)),
    };

    /// <summary>
    /// At counts 0, 2 and 4 the introductory list brings a kind for the first time.
    /// </summary>
    public bool IsFastPut() => DebugUI.FastPutItem || ForceChangeItem || TotalItemUseCount is 0 or 2 or 4;

    public bool IsNearPut() =>
        Chance.Game.Range(0, 100) < 50 || DebugUI.IsNearPutItem || ForceChangeItem || TotalItemUseCount is 0 or 1 or 2 or 4;

    /// <summary>After a lost match the item may come early, the likelier the nearer the miss.</summary>
    static bool IsConsoled(int lastPlace) =>
        lastPlace >= 2 && Chance.Game.Range(1, 100) > lastPlace switch { <= 3 => 50, <= 6 => 65, _ => 80 };

    void ScheduleField()
    {
        if (Score.PlayCount < MatchesWithoutItems)
        {
            return;
        }

        var usualDelay = IsConsoled(Score.prevPlayerOrder)
            ? Chance.Game.Range(0, LatestEarlyPut)
            : itemPutTime + Chance.Game.Range(-5f, 0);
        // With the default put time the usual delay is 15 to 20 seconds, or 0 to 7 when consoled.
        // A beginning item outranks a fast put.
        this.DoAfterSeconds(IsUpgradeBeginning ? PutTimeAfterBeginningItem : IsFastPut() ? 0 : usualDelay, PutFieldItem);

        var coinCount = Chance.Game.Range(1, 3);
        foreach (var spot in Chance.Game.Shuffled(GameRuleController.Instance.shuffledSpawnPoints.Skip(1)).Take(coinCount))
        {
            PutCoin(spot);
        }
    }

    void PutFieldItem()
    {
        if (DebugUI.ForceChangeItem)
        {
            PutItem(DebugUI.ItemType);
        }
        else if (ForceChangeItem)
        {
            PutItem(ForceChangeType);
        }
        else if (items.Any(static item => item.IsUnlocked))
        {
            PutItem(GetPlayerItemType());
        }
    }

    Vector3 ChooseSpot()
    {
        if (!IsNearPut())
        {
            return FieldManager.Instance.GetSafeArea(Vector3.Zero);
        }

        var player = Player.Object.Position;
        var spot = FieldManager.Instance.GetSafeArea(player);
        // The steps add up from the last spot, each up to 5 along x and z, until the distance is
        // at least 4.
        while (Vector3.Distance(spot, player) < NearestPut)
        {
            spot += new Vector3(Chance.Game.Range(-PutScatter, PutScatter), 0, Chance.Game.Range(-PutScatter, PutScatter));
        }

        return spot;
    }

    void ScheduleEnemyItem() => this.DoAfterSeconds(itemPutTime + Chance.Game.Range(-5f, 10), () =>
    {
        if (GetBiggestEnemy() is { } enemy && GetEnemyItem() is { } item)
        {
            // Count 3 is the lowest at which GetEnemyItem returns an item, so that one comes at
            // top level.
            var isTopLevel = TotalItemUseCount == 3 || Score.PlayCount % MatchesPerTopLevelEnemy == 0;
            Hand(item, enemy, isTopLevel ? GetItemTemplate(ItemType.SpeedUp).Times.Length : null);
        }
    });

    void GiveBeginningItem()
    {
        if (IsUpgradeBeginning)
        {
            IsUpgradeBeginning = false;
            Hand(GetItem(BeginningType), Player, level: null);
        }
    }
}
