namespace Pelorix.Playtest;

public sealed partial class GameDriver
{
    /// <summary>From the title to the result of a match that is decided at once, with the player in the given place.</summary>
    public void FinishMatchIn(int place)
    {
        StartMatch();
        FinishPlayIn(place);
    }

    /// <summary>From play to the result of a match that is decided at once, with the player in the given place.</summary>
    public void FinishPlayIn(int place)
    {
        var rules = GameRuleController.Instance;
        rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);

        // Before half time, an opponent who falls is always rescued.
        var settings = SettingManager.Instance;
        var hasHalfTime = settings.enableHalftimeNew;
        settings.enableHalftimeNew = false;
        while (rules.CurrentPlayerCount > place)
        {
            Sink(rules.ActiveEnemies[^1]);
        }

        if (place > 1)
        {
            Player.lastBlowPlayer = rules.ActiveEnemies[0];
            Sink(Player);
        }

        RunUntil(StateManager.Result);
        settings.enableHalftimeNew = hasHalfTime;
        RunFrames(2);
    }

    void Sink(BallHolderController participant) => ProceedUntil(
        () =>
        {
            participant.LifeCount = 0;
            participant.Object.Position = new Vector3(40, -4, 0);
            return participant.isDead;
        },
        Patience,
        $"the fall of {participant.PlayerName}");
}
