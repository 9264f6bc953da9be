using Zephrel.Ads;
using Zephrel.Analytics;
using Zephrel.Store.Rate;
using Zephrel.User;

namespace Zephrel;

public static partial class SecurePrefs
{
    /// <summary>Erases the preference store but for the records of the framework's own managers.</summary>
    public static void DeleteExceptSettings()
    {
        // Every manager is reached before the erasure: one first used after it would load, and keep, an empty record.
        Action?[] saves =
        [
            AnalyticsManager.Instance.SaveData,
            AttributionEventManager.Exists ? AttributionEventManager.Instance.SaveData : null,
            ConsentManager.Exists ? ConsentManager.Instance.SaveData : null,
            UserDataManager.Exists ? UserDataManager.Instance.SaveData : null,
            AchievementManager.Exists ? AchievementManager.Instance.SaveData : null,
            SkinManager.Exists ? SkinManager.Instance.SaveData : null,
            AdManager.Exists ? AdManager.Instance.SaveData : null,
            RateManager.Exists ? RateManager.Instance.SaveData : null,
        ];
        DeleteAll();
        Array.ForEach(saves, save => save?.Invoke());
    }
}
