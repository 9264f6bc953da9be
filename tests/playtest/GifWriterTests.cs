/*
 * Checks GifWriter by a round trip: two bitmaps are encoded, stored as a resource of a TestWorld
 * and played by GifPlayer on an Image. Whatever picture the image holds at a given time is painted
 * onto a bitmap and compared with the source frame.
 */
using Pelorix.Playtest;
using SkiaSharp;

namespace Pelorix.Tests;

public sealed class GifWriterTests : IDisposable
{
    const int Side = 96;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Noise enough to fill the code table several times over, and a second frame that changes one corner only: what the
    /// game plays back is each frame whole, within the palette's rounding.
    /// </summary>
    [Fact]
    public void FramesComeBackWholeThroughTheGamesPlayer()
    {
        var chance = new RandomStream(3);
        using var first = Frame((x, y) => new SKColor((byte)chance.Range(0, 256), (byte)(x * 2), (byte)(y * 2)));
        // The corner is 32 by 32 pixels; the rest is copied from the first frame, so it must
        // survive the change of frame.
        using var second = Frame((x, y) => x < Side / 3 && y < Side / 3 ? SKColors.OrangeRed : first.GetPixel(x, y));
        world.Resources.SetBytes("clip.gif", GifWriter.Encode([first, second], 0.1f));

        var image = world.Root.Add(new Image());
        Assert.True(image.Add(new GifPlayer()).Play("clip.gif"));
        AssertShows(first, image.Picture!);
        // At 0.1 s a frame, 0.15 s falls in the middle of the second one.
        world.RunSeconds(0.15f);
        AssertShows(second, image.Picture!);
    }

    static SKBitmap Frame(Func<int, int, SKColor> paint)
    {
        var frame = new SKBitmap(Side, Side);
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side; x++)
            {
                frame.SetPixel(x, y, paint(x, y));
            }
        }

        return frame;
    }

    static void AssertShows(SKBitmap expected, IPicture picture)
    {
        using var shown = new SKBitmap(Side, Side);
        using (var canvas = new SKCanvas(shown))
        {
            picture.Paint(canvas);
        }

        // The worst single colour channel of any pixel decides, so a small damaged patch cannot
        // hide in an average. Alpha is not compared.
        var worst = expected.Pixels.Zip(shown.Pixels).Max(static pair => Math.Max(
            Math.Abs(pair.First.Red - pair.Second.Red),
            Math.Max(Math.Abs(pair.First.Green - pair.Second.Green), Math.Abs(pair.First.Blue - pair.Second.Blue))));
        Assert.InRange(worst, 0, 40);
    }
}
