namespace Zephrel.Analytics;

/// <summary>The app-events service of a social network.</summary>
public interface ISocialAnalyticsService
{
    bool IsInitialized { get; }

    void SetDataProcessingOptions(IReadOnlyList<string> options, int? country, int? state);

    /// <summary>Starts the service, and calls back on the main thread once it is initialised.</summary>
    void Init(Action completed);

    void LogActivation();

    void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters);
}

/// <summary>The app's identity at the social network.</summary>
public sealed record SocialSettings(IReadOnlyList<string> AppIds, string ClientToken);
