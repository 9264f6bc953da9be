/*
 * Turns raw text into a list of letters whose glyph, size and colour are already resolved. Read
 * walks the text once and hands each bracketed stretch to OpenTags, whose stacks and bold count
 * style the letters that follow. Line and X stay zero here; TextLayout fills them in when it
 * places the lines.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>One shown character: where it stands in the raw text, how it is styled and, once laid out, where it goes.</summary>
struct Letter
{
    /// <summary>
    /// Counts UTF-16 units of the raw text, tags included, so hidden tags leave gaps between
    /// neighbouring letters.
    /// </summary>
    public int SourceIndex;
    public Rune Character;
    public Glyph Glyph;

    /// <summary>Its size before any shrinking.</summary>
    public float Size;

    /// <summary>Replaces the style's fill.</summary>
    public SKColor? Color;

    public int Line;
    public float X;

    public readonly float Advance => Glyph.Advance * Size;
}

/// <summary>Reads text with color, b and size tags. Anything else in angle brackets is shown as it stands.</summary>
static class Markup
{
    const string ColorTag = "color=";
    const string SizeTag = "size=";

    public static void Read(string text, TextStyle style, bool preferChinese, List<Letter> letters)
    {
        // Null turns off tag reading altogether, and each letter then takes its weight and size
        // from the style.
        var tags = style.Markup && text.Contains('<') ? new OpenTags() : null;
        letters.Clear();
        for (var index = 0; index < text.Length;)
        {
            // A refused tag falls through and shows only its '<', so reading resumes one character
            // later: "<<b>" shows one bracket and still turns bold on.
            if (tags is not null && text[index] == '<' && text.IndexOf('>', index) is > 0 and var end
                && tags.Apply(text[(index + 1)..end]))
            {
                index = end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            var weight = tags?.Bold > 0 ? TextWeight.Heavy : style.Weight;
            // Character keeps the line feed, which TextLayout breaks on, while the glyph drawn for
            // a control character is a space.
            letters.Add(new Letter
            {
                SourceIndex = index,
                Character = character,
                Glyph = Fonts.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character, weight, preferChinese),
                Size = tags?.Sizes.Count > 0 ? tags.Sizes.Peek() : style.Size,
                Color = tags?.Colors.Count > 0 ? tags.Colors.Peek() : null,
            });
            index += length;
        }
    }

    sealed class OpenTags
    {
        public Stack<SKColor> Colors { get; } = new();
        public Stack<float> Sizes { get; } = new();
        public int Bold { get; private set; }

        /// <returns>False when the text is no tag.</returns>
        public bool Apply(string tag)
        {
            if (tag == "b")
            {
                Bold++;
            }
            else if (tag == "/b")
            {
                Bold--;
            }
            else if (tag == "/color")
            {
                // A closing tag with nothing open changes nothing, but still counts as a tag and
                // stays hidden.
                Colors.TryPop(out _);
            }
            else if (tag == "/size")
            {
                Sizes.TryPop(out _);
            }
            else if (tag.StartsWith(ColorTag, StringComparison.Ordinal)
                && SKColor.TryParse(tag[ColorTag.Length..], out var color))
            {
                Colors.Push(color);
            }
            else if (tag.StartsWith(SizeTag, StringComparison.Ordinal)
                && ushort.TryParse(tag[SizeTag.Length..], CultureInfo.InvariantCulture, out var size))
            {
                Sizes.Push(size);
            }
            else
            {
                // Values that do not parse end here too: "size=1.5" is no ushort, so it is shown
                // as text.
                return false;
            }

            return true;
        }
    }
}
