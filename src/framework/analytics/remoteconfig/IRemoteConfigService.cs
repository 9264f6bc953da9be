using System.Diagnostics.CodeAnalysis;

namespace Zephrel.RemoteConfig;

/// <summary>The outside store of remote values. A fetch changes nothing that can be read until it is activated.</summary>
public interface IRemoteConfigService
{
    string Name { get; }

    /// <summary>What the keys read as while no activated value covers them.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fails or is cancelled when no values could be had; the service itself logs why.</summary>
    Task FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout);

    Task ActivateAsync();

    bool ContainsKey(string key);

    /// <summary>Reads a value as bool, long, double or string; false when the key holds nothing of that type.</summary>
    bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value);
}
