/// <summary>The basic opponent: it wanders, keeps off the edges, and shoots when its ball has grown.</summary>
public class AIControllerRandomWalk(AIInputWrapper input, BallHolderController character)
{
    const int MostApproachers = 5;
    const float ApproachDistance = 10;

    // The reach of the floor probes: how far down, and how far ahead of and beside the opponent.
    const float ProbeHeight = 0.5f;
    const float ShortProbe = 1;
    const float LongProbe = 10;
    const float LookAhead = 5;
    const float SideLookAhead = 2;
    const float NearSide = 3;
    const float FarSide = 7;
    const float ShortestSearch = 4;

    // On the last scrap of ice an edge is ahead in every frame. Unless it decides regardless, the match may never end.
    const float LongestPostponement = 4;

    static readonly Quaternion leftTurn = Rotations.FromYaw(5);
    static readonly Quaternion rightTurn = Rotations.FromYaw(-5);
    static readonly Quaternion searchTurn = Rotations.FromYaw(50);

    float timer;
    float sinceDecision;

    /// <summary>How far ahead an opponent over the water looks for ice.</summary>
    float searchLength = 8;

    /// <summary>This opponent is counted among those heading for the player.</summary>
    bool playerNear;

    protected AIInputWrapper Input => input;
    protected BallHolderController Character => character;

    /// <summary>The seconds from one decision to the next.</summary>
    protected float UpdateIntervalTime { get; set; } = Chance.Game.Range(1f, 2.5f);

    protected Vector3 ToPlayer => GameRuleController.Instance.Player.Object.Position - character.Object.Position;

    public virtual void Update()
    {
        timer += Time.Delta;
        sinceDecision += Time.Delta;
        if (timer >= UpdateIntervalTime || sinceDecision >= LongestPostponement)
        {
            timer = MathF.Max(0, timer - UpdateIntervalTime);
            sinceDecision = 0;
            UpdateAiStatus();
            ThoughtShooting();
        }

        AvoidFalling();
    }

    /// <summary>Decides on a direction, and on when to decide again.</summary>
    public virtual void UpdateAiStatus()
    {
        var chance = Chance.Game;
        UpdateIntervalTime = chance.Range(0.7f, 2.5f);
        if (SettingManager.Instance.enableLevelSetting && JoinApproach())
        {
            input.Direction = ToPlayer.Flat().Normalized();
        }
        else
        {
            input.Direction = new Vector3(chance.Range(-1f, 1f), 0, chance.Range(-1f, 1f)).Normalized() * chance.Range(0.2f, 1f);
        }
    }

    public virtual void ThoughtShooting()
    {
        if (character.heldBall is { } ball && ball.Size > Chance.Game.Range(1f, 2.5f))
        {
            character.Shoot();
        }
    }

    /// <summary>Turns away from water and breaking ice. The turns add up from frame to frame.</summary>
    public void AvoidFalling()
    {
        if (input.Direction == Vector3.Zero)
        {
            return;
        }

        var heading = input.Direction.Normalized();
        var right = character.Object.Right;
        var origin = character.Object.Position + Vector3.UnitY * ProbeHeight;
        var near = origin + SideLookAhead * heading;
        var iceAhead = HasIce(origin + LookAhead * heading, ShortProbe);
        var iceLeft = HasIce(near - NearSide * right, ShortProbe);
        var iceRight = HasIce(near + NearSide * right, ShortProbe);
        if (!iceAhead && !iceLeft && !iceRight)
        {
            SearchForIce(near, heading, right);
            return;
        }

        if (!iceAhead)
        {
            var (x, y, z) = (input.Direction.X, input.Direction.Y, input.Direction.Z);
            input.Direction = Chance.Game.Value < 0.5f ? new Vector3(-z, y, x) : new Vector3(z, y, -x);
            timer = 0;
        }

        if (iceLeft != iceRight)
        {
            Turn(leftTurn);
        }
    }

    static bool HasIce(Vector3 above, float depth) => Physics.Raycast(above, -Vector3.UnitY, depth, Layers.IntactIce);

    void SearchForIce(Vector3 near, Vector3 heading, Vector3 right)
    {
        if (HasIce(near + searchLength * heading, LongProbe))
        {
            searchLength = MathF.Max(ShortestSearch, searchLength - 0.1f);
        }
        else
        {
            searchLength += 0.16f;
            Turn(searchTurn);
        }

        var iceLeft = HasIce(near - FarSide * right, LongProbe);
        if (iceLeft != HasIce(near + FarSide * right, LongProbe))
        {
            Turn(iceLeft ? leftTurn : rightTurn);
        }
    }

    void Turn(Quaternion turn) => input.Direction = Vector3.Transform(input.Direction, turn);

    /// <summary>A far opponent heads for the player, unless enough others already do.</summary>
    bool JoinApproach()
    {
        var rules = GameRuleController.Instance;
        var approaches = rules.playerNearAICounter < MostApproachers && ToPlayer.Flat().Length() > ApproachDistance;
        if (approaches != playerNear)
        {
            rules.playerNearAICounter += approaches ? 1 : -1;
            playerNear = approaches;
        }

        return approaches;
    }
}
