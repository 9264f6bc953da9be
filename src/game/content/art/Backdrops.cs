/*
 * Paints backgrounds as static sprites through two helpers. Screen lays a glow, a pattern of
 * snowflakes and two pale drifts over a sky, at 900 by 1600. Portrait paints a glowing sky and a
 * snowy mound on a rounded tile of 256, and serves both the pastel set and the locked picture.
 */
using static Paths;
using static Palette;

/// <summary>Opaque pictures that fill a screen or a tile.</summary>
public static class Backdrops
{
    private const float Width = 900;
    private const float Height = 1600;

    public static readonly Sprite Blue = Screen(nameof(Blue), new Shade(0x3A8EF4, 0x3A48B8));
    public static readonly Sprite Violet = Screen(nameof(Violet), new Shade(0x8F5CF0, 0x33309C));

    /// <summary>Snowy ground under pastel skies, behind a model on a card.</summary>
    public static readonly IReadOnlyList<Sprite> Portraits = [.. Pastels.Select((sky, i) => Portrait($"Portrait{i}", sky))];

    /// <summary>The portrait of something not yet won.</summary>
    public static readonly Sprite LockedPortrait = Portrait(nameof(LockedPortrait), Grey.Cap);

    private static Sprite Screen(string name, Shade sky) => Painter.Sprite(name, Width, Height, p =>
    {
        string all = Box(0, 0, Width, Height);
        p.Fill(all, sky);
        p.FillRadial(all, new Shade(White.WithAlpha(0.22f), White.WithAlpha(0)), 620, Width / 2, 420);

        var flake = Color.Lerp(sky.Top, White, 0.5f).WithAlpha(0.1f);
        // Odd rows move half a column, 130 units, to the right: row 0 starts at -10 and row 1 at
        // 120. The outer cells may run over the edge, so the pattern has no visible border.
        for (int row = 0; row < 9; row++)
        {
            for (int column = 0; column < 4; column++)
            {
                // Disposed at the end of each pass, so that the shift and turn of one cell do not
                // carry over to the next.
                using var cell = p.At(column * 260 + row % 2 * 130 - 10, row * 190 + 40, degrees: (row * 3 + column) * 23);
                p.Stroke(Snowflake(48), flake, 9);
                p.Fill(Sparkle(7 + (row + column) % 3 * 3, 110, 30), White.WithAlpha(0.24f));
            }
        }

        p.Fill("M0 1440L110 1350L210 1420L340 1310L500 1440L620 1370L720 1420L830 1330L900 1390V1600H0Z", White.WithAlpha(0.07f));
        p.Fill("M0 1500Q200 1440 430 1500T900 1480V1600H0Z", White.WithAlpha(0.09f));
    });

    private static Sprite Portrait(string name, Color sky) => Painter.Sprite(name, 256, 256, p =>
    {
        string tile = Box(0, 0, 256, 256, 26);
        // The ground oval is 420 wide on a tile of 256, so it needs this clip to keep to the tile
        // and its rounded corners.
        using var frame = p.Inside(tile);
        p.FillRadial(tile, new Shade(Color.Lerp(sky, White, 0.7f), sky), 170, 128, 108);
        p.Fill(Oval(210, 88, 128, 240), White);
        p.Fill(Oval(80, 20, 132, 188), Color.Hex(0x8FA8E8).WithAlpha(0.7f), blur: 5);
    });
}
