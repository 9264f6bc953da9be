/// <summary>
/// One use of a special item: a pick-up until someone gets it, then hidden while its effect runs. The
/// <see cref="SpecialItemManager"/> starts and ends the effect, and destroys the item when the match is left.
/// </summary>
public abstract class BaseSpecialItem : Component
{
    const float TurnDegreesPerSecond = 120;
    const float PutDelay = 1;
    const float PutSeconds = 0.4f;
    const float PutOvershoot = 3;
    const float PutScale = 2;
    const float EffectScale = 1.5f;

    /// <summary>The names are part of stored keys.</summary>
    public enum Type
    {
        SpeedUp,
        Magnet,
        EagleEye,
        FlameThrower,
        Shield,
        SizeUp,
    }

    public required SpecialItemData Data { get; init; }

    /// <summary>The visible part.</summary>
    public required SceneObject visualOrigin { get; init; }

    /// <summary>The object that carries the pick-up volume.</summary>
    public required SceneObject col { get; init; }

    public abstract Type ItemType { get; }
    public bool isAvailable { get; private set; }

    /// <summary>The effect's seconds at each level, from level 1.</summary>
    public float[] Times => Data.Times;

    /// <summary>The coins that it takes to leave each level. There are as many levels as prices.</summary>
    public int[] Prices => Data.Prices;

    public int UnlockPrice => Data.UnlockPrice;

    /// <summary>In the current language, as is the description.</summary>
    public string ItemName => LangLocalizer.Loc(Data.NameKey);

    public string ItemDescription => LangLocalizer.Loc(Data.DescriptionKey);

    public virtual void Init() => isAvailable = true;

    /// <summary>Grows in on the arena, and cannot be picked up until it has.</summary>
    public void PlayPutAnimation()
    {
        visualOrigin.UniformScale = 0;
        col.Active = false;
        Tween.Between(this, 0, 1, PutSeconds, time => visualOrigin.UniformScale = PutScale * Easing.OutBack(time, PutOvershoot))
            .Eased(Ease.Linear).Delayed(PutDelay).OnComplete(() => col.Active = true);
    }

    public virtual void OnStart(BallHolderController participant) { }

    public virtual void OnEnd(BallHolderController participant) { }

    /// <summary>Plays a new effect on a participant.</summary>
    protected static ParticleEffect ShowEffect(Func<ParticleEffect> template, BallHolderController participant)
    {
        var effect = template();
        participant.Object.Add(effect.Object).UniformScale = EffectScale;
        effect.Play();
        return effect;
    }

    protected override void OnCreate() => col.Require<Collider>().TriggerEntered += OnTouched;

    protected override void OnFrame() => visualOrigin.LocalRotation *= Rotations.FromYaw(TurnDegreesPerSecond * Time.Delta);

    void OnTouched(Collider other)
    {
        if (isAvailable && other.Owner.Tag == Tags.Player && other.Owner.Get<BallHolderController>() is { } participant)
        {
            isAvailable = false;
            SpecialItemManager.Instance.OnGetItem(this, participant);
            Object.Active = false;
        }
    }
}
