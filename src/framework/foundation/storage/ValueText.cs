using System.Globalization;

namespace Zephrel;

/// <summary>The text form of values in stored data, which is the same on every device.</summary>
public static class ValueText
{
    const string DateFormat = "yyyyMMddHHmmss";

    public static string Of(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Seven significant digits, which is not the default form of a float.</summary>
    public static string Of(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Of(DateTime localTime) => localTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The minimum date for a text that is not one.</summary>
    public static DateTime ToDate(string? text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : DateTime.MinValue;

    public static T? Parse<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;
}
