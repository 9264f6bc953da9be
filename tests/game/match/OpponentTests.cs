/*
 * Checks how opponents choose between hunting the player and wandering, and how they act once they
 * have chosen. The tests set the switches or the scene, assign an AI type through AIInputWrapper,
 * and then inspect either the chosen controller or what the opponent does.
 */
namespace Pelorix.Tests;

public class OpponentTests
{
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 1, true)]
    public void NobodyHuntsANewcomerOrAPlayerWhoKeepsLosing(bool goesEasyOnNewcomers, float victoryRate, bool someoneHunts)
    {
        using var match = new StagedMatch();
        SettingManager.Instance.enableSontakuAI = goesEasyOnNewcomers;
        SettingManager.Instance.enableIndividualDifficulty = true;
        ScoreManager.Instance.VictoryRate = victoryRate;

        // The switches and the victory rate must be set before this call, which picks the
        // controllers. Random may yield a hunter only in the third case, where neither reason for
        // leniency applies.
        match.Rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Random);

        Assert.Equal(someoneHunts, match.Enemies.Any(enemy => Brain(enemy).ai is AIControllerAttackPlayer));
    }

    [Fact]
    public void AHunterWithALargeBallComesForThePlayer()
    {
        using var match = new StagedMatch(settings => settings.enableSontakuAI = false);
        var hunter = match.Enemies[0];
        // Facing north from (8, 8) points away from the player in the middle, so the hunter has to
        // turn and approach.
        match.Place(hunter, 8, 8, yaw: 0);
        match.SizeBall(hunter, 2.6f);

        Brain(hunter).ChangeAI(AIInputWrapper.AiType.AttackPlayer);

        match.Game.RunUntil(() => match.Player.lastBlowPlayer == hunter, seconds: 6);
    }

    [Fact]
    public void AtMostFiveHeadForThePlayer()
    {
        using var match = new StagedMatch(settings => settings.enableLevelSetting = true);
        match.Place(match.Player, 0, 12);
        match.Rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.RandomWalk);

        // Updating each AI once by hand, without running a frame, keeps positions unchanged
        // between the choice and the measurement.
        match.Enemies.ForEach(enemy => Brain(enemy).ai!.UpdateAiStatus());

        // An opponent counts as heading for the player when its input lies within half a degree of
        // the line between them.
        Assert.Equal(5, match.Enemies.Count(enemy =>
            Vectors.Angle(enemy.input.Direction, match.Player.Object.Position - enemy.Object.Position) < 0.5f));
    }

    [Fact]
    public void AnOpponentStaysOnTheLastScrapOfIceAndStillShoots()
    {
        using var match = new StagedMatch(settings => settings.enableIndividualDifficulty = true);
        var loner = match.Enemies[0];
        match.Enemies.Append(match.Player).Where(other => other != loner).ToList().ForEach(other => other.Object.Active = false);
        // Only the width and depth shrink, to 22 percent; the height stays.
        FieldManager.Instance.currentField.Object.LocalScale = new Vector3(0.22f, 1, 0.22f);
        match.Place(loner, 0, 0);
        var ball = match.SizeBall(loner, 2.6f);
        Brain(loner).ChangeAI(AIInputWrapper.AiType.RandomWalk);
        // The starting input points straight ahead, so the loner must change course by itself to
        // stay on.
        loner.input.Direction = Vector3.UnitZ;

        match.Game.RunUntil(() => ball.HolderAnchor is null, seconds: 5);

        Assert.True(loner.isStanding);
    }

    static AIInputWrapper Brain(BallHolderController enemy) => enemy.Object.Require<AIInputWrapper>();
}
