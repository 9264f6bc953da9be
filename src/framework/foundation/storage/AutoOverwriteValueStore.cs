using Zephrel.Storages.Logging;

namespace Zephrel.Storages;

/// <summary>A view of a store that writes a value only when it improves on the stored one.</summary>
public sealed class AutoOverwriteValueStore(KeyValueStore store)
{
    readonly Dictionary<string, object> keyCheckers = [];
    readonly Dictionary<Type, object> defaultCheckers = new()
    {
        [typeof(int)] = OverwriteCheckers.IntGreater,
        [typeof(long)] = OverwriteCheckers.LongGreater,
        [typeof(float)] = OverwriteCheckers.FloatGreater,
        [typeof(double)] = OverwriteCheckers.DoubleGreater,
        [typeof(string)] = OverwriteCheckers.StringNotSame,
    };

    sealed class Shared
    {
        public AutoOverwriteValueStore Store { get; } = new(KeyValueStore.Get("DefaultKVS"));
    }

    public static AutoOverwriteValueStore Default => World.Current.Slot<Shared>().Store;

    public void SetDefaultChecker<T>(OverwriteChecker<T> checker) => defaultCheckers[typeof(T)] = checker;

    public void RegisterChecker<T>(string key, OverwriteChecker<T> checker) => keyCheckers[key] = checker;

    /// <summary>True when the value was written. Without a checker, the key's is asked, else the type's.</summary>
    public bool Set<T>(string key, T value, OverwriteChecker<T>? checker = null) where T : notnull
    {
        checker ??= (keyCheckers.GetValueOrDefault(key) ?? defaultCheckers.GetValueOrDefault(typeof(T))) as OverwriteChecker<T>
            ?? throw new InvalidOperationException("OverwriterChcker's type and passed value type aren't match'");

        var isNew = !store.HasKey(key);
        if (!isNew && store.Get<T>(key) is { } stored && !checker.NeedOverwrite(stored, value))
        {
            return false;
        }

        StorageLogLevel.LogVerbose($"{(isNew ? "Save" : "Update")} value for {key} to {value}");
        store.Set(key, value);
        store.Save();
        return true;
    }

    public T? Get<T>(string key) => store.Get<T>(key);

    public bool Remove(string key) => store.Remove(key);

    public void RemoveAll() => store.RemoveAll();
}
