/// <summary>Builds the pools, and the templates of what they hold.</summary>
static class PoolBuilder
{
    static readonly ConvexShape ballShape = ConvexShape.Sphere(radius: 0.5f);

    /// <summary>
    /// Each template is a function, not a finished object. Nothing is built until one is called,
    /// and each call yields a fresh object with its own body, collider and effect.
    /// </summary>
    public static SceneObject Pools() => new SceneObject("Pools").With(new PoolManager
    {
        snowballTemplate = () =>
            Ball((body, sphere, model) => new SnowBall { rigid = body, Sphere = sphere, modelTransform = model }),
        magnetballTemplate = () =>
            Ball((body, sphere, model) => new MagnetBall { rigid = body, Sphere = sphere, modelTransform = model }),
        snowballCrashEffectTemplate = () => Pooled(Effects.Crash()),
        blowEffectTemplate = () => Pooled(Effects.Blow()),
        knockOutEffectTemplate = () => Pooled(Effects.KnockOut()),
        wheelTrailTemplate = WheelTrail,
    });

    /// <summary>
    /// Both kinds of ball share this assembly. The callback only picks the component's type and
    /// receives the very parts that were put on the object.
    /// </summary>
    static SnowBall Ball(Func<Body, Collider, SceneObject, SnowBall> create)
    {
        var body = new Body { UsesGravity = false };
        var sphere = new Collider(ballShape);
        var model = new SceneObject("Model") { Interpolated = true }.With(SnowballLook.Create());
        // The body sits on the outer object, while the collider and the model hang under "Centre",
        // so they can be shifted together without moving the body.
        return new SceneObject("SnowBall") { Tag = Tags.SnowBall, Layer = Layers.HeldBall, Interpolated = true }
            .With(body, new SceneObject("Centre").With(sphere, model))
            .Add(create(body, sphere, model));
    }

    static ParticleForPool Pooled(ParticleEffect effect) =>
        new SceneObject("Effect").With(effect).Add(new ParticleForPool { particles = [effect] });

    static TrailForPool WheelTrail()
    {
        var trail = Effects.WheelTrail();
        return new SceneObject("WheelTrail").With(trail).Add(new TrailForPool { trail = trail });
    }
}
