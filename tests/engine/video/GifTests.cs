/*
 * Checks that a GifPlayer on an Image shows the right frame of a clip at a given time. The clip is
 * put into the world's resources, Play reads it by name, and the world's time then moves it on.
 * Pixels are checked by painting the image's Picture into a small bitmap.
 */
using SkiaSharp;

namespace Pelorix.Tests;

public sealed class GifTests : IDisposable
{
    /// <summary>
    /// Two pixels: both red for 0.1 s, the right one turning green for 0.2 s, the left one turning blue for 0.1
    /// s.
    /// </summary>
    public static readonly byte[] ThreeFrames = Convert.FromBase64String(
        "R0lGODlhAgABAPEAAP8AAAD/AAAA/wAAACH5BAQKAAAAIf8LTkVUU0NBUEUyLjADAQAAACwAAAAAAgABAAACAgQKACH5BAQUAAAALAEAAAABAA"
        + "EAAAICTAEAIfkEBAoAAAAsAAAAAAEAAQAAAgJUAQA7");

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void FramesBuildOnEachOtherAlsoWhenSomeAreSkipped()
    {
        world.Resources.SetBytes("clip.gif", ThreeFrames);
        var image = world.Root.Add(new Image());
        Assert.True(image.Add(new GifPlayer()).Play("clip.gif"));

        SKColor[] PixelsAfter(float seconds)
        {
            // Painting happens after the whole wait, so frames that passed in between have not
            // been painted by this method.
            world.RunSeconds(seconds);
            using var bitmap = new SKBitmap(2, 1);
            using var canvas = new SKCanvas(bitmap);
            image.Picture!.Paint(canvas);
            return bitmap.Pixels;
        }

        Assert.Equal([SKColors.Red, SKColors.Red], PixelsAfter(0.04f));
        // At 0.34 s the third frame is due. Its green pixel comes from the second frame, which
        // must be applied even though it was passed over.
        Assert.Equal([SKColors.Blue, SKColors.Lime], PixelsAfter(0.3f));
        // At 0.44 s the 0.4 s clip has begun again, and the first frame must replace both colours.
        Assert.Equal([SKColors.Red, SKColors.Red], PixelsAfter(0.1f));
        Assert.Equal([SKColors.Red, SKColors.Lime], PixelsAfter(0.2f));
    }

    /// <summary>
    /// The second case starts with a valid signature, so looking at the first bytes is not enough.
    /// Failure is a false result and one warning, not an exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("GIF89a, but no more")]
    public void AClipThatCannotBeReadDoesNotPlay(string? content)
    {
        world.Resources.Set("clip.gif", content);
        Assert.False(world.Root.Add(new Image()).Add(new GifPlayer()).Play("clip.gif"));
        Assert.Single(world.Logged(LogLevel.Warning));
    }
}
