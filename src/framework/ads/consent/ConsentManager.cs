namespace Zephrel.Ads;

/// <summary>What the player has consented to.</summary>
public sealed partial class ConsentManager : SettingsObject<ConsentManager>
{
    const string DataKey = "consent";

    public bool shouldShowConsentDialog = true;

    ConsentData? data;

    public enum AppTrackingTransparencyStatus { Undefined = -1, NotDetermined, Authorized, Denied, Restricted }

    ConsentData Data => data ??= SecurePrefs.LoadEncryptedObject<ConsentData>(DataKey) ?? new ConsentData();

    public Ternary GetConsentedToVellmark() => Data.ConsentToVellmark;

    public void SaveData() => SecurePrefs.SaveEncryptedObject(DataKey, Data);
}
