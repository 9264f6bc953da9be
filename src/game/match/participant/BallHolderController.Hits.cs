public sealed partial class BallHolderController
{
    // A ball smaller than this share of the participant's scale is shrugged off.
    const float SmallestHarmfulBall = 0.4f;
    const float BlowEffectSeconds = 1.6f;
    const float BallDelayAfterHit = 1.5f;
    const float ScalePerStep = 0.5f;
    const float GrowSeconds = 0.3f;
    const float LiftAfterGrowing = 0.01f;

    // The first children of the participants' parent are fixtures of the match.
    const int FirstParticipantIndex = 3;
    const int CatchUpLead = 2;

    public float BlowPowerRateWhenPlayerLose { get; set; }
    public float BlowPowerRateWhenPlayerWin { get; set; }

    /// <summary>The seconds for which ball hits are still ignored.</summary>
    public float InvincibleTime { get; private set; }

    public bool IsInvincible => InvincibleTime > 0;

    /// <summary>Who is credited with this participant's next fall; none once that one has been removed.</summary>
    public BallHolderController? lastBlowPlayer
    {
        get => field.IfAlive();
        set;
    }

    /// <summary>Where between its two blow factors a participant stands, from 0 (the player is losing) to 1.</summary>
    public static float GetBlowRate()
    {
        var victoryRate = ScoreManager.Instance.VictoryRate;
        if (!SettingManager.Instance.isEarlyGameEasy)
        {
            return victoryRate;
        }

        // A crowded arena is easy on the player, and the full rate applies among the last three.
        var remaining = GameRuleController.Instance.CurrentPlayerCount;
        return remaining > 7 ? 0 : victoryRate * Scalar.Lerp(1, 0, (remaining - 3) / 6f);
    }

    public void OnHitBySnowBall(Vector3 force, float ballSize, BallHolderController? hitter)
    {
        if (ballSize < SmallestHarmfulBall * Scale || IsInvincible)
        {
            return;
        }

        if (SettingManager.Instance.enableIndividualDifficulty)
        {
            force *= Scalar.Lerp(BlowPowerRateWhenPlayerLose, BlowPowerRateWhenPlayerWin, GetBlowRate());
        }

        Body.Accelerate(force);
        OnJumping?.Invoke(force);

        var effects = PoolManager.Instance.blowEffectPool;
        effects.Rent().Play(BlowEffectSeconds, effects, Object);
        PlayIfPlayerIsInvolved(SoundManager.Blow_Away, hitter);

        if (heldBall is { } ball)
        {
            // Let go first, or the crash would order the next ball with the usual, shorter delay.
            heldBall = null;
            ball.Crash(playSound: true);
            MakeSnowBall(0, BallDelayAfterHit);
        }

        lastBlowPlayer = blowPlayerForBlowingDistance = hitter;
        BlowedPoint = Object.Position;
        prevBlowedDistance = 0;
    }

    public void startInvincibleSpan(float seconds) => InvincibleTime = seconds;

    /// <summary>Grows by half a unit of scale per step.</summary>
    public void Grow(int steps, bool ignoreTimeScale = false)
    {
        var growth = Object.TweenScale(Scale + ScalePerStep * steps, GrowSeconds).Eased(Ease.OutBack)
            .OnComplete(() => Object.Position += Vector3.UnitY * LiftAfterGrowing);
        if (ignoreTimeScale)
        {
            growth.InRealTime();
        }
    }

    void CreditKnockOff(int victimKillCount, BallHolderController victim)
    {
        killCount++;
        if (IsPlayer && SettingManager.Instance.enableLevelSetting)
        {
            LetStragglersCatchUp();
        }

        Grow(victimKillCount + 1);
    }

    void LetStragglersCatchUp()
    {
        var siblings = Object.Parent?.Children ?? [];
        for (var i = FirstParticipantIndex; i < siblings.Count; i++)
        {
            if (siblings[i].Get<BallHolderController>() is { } other && other.killCount < killCount - CatchUpLead)
            {
                other.Grow(Math.Max(other.killCount, 1));
            }
        }
    }

    void PlayIfPlayerIsInvolved(SoundManager.Sound sound, BallHolderController? hitter)
    {
        if (IsPlayer || hitter is { IsPlayer: true })
        {
            sound.Play(1);
        }
    }
}
