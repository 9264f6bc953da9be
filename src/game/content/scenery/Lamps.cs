/// <summary>The glow around warm lights.</summary>
static class Lamps
{
    /// <summary>
    /// Opaque here; each sprite sets its own alpha, so its strength is tuned where it is used.
    /// </summary>
    static readonly Color Amber = Color.Hex(0xFFA030);

    /// <summary>
    /// A halo that shows only at night gets an alpha of 0.6. One that is also seen by day gets
    /// 0.35, because it is added on top of a scene that is already bright.
    /// </summary>
    public static SceneObject Halo(Vector3 place, float size, bool nightOnly = true) =>
        new SceneObject("Halo") { LocalPosition = place }.With(new SpriteRenderer(EffectSprites.Glow, new Vector2(size))
        {
            Color = Amber.WithAlpha(nightOnly ? 0.6f : 0.35f),
            Additive = true,
            NightOnly = nightOnly,
        });

    /// <summary>The light that a floating lamp lays on the water.</summary>
    public static SceneObject Reflection() =>
        new SceneObject("Reflection") { LocalPosition = new(0, 0.05f, -0.5f) }.With(
            new SpriteRenderer(EffectSprites.Glow, new Vector2(3.2f, 4.4f))
            {
                Color = Amber.WithAlpha(0.35f),
                Facing = SpriteFacing.Ground,
                Additive = true,
                NightOnly = true,
            });
}
