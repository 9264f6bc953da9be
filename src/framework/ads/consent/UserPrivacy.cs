/*
 * Turns the stored consent strings into three-valued answers. The properties read the preferences
 * on each access, so a change made by the consent form shows at the next read.
 * IsConsentedWithACString combines GdprApplies, the additional-consent string and the id table
 * into an answer per network.
 */
using System.Collections.Frozen;

namespace Zephrel.Ads;

/// <summary>Reads what the consent platform leaves in the device's preferences under the industry's standard keys.</summary>
public static class UserPrivacy
{
    public const string TCStringKey = "IABTCF_TCString";
    public const string ACStringKey = "IABTCF_AddtlConsent";
    public const string GdprAppliesKey = "IABTCF_gdprApplies";

    // A version digit and a tilde.
    const int ACPrefixLength = 2;

    /// <summary>Each network's id in the additional-consent string.</summary>
    public static readonly FrozenDictionary<AdNetwork, int> ACStringIDs = new Dictionary<AdNetwork, int>
    {
        [AdNetwork.PrimaryNetwork] = 1301,
        [AdNetwork.SocialAdsNetwork] = 89,
        [AdNetwork.AuctionNetwork] = 2878,
        [AdNetwork.LINE] = 3214,
        [AdNetwork.EngineAds] = 3234,
    }.ToFrozenDictionary();

    public static string TCString => Preferences.GetString(TCStringKey, "");

    public static string ACString => Preferences.GetString(ACStringKey, "");

    /// <summary>
    /// A missing key reads as -1 and so becomes Undefined, which keeps "not known yet" apart from a
    /// stored 0.
    /// </summary>
    public static Ternary GdprApplies => Preferences.GetInt(GdprAppliesKey, -1) switch
    {
        1 => Ternary.True,
        0 => Ternary.False,
        _ => Ternary.Undefined,
    };

    /// <summary>This platform has no tracking permission.</summary>
    public static ConsentManager.AppTrackingTransparencyStatus AppTrackingTransparencyStatus =>
        ConsentManager.AppTrackingTransparencyStatus.Undefined;

    /// <summary>
    /// Answers come in the order of the networks given. With GDPR applying and "1~89.1301" stored,
    /// SocialAdsNetwork (89) gets True, AuctionNetwork (2878) False, and a network without an id
    /// Undefined.
    /// </summary>
    public static List<Ternary> IsConsentedWithACString(IEnumerable<AdNetwork> networks)
    {
        var listed =
            GdprApplies == Ternary.True && ACString.Length >= ACPrefixLength ? ACString[ACPrefixLength..].Split('.') : null;
        Ternary Answer(AdNetwork network)
        {
            if (listed is null || !ACStringIDs.TryGetValue(network, out var id)) return Ternary.Undefined;
            // Whole entries are compared, so 89 is not found inside 1289.
            return listed.Contains($"{id}").ToTernary();
        }

        return [.. networks.Select(Answer)];
    }
}
