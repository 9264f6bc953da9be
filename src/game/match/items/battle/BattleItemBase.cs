/// <summary>A dropped battle item. The first participant to touch it has its effect at once.</summary>
public abstract class BattleItemBase : Component
{
    public required Collider Volume { get; init; }

    public abstract void OnHitPlayer(BallHolderController participant);

    protected override void OnCreate() => Volume.TriggerEntered += OnTouched;

    void OnTouched(Collider other)
    {
        if (other.Owner.Tag == Tags.Player)
        {
            OnHitPlayer(other.Owner.Require<BallHolderController>());
            Object.Destroy();
        }
    }
}
