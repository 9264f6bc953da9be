/*
 * Checks what a participant and its snowball do in play: steering and shooting by touch, blowing
 * others away, being rescued, and collisions between bodies and balls. Each test places
 * participants at chosen spots with StagedMatch, gives balls an exact size, runs a few frames or
 * until a condition holds, and then reads counters filled by the participants' events.
 */
namespace Pelorix.Tests;

public class ParticipantTests
{
    /// <summary>
    /// Fifty units sideways ask for a quarter of full speed, fifty forwards for half, and a long
    /// forward drag is capped at full.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.25f)]
    [InlineData(0, 50, 0.5f)]
    [InlineData(0, 300, 1)]
    public void ADragSteersAndALiftShoots(float dragX, float dragY, float shareOfFullSpeed)
    {
        using var match = new StagedMatch();
        // The player already faces the way of the drag, so the first step measures the throttle
        // and not a turn.
        match.Place(match.Player, 0, 0, yaw: new Vector3(dragX, 0, dragY).Yaw());
        var ball = match.SizeBall(match.Player, 1);
        var steps = new List<float>();
        match.Player.OnRun += steps.Add;

        var start = new Vector2(400, 400);
        Input.Queue.Press(start);
        // This frame lets the press be read at its own position before the finger moves.
        match.Game.RunFrames();
        Input.Queue.Move(start + new Vector2(dragX, dragY));
        match.Game.RunSeconds(0.5f);

        // Turning blends the length of the heading too, from 1 toward the stick's.
        var throttle = float.Lerp(1, shareOfFullSpeed, match.Player.RotateSensitivity);
        // The first step is used because the heading has been blended just once by then. With a
        // full share the blend is 1 whatever RotateSensitivity is.
        Assert.Equal(match.Player.MoveSensitivity * (1 + 0.2f / 1.2f) * throttle, steps[0], 0.001f);
        Assert.True(ball.Size > 1.2f);

        Input.Queue.Release(start);
        match.Game.RunFrames(2);
        Assert.Null(ball.HolderAnchor);
        Assert.Equal(Vector3.Zero, match.Player.input.Direction);

        match.Game.RunSeconds(0.6f);
        // By now a new ball is in hand but has no size yet, so shooting must leave it held.
        match.Player.Shoot();
        Assert.Equal(0, match.Player.heldBall?.Size);
    }

    [Fact]
    public void AShotThrowsItsVictimIntoTheSeaAndTheShooterGrows()
    {
        using var match = new StagedMatch();
        var victim = match.Enemies[0];
        // Straight ahead of the player, who stands in the middle facing north.
        match.Place(victim, 0, 9);
        match.SizeBall(match.Player, 2);
        var flight = 0f;
        match.Player.OnBlowingOtherPlayer += (_, gain, _) => flight += gain;

        match.Player.Shoot();
        match.Game.RunUntil(() => victim.isDead, seconds: 6);
        // Gives the growth time to finish before the scale is read.
        match.Game.RunSeconds(0.5f);

        Assert.InRange(flight, 12, 35);
        Assert.Equal(1, match.Player.killCount);
        Assert.Equal(1.5f, match.Player.Scale, 0.001f);
    }

    /// <summary>
    /// The first two rows enclose the smallest size that blows a victim away. The third is well
    /// above it, but the victim is still invincible.
    /// </summary>
    [Theory]
    [InlineData(0.39f, 0, false)]
    [InlineData(0.41f, 0, true)]
    [InlineData(2, 3, false)]
    public void ABallThatIsTooSmallOrMeetsTheInvincibleOnlyCrashes(float size, float invincibleSeconds, bool blows)
    {
        using var match = new StagedMatch();
        var (victim, touches, jumps) = (match.Enemies[0], 0, 0);
        victim.startInvincibleSpan(invincibleSeconds);
        victim.OnJumping += _ => jumps++;
        match.Player.OnHitSnowballToPlayer += (_, _) => touches++;

        match.SizeBall(match.Player, size);
        // The distance follows the ball's size so that it touches at once: size 2 gives 1.05 + 1.8
        // = 2.85.
        match.Place(victim, 0, 1.05f + size * 0.9f);
        match.Game.RunFrames(3);

        // The touch is reported in all cases, and the ball is used up even when nobody is blown
        // away.
        Assert.Equal((1, blows ? 1 : 0), (touches, jumps));
        Assert.Null(match.Player.heldBall);
    }

    [Fact]
    public void NobodyStaysOnAnothersHead()
    {
        using var match = new StagedMatch();
        var (rider, below) = (match.Player, match.Enemies[0]);
        match.Place(below, 0, 0);
        below.Object.UniformScale = 2;

        // Squarely on top, where nothing would tip it either way.
        rider.initAttitude(new Vector3(0, 3.3f, 0), Quaternion.Identity);
        match.Game.RunSeconds(1.5f);

        Assert.True(rider.isStanding);
        // Being at least 1.5 apart on the ground shows that the rider slid off instead of
        // balancing on top.
        Assert.InRange(Vector3.Distance(rider.Object.Position.Flat(), below.Object.Position.Flat()), 1.5f, 10);
    }

    [Fact]
    public void ALifeSaverCarriesThePlayerBackOntoTheIceAndTheHitterIsCredited()
    {
        using var match = new StagedMatch();
        var (player, hitter) = (match.Player, match.Enemies[0]);
        // A single life is enough for one rescue, which spends it.
        player.LifeCount = 1;
        player.lastBlowPlayer = hitter;

        match.Drown(player);
        Assert.True(player.RescueObject!.Object.Active);
        match.Game.RunUntil(() => player.isStanding && !player.isRescued, seconds: 4);

        Assert.Equal((0, 1), (player.LifeCount, hitter.killCount));
        Assert.True(player.IsInvincible);
        // The player fell at X = 40, so the rescue brings them back to the same side of the ice.
        Assert.Equal(13, player.Object.Position.X, 0.2f);
        Assert.Equal(StateManager.Game, StateManager.Current);
    }

    /// <summary>
    /// Without bouncing, a difference of 0.15 destroys both balls and 0.25 spares the larger. With
    /// bouncing, 0.4 makes both rebound and 0.6 spares the larger.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1.15f, "crashed", "crashed")]
    [InlineData(false, 1, 1.25f, "crashed", "held")]
    [InlineData(true, 1, 1.4f, "bounced", "bounced")]
    [InlineData(true, 1, 1.6f, "crashed", "held")]
    public void BallsFightBySize(bool bounce, float size, float otherSize, string fate, string otherFate)
    {
        using var match = new StagedMatch(settings => settings.enableSnowballBounce = bounce);
        var rival = match.Enemies[0];
        // The rival faces the player, and the gap grows with both balls: sizes 1 and 1.15 put it
        // 3.25 away, so the balls meet in between.
        match.Place(rival, 0, 1.1f + size + otherSize, yaw: 180);
        var (ball, other) = (match.SizeBall(match.Player, size), match.SizeBall(rival, otherSize));

        match.Game.RunFrames(2);

        Assert.Equal((fate, otherFate), (FateOf(ball), FateOf(other)));

        // Activity is tested first, so that a crashed ball without a holder is not taken for a
        // bounced one.
        static string FateOf(SnowBall ball) => !ball.Object.Active ? "crashed" : ball.HolderAnchor is null ? "bounced" : "held";
    }

    [Fact]
    public void ABallThatTouchesTwoInOneStepHitsOnlyOne()
    {
        using var match = new StagedMatch();
        var touches = 0;
        match.Player.OnHitSnowballToPlayer += (_, _) => touches++;
        // The two stand as mirror images, so the ball reaches both in the same step.
        match.Place(match.Enemies[0], -1.2f, 2.2f);
        match.Place(match.Enemies[1], 1.2f, 2.2f);
        // The opponents' own balls are removed, or the player's ball could meet one of them first.
        match.Enemies.ForEach(enemy => enemy.heldBall!.Crash(playSound: false));

        match.SizeBall(match.Player, 2);
        match.Game.RunFrames(3);

        Assert.Equal(1, touches);
    }
}
