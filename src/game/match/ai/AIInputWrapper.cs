/// <summary>An opponent's input, steered by one of the behaviours.</summary>
public sealed class AIInputWrapper : ISnowBallInput
{
    // For this many matches a new player is never hunted from the start.
    const int GentleMatches = 2;

    public enum AiType
    {
        Random,
        Stay,
        RandomWalk,
        AttackPlayer,
    }

    /// <summary>None until a behaviour is chosen, at the first frame if not before.</summary>
    public AIControllerRandomWalk? ai { get; private set; }

    public void ChangeAI(AiType type)
    {
        var character = Object.Require<BallHolderController>();
        ai = (type == AiType.Random ? DrawType() : type) switch
        {
            AiType.Stay => new AIControllerStay(this, character),
            AiType.RandomWalk => new AIControllerRandomWalk(this, character),
            AiType.AttackPlayer => new AIControllerAttackPlayer(this, character),
            _ => ai,
        };
    }

    protected override void OnStart()
    {
        if (ai is null)
        {
            ChangeAI(AiType.Random);
        }
    }

    protected override void OnFrame() => ai?.Update();

    static AiType DrawType()
    {
        var (settings, score) = (SettingManager.Instance, ScoreManager.Instance);
        if (settings.enableSontakuAI && score.PlayCount <= GentleMatches)
        {
            return AiType.RandomWalk;
        }

        var tournament = TournamentManager.Instance;
        var attackChance = !tournament.isTournamentBattle ? 0.4f : tournament.currentRound < 3 ? 0.1f : 0.5f;
        if (settings.enableIndividualDifficulty)
        {
            attackChance *= score.VictoryRate * settings.attackPlayerAiMagnification;
        }

        return Chance.Game.Value < attackChance ? AiType.AttackPlayer : AiType.RandomWalk;
    }
}
