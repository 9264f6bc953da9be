/*
 * Holds the keys of the ad-revenue events, with their texts in two nested classes. The three
 * properties build their key once and return the same object each time, which matters because keys
 * are compared by identity. CreateReportIaaOverValue builds a new key for each call, so a caller
 * that needs the same key again must keep it.
 */
namespace Zephrel.Analytics;

/// <summary>The events of the ad-revenue reports.</summary>
public static class ExtendedEventKeys
{
    public static EventKey<long, string, string> ReportIaaTotalValue { get; } =
        new(EventName.IaaTotalValue, ParameterName.Value, ParameterName.Currency, ParameterName.Day);

    public static EventKey<double, string> ReportIaaAddedValue { get; } =
        new(EventName.IaaValuePing, ParameterName.Value, ParameterName.Currency);

    public static EventKey<string> ReportIaaUnexpectedCurrency { get; } =
        new(EventName.IaaUnexpectedCurrency, ParameterName.Currency);

    public static EventKey CreateReportIaaOverValue(float thresholdValue) =>
        new(DefaultEventKeys.Format(EventName.IaaOverValue, thresholdValue));

    public static class EventName
    {
        public const string IaaTotalValue = "iaa_total_value";
        public const string IaaValuePing = "iaa_value_ping";
        public const string IaaOverValue = "ac_iaa_{0}_usd";
        public const string IaaUnexpectedCurrency = "iaa_err_unexpected_currency";
        /// <summary>
        /// Accepts underscores as well as dots within the number, since EventKey turns a dot in the
        /// finished name into an underscore.
        /// </summary>
        public const string RegexOfIaaOverValue = "^ac_iaa_[0-9_.]+_usd$";
    }

    public static class ParameterName
    {
        public const string Day = "Day";
        public const string Value = DefaultEventKeys.ParameterName.Value;
        public const string Currency = DefaultEventKeys.ParameterName.CurrencyCode;
    }
}
