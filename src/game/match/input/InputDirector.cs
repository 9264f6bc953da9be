/// <summary>Turns a marker in the world the way the player's stick points.</summary>
public sealed class InputDirector : Component
{
    const float TitleYaw = 135;

    public required SwipeController input { get; init; }

    protected override void OnStart()
    {
        StateManager.Title.OnStart.Subscribe(_ => Object.Rotation = Rotations.FromYaw(TitleYaw)).AddTo(this);
        StateManager.CountDown.OnUpdate.Merge(StateManager.Game.OnUpdate)
            .Subscribe(_ => Object.LookAt(Object.Position + input.Direction)).AddTo(this);
    }
}
