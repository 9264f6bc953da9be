/// <summary>A pooled ball. It grows as it is pushed, rolls on by itself once shot, and ends in a crash.</summary>
public partial class SnowBall : Component
{
    const float RollDegreesPerDiameter = 140;
    const float CrashEffectSeconds = 0.7f;
    const float CrashEffectScale = 0.3f;

    // Keeps the offset of a ball that has no size yet finite.
    const float SmallestPlacedSize = 0.01f;

    Vector3 prevPos;

    /// <summary>Made at the first use and kept, as the ball itself is.</summary>
    SnowBallGuide? snowBallGuide;

    /// <summary>The ball is the player's, in a first match that is made easy.</summary>
    bool isEasy;

    public required Body rigid { get; init; }

    /// <summary>The sphere, on a child object at the ball's centre. The ball's own position is where it is held.</summary>
    public required Collider Sphere { get; init; }

    /// <summary>The visible part, which is turned to show the rolling.</summary>
    public required SceneObject modelTransform { get; init; }

    /// <summary>Units per physics step, once shot.</summary>
    public float speed { get; init; } = 0.28f;

    public float SizeUpRatio { get; set; }

    /// <summary>The direction in which the ball rolls by itself; zero while it is held.</summary>
    public Vector3 AccelDirection { get; private set; }

    /// <summary>The diameter.</summary>
    public float Size
    {
        get;
        private set
        {
            field = value;
            Object.UniformScale = value;

            // The ball swells forward and upward, so that it stays on the ground and clear of its holder.
            Sphere.Object.LocalPosition = new Vector3(0, 0.5f - BallAnchor.Height / MathF.Max(value, SmallestPlacedSize), 0.5f);
        }
    }

    public Vector3 Centre => Sphere.Object.Position;

    /// <summary>Who made the ball, and is credited with its hits; none once that one has been removed.</summary>
    public BallHolderController? owner
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>None once the ball has been shot or has bounced away.</summary>
    public SceneObject? HolderAnchor { get; private set; }

    public bool IsPlayer => owner is { IsPlayer: true };

    protected virtual ComponentPool<SnowBall> Pool => PoolManager.Instance.snowballPool;

    static bool IsEasyFirstMatch => SettingManager.Instance.enableDailyMissionSecond && ScoreManager.Instance.IsFirstResult;

    public void Init(BallHolderController holder, SceneObject anchor, float size)
    {
        owner = holder;
        HolderAnchor = anchor;
        Move(anchor);
        prevPos = Object.Position;
        Size = size;
        Object.Layer = Layers.HeldBall;
        rigid.Velocity = Vector3.Zero;
        rigid.UsesGravity = false;
        snowBallGuide ??= InGameUI.Instance.CreateSnowBallGuide();
        snowBallGuide.Init(this);
        isEasy = holder.IsPlayer && IsEasyFirstMatch;
    }

    /// <summary>Lets go of the ball, which rolls on in the given direction.</summary>
    public void Shoot(Vector3 direction)
    {
        AccelDirection = direction;
        HolderAnchor = null;
        Object.Layer = Layers.RollingBall;
        rigid.UsesGravity = true;
    }

    public void Move(SceneObject target)
    {
        Object.Position = target.Position;
        Object.Rotation = target.Rotation;
    }

    /// <summary>Grows with a distance rolled, the more slowly the larger it is; a negative distance melts it.</summary>
    public void UpdateSize(float distance)
    {
        var bonus = isEasy && owner is not null ? Math.Clamp(2 - 0.05f * (ScoreManager.Instance.Rank - 10), 1, 2) : 1;
        Size = MathF.Max(0, Size + bonus * SizeUpRatio * distance / (Size + 0.1f));
    }

    public void UpdateRolling()
    {
        prevPos = Object.Position;
        if (HolderAnchor is not null)
        {
            Move(HolderAnchor);
        }

        if (AccelDirection != Vector3.Zero)
        {
            var travel = AccelDirection * speed;
            Object.Position += travel;
            UpdateSize(travel.Length());
        }
    }

    public void RollModel()
    {
        if (Size > 0)
        {
            var travel = Object.Position - prevPos;
            var axle = Vector3.Cross(Vector3.UnitY, travel);
            var turn = Rotations.AroundAxis(axle, travel.Length() * RollDegreesPerDiameter / Size);
            modelTransform.Rotation = turn * modelTransform.Rotation;
        }
    }

    public void Crash(bool playSound)
    {
        // Two contacts can land in one step; only the first ends the ball.
        if (!Object.Active)
        {
            return;
        }

        // A ball thrown out of the world leaves nothing to see.
        if (Object.Position.IsFinite())
        {
            ShowCrashEffect(towardCamera: 1);
        }

        if (playSound && IsPlayer)
        {
            SoundManager.Ball_Collide.Play(1);
        }

        var formerOwner = owner;
        ReturnToPool();
        formerOwner?.OnDestroyOwnsBall(this);
    }

    public void OnExitField() => Crash(playSound: false);

    /// <summary>Takes the ball out of play without a trace, and without telling its owner.</summary>
    public void ReturnToPool()
    {
        owner = null;
        HolderAnchor = null;
        snowBallGuide?.Hide();
        Pool.Return(this);
    }

    protected override void OnCreate()
    {
        StateManager.Title.OnStart.Subscribe(_ => ReturnToPool()).AddTo(this);
        Sphere.CollisionEntered += OnCollision;
        Sphere.TriggerEntered += OnTriggerEntered;
    }

    protected override void OnEnable()
    {
        prevPos = Object.Position;
        AccelDirection = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        UpdateRolling();
        RollModel();
        if (HolderAnchor is null)
        {
            snowBallGuide?.UpdatePosition();
        }
    }

    protected override void OnDestroy() => snowBallGuide?.Object.Destroy();

    /// <param name="towardCamera">How far the effect stands before the ball's centre, so that nothing hides it.</param>
    void ShowCrashEffect(float towardCamera)
    {
        var pool = PoolManager.Instance.crashEffectPool;
        var effect = pool.Rent();
        effect.Object.Position = Centre - (Camera.Main?.Object.Forward ?? Vector3.Zero) * towardCamera;
        effect.Object.UniformScale = CrashEffectScale * Size;
        effect.Play(CrashEffectSeconds, pool);
    }
}
