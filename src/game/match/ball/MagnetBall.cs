/// <summary>A ball that, once shot, draws nearby opponents toward it and rolls through other balls.</summary>
public sealed class MagnetBall : SnowBall
{
    const float Reach = 8;

    // Units per second, right at the ball.
    const float StrongestPull = 20;

    protected override ComponentPool<SnowBall> Pool => PoolManager.Instance.magnetballPool;

    public override void OnHitSnowBall(SnowBall other, Collision contact)
    {
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (HolderAnchor is not null)
        {
            return;
        }

        foreach (var enemy in GameRuleController.Instance.ActiveEnemies)
        {
            var toBall = Object.Position - enemy.Object.Position;
            var pull = Scalar.Lerp(StrongestPull, 0, toBall.LengthSquared() / (Reach * Reach));
            if (pull > 0)
            {
                enemy.Body.Move(toBall.Normalized() * (pull * Time.Step));
            }
        }
    }
}
