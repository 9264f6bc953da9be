namespace Pelorix.Engine;

/// <summary>
/// Lets physics move its object. A body has unit mass, never rotates by itself, and needs one solid <see cref="Collider"/>
/// on its object or below. The object's pose is the truth: setting it between steps simply moves the body.
/// </summary>
public sealed class Body : Component
{
    Vector3 settledPosition;

    /// <summary>Units per second.</summary>
    public Vector3 Velocity { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; init; }

    /// <summary>A kinematic body is at rest and ignores forces, but still blocks others and enters triggers.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Velocity = Vector3.Zero;
            }
        }
    }

    /// <summary>The velocity going into the current step, direct moves included.</summary>
    internal Vector3 Motion { get; private set; }

    internal Collider? Solid { get; set; }

    /// <summary>Accelerates the body for the length of one physics step.</summary>
    public void Accelerate(Vector3 acceleration)
    {
        if (!IsKinematic)
        {
            Velocity += acceleration * Time.Step;
        }
    }

    /// <summary>Displaces the body at once, without changing its velocity. It slides along any scenery in its way.</summary>
    public void Move(Vector3 displacement)
    {
        Object.Position += displacement;
        if (Solid is not null && !IsKinematic)
        {
            Physics.Simulation.PushOutOfScenery(Solid);
        }
    }

    protected override void OnEnable() => settledPosition = Object.Position;

    internal void BeginStep(float step)
    {
        Motion = Velocity + (Object.Position - settledPosition) / step;
        if (IsKinematic)
        {
            return;
        }

        if (UsesGravity)
        {
            Velocity -= Vector3.UnitY * (Physics.Gravity * step);
        }

        Velocity *= MathF.Max(0, 1 - Drag * step);
    }

    internal void EndStep() => settledPosition = Object.Position;
}
