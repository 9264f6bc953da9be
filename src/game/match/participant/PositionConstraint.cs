/// <summary>While enabled, keeps its object where another is seen, and as large, without taking over that one's turns.</summary>
public sealed class PositionConstraint : Component
{
    public required SceneObject Source { get; init; }

    protected override void OnLateFrame()
    {
        Object.Position = Source.DrawPosition;
        Object.LocalScale = Source.LocalScale;
    }
}
