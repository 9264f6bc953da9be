using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>Draws the meshes in view, grouped by their shading.</summary>
/// <param name="handsOnEachPass">
/// Whether each pass goes to the rasteriser as soon as it is laid out. A software one starts only when told to, and its
/// threads can then shade one pass while the next is laid out.
/// </param>
internal sealed class MeshPass(GL gl, MeshStore store, bool handsOnEachPass) : IDisposable
{
    public const int NoiseUnit = 1;
    public const int GroundMaskUnit = 2;
    public const int ShoreMapUnit = 3;

    readonly ShaderProgram toon = new(gl, "mesh.vert", "toon.frag");
    readonly ShaderProgram outline = new(gl, "outline.vert", "flat_fill.frag");
    readonly ShaderProgram snow = new(gl, "mesh.vert", "snow.frag");
    readonly ShaderProgram water = new(gl, "mesh.vert", "water.frag");
    readonly ShaderProgram translucent = new(gl, "mesh.vert", "translucent.frag");

    readonly List<Piece> outlinedPieces = [];
    readonly List<Piece> plainPieces = [];
    readonly List<Piece> snowPieces = [];
    readonly List<Piece> waterPieces = [];
    readonly List<Piece> translucentPieces = [];
    readonly List<Piece> glintPieces = [];

    /// <summary>The height of the water in view, if there is any.</summary>
    public float? SeaLevel => waterPieces.Count > 0 ? waterPieces[0].Pose.M42 : null;

    /// <summary>Whether <see cref="Prepare"/> found opaque parts of glinting meshes in view.</summary>
    public bool HasGlints => glintPieces.Count > 0;

    /// <summary>The pixels that the glinting meshes found by <see cref="Prepare"/> may cover; empty without any.</summary>
    public Rect GlintPixels { get; private set; }

    /// <summary>
    /// Picks the meshes in view, each at the detail that suits its size on screen, and among them the opaque parts of
    /// those that glint.
    /// </summary>
    public void Prepare(
        List<Placed<MeshRenderer>> meshes, in SceneView view, MeshDetail leastDetail = MeshDetail.Normal,
        HashSet<MeshRenderer>? glints = null)
    {
        outlinedPieces.Clear();
        plainPieces.Clear();
        snowPieces.Clear();
        waterPieces.Clear();
        translucentPieces.Clear();
        glintPieces.Clear();
        GlintPixels = default;
        foreach (var mesh in meshes)
        {
            var bounds = MeshStore.BoundsOf(mesh);
            if (bounds.Radius <= 0 || !view.Sees(bounds))
            {
                // Made ready now, so that the work falls on a scene's first frame and not into play.
                store.BufferOf(mesh.Item.Mesh, mesh.Item.Mesh.Bake(leastDetail));
                continue;
            }

            var data = DataFor(mesh, bounds, view, leastDetail);
            var glinting = glints is { Count: > 0 } && glints.Contains(mesh.Item);
            if (glinting)
                GlintPixels = GlintPixels.Width > 0 ? GlintPixels.Union(view.PixelsOf(bounds)) : view.PixelsOf(bounds);
            foreach (var part in data.Parts)
            {
                var material = mesh.Item.MaterialOf(part);
                var piece = new Piece(store.BufferOf(mesh.Item.Mesh, data), part, material, mesh.Pose);
                GroupOf(material).Add(piece);
                if (glinting && material.Shading == Shading.Toon)
                    glintPieces.Add(piece);
            }
        }
    }

    /// <summary>
    /// Draws the glinting parts as bodies are drawn, where the depth already drawn shows them, and leaves that depth as
    /// it is.
    /// </summary>
    public void DrawGlints(in SceneView view)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(false);
        Draw(glintPieces, toon, view);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Less);
    }

    /// <summary>Bodies first, then the ground, then what the ground mostly hides: few pixels are shaded twice.</summary>
    public void DrawOpaque(in SceneView view, float outlineWidth)
    {
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        Draw(outlinedPieces, toon, view);
        HandOn();
        DrawOutlines(view, outlineWidth);
        HandOn();

        snow.Use();
        snow.Set("noise", NoiseUnit);
        snow.Set("groundMask", GroundMaskUnit);
        snow.Set("snowTint", view.Light.Snow.Rgb);
        Draw(snowPieces, snow, view);
        HandOn();
        Draw(plainPieces, toon, view);
        HandOn();
    }

    public void DrawWater(in SceneView view, Vector3 shoreArea)
    {
        view.Use(water);
        water.Set("noise", NoiseUnit);
        water.Set("shoreMap", ShoreMapUnit);
        water.Set("shoreArea", shoreArea);
        water.Set("shoreRange", ShoreMap.Range);
        water.Set("time", Time.Now);
        foreach (var piece in waterPieces)
        {
            water.Set("deep", piece.Material.Color.Rgb);
            water.Set("shallow", piece.Material.GetColor(Material.ShallowColor).Rgb);
            water.Set("foam", piece.Material.GetColor(Material.FoamColor).Rgb);
            water.Set("glint", piece.Material.GetColor(Material.SunColor).Rgb);
            piece.Draw(water, piece.Part.Count);
        }
        HandOn();
    }

    /// <summary>Leaves premultiplied blending on, and depth tested but not written.</summary>
    public void DrawTranslucent(in SceneView view)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
        view.Use(translucent);
        foreach (var piece in translucentPieces)
        {
            translucent.Set("glassiness", piece.Material.Shading == Shading.Glass ? 1f : 0f);
            piece.Draw(translucent, piece.Part.Count);
        }
        HandOn();
    }

    public void Dispose()
    {
        foreach (var program in (ShaderProgram[])[toon, outline, snow, water, translucent])
            program.Dispose();
    }

    static void Draw(List<Piece> pieces, ShaderProgram program, in SceneView view)
    {
        view.Use(program);
        foreach (var piece in pieces)
            piece.Draw(program, piece.Part.Count);
    }

    /// <summary>A picture that is drawn once, such as a portrait, waits for its detail; the world is drawn again next frame.</summary>
    static MeshData DataFor(in Placed<MeshRenderer> mesh, BoundingSphere bounds, in SceneView view, MeshDetail leastDetail)
    {
        var detail = MeshStore.DetailFor(view.PixelsPerUnitAt(bounds.Center) * mesh.Pose.LargestScale());
        var wanted = detail < leastDetail ? leastDetail : detail;
        return leastDetail == MeshDetail.Normal ? mesh.Item.Mesh.BakeSoon(wanted) : mesh.Item.Mesh.Bake(wanted);
    }

    void DrawOutlines(in SceneView view, float width)
    {
        view.Use(outline);
        outline.Set("width", width);
        gl.CullFace(TriangleFace.Front);
        foreach (var piece in outlinedPieces)
        {
            outline.Set("inkiness", piece.Material.Outline switch { Outline.Soft => 0f, Outline.Tinted => 0.5f, _ => 1f });
            piece.Draw(outline, piece.Part.HullCount);
        }
        gl.CullFace(TriangleFace.Back);
    }

    void HandOn()
    {
        if (handsOnEachPass)
            gl.Flush();
    }

    List<Piece> GroupOf(Material material) => material.Shading switch
    {
        Shading.Toon => material.Outline == Outline.None ? plainPieces : outlinedPieces,
        Shading.Snow => snowPieces,
        Shading.Water => waterPieces,
        _ => translucentPieces,
    };

    readonly record struct Piece(VertexBuffer<MeshVertex> Buffer, MeshPart Part, Material Material, Matrix4x4 Pose)
    {
        public void Draw(ShaderProgram program, int indexCount)
        {
            program.Set("model", Pose);
            program.Set("tint", Material.Color.Rgba);
            Buffer.Draw(Part.Start, indexCount);
        }
    }
}
