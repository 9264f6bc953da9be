/*
 * Sets out what the game and the attribution service exchange: the interface takes a
 * configuration, events, ad revenue, consent and conversion values, and the network of a new
 * attribution comes back through the configuration's AttributionChanged callback.
 */
namespace Zephrel.Analytics;

/// <summary>The outside service that credits installs and events to campaigns.</summary>
public interface IAttributionService
{
    string AttributionId { get; }

    void Start(AttributionConfig config);

    void SetEnabled(bool enabled);

    void SetMeasurementConsent(bool granted);

    void OnPause();

    void OnResume();

    void TrackEvent(AttributionServiceEvent tracked);

    void TrackAdRevenue(AttributionAdRevenue revenue);

    void UpdateConversionValue(int value);
}

public enum AttributionEnvironment { Production, Sandbox }

/// <summary>
/// The values run from 1 to 7, so a configuration whose LogLevel is not set holds 0, which has no
/// name here.
/// </summary>
public enum AttributionLogLevel { Verbose = 1, Debug, Information, Warning, Error, Assert, Suppress }

public sealed class AttributionConfig
{
    public required string AppToken { get; init; }
    public required AttributionEnvironment Environment { get; init; }
    public bool AllowSuppressLogLevel { get; init; }
    public AttributionLogLevel LogLevel { get; init; }
    public bool SendInBackground { get; init; }
    public bool EventBuffering { get; init; }
    public bool LaunchDeferredDeepLinks { get; init; }

    /// <summary>Called on the main thread with the network of a new attribution.</summary>
    public required Action<string> AttributionChanged { get; init; }
}

public sealed record AttributionServiceEvent(string Token)
{
    /// <summary>
    /// Two events built with the same token still compare unequal, since the record's equality
    /// takes in both dictionaries, and these compare by reference.
    /// </summary>
    public OrderedDictionary<string, string> CallbackParameters { get; } = [];
    public OrderedDictionary<string, string> PartnerParameters { get; } = [];
}

public sealed record AttributionAdRevenue(
    string Source, double Amount, string Currency, string Network, string Unit, string Placement);
