namespace Zephrel;

/// <summary>Spins its object in the screen's plane, in steps.</summary>
public sealed class RotationPanel : Component
{
    /// <summary>In degrees a second.</summary>
    public float speed = 360;

    /// <summary>The step in degrees; 0 turns smoothly.</summary>
    public float separated = 30;

    protected override void OnFrame()
    {
        var angle = Time.Now * speed;
        Object.Rotation = Rotations.FromEuler(0, 0, separated > 0 ? MathF.Truncate(angle / separated) * separated : angle);
    }
}
