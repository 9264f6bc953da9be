/*
 * Joins an event's name and its named values into one text, writes it at info level and reports
 * the event as sent.
 */
using System.Globalization;
using System.Text;

namespace Zephrel.Analytics.Adapters;

/// <summary>Writes every event as one line of the log.</summary>
public sealed class LogAnalyticsAdapter : AnalyticsAdapter
{
    protected internal override bool _SendEvent(IEventKey key, object?[] values)
    {
        var line = new StringBuilder("AnalyticsEvent:").Append(key.EventName);
        // Names and values pair by index. The invariant culture writes 2.5 and not 2,5, whose
        // comma would look like a separator.
        for (var i = 0; i < values.Length; i++)
            line.Append(CultureInfo.InvariantCulture, $", {key.ParameterNames[i]}={values[i]}");
        Log.Info(line.ToString());
        return true;
    }
}
