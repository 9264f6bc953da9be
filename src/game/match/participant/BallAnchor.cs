/// <summary>
/// Keeps the point at which a participant holds its ball at one height, however large the participant grows. The angle
/// of a blow is measured from there, so a giant's ball would otherwise lose its sideways force.
/// </summary>
public sealed class BallAnchor : Component
{
    public const float Height = 0.6f;

    protected override void OnPhysicsStep()
    {
        var scale = Object.WorldScale.Y;
        if (scale > 0)
        {
            Object.LocalPosition = Object.LocalPosition with { Y = Height / scale };
        }
    }
}
