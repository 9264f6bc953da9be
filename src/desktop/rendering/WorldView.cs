using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelorix.Desktop;

/// <summary>
/// A window that shows the current world. The game's loop draws through it, and so do tests and tools, which advance
/// a world as they please and draw only the frames they want.
/// </summary>
public sealed class WorldView : IDisposable
{
    static readonly Color Bars = Color.Hex(0x111842);

    readonly GL gl;
    readonly CanvasRenderer canvases;
    readonly SceneRenderer scene;
    readonly Action<Viewport, SceneObject, float> drawModel;
    RenderTarget? reduced;

    /// <inheritdoc cref="GameWindow(WindowSize?)"/>
    public WorldView(WindowSize? size = null)
    {
        Window = new GameWindow(size);
        gl = Window.Gl;
        canvases = new CanvasRenderer(gl);
        scene = new SceneRenderer(gl);
        drawModel = scene.DrawInCanvas;
    }

    public GameWindow Window { get; }

    /// <summary>How many textures hold the interface's pictures.</summary>
    public int AtlasPageCount => canvases.TextureCount;

    /// <summary>Draws the scene and the interface over it; <see cref="GameWindow.Present"/> then shows them.</summary>
    public void Draw()
    {
        var picture = Window.Picture;
        var scale = Device.Current.ResolutionScale;
        var target = scale < 1
            ? RenderTarget.Ensure(gl, ref reduced, (int)(picture.Width * scale), (int)(picture.Height * scale)).Viewport
            : picture;

        canvases.Prepare(target);
        if (picture != Window.Whole)
            Clear(Window.Whole);
        if (!canvases.CoversScreen)
            scene.Draw(target);
        canvases.Draw(drawModel);
        if (target != picture)
            target.CopyTo(gl, picture);
    }

    /// <summary>Draws what a camera sees of the world as it stands, without the interface, into a target.</summary>
    public void DrawScene(Camera camera, RenderTarget target) => scene.Draw(target.Viewport, camera);

    /// <summary>Draws the world as it stands and reads the window's pixels.</summary>
    public SKBitmap Capture()
    {
        Draw();
        var pixels = Window.ReadPixels();
        Window.Present();
        return pixels;
    }

    /// <summary>Draws the world as it stands into a PNG file.</summary>
    public void SavePicture(string path)
    {
        Draw();
        Window.SavePicture(path);
        Window.Present();
    }

    public void Dispose()
    {
        canvases.Dispose();
        scene.Dispose();
        reduced?.Dispose();
        Window.Dispose();
    }

    void Clear(Viewport viewport)
    {
        viewport.Bind(gl);
        gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
