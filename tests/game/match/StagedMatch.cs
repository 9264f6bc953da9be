using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>The real game in a match whose participants stand still, far apart, until a test moves them.</summary>
public sealed class StagedMatch : IDisposable
{
    /// <param name="switches">Changes the settings before the match's arena is chosen.</param>
    public StagedMatch(Action<SettingManager>? switches = null)
    {
        Game = new GameDriver();
        Game.ProceedUntil(StateManager.Title);
        Game.RunSeconds(0.2f);
        var settings = SettingManager.Instance;
        settings.guardWallForBeginner = settings.enableReviveAdReward = settings.enableIndividualDifficulty = false;

        // So long that the arena barely changes during a test.
        settings.timeOfOnePlayNew = 6000;
        switches?.Invoke(settings);
        FieldManager.Instance.Init();
        Begin();
    }

    public GameDriver Game { get; }
    public GameRuleController Rules => GameRuleController.Instance;
    public BallHolderController Player => Rules.Player;
    public List<BallHolderController> Enemies => Rules.ActiveEnemies;

    public List<SnowBall> Balls =>
        [.. PoolManager.Instance.Object.GetAllInChildren<SnowBall>().Where(ball => ball.Object.Active)];

    /// <summary>Starts play with the player in the middle facing north, and the opponents in a row far behind.</summary>
    public void Begin()
    {
        ShiftThrough(StateManager.Matching, StateManager.CountDown);
        Game.RunFrames();
        Rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        Place(Player, 0, 0);
        for (var i = 0; i < Enemies.Count; i++)
        {
            Place(Enemies[i], 2 * i - 8, -9, yaw: 180);
        }

        Game.RunUntil(() => Player.heldBall is not null);
        ShiftThrough(StateManager.Game);
        Player.LifeCount = 0;
    }

    /// <summary>From a decided match to the title, without waiting for the screens.</summary>
    public void Leave() => ShiftThrough(StateManager.Result, StateManager.Back);

    public void Place(BallHolderController participant, float x, float z, float yaw = 0) =>
        participant.initAttitude(new Vector3(x, 0, z), Rotations.FromYaw(yaw));

    /// <summary>Drops a participant into the sea.</summary>
    public void Drown(BallHolderController participant)
    {
        participant.Object.Position = new Vector3(40, -4, 0);
        Game.RunFrames(3);
    }

    public SnowBall SizeBall(BallHolderController holder, float size)
    {
        holder.heldBall!.Init(holder, holder.snowBallHoldPos, size);
        return holder.heldBall;
    }

    public void Dispose() => Game.Dispose();

    static void ShiftThrough(params StateManager.State[] states) => Array.ForEach(states, StateManager.Instance.ShiftTo);
}
