using System.Globalization;

namespace Zephrel.Ads;

public sealed partial class ConsentManager
{
    public enum ConsentManagementPlatformStatus { Undefined, NotRequired, Obtained }

    /// <summary>The stored record of what the player has agreed to.</summary>
    public sealed class ConsentData
    {
        // The top bit marks a local time; the low 62 bits are the moment in UTC ticks.
        const long LocalMark = long.MinValue;
        const long TicksMask = (1L << 62) - 1;

        public Ternary IsSensitiveRegionForVellmark;
        public Ternary ConsentToVellmark;
        public ConsentManagementPlatformStatus ConsentToConsentManagementPlatform;
        public string DateOfConsentToConsentManagementPlatformString = "";

        public ConsentManagementPlatformStatus GetConsentToConsentManagementPlatform() => ConsentToConsentManagementPlatform;

        public void SetConsentToConsentManagementPlatform(ConsentManagementPlatformStatus status)
        {
            ConsentToConsentManagementPlatform = status;
            if (status == ConsentManagementPlatformStatus.Undefined) DateOfConsentToConsentManagementPlatformString = "";
            else SetDateOfConsentToConsentManagementPlatform(Clock.LocalNow);
        }

        public void SetDateOfConsentToConsentManagementPlatform(DateTimeOffset date) =>
            DateOfConsentToConsentManagementPlatformString = (date.UtcTicks | LocalMark).ToString(CultureInfo.InvariantCulture);

        /// <summary>The earliest date there is, when none is stored or it cannot be read.</summary>
        public DateTimeOffset GetDateOfConsentToConsentManagementPlatform() =>
            long.TryParse(DateOfConsentToConsentManagementPlatformString, CultureInfo.InvariantCulture, out var stored)
            && (stored & TicksMask) <= DateTimeOffset.MaxValue.UtcTicks
                ? new DateTimeOffset(stored & TicksMask, TimeSpan.Zero)
                : DateTimeOffset.MinValue;
    }
}
