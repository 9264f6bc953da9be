/*
 * Lists the measures and reads one from text, whatever its case.
 */
namespace Zephrel.User;

/// <summary>The measure that drives the conversion value.</summary>
public enum ConversionValueType
{
    None = -1,
    Sessions,
    AdImpressions,
    Revenue,
}

public static class ConversionValueTypeConverter
{
    public static bool Convert(string text, out ConversionValueType type)
    {
        // TryParse accepts any integer, so IsDefined is needed to refuse "7"; "2" still passes, as
        // Revenue.
        var isKnown = Enum.TryParse(text, ignoreCase: true, out type) && Enum.IsDefined(type);
        if (!isKnown)
        {
            Log.Warning($"Cannot convert: \"{text}\" to ConversionValueType.");
        }

        return isKnown;
    }
}
