using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>
/// A volume that follows its object's position, rotation and scale. It belongs to the nearest <see cref="Engine.Body"/> on
/// its object or above; without one it is scenery, which may be moved and scaled but is never pushed.
/// A trigger blocks nothing and senses the solid colliders of other bodies. Both sides of a contact get its event.
/// </summary>
public sealed class Collider : Component
{
    public Collider(ConvexShape shape)
    {
        Shape = shape;
        Placed = new PlacedShape(this);
    }

    /// <summary>Two solid colliders have begun to touch.</summary>
    public event Action<Collision>? CollisionEntered;

    /// <summary>Raised in every physics step in which two solid colliders touch, the first included.</summary>
    public event Action<Collision>? CollisionStayed;

    /// <summary>A trigger and a solid collider have begun to overlap; the argument is the other one.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised in every physics step of such an overlap, the first included.</summary>
    public event Action<Collider>? TriggerStayed;

    public ConvexShape Shape { get; }

    public bool IsTrigger { get; init; }

    /// <summary>A contact uses the greater friction of its two sides.</summary>
    public float Friction { get; init; }

    public Body? Body { get; private set; }

    /// <summary>The object whose tag, layer and components stand for this collider: its body's, or else its own.</summary>
    public SceneObject Owner => Body?.Object ?? Object;

    internal PlacedShape Placed { get; }

    internal RigidBody? SolverBody { get; set; }

    internal Vector3 Origin { get; set; }

    /// <summary>Counts up as colliders are switched on, and is 0 while off. Contacts are delivered in this order.</summary>
    internal long Serial { get; set; }

    protected override void OnEnable()
    {
        Body = Object.GetInParents<Body>();
        Physics.Simulation.Add(this);
    }

    protected override void OnDisable() => Physics.Simulation.Remove(this);

    protected override void OnDestroy() => Physics.Simulation.Release(this);

    /// <summary>Reads the object's pose, and tells whether the shape's size or attitude has changed.</summary>
    internal bool Follow()
    {
        var placement = Object.WorldMatrix;
        Origin = Owner.Position;
        placement.Translation -= Origin;
        return Placed.Place(placement);
    }

    internal bool BoundsMeet(Collider other) =>
        Vector3.LessThanOrEqualAll(Origin + Placed.Min, other.Origin + other.Placed.Max) &&
        Vector3.LessThanOrEqualAll(other.Origin + other.Placed.Min, Origin + Placed.Max);

    /// <summary>
    /// How far the two boxes overlap along the axis on which they overlap least, negative when they are apart. Neither shape
    /// can be deeper in the other than that.
    /// </summary>
    internal float BoundsOverlap(Collider other)
    {
        var overlap = Vector3.Min(Origin + Placed.Max, other.Origin + other.Placed.Max)
            - Vector3.Max(Origin + Placed.Min, other.Origin + other.Placed.Min);
        return MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z));
    }

    internal bool Overlaps(Collider other) => Shape is ConvexShape.Outside outside
        ? outside.Holds(other.Origin - Origin, other.Placed.Min.Y)
        : BoundsMeet(other) && NarrowPhase.Overlap(Placed, other.Placed, JQuaternion.Identity, other.Origin - Origin);

    internal void RaiseCollision(Collision collision) => Raise(CollisionEntered, collision);

    internal void RaiseCollisionStayed(Collision collision) => Raise(CollisionStayed, collision);

    internal void RaiseTriggerEntered(Collider other) => Raise(TriggerEntered, other);

    internal void RaiseTriggerStayed(Collider other) => Raise(TriggerStayed, other);

    static void Raise<T>(Action<T>? handlers, T argument)
    {
        try
        {
            handlers?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}

/// <param name="Normal">Points from the other collider toward this one.</param>
/// <param name="RelativeVelocity">The other's velocity less this one's, direct moves included.</param>
public readonly record struct Collision(Collider Other, Vector3 Normal, Vector3 RelativeVelocity);
