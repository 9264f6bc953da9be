using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>The passes that cover a whole viewport: the sky, the edge smoothing, and the noise painted once.</summary>
internal sealed class CoverPasses : IDisposable
{
    const int NoiseSide = 512;

    readonly GL gl;
    readonly VertexBuffer<float> triangle;
    readonly ShaderProgram sky;
    readonly ShaderProgram antialias;
    readonly RenderTarget noise;

    public CoverPasses(GL gl)
    {
        this.gl = gl;
        sky = new ShaderProgram(gl, "cover.vert", "sky.frag");
        antialias = new ShaderProgram(gl, "cover.vert", "antialias.frag");
        triangle = new VertexBuffer<float>(gl, VertexField.Floats(1));
        triangle.Upload([0, 0, 0]);

        noise = new RenderTarget(gl, NoiseSide, NoiseSide);
        using var painter = new ShaderProgram(gl, "cover.vert", "noise.frag");
        gl.Disable(EnableCap.Blend);
        painter.Use();
        triangle.Draw();
        noise.Texture.Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)TextureWrapMode.Repeat);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)TextureWrapMode.Repeat);
    }

    /// <summary>Mipmaps cost time in software, so they are used only where the ground runs to the horizon.</summary>
    public void BindNoise(int unit, in SceneView view)
    {
        noise.Texture.Bind(unit);
        var filter = view.SeesHorizon ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)filter);
    }

    /// <summary>Fills what the depth buffer shows to be still empty.</summary>
    public void DrawSky(in SceneView view, Color zenith)
    {
        view.Use(sky);
        sky.Set("zenith", zenith.Rgb);
        sky.Set("rise", view.Rise);
        triangle.Draw();
    }

    /// <summary>Draws a picture of the viewport's size with its edges smoothed.</summary>
    public void DrawSmoothed(GpuTexture picture, Viewport target)
    {
        target.Bind(gl);
        gl.Disable(EnableCap.Blend);
        picture.Bind();
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        antialias.Use();
        triangle.Draw();
    }

    public void Dispose()
    {
        triangle.Dispose();
        sky.Dispose();
        antialias.Dispose();
        noise.Dispose();
    }
}
