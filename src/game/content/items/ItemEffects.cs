/// <summary>The particle effects of items and coins. Each call makes a new effect on an object of its own.</summary>
static class ItemEffects
{
    /// <summary>
    /// Colours the ring and glints of CoinBurst and some of the sparks in Fire. The coins that fly
    /// up in CoinBurst set no colour of their own.
    /// </summary>
    static readonly Color Gold = Color.Hex(0xFFC531);
    /// <summary>
    /// Rays, glints and coins that should come from the body start here, 0.9 above the effect's
    /// origin, while the rings of Wave stay at 0.08, just clear of the ground.
    /// </summary>
    static readonly Vector3 Chest = new(0, 0.9f, 0);

    /// <summary>
    /// The shared base for rings on the ground. Each use makes a copy through "with" and adds its
    /// own life, size and colour, plus a Burst for a single ring or a Rate for a stream of them;
    /// Sonar and Growth set both. A change here reaches Burst, CoinBurst, Sonar and Growth alike.
    /// </summary>
    static readonly ParticleStyle Wave = new(EffectSprites.Ring)
    {
        Facing = ParticleFacing.Ground,
        Offset = new(0, 0.08f, 0),
        GrowIn = 1,
        FadeOut = 0.5f,
        Attached = true,
    };

    /// <summary>
    /// The shared base for sparkles, which shrink to nothing by the end of their life. It sets
    /// neither a rate nor a burst, so every copy has to choose one.
    /// </summary>
    static readonly ParticleStyle Glints = new(EffectSprites.Sparkle) { GrowIn = 0.3f, EndSize = 0 };

    /// <summary>What goes off as something is picked up.</summary>
    public static ParticleEffect Burst(Color color) => Standalone(
        Wave with { Burst = 1, Life = 0.5f, Size = 6, Colors = [color] },
        new ParticleStyle(EffectSprites.Ray)
        {
            Burst = 12,
            Offset = Chest,
            Life = 0.4f,
            Direction = new(0, 0.75f, -0.66f),
            Spread = 90,
            Radius = 1.1f,
            Speed = (9, 13),
            Drag = 6,
            Size = (0.8f, 1.2f),
            EndSize = 0,
            Colors = [color],
            Facing = ParticleFacing.Motion,
        },
        Glints with
        {
            Burst = 12,
            Offset = Chest,
            Life = (0.5f, 0.9f),
            Spread = (10, 85),
            Speed = (6, 10),
            Drag = 4,
            Gravity = 4,
            Size = (0.5f, 0.95f),
            Colors = [color, color, Color.White],
        });

    /// <summary>
    /// Made of a smaller, shorter ring than Burst has, plus glints and seven coins. Only the coins
    /// start at Chest; the glints set no offset. The strong gravity brings the coins down again
    /// within their short life: one thrown straight up at 11 rises 11 * 11 / (2 * 28), about 2.2
    /// units, and is back after roughly 0.8 seconds.
    /// </summary>
    public static ParticleEffect CoinBurst() => Standalone(
        Wave with { Burst = 1, Life = 0.4f, Size = 4, Colors = [Gold] },
        Glints with
        {
            Burst = 9,
            Life = (0.4f, 0.7f),
            Spread = (20, 85),
            Speed = (6, 9),
            Drag = 4,
            Size = (0.5f, 0.8f),
            Colors = [Gold],
        },
        new ParticleStyle(Icons.Coin)
        {
            Burst = 7,
            Offset = Chest,
            Life = (0.6f, 0.8f),
            Spread = (12, 32),
            Speed = (9, 13),
            Gravity = 28,
            Size = 0.8f,
            EndSize = 0.2f,
            Facing = ParticleFacing.Tumbling,
        });

    /// <summary>The sparkles that rise around a waiting pick-up.</summary>
    public static ParticleEffect Shimmer(Color color) => new(Glints with
    {
        Rate = 6,
        Life = (0.7f, 1.1f),
        Area = new(0.6f, 0.3f, 0.6f),
        Speed = (0.4f, 0.8f),
        Size = (0.18f, 0.32f),
        Colors = [color],
    })
    { PlayOnEnable = true };

    /// <summary>Speed lines past a dashing participant, and sparks behind it.</summary>
    public static ParticleEffect Streaks(Color color) => Standalone(
        new ParticleStyle(ItemSprites.Fireball)
        {
            Rate = 70,
            Origins = [new(-0.33f, 0.12f, -0.45f), new(0.33f, 0.12f, -0.45f)],
            Life = 0.32f,
            Size = 0.34f,
            EndSize = 0,
            Colors = [color],
            EndTint = Color.Hex(0xFF9060),
        },
        new ParticleStyle(ItemSprites.Streak)
        {
            Rate = 42,
            Offset = new(0, 0.55f, -0.2f),
            Area = new(0.75f, 0.4f, 0.4f),
            Direction = -Vector3.UnitZ,
            Speed = (5, 8),
            Life = (0.2f, 0.32f),
            Size = (1.1f, 1.9f),
            GrowIn = 0.3f,
            FadeOut = 0.4f,
            Colors = [color, Color.Hex(0x2F9DF5), Color.White],
            Facing = ParticleFacing.Motion,
            Attached = true,
        });

    /// <summary>Rings that sweep out from a player who sees far.</summary>
    public static ParticleEffect Sonar(Color color) => Standalone(
        Wave with { Burst = 1, Rate = 1.3f, Life = 1.3f, Size = 8, FadeOut = 0.85f, Colors = [color] },
        Glints with { Rate = 7, Offset = new(0, 0.7f, 0), Area = new(0.8f, 0.4f, 0.8f), Speed = 1, Size = (0.4f, 0.6f), Colors = [color] });

    /// <summary>Arrows that rise around something growing. On a participant it plays at half size.</summary>
    public static ParticleEffect Growth() => new(
        Wave with { Burst = 1, Rate = 2, Life = 0.6f, Size = 7, Colors = [Palette.Green.Cap] },
        new ParticleStyle(ItemSprites.Chevron)
        {
            Rate = 14,
            Origins = [.. Enumerable.Range(0, 7).Select(i => Vectors.FromYaw(i * 360f * 3 / 7) * 2.3f)],
            Life = 0.65f,
            Speed = (4, 6),
            Size = (0.8f, 1.1f),
            GrowIn = 0.25f,
            FadeOut = 0.3f,
            Attached = true,
            Prewarm = true,
        })
    { PlayOnEnable = true };

    /// <summary>A jet of fire along +z, in layers from its red fringe to its white core.</summary>
    public static ParticleEffect Fire(float length)
    {
        // The time the fastest tongue takes to cover the whole length. Speeds are derived from it,
        // so a longer flame moves faster rather than lasting longer: length 6 gives speeds from
        // about 14.2 to 16.7.
        const float Life = 0.36f;
        // The four layers share these speeds, so a layer's life alone sets its reach. At length 6
        // the red one gets 4.1 to 6 units far, the orange up to 4.8, the yellow up to 3.6 and the
        // white about 2.
        var tongue = new ParticleStyle(ItemSprites.Fireball)
        {
            Direction = Vector3.UnitZ,
            Speed = (0.85f * length / Life, length / Life),
            GrowIn = 0.75f,
            EndSize = 0.55f,
            FadeOut = 0.1f,
            Attached = true,
        };
        // From red to white each layer is also narrower in spread and smaller in size, which nests
        // it inside the one before. The puffs sit at 0.85 of the length and wait for Life, by
        // which time even the slowest tongues could have come that far. The sparks at the end have
        // fixed speeds and lives, 3.6 to 8.1 units of travel, and do not follow length; adjust
        // them if it changes much.
        return new ParticleEffect(
            new ParticleStyle(EffectSprites.Puff)
            {
                Rate = 16,
                Offset = new(0, 0, length * 0.85f),
                Area = new(1, 0.1f, 0.5f),
                Life = (0.4f, 0.6f),
                Speed = (2, 3),
                Size = (0.6f, 1),
                GrowIn = 0.3f,
                EndSize = 0,
                Delay = Life,
                Lit = true,
            },
            tongue with { Rate = 110, Life = (0.8f * Life, Life), Spread = (2, 11), Size = (1.7f, 2.4f), Colors = [Color.Hex(0xF5403C)] },
            tongue with { Rate = 90, Life = 0.8f * Life, Spread = (0, 8), Size = (1.2f, 1.7f), Colors = [Color.Hex(0xFF8A30)] },
            tongue with { Rate = 90, Life = 0.6f * Life, Spread = (0, 6), Size = (0.8f, 1.15f), Colors = [Color.Hex(0xFFD23A)] },
            tongue with { Rate = 90, Life = 0.33f * Life, Spread = (0, 3), Size = (0.5f, 0.7f), Colors = [Color.Hex(0xFFF8D8)] },
            Glints with
            {
                Rate = 30,
                Direction = new(0, 0.1f, 1),
                Spread = (8, 24),
                Speed = (12, 18),
                Life = (0.3f, 0.45f),
                Size = (0.3f, 0.5f),
                Colors = [Gold, Color.Hex(0xFF8A30)],
                Attached = true,
            })
        { PlayOnEnable = true };
    }

    /// <summary>
    /// Add hands back the component, so callers get the effect and reach the new object through it,
    /// to place it or attach it. Effects made here leave PlayOnEnable alone, whereas Shimmer,
    /// Growth and Fire are bare components that set it and are still to be put on an object.
    /// </summary>
    static ParticleEffect Standalone(params ParticleStyle[] styles) => new SceneObject("ItemEffect").Add(new ParticleEffect(styles));
}
