namespace Pelorix.Desktop;

/// <summary>A window's size in the desktop's own units, written as "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 160;
    public const int LongestSide = 8192;

    const int AspectWidth = 9;
    const int AspectHeight = 16;

    public static WindowSize? Parse(string text) =>
        text.ToLowerInvariant().Split('x') is [var width, var height] && ParseSide(width) is { } w && ParseSide(height) is { } h
            ? new WindowSize(w, h)
            : null;

    /// <summary>The largest size of the game's portrait shape that fits inside this one.</summary>
    public WindowSize FitPortrait() =>
        Width * AspectHeight > Height * AspectWidth
            ? new WindowSize((Height * AspectWidth + AspectHeight / 2) / AspectHeight, Height)
            : new WindowSize(Width, (Width * AspectHeight + AspectWidth / 2) / AspectWidth);

    static int? ParseSide(string text) =>
        int.TryParse(text, out int side) && side is >= ShortestSide and <= LongestSide ? side : null;
}
