/*
 * Checks the definitions against the player's records, unlocks those that are met, and sells those
 * that cost coins. A check gathers definitions through Completed and passes them to
 * UnlockAchievement, which unlocks them, raises the event and saves; a purchase spends the coin,
 * then uses the same Unlock. An unlock lives in two places, the key list in data and the flag on
 * the definition: Unlock sets both, and LoadData rebuilds the flags from the list. OnInit loads
 * before it checks, so that earlier unlocks are not announced again.
 */
using Zephrel.Analytics;
using static Zephrel.User.Achievement;

namespace Zephrel.User;

/// <summary>The achievements that the settings define, and which of them the player has unlocked.</summary>
public sealed class AchievementManager : SettingsObject<AchievementManager>
{
    public const string DataKey = "AchievementDataKey";

    public List<AchievementBase> achievements = [];

    AchievementData data = new();

    /// <summary>After every check, with what it unlocked, which may be nothing.</summary>
    public event Action<List<Achievement>>? OnAchievementUnlocked;

    public void CheckAllAchievements()
    {
        CheckLoginAchievements();
        CheckGameAchievements();
    }

    public void CheckLoginAchievements() =>
        UnlockAchievement([.. Completed(AchievementType.TotalLoginDays), .. Completed(AchievementType.ContinuousLoginDays)]);

    /// <summary>
    /// Extension counters are measured key by key, once for the total and once for the best,
    /// because each definition accepts only the counter it names.
    /// </summary>
    public void CheckGameAchievements() => UnlockAchievement(
    [
        .. Completed(AchievementType.TotalGames),
        .. Completed(AchievementType.BestScore),
        .. Completed(AchievementType.TotalScore),
        .. Completed(AchievementType.TotalContinueTimes),
        .. UserDataManager.Instance.ExtensionValueKeys.SelectMany(key =>
            Completed(AchievementType.TotalExtensionParam, key).Concat(Completed(AchievementType.BestExtensionParam, key))),
    ]);

    /// <summary>The locked definitions of the type that the value completes.</summary>
    public List<Achievement> FindCompletedAchievements(AchievementType type, int value, string key) =>
        [.. achievements.OfType<Achievement>().Where(it => !it.IsUnlocked && it.Type == type && it.IsCompleted(value, key))];

    /// <summary>
    /// Saves once for the whole list, after the listeners have run. An empty list also raises the
    /// event and saves.
    /// </summary>
    public void UnlockAchievement(List<Achievement> completed)
    {
        completed.ForEach(Unlock);
        OnAchievementUnlocked?.Invoke(completed);
        SaveData();
    }

    /// <summary>
    /// Takes the first locked definition with this item name. If there is none, null goes on to the
    /// other overload, which returns false.
    /// </summary>
    public bool TryPurchaseAchievement(string itemName) =>
        TryPurchaseAchievement(
            achievements.OfType<PayCoinAchievement>().FirstOrDefault(it => !it.IsUnlocked && it.ItemName == itemName));

    /// <summary>
    /// Expects a definition that is still locked; the overload by item name picks only such ones.
    /// </summary>
    public bool TryPurchaseAchievement(PayCoinAchievement? definition)
    {
        // The null test comes first, so no coin is touched without a definition. Paying precedes
        // Unlock, so a refused payment unlocks nothing.
        if (definition is null || !UserDataManager.Instance.SpendVirtualCoin(definition.TargetCoin, definition.Value))
        {
            return false;
        }

        Unlock(definition);
        SaveData();
        return true;
    }

    /// <summary>No definition counts as unlocked.</summary>
    public bool IsUnlocked(AchievementBase? definition) =>
        definition is null || data.UnlockedAchievementKeys.Contains(definition.GetKey());

    public void LoadData()
    {
        data = SecurePrefs.LoadEncryptedObject<AchievementData>(DataKey) ?? new AchievementData();
        // The definitions outlive a load, so old flags must be cleared before the stored keys set
        // them again.
        achievements.ForEach(definition => definition.Lock());
        achievements.FindAll(IsUnlocked).ForEach(definition => definition.Unlock());
    }

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, data);

    public void ResetData()
    {
        SecurePrefs.DeleteEncryptedKey(DataKey);
        // With the stored entry gone, the reload starts from an empty key list and so locks the
        // definitions again.
        LoadData();
    }

    protected override void OnInit()
    {
        LoadData();
        CheckAllAchievements();
    }

    /// <summary>
    /// Measures the counter once and tests it against each locked definition of the type. Types
    /// without a named counter use the empty key.
    /// </summary>
    List<Achievement> Completed(AchievementType type, string key = "") =>
        FindCompletedAchievements(type, Measure(type, key), key);

    void Unlock(AchievementBase definition)
    {
        // Refreshes the cached key so that the stored text matches the definition's present
        // values.
        var key = definition.GetKey(refresh: true);
        data.UnlockedAchievementKeys.Add(key);
        definition.Unlock();
        AnalyticsManager.Instance.SendEvent(DefaultEventKeys.UnlockAchievementKey, key);
    }

    public sealed class AchievementData
    {
        public List<string> UnlockedAchievementKeys = [];
    }
}
