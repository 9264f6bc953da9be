/// <summary>A development input that circles slowly.</summary>
public sealed class DebugAIController : ISnowBallInput
{
    static readonly Quaternion turnPerFrame = Rotations.FromYaw(1);

    protected override void OnCreate() => Direction = new Vector3(0.05f);

    /// <summary>
    /// One step a frame, not scaled by Time.Delta, so the circling quickens with the frame rate.
    /// </summary>
    protected override void OnFrame() => Direction = Vector3.Transform(Direction, turnPerFrame);
}
