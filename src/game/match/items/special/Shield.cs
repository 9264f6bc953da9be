/// <summary>A bubble around its owner, on which every ball of another breaks.</summary>
public sealed class Shield : Gear
{
    protected override void OnCreate() => Volume.TriggerEntered += Block;

    void Block(Collider other)
    {
        if (other.Owner.Get<SnowBall>() is { } ball && ball.owner != Owner)
        {
            ball.Crash(playSound: true);
        }
    }
}
