/// <summary>A pooled wheel trail. It follows its wheel until it is cast off, and then fades where it lies.</summary>
public sealed class TrailForPool : Component
{
    /// <summary>How long a trail stays visible in play.</summary>
    public const float DrawnSeconds = 5;

    ComponentPool<TrailForPool>? pool;
    SceneObject? target;
    float lifetime;
    float deleteTime;
    int rentals;

    public required TrailRenderer trail { private get; init; }

    public float startWidth
    {
        get => trail.StartWidth;
        set => trail.StartWidth = value;
    }

    /// <summary>The seconds for which a point of the trail stays visible; at 0 nothing is drawn.</summary>
    public float time
    {
        get => trail.Time;
        set => trail.Time = value;
    }

    public void Init(float trailTime, SceneObject anchor, ComponentPool<TrailForPool> home)
    {
        rentals++;
        (time, lifetime, deleteTime, pool, target) = (trailTime, 0, float.PositiveInfinity, home, anchor);
        Object.Position = anchor.Position;
        trail.Clear();
    }

    /// <summary>Leaves the trail where it is, to go back by itself after the given seconds.</summary>
    public CastOff CastOffTrail(float secondsUntilReturn)
    {
        (target, deleteTime, lifetime) = (null, secondsUntilReturn, 0);
        return new CastOff(this, rentals);
    }

    protected override void OnCreate()
    {
        StateManager.Result.OnEnd.Subscribe(_ => ReturnToPool()).AddTo(this);
        StateManager.Game.OnStart.Subscribe(_ => time = DrawnSeconds).AddTo(this);
    }

    protected override void OnFrame()
    {
        if (lifetime > deleteTime)
        {
            ReturnToPool();
        }

        lifetime += Time.Delta;
        if (target.IsAlive())
        {
            Object.Position = target.DrawPosition;
        }
    }

    void ReturnToPool()
    {
        (time, target) = (0, null);
        pool?.Return(this);
    }

    /// <summary>A trail as its holder cast it off. By the time the holder lets it go, it may have been lent to another.</summary>
    public readonly record struct CastOff(TrailForPool Trail, int Rental)
    {
        /// <summary>Sends the trail back before its time, unless it has been rented again since.</summary>
        public void ReturnNow()
        {
            if (Trail.rentals == Rental)
            {
                Trail.ReturnToPool();
            }
        }
    }
}
