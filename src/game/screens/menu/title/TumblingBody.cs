/// <summary>Lets a rectangle fall and spin in the screen's plane. It meets nothing on its way.</summary>
public sealed class TumblingBody : Component
{
    const float Gravity = 760; // canvas units per second squared
    const float Mass = 0.0024f;
    const float Inertia = 1.4f;

    Vector2 velocity;
    float spin; // degrees per second

    public bool Simulated { get; set; }

    /// <summary>Pushes for the length of one physics step, at an offset from the centre.</summary>
    public void AddForce(Vector2 force, Vector2 offset = default)
    {
        if (Simulated)
        {
            velocity += force * Time.Step / Mass;
            spin += Vector2.Cross(offset, force) * Time.Step / Inertia * Scalar.RadiansToDegrees;
        }
    }

    public void Stop() => (Simulated, velocity, spin) = (false, default, 0);

    protected override void OnFrame()
    {
        if (Simulated)
        {
            velocity.Y -= Gravity * Time.Delta;
            Object.LocalPosition += new Vector3(velocity * Time.Delta, 0);
            Object.LocalEuler += Vector3.UnitZ * spin * Time.Delta;
        }
    }
}
