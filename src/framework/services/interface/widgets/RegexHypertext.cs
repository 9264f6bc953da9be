/*
 * Stores pattern, color and callback together and, when AddListeners runs, searches the text with
 * each stored pattern and hands every match to the base class as a link range. Registering a
 * pattern only records it and invalidates the text.
 */
using System.Text.RegularExpressions;

namespace Zephrel;

/// <summary>Makes every match of its patterns a link.</summary>
public sealed class RegexHypertext(string text, TextStyle style) : HypertextBase(text, style)
{
    readonly List<Entry> entries = [];

    public void OnClick(string regexPattern, Action<string>? onClick) => OnClick(regexPattern, Color, onClick);

    /// <summary>The pattern has to match at least one character.</summary>
    public void OnClick(string regexPattern, Color color, Action<string>? onClick)
    {
        if (!string.IsNullOrEmpty(regexPattern) && onClick is not null)
        {
            entries.Add(new Entry(regexPattern, color, onClick));
            Invalidate();
        }
    }

    public override void RemoveListeners()
    {
        base.RemoveListeners();
        entries.Clear();
    }

    protected override void AddListeners()
    {
        foreach (var entry in entries)
        {
            // The search uses the Text of this moment, so ranges fit a text changed since
            // registration. A malformed pattern throws here, not in OnClick.
            foreach (var match in Regex.EnumerateMatches(Text, entry.RegexPattern))
            {
                OnClick(match.Index, match.Length, entry.Color, entry.Callback);
            }
        }
    }

    readonly record struct Entry(string RegexPattern, Color Color, Action<string> Callback);
}
