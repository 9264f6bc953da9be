/*
 * Moves bodies through a world of colliders and reports what touched. Each collider goes into one
 * of three lists: scenery, bodies or triggers. The first two also get a solver body. In a step,
 * poses and velocities are copied from the game's side to the solver, the solver runs, and the
 * results are copied back and pushed clear of scenery. Contacts gather in one tracker from the
 * solver's narrow-phase filter and from the trigger pass, and are delivered last. Layer rules
 * decide whether a pair is ignored, only recorded, or blocked.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pelorix.Engine;

/// <summary>One world's colliders and the solver that moves its bodies.</summary>
internal sealed class Simulation : IBroadPhaseFilter, INarrowPhaseFilter, IDisposable
{
    // A body rests this deep in the floor, so that the contact is found again in every step.
    const float RestingDepth = 0.01f;

    readonly List<Collider> scenery = [];
    readonly List<Collider> bodies = [];
    readonly List<Collider> triggers = [];
    /// <summary>
    /// Holds both orders of each layer pair, so a lookup need not sort its key. A pair never set
    /// yields the default value of ContactRule.
    /// </summary>
    readonly Dictionary<(string, string), ContactRule> rules = [];
    readonly ContactTracker contacts = new();
    Jitter2.World? solver;
    long lastSerial;

    /// <summary>
    /// Not passed to the solver, which runs with zero gravity and takes each body's velocity from
    /// BeginStep.
    /// </summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>
    /// Built on first use, when the first solid collider needs a body. Code that may run before
    /// that, or after Dispose, reads the field instead, so as not to create a world by accident.
    /// </summary>
    Jitter2.World Solver => solver ??= new Jitter2.World
    {
        // The default mode orders contacts by memory address, which differs from process to process.
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        EnableAuxiliaryContactPoints = false,
        PersistentContactManifold = false,
        Gravity = JVector.Zero,
        BroadPhaseFilter = this,
        NarrowPhaseFilter = this,
    };

    public void SetRule(string layer, string otherLayer, ContactRule rule) =>
        rules[(layer, otherLayer)] = rules[(otherLayer, layer)] = rule;

    public void Add(Collider collider)
    {
        // Serials count up from 1 and a collider added again gets a new one; 0 marks one that is
        // out of play.
        collider.Serial = ++lastSerial;
        collider.Follow();
        ListOf(collider).Add(collider);
        if (collider.IsTrigger)
        {
            return;
        }

        if (collider.Shape is ConvexShape.Outside)
        {
            throw new InvalidOperationException("Only a trigger can reach without end.");
        }

        collider.Body?.Solid = collider;
        // A collider that was removed earlier still has its body here and reuses it.
        var solverBody = collider.SolverBody ??= CreateSolverBody(collider.Friction);
        solverBody.Position = collider.Origin;
        solverBody.AddShape(collider.Placed, MassInertiaUpdateMode.Preserve);
    }

    /// <summary>Takes a collider out of play. Its solver body is kept, so that pooled objects allocate nothing.</summary>
    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        ListOf(collider).Remove(collider);
        // Triggers leave here, as they never get a solver body.
        if (collider.SolverBody is not { } solverBody || solver is null)
        {
            return;
        }

        collider.Body?.Solid = null;
        solverBody.RemoveShape(collider.Placed, MassInertiaUpdateMode.Preserve);
        // The kept body has no shape now and must not drift; BeginStep sets the motion type again
        // once it is back in play.
        solverBody.MotionType = MotionType.Static;
    }

    /// <summary>
    /// Gives up the solver body for good. Call Remove first: a solid collider still listed would
    /// fail in the next Step on its null SolverBody.
    /// </summary>
    public void Release(Collider collider)
    {
        if (collider.SolverBody is not null)
        {
            solver?.Remove(collider.SolverBody);
        }

        collider.SolverBody = null;
    }

    public void Step(float step)
    {
        foreach (var collider in scenery)
        {
            WritePose(collider);
        }

        foreach (var collider in bodies)
        {
            BeginStep(collider, step);
        }

        // On a single thread the narrow-phase filter records contacts one at a time.
        solver?.Step(step, multiThread: false);
        foreach (var collider in bodies)
        {
            EndStep(collider);
        }

        // Runs once every body has its final position for this step, so triggers sense where
        // bodies ended up.
        SenseTriggers();
        contacts.Deliver();
    }

    /// <summary>
    /// Triggers are never hit. Poses are those last read by Follow, and length counts multiples of
    /// direction: (0, 0, 2) with length 3 spans 6 units.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float length, ReadOnlySpan<string> layers) =>
        Raycast(scenery, origin, direction, length, layers) || Raycast(bodies, origin, direction, length, layers);

    /// <summary>The solver only eases a body out of scenery, so a body that is displaced in every step would burrow in.</summary>
    public void PushOutOfScenery(Collider collider)
    {
        collider.Follow();
        foreach (var obstacle in scenery)
        {
            // A body resting on the floor is that shallow in it after every step, which the boxes show without a search.
            if (collider.BoundsOverlap(obstacle) <= 2 * RestingDepth || RuleFor(collider, obstacle) != ContactRule.Block)
            {
                continue;
            }

            // Works relative to the obstacle, so only the difference of the two origins is passed.
            var touches = NarrowPhase.MprEpa(
                obstacle.Placed, collider.Placed, JQuaternion.Identity, collider.Origin - obstacle.Origin,
                out _, out _, out var normal, out var depth);
            if (!touches || depth <= 2 * RestingDepth)
            {
                continue;
            }

            // Leaves the resting depth in place: at depth 0.05 the body moves 0.04 and stays 0.01
            // deep, under the 0.02 limit that would push it again. Later obstacles are tested from
            // the moved origin.
            collider.Origin += (Vector3)normal * (depth - RestingDepth);
            collider.Owner.Position = collider.Origin;
        }
    }

    public void Dispose()
    {
        solver?.Dispose();
        solver = null;
    }

    /// <summary>
    /// The casts hold because Add gives the solver nothing but PlacedShape. An ignored pair stops
    /// here and so is never recorded.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        RuleFor(((PlacedShape)proxyA).Collider, ((PlacedShape)proxyB).Collider) != ContactRule.Ignore;

    bool INarrowPhaseFilter.Filter(
        RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float depth)
    {
        var (a, b) = (((PlacedShape)shapeA).Collider, ((PlacedShape)shapeB).Collider);
        // Recorded before the rule is asked, so a pair that does not block is still reported while
        // the solver drops its contact.
        contacts.Record(a, b, normal);
        return RuleFor(a, b) == ContactRule.Block;
    }

    static bool Raycast(List<Collider> colliders, Vector3 origin, Vector3 direction, float length, ReadOnlySpan<string> layers)
    {
        var end = origin + direction * length;
        // Sorted per axis, so the box is valid for a ray in a negative direction: from z 0 to z -5
        // gives min -5 and max 0.
        var (min, max) = (Vector3.Min(origin, end), Vector3.Max(origin, end));
        foreach (var collider in colliders)
        {
            if (Vector3.LessThanOrEqualAll(min, collider.Origin + collider.Placed.Max) &&
                Vector3.LessThanOrEqualAll(collider.Origin + collider.Placed.Min, max) &&
                layers.Contains(collider.Owner.Layer) &&
                collider.Placed.LocalRayCast(origin - collider.Origin, direction, out _, out var distance) &&
                distance <= length)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// IsTrigger is asked first, so a trigger on a body is not in bodies. Add and Remove both rely
    /// on this, so neither property may change while the collider is in play.
    /// </summary>
    List<Collider> ListOf(Collider collider) => collider.IsTrigger ? triggers : collider.Body is null ? scenery : bodies;

    ContactRule RuleFor(Collider a, Collider b) => rules.GetValueOrDefault((a.Owner.Layer, b.Owner.Layer));

    RigidBody CreateSolverBody(float friction)
    {
        var solverBody = Solver.CreateRigidBody();
        solverBody.MotionType = MotionType.Static;
        // Bodies are moved but never turned by the solver.
        solverBody.AllowedMotion = MotionAxes.Linear;
        solverBody.Damping = (0, 0);
        solverBody.Friction = friction;
        return solverBody;
    }

    void WritePose(Collider collider)
    {
        var solverBody = collider.SolverBody!;
        var reshaped = collider.Follow();
        // Setting the position also refreshes the shape's place in the tree, so a change of shape
        // needs its own update only when the body has not moved.
        if ((Vector3)solverBody.Position != collider.Origin)
        {
            solverBody.Position = collider.Origin;
        }
        else if (reshaped)
        {
            Solver.DynamicTree.Update(collider.Placed);
        }
    }

    void BeginStep(Collider collider, float step)
    {
        var (body, solverBody) = (collider.Body!, collider.SolverBody!);
        var motionType = body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solverBody.MotionType != motionType)
        {
            solverBody.MotionType = motionType;
        }

        WritePose(collider);
        // Comes before the velocity is read, so that what it changes there counts in this step.
        body.BeginStep(step);
        // A kinematic body is moved by WritePose alone; a velocity would make the solver move it
        // as well.
        solverBody.Velocity = body.IsKinematic ? Vector3.Zero : body.Velocity;

        // A remembered contact would go on carrying a resting body after the floor has shrunk from under it.
        solverBody.ClearContactCache();
    }

    void EndStep(Collider collider)
    {
        var (body, solverBody) = (collider.Body!, collider.SolverBody!);
        if (!body.IsKinematic)
        {
            // Takes back what the solver made of the velocity after collisions. Kinematic bodies
            // keep their own pose and velocity.
            body.Velocity = solverBody.Velocity;
            body.Object.Position = collider.Origin = solverBody.Position;
            PushOutOfScenery(collider);
        }

        body.EndStep();
    }

    void SenseTriggers()
    {
        foreach (var trigger in triggers)
        {
            trigger.Follow();
            foreach (var collider in bodies)
            {
                // A trigger does not sense the body it belongs to; one without a body senses them
                // all.
                if (collider.Body != trigger.Body && trigger.Overlaps(collider))
                {
                    contacts.Record(trigger, collider);
                }
            }
        }
    }
}
