using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>Pixels that an image can show and their owner can rewrite, such as the frames of a clip.</summary>
public sealed class BitmapPicture(SKBitmap bitmap) : IPicture
{
    public SKBitmap Bitmap => bitmap;

    public float Width => bitmap.Width;

    public float Height => bitmap.Height;

    public int Version { get; private set; }

    /// <summary>Call after writing to the bitmap.</summary>
    public void MarkChanged() => Version++;

    public void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(bitmap);
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
