using Zephrel.Ads;

namespace Pelorix.Providers;

/// <summary>
/// Loading and reporting, which are the same for every format. Like a real service, it answers in a later frame,
/// and has nothing to load while the device is offline.
/// </summary>
abstract class LocalAdFormat(string format) : IAdFormat
{
    public const string Network = "StandIn";

    public event Action<string>? Loaded;
    public event Action<string, string>? LoadFailed;
    public event Action<string>? Clicked;
    public event Action<string, AdImpression>? RevenuePaid;

    protected void Request(string unitId, Action fill) => World.Current.Post(() =>
    {
        if (unitId.Length == 0)
        {
            LoadFailed?.Invoke(unitId, "The ad unit id is empty.");
            return;
        }
        if (!Device.Current.IsNetworkReachable)
        {
            LoadFailed?.Invoke(unitId, "The network is unreachable.");
            return;
        }
        fill();
        Loaded?.Invoke(unitId);
    });

    protected void ReportClick(string unitId) => Clicked?.Invoke(unitId);

    protected void ReportImpression(string unitId) =>
        RevenuePaid?.Invoke(unitId, new AdImpression(Revenue: 0, Network, unitId, Placement: "", Precision: "exact", format));
}
