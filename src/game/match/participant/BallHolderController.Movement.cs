public sealed partial class BallHolderController
{
    const float GroundProbeLift = 0.1f;
    const float GroundProbeLength = 0.2f;
    const float PaceWithoutBall = 2;
    const float PaceWithoutBallAmongItems = 1.4f;

    const float NiceLandingDistance = 15;
    const int NiceLandingPraise = 0;
    const int FewestLandingCoins = 11;
    const int MostLandingCoins = 15;
    const float LandingCoinOffset = 120;

    Vector3 BlowedPoint;
    float prevBlowedDistance;

    /// <summary>The hitter to whom the current flight is reported.</summary>
    BallHolderController? blowPlayerForBlowingDistance;

    /// <summary>Units per physics step at full stick, before the factors for ball, size and items.</summary>
    public float MoveSensitivity { get; init; } = 1;

    /// <summary>The share of a turn that is made in one physics step.</summary>
    public float RotateSensitivity { get; init; } = 1;

    public float MoveSensitivityWhenPlayerLose { get; set; }
    public float MoveSensitivityWhenPlayerWin { get; set; }

    /// <summary>Raised by speed items.</summary>
    public float BoostMoveSpeed { get; set; } = 1;

    /// <summary>There was ice underfoot at the last physics step.</summary>
    public bool isStanding { get; private set; } = true;

    /// <summary>One physics step. Whoever owns the participant decides in which states it runs.</summary>
    public void _FixedUpdate()
    {
        if (InvincibleTime > 0)
        {
            InvincibleTime -= Time.Step;
        }

        if (!input.IsLocked)
        {
            UpdateStatus();
            UpdatePosition();
        }
    }

    /// <summary>The ground check, the report of a flight, and the landing.</summary>
    public void UpdateStatus()
    {
        var grounded = Physics.Raycast(
            Object.Position + Vector3.UnitY * GroundProbeLift, -Vector3.UnitY, GroundProbeLength, Layers.AnyIce);
        if (!isStanding)
        {
            ReportFlight();
            if (grounded)
            {
                Land();
            }
        }

        isStanding = grounded;
    }

    public void UpdatePosition()
    {
        // The stick is squared sideways only, which makes steering finer than throttle.
        var stick = input.Direction;
        var wanted = new Vector3(stick.X * MathF.Abs(stick.X), stick.Y * MathF.Abs(stick.Y), stick.Z);
        if (isRescued || wanted == Vector3.Zero)
        {
            return;
        }

        var heading = Vectors.Slerp(Object.Forward, wanted, RotateSensitivity);
        Object.Rotation = Rotations.LookAlong(heading);

        var before = Object.Position;
        var sizeFactor = 1 + 0.2f * (Scale - 1);
        Body.Move(heading * (BoostMoveSpeed * Pace() * Sensitivity() * sizeFactor));

        // A run that leaves the world rolls no snow: the ball would grow past the largest number.
        var moved = Object.Position - before;
        if (moved.Length() is var distance && float.IsFinite(distance))
        {
            heldBall?.UpdateSize(distance * (1 + 0.5f * (Scale - 1)));
            OnRun?.Invoke(moved.Flat().Length());
        }
    }

    /// <summary>Empty-handed is fastest, and a growing ball slows its holder toward 1.</summary>
    float Pace()
    {
        var settings = SettingManager.Instance;
        if (heldBall is null)
        {
            return settings.enableSpecialItem ? PaceWithoutBallAmongItems : PaceWithoutBall;
        }

        var pace = 1 + 0.2f / (heldBall.Size + 0.2f);
        if (IsPlayer || !settings.enableLevelSetting)
        {
            return pace;
        }

        // Opponents go at half speed until the player has passed rank 10, and reach full speed at rank 30.
        return pace * Math.Clamp(0.5f + 0.025f * (ScoreManager.Instance.Rank - 10), 0.5f, 1);
    }

    float Sensitivity() => SettingManager.Instance.enableIndividualDifficulty
        ? Scalar.Lerp(MoveSensitivityWhenPlayerLose, MoveSensitivityWhenPlayerWin, ScoreManager.Instance.VictoryRate)
        : MoveSensitivity;

    void ReportFlight()
    {
        if (blowPlayerForBlowingDistance.IsAlive())
        {
            var distance = (Object.Position - BlowedPoint).Flat().Length();
            blowPlayerForBlowingDistance.OnBlowingOtherPlayer?.Invoke(distance, distance - prevBlowedDistance, this);
            prevBlowedDistance = distance;
        }
    }

    void Land()
    {
        OnLanding?.Invoke();
        if (heldBall is null)
        {
            MakeSnowBall(0, NextBallDelay);
        }

        if (IsPlayer && blowPlayerForBlowingDistance.IsAlive() && prevBlowedDistance > NiceLandingDistance)
        {
            RewardNiceLanding();
        }

        blowPlayerForBlowingDistance = null;
    }

    static void RewardNiceLanding()
    {
        if (!SettingManager.Instance.enableSpecialItem || SpecialItemManager.Instance.TotalItemUseCount < 1)
        {
            return;
        }

        // The coins are credited with the result.
        var coins = Chance.Game.Range(FewestLandingCoins, MostLandingCoins + 1);
        InGameUI.Instance.ShowPraise(NiceLandingPraise);
        InGameUI.Instance.ShowAddCoinMessage(coins, saveCoin: false, LandingCoinOffset);
        ScoreManager.Instance.NiceLandingCount++;
        ScoreManager.Instance.NiceLandingCoinCount += coins;
    }
}
