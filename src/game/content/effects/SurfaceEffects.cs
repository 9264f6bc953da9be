/// <summary>Lends out splashes and grooves, which have to outlast the participants and balls that make them.</summary>
sealed class SurfaceEffects(ParticleEffect[] splashes, Queue<TrailRenderer> grooves) : Component
{
    const int SplashCount = 6;
    const int GrooveCount = 40;
    const float GrooveSeconds = 3.5f;

    int nextSplash;

    /// <summary>None in a scene without scenery.</summary>
    public static SurfaceEffects? Current => World.Current.FindService<SurfaceEffects>();

    public static SceneObject Build()
    {
        var group = new SceneObject("SurfaceEffects");
        var splashes = Enumerable.Range(0, SplashCount).Select(_ => group.Add(new SceneObject("Splash")).Add(Effects.Splash()));
        var grooves = Enumerable.Range(0, GrooveCount).Select(_ =>
            group.Add(new SceneObject("Groove")).Add(new TrailRenderer { Style = TrailStyle.Groove, Time = 0 }));
        return group.With(new SurfaceEffects([.. splashes], new Queue<TrailRenderer>(grooves)));
    }

    public void Splash(Vector3 place, float size)
    {
        var splash = splashes[nextSplash];
        nextSplash = (nextSplash + 1) % splashes.Length;
        splash.Object.Position = place with { Y = Seascape.SeaLevel + 0.05f };
        splash.Object.UniformScale = size;
        splash.Play();
    }

    /// <summary>The groove that has been idle longest, wiped; none when all are in use.</summary>
    public TrailRenderer? BorrowGroove()
    {
        if (!grooves.TryDequeue(out var groove))
            return null;
        groove.Clear();
        groove.Time = GrooveSeconds;
        return groove;
    }

    public void GiveBack(TrailRenderer groove) => grooves.Enqueue(groove);

    protected override void OnCreate() => World.Current.Provide(this);
}

/// <summary>Makes a splash when its object drops into the sea.</summary>
/// <param name="underside">How far the object reaches below its origin, in its own units.</param>
sealed class SplashOnEntry(float underside) : Component
{
    // A little above the water: what falls in is removed only just below it, at times within the same step.
    const float Waterline = Seascape.SeaLevel + 0.5f;

    bool wasDry;

    protected override void OnEnable() => wasDry = false;

    protected override void OnLateFrame()
    {
        var size = Object.WorldScale.X;
        var dry = Object.Position.Y - underside * size > Waterline;
        if (wasDry && !dry)
            SurfaceEffects.Current?.Splash(Object.Position, MathF.Sqrt(size));
        wasDry = dry;
    }
}
