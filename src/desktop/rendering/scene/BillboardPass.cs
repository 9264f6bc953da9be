/*
 * Gathers flat pictures as quads in one batch and draws them in the order they were added. Begin
 * empties the batch, the Add methods turn sprites, particles and given textures into quads, and
 * Draw uploads them once and draws each stretch of quads that share a texture as one run. Sprites
 * are painted into textures when first needed and kept until Dispose.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pelorix.Desktop;

/// <summary>Draws sprites and particles as flat pictures, with the blending and depth test that are in force.</summary>
internal sealed class BillboardPass(GL gl) : IDisposable
{
    readonly ShaderProgram program = new(gl, "patch.vert", "billboard.frag");
    readonly PatchBatch batch = new(gl);
    readonly Dictionary<Sprite, GpuTexture> textures = [];
    readonly List<(GpuTexture Texture, int Start)> runs = [];
    readonly List<Particle> particles = new(1024);

    public void Begin()
    {
        batch.Clear();
        runs.Clear();
    }

    public void AddSprites(List<Placed<SpriteRenderer>> sprites, SpriteFacing facing, in SceneView view, float opacity = 1)
    {
        foreach (var (item, pose) in sprites)
        {
            if (item.Facing != facing)
                continue;

            // The colour is premultiplied, so fading scales all four parts. A night-only sprite at
            // darkness 0 becomes zero, and Add drops it.
            var tone = Tone(item.Color, item.Additive) * opacity * (item.NightOnly ? view.Light.Darkness : 1);
            var half = item.Size / 2;
            if (facing == SpriteFacing.Ground)
                Add(item.Sprite, pose.Translation, pose.X.AsVector3() * half.X, pose.Z.AsVector3() * half.Y, tone, view);
            else
                AddFacing(item.Sprite, pose.Translation, half * pose.LargestScale(), Vector2.UnitY, tone, view);
        }
    }

    public void AddParticles(List<Placed<ParticleEffect>> effects, bool attached, in SceneView view, float opacity = 1)
    {
        particles.Clear();
        foreach (var (effect, pose) in effects)
            effect.Sample(pose, attached, particles);

        var spray = view.Light.Spray;
        foreach (var (style, position, velocity, size, angle, color) in particles)
        {
            var tone = Tone(style.Lit ? color * spray : color, style.Additive) * opacity;
            var up = style.Facing == ParticleFacing.Motion
                ? new Vector2(Vector3.Dot(velocity, view.Right), Vector3.Dot(velocity, view.Up)).Normalized()
                : Vectors.FromYaw(angle).Plan();
            // On the ground, right is up turned by a quarter: up (0, 1) gives (1, 0, 0).
            if (style.Facing == ParticleFacing.Ground)
                Add(style.Sprite, position, new Vector3(up.Y, 0, -up.X) * size.X / 2, up.AtHeight(0) * size.Y / 2, tone, view);
            else
                AddFacing(style.Sprite, position, size / 2, up, tone, view);
        }
    }

    /// <summary>A picture from its centre and the steps to its right and top edges.</summary>
    public void AddTexture(GpuTexture texture, Vector3 center, Vector3 right, Vector3 up, Vector4 tone)
    {
        // Only neighbours share a run, which keeps the drawing order: textures A, B, A make three
        // runs.
        if (runs.Count == 0 || runs[^1].Texture != texture)
            runs.Add((texture, batch.Count));
        batch.AddPicture(center, right, up, tone);
    }

    public void Draw(in SceneView view)
    {
        if (runs.Count == 0)
            return;

        batch.Upload();
        // A quad may show its back, which culling could drop. Culling stays off afterwards.
        gl.Disable(EnableCap.CullFace);
        view.Use(program);
        for (var i = 0; i < runs.Count; i++)
        {
            runs[i].Texture.Bind();
            // The second argument is an end, not a length: starts 0 and 12 with a count of 18 draw
            // 0 to 12 and 12 to 18.
            batch.Draw(runs[i].Start, i + 1 < runs.Count ? runs[i + 1].Start : batch.Count);
        }
    }

    /// <summary>
    /// Textures handed to AddTexture from outside stay with their owner.
    /// </summary>
    public void Dispose()
    {
        program.Dispose();
        batch.Dispose();
        foreach (var texture in textures.Values)
            texture.Dispose();
    }

    /// <summary>Premultiplied. Light that is added covers nothing.</summary>
    static Vector4 Tone(Color color, bool additive) => new(color.Rgb * color.A, additive ? 0 : color.A);

    /// <summary>The picture is drawn nearer by its radius, so that the ground and its own lamp do not cut through it.</summary>
    void AddFacing(Sprite sprite, Vector3 center, Vector2 half, Vector2 up, Vector4 tone, in SceneView view)
    {
        // M34 is 0 in an orthographic view, where shrinking would show. In perspective, distance
        // and size shrink by one factor, so the picture looks as large as before: half height 1 at
        // distance 10 gives 0.9. Half height 8 would give 0.2, but 0.5 is the least.
        if (view.Projection.M34 != 0)
        {
            var nearer = MathF.Max(0.5f, 1 - MathF.Abs(half.Y) / Vector3.Distance(center, view.Eye));
            center = Vector3.Lerp(view.Eye, center, nearer);
            half *= nearer;
        }
        Vector3 across = view.Right * up.Y - view.Up * up.X, upward = view.Right * up.X + view.Up * up.Y;
        Add(sprite, center, across * half.X, upward * half.Y, tone, view);
    }

    void Add(Sprite sprite, Vector3 center, Vector3 right, Vector3 up, Vector4 tone, in SceneView view)
    {
        // With right and up perpendicular, their sum reaches a corner: lengths 3 and 4 give radius
        // 5. Testing first spares painting a texture for a sprite that is not seen.
        if (tone != Vector4.Zero && view.Sees(new BoundingSphere(center, (right + up).Length())))
            AddTexture(TextureOf(sprite), center, right, up, tone);
    }

    GpuTexture TextureOf(Sprite sprite)
    {
        if (textures.TryGetValue(sprite, out var texture))
            return texture;

        var (width, height) = ((int)MathF.Ceiling(sprite.Size.X), (int)MathF.Ceiling(sprite.Size.Y));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas);

        texture = new GpuTexture(gl, width, height);
        texture.Upload(bitmap.GetPixelSpan());
        // Upload left the texture bound, so these calls act on it. Mipmaps are made from the
        // uploaded level and have to come after it.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.TexParameter(
            TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        // Leans towards sharper levels: 1.7 becomes 1.2, which picks level 1 instead of 2.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        return textures[sprite] = texture;
    }
}
