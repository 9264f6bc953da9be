using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Draws the current world's interface in two steps. <see cref="Prepare"/> paints and uploads what is new before anything
/// of the frame is drawn, because changing a texture in mid-frame makes the driver finish all that came before.
/// </summary>
sealed class CanvasRenderer(GL gl) : IDisposable
{
    // From this share of the screen up, drawing an opaque quad without blending is worth a batch of its own.
    const float LargeShare = 0.05f;

    readonly DrawList list = new();
    readonly PictureAtlas atlas = new(gl);
    readonly ShaderProgram textured = new(gl, "canvas.vert", "canvas.frag");
    readonly ShaderProgram flat = new(gl, "canvas.vert", "canvas.frag", "FLAT");
    readonly VertexBuffer<Vertex> buffer = new(gl, VertexField.Floats(2), VertexField.Floats(2), VertexField.Floats(4));
    // Room for the busiest screen from the start, so that the list never grows in play.
    readonly List<Vertex> vertices = new(16384);
    readonly List<Batch> batches = [];
    Viewport target;

    readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector4 Color);

    /// <summary>What a run of quads shares. A model is a batch of its own, with no quads.</summary>
    readonly record struct Style(GpuTexture? Texture, bool Blends, Rect Clip, SceneObject? Model = null, float Opacity = 1);

    record struct Batch(Style Style, int First, int Count);

    /// <summary>Whether something opaque fills the screen, so that the scene behind it need not be drawn.</summary>
    public bool CoversScreen { get; private set; }

    public int TextureCount => atlas.PageCount;

    Vector2 Scale => target.Size / Canvas.Screen.Size;

    public void Prepare(Viewport viewport)
    {
        target = viewport;
        CoversScreen = false;
        vertices.Clear();
        batches.Clear();
        atlas.BeginFrame(target.Size);
        list.Build();

        foreach (ref readonly var item in list.Items)
        {
            var clip = new Rect(Vector2.Round(item.Clip.Min * Scale), Vector2.Round(item.Clip.Max * Scale));
            if (clip.Width <= 0 || clip.Height <= 0)
                continue;
            if (item.Model is null)
                AddQuad(item, clip);
            else
                batches.Add(new Batch(new Style(null, true, clip, item.Model, item.Tint.A), 0, 0));
        }
        buffer.Upload(CollectionsMarshal.AsSpan(vertices), everyFrame: true);
    }

    /// <param name="drawModel">Draws a 3D subtree at an opacity, inside the scissor rectangle.</param>
    public void Draw(Action<Viewport, SceneObject, float> drawModel)
    {
        ShaderProgram? program = null;
        gl.Enable(EnableCap.ScissorTest);
        foreach (var (style, first, count) in batches)
        {
            var clip = style.Clip;
            gl.Scissor(target.X + (int)clip.Min.X, target.Y + (int)clip.Min.Y, (uint)clip.Width, (uint)clip.Height);
            if (style.Model is not null)
            {
                drawModel(target, style.Model, style.Opacity);
                program = null;
                continue;
            }

            if (program is null)
                SetUpState();
            var wanted = style.Texture is null ? flat : textured;
            if (program != wanted)
            {
                program = wanted;
                program.Use();
                program.Set("viewportSize", target.Size);
            }
            if (style.Blends)
                gl.Enable(EnableCap.Blend);
            else
                gl.Disable(EnableCap.Blend);
            style.Texture?.Bind();
            buffer.Draw(first, count);
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        atlas.Dispose();
        textured.Dispose();
        flat.Dispose();
        buffer.Dispose();
    }

    void SetUpState()
    {
        target.Bind(gl);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    void AddQuad(in DrawItem item, Rect clip)
    {
        var entry = item.Picture is null ? null : atlas.Get(item.Picture, item.Magnification);
        var corners = item.Corners.Transform(Matrix3x2.CreateScale(Scale));
        var uv = default(Quad);
        if (entry is not null)
        {
            var texels = item.Uv.Transform(Matrix3x2.CreateScale(entry.Size));
            if (item.IsAtRest)
                QuadFitting.Snap(ref corners, ref texels, entry.Size);
            if (!QuadFitting.Trim(ref corners, ref texels, entry.Ink))
                return;
            uv = texels.Transform(entry.TexelsToUv);
        }

        bool isOpaque = item.Tint.A >= 1 && entry is null or { IsOpaque: true };
        var shown = corners.Bounds.Intersect(clip);
        if (isOpaque && QuadFitting.IsUpright(corners) && Vector2.GreaterThanAll(shown.Size, target.Size - new Vector2(0.5f)))
        {
            CoversScreen = true;
            vertices.Clear();
            batches.Clear();
        }

        bool isLarge = shown.Width * shown.Height > LargeShare * target.Width * target.Height;
        Append(new Style(entry?.Page.Texture, Blends: !(isOpaque && isLarge), clip), corners, uv, item.Tint);
    }

    void Append(Style style, in Quad corners, in Quad uv, Color tint)
    {
        if (batches.Count == 0 || batches[^1].Style != style)
            batches.Add(new Batch(style, vertices.Count, 0));

        var color = new Vector4(tint.Rgb, 1) * Math.Min(tint.A, 1);
        Vertex a = new(corners.A, uv.A, color), b = new(corners.B, uv.B, color);
        Vertex c = new(corners.C, uv.C, color), d = new(corners.D, uv.D, color);
        vertices.AddRange(a, b, c, a, c, d);
        batches[^1] = batches[^1] with { Count = vertices.Count - batches[^1].First };
    }
}
