/// <summary>One piece of a battle shield. It stops one ball of another, and is gone.</summary>
public sealed class ShieldEffect : Component
{
    BallHolderController? ballHolderController;

    public required Collider Volume { get; init; }

    public void Init(BallHolderController participant) => ballHolderController = participant;

    protected override void OnCreate() => Volume.TriggerEntered += Block;

    void Block(Collider other)
    {
        if (other.Owner.Get<SnowBall>() is { } ball && ball.owner != ballHolderController)
        {
            ball.Crash(playSound: true);
            Object.Destroy();
        }
    }
}
