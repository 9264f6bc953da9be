/// <summary>The claw that fishes the player out of the sea. It shows only during a rescue.</summary>
public sealed class RescueArm : Component
{
    const float StartHeight = 10;
    const float GripHeight = 2;
    const float DropSeconds = 0.1f;
    const float LeaveHeight = 15;
    const float LeaveSeconds = 1;

    /// <summary>Carries this object's parent along with the player while it is enabled.</summary>
    public required PositionConstraint playerConstraint { get; init; }

    public required SceneObject arm1 { get; init; }
    public required SceneObject arm2 { get; init; }
    public float openAngle { get; init; } = 40;
    public float handleAngle { get; init; } = 20;

    public void Rescue()
    {
        Object.KillTweens();
        Object.Active = true;
        playerConstraint.Enabled = true;
        Open(openAngle);
        Object.LocalPosition = Vector3.UnitY * StartHeight;
        Object.TweenLocalY(GripHeight, DropSeconds).OnComplete(() => Open(handleAngle));
    }

    public void Bye()
    {
        Object.KillTweens();
        playerConstraint.Enabled = false;
        Open(openAngle);
        Object.TweenLocalY(LeaveHeight, LeaveSeconds).Eased(Ease.InCubic).OnComplete(() => Object.Active = false);
    }

    protected override void OnCreate() => Object.Active = false;

    void Open(float degrees)
    {
        arm1.LocalEuler = new Vector3(0, 0, degrees);
        arm2.LocalEuler = new Vector3(0, 0, -degrees);
    }
}
