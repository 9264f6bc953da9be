/*
 * Holds an impression count and a revenue sum for each of three ad formats, and works out totals,
 * averages and a printable table from them. AddImpression is the one method here that changes the
 * numbers, choosing the pair by the impression's own AdType. The getters that take a format read
 * through TotalsOf and pass on its -1.
 */
using System.Globalization;

namespace Zephrel.Ads;

public sealed partial class AdManager
{
    /// <summary>The stored totals. Asked about a format that does not exist, each answer is -1.</summary>
    public sealed class AdData
    {
        /// <summary>
        /// Fields rather than properties, because AddImpression hands them to its local function by
        /// ref.
        /// </summary>
        public int TotalImpressionsOfBanners;
        public double TotalRevenueOfBanners;
        public int TotalImpressionsOfInterstitials;
        public double TotalRevenueOfInterstitials;
        public int TotalImpressionsOfRewardedVideos;
        public double TotalRevenueOfRewardedVideos;

        public int AddImpression(AdRevenue impression)
        {
            int Add(ref int impressions, ref double revenue)
            {
                // An impression without positive revenue still counts: after 4 impressions worth
                // 0.02, one worth 0 makes 5 worth 0.02.
                if (impression.Revenue > 0) revenue += impression.Revenue;
                return ++impressions;
            }

            return impression.AdType switch
            {
                AdType.Banner => Add(ref TotalImpressionsOfBanners, ref TotalRevenueOfBanners),
                AdType.Interstitial => Add(ref TotalImpressionsOfInterstitials, ref TotalRevenueOfInterstitials),
                AdType.Rewarded => Add(ref TotalImpressionsOfRewardedVideos, ref TotalRevenueOfRewardedVideos),
                _ => -1,
            };
        }

        public int GetTotalImpressions(AdType type) => TotalsOf(type).Impressions;

        public int GetTotalImpressionsOfFullScreenAds() => TotalImpressionsOfInterstitials + TotalImpressionsOfRewardedVideos;

        public double GetTotalAdRevenue(AdType type) => TotalsOf(type).Revenue;

        public double GetTotalAdRevenue() => TotalRevenueOfBanners + TotalRevenueOfInterstitials + TotalRevenueOfRewardedVideos;

        public double GetCostPerMille(AdType type)
        {
            var (impressions, revenue) = TotalsOf(type);
            // 200 impressions that earned 0.5 give 2.5. Without impressions the count itself is
            // the answer, 0 for an unused format and -1 for an unknown one, which also avoids
            // dividing by zero.
            return impressions > 0 ? revenue / impressions * 1000 : impressions;
        }

        /// <summary>
        /// The invariant culture keeps the decimal point the same in every device language.
        /// </summary>
        public override string ToString() => string.Create(
            CultureInfo.InvariantCulture,
            $"BN:\t{TotalImpressionsOfBanners,10} times,\t{TotalRevenueOfBanners,10:$0.000000}\n"
            + $"IV:\t{TotalImpressionsOfInterstitials,10} times,\t{TotalRevenueOfInterstitials,10:$0.000000}\n"
            + $"RV:\t{TotalImpressionsOfRewardedVideos,10} times,\t{TotalRevenueOfRewardedVideos,10:$0.000000}\n"
            + $"TOTAL:\t{GetTotalAdRevenue(),10:$0.000000}");

        (int Impressions, double Revenue) TotalsOf(AdType type) => type switch
        {
            AdType.Banner => (TotalImpressionsOfBanners, TotalRevenueOfBanners),
            AdType.Interstitial => (TotalImpressionsOfInterstitials, TotalRevenueOfInterstitials),
            AdType.Rewarded => (TotalImpressionsOfRewardedVideos, TotalRevenueOfRewardedVideos),
            _ => (-1, -1),
        };
    }
}
