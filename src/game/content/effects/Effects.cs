/// <summary>The particle effects and tracks of a match. Each call makes a new component.</summary>
static class Effects
{
    static readonly Color Spark = Color.Hex(0xFFC531);

    /// <summary>
    /// The common base of the snow layers in Crash, Blow, Splash, Crumbs, Wash and WheelSpray. They
    /// copy it using with, which leaves this instance untouched, and add amount, life, speed and
    /// size. A change here shows in every one of those effects, except where a layer overrides the
    /// property.
    /// </summary>
    static readonly ParticleStyle Powder = new(EffectSprites.Puff) { Lit = true, GrowIn = 0.2f, EndSize = 0 };

    /// <summary>
    /// A single ring lying on the ground. Life and Size are left to the user: Splash takes two
    /// copies and starts the smaller one 0.22 later, so a second ring follows the first.
    /// </summary>
    static readonly ParticleStyle Ripple = new(EffectSprites.Ring)
    {
        Burst = 1,
        Facing = ParticleFacing.Ground,
        GrowIn = 1,
        FadeOut = 0.7f,
        Lit = true,
    };

    /// <summary>
    /// Splash and Wash both keep the Life and Gravity given here and set only their own amount,
    /// spread, speed and size, so retuning the fall of the drops affects both. Facing the motion
    /// suits the sprite, which has a distinct head and tail.
    /// </summary>
    static readonly ParticleStyle Drops = new(EffectSprites.Drop)
    {
        Facing = ParticleFacing.Motion,
        Life = (0.6f, 0.9f),
        Gravity = 24,
        EndSize = 0.4f,
        Lit = true,
    };

    /// <summary>
    /// Used directly by Blow and as the root of the fountain in KnockOut. Layers there that swap
    /// the sprite still inherit Angle, Spin, GrowIn and EndSize from here, so a change meant for
    /// stars reaches the rays and confetti too.
    /// </summary>
    static readonly ParticleStyle Stars = new(EffectSprites.Star)
    {
        Angle = (0, 360),
        Spin = (-260, 260),
        GrowIn = 0.15f,
        EndSize = 0,
    };

    /// <summary>A snowball bursting. It is played at 0.3 of the ball's size, so the ball is some 3.3 units across here.</summary>
    public static ParticleEffect Crash() => new(
        Powder with
        {
            Burst = 14,
            Life = (0.45f, 0.68f),
            Spread = (10, 100),
            Speed = (9, 16),
            Gravity = 38,
            Size = (0.25f, 0.6f),
        },
        Powder with { Burst = 12, Life = (0.35f, 0.5f), Spread = (55, 115), Speed = (11, 15), Drag = 7, Size = (1, 1.5f) },
        Powder with { Burst = 6, Life = (0.35f, 0.5f), Spread = (15, 80), Speed = (4, 8), Drag = 7, Size = (1.6f, 2.1f) });

    /// <summary>A hit: a flash where it landed, then powder and stars behind the participant as it flies.</summary>
    public static ParticleEffect Blow()
    {
        // One point 0.9 above the effect's origin, shared by the four layers so that flash, rays,
        // stars and powder stay together if it is moved.
        var chest = new Vector3(0, 0.9f, 0);
        // Only the powder is emitted over time: a Rate of 26 for a Duration of 0.7 comes to about
        // 18 puffs, which can form a trail while the participant moves. The other three layers are
        // single bursts. The rays and the impact live 0.36 and 0.34, about half as long as the
        // powder is emitted, so the flash is over while the trail still grows. The rays' Direction
        // has a length of about 1 and leans some 41 degrees from straight up towards negative z,
        // the side on which WheelSpray puts the rear wheels.
        return new ParticleEffect(
            Powder with
            {
                Rate = 26,
                Duration = 0.7f,
                Life = (0.4f, 0.6f),
                Area = new(0.2f),
                Size = (0.4f, 0.75f),
                Offset = chest,
            },
            new ParticleStyle(EffectSprites.Ray)
            {
                Burst = 8,
                Offset = chest,
                Life = 0.36f,
                Direction = new(0, 0.75f, -0.66f),
                Spread = 90,
                Radius = 1.3f,
                Speed = (9, 12),
                Drag = 6,
                Size = (0.8f, 1.1f),
                EndSize = 0,
                Colors = [Spark],
                Facing = ParticleFacing.Motion,
            },
            new ParticleStyle(EffectSprites.Impact)
            {
                Burst = 1,
                Offset = chest,
                Life = 0.34f,
                Size = 2.7f,
                GrowIn = 0.35f,
                EndSize = 0.1f,
                Angle = (0, 40),
                Spin = 50,
            },
            Stars with
            {
                Burst = 5,
                Offset = chest,
                Life = (0.6f, 0.9f),
                Spread = (35, 85),
                Speed = (7, 10),
                Drag = 3,
                Gravity = 7,
                Size = (0.55f, 0.85f),
            });
    }

    /// <summary>A fountain of stars and confetti from the sea where the player's victim went in.</summary>
    public static ParticleEffect KnockOut()
    {
        // Lifts the fountain and the flash 0.6 above the origin; both read it, so they rise from
        // the same point.
        var surface = new Vector3(0, 0.6f, 0);
        // A local base for three of the layers, holding the motion they share. The Direction leans
        // about 9 degrees from vertical towards positive z, since 0.15 is small against 1. Layers
        // override only what differs, so Drag, Gravity, Speed and Spread can be tuned here for
        // rays, confetti and stars at once.
        var fountain = Stars with
        {
            Offset = surface,
            Direction = new(0, 1, 0.15f),
            Life = (1.1f, 1.7f),
            Spread = (0, 22),
            Speed = (15, 25),
            Drag = 1.6f,
            Gravity = 11,
        };
        // The rays cut the inherited Life to 0.4 to 0.6, so they vanish well before the confetti
        // and stars, which keep 1.1 to 1.7. Confetti starts with 30 pieces and adds about 24 more,
        // 40 times 0.6, or some 54 in all. The third layer changes just Burst and Size and so
        // keeps the star sprite. The impact is built from scratch rather than from the fountain,
        // because it should stay in place and would otherwise inherit the speed and gravity.
        return new ParticleEffect(
            fountain with
            {
                Sprite = EffectSprites.Ray,
                Burst = 14,
                Life = (0.4f, 0.6f),
                Size = (1.8f, 3),
                Colors = [Spark, Color.White],
                Facing = ParticleFacing.Motion,
            },
            fountain with
            {
                Sprite = Ornaments.Confetto,
                Burst = 30,
                Rate = 40,
                Duration = 0.6f,
                Size = (0.27f, 0.39f),
                Colors = Palette.Rainbow,
                Facing = ParticleFacing.Tumbling,
            },
            fountain with { Burst = 9, Size = (0.7f, 1.2f) },
            new ParticleStyle(EffectSprites.Impact)
            {
                Burst = 1,
                Offset = surface,
                Life = 0.5f,
                Size = 4.5f,
                GrowIn = 0.3f,
                EndSize = 0,
            });
    }

    /// <summary>Something about a unit across going into the sea at the effect's origin.</summary>
    public static ParticleEffect Splash() => new(
        Ripple with { Life = 1.1f, Size = 5.5f },
        Ripple with { Life = 1, Size = 3.8f, Delay = 0.22f },
        Powder with
        {
            Burst = 13,
            Life = (0.6f, 0.9f),
            Spread = 86,
            Radius = 0.6f,
            Speed = (2.5f, 3.5f),
            Drag = 3.5f,
            Size = (0.55f, 0.85f),
        },
        Powder with { Burst = 9, Life = (0.55f, 0.75f), Spread = (0, 12), Speed = (4, 11), Gravity = 24, Size = (0.6f, 1) },
        Drops with { Burst = 14, Spread = (14, 32), Radius = 0.4f, Speed = (8, 12), Size = (0.4f, 0.7f) });

    /// <summary>Snow shaken loose along the edge of a tile as it breaks off.</summary>
    public static ParticleEffect Crumbs(Vector3[] edge) => new(Powder with
    {
        Burst = edge.Length,
        Origins = edge,
        Area = new(0.3f, 0, 0.3f),
        Life = (0.45f, 0.8f),
        Spread = (0, 35),
        Speed = (1, 4),
        Gravity = 8,
        Size = (0.3f, 0.75f),
    });

    /// <summary>The foam that closes over a tile along its edge.</summary>
    public static ParticleEffect Wash(Vector3[] edge) => new(
        Powder with
        {
            Burst = edge.Length * 3 / 2,
            Origins = edge,
            Area = new(0.4f, 0.1f, 0.4f),
            Life = (0.8f, 1.3f),
            Spread = (0, 60),
            Speed = (1, 3.5f),
            Drag = 2.5f,
            Size = (0.6f, 1.3f),
        },
        Drops with
        {
            Burst = edge.Length,
            Origins = edge,
            Delay = 0.15f,
            Spread = (0, 22),
            Speed = (7, 12),
            Size = (0.4f, 0.75f),
        });

    /// <summary>The powder that a participant's rear wheels kick up.</summary>
    public static ParticleEffect WheelSpray() => new(Powder with
    {
        Rate = 22,
        Origins = [new(-0.5f, 0.1f, -0.55f), new(0.5f, 0.1f, -0.55f)],
        Area = new(0.08f),
        Life = (0.25f, 0.42f),
        Spread = (10, 50),
        Speed = (0.8f, 1.8f),
        Gravity = 4,
        Size = (0.22f, 0.4f),
    });

    /// <summary>
    /// Returns a trail component rather than a ParticleEffect, with nothing but style and reach
    /// set. Each call constructs its own, so one participant's track isn't shared with another's.
    /// </summary>
    public static TrailRenderer WheelTrail() => new() { Style = TrailStyle.Rut, Reach = 0.45f };
}
