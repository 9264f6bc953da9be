namespace Zephrel.Analytics;

/// <summary>The engine's own analytics, which takes any event as it is.</summary>
public interface IEngineAnalyticsService
{
    void LogEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}
