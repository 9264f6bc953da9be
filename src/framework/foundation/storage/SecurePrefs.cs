/*
 * Converts each value to text, enciphers it and stores it in Preferences under an enciphered key.
 * The typed Set and Save methods all end in SetEncryptedString, and the typed Load methods in one
 * generic Load that is given a parser. Keys are never deciphered: a lookup enciphers the key
 * again, so it finds an entry only while the password, the salt and the cipher's output for a
 * given key stay the same.
 */
using System.Text.Json;

namespace Zephrel;

/// <summary>
/// Preference entries whose key and value are both enciphered. A Set changes the store in memory, a Save also writes it
/// to the disk, and a Load gives the caller's default for an entry that is missing, empty or damaged.
/// </summary>
public static partial class SecurePrefs
{
    /// <summary>
    /// These two texts are the stored form of a bool, so changing them changes the meaning of
    /// entries already saved.
    /// </summary>
    public const string TrueString = "1";
    public const string FalseString = "0";

    /// <summary>
    /// Kept in a slot of the current world, so the settings are read when the slot's object is made
    /// and not on each access.
    /// </summary>
    sealed class Cipher
    {
        public Cipher()
        {
            var settings = CipherSettings.Load();
            Enc = new Enc(settings.PrefsPassword, settings.PrefsSalt);
        }

        public Enc Enc { get; }
    }

    static Enc Enc => World.Current.Slot<Cipher>().Enc;

    public static void SetEncryptedString(string? key, string? value)
    {
        // A null or empty key is ignored without an error or a log entry.
        if (!string.IsNullOrEmpty(key))
        {
            // An empty value is stored as plain empty text, which Load answers with the default.
            Preferences.SetString(Enc.EncryptString(key), string.IsNullOrEmpty(value) ? "" : Enc.EncryptString(value));
        }
    }

    public static void SetEncryptedInt(string key, int value) => SetEncryptedString(key, ValueText.Of(value));

    /// <summary>
    /// The text has seven significant digits, so 0.123456789f is stored as 0.1234568 and may load
    /// as a slightly different float.
    /// </summary>
    public static void SetEncryptedFloat(string key, float value) => SetEncryptedString(key, ValueText.Of(value));

    public static void SetEncryptedBool(string key, bool value) => SetEncryptedString(key, TextOf(value));

    public static void SetEncryptedObject<T>(string key, T value) where T : notnull => SetEncryptedString(key, Json.Write(value));

    public static void SaveEncryptedString(string? key, string? value)
    {
        SetEncryptedString(key, value);
        Save();
    }

    public static void SaveEncryptedInt(string key, int value) => SaveEncryptedString(key, ValueText.Of(value));

    public static void SaveEncryptedFloat(string key, float value) => SaveEncryptedString(key, ValueText.Of(value));

    public static void SaveEncryptedBool(string key, bool value) => SaveEncryptedString(key, TextOf(value));

    public static void SaveEncryptedObject<T>(string key, T value) where T : notnull =>
        SaveEncryptedString(key, Json.Write(value));

    public static void Save() => Preferences.Save();

    public static string LoadEncryptedString(string key, string defaultValue = "") =>
        Load(key, defaultValue, static text => text);

    public static int LoadEncryptedInt(string key, int defaultValue = 0) => Load(key, defaultValue, ParseNumber<int>);

    public static float LoadEncryptedFloat(string key, float defaultValue = 0) => Load(key, defaultValue, ParseNumber<float>);

    /// <summary>
    /// Readable text other than TrueString gives false; the default is only for entries that are
    /// missing, empty or damaged.
    /// </summary>
    public static bool LoadEncryptedBool(string key, bool defaultValue = false) =>
        Load(key, defaultValue, static text => text == TrueString);

    public static T? LoadEncryptedObject<T>(string key) where T : class => Load<T?>(key, null, Json.Read<T>);

    /// <summary>
    /// Writes even if the entry was already there, which fixes the first default: a call with 3 on
    /// a missing key stores 3, and a later call with 5 still returns 3.
    /// </summary>
    public static int LoadAndSaveEncryptedInt(string key, int defaultValue) =>
        SaveBack(key, LoadEncryptedInt(key, defaultValue), SaveEncryptedInt);

    public static float LoadAndSaveEncryptedFloat(string key, float defaultValue) =>
        SaveBack(key, LoadEncryptedFloat(key, defaultValue), SaveEncryptedFloat);

    public static bool LoadAndSaveEncryptedBool(string key, bool defaultValue) =>
        SaveBack(key, LoadEncryptedBool(key, defaultValue), SaveEncryptedBool);

    /// <summary>
    /// An empty result is returned without being written, so an empty default does not create an
    /// entry.
    /// </summary>
    public static string LoadAndSaveEncryptedString(string key, string defaultValue) =>
        LoadEncryptedString(key, defaultValue) is { Length: > 0 } value ? SaveBack(key, value, SaveEncryptedString) : "";

    public static void DeleteEncryptedKey(string key) => Preferences.Delete(Enc.EncryptString(key));

    public static bool HasEncryptedKey(string key) => Preferences.Has(Enc.EncryptString(key));

    /// <summary>Erases every entry of the preference store, the plain ones too.</summary>
    public static void DeleteAll() => Preferences.DeleteAll();

    static string TextOf(bool value) => value ? TrueString : FalseString;

    /// <summary>
    /// Parse gives null for text that is no number; throwing keeps that case apart from a stored 0.
    /// </summary>
    static T ParseNumber<T>(string text) where T : struct, IParsable<T> =>
        ValueText.Parse<T>(text) ?? throw new FormatException("The text is not a number.");

    static T Load<T>(string key, T defaultValue, Func<string, T> parse)
    {
        // Reading stands outside the try, so errors from the store or from enciphering the key
        // reach the caller.
        var stored = Preferences.GetString(Enc.EncryptString(key));
        try
        {
            return stored.Length == 0 ? defaultValue : parse(Enc.DecryptString(stored));
        }
        catch (Exception error) when (error is JsonException || Enc.IsDecryptionError(error))
        {
            Log.Warning($"The preference entry \"{key}\" is damaged, so its default is used: {error.Message}");
            // The damaged entry stays in the store, so each load warns again until the key is
            // overwritten or deleted.
            return defaultValue;
        }
    }

    static T SaveBack<T>(string key, T value, Action<string, T> save)
    {
        save(key, value);
        return value;
    }
}
