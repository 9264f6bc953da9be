/*
 * Checks how a Label turns its text into laid-out letters: line breaks, shrinking, markup and the
 * choice of font. The tests read Layout, which gives the letters with their line and glyph, the
 * scale and the bounds. They need no canvas and run no frames, so reading Layout must be enough to
 * bring it up to date.
 */
namespace Pelorix.Tests;

public sealed class LabelTests : IDisposable
{
    static readonly TextStyle Wrapping = new() { Size = 40, Wrap = true, Align = TextAlign.Left };

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("snow snow snow", 150, "snow |snow |snow")]
    [InlineData("a\n\nb", 150, "a\n|\n|b")]
    [InlineData("雪玉を転がす", 165, "雪玉を転|がす")]
    [InlineData("雪玉を転。次", 165, "雪玉を|転。次")]
    [InlineData("雪玉を「転」", 165, "雪玉を|「転」")]
    public void LinesBreakWhereEachScriptAllows(string text, float width, string expected)
    {
        var letters = new Label(text, Wrapping).Sized(width, 0).Layout.Letters.ToArray();

        // Spaces and line feeds stay on the line they end, which is why an empty line still shows
        // up as a group.
        var lines = letters.GroupBy(letter => letter.Line, letter => letter.Character).Select(line => string.Concat(line));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Theory]
    [InlineData("A caption far too long for its button", false)]
    [InlineData("A paragraph that needs many more lines than its box has room for, and then some", true)]
    [InlineData("Unbreakablewordofextraordinarylengththatgoesonandon", true)]
    public void TextShrinksIntoItsBox(string text, bool wrap)
    {
        var label = new Label(text, Wrapping with { Wrap = wrap }).Sized(240, 100);

        // An upper limit below 1 proves that the text did shrink. The long word has no place to
        // break, so wrapping alone cannot help it.
        Assert.InRange(label.Layout.Scale, 0.2f, 0.99f);
        // The bounds equal their intersection with the box only if they lie wholly inside; 0.1
        // allows for rounding.
        Assert.Equal(label.Layout.Bounds, label.Layout.Bounds.Intersect(label.Rect.Grown(0.1f)));
    }

    /// <summary>
    /// Stray closing tags vanish too, while an unknown tag or a colour that cannot be read stays
    /// visible as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#F5BE41>Gold</color> <b>won</b>", true, "Gold won")]
    [InlineData("<size=20>x</size></b></color>", true, "x")]
    [InlineData("1 < 2 <3> <color=no>", true, "1 < 2 <3> <color=no>")]
    [InlineData("<b>me</b>", false, "<b>me</b>")]
    public void OnlyKnownTagsAreTakenOut(string text, bool markup, string shown)
    {
        var letters = new Label(text, new TextStyle { Markup = markup }).Layout.Letters.ToArray();

        Assert.Equal(shown, string.Concat(letters.Select(letter => letter.Character)));
    }

    [Fact]
    public void HanCharactersFollowTheLanguageAndLatinOnesDoNot()
    {
        var label = new Label("A直", new TextStyle());
        // Copied before the switch, because the layout is read again afterwards.
        var japanese = label.Layout.Letters.ToArray();

        // Changes the font choice without touching the label, whose next layout must still notice
        // it.
        Fonts.PreferChinese = true;

        Assert.Same(japanese[0].Glyph.Face, label.Layout.Letters[0].Glyph.Face);
        Assert.NotEqual(japanese[1].Glyph.Face.FamilyName, label.Layout.Letters[1].Glyph.Face.FamilyName);
    }
}
