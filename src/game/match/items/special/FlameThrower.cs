/// <summary>A jet of fire ahead of its owner, which melts the balls of others and blows participants away.</summary>
public sealed class FlameThrower : Gear
{
    // As a distance that the ball rolls backward, per second.
    const float Melting = 100;

    // Units per second at the nozzle, and from the far distance on.
    const float NearPower = 60;
    const float FarPower = 42;
    const float FarDistance = 8;

    readonly List<(BallHolderController Victim, float Power)> pushes = [];

    protected override void OnCreate() => Volume.TriggerStayed += Burn;

    protected override void OnEnable() => this.DoOnEveryEndOfFrame(_ => Push());

    void Burn(Collider other)
    {
        if (other.Owner.Get<SnowBall>() is { } ball && ball.owner != Owner)
        {
            ball.UpdateSize(-Melting * Time.Step);
        }
        else if (other.Owner.Get<BallHolderController>() is { } victim)
        {
            var far = Scalar.Clamp01(Vector3.Distance(Object.Position, victim.Object.Position) / FarDistance);
            pushes.Add((victim, Scalar.Lerp(NearPower, FarPower, far * far)));
        }
    }

    void Push()
    {
        foreach (var (victim, power) in pushes)
        {
            victim.Body.Move((victim.Object.Position - Object.Position).Normalized() * (power * Time.Delta));
            victim.lastBlowPlayer = Owner;
        }

        pushes.Clear();
    }
}
