/// <summary>The player's stick. It adds up the finger's movement wherever it touches, and lets go when it lifts.</summary>
public sealed class SwipeController : ISnowBallInput
{
    Vector2 prevPos;

    /// <summary>Stick deflection per screen unit dragged.</summary>
    public float sensitivity { get; init; } = 0.01f;

    protected override void OnFrame()
    {
        // The finger is followed even while locked, so that the stick does not jump when the lock ends.
        var currentPos = Input.PointerPosition;
        var drag = Input.PointerHeld && !Input.PointerPressed ? currentPos - prevPos : Vector2.Zero;
        prevPos = currentPos;
        if (IsLocked)
        {
            return;
        }

        if (Input.PointerReleased)
        {
            Reset();
        }

        Direction += new Vector3(drag.X, 0, drag.Y) * sensitivity;
    }
}
