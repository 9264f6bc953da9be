/// <summary>Spins its object steadily.</summary>
public sealed class RotateTransform : Component
{
    public enum Space
    {
        Self,
        World,
    }

    /// <summary>Degrees a second about each axis, per unit of <see cref="speed"/>.</summary>
    public Vector3 eulers { get; init; }

    public float speed { get; init; } = 10;
    public Space space { get; init; }

    protected override void OnFrame()
    {
        var turn = Rotations.FromEuler(eulers * (speed * Time.Delta));
        Object.Rotation = space == Space.Self ? Object.Rotation * turn : turn * Object.Rotation;
    }
}
