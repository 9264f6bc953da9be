using ItemType = BaseSpecialItem.Type;

/// <summary>
/// Keeps the player's special items and runs them in a match. This file holds the records. Nothing is loaded or placed
/// before <see cref="Init"/>, which only the item switch brings about.
/// </summary>
public sealed partial class SpecialItemManager : SingletonBehaviour<SpecialItemManager>
{
    const string UseCountKey = "TotalItemUseCount";

    readonly Dictionary<ItemType, SpecialItemInfo> itemInfoMap = [];
    readonly Dictionary<ItemType, ParticleEffect> itemGetEffMap = [];
    int totalItemUseCount;

    public required IReadOnlyList<SpecialItemInfo> items { get; init; }
    public required SpecialItemTimer timer { get; init; }

    /// <summary>How often the player has ever used an item.</summary>
    public int TotalItemUseCount
    {
        get => totalItemUseCount != 0 ? totalItemUseCount : totalItemUseCount = SecurePrefs.LoadEncryptedInt(UseCountKey);
        set
        {
            if (value != totalItemUseCount)
            {
                totalItemUseCount = value;
                SecurePrefs.SaveEncryptedInt(UseCountKey, value);
            }
        }
    }

    public bool IsPlayedAllItem => items.All(static item => item.IsPlayed);

    /// <summary>The player can pay for unlocking some item.</summary>
    public bool IsUnlockable => GetLockItemInfoList().Any(static item => Score.HasCoin(item.ItemTemplate.UnlockPrice));

    /// <summary>The player can pay for the next level of some item.</summary>
    public bool IsUpgradable => items.Any(static item =>
        item.Level < item.ItemTemplate.Prices.Length && Score.HasCoin(item.ItemTemplate.Prices[item.Level - 1]));

    static ScoreManager Score => ScoreManager.Instance;
    static BallHolderController Player => GameRuleController.Instance.Player;

    public void Init()
    {
        // The switches may reach the screens more than once in a run.
        if (itemInfoMap.Count > 0)
        {
            return;
        }

        StateManager.CountDown.OnStart.Subscribe(_ => ScheduleField()).AddTo(this);
        StateManager.Game.OnStart.Subscribe(_ => ScheduleEnemyItem()).AddTo(this);
        StateManager.Game.OnStart.Subscribe(_ => GiveBeginningItem()).AddTo(this);
        StateManager.Back.OnStart.Subscribe(_ => Clear()).AddTo(this);
        InitializeItem();
    }

    public SpecialItemInfo GetItemInfo(ItemType type) => itemInfoMap[type];

    public BaseSpecialItem GetItemTemplate(ItemType type) => GetItemInfo(type).ItemTemplate;

    public List<SpecialItemInfo> GetLockItemInfoList() =>
        [.. items.Where(static item => item is { IsAvailable: true, IsUnlocked: false, Type: not ItemType.Magnet })];

    /// <summary>The caller takes the coins.</summary>
    public void UpgradeItem(ItemType type) => GetItemInfo(type).Upgrade();

    /// <summary>The caller takes the coins. The item is the next to be put on the arena.</summary>
    public void UnlockItem(ItemType type)
    {
        GetItemInfo(type).Unlock();
        ForceChangeItem = true;
        ForceChangeType = type;
    }

    void InitializeItem()
    {
        foreach (var item in items)
        {
            item.Init();
            itemInfoMap.Add(item.Type, item);
            var burst = item.GetEff();
            itemGetEffMap.Add(item.Type, burst);
            Player.Object.Add(burst.Object);
        }

        timer.Hide();
    }
}
