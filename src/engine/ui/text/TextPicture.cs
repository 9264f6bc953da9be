/*
 * Draws the letters of a TextLayout it shares with the label. Refresh has to follow each new
 * layout, and the first one before painting: it takes over the style, fits Area around the text
 * and raises Version. Paint then reads all three, turning the layout's y-up positions into canvas
 * ones that start at Area's top left and run down.
 */
using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>Paints a laid-out text: shadow, outline, then fill. The label applies the fill's opacity when it draws.</summary>
sealed class TextPicture(TextLayout layout, TextStyle style) : IPicture
{
    // In ems: room for accents and descenders, and the span of the gradient about the baseline.
    const float Overhang = 0.18f;
    const float GradientAbove = 0.665f;
    const float GradientBelow = 0.035f;

    /// <summary>What the picture covers, in the label's space.</summary>
    public Rect Area { get; private set; }

    public float Width => Area.Width;

    public float Height => Area.Height;

    public int Version { get; private set; }

    /// <summary>
    /// Zero without an outline colour, so the style's width then affects neither the margin nor the
    /// shadow.
    /// </summary>
    float OutlineWidth => style.Outline is null ? 0 : style.OutlineWidth;

    /// <summary>Follows a change of the layout.</summary>
    public void Refresh(TextStyle newStyle)
    {
        style = newStyle;
        var em = 0f;
        foreach (ref var letter in layout.Letters)
        {
            em = Math.Max(em, letter.Size * layout.Scale);
        }

        // The largest letter as drawn sets the margin: at 40 units with an outline of 0.1 it is 40
        // * 0.28 = 11.2 on each side. The shadow only falls, so its room is added at the bottom
        // alone.
        var margin = new Vector2(em * (Overhang + OutlineWidth));
        Area = new Rect(layout.Bounds.Min - margin - new Vector2(0, em * style.ShadowDrop), layout.Bounds.Max + margin);
        Version++;
    }

    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var fonts = new FontReuse();
        if (style.ShadowDrop > 0 && (style.Shadow ?? style.Outline) is { } shadow)
        {
            PaintSilhouette(canvas, paint, fonts, shadow, style.ShadowDrop);
        }

        // Outlines of all letters are painted before any fill, so none covers part of a
        // neighbour's fill.
        if (style.Outline is { } outline)
        {
            PaintSilhouette(canvas, paint, fonts, outline, drop: 0);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (ref var letter in layout.Letters)
        {
            using var gradient = GradientOf(letter);
            // A null shader matters too: it clears the previous letter's gradient, which would
            // otherwise hide this letter's own colour.
            paint.Shader = gradient;
            paint.Color = letter.Color ?? Opaque(style.Color);
            PaintLetter(canvas, paint, fonts, letter, drop: 0);
        }
    }

    static SKColor Opaque(Color color) => color.WithAlpha(1);

    void PaintSilhouette(SKCanvas canvas, SKPaint paint, FontReuse fonts, Color color, float drop)
    {
        paint.Color = color;
        paint.Style = OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        foreach (ref var letter in layout.Letters)
        {
            // A stroke is centred on the letter's edge, so only half of it reaches outward: 0.1 em
            // at 40 units needs a stroke of 8 to show 4.
            paint.StrokeWidth = 2 * OutlineWidth * letter.Size * layout.Scale;
            PaintLetter(canvas, paint, fonts, letter, drop);
        }
    }

    SKShader? GradientOf(in Letter letter)
    {
        // A colour from a tag or from Recolor wins over the gradient.
        if (letter.Color is not null || style.GradientTo is not { } foot)
        {
            return null;
        }

        // Area's top is zero on the canvas, so subtracting from it flips the axis. At 40 units the
        // gradient runs from 26.6 above this baseline to 1.4 below.
        var baseline = Area.Max.Y - layout.BaselineOf(letter);
        var em = letter.Size * layout.Scale;
        return SKShader.CreateLinearGradient(
            new SKPoint(0, baseline - em * GradientAbove),
            new SKPoint(0, baseline + em * GradientBelow),
            [Opaque(style.Color), Opaque(foot)],
            SKShaderTileMode.Clamp);
    }

    void PaintLetter(SKCanvas canvas, SKPaint paint, FontReuse fonts, in Letter letter, float drop)
    {
        if (LineBreaks.IsSpace(letter.Character))
        {
            return;
        }

        var font = fonts.Open(letter.Glyph.Face, letter.Size * layout.Scale);
        var baseline = Area.Max.Y - layout.BaselineOf(letter) + drop * font.Size;
        canvas.DrawText(letter.Glyph.Text, letter.X - Area.Min.X, baseline, SKTextAlign.Left, font, paint);
    }

    /// <summary>The letters of a text mostly share one face and size, so one font serves all of them in every pass.</summary>
    sealed class FontReuse : IDisposable
    {
        (SKTypeface Face, float Size, SKFont Font)? last;

        public SKFont Open(SKTypeface face, float size)
        {
            // A change of face or size disposes the previous font, so a returned font must not be
            // kept past the next call.
            if (last is not { } open || open.Face != face || open.Size != size)
            {
                last?.Font.Dispose();
                last = open = (face, size, Fonts.Open(face, size));
            }
            return open.Font;
        }

        public void Dispose() => last?.Font.Dispose();
    }
}
