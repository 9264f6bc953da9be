using System.Globalization;
using System.Text.Json;

namespace Zephrel.Storages;

/// <summary>A named map of typed values, served from memory and saved as one file after every change.</summary>
public sealed class KeyValueStore(string name, ObjectStorage storage)
{
    readonly Dictionary<string, string> keyValues = [];
    bool isDirty;

    public static IKeyValueStoreRepository Repo => World.Current.Slot<KeyValueStoreRepository>();

    public bool AutoSave { get; set; } = true;

    public IEnumerable<string> Keys => keyValues.Keys;

    /// <summary>The one store of that name.</summary>
    public static KeyValueStore Get(string name) => Repo.Get(name);

    public bool HasKey(string key) => keyValues.ContainsKey(key);

    public void Set<T>(string key, T value) where T : notnull
    {
        keyValues[key] = value switch
        {
            string text => text,
            float number => ValueText.Of(number),
            IConvertible primitive when primitive.GetType().IsPrimitive => primitive.ToString(CultureInfo.InvariantCulture),
            _ => Json.Write(value),
        };
        MarkChanged();
    }

    /// <summary>The type's default for a missing key, and, with a logged error, for a text that is not of the type.</summary>
    public T? Get<T>(string key)
    {
        try
        {
            return keyValues.TryGetValue(key, out var text) ? Parse<T>(text) : default;
        }
        catch (Exception error) when (error is FormatException or OverflowException or JsonException)
        {
            Log.Error(error.Message);
            return default;
        }
    }

    public int GetInt(string key, int defaultValue = 0) => ValueText.Parse<int>(GetString(key)) ?? defaultValue;

    public float GetFloat(string key, float defaultValue = 0) => ValueText.Parse<float>(GetString(key)) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => ValueText.Parse<bool>(GetString(key)) ?? defaultValue;

    public string GetString(string key, string defaultValue = "") => keyValues.GetValueOrDefault(key, defaultValue);

    public List<T?> LoadAll<T>() => [.. Keys.Select(Get<T>)];

    public bool Remove(string key)
    {
        var wasPresent = keyValues.Remove(key);
        if (wasPresent)
        {
            MarkChanged();
        }

        return wasPresent;
    }

    public void RemoveAll()
    {
        Log.Info($"Remove all keys of KVS:{name}");
        keyValues.Clear();
        storage.Remove(name);
        isDirty = false;
    }

    /// <summary>Makes many changes with one write at the end.</summary>
    public void SetMultiKeysScope(Action changes)
    {
        var wasAutoSave = AutoSave;
        AutoSave = false;
        try
        {
            changes();
        }
        finally
        {
            AutoSave = wasAutoSave;
            Save();
        }
    }

    public void Save()
    {
        if (isDirty)
        {
            storage.Save(name, new KeyValueFile { keys = [.. keyValues.Keys], values = [.. keyValues.Values] });
            isDirty = false;
        }
    }

    public void Load()
    {
        if (isDirty)
        {
            Log.Info($"KVS:{name} is marked dirty");
        }

        if (storage.Load<KeyValueFile>(name) is { } file)
        {
            keyValues.Clear();
            foreach (var (key, value) in file.keys.Zip(file.values))
            {
                keyValues[key] = value;
            }
        }

        isDirty = false;
    }

    static T Parse<T>(string text)
    {
        var type = typeof(T);
        if (type == typeof(string) || type == typeof(bool) || type == typeof(int) || type == typeof(long)
            || type == typeof(float) || type == typeof(double))
        {
            return (T)Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        return type.IsPrimitive ? throw new FormatException($"Unsupported primitive type:{type.FullName}") : Json.Read<T>(text);
    }

    void MarkChanged()
    {
        isDirty = true;
        if (AutoSave)
        {
            Save();
        }
    }
}
