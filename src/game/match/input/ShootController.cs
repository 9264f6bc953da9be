/// <summary>Shoots the player's ball whenever the finger lifts during play.</summary>
public sealed class ShootController : Component
{
    protected override void OnCreate()
    {
        var player = Object.Require<BallHolderController>();
        StateManager.Game.OnUpdate.Where(_ => Input.PointerReleased).Subscribe(_ => player.Shoot()).AddTo(this);
    }
}
