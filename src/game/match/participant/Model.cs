/// <summary>A skin's model: on a participant it draws wheel trails; on a screen it is posed, coloured or blacked out.</summary>
public sealed class Model : Component
{
    // A little longer than a trail takes to fade.
    const float CastOffSeconds = 6;

    /// <summary>The cast-off sets that may fade behind one participant; casting off one more sends the oldest back.</summary>
    public const int FadingSets = 2;

    readonly List<TrailForPool> trails = [];

    // Oldest first; a set is as many trails as there are anchors.
    readonly Queue<TrailForPool.CastOff> fading = new();

    BallHolderController? controller;

    /// <summary>The points at which the wheels touch the ground.</summary>
    public IReadOnlyList<SceneObject> trailAnchors { get; init; } = [];

    /// <summary>At a participant scale of 1.</summary>
    public float trailWidth { get; init; } = 0.1f;

    /// <summary>The body's place among the materials of this object's own renderer; negative when its colour is fixed.</summary>
    public int bodyMaterialIndex { get; init; } = -1;

    float CurrentTrailWidth => controller is null ? 1 : trailWidth * controller.Scale;

    public void SetColor(Color color)
    {
        if (bodyMaterialIndex >= 0)
        {
            Object.Get<MeshRenderer>()?.Materials[bodyMaterialIndex].Color = color;
        }
    }

    public Color GetColor() => Object.Get<MeshRenderer>()?.Materials[Math.Max(0, bodyMaterialIndex)].Color
        ?? (bodyMaterialIndex >= 0 ? Color.White : Color.Black);

    /// <summary>Puts the model on a participant, where it stays until one of the two is destroyed.</summary>
    public void RegisterController(BallHolderController participant)
    {
        controller = participant;
        Object.SetParent(participant.Object);
        participant.OnJumping += CastOffTrail;
        participant.OnLanding += ReactiveTrail;
        participant.OnDead += returnAllTrail;
        participant.OnKillPlayer += WidenTrails;
        StateManager.CountDown.OnStart.Subscribe(_ => ReplaceTrails()).AddTo(this);

        // The pool takes every trail back here, and may lend it to someone else.
        StateManager.Result.OnEnd.Subscribe(_ =>
        {
            trails.Clear();
            fading.Clear();
        }).AddTo(this);
    }

    /// <summary>Attaches a trail to each wheel. They draw nothing until play starts or the participant lands.</summary>
    public void SetTrail()
    {
        var pool = PoolManager.Instance.wheelTrailPool;
        foreach (var anchor in trailAnchors)
        {
            var trail = pool.Rent();
            trail.Init(0, anchor, pool);
            trail.startWidth = CurrentTrailWidth;
            trails.Add(trail);
        }
    }

    /// <summary>
    /// Leaves the current trails on the ground and attaches new ones. Without trails, after a death or once the result
    /// has taken them back, there is nothing to leave and none are started: only a countdown starts them.
    /// </summary>
    public void CastOffTrail(Vector3 blowDirection)
    {
        if (trails.Count > 0)
        {
            ReplaceTrails();
        }
    }

    public void returnAllTrail()
    {
        foreach (var trail in trails)
        {
            fading.Enqueue(trail.CastOffTrail(CastOffSeconds));
        }

        trails.Clear();
        while (fading.Count > FadingSets * trailAnchors.Count)
        {
            fading.Dequeue().ReturnNow();
        }
    }

    public void ReactiveTrail() => trails.ForEach(static trail => trail.time = TrailForPool.DrawnSeconds);

    public void ShadowCastingModeOff()
    {
        foreach (var renderer in Object.GetAllInChildren<MeshRenderer>())
        {
            renderer.CastsShadow = false;
        }
    }

    /// <summary>Makes the silhouette of a locked skin.</summary>
    public void SetupShadow()
    {
        foreach (var material in Object.GetAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Materials))
        {
            material.Color = Color.Black;
        }
    }

    public void SetupTransformSkinSelectButton()
    {
        Object.LocalPosition = new Vector3(0, 10, -50);
        Object.Rotation = Rotations.FromYaw(-145);
        Object.UniformScale = 65;
    }

    public void SetupTransformRoulette()
    {
        Object.LocalPosition = new Vector3(80, 140, -20);
        Object.LocalEuler = new Vector3(0, -120, 40);
        Object.UniformScale = 70;
    }

    protected override void OnDestroy()
    {
        returnAllTrail();
        if (controller is not null)
        {
            controller.OnJumping -= CastOffTrail;
            controller.OnLanding -= ReactiveTrail;
            controller.OnDead -= returnAllTrail;
            controller.OnKillPlayer -= WidenTrails;
        }
    }

    void ReplaceTrails()
    {
        returnAllTrail();
        SetTrail();
    }

    void WidenTrails(int victimKillCount, BallHolderController victim)
    {
        foreach (var trail in trails)
        {
            trail.startWidth = CurrentTrailWidth;
        }
    }
}
