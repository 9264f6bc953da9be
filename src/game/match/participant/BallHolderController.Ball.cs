public sealed partial class BallHolderController
{
    /// <summary>The smallest ball that can be shot, and the size of the one that a match starts with.</summary>
    public const float ShootableSize = 0.6f;

    const float NextBallDelay = 0.5f;
    const float HeldGrowth = 0.2f;
    const float RollingGrowth = 0.3f;

    /// <summary>Every ball that is on its way; several may be, and the first to arrive is kept.</summary>
    readonly List<Routine> snowballMakingReserve = [];

    public SnowBall? heldBall { get; private set; }

    /// <summary>Cleared while a special item takes the place of the ball.</summary>
    public bool CanMakeBall { get; set; } = true;

    public void SetSnowBall() => MakeSnowBall(ShootableSize, NextBallDelay);

    /// <summary>Hands the participant a ball after the delay, as soon as it stands, unless it has one by then.</summary>
    public void MakeSnowBall(float size, float delay)
    {
        if (IsRunning && (CanMakeBall || !SettingManager.Instance.enableSpecialItem))
        {
            snowballMakingReserve.RemoveAll(static routine => !routine.IsRunning);
            snowballMakingReserve.Add(StartRoutine(_MakeSnowBall(size, delay)));
        }
    }

    /// <summary>A ball reports that it has crashed or bounced away.</summary>
    public void OnDestroyOwnsBall(SnowBall ball)
    {
        if (ball == heldBall)
        {
            heldBall = null;
            MakeSnowBall(0, NextBallDelay);
        }
    }

    /// <summary>Shoots the held ball if it is large enough, and starts on the next.</summary>
    public void Shoot()
    {
        if (heldBall is { Size: >= ShootableSize })
        {
            ShootSnowBall();
            MakeSnowBall(0, NextBallDelay);
        }
    }

    /// <summary>Releases the held ball straight ahead, whatever its size.</summary>
    public void ShootSnowBall()
    {
        if (heldBall is null || StateManager.Current == StateManager.CountDown)
        {
            return;
        }

        heldBall.SizeUpRatio = RollingGrowth;
        heldBall.Shoot(Object.Forward.Normalized());
        heldBall = null;
    }

    public void HitSnowballToEnemy(BallHolderController victim, float ballSize) =>
        OnHitSnowballToPlayer?.Invoke(victim, ballSize);

    public void HitSnowballToSnowball() => OnHitSnowballToSnowball?.Invoke();

    IEnumerator<Wait> _MakeSnowBall(float size, float delay)
    {
        yield return Wait.Seconds(delay);
        while (!isStanding)
        {
            yield return Wait.NextFrame;
        }

        var state = StateManager.Current;
        var isInMenus = state == StateManager.Title || state == StateManager.SkinUI || state == StateManager.SettingUI;
        if (heldBall is not null || isInMenus)
        {
            yield break;
        }

        heldBall = PoolManager.Instance.snowballPool.Rent();
        heldBall.Init(this, snowBallHoldPos, size);
        heldBall.SizeUpRatio = HeldGrowth;
    }

    /// <summary>Gives up the held ball and all that are on their way, so that none of them turns up in the next match.</summary>
    void DiscardBall()
    {
        // The title may have collected the ball already.
        if (heldBall?.owner == this)
        {
            heldBall.ReturnToPool();
        }

        heldBall = null;
        snowballMakingReserve.ForEach(static routine => routine.Stop());
        snowballMakingReserve.Clear();
    }
}
