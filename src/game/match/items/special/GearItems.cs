/// <summary>Something that a participant carries in place of its ball.</summary>
public abstract class Gear : Component
{
    public required Collider Volume { get; init; }

    public BallHolderController? Owner { get; private set; }

    public void Init(BallHolderController owner) => Owner = owner;
}

/// <summary>An item that swaps its participant's ball for a piece of <see cref="Gear"/>, and a little speed.</summary>
public abstract class GearItem : BaseSpecialItem
{
    const float Boost = 1.3f;

    Gear? gear;

    public override void OnStart(BallHolderController participant)
    {
        // Cleared before the shot, because Shoot at once asks for the next ball, and with special
        // items enabled MakeSnowBall turns that request down only while this is false.
        participant.CanMakeBall = false;
        participant.Shoot();
        gear = CreateGear();
        // The owner is set before the gear joins the participant: while it is null, the carrier's
        // own balls would count as another's.
        gear.Init(participant);
        participant.Object.Add(gear.Object);
        participant.BoostMoveSpeed = Boost;
    }

    public override void OnEnd(BallHolderController participant)
    {
        Disarm(participant);
        // Comes after Disarm, as MakeSnowBall can refuse while CanMakeBall is false; a ball of
        // size 0.6 is then due after half a second.
        participant.SetSnowBall();
    }

    protected abstract Gear CreateGear();

    protected override void OnDestroy()
    {
        // The gear is still set here only if the item is destroyed before OnEnd, since Disarm
        // clears it.
        if (gear?.Owner is { } owner)
        {
            Disarm(owner);
        }
    }

    void Disarm(BallHolderController participant)
    {
        participant.CanMakeBall = true;
        participant.BoostMoveSpeed = 1;
        gear?.Object.Destroy();
        gear = null;
    }
}

public sealed class SpecialItem_FlameThrower : GearItem
{
    public required Func<FlameThrower> flameThrowerTemplate { get; init; }

    public override Type ItemType => Type.FlameThrower;

    protected override Gear CreateGear() => flameThrowerTemplate();

    protected override void OnDestroy()
    {
        Log.Info("on destroy");
        base.OnDestroy();
    }
}

public sealed class SpecialItem_Shield : GearItem
{
    public required Func<Shield> shieldTemplate { get; init; }

    public override Type ItemType => Type.Shield;

    protected override Gear CreateGear() => shieldTemplate();
}
