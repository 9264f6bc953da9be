/// <summary>The winner's crown: it springs up at the victory and turns until the match is cleared away.</summary>
public sealed class CrownMover : Component
{
    const float DegreesPerSecond = 90;
    const float SpringSeconds = 1;

    public void Move() => Object.LocalRotation *= Rotations.FromYaw(DegreesPerSecond * Time.Step);

    protected override void OnStart()
    {
        Object.Active = false;
        StateManager.Back.OnEnd.Subscribe(_ => Object.Active = false).AddTo(this);
        StateManager.Success.OnStart.Subscribe(_ => Object.PopIn(0, SpringSeconds).Eased(Ease.OutElastic)).AddTo(this);
        Observable
            .Merge(StateManager.Success.OnFixedUpdate, StateManager.Result.OnFixedUpdate, StateManager.RouletteUI.OnFixedUpdate)
            .Subscribe(_ => Move()).AddTo(this);
    }
}
