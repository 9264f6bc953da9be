/*
 * Drives the player's participant by subscribing to game states: a name and rank at matching,
 * placement at countdown, physics steps during play, and a return to the resting pose when the way
 * back ends. The body is kinematic from awakening until the countdown, and again after that
 * return. Events raised by the participant become vibrations and knockout effects.
 */
using VibrationType = Zephrel.VibrationManager.VibrationType;

/// <summary>Ties the player's participant to the states of the game, and turns what happens to it into feedback.</summary>
public sealed class PlayerStateController : SingletonBehaviour<PlayerStateController>
{
    const float HeavyBlow = 3000;
    const float MediumBlow = 1500;
    const float KnockoutEffectSeconds = 4;

    Model? skinModel;

    public BallHolderController player => field ??= Object.Require<BallHolderController>();

    /// <summary>
    /// The old model is destroyed first, which unhooks it from the player's events and casts off
    /// its trails. The new one draws no trails until the next countdown.
    /// </summary>
    public void ChangeSkin(Model newModel)
    {
        skinModel?.Object.Destroy();
        skinModel = newModel;
        newModel.RegisterController(player);
    }

    public void SpawnKnockoutEffect(SceneObject enemy)
    {
        if (!SettingManager.Instance.enableKnockoutEffect)
        {
            return;
        }

        var pool = PoolManager.Instance.knockOutEffectPool;
        var effect = pool.Rent();
        // Position comes before LookAt, which turns the effect from where it stands toward the
        // player. It follows nothing and returns to the pool by itself.
        effect.Object.Position = enemy.Position;
        effect.Object.LookAt(Object.Position);
        effect.Play(KnockoutEffectSeconds, pool);
    }

    protected override void AwakeValidly()
    {
        player.Body.IsKinematic = true;
        StateManager.Matching.OnStart.Subscribe(_ => Introduce()).AddTo(this);
        StateManager.CountDown.OnStart.Subscribe(_ => Spawn()).AddTo(this);
        StateManager.Game.OnFixedUpdate.Subscribe(_ => player._FixedUpdate()).AddTo(this);
        StateManager.Back.OnEnd.Subscribe(_ => Rest()).AddTo(this);

        player.OnJumping += force => Vibrate(VibrationFor(force));
        player.OnHitSnowballToPlayer += (_, _) => Vibrate(VibrationType.ImpactHeavy);
        player.OnHitSnowballToSnowball += () => Vibrate(VibrationType.ImpactLight);
        player.OnDead += () => Vibrate(VibrationType.NotificationFailure);
        player.OnKillPlayer += (_, victim) => SpawnKnockoutEffect(victim.Object);
    }

    static void Vibrate(VibrationType type) => VibrationManager.Instance.Vibrate(type);

    /// <summary>
    /// Arms are tried from the top and the limits are exclusive: 3200 is heavy, exactly 3000
    /// medium, exactly 1500 light. The force arrives already scaled by difficulty.
    /// </summary>
    static VibrationType VibrationFor(Vector3 blow) => blow.Length() switch
    {
        > HeavyBlow => VibrationType.ImpactHeavy,
        > MediumBlow => VibrationType.ImpactMedium,
        _ => VibrationType.ImpactLight,
    };

    void Introduce()
    {
        player.Rank = ScoreManager.Instance.Rank;
        if (player.PlayerName.Length == 0)
        {
            // The upper bound is exclusive, so numbers run from 1 to 999. A name once set is kept.
            player.PlayerName = $"Player {Chance.Game.Range(1, 1000)}";
        }
    }

    void Spawn()
    {
        var rules = GameRuleController.Instance;
        var spawn = rules.SpawnPointForPlayer;
        // Catching up after a knock-off searches the children of the player's parent, so the
        // player must sit beside its opponents.
        Object.SetParent(rules.Object);
        player.Body.IsKinematic = false;
        // The negated spawn point is the direction to the origin, so the player starts facing the
        // centre, back at its default scale.
        player.initAttitude(spawn, Rotations.FromYaw((-spawn).Yaw()));
        player.SetSnowBall();

        // The player's own steering does not change with the victory rate.
        player.MoveSensitivityWhenPlayerLose = player.MoveSensitivityWhenPlayerWin = player.MoveSensitivity;
        // With individual difficulty on, a hit's force is multiplied by a blend from this rate to
        // the next as the blow rate goes from 0 to 1.
        player.BlowPowerRateWhenPlayerLose = SettingManager.Instance.playersBlowPowerRateWhenPlayerLose;
        player.BlowPowerRateWhenPlayerWin = SettingManager.Instance.playersBlowPowerRateWhenPlayerWin;
    }

    void Rest()
    {
        player.initAttitude();
        player.Body.IsKinematic = true;
    }
}
