/// <summary>One participant of a match, the player or an opponent: it pushes a growing ball, shoots it, and is shot at.</summary>
public sealed partial class BallHolderController : Component
{
    /// <summary>The name of the human player's object.</summary>
    public const string PlayerObjectName = "Player";

    const float RestingYaw = 135;
    const float PushApartStrength = 100;

    // A contact whose normal rises more steeply than this is one body resting on another.
    const float RestingNormal = 0.7f;

    // Per unit of scale: enough to outrun any steering, and to clear a head in a fraction of a second.
    const float SlideOffStrength = 60;
    const float FloorTouchSeconds = 0.5f;

    float floorTouchEnds;
    SceneObject? shield;

    /// <summary>The participant is out; <see cref="isDead"/> is already set.</summary>
    public event Action? OnDead;

    /// <summary>A ball has blown this participant away with the given force.</summary>
    public event Action<Vector3>? OnJumping;

    public event Action? OnLanding;

    /// <summary>Someone this participant hit last has fallen, rescued or not: the victim's kill count, and the victim.</summary>
    public event Action<int, BallHolderController>? OnKillPlayer;

    public event Action? OnHitSnowballToSnowball;

    /// <summary>This participant's ball has touched another, to any effect or none: the victim, and the ball's size.</summary>
    public event Action<BallHolderController, float>? OnHitSnowballToPlayer;

    /// <summary>A life saver has been spent on this participant.</summary>
    public event Action? OnRevive;

    /// <summary>The horizontal distance of one movement step.</summary>
    public event Action<float>? OnRun;

    /// <summary>Each step of a victim's flight: the distance so far, its gain in this step, and the victim.</summary>
    public event Action<float, float, BallHolderController>? OnBlowingOtherPlayer;

    public required Body Body { get; init; }

    /// <summary>The solid volume, through which all contacts arrive.</summary>
    public required Collider Hull { get; init; }

    /// <summary>The anchor at which the held ball sits.</summary>
    public required SceneObject snowBallHoldPos { get; init; }

    public required ISnowBallInput input { get; init; }

    /// <summary>Only the player has one.</summary>
    public RescueArm? RescueObject { get; init; }

    public float DefScale { get; init; } = 1;
    public string PlayerName { get; set; } = "";
    public int Rank { get; set; }
    public bool isDead { get; private set; }

    /// <summary>The knock-offs credited in this match.</summary>
    public int killCount { get; private set; }

    /// <summary>The life savers in stock.</summary>
    public int LifeCount { get; set; }

    public bool IsPlayer => Object.Name == PlayerObjectName;
    public float Scale => Object.UniformScale;

    /// <summary>The player has come down on intact ice within the last half second.</summary>
    public bool isFallGround => Time.Now < floorTouchEnds;

    /// <summary>The reset at the start of a match. Life savers are kept.</summary>
    public void Init()
    {
        isStanding = true;
        isDead = false;
        killCount = 0;
        input.IsLocked = false;
    }

    /// <summary>The resting pose between matches.</summary>
    public void initAttitude() => initAttitude(Vector3.Zero, Rotations.FromYaw(RestingYaw));

    public void initAttitude(Vector3 position, Quaternion rotation)
    {
        Object.Position = position;
        Object.Rotation = rotation;
        Object.UniformScale = DefScale;
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Keeps a battle shield, in place of any earlier one.</summary>
    public void Shield(SceneObject newShield)
    {
        shield?.Destroy();
        shield = newShield;
    }

    public void Destroy() => Object.Destroy();

    protected override void OnCreate()
    {
        StateManager.CountDown.OnStart.Subscribe(_ => Init()).AddTo(this);
        OnKillPlayer += CreditKnockOff;
        StateManager.Back.OnStart.Subscribe(_ => LeaveMatch()).AddTo(this);
        Hull.CollisionEntered += OnCollision;
        Hull.CollisionStayed += SlideOffHead;
        Hull.TriggerEntered += OnTriggerEntered;
        Hull.TriggerStayed += OnTriggerStayed;
    }

    protected override void OnPhysicsStep()
    {
        if (Object.Position.IsFinite())
        {
            lastFinitePosition = Object.Position;
        }
    }

    protected override void OnDestroy() => DiscardBall();

    void LeaveMatch()
    {
        DiscardBall();
        AbandonRescue();
    }

    void OnCollision(Collision collision)
    {
        if (IsPlayer && collision.Other.Owner.Layer == Layers.FieldCollider)
        {
            floorTouchEnds = Time.Now + FloorTouchSeconds;
        }
    }

    /// <summary>
    /// Nobody stands on a head. A participant that comes down on another would otherwise stay there, out of reach of the
    /// sea and unable to make a ball, for as long as the two steer toward each other.
    /// </summary>
    void SlideOffHead(Collision collision)
    {
        if (collision.Normal.Y < RestingNormal || collision.Other.Owner.Get<BallHolderController>() is not { } below)
        {
            return;
        }

        var away = (Object.Position - below.Object.Position).Flat();
        var direction = away.Length() > 0.01f ? away.Normalized() : Object.Forward.Flat().Normalized();
        Body.Accelerate(direction * (SlideOffStrength * Scale));
    }

    void OnTriggerEntered(Collider trigger)
    {
        if (trigger.Object.Tag == Tags.DeadArea)
        {
            EnterDeathArea();
        }
    }

    void OnTriggerStayed(Collider trigger)
    {
        // The trigger's own tag: flames and shields ride on a participant too, but do not shove.
        if (trigger.Object.Tag == Tags.Player)
        {
            Body.Accelerate(PushApartStrength * (Object.Position - trigger.Object.Position));
        }
    }
}
