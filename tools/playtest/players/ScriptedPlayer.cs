using static FieldManager;

namespace Pelorix.Playtest;

/// <summary>
/// Plays by pointer input: rolls up a ball, goes for the nearest opponent and shoots, picks up what lies within reach,
/// and keeps off the edge.
/// </summary>
public sealed class ScriptedPlayer(Skill skill, int seed)
{
    const float ShotRange = 9;
    const float PickupReach = 12;
    const float DodgeSeconds = 0.8f;
    const float DodgeMargin = 0.8f;
    const float EdgeBerth = 1.5f;
    const float SteeringSweep = 25;

    readonly RandomStream chance = new(seed);
    readonly Dictionary<BallHolderController, Vector3> lastSeenAt = [];
    float sinceDecision;
    Vector3 stick;

    static BallHolderController Self => GameDriver.Player;
    static Vector3 Here => Self.Object.Position.Flat();

    /// <summary>Call before every frame; it does nothing outside play.</summary>
    public void Play()
    {
        if (StateManager.Current != StateManager.Game || Self.input.IsLocked)
        {
            lastSeenAt.Clear();
            if (Input.PointerHeld)
            {
                Thumb.Lift();
            }

            return;
        }

        sinceDecision += Time.Delta;
        if (sinceDecision >= skill.ReactionSeconds && Input.PointerHeld && DecideToShoot())
        {
            Thumb.Lift();
        }
        else
        {
            Thumb.Steer(stick);
        }
    }

    /// <summary>Looks at the match and sets the stick, unless this is the moment to shoot.</summary>
    bool DecideToShoot()
    {
        var enemies = GameRuleController.Instance.ActiveEnemies;
        var target = enemies.Where(enemy => enemy.isStanding && !enemy.IsInvincible).MinBy(DistanceTo);
        var toTarget = target is null ? -Here : AimPoint(target) - Here;
        enemies.ForEach(enemy => lastSeenAt[enemy] = enemy.Object.Position);
        sinceDecision = 0;

        var error = Rotations.FromYaw(chance.Range(-skill.AimError, skill.AimError));
        var believed = Vector3.Transform(toTarget.Normalized(), error);
        var isArmed = target is not null && Self.heldBall?.Size >= skill.ShotSize * MathF.Sqrt(target.Scale);
        var isLinedUp = Vectors.Angle(Self.Object.Forward, believed) < skill.ShotCone;
        if (isArmed && isLinedUp && toTarget.Length() < ShotRange + Self.heldBall!.Size + Self.Scale)
        {
            return true;
        }

        var lookAhead = (2 + 9 * skill.ReactionSeconds) * (0.8f + 0.2f * Self.Scale);
        if (!Self.isStanding)
        {
            stick = StickFor((-Here).ClampLength(1));
        }
        else if (skill.Anticipates && Dodge() is { } escape)
        {
            stick = StickFor(OverIce(escape, lookAhead));
        }
        else if (ToNearestPickup() is { } toPickup)
        {
            stick = StickFor(OverIce(toPickup.Normalized(), MathF.Min(lookAhead, toPickup.Length())));
        }
        else
        {
            stick = StickFor(OverIce(isArmed ? believed : Roam(toTarget), lookAhead));
        }

        return false;
    }

    /// <summary>The way to the nearest item or coin that can be picked up from intact ice, if one is within reach.</summary>
    static Vector3? ToNearestPickup() => SpecialItemManager.Instance.Object.GetAllInChildren<Collider>()
        .Concat(BattleItemGenerator.Instance.Object.GetAllInChildren<Collider>())
        .Where(volume => volume is { IsTrigger: true, IsRunning: true } && HasIceAt(volume.Object.Position))
        .Select(volume => volume.Object.Position.Flat() - Here)
        .Where(way => way.Length() < PickupReach)
        .OrderBy(way => way.Length())
        .Cast<Vector3?>()
        .FirstOrDefault();

    Vector3 AimPoint(BallHolderController target)
    {
        var position = target.Object.Position;
        if (!skill.Anticipates || Self.heldBall is not { } ball || !lastSeenAt.TryGetValue(target, out var before))
        {
            return position.Flat();
        }

        var flightSeconds = MathF.Max(0, DistanceTo(target) - ball.Size) / ball.speed * Time.Step;
        return (position + (position - before) / sinceDecision * flightSeconds).Flat();
    }

    /// <summary>Rolls on in a wide curve to grow the ball, bending away from an opponent that would break it.</summary>
    static Vector3 Roam(Vector3 toNearest)
    {
        var wariness = Scalar.InverseLerp(7, 2, toNearest.Length() - Self.Scale);
        return (Self.Object.Forward - Here * 0.03f - toNearest.Normalized() * (1.5f * wariness)).Normalized();
    }

    /// <summary>The way out of the path of a ball that is about to hit, if there is one.</summary>
    static Vector3? Dodge()
    {
        foreach (var pooled in PoolManager.Instance.Object.Children)
        {
            if (!pooled.Active || pooled.Get<SnowBall>() is not { IsPlayer: false } ball)
            {
                continue;
            }

            var heading = ball.HolderAnchor is null ? ball.AccelDirection.Flat().Normalized() : ball.Object.Forward;
            var offset = Here - ball.Centre.Flat();
            var ahead = Vector3.Dot(offset, heading);
            var aside = offset - heading * ahead;
            var contact = (ball.Size + Self.Scale) / 2;
            var reach = ball.speed / Time.Step * DodgeSeconds * (ball.HolderAnchor is null ? 1 : 0.25f);
            if (ahead > 0 && ahead < contact + reach && aside.Length() < contact + DodgeMargin)
            {
                return aside.Length() > 0.05f ? aside.Normalized() : Vector3.Cross(heading, Vector3.UnitY);
            }
        }

        return null;
    }

    /// <summary>The direction nearest to the wish in which there is intact ice for the given distance.</summary>
    static Vector3 OverIce(Vector3 wish, float lookAhead)
    {
        var inward = MathF.CopySign(1, Vector3.Cross(wish, -Here).Y);
        for (var turn = 0f; turn < 180; turn += SteeringSweep)
        {
            var heading = Vector3.Transform(wish, Rotations.FromYaw(turn * inward));
            var (path, berth) = (heading * lookAhead, Vector3.Cross(heading, Vector3.UnitY) * EdgeBerth);
            if (HasIceAt(Here + path) && HasIceAt(Here + path / 2 + berth) && HasIceAt(Here + path / 2 - berth))
            {
                return heading;
            }
        }

        // Little ice is left, or none below: make for the middle, gently once it is near.
        return (-Here / lookAhead).ClampLength(1);
    }

    /// <summary>The game squares the stick's sideways part; an expert has learnt to push that much further.</summary>
    Vector3 StickFor(Vector3 heading)
    {
        if (!skill.Anticipates)
        {
            return heading;
        }

        var (side, forward) = (MathF.Abs(heading.X), heading.Z);
        var throttleAtRim = MathF.Min(1, 2 / (side + MathF.Sqrt(side * side + 4 * forward * forward)));
        return new Vector3(MathF.CopySign(MathF.Sqrt(side * throttleAtRim), heading.X), 0, forward * throttleAtRim);
    }

    static float DistanceTo(BallHolderController other) => Vector3.Distance(Here, other.Object.Position.Flat());
}
