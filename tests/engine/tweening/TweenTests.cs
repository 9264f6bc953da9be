/*
 * Checks tweens from the easing formulas up to sequences, loops, pausing and killing. A tween is
 * made on a SceneObject, which need not be in the scene, and moves when the TestWorld's time is
 * run. The tests therefore set up the target, make the tween, call RunSeconds and compare the
 * target's transform or a completion count. Running times are chosen to pass the tween's end, so
 * that late changes or repeated completions would be noticed.
 */
namespace Pelorix.Tests;

public class TweenTests
{
    /// <summary>
    /// The values follow from the usual formulas: OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75, and
    /// InOutCubic at 0.75 is 1 - 0.5 * 0.5 * 0.5 / 2 = 0.9375. Back and elastic leave the range 0
    /// to 1, so results must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.OutExpo, 0.1f, 0.5f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void EasesFollowTheirCurves(Ease ease, float time, float expected) => Assert.Equal(expected, ease.At(time), 1e-3);

    [Fact]
    public void ADelayedTweenReadsItsStartWhenItBeginsAndCompletesOnce()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Target");
        var completions = 0;
        target.TweenLocalX(4, 1).Relative().Delayed(0.5f).OnComplete(() => completions++);
        // Set after the tween was made but before its delay ends, so the move must run from 10 to
        // 14, not from 0 to 4.
        target.LocalPosition = new Vector3(10, 0, 0);

        world.RunSeconds(1);
        // After the delay, half of the one-second move has passed. The default ease has then
        // covered three quarters of the 4 units: 10 + 3 = 13.
        Assert.Equal(13, target.LocalPosition.X, 1e-3);
        world.RunSeconds(2);

        Assert.Equal((14, 1), (target.LocalPosition.X, completions));
    }

    [Fact]
    public void ALoopingSequenceReplaysItsStepsAndCallbacksFromTheSameStart()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Target");
        List<Vector3> seen = [];
        // The joined moves share a start, and the next callback waits for the longer one, 0.31 s.
        // A pass lasts 0.31 + 0.1 + 0.25 = 0.66 s, so both passes fit in the two seconds below.
        new Sequence()
            .AppendCallback(() => seen.Add(target.LocalPosition))
            .Append(target.TweenLocalX(1, 0.25f))
            .Join(target.TweenLocalY(2, 0.31f))
            .AppendCallback(() => seen.Add(target.LocalPosition))
            .AppendInterval(0.1f)
            .Append(target.TweenLocalX(5, 0.25f))
            .Looped(2);

        world.RunSeconds(2);

        // The third entry shows that the target is back at its start before the second pass calls
        // its first callback.
        Assert.Equal([default, new(1, 2, 0), default, new(1, 2, 0)], seen);
        Assert.Equal(new Vector3(5, 2, 0), target.LocalPosition);
    }

    [Fact]
    public void YoyosShakesAndJumpsOnTheSpotEndWhereTheyBegan()
    {
        using var world = new TestWorld();
        // Each maker's tween lasts 0.5 s in total, so 0.2 s falls inside it and 0.6 s lies past
        // its end. They are delegates because each needs a new target.
        Func<SceneObject, Tween>[] makers =
        [
            target => target.TweenLocalX(9, 0.25f).Looped(2, yoyo: true),
            target => new Sequence().Append(target.TweenLocalX(9, 0.1f)).Append(target.TweenLocalY(9, 0.15f)).Looped(2, yoyo: true),
            target => target.ShakePosition(0.5f, new Vector3(10), 50, 90),
            target => target.TweenLocalJump(target.LocalPosition, 100, 1, 0.5f),
        ];
        foreach (var make in makers)
        {
            var target = new SceneObject("Target") { LocalPosition = Vector3.One };
            var tween = make(target);
            world.RunSeconds(0.2f);
            Assert.NotEqual(Vector3.One, target.LocalPosition);
            world.RunSeconds(0.4f);
            Near.Equal(Vector3.One, target.LocalPosition);
            Assert.False(tween.IsActive);
        }
    }

    [Fact]
    public void PauseKillAndTheTimeScaleHoldTweensButNotDelayedCalls()
    {
        using var world = new TestWorld();
        SceneObject paused = new("Paused"), killed = new("Killed"), slowed = new("Slowed");
        var called = false;
        paused.TweenScale(2, 0.1f).IsPaused = true;
        new Sequence().Append(killed.TweenScale(2, 0.1f)).OnComplete(() => Assert.Fail("A killed tween does not complete."));
        // Killing by target must also silence the sequence that holds the tween, or its completion
        // callback would fail the test.
        killed.KillTweens();
        world.RunSeconds(0.2f);

        Time.Scale = 0;
        slowed.TweenScale(2, 0.1f);
        // The call comes although the time scale is 0, so After counts real time; the tween on
        // slowed stays at its start.
        Tween.After(null, 0.1f, () => called = true);
        world.RunSeconds(0.2f);

        Assert.Equal((1, 1, 1, true), (paused.UniformScale, killed.UniformScale, slowed.UniformScale, called));
    }
}
