namespace Zephrel.Storages;

/// <summary>A record that keeps itself in the default storage under the full name of its type.</summary>
public abstract class StorageableObject
{
    public void Save() => ObjectStorage.Default.Save(this);

    public bool Load() => ObjectStorage.Default.Overwrite(this);
}

/// <summary>A single value as a record.</summary>
public sealed class ValueHolder<T>
{
    public T? value;
}
