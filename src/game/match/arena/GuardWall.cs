/// <summary>
/// The round wall that keeps a beginner on the ice: only a hard blow clears it. It stands on its arena and shrinks with it,
/// and comes down once the arena has shrunk as far as it goes.
/// A solid wall would be tunnelled through at a blow's speed, so this one holds bodies back by their distance from the middle.
/// </summary>
public sealed class GuardWall : Component
{
    // Whoever is this far below the ice has already got past the wall.
    const float LowestFeet = -0.5f;

    /// <summary>A trigger that covers the arena and its surroundings.</summary>
    public required Collider Surroundings { get; init; }

    /// <summary>At the arena's full size.</summary>
    public required float Radius { get; init; }

    public required float Height { get; init; }

    /// <summary>How far a participant of scale 1 keeps from the wall.</summary>
    public required float Clearance { get; init; }

    protected override void OnCreate() => Surroundings.TriggerStayed += Confine;

    void Confine(Collider collider)
    {
        var radius = Radius * Object.WorldScale.X;
        if (collider.Owner.Get<BallHolderController>() is { } participant)
        {
            HoldBack(participant, radius);
        }
        else if (collider.Owner.Get<SnowBall>() is { HolderAnchor: null } ball && HasReachedWall(ball, radius))
        {
            // A ball that was merely stopped would grow on the spot for ever.
            ball.OnExitField();
        }
    }

    bool HasReachedWall(SnowBall ball, float radius)
    {
        var (centre, ballRadius) = (ball.Centre, ball.Size / 2);
        var rollsOutward = Vector3.Dot(centre.Flat(), ball.AccelDirection) > 0;
        return rollsOutward && centre.Y - ballRadius < Height && centre.Flat().Length() + ballRadius > radius;
    }

    void HoldBack(BallHolderController participant, float radius)
    {
        var (position, body) = (participant.Object.Position, participant.Body);
        var distance = position.Flat().Length();
        var limit = MathF.Max(radius / 2, radius - Clearance * participant.Scale);
        if (distance <= limit || position.Y < LowestFeet || position.Y > Height || body.IsKinematic)
        {
            return;
        }

        var outward = position.Flat() / distance;
        var outwardSpeed = MathF.Max(0, Vector3.Dot(body.Velocity, outward));
        var hasClearedWall = distance - outwardSpeed * Time.Step > radius;
        if (!hasClearedWall)
        {
            participant.Object.Position -= outward * (distance - limit);
            body.Velocity -= outward * outwardSpeed;
        }
    }
}
