using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>A character as one of the system's faces draws it; the advance is in ems.</summary>
sealed record Glyph(string Text, SKTypeface Face, float Advance);

/// <summary>Chooses among the system's fonts, character by character.</summary>
public static class Fonts
{
    const float MeasuringSize = 256;

    static readonly string[] LatinAndJapaneseFamilies =
        ["M PLUS 1", "Segoe UI", "Arial Rounded MT Bold", "Yu Gothic UI", "Hiragino Sans", "Noto Sans CJK JP"];

    // Asked for by name: Skia's own fallback answers han characters with a Japanese face.
    static readonly string[] ChineseFamilies = ["Noto Sans CJK SC", "Microsoft YaHei UI", "PingFang SC"];

    // Caches of what is installed on the machine, which is the same for every world.
    static readonly ConcurrentDictionary<(string Family, TextWeight Weight), SKTypeface?> Faces = new();
    static readonly ConcurrentDictionary<(Rune Character, TextWeight Weight, bool Chinese), Glyph> Glyphs = new();

    /// <summary>Whether the characters that Chinese and Japanese share take their Chinese forms.</summary>
    public static bool PreferChinese
    {
        get => World.Current.Slot<Preference>().Chinese;
        set => World.Current.Slot<Preference>().Chinese = value;
    }

    /// <summary>The face for Latin lettering inside vector art.</summary>
    public static SKTypeface Heavy => GlyphOf(new Rune('A'), TextWeight.Heavy, preferChinese: false).Face;

    /// <summary>The face for Chinese lettering inside vector art.</summary>
    public static SKTypeface HeavyChinese => GlyphOf(new Rune('汉'), TextWeight.Heavy, preferChinese: true).Face;

    internal static Glyph GlyphOf(Rune character, TextWeight weight, bool preferChinese) =>
        Glyphs.GetOrAdd(
            (character, weight, preferChinese && LineBreaks.IsIdeographic(character)),
            static key => Load(key.Character, key.Weight, key.Chinese));

    static Glyph Load(Rune character, TextWeight weight, bool chinese)
    {
        var text = character.ToString();
        string[] families = chinese
            ? [.. ChineseFamilies, .. LatinAndJapaneseFamilies]
            : [.. LatinAndJapaneseFamilies, .. ChineseFamilies];
        var face = families.Select(family => FaceOf(family, weight)).FirstOrDefault(face => face is not null && Has(face, text))
            ?? SKFontManager.Default.MatchCharacter(null, StyleOf(weight), null, character.Value)
            ?? SKTypeface.Default;
        using var font = Open(face, MeasuringSize);
        return new Glyph(text, face, font.MeasureText(text) / MeasuringSize);
    }

    /// <summary>A font without hinting, so that text takes the same room at every window size.</summary>
    internal static SKFont Open(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    static bool Has(SKTypeface face, string text)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyphs(text);
    }

    static SKTypeface? FaceOf(string family, TextWeight weight) =>
        Faces.GetOrAdd((family, weight), static key => SKFontManager.Default.MatchFamily(key.Family, StyleOf(key.Weight)));

    static SKFontStyle StyleOf(TextWeight weight) =>
        new(weight == TextWeight.Heavy ? SKFontStyleWeight.Black : SKFontStyleWeight.SemiBold,
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright);

    sealed class Preference
    {
        public bool Chinese { get; set; }
    }
}
