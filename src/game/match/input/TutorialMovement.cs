/// <summary>Sweeps the hint's finger along a figure of eight.</summary>
public sealed class TutorialMovement : Component
{
    float t;

    public required SceneObject Finger { get; init; }

    /// <summary>Radians per frame.</summary>
    public float animationSpeed { get; init; } = 0.01f;

    public float width { get; init; } = 180;
    public float height { get; init; } = 80;

    protected override void OnFrame()
    {
        t = (t + animationSpeed) % MathF.Tau;
        var sweep = MathF.Sin(t);
        Finger.LocalPosition = new Vector3(sweep * MathF.Abs(sweep) * width, MathF.Sin(2 * t) * height, 0);
    }
}
