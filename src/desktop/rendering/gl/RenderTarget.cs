using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>A texture to draw into, with a depth buffer if asked for. Making one binds it.</summary>
public sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint depthBuffer;
    readonly bool ownsDepth;

    public RenderTarget(GL gl, int width, int height, bool depth = false)
        : this(gl, (width, height))
    {
        if (!depth)
            return;

        depthBuffer = gl.GenRenderbuffer();
        ownsDepth = true;
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depthBuffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width, (uint)height);
        AttachDepth();
    }

    /// <summary>A target of the same size that draws against the depth of <paramref name="depthOf"/>, which owns it.</summary>
    public RenderTarget(GL gl, RenderTarget depthOf)
        : this(gl, (depthOf.Texture.Width, depthOf.Texture.Height))
    {
        depthBuffer = depthOf.depthBuffer;
        AttachDepth();
    }

    RenderTarget(GL gl, (int Width, int Height) size)
    {
        this.gl = gl;
        Texture = new GpuTexture(gl, size.Width, size.Height);
        Viewport = new Viewport(gl.GenFramebuffer(), 0, 0, size.Width, size.Height);
        Bind();
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture.Handle, 0);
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

    void AttachDepth() => gl.FramebufferRenderbuffer(
        FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depthBuffer);

    public void Dispose()
    {
        gl.DeleteFramebuffer(Viewport.Framebuffer);
        if (ownsDepth)
            gl.DeleteRenderbuffer(depthBuffer);
        Texture.Dispose();
    }
}
