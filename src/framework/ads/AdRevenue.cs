/*
 * Describes what one ad impression earned and where it came from. The values are fixed by the
 * constructor, except the format label, which SetAdFormat adds later and which must be there
 * before AdFormat is read.
 */
using System.Globalization;

namespace Zephrel.Ads;

/// <summary>One paid impression.</summary>
public sealed class AdRevenue(
    double revenue, string currencyCode, string adNetwork, AdType adType, string adUnitId, string adPlacementId,
    string revenuePrecision)
{
    string? adForamt;

    public double Revenue => revenue;
    public string CurrencyCode => currencyCode;
    public string AdNetwork => adNetwork;
    public AdType AdType => adType;
    public string AdUnitId => adUnitId;
    public string AdPlacementId => adPlacementId;
    public string RevenuePrecision => revenuePrecision;

    /// <summary>The mediation service's own label of the format. A record that no service labelled has none to read.</summary>
    public string AdFormat =>
        string.IsNullOrEmpty(adForamt) ? throw new InvalidOperationException("AdFormat must not be null or empty.") : adForamt;

    /// <summary>
    /// Changes this record and returns it, so the call can be chained. A null or empty label is
    /// accepted here, but reading AdFormat then throws.
    /// </summary>
    public AdRevenue SetAdFormat(string format)
    {
        adForamt = format;
        return this;
    }

    /// <summary>
    /// Rounds to at most four decimals, with a point in any culture: 0.01234 in USD begins
    /// "0.0123USD", and 0.00004 begins "0USD".
    /// </summary>
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture, $"{Revenue:0.####}{CurrencyCode} - {AdNetwork}:{AdType} ({RevenuePrecision})");
}
