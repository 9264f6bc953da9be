/*
 * Decides from the device's region code and time zone which privacy regimes apply. The checks
 * compute their answer afresh on each call from Device.Info, and only the California switch is
 * stored, in a slot of the current world. IsSensitiveToPrivacy joins the European and Californian
 * answers, while the ad-provider and Japan checks stand apart from it.
 */
using System.Collections.Frozen;

namespace Zephrel.Ads;

/// <summary>Which privacy rules hold where the device says it is.</summary>
public static class SensitiveResion
{
    /// <summary>
    /// Codes are compared exactly, so they must stay upper-case.
    /// </summary>
    static readonly FrozenSet<string> GDPRRegions =
    [
        "AT", "BE", "BG", "HR", "CY", "CZ", "DK", "EE", "FI", "FR", "DE", "GR", "HU", "IE", "IT", "LV", "LT",
        "LU", "MT", "NL", "PL", "PT", "RO", "SK", "SI", "ES", "SE", "GB", "GF", "GP", "MQ", "ME", "YT", "RE",
        "MF", "GI", "AX", "PM", "GL", "BL", "SX", "AW", "CW", "WF", "PF", "NC", "TF", "AI", "BM", "IO", "VG",
        "KY", "FK", "MS", "PN", "SH", "GS", "TC", "AD", "LI", "MC", "SM", "VA", "JE", "GG", "NO", "IS", "CH",
    ];

    static readonly FrozenSet<string> CCPATimeZones = ["America/Los_Angeles", "US/Pacific"];
    static readonly FrozenSet<string> AdProviderSensitiveRegions = ["CN"];
    static readonly FrozenSet<string> Japan = ["JP"];

    /// <summary>Whether this app applies California's rules at all.</summary>
    public static bool IsSensitiveToCCPA
    {
        get => World.Current.Slot<Switches>().IsSensitiveToCCPA;
        set => World.Current.Slot<Switches>().IsSensitiveToCCPA = value;
    }

    /// <summary>
    /// China and Japan do not count here; callers ask for them separately.
    /// </summary>
    public static bool IsSensitiveToPrivacy() => IsInGDPR() || IsInCCPA();

    public static bool IsInGDPR() => GDPRRegions.Contains(Device.Info.Region);

    /// <summary>
    /// A region code cannot name a state, so the time zone stands in for it: "US" with
    /// "America/Los_Angeles" passes, "US" with "America/New_York" does not.
    /// </summary>
    public static bool IsInCCPA() => IsSensitiveToCCPA && Device.Info.Region == "US" && CCPATimeZones.Contains(GetTimeZone());

    public static string GetTimeZone() => Device.Info.TimeZoneId;

    public static bool IsSensitiveToAdProvider() => AdProviderSensitiveRegions.Contains(Device.Info.Region);

    public static bool IsInJapan() => Japan.Contains(Device.Info.Region);

    sealed class Switches
    {
        /// <summary>
        /// False in a new instance, so California's rules stay off until the setter runs.
        /// </summary>
        public bool IsSensitiveToCCPA;
    }
}
