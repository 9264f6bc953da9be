/*
 * Answers typed reads of single keys from the values that the service holds. The simple getters
 * all end in Read, which tests in turn that the key exists, that it has the wanted type and that
 * the caller's test accepts it, and returns the default at the first failure. GetJson and
 * GetResource start from GetString and add checks of their own. Unusable values are logged through
 * Reject, which remembers the key.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Zephrel.RemoteConfig;

// Reads single keys. Whatever is missing or unusable gives the caller's default.
public sealed partial class RemoteConfigManager
{
    /// <summary>
    /// One set serves all kinds of fault: after a key's first warning, a different fault of that
    /// key is not logged either.
    /// </summary>
    readonly HashSet<string> rejectedKeys = [];

    public bool ContainsKey(string key)
    {
        if (Service.ContainsKey(key)) return true;
        // Logged on each call, unlike the warnings of Reject.
        Log.Warning($"{Service.Name} does not contains key: {key}");
        return false;
    }

    public bool GetBool(string key, bool defaultValue = false) => Read(key, defaultValue);

    /// <summary>
    /// Keeps the low 32 bits of a larger number: 4294967297 comes out as 1.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => unchecked((int)GetLong(key, defaultValue));

    public long GetLong(string key, long defaultValue = 0) => Read(key, defaultValue);

    /// <summary>
    /// Read as a double, the only floating type the service offers. A value such as 1e39 is finite
    /// there but infinite as a float, so it gives the default.
    /// </summary>
    public float GetFloat(string key, float defaultValue = 0) =>
        (float)Read<double>(key, defaultValue, value => float.IsFinite((float)value));

    public double GetDouble(string key, double defaultValue = 0) => Read(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Read(key, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetJson<T>(string key, T? defaultValue = null) where T : RemoteConfigJson
    {
        var text = GetString(key);
        if (text.Length == 0) return defaultValue;
        try
        {
            var record = Json.Read<T>(text);
            record.Json = text;
            record.ConfigKey = key;
            return record;
        }
        catch (JsonException)
        {
            Reject(key, "is not the expected JSON");
            return defaultValue;
        }
    }

    /// <summary>Loads the shipped resource whose path the key holds, with the loader for its kind.</summary>
    [return: NotNullIfNotNull(nameof(defaultValue))]
    public T? GetResource<T>(string key, Func<string, T?> load, T? defaultValue = null) where T : class
    {
        var path = GetString(key);
        if (path.Length == 0) return defaultValue;
        // Two dots anywhere refuse the path, so "a..b" is refused as well. A load that returns
        // null gives the default without a warning.
        if (!Path.IsPathRooted(path) && !path.Contains("..")) return load(path) ?? defaultValue;
        Reject(key, "points outside the shipped resources");
        return defaultValue;
    }

    internal T Read<T>(string key, T defaultValue, Func<T, bool>? isUsable = null)
    {
        if (!ContainsKey(key)) return defaultValue;
        if (!Service.TryGetValue<T>(key, out var value)) Reject(key, $"is not {Describe(typeof(T))}");
        else if (isUsable?.Invoke(value) == false) Reject(key, "is out of range");
        else return value;
        return defaultValue;
    }

    static string Describe(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.Int64 => "a whole number",
        TypeCode.Double => "a finite number",
        _ => "a text",
    };

    // Values are read again on every activation; one warning for a key is enough.
    void Reject(string key, string fault)
    {
        if (rejectedKeys.Add(key)) Log.Warning($"The remote value of \"{key}\" {fault}; its default is kept.");
    }
}
