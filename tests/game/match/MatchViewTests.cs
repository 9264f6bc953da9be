/*
 * Checks the camera and the wheel trails over the course of a match and the return to the title.
 * Trails are counted as active objects in the pool, and those counts are compared with the number
 * of trail anchors on the models.
 */
namespace Pelorix.Tests;

public class MatchViewTests
{
    static SceneObject Eye => Camera.Main!.Object;

    static int TrailsOut => PoolManager.Instance.Object.GetAllInChildren<TrailForPool>().Count(trail => trail.Object.Active);

    [Fact]
    public void TheCameraBacksOffFromAGrowingPlayerFollowsTheHitterAndReturnsToTheTitle()
    {
        using var match = new StagedMatch(settings => settings.enableKillCameraResult = true);
        // The opening offset is the reference for both later checks: its length for backing off,
        // its direction for following the hitter.
        var offset = Eye.Position - match.Player.Object.Position;
        Assert.Equal(MatchTuning.Load().Camera.Distance, offset.Length(), 0.05f);

        match.Player.Grow(2);
        match.Game.RunSeconds(0.5f);
        Assert.Equal(1.7f / 1.35f, Vector3.Distance(Eye.Position, match.Player.Object.Position) / offset.Length(), 0.01f);

        // The hitter must be recorded before the fall, as it is the one the camera turns to in the
        // result.
        var hitter = match.Player.lastBlowPlayer = match.Enemies[0];
        match.Drown(match.Player);
        match.Game.ProceedUntil(StateManager.Result);
        match.Game.RunFrames(2);
        // Only the direction is compared: the hitter is seen from the same side as the player was,
        // at whatever distance.
        Assert.Equal(0, Vectors.Angle(offset, Eye.Position - hitter.Object.Position), 1f);

        match.Leave();
        match.Game.RunFrames(2);
        Assert.Equal(TitleScene.CameraPosition, Eye.Position);
    }

    [Fact]
    public void ABlowLeavesTrailsBehindAndASurvivorStartsTheNextMatchWithOneSet()
    {
        using var match = new StagedMatch();
        var wheels = match.Player.Object.GetInChildren<Model>()!.trailAnchors.Count;
        match.Enemies.ToList().ForEach(match.Drown);
        match.Leave();
        match.Game.RunFrames();
        match.Begin();
        var attached = TrailsOut;
        // Each model has one trail per anchor, so a leftover set from the last match would make
        // the count too high.
        Assert.Equal(match.Rules.Object.GetAllInChildren<Model>().Sum(model => model.trailAnchors.Count), attached);

        match.Player.OnHitBySnowBall(Vector3.UnitY * 500, 1, hitter: null);
        // The old set stays behind to fade while a new one is attached, which adds one player's
        // worth of trails until the fading ends.
        Assert.Equal(attached + wheels, TrailsOut);

        match.Game.RunSeconds(6.2f);
        Assert.Equal(attached, TrailsOut);
    }

    [Fact]
    public void QuickBlowsLeaveNoMoreThanTheFadingSetsAndABlowOutOfPlayStartsNone()
    {
        using var match = new StagedMatch();
        var wheels = match.Player.Object.GetInChildren<Model>()!.trailAnchors.Count;
        var attached = TrailsOut;
        var most = 0;
        // Blows come five frames apart, far faster than a set fades, so the peak shows whether the
        // number of fading sets is capped.
        for (var blow = 0; blow < 8; blow++)
        {
            match.Player.OnHitBySnowBall(Vector3.UnitY * 500, 1, hitter: null);
            match.Game.RunFrames(5);
            most = Math.Max(most, TrailsOut);
        }

        Assert.Equal(attached + Model.FadingSets * wheels, most);

        match.Enemies.ToList().ForEach(match.Drown);
        match.Leave();
        // The match has been left, so this blow must not bring out a new set.
        match.Player.OnHitBySnowBall(Vector3.UnitY * 500, 1, hitter: null);
        match.Game.RunFrames();
        Assert.Equal(0, TrailsOut);
    }
}
