/*
 * Checks the clocks behind routines, delayed streams and physics steps by noting Time.FrameCount
 * whenever something wakes up. Two tests run at half speed, so waits in game time take twice as
 * many frames as equal waits in real time. The expected frame numbers depend on the frame length
 * that RunFrames uses by default.
 */
namespace Pelorix.Tests;

public class TimeTests
{
    [Fact]
    public void ARoutineStepsAtOnceAndThenAfterEachWait()
    {
        using var world = new TestWorld();
        List<long> frames = [];
        Time.Scale = 0.5f;

        var routine = world.Add(new Probe()).StartRoutine(Steps());
        Assert.Equal([0], frames);
        world.RunFrames(30);

        // The routine notes the frame before each wait and once after the last. EndOfFrame and a
        // condition that is already true resume in the same frame. At half speed Seconds(0.045)
        // lasts 0.09 real seconds, so it takes five frames (2 to 7), just like RealSeconds(0.09)
        // (7 to 12).
        Assert.Equal([0, 1, 1, 2, 7, 12, 12, 20], frames);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Steps()
        {
            Wait[] waits =
            [
                Wait.NextFrame, Wait.EndOfFrame, Wait.PhysicsStep, Wait.Seconds(0.045f), Wait.RealSeconds(0.09f),
                Wait.Until(() => true), Wait.Until(() => Time.FrameCount == 20),
            ];
            foreach (var wait in waits)
            {
                frames.Add(Time.FrameCount);
                yield return wait;
            }

            frames.Add(Time.FrameCount);
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTweens()
    {
        using var world = new TestWorld();
        var probe = world.Add(new Probe());
        var routine = probe.StartRoutine(Idle());
        probe.Object.TweenScale(3, 0.2f);

        probe.Object.Active = false;
        world.RunSeconds(0.3f);
        // Waking the object must not revive the routine, while the 0.2 s tween has run to its end
        // during the 0.3 s asleep.
        probe.Object.Active = true;

        Assert.False(routine.IsRunning);
        Assert.Equal(3, probe.Object.UniformScale);

        static IEnumerator<Wait> Idle()
        {
            yield return Wait.Seconds(100);
        }
    }

    [Fact]
    public void StreamsAreDelayedByTheWorldsFramesAndClocks()
    {
        using var world = new TestWorld();
        var source = new Subject<Unit>();
        List<string> heard = [];
        source.DelayFrame(2).Subscribe(_ => heard.Add($"frames {Time.FrameCount}"));
        source.Delay(TimeSpan.FromSeconds(0.095)).Subscribe(_ => heard.Add($"game {Time.FrameCount}"));
        source.Delay(TimeSpan.FromSeconds(0.095), Streams.RealTime).Subscribe(_ => heard.Add($"real {Time.FrameCount}"));
        Time.Scale = 0.5f;

        source.OnNext(Unit.Default);
        world.RunFrames(20);

        // The real delay of 0.095 s ends in frame 5; the same delay in game time at half speed
        // takes 0.19 real seconds and ends in frame 10.
        Assert.Equal(["frames 2", "real 5", "game 10"], heard);
    }

    [Fact]
    public void AStallCostsAFewStepsNotAllItMissed()
    {
        using var world = new TestWorld();
        var steps = 0;
        world.Add(new Probe { Step = () => steps++ });

        world.RunFrames(1, frameSeconds: 60);

        // One frame of 60 s runs five steps and drops the rest of the backlog.
        Assert.Equal(5, steps);
    }
}
