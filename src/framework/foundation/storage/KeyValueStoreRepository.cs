namespace Zephrel.Storages;

public interface IKeyValueStoreRepository
{
    KeyValueStore Get(string name);
}

/// <summary>Hands out one store for each name, read from its file on the first request.</summary>
public sealed class KeyValueStoreRepository(ObjectStorage objectStorage) : IKeyValueStoreRepository
{
    readonly Dictionary<string, KeyValueStore> keyValueStores = [];

    public KeyValueStoreRepository()
        : this(ObjectStorage.Default)
    {
    }

    public KeyValueStore Get(string name)
    {
        if (!keyValueStores.TryGetValue(name, out var store))
        {
            keyValueStores[name] = store = new KeyValueStore(name, objectStorage);
            store.Load();
        }

        return store;
    }
}
