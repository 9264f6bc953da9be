/*
 * Looks up texts by key in a cache that is filled from a tab-separated table. Get settles the
 * language, has SwitchCachedLanguage load it when it is not the last one loaded, and falls back to
 * English, which every load reads as well. Without an explicit language, the stored selection
 * comes first, then the device's language, then English.
 */
using System.Text.Json.Serialization;

namespace Zephrel;

/// <summary>The framework's own texts, in the device's language unless one is selected, with English as the fallback.</summary>
public sealed class LocalizationManager : SettingsObject<LocalizationManager>
{
    public const string PrefsKeyForSelectedLanguage = "LocalizationManager.SelectedLanguage";

    const string TableResource = "Orvane_Localization";
    const string English = "en";

    static readonly string[] KnownLanguages = [English, "ja", "de", "fr", "es", "ko", "zh-Hans", "zh-Hant"];
    static readonly string[] TraditionalChineseRegions = ["HK", "TW", "MO"];

    /// <summary>
    /// Loads add or overwrite entries and nothing removes them, so languages loaded earlier can
    /// still be looked up.
    /// </summary>
    readonly Dictionary<(string Language, string Key), string> cache = [];

    /// <summary>The language that was last loaded beside English.</summary>
    [JsonIgnore]
    public string CachedLanguage { get; set; } = English;

    public static bool IsAsianLanguage(string lang) => lang is "ja" or "ko" || IsChinese(lang);

    public string Get(string key, string lang = "")
    {
        lang = OrCurrent(lang);
        SwitchCachedLanguage(lang);
        if (cache.TryGetValue((lang, key), out var text))
        {
            return ReplaceSpaceForAsianLanguage(text, lang);
        }

        // LoadDefault skips empty cells, so a missing translation ends up here as well as an
        // unknown key. The English text is returned with its spaces as they are.
        if (!cache.TryGetValue((English, key), out text))
        {
            Log.Error($"LocalizationManager: Values of Key [{key}] must contain English(\"en\").");
        }

        return text ?? "";
    }

    /// <summary>The text in every known language, which is the English one where a language has none.</summary>
    public Dictionary<string, string> GetValues(string key)
    {
        // Each Get below may move CachedLanguage on. Putting it back spares the next ordinary Get
        // a reload, as the texts of that language are still in the cache.
        var cachedLanguage = CachedLanguage;
        var values = KnownLanguages.Select(lang => (lang, Text: Get(key, lang))).Where(it => it.Text.Length > 0).ToDictionary();
        CachedLanguage = cachedLanguage;
        return values;
    }

    public string GetLanguage() =>
        GetSelectedLanguage() is { Length: > 0 } selected ? selected
        : GetDeviceLanguage() is { Length: > 0 } ofDevice ? ofDevice
        : English;

    public string GetSelectedLanguage() => Preferences.GetString(PrefsKeyForSelectedLanguage);

    public void SetSelectedLanguage(string lang)
    {
        Preferences.SetString(PrefsKeyForSelectedLanguage, lang);
        Preferences.Save();
    }

    public void ResetSelectedLanguage() => Preferences.Delete(PrefsKeyForSelectedLanguage);

    /// <summary>Asian lines may break anywhere, so their spaces must not attract the breaks.</summary>
    public string ReplaceSpaceForAsianLanguage(string origin, string lang = "") =>
        IsAsianLanguage(OrCurrent(lang)) ? origin.ReplaceToAsianSpace() : origin;

    /// <summary>False when the language is loaded already.</summary>
    public bool SwitchCachedLanguage(string lang)
    {
        // English needs no load of its own: with "ja" cached, asking for "en" returns false and
        // leaves "ja" in place.
        if (lang == CachedLanguage || lang == English)
        {
            return false;
        }

        CachedLanguage = lang;
        LoadDefault();
        return true;
    }

    protected override void OnInit()
    {
        // Has to come before LoadDefault, which picks its columns by CachedLanguage.
        CachedLanguage = GetLanguage();
        LoadDefault();
    }

    internal static bool IsChinese(string lang) => lang.StartsWith("zh", StringComparison.Ordinal);

    /// <summary>
    /// Chinese is split by region: a locale containing "TW" gives "zh-Hant", one with none of the
    /// listed regions "zh-Hans".
    /// </summary>
    static string GetDeviceLanguage() =>
        !IsChinese(Device.Info.Language) ? Device.Info.Language
        : TraditionalChineseRegions.Any(Device.Info.Locale.Contains) ? "zh-Hant"
        : "zh-Hans";

    string OrCurrent(string lang) => lang.Length > 0 ? lang : GetLanguage();

    void LoadDefault()
    {
        var table = IOUtility.Resources.LoadTsv(TableResource);
        // Row 0 holds the language names and column 0 the keys, so both are skipped. Without a
        // table the comparison is false and nothing is loaded.
        for (var row = 1; row < table?.RowCount; row++)
        {
            foreach (var (lang, text) in table[0].Zip(table[row]).Skip(1))
            {
                if (text.Length > 0 && (lang == CachedLanguage || lang == English))
                {
                    cache[(lang, table[row, 0])] = text;
                }
            }
        }
    }
}
