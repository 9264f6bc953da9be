namespace Pelorix.Playtest;

/// <summary>Works the drag stick through pointer events, as a player's thumb does.</summary>
static class Thumb
{
    // The drag, in screen units, that takes the stick from rest to its rim.
    const float FullDrag = 100;

    static readonly Vector2 rest = new(450, 420);

    /// <summary>Presses if need be, and drags until the stick has the given value.</summary>
    public static void Steer(Vector3 stick)
    {
        if (Input.PointerHeld)
        {
            Input.Queue.Move(Input.PointerPosition + (stick - GameDriver.Player.input.Direction).Plan() * FullDrag);
        }
        else if (HitTest.TopmostAt(rest) is null)
        {
            Input.Queue.Press(rest);
        }
    }

    /// <summary>Lets go of the stick, which shoots.</summary>
    public static void Lift() => Input.Queue.Release(Input.PointerPosition);
}
