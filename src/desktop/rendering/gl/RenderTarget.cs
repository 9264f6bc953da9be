using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>A texture to draw into, with a depth buffer if asked for. Making one binds it.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint depthBuffer;

    public RenderTarget(GL gl, int width, int height, bool depth = false)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, width, height);
        Viewport = new Viewport(gl.GenFramebuffer(), 0, 0, width, height);
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
        if (!depth)
            return;

        depthBuffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);
    }

    public GpuTexture Texture { get; }
    public Viewport Viewport { get; }

    /// <summary>Keeps the target in <paramref name="field"/> if it has this size, and otherwise replaces it.</summary>
    public static RenderTarget Ensure(GL gl, ref RenderTarget? field, int width, int height, bool depth = false)
    {
        if (field?.Viewport.Size == new Vector2(width, height))
            return field;
        field?.Dispose();
        return field = new RenderTarget(gl, width, height, depth);
    }

    public void Bind() => Viewport.Bind(gl);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        Texture.Dispose();
    }
}
