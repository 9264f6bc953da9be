namespace Zephrel.Storages;

/// <summary>The folder that holds an <see cref="ObjectStorage"/>'s own folder.</summary>
public interface DataPath
{
    string Path { get; }
}

public sealed class DeviceDataPath : DataPath
{
    public static DeviceDataPath Instance => World.Current.Slot<DeviceDataPath>();

    public string Path { get; } = World.Current.Data.Path;
}
