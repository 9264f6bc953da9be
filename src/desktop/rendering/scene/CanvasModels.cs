using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Portraits of the models that stand in canvases. Each is drawn at twice its size into a texture, and again only when it
/// changes within its panel, so a list of models scrolls and scales for the price of a list of pictures.
/// </summary>
internal sealed class CanvasModels(GL gl, MeshPass meshPass) : IDisposable
{
    const int Supersampling = 2;
    const int SizeStep = 16;
    const int LargestSide = 2048;
    const int KeptFrames = 240;
    const float OutlineUnits = 2.2f;

    /// <summary>Models are seen a little from above, which shows their depth.</summary>
    static readonly Matrix4x4 Tilt = Poses.At(Vector3.Zero, new Vector3(-15, 0, 0));

    readonly Dictionary<SceneObject, Portrait> portraits = [];
    readonly SceneContents contents = new();

    /// <summary>Adds the picture of the meshes under <paramref name="root"/>, which may bind another framebuffer.</summary>
    public void Add(BillboardPass billboards, SceneObject root, float pixelsPerUnit, float opacity)
    {
        var panel = PanelOf(root);
        if (!Matrix4x4.Invert(panel, out var worldToPanel))
            return;

        contents.Gather(root, worldToPanel * Tilt);
        if (contents.Meshes.Count == 0)
            return;

        var magnification = MathF.Max(1, MathF.Ceiling(panel.X.Length() * 2 - 0.5f) / 2);
        var portrait = PortraitOf(root, pixelsPerUnit * Supersampling * magnification);
        billboards.AddTexture(
            portrait.Target!.Texture,
            Vector3.Transform(portrait.Center, panel) with { Z = 0 },
            panel.X.AsVector3() * portrait.Radius,
            panel.Y.AsVector3() * -portrait.Radius,
            new Vector4(opacity));
    }

    /// <summary>Frees the portraits that have not been shown for a while.</summary>
    public void Sweep()
    {
        foreach (var (root, portrait) in portraits)
        {
            if (root.IsDestroyed || Time.FrameCount - portrait.ShownAt > KeptFrames)
            {
                portrait.Target?.Dispose();
                portraits.Remove(root);
            }
        }
    }

    public void Dispose()
    {
        foreach (var portrait in portraits.Values)
            portrait.Target?.Dispose();
    }

    /// <summary>The flat frame that carries the portrait: at the model, turned and stretched like the panel it is on.</summary>
    static Matrix4x4 PanelOf(SceneObject root)
    {
        var panel = root.Parent?.WorldMatrix ?? Matrix4x4.Identity;
        if (MathF.Abs(panel.M13) + MathF.Abs(panel.M23) > 1e-4f)
            panel = Matrix4x4.Identity;
        panel.Translation = root.Position;
        return panel;
    }

    /// <summary>Rounded, so that the noise of moving the panel does not count as a change.</summary>
    static Vector4 Rounded(Vector4 row) => Vector4.Round(row * 4 + new Vector4(0.123f)) + Vector4.One;

    Portrait PortraitOf(SceneObject root, float texelsPerUnit)
    {
        if (!portraits.TryGetValue(root, out var portrait))
            portraits[root] = portrait = new Portrait();
        portrait.ShownAt = Time.FrameCount;

        var state = new HashCode();
        state.Add(texelsPerUnit);
        foreach (var (renderer, pose) in contents.Meshes)
        {
            state.Add((renderer.Mesh, Rounded(pose.X), Rounded(pose.Y), Rounded(pose.Z), Rounded(pose.W)));
            for (var i = 0; i < renderer.Materials.Count; i++)
                state.Add(renderer.Materials[i].Color);
        }

        if (state.ToHashCode() != portrait.State)
        {
            portrait.State = state.ToHashCode();
            Paint(portrait, texelsPerUnit);
        }
        return portrait;
    }

    void Paint(Portrait portrait, float texelsPerUnit)
    {
        const float Margin = 1.06f;
        const float EyeDistance = 40;

        var center = MeshStore.BoundsOf(contents.Meshes[0]).Center;
        var reach = 0f;
        foreach (var mesh in contents.Meshes)
        {
            var bounds = MeshStore.BoundsOf(mesh);
            reach = MathF.Max(reach, Vector3.Distance(center, bounds.Center) + bounds.Radius);
        }

        var radius = reach * Margin + OutlineUnits;
        var side = Math.Min(LargestSide, (int)MathF.Ceiling(2 * radius * texelsPerUnit / SizeStep) * SizeStep);
        radius = MathF.Max(radius, side / texelsPerUnit / 2);
        (portrait.Center, portrait.Radius) = (center with { Z = 0 }, radius);

        var view = new SceneView(
            Matrix4x4.CreateTranslation(center - Vector3.UnitZ * radius * EyeDistance),
            Matrix4x4.CreateTranslation(0, 0, -radius * EyeDistance) * Matrix4x4.CreateScale(1 / radius),
            new Vector2(side),
            SceneLight.Studio);

        var clipped = gl.IsEnabled(EnableCap.ScissorTest);
        gl.Disable(EnableCap.ScissorTest);
        RenderTarget.Ensure(gl, ref portrait.Target, side, side, depth: true).Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        meshPass.Prepare(contents.Meshes, view, MeshDetail.Fine);
        meshPass.DrawOpaque(view, OutlineUnits * side / (2 * radius));
        meshPass.DrawTranslucent(view);
        gl.DepthMask(true);
        if (clipped)
            gl.Enable(EnableCap.ScissorTest);
    }

    sealed class Portrait
    {
        public RenderTarget? Target;

        public int? State { get; set; }
        public long ShownAt { get; set; }
        public Vector3 Center { get; set; }
        public float Radius { get; set; }
    }
}
