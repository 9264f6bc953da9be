namespace Zephrel;

/// <summary>The secrets of the stored data. Not a record, whose text form would print them.</summary>
sealed class CipherSettings
{
    public required string PrefsPassword { get; set; }
    public required string PrefsSalt { get; set; }
    public required string StoragePassword { get; set; }

    public static CipherSettings Load() => Json.Load<CipherSettings>($"{SettingsObjectConstants.SettingsDirectory}/Cipher.json");
}
