/*
 * Allocates an OpenGL texture of fixed size and fills it from bytes in memory. The constructor
 * fixes the pixel format, four channels or one, that later uploads must supply, and leaves the
 * contents undefined until then. Bind selects the texture for drawing, and Upload calls it too,
 * since OpenGL edits whatever is bound to the active unit.
 */
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>A bilinearly filtered texture of one byte a channel. Making or filling one binds it to unit 0.</summary>
public sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly PixelFormat format;

    public GpuTexture(GL gl, int width, int height, bool repeat = false, bool singleChannel = false)
    {
        this.gl = gl;
        Width = width;
        Height = height;
        format = singleChannel ? PixelFormat.Red : PixelFormat.Rgba;
        Handle = gl.GenTexture();
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, singleChannel ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);

        int wrap = (int)(repeat ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
        // The default minifying filter expects mipmaps, and without them the texture would be
        // incomplete and could not be sampled.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Upload(ReadOnlySpan<byte> pixels) => Upload(pixels, 0, 0, Width, Height);

    /// <summary>Fills a region from rows that start <paramref name="rowLength"/> pixels apart (0: tightly packed).</summary>
    public void Upload(ReadOnlySpan<byte> pixels, int x, int y, int width, int height, int rowLength = 0)
    {
        Bind();
        // The default alignment of 4 would misread single-channel rows: 5 texels take 5 bytes, not
        // 8. Both settings outlive the call, so the row length is set even when it is 0.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, rowLength);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, format, PixelType.UnsignedByte, pixels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
