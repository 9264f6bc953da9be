using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelorix.Desktop;

/// <summary>Where a pass draws: a rectangle of pixels, origin bottom left, in a framebuffer (0 is the window's).</summary>
public readonly record struct Viewport(uint Framebuffer, int X, int Y, int Width, int Height)
{
    public Vector2 Origin => new(X, Y);
    public Vector2 Size => new(Width, Height);

    public void Bind(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(X, Y, (uint)Width, (uint)Height);
    }

    /// <summary>Reads the rectangle's pixels into a picture, top row first, and leaves its framebuffer bound.</summary>
    public unsafe SKBitmap ReadPixels(GL gl)
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Bind(gl);
        for (int row = 0; row < Height; row++)
        {
            gl.ReadPixels(X, Y + Height - 1 - row, (uint)Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)bitmap.GetAddress(0, row));
        }
        return bitmap;
    }

    /// <summary>Copies this rectangle's colours over another, stretching them to fit.</summary>
    public void CopyTo(GL gl, Viewport other)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other.Framebuffer);
        gl.BlitFramebuffer(X, Y, X + Width, Y + Height, other.X, other.Y, other.X + other.Width, other.Y + other.Height,
            ClearBufferMask.ColorBufferBit, Size == other.Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }
}
