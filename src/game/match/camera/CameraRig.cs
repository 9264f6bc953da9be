/// <summary>Keeps the camera in one direction from its target, further off as the target grows. It never turns it.</summary>
public sealed class CameraRig : Component
{
    Vector3 defaultDir;

    /// <summary>The distance from a target of no size.</summary>
    float defaultDistance;

    public required SceneObject Target { get; set; }

    /// <summary>How strongly the distance follows the target's scale.</summary>
    public float ratioBySize { get; init; } = 1;

    float OffsetShare => 1.35f - ratioBySize;

    public void ChangeTarget(SceneObject target) => Target = target;

    /// <summary>Turns an offset from the world's origin into the same offset from the target.</summary>
    public void ShiftToTargetPos() => Object.Position += Target.Position;

    /// <summary>The length of the first offset that makes the rig keep the given distance from a target of scale 1.</summary>
    public float OffsetFor(float distance) => distance / (OffsetShare * (ratioBySize + 1));

    protected override void OnStart()
    {
        var offset = Object.Position - Target.Position;
        defaultDistance = offset.Length() * OffsetShare;
        defaultDir = offset.Normalized();
    }

    protected override void OnFrame()
    {
        if (Target.IsAlive())
        {
            var currentDistance = defaultDistance * (ratioBySize * Target.UniformScale + 1);
            Object.Position = Target.DrawPosition + currentDistance * defaultDir;
        }
    }
}
