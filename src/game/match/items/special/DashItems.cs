/// <summary>An item that doubles its participant's speed.</summary>
public abstract class DashItem : BaseSpecialItem
{
    const float Boost = 2;

    ParticleEffect? eff;

    public required Func<ParticleEffect> effTemplate { get; init; }

    public override void OnStart(BallHolderController participant)
    {
        // The boost is assigned, not multiplied in, so starting twice still gives 2, and the
        // neutral value to go back to is 1.
        participant.BoostMoveSpeed = Boost;
        eff = ShowEffect(effTemplate, participant);
    }

    public override void OnEnd(BallHolderController participant)
    {
        participant.BoostMoveSpeed = 1;
        // Skipped if the effect is already gone.
        eff.IfAlive()?.Stop();
    }

    protected override void OnDestroy()
    {
        if (eff.IsAlive())
        {
            // No participant is passed in here, so it is looked up among the parents of the
            // effect, which must still hang beneath it for the speed to go back to 1.
            eff.Object.GetInParents<BallHolderController>()?.BoostMoveSpeed = 1;
            eff.Object.Destroy();
        }
    }
}

public sealed class SpecialItem_SpeedUp : DashItem
{
    const int SpeedUpPraise = 1;

    public override Type ItemType => Type.SpeedUp;

    public override void OnStart(BallHolderController participant)
    {
        base.OnStart(participant);
        if (participant.IsPlayer)
        {
            InGameUI.Instance.ShowPraise(SpeedUpPraise);
        }
    }
}

public sealed class SpecialItem_SizeUp : DashItem
{
    public override Type ItemType => Type.SizeUp;
}
