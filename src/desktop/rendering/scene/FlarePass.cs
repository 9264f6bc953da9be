using Silk.NET.OpenGL;

namespace Pelorix.Desktop;

/// <summary>
/// Draws a <see cref="CrossFlare"/>: the glinting meshes alone where the picture shows them, their bright parts cut out
/// small, a streak blurred from those along each of two directions, and the streaks added to the picture.
/// </summary>
internal sealed class FlarePass : IDisposable
{
    static readonly string[] OffsetNames = ["_Off1", "_Off2", "_Off3", "_Off4"];

    readonly GL gl;
    readonly VertexBuffer<float> triangle;
    readonly ShaderProgram cutoff;
    readonly ShaderProgram blur;
    readonly ShaderProgram blend;
    RenderTarget? mask;
    RenderTarget? maskDepth;
    RenderTarget? bright;
    RenderTarget? alongFirst;
    RenderTarget? alongSecond;

    public FlarePass(GL gl)
    {
        this.gl = gl;
        cutoff = new ShaderProgram(gl, "cover.vert", "flare_cutoff.frag");
        blur = new ShaderProgram(gl, "cover.vert", "flare_blur.frag");
        blend = new ShaderProgram(gl, "cover.vert", "flare_blend.frag");
        triangle = new VertexBuffer<float>(gl, VertexField.Floats(1));
        triangle.Upload([0, 0, 0]);
    }

    /// <summary>Adds the glare to a picture whose depth holds the scene, once the meshes were prepared with glints.</summary>
    public void Draw(CrossFlare flare, MeshPass meshes, in SceneView view, RenderTarget scene)
    {
        var (width, height) = (scene.Texture.Width, scene.Texture.Height);
        var (small, streak) = flare.TargetSizes(width, height);
        if (small.Width < 1 || small.Height < 1)
            return;

        if (maskDepth != scene)
        {
            mask?.Dispose();
            (mask, maskDepth) = (new RenderTarget(gl, scene), scene);
        }

        mask!.Bind();
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        meshes.DrawGlints(view);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);

        var cut = RenderTarget.Ensure(gl, ref bright, small.Width, small.Height);
        cut.Bind();
        cutoff.Use();
        cutoff.Set("_LumCutoff", flare.m_lumCutoff);
        cutoff.Set("_Lum", flare.m_lum);
        cutoff.Set("footprint", Vector2.One / new Vector2(small.Width, small.Height));
        mask.Texture.Bind();
        triangle.Draw();

        // Beyond the reach of the glints' streaks the glare is nothing, so only the pixels within it are worked out.
        var glare = Reach(meshes.GlintPixels, small, width, height);
        var first = Streak(flare, ref alongFirst, streak, cut, second: false, glare);
        var second = Streak(flare, ref alongSecond, streak, cut, second: true, glare);

        scene.Bind();
        Clip(glare, 1);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.One);
        blend.Use();
        blend.Set("_BlurTexH", 0);
        blend.Set("_BlurTexV", 1);
        blend.Set("mask", 2);
        first.Texture.Bind(0);
        second.Texture.Bind(1);
        mask.Texture.Bind(2);
        triangle.Draw();
        gl.Disable(EnableCap.ScissorTest);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[triangle, cutoff, blur, blend, mask, bright, alongFirst, alongSecond])
            part?.Dispose();
    }

    /// <summary>
    /// The pixels that can glare: the glints' own, widened by the longest tap of a streak and by what each pass's
    /// filtering and cut-out gather around a texel of the small target.
    /// </summary>
    static Rect Reach(Rect glints, (int Width, int Height) small, int width, int height)
    {
        const float SmallTexels = 2 * CrossFlare.TapPairs + 3;
        var widening = SmallTexels * new Vector2((float)width / small.Width, (float)height / small.Height) + new Vector2(2);
        return new Rect(glints.Min - widening, glints.Max + widening).Intersect(new Rect(0, 0, width, height));
    }

    /// <summary>Leaves out what lies beyond an area of the picture, on a target whose texels are so many pixels of it.</summary>
    void Clip(Rect area, int pixelsPerTexel)
    {
        var (left, bottom) = ((int)MathF.Floor(area.Min.X / pixelsPerTexel), (int)MathF.Floor(area.Min.Y / pixelsPerTexel));
        var (right, top) = ((int)MathF.Ceiling(area.Max.X / pixelsPerTexel), (int)MathF.Ceiling(area.Max.Y / pixelsPerTexel));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)Math.Max(right - left, 0), (uint)Math.Max(top - bottom, 0));
    }

    RenderTarget Streak(
        CrossFlare flare, ref RenderTarget? field, (int Width, int Height) size, RenderTarget source, bool second, Rect glare)
    {
        var target = RenderTarget.Ensure(gl, ref field, size.Width, size.Height);
        target.Bind();
        gl.Clear(ClearBufferMask.ColorBufferBit);
        Clip(glare, 2);
        blur.Use();
        for (var k = 1; k <= CrossFlare.TapPairs; k++)
            blur.Set(OffsetNames[k - 1], flare.StreakOffset(k, second));
        blur.Set("_Weight1", CrossFlare.Weight1);
        blur.Set("_Weight2", CrossFlare.Weight2);
        blur.Set("texel", Vector2.One / new Vector2(source.Texture.Width, source.Texture.Height));
        source.Texture.Bind();
        triangle.Draw();
        gl.Disable(EnableCap.ScissorTest);
        return target;
    }
}
