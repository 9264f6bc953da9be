namespace Pelorix.Engine;

/// <summary>
/// Gives off particles of one or more styles, drawn in that order, in the world or inside a canvas. It does no work
/// unless it is drawn.
/// </summary>
public sealed class ParticleEffect(params ParticleStyle[] styles) : Drawable
{
    readonly float length = styles.Select(style => style.Length).DefaultIfEmpty().Max();
    ParticleEmitter[]? emitters;
    double startedAt = double.NegativeInfinity;
    double stoppedAt = double.NegativeInfinity;
    bool restartDue;
    bool clearDue;

    /// <summary>Plays whenever its object becomes active.</summary>
    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => Time.Now < Math.Min(stoppedAt, startedAt + length);

    /// <summary>Starts this effect, and those of the objects below it, from the beginning.</summary>
    public void Play() => Tell(Object, static effect => effect.Start());

    /// <summary>Ends the emission here and below. Particles in flight live out their time.</summary>
    public void Stop() => Tell(Object, static effect => effect.stoppedAt = Math.Min(effect.stoppedAt, Time.Now));

    /// <summary>Ends the emission here and below, and removes the particles in flight.</summary>
    public void Clear() => Tell(Object, static effect => effect.Wipe());

    /// <summary>Adds the live particles to a list.</summary>
    /// <param name="pose">From the object's space to the space in which the particles are wanted.</param>
    /// <param name="attached">Keeps every particle in the object's space, whatever its style says.</param>
    public void Sample(in Matrix4x4 pose, bool attached, List<Particle> particles)
    {
        var now = Time.Now;
        foreach (var emitter in emitters ??= Array.ConvertAll(styles, static style => new ParticleEmitter(style)))
        {
            if (clearDue)
                emitter.Clear();
            if (restartDue)
                emitter.Start(startedAt);
            emitter.Emit(now, Math.Min(now, stoppedAt), pose, attached);
            emitter.Sample(now, pose, attached, particles);
        }
        restartDue = clearDue = false;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable() => Wipe();

    static void Tell(SceneObject root, Action<ParticleEffect> order)
    {
        if (root.Get<ParticleEffect>() is { } effect)
            order(effect);
        for (var i = 0; i < root.Children.Count; i++)
            Tell(root.Children[i], order);
    }

    void Start()
    {
        startedAt = Time.Now;
        stoppedAt = double.PositiveInfinity;
        restartDue = true;
    }

    void Wipe()
    {
        stoppedAt = double.NegativeInfinity;
        clearDue = true;
    }
}
