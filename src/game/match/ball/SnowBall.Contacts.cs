public partial class SnowBall
{
    const float BlowForce = 750;
    const float BlowLift = 0.7f;

    // A ball survives another that is smaller by more than this margin, or with bouncing on, by more than this ratio.
    const float WinningMargin = 0.2f;
    const float WinningRatio = 1.5f;

    const float BounceForce = 400;
    const float BounceLift = 1.3f;

    /// <summary>Blows a participant away, at the cost of the ball.</summary>
    public void OnHitPlayer(float size, BallHolderController? victim)
    {
        if (victim is not null && owner is { } hitter)
        {
            if (victim == hitter)
            {
                return;
            }

            victim.OnHitBySnowBall(BlowDirection(victim) * (BlowForce * (size + 1)), Size, hitter);
            hitter.HitSnowballToEnemy(victim, size);
        }

        Crash(playSound: true);
    }

    /// <summary>Each of the two balls decides its own fate.</summary>
    public virtual void OnHitSnowBall(SnowBall other, Collision contact)
    {
        if (!SettingManager.Instance.enableSnowballBounce)
        {
            if (Size - other.Size <= WinningMargin)
            {
                AttackedDirectlyBySnowball();
            }
        }
        else if (other.Size > Size * WinningRatio)
        {
            AttackedDirectlyBySnowball();
        }
        else if (Size <= other.Size * WinningRatio)
        {
            Bound(contact);
        }
    }

    /// <summary>The ball has lost against another.</summary>
    public void AttackedDirectlyBySnowball() => Crash(playSound: true);

    /// <summary>Bounces off another ball, and out of its holder's hands.</summary>
    public void Bound(Collision contact)
    {
        // Balls that touch by growing alone have no approach; without a heading the ball would hop on the spot for ever.
        var approach = (-contact.RelativeVelocity).Flat().Normalized();
        if (approach == Vector3.Zero)
        {
            approach = (-contact.Normal).Flat().Normalized();
        }

        rigid.Accelerate(approach with { Y = BounceLift } * BounceForce);
        var heading = AccelDirection.Length() < 0.1f ? approach with { Y = BounceLift } : AccelDirection;
        Shoot(Vector3.Reflect(heading, contact.Normal));
        owner?.OnDestroyOwnsBall(this);
        ShowCrashEffect(towardCamera: Size);
    }

    /// <summary>How much of a blow's sideways force reaches the player in an easy first match.</summary>
    static float FirstMatchEasing(BallHolderController player)
    {
        var rank = ScoreManager.Instance.Rank;
        return player.isFallGround ? 0 : rank <= 10 ? 0.2f : MathF.Min(1, 0.05f * (rank - 10));
    }

    Vector3 BlowDirection(BallHolderController victim)
    {
        var away = (victim.Object.Position - (Object.Position + 0.5f * Object.Forward)).Normalized();
        var lift = BlowLift * (MathF.Abs(away.X) + MathF.Abs(away.Z));
        var easing = victim.IsPlayer && IsEasyFirstMatch ? FirstMatchEasing(victim) : 1;
        return new Vector3(away.X * easing, lift, away.Z * easing);
    }

    void OnCollision(Collision collision)
    {
        var other = collision.Other.Owner;
        if (other.Tag == Tags.SnowBall)
        {
            OnHitSnowBall(other.Require<SnowBall>(), collision);
        }
        else if (other.Tag == Tags.Player)
        {
            OnHitPlayer(Size, other.Get<BallHolderController>());
        }
    }

    void OnTriggerEntered(Collider trigger)
    {
        if (trigger.Object.Tag == Tags.DeadArea)
        {
            OnExitField();
        }
    }
}
