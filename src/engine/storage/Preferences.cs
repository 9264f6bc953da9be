/*
 * Keeps text entries in memory, in a store held by the current world, and converts integers to and
 * from text on the way. Setters and deletes touch only that map and flag it as changed. Save then
 * hands the whole map as JSON to the world's data folder, or does nothing without a change.
 */
using System.Globalization;
using System.Text.Json;

namespace Pelorix.Engine;

/// <summary>The device preference store: one flat map of texts, which reaches the disk at <see cref="Save"/>.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    sealed class Store
    {
        public Dictionary<string, string> Entries { get; } = Load();

        public bool IsChanged { get; set; }
    }

    static Store Current => World.Current.Slot<Store>();

    public static bool Has(string key) => Current.Entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Current.Entries.GetValueOrDefault(key) ?? fallback;

    /// <summary>
    /// A missing entry and a text that is no int both end in the fallback.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value)
    {
        var store = Current;
        // Setting the value already there leaves the flag as it was, so an earlier unsaved change
        // still counts.
        store.IsChanged |= store.Entries.GetValueOrDefault(key) != value;
        store.Entries[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Current.IsChanged |= Current.Entries.Remove(key);

    public static void DeleteAll()
    {
        Current.Entries.Clear();
        Current.IsChanged = true;
    }

    public static void Save()
    {
        var store = Current;
        if (!store.IsChanged)
            return;
        store.IsChanged = false;
        World.Current.Data.Write(FileName, Json.Write(store.Entries));
    }

    static Dictionary<string, string> Load()
    {
        var data = World.Current.Data;
        try
        {
            return data.Read(FileName) is { } text ? Json.Read<Dictionary<string, string>>(text) : [];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsDiskError(error))
        {
            Log.Warning($"{FileName} cannot be read and is set aside: {error.Message}");
            // This is queued, not done at once. A later Save inherits the request in FileWriter,
            // which moves the unreadable file away before writing the new one.
            data.SetAside(FileName);
            return [];
        }
    }
}
