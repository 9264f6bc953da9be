/// <summary>Shows the stick as an arrow that swings round a frame and slides out to its rim.</summary>
public sealed class SwipeControllerView : Component
{
    const float RestingAngle = 90;

    public required ISnowBallInput input { get; init; }

    /// <summary>The turning frame; half its width is the arrow's reach.</summary>
    public required LayoutRect arrawRig { get; init; }

    /// <summary>A child of the frame, pointing along its x axis.</summary>
    public required SceneObject arraw { get; init; }

    protected override void OnFrame()
    {
        var stick = input.Direction;
        var angle = stick == Vector3.Zero ? RestingAngle : MathF.Atan2(stick.Z, stick.X) * Scalar.RadiansToDegrees;
        arrawRig.LocalEuler = new Vector3(0, 0, angle);
        arraw.LocalPosition = Vector3.UnitX * (stick.Length() * arrawRig.Size.X / 2);
    }
}
