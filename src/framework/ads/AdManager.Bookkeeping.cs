/*
 * Counts paid impressions, stores their totals and reports them to analytics. Each format's
 * revenue handler goes through CountImpression, which adds, saves and announces the impression,
 * and the full-screen formats then send their score and new count. LoadData replaces the totals in
 * memory, so it has to run before the first impression is counted. SaveData stores those totals
 * only, not the moments of the last ads.
 */
using Zephrel.Analytics;
using Zephrel.User;

namespace Zephrel.Ads;

// The lasting totals of impressions and revenue, and the moments by which ads are paced.
public sealed partial class AdManager
{
    const string AdDataKey = "AdData";
    const int ImpressionsForFirstMilestone = 5;

    /// <summary>
    /// Stands for an ad that has not been shown yet. The time since then comes out at some two
    /// thousand years, so any ordinary waiting time has passed.
    /// </summary>
    static readonly DateTime Never = DateTime.MinValue;

    AdData data = new();
    DateTime datetimeOnLastInterstitial = Never;
    DateTime datetimeOnLastRewardSuccess = Never;
    internal int totalGamesOnLastInterstitial;

    /// <summary>A paid impression, with the new total of its format.</summary>
    public event Action<AdType, int>? OnAdImpressed;

    public TimeSpan GetTimeSpanFromLastInterstitial() => Clock.Now - datetimeOnLastInterstitial;

    public TimeSpan GetTimeSpanFromLastRewardSuccess() => Clock.Now - datetimeOnLastRewardSuccess;

    public int GetTotalGamesOnLastInterstitial() => totalGamesOnLastInterstitial;

    public int GetTotalImpressions(AdType type) => data.GetTotalImpressions(type);

    public int GetTotalImpressionsOfBanners() => data.TotalImpressionsOfBanners;

    public int GetTotalImpressionsOfInterstitials() => data.TotalImpressionsOfInterstitials;

    public int GetTotalImpressionsOfRewardedVideos() => data.TotalImpressionsOfRewardedVideos;

    public double GetTotalAdRevenue() => data.GetTotalAdRevenue();

    public double GetTotalAdRevenue(AdType type) => data.GetTotalAdRevenue(type);

    public double GetCPM(AdType type) => data.GetCostPerMille(type);

    public string GetAdRevenueSummary() => data.ToString();

    public void SaveData() => SecurePrefs.SaveEncryptedObject(AdDataKey, data);

    public void ResetData()
    {
        // Does nothing outside a development build. The totals in memory are replaced too, or the
        // next SaveData would write the old ones back.
        if (!Device.Info.IsDevelopmentBuild) return;
        SecurePrefs.DeleteEncryptedKey(AdDataKey);
        data = new AdData();
    }

    void LoadData() => data = SecurePrefs.LoadEncryptedObject<AdData>(AdDataKey) ?? new AdData();

    // The clock ran on as well, so the time away counts double towards the next ad.
    void OnResume(TimeSpan away)
    {
        // Never is the smallest DateTime, and taking time from it would throw. For an ad at 12:00,
        // with the app away from 12:01 to 12:02, the moment moves to 11:59 and the span at 12:02
        // is three minutes.
        if (datetimeOnLastInterstitial != Never) datetimeOnLastInterstitial -= away;
        if (datetimeOnLastRewardSuccess != Never) datetimeOnLastRewardSuccess -= away;
    }

    void OnBannerRevenuePaid(string unit, AdRevenue revenue)
    {
        CountImpression(nameof(OnBannerRevenuePaid), AdType.Banner, unit, revenue);
        Analytics.SendAdRevenueEvent(revenue);
    }

    void OnInterstitialRevenuePaid(string unit, AdRevenue revenue)
    {
        var count = CountImpression(nameof(OnInterstitialRevenuePaid), AdType.Interstitial, unit, revenue);
        // The count includes this impression and rises by one each time, so it meets each
        // threshold exactly and cannot jump over it.
        if (thresholdsForInterstitialImpressionEvent.Contains(count))
            Analytics.SendUniqueEvent(
                DefaultEventKeys.CreateMilestoneKey(DefaultEventKeys.EventName.InterstitialImpression, count));
        SendAdImpressionScore();
        Analytics.SendEvent(DefaultEventKeys.CountInterstitialAdKey, count);
        Analytics.SendAdRevenueEvent(revenue);
    }

    void OnRewardedAdRevenuePaid(string unit, AdRevenue revenue)
    {
        var count = CountImpression(nameof(OnRewardedAdRevenuePaid), AdType.Rewarded, unit, revenue);
        SendAdImpressionScore();
        Analytics.SendEvent(DefaultEventKeys.CountRewardAdKey, count);
        Analytics.SendAdRevenueEvent(revenue);
    }

    int CountImpression(string handler, AdType type, string unit, AdRevenue revenue)
    {
        ShowLog($"{handler}: {unit}: {revenue.Revenue} {revenue.CurrencyCode}");
        // The total goes up under the AdType in the revenue, but the count below is read by the
        // type argument, so both must name the same format. Saving comes before the event, so a
        // listener that throws cannot lose the impression.
        data.AddImpression(revenue);
        SaveData();
        var count = data.GetTotalImpressions(type);
        OnAdImpressed?.Invoke(type, count);
        return count;
    }

    void SendAdImpressionScore()
    {
        // Equality makes this fire only as the total reaches five, for example with 3
        // interstitials and 2 rewarded videos. It comes before the return below, so it does not
        // depend on the user's conversion type.
        if (data.GetTotalImpressionsOfFullScreenAds() == ImpressionsForFirstMilestone)
            Analytics.SendEvent(DefaultEventKeys.AdImpression5TimesKey);
        if (UserDataManager.Instance.ConversionValueType != ConversionValueType.AdImpressions) return;

        // A rewarded video weighs twice as much as an interstitial: 4 interstitials and 3 rewarded
        // videos score 10.
        var score = data.TotalImpressionsOfInterstitials + 2 * data.TotalImpressionsOfRewardedVideos;
        AnalyticsServices.Instance.UpdateConversionValue(ConversionValueType.AdImpressions, score);
    }
}
