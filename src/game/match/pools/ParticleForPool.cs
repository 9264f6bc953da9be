/// <summary>A pooled effect, which goes back by itself when its time is up or the title is entered.</summary>
public sealed class ParticleForPool : Component
{
    ComponentPool<ParticleForPool>? pool;
    SceneObject? target;
    float time;
    float deleteTime;

    public required IReadOnlyList<ParticleEffect> particles { get; init; }

    /// <summary>Starts the effect from its beginning; with a target, it follows that object.</summary>
    public void Play(float seconds, ComponentPool<ParticleForPool> home, SceneObject? follow = null)
    {
        (time, deleteTime, pool, target) = (0, seconds, home, follow);
        Follow();
        for (var i = 0; i < particles.Count; i++)
        {
            particles[i].Stop();
            particles[i].Play();
        }
    }

    protected override void OnCreate() => StateManager.Title.OnStart.Subscribe(_ => pool?.Return(this)).AddTo(this);

    protected override void OnFrame()
    {
        if (time > deleteTime)
        {
            pool?.Return(this);
        }

        time += Time.Delta;
        Follow();
    }

    protected override void OnDisable() => target = null;

    void Follow()
    {
        if (target.IsAlive())
        {
            Object.Position = target.DrawPosition;
        }
    }
}
