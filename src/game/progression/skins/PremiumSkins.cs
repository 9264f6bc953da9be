using Zephrel.User;

/// <summary>The skins that the premium gauge gives out while the level setting is on, and which of them it has given.</summary>
public static class PremiumSkins
{
    const string UnlockSkinValueKey = "UnlockSkinValueKey";

    public static IReadOnlyList<string> SelectSkinNameList => SkinTable.Shipped.Premium;

    public static bool CheckRandomUnlockSkin(Skin skin) => SelectSkinNameList.Contains(skin.Name);

    /// <summary>Whether the gauge, and not the skin's achievement, decides if it is unlocked.</summary>
    public static bool IsWonFromGauge(Skin skin) => SettingManager.Instance.enableLevelSetting && CheckRandomUnlockSkin(skin);

    public static string GetSkinKey(string skinName) => $"{UnlockSkinValueKey}_{skinName}";

    public static bool LoadSkinUnlock(string skinName) => SecurePrefs.LoadEncryptedBool(GetSkinKey(skinName), false);

    public static void SaveSkinUnlock(string skinName, bool isUnlocked) =>
        SecurePrefs.SaveEncryptedBool(GetSkinKey(skinName), isUnlocked);
}
