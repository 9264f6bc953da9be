/// <summary>Switches the main camera between the title scene and the match, and decides whom it follows.</summary>
public sealed class CameraState : Component
{
    CameraSetting? inForce;

    public required BallHolderController Player { get; init; }
    public required Camera camera { get; init; }
    public required CameraRig cameraRig { get; init; }
    public required CameraSetting InTitleSetting { get; init; }

    /// <summary>Its position is in effect the camera's offset from the player.</summary>
    public required CameraSetting InGameSetting { get; init; }

    /// <summary>After a lost match the camera follows whoever knocked the player off.</summary>
    public static bool isKillCamMode => SettingManager.Instance.enableKillCameraResult && ScoreManager.Instance.playerOrder > 1;

    public void ChangeTitleState()
    {
        cameraRig.Enabled = false;
        if (inForce != InTitleSetting)
        {
            ChangeState(InTitleSetting);
        }
    }

    public void ChangeGameState()
    {
        if (inForce != InGameSetting)
        {
            ChangeState(InGameSetting);
            cameraRig.ShiftToTargetPos();
        }
    }

    public void ChangeState(CameraSetting setting)
    {
        inForce = setting;

        // A menu's camera move may still be under way.
        camera.Object.KillTweens();
        camera.Object.Position = setting.position;
        camera.Object.Rotation = Rotations.FromEuler(setting.rotation);
        camera.FieldOfView = setting.FieldOfView;
    }

    protected override void OnCreate() => ChangeTitleState();

    protected override void OnStart()
    {
        StateManager.Title.OnStart.Subscribe(_ => ChangeTitleState()).AddTo(this);
        StateManager.CountDown.OnStart.Subscribe(_ => FollowPlayer()).AddTo(this);
        StateManager.Success.OnStart.Merge(StateManager.LosePlayer.OnStart).Subscribe(_ => cameraRig.Enabled = false).AddTo(this);
        StateManager.Result.OnStart.Subscribe(_ => FollowHitter()).AddTo(this);
    }

    void FollowPlayer()
    {
        cameraRig.ChangeTarget(Player.Object);
        ChangeGameState();
        cameraRig.Enabled = true;
    }

    void FollowHitter()
    {
        if (isKillCamMode && Player.lastBlowPlayer is { isDead: false } hitter)
        {
            cameraRig.ChangeTarget(hitter.Object);
            cameraRig.Enabled = true;
            hitter.OnDead += () => cameraRig.Enabled = false;
        }
    }

    /// <param name="rotation">Euler angles in degrees.</param>
    /// <param name="FieldOfView">Vertical, in degrees.</param>
    public sealed record CameraSetting(Vector3 position, Vector3 rotation, float FieldOfView);
}
