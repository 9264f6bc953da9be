using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelorix.Desktop;

/// <summary>A painted picture, valid until the next one is painted.</summary>
/// <param name="Pixels">Premultiplied RGBA rows, with the gutter all round.</param>
/// <param name="Ink">The texels that are not wholly transparent, and one more on each side for filtering.</param>
readonly record struct Raster(ReadOnlyMemory<byte> Pixels, Rect Ink, bool IsOpaque);

/// <summary>Paints pictures with Skia into one reused buffer.</summary>
sealed unsafe class PictureRasteriser
{
    /// <summary>A copy of the edge texels around the picture, so that filtering never reaches a neighbour in the atlas.</summary>
    public const int Gutter = 1;

    const uint Alpha = 0xFF000000;

    byte[] buffer = [];

    public Raster Paint(IPicture picture, int width, int height)
    {
        int stride = width + 2 * Gutter;
        int length = stride * (height + 2 * Gutter) * sizeof(uint);
        if (buffer.Length < length)
            buffer = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];
        var pixels = MemoryMarshal.Cast<byte, uint>(buffer.AsSpan(0, length));
        pixels.Clear();

        fixed (uint* first = &pixels[Gutter * stride + Gutter])
        {
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(format, (nint)first, stride * sizeof(uint));
            surface.Canvas.Scale(width / picture.Width, height / picture.Height);
            try
            {
                picture.Paint(surface.Canvas);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        FillGutter(pixels, stride);
        return new Raster(buffer.AsMemory(0, length), FindInk(pixels, width, height), !pixels.ContainsAnyInRange(0u, Alpha - 1));
    }

    static void FillGutter(Span<uint> pixels, int stride)
    {
        for (int row = 0; row < pixels.Length; row += stride)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + stride - 1] = pixels[row + stride - 2];
        }
        pixels.Slice(stride, stride).CopyTo(pixels);
        pixels[^(2 * stride)..^stride].CopyTo(pixels[^stride..]);
    }

    static Rect FindInk(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var ink = new Rect(new Vector2(width, height), Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.Slice((y + Gutter) * (width + 2 * Gutter) + Gutter, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and int left)
                ink = ink.Union(new Rect(new Vector2(left - 1, y - 1), new Vector2(row.LastIndexOfAnyExcept(0u) + 2, y + 2)));
        }
        return ink;
    }
}
