public sealed partial class BallHolderController
{
    const float RescueDelay = 0.3f;
    const float RescueSeconds = 2;
    const float RescueHeight = 4;
    const float InvincibleAfterRescue = 3;

    Tween? rescueTravel;
    Tween? rescueLift;

    /// <summary>Where the participant last was in the world, for one that a blow or a run throws out of it.</summary>
    Vector3 lastFinitePosition;

    /// <summary>The participant is being carried back to the ice.</summary>
    public bool isRescued { get; private set; }

    /// <summary>The knock-off: a rescue while a life saver is left, or else the end.</summary>
    public void Fall()
    {
        input.IsLocked = false;

        // No opponent is out before half time.
        if (!IsPlayer && SettingManager.Instance.enableHalftimeNew && InGameUI.Instance.IsHalfTimeBefore)
        {
            LifeCount++;
        }

        if (LifeCount > 0)
        {
            Rescue();
        }
        else
        {
            Die();
        }
    }

    void EnterDeathArea()
    {
        // A participant borrowed by a matching card stands among the screens, high above the sea.
        if (isDead || StateManager.Current == StateManager.Matching)
        {
            return;
        }

        // One thrown out of the world falls in where it was last seen, so that whatever follows it has a place to be.
        if (!Object.Position.IsFinite())
        {
            Object.Position = lastFinitePosition;
            Body.Velocity = Vector3.Zero;
        }

        if (IsOfferedRevive())
        {
            // The player hangs here until the prompt is answered.
            InGameUI.Instance.ShowReviveUI();
            input.IsLocked = true;
            input.Reset();
            Body.IsKinematic = true;
        }
        else
        {
            Fall();
        }
    }

    bool IsOfferedRevive() =>
        IsPlayer && LifeCount == 0 && StateManager.Current == StateManager.Game && SettingManager.Instance.enableReviveAdReward
        && InGameUI.Instance.CanUseRevive && AdController.Instance.IsRewardBasedVideoLoaded();

    void Die()
    {
        Body.IsKinematic = false;
        CreditLastHitter();
        blowPlayerForBlowingDistance = null;
        isDead = true;
        OnDead?.Invoke();
        PlayIfPlayerIsInvolved(SoundManager.Fall_Sea, lastBlowPlayer);
    }

    void Rescue()
    {
        OnRevive?.Invoke();
        HitSnowballToSnowball();
        isRescued = true;
        LifeCount--;
        Body.IsKinematic = true;

        var spot = FieldManager.Instance.GetSafeArea(Object.Position);
        rescueTravel = Tween.To(Object, () => Object.Position, MoveAbove, spot, RescueSeconds)
            .Eased(Ease.InOutQuint).Delayed(RescueDelay);
        rescueLift = Object.TweenY(RescueHeight, RescueSeconds).Delayed(RescueDelay).OnComplete(FinishRescue);
        RescueObject?.Rescue();
        CreditLastHitter();
    }

    void MoveAbove(Vector3 point) => Object.Position = point with { Y = Object.Position.Y };

    void FinishRescue()
    {
        Body.IsKinematic = false;
        isRescued = false;
        RescueObject?.Bye();
        InvincibleTime = InvincibleAfterRescue;
    }

    /// <summary>A match can end in mid-rescue; the carry must not go on into the title or the next countdown.</summary>
    void AbandonRescue()
    {
        if (isRescued)
        {
            rescueTravel?.Kill();
            rescueLift?.Kill();
            isRescued = false;
            RescueObject?.Bye();
        }
    }

    void CreditLastHitter() => lastBlowPlayer?.OnKillPlayer?.Invoke(killCount, this);
}
