/*
 * Journals social-analytics calls as lines of JSON. Init only posts an action to the world, which
 * sets IsInitialized and then calls back; recording does not depend on it.
 */
using Zephrel.Analytics;

namespace Pelorix.Providers;

public sealed class LocalSocialAnalytics() : JournalingService("social"), ISocialAnalyticsService
{
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Options "a" and "b" are written as "a,b"; a missing country or state is written as null.
    /// </summary>
    public void SetDataProcessingOptions(IReadOnlyList<string> options, int? country, int? state) =>
        Record("dataProcessingOptions", ("options", string.Join(',', options)), ("country", country), ("state", state));

    public void Init(Action completed) => World.Current.Post(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void LogActivation() => Record("activation");

    public void LogEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?>? parameters) =>
        Record("event", ("name", name), ("valueToSum", valueToSum), ("parameters", ToJson(parameters)));
}
