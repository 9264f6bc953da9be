/*
 * Renders a camera-view texture of ground effects for the snow pass to sample. Draw lays out
 * trails, then marks, in one batch, uploads it once and draws it as two ranges with different
 * blending, then adds shadows from mesh buffers. Trails go first because their blending fades the
 * colour beneath them, while marks and shadows build up on it. DrawShadows relies on the blending
 * and culling that Draw has set. The mesh store is shared and stays undisposed here.
 */
using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Everything that falls on the ground plane, as the camera sees it: shadows, contact darkness, the relief of trails and
/// lamplight, one to a channel. The snow shader reads it, so marks appear only where there is ground.
/// </summary>
internal sealed class GroundMask(GL gl, MeshStore store) : IDisposable
{
    /// <summary>A body whose centre is below this has gone over the edge and marks nothing.</summary>
    const float LowestMarker = -0.4f;

    /// <summary>
    /// The last part of a trail point's life, as a share of it, over which the point fades out.
    /// </summary>
    const float TrailFadeShare = 0.45f;

    readonly ShaderProgram shadow = new(gl, "shadow.vert", "flat_fill.frag");
    readonly ShaderProgram mark = new(gl, "patch.vert", "ground_mark.frag");
    readonly ShaderProgram trail = new(gl, "patch.vert", "trail.frag");
    readonly PatchBatch batch = new(gl);
    RenderTarget? target;

    /// <summary>
    /// The texture returned stays owned here and is redrawn by the next call. The mask is left
    /// bound as the target, with blending and culling on and depth testing off, so the caller must
    /// set its own state.
    /// </summary>
    public GpuTexture Draw(SceneContents contents, in SceneView view, float resolutionShare)
    {
        // Without the lower bound, a one-pixel view at half share would truncate to a size of
        // zero.
        var size = Vector2.Max(view.Resolution * resolutionShare, Vector2.One);
        var mask = RenderTarget.Ensure(gl, ref target, (int)size.X, (int)size.Y);
        mask.Bind();
        gl.ClearColor(0, 0, 0.5f, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        batch.Clear();
        AddTrails(contents.Trails, TrailStyle.Groove, view);
        AddTrails(contents.Trails, TrailStyle.Rut, view);
        var trailsEnd = batch.Count;
        AddMarks(contents.Marks, view);
        batch.Upload();

        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        // The second pair of factors keeps the target's alpha, so a trail's strength only weighs
        // its colour.
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        view.Use(trail);
        batch.Draw(0, trailsEnd);

        // Overlaps approach one without passing it: 0.5 over 0.5 gives 0.75.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcColor);
        view.Use(mark);
        batch.Draw(trailsEnd, batch.Count);

        gl.Enable(EnableCap.CullFace);
        DrawShadows(contents.Meshes, view);
        return mask.Texture;
    }

    public void Dispose()
    {
        shadow.Dispose();
        mark.Dispose();
        trail.Dispose();
        batch.Dispose();
        target?.Dispose();
    }

    void DrawShadows(List<Placed<MeshRenderer>> meshes, in SceneView view)
    {
        var sun = view.Light.ToSun;
        view.Use(shadow);
        foreach (var mesh in meshes)
        {
            if (!mesh.Item.CastsShadow)
                continue;

            var (center, radius) = MeshStore.BoundsOf(mesh);
            // Follows the sun's ray down to height zero; the slant stretches the radius by 1 /
            // sun.Y, which counts on a sun above the horizon.
            var onGround = center - sun * center.Y / sun.Y;
            if (center.Y < LowestMarker || !view.Sees(new BoundingSphere(onGround, radius / sun.Y)))
                continue;

            var detail = MeshStore.DetailFor(view.PixelsPerUnitAt(center) * mesh.Pose.LargestScale());
            var hull = mesh.Item.Mesh.BakeSoon(detail - 1, MeshDetail.Coarse);
            shadow.Set("model", mesh.Pose);
            foreach (var part in hull.Parts)
            {
                if (mesh.Item.MaterialOf(part).Shading == Shading.Toon)
                    store.BufferOf(mesh.Item.Mesh, hull).Draw(part.Start, part.HullCount);
            }
        }
    }

    void AddMarks(List<Placed<GroundMark>> marks, in SceneView view)
    {
        foreach (var (item, pose) in marks)
        {
            // Lamplight scales with darkness, so at zero its tone vanishes and the mark is skipped
            // below.
            var channel = item.Kind == GroundMarkKind.Contact ? Vector4.UnitY : Vector4.UnitW * view.Light.Darkness;
            var tone = channel * item.Strength;
            if (pose.M42 < LowestMarker || tone == Vector4.Zero)
                continue;

            var radii = item.Radii * pose.LargestScale();
            var forward = Vectors.FromYaw(pose.Z.AsVector3().Yaw());
            batch.AddPicture(pose.Translation.Flat(), Vector3.Cross(Vector3.UnitY, forward) * radii.X, forward * radii.Y, tone);
        }
    }

    void AddTrails(List<Placed<TrailRenderer>> trails, TrailStyle style, in SceneView view)
    {
        foreach (var (item, _) in trails)
        {
            if (item.Style == style && item.Count > 1)
                AddTrail(item, view);
        }
    }

    void AddTrail(TrailRenderer item, in SceneView view)
    {
        // A rut's soft edges lie outside its nominal width.
        var isRut = item.Style == TrailStyle.Rut;
        var halfWidth = isRut ? 0.8f : 0.5f;
        var now = Time.Now;
        PatchVertex lastLeft = default, lastRight = default;
        for (var i = 0; i < item.Count; i++)
        {
            var point = item[i];
            // Neighbours on both sides give the direction; the ends use their single neighbour.
            var along = (item[Math.Min(i + 1, item.Count - 1)].Position - item[Math.Max(i - 1, 0)].Position).Normalized();
            var across = new Vector3(along.Y, 0, -along.X);
            // With a Time of 10, a point keeps full strength until 4.5 remain, then eases to zero.
            // The first point is always zero, so the trail starts softly.
            var strength = i == 0 ? 0 : Scalar.SmoothStep(0, item.Time * TrailFadeShare, item.Time - (now - point.LaidAt));
            var sunOnRight = 0.5f + 0.5f * Vector3.Dot(across, view.Light.ToSun);
            var tone = MeshVertex.Pack(new Vector4(isRut ? 1 : 0, sunOnRight, 0, strength));

            var center = point.Position.AtHeight(0);
            var left = new PatchVertex(center - across * point.Width * halfWidth, new Vector2(-1, point.Distance), tone);
            var right = new PatchVertex(center + across * point.Width * halfWidth, new Vector2(1, point.Distance), tone);
            if (i > 0 && view.Sees(new BoundingSphere(center, point.Width + 1)))
                batch.AddQuad(lastLeft, lastRight, right, left);
            (lastLeft, lastRight) = (left, right);
        }
    }
}
