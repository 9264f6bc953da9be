using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Draws the current world's 3D picture, and the models and particles that stand in its canvases. Both leave the depth
/// test and culling off.
/// </summary>
public sealed class SceneRenderer : IDisposable
{
    /// <summary>In the units of the game's screen.</summary>
    const float OutlineWidth = 2.2f;

    const float CloseUpOutlineWidth = 2.9f;

    /// <summary>A graphics card draws pictures up to this height at twice the size, for clean edges.</summary>
    const int TallestSupersampled = 1500;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GL gl;
    readonly bool isAccelerated;
    readonly SceneContents contents = new();
    readonly MeshStore store;
    readonly MeshPass meshes;
    readonly GroundMask groundMask;
    readonly ShoreMap shoreMap;
    readonly BillboardPass billboards;
    readonly CoverPasses covers;
    readonly CanvasModels canvasModels;
    readonly FlarePass flares;
    RenderTarget? picture;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        isAccelerated = !SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);
        store = new MeshStore(gl);
        meshes = new MeshPass(gl, store, handsOnEachPass: !isAccelerated);
        groundMask = new GroundMask(gl, store);
        shoreMap = new ShoreMap(gl);
        billboards = new BillboardPass(gl);
        covers = new CoverPasses(gl);
        canvasModels = new CanvasModels(gl, meshes);
        flares = new FlarePass(gl);
    }

    /// <summary>Fills the viewport with what a camera, by default the main one, sees.</summary>
    public void Draw(Viewport target, Camera? camera = null)
    {
        canvasModels.Sweep();
        store.Sweep();
        gl.Disable(EnableCap.ScissorTest);
        var samples = isAccelerated && target.Height <= TallestSupersampled && Device.Current.ResolutionScale >= 1 ? 2 : 1;
        var scene = RenderTarget.Ensure(gl, ref picture, target.Width * samples, target.Height * samples, depth: true);
        if ((camera ?? Camera.Main) is { } seeing)
            DrawWorld(seeing, scene);
        else
            Clear(scene);

        RestoreCanvasState();
        if (samples > 1)
            scene.Viewport.CopyTo(gl, target);
        else
            covers.DrawSmoothed(scene.Texture, target);
    }

    /// <summary>Draws the meshes, sprites and particles under an object of a canvas, inside the scissor in force.</summary>
    public void DrawInCanvas(Viewport target, SceneObject root, float opacity)
    {
        const float Depth = 1e5f;
        var view = new SceneView(
            Matrix4x4.CreateTranslation(new Vector3(Canvas.Screen.Size / 2, -Depth / 2)),
            Matrix4x4.CreateScale(2 / Canvas.Screen.Size.X, 2 / Canvas.Screen.Size.Y, 1 / Depth),
            target.Size,
            SceneLight.Studio);

        canvasModels.Sweep();
        billboards.Begin();
        canvasModels.Add(billboards, root, target.Height / Canvas.Screen.Size.Y, opacity);
        contents.Gather(root, Matrix4x4.Identity);
        billboards.AddSprites(contents.Sprites, SpriteFacing.Camera, view, opacity);
        billboards.AddParticles(contents.Effects, attached: true, view, opacity);

        target.Bind(gl);
        RestoreCanvasState();
        billboards.Draw(view);
    }

    public void Dispose()
    {
        IDisposable?[] parts = [flares, canvasModels, covers, billboards, shoreMap, groundMask, meshes, store, picture];
        foreach (var part in parts)
            part?.Dispose();
    }

    void DrawWorld(Camera camera, RenderTarget scene)
    {
        var root = World.Current.Scene.Root;
        var stage = SceneContents.FindStage(root, camera.Object.Position);
        Matrix4x4.Invert(stage?.Object.WorldMatrix ?? Matrix4x4.Identity, out var fromWorld);
        var air = Atmosphere.Current;
        var view = new SceneView(
            camera.Object.DrawMatrix * fromWorld, camera.Projection, scene.Viewport.Size, SceneLight.Of(air, stage?.SunYaw ?? 0),
            stage?.FogDensity ?? 0);

        var flare = camera.Object.GetInChildren<CrossFlare>() is { IsRunning: true, m_isOpen: true } open ? open : null;
        contents.Gather(stage?.Object ?? root, fromWorld, flare);
        meshes.Prepare(contents.Meshes, view, glints: contents.Glints);

        // Seen from low down, the ground is foreshortened and the edges of its shadows need every row of pixels.
        var mask = groundMask.Draw(contents, view, view.SeesHorizon ? 1 : 0.5f);
        if (meshes.SeaLevel is { } seaLevel)
            shoreMap.Draw(contents.Shores, seaLevel).Bind(MeshPass.ShoreMapUnit);
        mask.Bind(MeshPass.GroundMaskUnit);
        covers.BindNoise(MeshPass.NoiseUnit, view);

        Clear(scene);
        meshes.DrawOpaque(view, (stage is null ? OutlineWidth : CloseUpOutlineWidth) * view.Resolution.Y / Canvas.Screen.Size.Y);
        meshes.DrawWater(view, ShoreMap.Area);
        if (view.SeesHorizon)
            covers.DrawSky(view, air.Zenith);

        meshes.DrawTranslucent(view);
        billboards.Begin();
        billboards.AddSprites(contents.Sprites, SpriteFacing.Ground, view);
        billboards.AddSprites(contents.Sprites, SpriteFacing.Camera, view);
        billboards.AddParticles(contents.Effects, attached: false, view);
        billboards.Draw(view);
        gl.DepthMask(true);

        // Nothing is drawn for the flare while nothing that glints is in view.
        if (flare is not null && meshes.HasGlints)
            flares.Draw(flare, meshes, view, scene);
    }

    void Clear(RenderTarget scene)
    {
        var horizon = Atmosphere.Current.Horizon;
        scene.Bind();
        gl.ClearColor(horizon.R, horizon.G, horizon.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    void RestoreCanvasState()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
