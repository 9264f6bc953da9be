using SkiaSharp;

namespace Pelorix.Desktop;

/// <summary>
/// A development aid: renders the six faces of a sky box from its object's place, and writes each into
/// <see cref="Folder"/> as a JPEG picture and as a grey one.
/// </summary>
public sealed class GenerateSkybox : Component
{
    public const int FaceSize = 512;

    /// <summary>The name of the folder, under the data folder of the project, that the faces go to.</summary>
    public const string TextureFolder = "SkyboxTextures";

    const int JpegQuality = 75;

    public static readonly IReadOnlyList<string> m_fileNames =
        ["skybox_front", "skybox_back", "skybox_left", "skybox_right", "skybox_top", "skybox_bottom"];

    public static readonly IReadOnlyList<Vector3> m_eulers =
        [new(0, 0, 0), new(0, 180, 0), new(0, 90, 0), new(0, -90, 0), new(-90, 0, 0), new(90, 0, 0)];

    readonly Camera?[] m_cameras = new Camera?[6];
    readonly RenderTarget?[] m_renderTex = new RenderTarget?[6];

    public required WorldView View { get; init; }

    public required string Folder { get; init; }

    /// <summary>The grey of each pixel weighs red, green and blue as the eye does.</summary>
    public static SKBitmap? Desaturate(SKBitmap? picture)
    {
        if (picture is null)
            return null;

        var grey = new SKBitmap(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                var g = (byte)Math.Clamp(MathF.Round(0.3f * pixel.Red + 0.59f * pixel.Green + 0.11f * pixel.Blue), 0, 255);
                grey.SetPixel(x, y, new SKColor(g, g, g));
            }
        }
        return grey;
    }

    /// <summary>Writes the picture, making its folder if need be; false, with a line in the log, if it writes nothing.</summary>
    public static bool SaveTextureAsJPG(SKBitmap? picture, string path, bool overwrite)
    {
        if (!overwrite && File.Exists(path))
        {
            Log.Warning($"GenerateSkybox::SaveTextureAsJPG:{path} is already exit.");
            return false;
        }

        if (picture is null)
        {
            Log.Error("GenerateSkybox::SaveTextureAsJPG:tex is null.");
            return false;
        }

        using var data = picture.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        File.WriteAllBytes(path, data.ToArray());
        return true;
    }

    public void Generate()
    {
        Init();
        Render();
        Destory();
    }

    public void Init()
    {
        for (var i = 0; i < m_cameras.Length; i++)
        {
            var face = Object.Add(new SceneObject(m_fileNames[i]) { LocalEuler = m_eulers[i] });
            m_cameras[i] = face.Add(new Camera { NearClip = 0.01f, FieldOfView = 90, AspectRatio = 1 });
            m_renderTex[i] = new RenderTarget(View.Window.Gl, FaceSize, FaceSize);
        }
    }

    /// <summary>Writes the twelve files over any that are there.</summary>
    public void Render()
    {
        for (var i = 0; i < m_cameras.Length; i++)
        {
            View.DrawScene(m_cameras[i]!, m_renderTex[i]!);
            using var picture = TransformToTexture2D(m_renderTex[i]);
            using var grey = Desaturate(picture);
            SaveTextureAsJPG(picture, Path.Combine(Folder, m_fileNames[i] + ".jpg"), overwrite: true);
            SaveTextureAsJPG(grey, Path.Combine(Folder, m_fileNames[i] + "_wb.jpg"), overwrite: true);
        }
    }

    public void Destory()
    {
        for (var i = 0; i < m_cameras.Length; i++)
        {
            m_cameras[i]?.Object.Destroy();
            m_renderTex[i]?.Dispose();
            (m_cameras[i], m_renderTex[i]) = (null, null);
        }
    }

    /// <summary>The target's pixels as a picture; the window's framebuffer is bound again afterwards.</summary>
    public SKBitmap? TransformToTexture2D(RenderTarget? target)
    {
        if (target is null)
            return null;

        var picture = target.Viewport.ReadPixels(View.Window.Gl);
        View.Window.Whole.Bind(View.Window.Gl);
        return picture;
    }
}
