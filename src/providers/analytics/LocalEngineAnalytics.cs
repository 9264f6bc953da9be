/*
 * Journals an event as one line, its parameters nested in an object that is empty for null.
 */
using Zephrel.Analytics;

namespace Pelorix.Providers;

public sealed class LocalEngineAnalytics() : JournalingService("engine"), IEngineAnalyticsService
{
    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        Record("event", ("name", name), ("parameters", ToJson(parameters)));
}
