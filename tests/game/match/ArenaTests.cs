/*
 * Checks the arenas: their layout, how they break up and are restored, and how the guard wall
 * holds players and balls. Layout is read from a plain GameDriver, while the tests of play use a
 * StagedMatch with its player and enemies. Those set up the bodies or input, run game time, then
 * look at positions and at who has died. Settings are changed before the arena or match that reads
 * them is set up.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

public class ArenaTests
{
    [Fact]
    public void EverySpawnPointHasRoomAroundItAndEveryPatternSparesTheMiddle()
    {
        using var game = new GameDriver();
        game.RunFrames();
        // HasIceAt takes only a point, so one arena at a time is active; another's ice could hide
        // a gap.
        FieldManager.Instance.currentField.Object.Active = false;
        foreach (var field in FieldManager.Instance.stages)
        {
            field.Object.Active = true;
            var surroundings = field.SpawnPoints.SelectMany(point =>
                Outlines.Regular(12, 2.3f).Select(offset => point.Position + offset.AtHeight(0)).Append(point.Position));
            Assert.All(surroundings, point =>
                Assert.True(FieldManager.HasIceAt(point), $"{field.Object.Name} has no ice at {point}."));
            Assert.True(field.SpawnPoints.Count >= 11);
            field.Object.Active = false;

            Assert.Equal(field.IsBreak, field.breakPattern.Distinct().Count() >= 3);
            // Each pattern must name every part but 0 exactly once. With five parts, "3,1,4,2"
            // passes, and part 0 is the one left standing.
            Assert.All(field.breakPattern, pattern =>
                Assert.Equal(Enumerable.Range(1, field.BreakableParts.Count - 1), pattern.Split(',').Select(int.Parse).Order()));
        }
    }

    [Fact]
    public void ABreakingArenaWearsDownToItsMiddleAndIsWholeForTheNextMatch()
    {
        using var match = new StagedMatch();
        SettingManager.Instance.timeOfOnePlayNew = 19;
        var fields = FieldManager.Instance;
        fields.Init();
        var field = fields.currentField;
        // Kinematic bodies are not moved by forces or gravity, so the enemies stay put as the ice
        // goes.
        match.Enemies.ForEach(enemy => enemy.Body.IsKinematic = true);

        match.Game.RunSeconds(2.5f);
        // Two parts are already marked as broken while none has yet dropped.
        Assert.Equal(2, field.checkList.Count(broken => broken));
        Assert.All(field.BreakableParts, part => Assert.True(part.Position.Y > -0.1f));

        match.Game.RunSeconds(20);
        Assert.Single(field.BreakableParts, part => part.Position.Y == 0);
        Assert.Equal(0, fields.GetSafeArea(new Vector3(30, -3, 0)).Length(), 0.01f);

        // The second Init must bring back both the place and the layer of each part.
        fields.Init();
        match.Game.RunSeconds(0.5f);
        Assert.All(field.BreakableParts, part => Assert.Equal((Vector3.Zero, Layers.FieldCollider), (part.Position, part.Layer)));
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(3000, true)]
    public void TheGuardWallStopsShotsAndAllButHighFlights(float lift, bool clears)
    {
        using var match = new StagedMatch(settings => settings.guardWallForBeginner = true);
        var flier = match.Enemies[0];
        match.Place(flier, 13, 0);
        flier.Body.Accelerate(new Vector3(3000, lift, 0));
        // Taken before Shoot, so the ball can be followed once it has left the player.
        var ball = match.Player.heldBall!;
        match.Player.Shoot();

        match.Game.RunUntil(() => !ball.Object.Active, seconds: 2);
        Assert.InRange(ball.Centre.Length(), 17, 20);
        match.Game.RunSeconds(4);
        // Only a flier that got over the wall falls to its death.
        Assert.Equal(clears, flier.isDead);
    }

    [Fact]
    public void TheGuardWallHoldsTheEdgeOnlyWhileTheIceWearsDown()
    {
        using var match = new StagedMatch(settings => (settings.guardWallForBeginner, settings.timeOfOnePlayNew) = (true, 8));
        var start = new Vector2(400, 400);
        // The press is never released, so after the drag the player keeps walking towards the
        // edge.
        Input.Queue.Press(start);
        match.Game.RunFrames();
        Input.Queue.Move(start + new Vector2(0, 300));

        // The ice stops shrinking at a quarter of its size, six seconds in.
        match.Game.RunSeconds(5.5f);
        Assert.False(match.Player.isDead);
        match.Game.RunUntil(() => match.Player.isDead, seconds: 3);
        Assert.False(FieldManager.Instance.GuardWallForBeginner.Object.Active);
    }

    [Fact]
    public void TheFirstMatchFollowsTheRemoteSwitches()
    {
        using var game = GameDriver.AtTitle(
            """{"enable_level_setting": true, "guard_wall_for_beginner": false, "time_of_one_play_new": 30}""");
        var fields = FieldManager.Instance;

        Assert.Equal([fields.stages[3]], fields.stages.Where(stage => stage.Object.Active));
        Assert.Equal(30, fields.TimeofOnePlay);
    }

    [Fact]
    public void ARandomBreakNeverSplitsTheIce()
    {
        using var world = new TestWorld();
        // Each row lists the neighbours of one part. With 0 gone, 1-2-3 remain; taking 2 would cut
        // 1 off from 3, so only 1 and 3 may be picked.
        int[][] chain = [[1], [0, 2], [1, 3], [2]];

        var picks = Enumerable.Range(0, 40).Select(_ => Field.selectRandomIndex([true, false, false, false], chain));

        Assert.Equal([1, 3], picks.Distinct().Order());
        // With nothing left to break the result is -1.
        Assert.Equal(-1, Field.selectRandomIndex([true, true, true, true], chain));
    }
}
