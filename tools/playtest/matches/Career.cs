namespace Pelorix.Playtest;

/// <summary>Plays whole matches in a row, from the title to the title.</summary>
/// <param name="skill">None for a player who never touches the screen during play.</param>
public sealed class Career(GameDriver game, Skill? skill)
{
    // Ten times the match time. A match that lasts this long will never end.
    const float LongestMatch = 600;

    const ulong HashSeed = 14695981039346656037;
    const ulong HashPrime = 1099511628211;

    readonly ScriptedPlayer? player = skill is null ? null : new ScriptedPlayer(skill, game.Setup.Seed);
    int played;

    public MatchReport PlayMatch()
    {
        game.GoToTitle();
        var (rules, score, fields) = (GameRuleController.Instance, ScoreManager.Instance, FieldManager.Instance);
        var (hash, steps) = (HashSeed, 0);
        using var course = StateManager.Game.OnFixedUpdate.Subscribe(_ =>
        {
            steps++;
            hash = Mix(hash, rules.Player);
            foreach (var enemy in rules.ActiveEnemies)
            {
                hash = Mix(hash, enemy);
            }
        });

        game.StartMatch();
        var (arena, participants) = (fields.stages.ToList().IndexOf(fields.currentField), rules.PlayerNum);
        PlayOut();
        var (place, knockOffs) = (score.playerOrder, score.KillPerOneGame);
        game.GoToTitle();

        var seconds = Math.Round(steps * (double)Time.Step, 2);
        return new MatchReport(++played, arena, participants, place, knockOffs, seconds, score.Exp, hash.ToString("x16"));
    }

    /// <summary>Plays the running match until the player has won or is out.</summary>
    public void PlayOut()
    {
        var play = player is null ? null : (Action)player.Play;
        game.BeforeFrame += play;
        try
        {
            game.ProceedUntil(() => StateManager.Current != StateManager.Game, LongestMatch, "the end of the match");
            game.RunFrames();
        }
        finally
        {
            game.BeforeFrame -= play;
        }
    }

    static ulong Mix(ulong hash, BallHolderController participant)
    {
        var position = participant.Object.Position;
        for (var axis = 0; axis < 3; axis++)
        {
            hash = (hash ^ BitConverter.SingleToUInt32Bits(position[axis])) * HashPrime;
        }

        return hash;
    }
}
