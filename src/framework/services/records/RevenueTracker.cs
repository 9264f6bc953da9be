/*
 * Keeps ad revenue per kind of ad in an encrypted store and reports its growth to analytics. The
 * constructor loads the stored totals, and Init fetches the thresholds; until they arrive the list
 * is empty and no threshold is reported. AddRevenue then adds, reports and saves in one pass.
 */
using Zephrel.Analytics;
using Zephrel.RemoteConfig;

namespace Zephrel.User;

/// <summary>Adds up ad revenue in millionths of a US dollar, and reports once each threshold that the total passes.</summary>
public sealed class RevenueTracker
{
    public const string ContainerKey = "Zephrel.User.RevenueTracker.RevenueContainer";
    public const string ThresholdsKey = "zp_iaa_report_thresholds";

    const double MicrosPerDollar = 1_000_000;

    RevenueContainer container = new();

    public RevenueTracker() => Load();

    public enum RevenueType
    {
        BannerAd,
        InterstitialAd,
        RewardedAd,
    }

    public static RevenueTracker Instance => World.Current.Slot<RevenueTracker>();

    /// <summary>In dollars, ascending.</summary>
    public IReadOnlyList<float> ThresholdsToReport { get; private set; } = [];

    public long TotalAdRevenue => container.TotalAdRevenue;

    public void Init() => RemoteConfigManager.Instance.FetchAsyncAndActivateFetched(_ => ReadThresholds());

    public void AddRevenue(RevenueType type, long added, string currencyCode)
    {
        var analytics = AnalyticsManager.Instance;
        // An amount in another currency would falsify the dollar total, so only its code is
        // reported and nothing is added. A null code takes this path too.
        if (!"USD".Equals(currencyCode, StringComparison.OrdinalIgnoreCase))
        {
            analytics.SendEvent(ExtendedEventKeys.ReportIaaUnexpectedCurrency, currencyCode);
            return;
        }

        // At most one of the three totals grows, and TotalAdRevenue below already includes the
        // addition.
        container.TotalBannerAdRevenue += type == RevenueType.BannerAd ? added : 0;
        container.TotalInterstitialAdRevenue += type == RevenueType.InterstitialAd ? added : 0;
        container.TotalRewardedAdRevenue += type == RevenueType.RewardedAd ? added : 0;

        var day = ValueText.Of(UserDataManager.Instance.GetTimeSpanFromInstall().Days);
        analytics.SendEvent(ExtendedEventKeys.ReportIaaTotalValue, TotalAdRevenue, currencyCode, day);
        // The total goes out in millionths, the addition in dollars: 2,500 becomes 0.0025.
        analytics.SendEvent(ExtendedEventKeys.ReportIaaAddedValue, added / MicrosPerDollar, currencyCode);

        var dollars = (float)(TotalAdRevenue / MicrosPerDollar);
        // With thresholds 1, 5 and 10, of which 1 is already reported, a total of 6 dollars
        // reports only 5. One large addition can pass several, which go out in ascending order.
        foreach (var threshold in ThresholdsToReport.Except(container.ReportedTotalAdRevenues).Where(t => dollars >= t).ToList())
        {
            analytics.SendEvent(ExtendedEventKeys.CreateReportIaaOverValue(threshold));
            container.ReportedTotalAdRevenues.Add(threshold);
        }

        Save();
    }

    /// <summary>
    /// Replaces the totals in memory, so anything not yet saved is lost.
    /// </summary>
    public void Load() => container = SecurePrefs.LoadEncryptedObject<RevenueContainer>(ContainerKey) ?? new RevenueContainer();

    public void Save() => SecurePrefs.SaveEncryptedObject(ContainerKey, container);

    void ReadThresholds()
    {
        var text = RemoteConfigManager.Instance.GetString(ThresholdsKey);
        // Pieces that are unreadable, zero or negative drop out: "5,1,x,5" gives 1 and 5.
        ThresholdsToReport =
            [.. text.Split(',').Select(piece => ValueText.Parse<float>(piece) ?? 0).Where(t => t > 0).Distinct().Order()];
        if (text.Length > 0)
        {
            Log.Info($"RevenueTracker.Init: {ThresholdsKey}: {string.Join(", ", ThresholdsToReport)}");
        }
    }

    public sealed class RevenueContainer
    {
        public long TotalBannerAdRevenue;
        public long TotalInterstitialAdRevenue;
        public long TotalRewardedAdRevenue;
        /// <summary>
        /// The thresholds already reported, in dollars, not amounts earned. They are saved with the
        /// totals, so a restart does not report them again.
        /// </summary>
        public List<float> ReportedTotalAdRevenues = [];

        public long TotalAdRevenue => TotalBannerAdRevenue + TotalInterstitialAdRevenue + TotalRewardedAdRevenue;
    }
}
