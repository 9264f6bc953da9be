/// <summary>Shows a warning sign while a tile flashes, and throws up spray as it breaks off and goes under.</summary>
sealed class FallingTile(Material snow, SpriteRenderer sign, ParticleEffect crumbs, ParticleEffect splash) : Component
{
    const float BreakingHeight = -0.1f;
    const float SplashHeight = -1.9f;

    float lastHeight;

    public static void AddTo(SceneObject tile, Vector2[] outline, Material snow)
    {
        // The same points along the edge size the sign and seed both spray effects, so a coarser
        // spacing changes all three.
        var edge = Outlines.Subdivide(outline, 0.8f);
        var middle = Outlines.Middle(outline);
        // The sign is 1.1 times as wide as the distance from the middle to the nearest edge point,
        // up to 4.2: a distance of 3 gives 3.3, while 5 would give 5.5 and is cut to 4.2.
        var size = MathF.Min(4.2f, edge.Min(corner => Vector2.Distance(corner, middle)) * 1.1f);
        var sign = new SpriteRenderer(EffectSprites.Warning, new Vector2(size)) { Facing = SpriteFacing.Ground };
        tile.Add(new SceneObject("Warning") { LocalPosition = middle.AtHeight(0.04f) }.With(sign));

        var crumbs = Effects.Crumbs([.. edge.Select(corner => corner.AtHeight(0))]);
        // These points move with the tile, so they are placed for the moment the splash plays:
        // with the tile at SplashHeight, the terms cancel and leave the spray 0.1 above the sea.
        var splash = Effects.Wash([.. edge.Select(corner => corner.AtHeight(Seascape.SeaLevel - SplashHeight + 0.1f))]);
        tile.With(
            new SceneObject("Crumbs").With(crumbs),
            new SceneObject("Splash").With(splash),
            new FallingTile(snow, sign, crumbs, splash));
    }

    protected override void OnLateFrame()
    {
        var height = Object.LocalPosition.Y;
        // The flash is read from the red of the snow material: 1 hides the sign, 1.125 shows it at
        // half strength and 1.25 in full.
        sign.Color = Color.White.WithAlpha(Scalar.InverseLerp(1, 1.25f, snow.Color.R));
        // Comparing with the last frame plays each effect once per downward crossing, as when the
        // height goes from -0.05 to -0.2. This needs lastHeight to be updated after both tests.
        if (height < BreakingHeight && lastHeight >= BreakingHeight)
            crumbs.Play();
        if (height < SplashHeight && lastHeight >= SplashHeight)
            splash.Play();
        lastHeight = height;
    }
}
