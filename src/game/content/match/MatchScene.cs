/// <summary>Builds everything that a match is played with: rules, arenas, pools, the player and the camera.</summary>
static class MatchScene
{
    public static SceneObject Build()
    {
        var tuning = MatchTuning.Load();
        Physics.Gravity = tuning.Gravity;
        Layers.SetContactRules();

        // The bare host comes first because the arm's constraint needs it as its source, while the
        // player built on that host needs the finished arm.
        var playerObject = ParticipantBuilder.Host(BallHolderController.PlayerObjectName);
        var arm = RescueArmFor(playerObject);
        var player = ParticipantBuilder.Player(tuning, arm, playerObject);

        // Participants join the rules' object after exactly three fixtures; the catch-up rule counts on that.
        var rules = new SceneObject("GameRule").With(
            new GameRuleController
            {
                defaultEnemyNum = tuning.Opponents,
                Player = player,
                EnemyTemplate = () => ParticipantBuilder.Opponent(tuning),
            },
            ArenaBuilder.Arenas(tuning),
            ArenaBuilder.DeathArea(tuning),
            PoolBuilder.Pools(),
            playerObject);

        // The arm's root stands beside the rules instead of under the player, and is reached
        // through the constraint because RescueArmFor returns only the component on the claw.
        return new SceneObject("Match").With(rules, arm.playerConstraint.Object, MainCamera(tuning.Camera, player));
    }

    static SceneObject MainCamera(CameraTuning tuning, BallHolderController player)
    {
        var camera = new Camera();
        // The rig starts disabled, and CameraState receives it together with the title and match
        // settings.
        var rig = new CameraRig { Target = player.Object, ratioBySize = tuning.RatioBySize, Enabled = false };
        var pitch = new Vector3(tuning.Pitch, 0, 0);
        // A unit vector against the view direction: (0, 0, -1) at pitch 0, tilted along with the
        // camera otherwise. Scaled by the rig's offset for the tuned distance, it gives the match
        // position relative to the target.
        var back = Vector3.Transform(-Vector3.UnitZ, Rotations.FromEuler(pitch));
        return new SceneObject("MainCamera").With(camera, rig, Flare(), new CameraState
        {
            Player = player,
            camera = camera,
            cameraRig = rig,
            InTitleSetting = new(TitleScene.CameraPosition, TitleScene.CameraEuler, TitleScene.FieldOfView),
            InGameSetting = new(back * rig.OffsetFor(tuning.Distance), pitch, tuning.FieldOfView),
        });
    }

    /// <summary>The battery saver turns it off with its object.</summary>
    static SceneObject Flare() => new SceneObject(nameof(CrossFlare))
        .With(new CrossFlare { m_blurSize = 0.5f, m_layerMask = new HashSet<string> { Layers.Glint } });

    static RescueArm RescueArmFor(SceneObject player)
    {
        // Starts disabled, so building the arm does not yet make it follow the player.
        var follower = new PositionConstraint { Source = player, Enabled = false };
        var (left, right) = (Props.RescueJaw(-1), Props.RescueJaw(1));
        var claw = new SceneObject("Claw").With(Props.RescueWinch(), left, right);
        // The new object needs no variable: it stays reachable as the constraint's Object, which
        // Build uses to put the whole arm into the scene.
        new SceneObject("RescueArm").With(follower, claw);
        return claw.Add(new RescueArm { playerConstraint = follower, arm1 = right, arm2 = left });
    }
}
