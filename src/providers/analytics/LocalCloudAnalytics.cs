/*
 * Journals analytics and crash-reporting calls as lines of JSON, told apart by the call name. No
 * service stands behind it, so the dependency check is already complete when it returns. The
 * collection switches are recorded like other calls and do not hold back later events.
 */
using Zephrel.Analytics;

namespace Pelorix.Providers;

public sealed class LocalCloudAnalytics() : JournalingService("cloud"), ICloudAnalyticsService
{
    public void CollectEvents(bool enabled) => Record("analyticsCollection", ("enabled", enabled));

    public void CollectCrashes(bool enabled) => Record("crashCollection", ("enabled", enabled));

    public Task CheckDependenciesAsync() => Task.CompletedTask;

    /// <summary>
    /// Turned into pairs so that the list is journalled as one object; of two parameters with the
    /// same name the later value stays.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<CloudParameter> parameters) => Record(
        "event", ("name", name), ("parameters", ToJson(parameters.Select(each => KeyValuePair.Create(each.Name, each.Value)))));

    public void SetUserId(string id) => Record("userId", ("id", id));

    public void SetCrashUserId(string id) => Record("crashUserId", ("id", id));

    public void SetUserProperty(string name, string value) => Record("userProperty", ("name", name), ("value", value));

    /// <summary>The token opens nothing, so it is not stored: every request makes a fresh one.</summary>
    public Task<string> GetInstallationTokenAsync(bool forceRefresh) => Task.FromResult(Chance.Effects.NextGuid().ToString("N"));
}
