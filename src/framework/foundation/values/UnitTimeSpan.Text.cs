using System.Globalization;

namespace Zephrel;

// The text form, such as "10s", "1.5 hours" or "3days".
public partial struct UnitTimeSpan
{
    const string NumberCharacters = "-.0123456789";

    // In the order of TimeUnit; the first word of each is its symbol.
    static readonly string[][] UnitWords =
    [
        ["w", "week", "weeks"],
        ["d", "day", "days"],
        ["h", "hour", "hours"],
        ["m", "min", "mins", "minute", "minutes"],
        ["s", "sec", "secs", "second", "seconds"],
        ["ms", "msec", "msecs", "msecond", "mseconds", "millisec", "millisecs", "millisecond", "milliseconds"],
    ];

    public static UnitTimeSpan Parse(string text) =>
        TryParse(text, out var span) ? span : throw new FormatException($"\"{text}\" is not a time span.");

    public static bool TryParse(string? text, out UnitTimeSpan span)
    {
        span = Zero;
        text = text?.Trim() ?? "";
        var number = string.Concat(text.TakeWhile(NumberCharacters.Contains));
        if (ValueText.Parse<float>(number) is not { } value)
        {
            return false;
        }

        if (value == 0)
        {
            return true;
        }

        var word = text.Replace(number, "").Replace(".", "").Trim().ToLowerInvariant();
        var unit = Array.FindIndex(UnitWords, words => words.Contains(word));
        if (unit >= 0)
        {
            span = new UnitTimeSpan((TimeUnit)unit, value);
        }

        return unit >= 0;
    }

    /// <summary>Cut, not rounded, to two decimals: "1,234.56h".</summary>
    public override readonly string ToString()
    {
        // Adding zero turns the negative zero of a tiny negative value into a plain one.
        var cut = MathF.Truncate(Value * 100) / 100.0 + 0.0;
        return string.Create(CultureInfo.InvariantCulture, $"{cut:#,0.00}{UnitWords.ElementAtOrDefault((int)Unit)?[0]}");
    }
}
