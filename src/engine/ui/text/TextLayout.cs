using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>A text set in a box. Positions are in the space of the box's owner, y up.</summary>
public sealed class TextLayout
{
    // In ems. The baseline sits so that capitals and han characters look centred on their line.
    const float LineGap = 0.28f;
    const float BaselineBelowTop = 0.865f;

    const float ShrinkStep = 0.95f;
    const float SmallestWrappedScale = 0.4f;
    const float Tolerance = 0.01f;

    readonly List<Letter> letters = [];
    readonly List<Line> lines = [];

    internal TextLayout()
    {
    }

    /// <summary>1, or less when the text was shrunk to fit.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>The box around all lines.</summary>
    public Rect Bounds { get; private set; }

    public int LineCount => lines.Count;

    internal Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>Colours a stretch of the raw text.</summary>
    public void Recolor(int start, int length, Color color)
    {
        foreach (ref var letter in Letters)
        {
            if (letter.SourceIndex >= start && letter.SourceIndex < start + length)
            {
                letter.Color = color;
            }
        }
    }

    /// <summary>Adds one box for each line on which a stretch of the raw text shows something.</summary>
    public void AddLineBoxes(int start, int length, List<Rect> boxes)
    {
        var lastLine = -1;
        foreach (ref var letter in Letters)
        {
            if (letter.SourceIndex < start || letter.SourceIndex >= start + length || LineBreaks.IsSpace(letter.Character))
            {
                continue;
            }

            if (letter.Line == lastLine)
            {
                boxes[^1] = boxes[^1].Union(BoxOf(letter));
            }
            else
            {
                boxes.Add(BoxOf(letter));
            }

            lastLine = letter.Line;
        }
    }

    /// <summary>A box without width in front of the character at an index of the raw text, or after the last one.</summary>
    public Rect CaretAt(int index)
    {
        var caret = Bounds;
        foreach (ref var letter in Letters)
        {
            caret = BoxOf(letter);
            if (letter.SourceIndex >= index)
            {
                return caret with { Max = caret.Max with { X = caret.Min.X } };
            }
        }
        return caret with { Min = caret.Min with { X = caret.Max.X } };
    }

    internal float BaselineOf(in Letter letter) => lines[letter.Line].Top - lines[letter.Line].Height * Scale * BaselineBelowTop;

    /// <summary>Sets the text. A box without width or height puts no limit on that side.</summary>
    internal void Set(string text, TextStyle style, bool preferChinese, Rect box)
    {
        Markup.Read(text, style, preferChinese, letters);
        var room = new Vector2(Limit(box.Width), Limit(box.Height));
        var wraps = style.Wrap && float.IsFinite(room.X);
        Scale = 1;
        var size = BreakLines(style, wraps ? room.X : float.PositiveInfinity, splitWords: !style.ShrinkToFit);
        if (style.ShrinkToFit)
        {
            // Smaller text wraps elsewhere, so a wrapped text has to be tried size by size.
            while (wraps && FitScale(size, room) < Scale && Scale > SmallestWrappedScale)
            {
                Scale *= ShrinkStep;
                size = BreakLines(style, room.X / Scale, splitWords: Scale <= SmallestWrappedScale);
            }
            Scale = Math.Min(Scale, FitScale(size, room));
        }
        Place(style, box, size * Scale);
    }

    static float Limit(float side) => side > 0 ? side + Tolerance : float.PositiveInfinity;

    static float FitScale(Vector2 size, Vector2 room) => Math.Min(room.X / size.X, room.Y / size.Y);

    static float PitchOf(Line line, TextStyle style) => line.Height * (1 + LineGap) * style.LineSpacing;

    Rect BoxOf(in Letter letter)
    {
        var line = lines[letter.Line];
        return new Rect(
            new Vector2(letter.X, line.Top - line.Height * Scale),
            new Vector2(letter.X + letter.Advance * Scale, line.Top));
    }

    /// <returns>The size of the block of lines, unshrunk.</returns>
    Vector2 BreakLines(TextStyle style, float width, bool splitWords)
    {
        lines.Clear();
        var size = Vector2.Zero;
        var start = 0;
        do
        {
            var line = Measure(start, EndOfLine(start, width, splitWords), style);
            size.X = Math.Max(size.X, line.Width);
            size.Y += line.End < letters.Count ? PitchOf(line, style) : line.Height;
            lines.Add(line);
            start = line.End;
        }
        while (start < letters.Count);
        return size;
    }

    int EndOfLine(int start, float width, bool splitWords)
    {
        var x = 0f;
        var lastBreak = start;
        for (var index = start; index < letters.Count; index++)
        {
            var letter = letters[index];
            if (letter.Character.Value == '\n')
            {
                return index + 1;
            }

            if (index > start && LineBreaks.AllowedBetween(letters[index - 1].Character, letter.Character))
            {
                lastBreak = index;
            }

            x += letter.Advance;
            if (x <= width || LineBreaks.IsSpace(letter.Character))
            {
                continue;
            }

            if (lastBreak > start)
            {
                return lastBreak;
            }

            if (splitWords && index > start)
            {
                return index;
            }
        }
        return letters.Count;
    }

    Line Measure(int start, int end, TextStyle style)
    {
        float x = 0, width = 0, height = 0;
        foreach (ref var letter in Letters[start..end])
        {
            x += letter.Advance;
            height = Math.Max(height, letter.Size);
            if (!LineBreaks.IsSpace(letter.Character))
            {
                width = x;
            }
        }
        return new Line(start, end, width, height > 0 ? height : style.Size, Top: 0);
    }

    void Place(TextStyle style, Rect box, Vector2 size)
    {
        var across = (int)style.Align / 2f;
        var left = box.Min.X + (box.Width - size.X) * across;
        var top = box.Max.Y - (box.Height - size.Y) * ((int)style.VerticalAlign / 2f);
        Bounds = new Rect(new Vector2(left, top - size.Y), new Vector2(left + size.X, top));
        for (var index = 0; index < lines.Count; index++)
        {
            var line = lines[index] = lines[index] with { Top = top };
            var x = left + (size.X - line.Width * Scale) * across;
            foreach (ref var letter in Letters[line.Start..line.End])
            {
                (letter.Line, letter.X) = (index, x);
                x += letter.Advance * Scale;
            }
            top -= PitchOf(line, style) * Scale;
        }
    }

    /// <summary>Width and height are before shrinking; the top is final.</summary>
    readonly record struct Line(int Start, int End, float Width, float Height, float Top);
}
