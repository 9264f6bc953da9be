namespace Zephrel.Analytics;

/// <summary>The outside analytics and crash-reporting service.</summary>
public interface ICloudAnalyticsService
{
    void CollectEvents(bool enabled);

    void CollectCrashes(bool enabled);

    Task CheckDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<CloudParameter> parameters);

    void SetUserId(string id);

    void SetCrashUserId(string id);

    void SetUserProperty(string name, string value);

    Task<string> GetInstallationTokenAsync(bool forceRefresh);
}

/// <summary>One parameter of an event. The service knows three types of value: long, double and string.</summary>
public readonly record struct CloudParameter(string Name, object Value);
