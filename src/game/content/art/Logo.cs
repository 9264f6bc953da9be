/*
 * Lays a word out letter by letter and paints it as two sprites that are stacked. Set turns a Word
 * into outlines with their boxes; PaintBase makes the shadow and sticker from them, and PaintFace
 * the ink, sides, gold and snow. Both call Set with the same Word on canvases of equal size, which
 * keeps the layers aligned. Extrude gives depth by repeating outlines downwards.
 */
using SkiaSharp;
using static Paths;
using static Palette;

/// <summary>The title art. Each form is a face and a base layer of the same size, the white sticker under the letters.</summary>
public static class Logo
{
    private const float Width = 880;
    private const float Height = 320;
    private const float Baseline = 56;
    private const float BallRadius = 66;
    /// <summary>
    /// The ball is 132 wide, so this leaves 10 units free on either side of it.
    /// </summary>
    private const float BallAdvance = 152;
    private const int Thickness = 20;

    /// <summary>Stands in a word for the smiling snowball.</summary>
    private const char Ball = '*';

    private static readonly Color Side = Color.Hex(0xD9560D);
    private static readonly Color SnowShadow = Color.Hex(0xE88A14);

    /// <summary>
    /// The typeface is given as a function, so it is fetched when Set runs and not when this field
    /// is initialised.
    /// </summary>
    private static readonly Word Latin = new("Pel*rix", () => Fonts.Heavy, Size: 196, Rise: 0, Weight: 4, Snow: 14);
    private static readonly Word Han = new("佩洛*雪球", () => Fonts.HeavyChinese, Size: 154, Rise: 2, Weight: 2.5f, Snow: 0);

    public static readonly Sprite Normal = Painter.Centred("Logo", Width, Height, p => PaintFace(p, Latin));
    public static readonly Sprite NormalBase = Painter.Centred("LogoBase", Width, Height, p => PaintBase(p, Latin));
    public static readonly Sprite Chinese = Painter.Centred("ChineseLogo", Width, Height, p => PaintFace(p, Han));
    public static readonly Sprite ChineseBase = Painter.Centred("ChineseLogoBase", Width, Height, p => PaintBase(p, Han));

    /// <summary>The logo's smiling snowball alone, which is the app's icon.</summary>
    public static readonly Sprite Mascot = Painter.Centred(nameof(Mascot), 176, 176, p =>
    {
        // The two ink circles span y = -78 to 88. Raising them by 5 centres them at -83 to 83,
        // within the canvas's 88.
        using var raised = p.At(0, -5);
        p.Fill(Circle(BallRadius + 12) + Circle(BallRadius + 12, 0, 10), Ink);
        PaintSnowball(p);
    });

    private static void PaintBase(Painter p, Word word)
    {
        var letters = Set(word);
        using (p.At(0, Thickness + 22))
        {
            letters.ForEach(letter => p.Fill(
                Box(letter.Box.Left - 18, letter.Box.Top, letter.Box.Width + 36, letter.Box.Height + 8, 30),
                Ink.WithAlpha(0.24f), blur: 10));
        }
        // Width 52 grows the letters by 26, against 17 for the ink in PaintFace, so 9 units of
        // white show around it. Both use the same Thickness and must keep doing so.
        Extrude(p, letters, White, 52, Thickness, step: 5);
        p.Fill(Sparkle(26, 384, -116) + Sparkle(13, 420, -74) + Sparkle(17, -414, 96), White);
    }

    private static void PaintFace(Painter p, Word word)
    {
        var letters = Set(word);
        // The ink of the whole word goes down first, so that no letter's ink covers its
        // neighbour's face.
        Extrude(p, letters, Ink, 34, Thickness, step: 4);
        for (int i = 0; i < letters.Count; i++)
        {
            var (outline, box) = letters[i];
            // Set returns one letter per character in the same order, so one index serves both.
            // The ball takes only its place from its box and stays upright.
            if (word.Text[i] == Ball)
            {
                using (p.At(box.MidX, box.MidY))
                    PaintSnowball(p);
                continue;
            }

            Extrude(p, [letters[i]], Side, word.Weight, depth: word == Latin ? 9 : 4.5f, step: 1.5f);
            p.Swell(outline, new Shade(0xFFEC5C, 0xFF951F), word.Weight);
            string drift = Drift(box, word.Text[i] == 'e' ? 0 : word.Snow, i);
            // Lowers the clip by 5 but paints the letter where it was, which leaves a strip of
            // shadow below the edge of the white snow painted next.
            using (p.At(0, 5))
            using (p.Inside(drift))
            using (p.At(0, -5))
                p.Swell(outline, SnowShadow, word.Weight);
            using (p.Inside(drift))
            using (p.At(0, -2))
                p.Swell(outline, White, word == Latin ? 13 : 7);
        }
    }

    private static void Extrude(Painter p, List<Letter> letters, Color color, float width, float depth, float step)
    {
        // Both ends are included, so a depth of 9 in steps of 1.5 paints 7 copies. The step must
        // be above zero, and must divide the depth for the last copy to reach it.
        for (float drop = 0; drop <= depth; drop += step)
        {
            using (p.At(0, drop))
                letters.ForEach(letter => p.Swell(letter.Outline, color, width));
        }
    }

    /// <summary>The area that snow covers on a letter: everything above a dripping line.</summary>
    private static string Drift(SKRect box, float depth, int variant)
    {
        // Six drips of 22 + 14 = 36 units reach 186 past the box's left edge. The variant flips
        // which drips are long, so neighbours differ; with no depth they are all short.
        var drips = Enumerable.Range(variant, 6).Select(i => $"q11 {(i % 2 == 0 || depth == 0 ? 18 : 30)} 22 0q7 -14 14 0");
        // Invariant formatting keeps the decimal point that path data needs in cultures that write
        // a comma.
        return FormattableString.Invariant($"M{box.Left - 30} {box.Top - 30}V{box.Top + 5 + depth}{string.Concat(drips)}v-60Z");
    }

    private static void PaintSnowball(Painter p)
    {
        // Lies 10 units lower than the ball, so only a blue crescent shows beneath it. The ink
        // around both is left to the callers.
        p.Fill(Circle(BallRadius + 5, 0, 10), Color.Hex(0x6F94E0));
        p.FillRadial(Circle(BallRadius + 5), new Shade(0xFFFFFF, 0xB5D2FF), 125, -24, -30);
        p.Fill(Oval(9, 13, -24, -4) + Oval(9, 13, 24, -4) + "M-14 16q14 4 28 0q-2 20 -14 20q-12 0 -14 -20Z", Ink);
        p.Fill(Circle(3.6f, -21, -9) + Circle(3.6f, 27, -9), White);
        p.Fill(Oval(12, 7, -43, 16) + Oval(12, 7, 43, 16), Color.Hex(0xFF9DB8));
        p.Fill(Oval(7, 4, 0, 30), Color.Hex(0xFF7A90));
    }

    /// <summary>Sets the word on a shallow arch, each letter tipped a little.</summary>
    private static List<Letter> Set(Word word)
    {
        float[] tilts = [-7, 3, -3, 0, 4, -4, 6];
        using var font = new SKFont(word.Face(), word.Size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        float[] advances =
            [.. word.Text.Select(character => character == Ball ? BallAdvance : font.MeasureText($"{character}") + 2)];

        var letters = new List<Letter>();
        float x = -advances.Sum() / 2;
        for (int i = 0; i < advances.Length; i++)
        {
            // The arch runs from 8 at both ends to -8 in the middle, which lifts the centre by 16.
            // The divisor requires a word of at least two characters.
            float along = i / (advances.Length - 1f), arch = 16 * MathF.Pow(2 * along - 1, 2) - 8;
            using var path = word.Text[i] == Ball
                ? SKPath.ParseSvgPathData(Circle(BallRadius, BallAdvance / 2, -58))
                : font.GetTextPath($"{word.Text[i]}", new SKPoint(0, -word.Rise));
            // Spreads the seven tilts over the word's length. Five letters hit 0, 1.5, 3, 4.5 and
            // 6, and rounding halves to even picks 0, 2, 3, 4 and 6.
            float tilt = tilts[(int)MathF.Round(along * (tilts.Length - 1))];
            // Turns the letter about its own middle while it is still at the origin, and only then
            // moves it into place.
            path.Transform(SKMatrix.CreateRotationDegrees(tilt, advances[i] / 2, -50)
                .PostConcat(SKMatrix.CreateTranslation(x, Baseline + arch)));
            letters.Add(new Letter(path.ToSvgPathData(), path.TightBounds));
            x += advances[i];
        }
        return letters;
    }

    /// <summary>Weight thickens the strokes; Snow is how far down the letters it lies.</summary>
    private sealed record Word(string Text, Func<SKTypeface> Face, float Size, float Rise, float Weight, float Snow);

    private sealed record Letter(string Outline, SKRect Box);
}
