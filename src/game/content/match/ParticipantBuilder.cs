/// <summary>Builds the player's participant and the opponents. A skin's model is put on later.</summary>
static class ParticipantBuilder
{
    public const float Radius = 0.5f;

    const float Height = 1.6f;
    const float BallDistance = 0.6f;

    /// <summary>
    /// The centre is raised by half of Height, to y = 0.8, so the host's origin lies at the feet
    /// and not at the waist.
    /// </summary>
    static readonly ConvexShape hullShape = ConvexShape.Capsule(Radius, Height, Vector3.UnitY * (Height / 2));

    // Low, at the feet: one as tall as the body would turn heads into trampolines.
    static readonly ConvexShape bumperShape = ConvexShape.Cylinder(radius: 0.55f, height: 0.5f, Vector3.UnitY * 0.25f);

    public static BallHolderController Player(MatchTuning tuning, RescueArm arm, SceneObject host)
    {
        // One stick serves twice: as the participant's input and as the arrow's, so both follow
        // the same swipe.
        var stick = new SwipeController();
        var player = Participant(host, tuning, stick, tuning.PlayerRotateSensitivity, arm);
        host.With(new PlayerStateController(), new ShootController());
        // This comes after Participant, because the arrow is hung on the object of the controller
        // that it returns.
        StickArrow.AddTo(player, stick);
        return player;
    }

    public static BallHolderController Opponent(MatchTuning tuning) =>
        Participant(Host("Opponent"), tuning, new AIInputWrapper(), tuning.OpponentRotateSensitivity, arm: null);

    public static SceneObject Host(string name) =>
        new(name) { Tag = Tags.Player, Layer = Layers.Participant, Interpolated = true };

    static BallHolderController Participant(
        SceneObject host, MatchTuning tuning, ISnowBallInput input, float rotateSensitivity, RescueArm? arm)
    {
        var body = new Body { Drag = tuning.ParticipantDrag };
        var hull = new Collider(hullShape);
        var anchor = new SceneObject("BallAnchor") { LocalPosition = new Vector3(0, BallAnchor.Height, BallDistance) };
        // The body, hull and anchor created above are attached here and then handed to the
        // controller below by reference. Both places must keep using the same instances, or the
        // controller would steer parts that are not on the host.
        host.With(body, hull, new Collider(bumperShape) { IsTrigger = true }, input, anchor.With(new BallAnchor()));
        var participant = host.Add(new BallHolderController
        {
            Body = body,
            Hull = hull,
            snowBallHoldPos = anchor,
            input = input,
            RescueObject = arm,
            MoveSensitivity = tuning.MoveSensitivity,
            RotateSensitivity = rotateSensitivity,
        });
        // Dress reads IsPlayer from the controller, so the controller has to be complete and on
        // the host first.
        ParticipantLook.Dress(host, participant.IsPlayer);
        return participant;
    }
}
