namespace Pelorix.Engine;

public partial class SceneObject
{
    // Nothing travels this far in one step; a longer move is a placement and is not smeared across the arena.
    const float TeleportDistance = 4;

    Vector3 previousPosition;
    Quaternion previousRotation;
    bool hasPreviousPose;

    /// <summary>
    /// Set for an object that moves in physics steps: it is then drawn between its last two poses, which is smooth at
    /// any frame rate. Placing it outside a step takes effect at once.
    /// </summary>
    public bool Interpolated
    {
        get;
        init
        {
            field = value;
            if (value)
            {
                World.Current.Scene.Interpolate(this);
            }
        }
    }

    /// <summary>Where the object is seen this frame. Cameras and markers follow this; rules use the true pose.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            if (!FollowsInterpolation)
            {
                return WorldMatrix;
            }

            var local = hasPreviousPose ? BlendedLocalMatrix() : LocalMatrix;
            return Parent is null ? local : local * Parent.DrawMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    bool FollowsInterpolation => hasPreviousPose || Parent is { FollowsInterpolation: true };

    /// <summary>Shows the object at its true pose until the next physics step.</summary>
    public void ResetInterpolation() => hasPreviousPose = false;

    internal void RememberPose() =>
        (previousPosition, previousRotation, hasPreviousPose) = (LocalPosition, LocalRotation, ActiveInScene);

    Matrix4x4 BlendedLocalMatrix()
    {
        if (Vector3.Distance(previousPosition, LocalPosition) > TeleportDistance)
        {
            return LocalMatrix;
        }

        var fraction = World.Current.Time.StepFraction;
        return Compose(
            Vector3.Lerp(previousPosition, LocalPosition, fraction),
            Quaternion.Lerp(previousRotation, LocalRotation, fraction),
            LocalScale);
    }
}
