namespace Zephrel.RemoteConfig;

/// <summary>Base of the records that are read from a key whose text is JSON.</summary>
public abstract class RemoteConfigJson
{
    public string Json { get; internal set; } = "";

    public string ConfigKey { get; internal set; } = "";
}
