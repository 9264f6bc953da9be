/// <summary>One type of special item, and the player's lasting record of it.</summary>
public sealed class SpecialItemInfo
{
    /// <summary>Builds the object for one use of the item.</summary>
    public required Func<BaseSpecialItem> Instantiate { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>Builds the burst that plays on the player who gets the item.</summary>
    public required Func<ParticleEffect> GetEff { get; init; }

    /// <summary>A specimen that never enters the scene, from which the item's data is read.</summary>
    public BaseSpecialItem ItemTemplate => field ??= Instantiate();

    public BaseSpecialItem.Type Type => ItemTemplate.ItemType;

    /// <summary>From 1.</summary>
    public int Level { get; private set; } = 1;

    // Until the records are loaded they hold the stored defaults, so nothing counts as locked.
    public bool IsUnlocked { get; private set; } = true;
    public bool IsAvailable { get; private set; } = true;

    /// <summary>The player has used this type at least once.</summary>
    public bool IsPlayed { get; private set; }

    string LevelKey => $"SpecialItem_Level_{Type}";
    string UnlockKey => $"SpecialItem_IsUnlock_{Type}";
    string AvailableKey => $"SpecialItem_IsAvailable_{Type}";
    string PlayedKey => $"is_played_{Type}";

    public void Init()
    {
        Level = SecurePrefs.LoadEncryptedInt(LevelKey, 1);
        IsUnlocked = SecurePrefs.LoadEncryptedBool(UnlockKey, true);
        IsAvailable = SecurePrefs.LoadEncryptedBool(AvailableKey, true);
        IsPlayed = SecurePrefs.LoadAndSaveEncryptedBool(PlayedKey, false);
    }

    public void Upgrade() => SecurePrefs.SaveEncryptedInt(LevelKey, ++Level);

    public void Unlock()
    {
        IsUnlocked = true;
        SecurePrefs.SaveEncryptedBool(UnlockKey, true);
    }

    public void MarkPlayed()
    {
        if (!IsPlayed)
        {
            IsPlayed = true;
            SecurePrefs.SaveEncryptedBool(PlayedKey, true);
        }
    }
}
