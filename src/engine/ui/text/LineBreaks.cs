/*
 * TextLayout asks AllowedBetween about each neighbouring pair of characters while it fills a line,
 * and uses IsSpace to keep trailing blanks out of a line's width.
 */
using System.Text;

namespace Pelorix.Engine;

/// <summary>Where a line may break: after spaces and hyphens, and between Chinese and Japanese characters.</summary>
static class LineBreaks
{
    const string NeverStartsALine = "、。，．・：；？！）」』】》〉”’ー～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%";
    const string NeverEndsALine = "（「『【《〈“‘(";

    public static bool IsIdeographic(Rune character) =>
        character.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);

    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\n' or '\u3000';

    public static bool AllowedBetween(Rune before, Rune after)
    {
        // The bans are tested first, so they win over the permissions below: in "a-)" the hyphen
        // would allow a break, but the bracket forbids it.
        if (IsSpace(after) || IsAmong(after, NeverStartsALine) || IsAmong(before, NeverEndsALine))
        {
            return false;
        }

        return IsSpace(before) || before.Value == '-' || IsIdeographic(before) || IsIdeographic(after);
    }

    static bool IsAmong(Rune character, string set) => character.IsBmp && set.Contains((char)character.Value);
}
