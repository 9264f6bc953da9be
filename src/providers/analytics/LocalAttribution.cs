/*
 * Journals attribution calls as lines of JSON through the base class, and answers for itself in
 * two things only: the installation's id and its first attribution. Start makes the id when none
 * is stored, so it has to run before AttributionId has anything to return.
 */
using Zephrel.Analytics;

namespace Pelorix.Providers;

public sealed class LocalAttribution() : JournalingService("attribution"), IAttributionService
{
    const string IdKey = "LocalAttribution.Id";

    public string AttributionId => Preferences.GetString(IdKey);

    public void Start(AttributionConfig config)
    {
        Record("start", ("environment", config.Environment), ("logLevel", config.LogLevel));
        // A stored id marks an installation already attributed, so the callback below runs only
        // when the id is new.
        if (Preferences.Has(IdKey)) return;

        // No campaign leads to a desktop, so a new installation is credited to none.
        Preferences.SetString(IdKey, Chance.Effects.NextGuid().ToString("N"));
        Preferences.Save();
        config.AttributionChanged("none");
    }

    public void SetEnabled(bool enabled) => Record("enable", ("enabled", enabled));

    public void SetMeasurementConsent(bool granted) => Record("measurementConsent", ("granted", granted));

    public void OnPause() => Record("pause");

    public void OnResume() => Record("resume");

    /// <summary>
    /// Both parameter lists become nested objects; a null list is written as an empty one.
    /// </summary>
    public void TrackEvent(AttributionServiceEvent tracked) => Record(
        "event", ("name", tracked.Token), ("parameters", ToJson(tracked.CallbackParameters)),
        ("partnerParameters", ToJson(tracked.PartnerParameters)));

    public void TrackAdRevenue(AttributionAdRevenue revenue) => Record(
        "adRevenue", ("source", revenue.Source), ("amount", revenue.Amount), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    public void UpdateConversionValue(int value) => Record("conversionValue", ("value", value));
}
