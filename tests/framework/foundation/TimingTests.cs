/*
 * Checks when queued actions, delayed callbacks, repeats and application notices reach their
 * listeners. A test registers callbacks that call Note, which stamps them with the current frame,
 * and Run then advances the world and joins the stamps into one string. That string shows both the
 * order and the frame of the calls; frame 0 means that a callback came during registration, before
 * any frame had run.
 */
using Zephrel;

namespace Pelorix.Tests;

public sealed class TimingTests : IDisposable
{
    // Exact in binary, so that sums of frames land on their deadlines.
    const float Frame = 1 / 16f;

    readonly TestWorld world = new();
    readonly List<string> calls = [];

    static MainThreadActionContainer Host => MainThreadActionContainer.Instance;

    public void Dispose() => world.Dispose();

    [Fact]
    public async Task QueuedWorkRunsInItsPhaseAndOrderAndSurvivesAThrow()
    {
        // Fetched before Task.Run, so that the worker thread just adds to the queues and doesn't
        // look up the instance.
        var queue = Host;
        await Task.Run(() =>
        {
            queue.AddActionOnLateUpdate(() => Note("late"));
            // An action added while the queue is running waits for the next frame, hence
            // requeued@2.
            queue.AddActionOnUpdate(() => queue.AddActionOnUpdate(() => Note("requeued")));
            queue.AddActionOnUpdate(() => throw new InvalidOperationException());
            queue.AddActionOnUpdate(() => Note("update"));
            queue.AddActionOnFixedUpdate(() => Note("step"));
        }, TestContext.Current.CancellationToken);

        // The step was added last but runs first, since the phase decides before the order of
        // adding. The throwing action doesn't hold back the one behind it.
        Assert.Equal("step@1 update@1 late@1 requeued@2", Run(3));
        Assert.Single(world.ExpectedExceptions());
    }

    [Fact]
    public void OneOffCallbacksComeWhenTheirWaitIsOver()
    {
        // A wait of zero calls back at once, so there is nothing left to stop and the result is
        // null.
        Assert.Null(Host.DoAfterSeconds(0, () => Note("now")));
        Host.DoAfterFrames(2, () => Note("frames"));
        Host.DoAfterSeconds(3 * Frame, () => Note("seconds"));
        Host.DoAfterFlagActivated(() => Time.FrameCount == 4, () => Note("flag"));
        // The flag never comes, so the timeout ends the wait and passes False to the callback.
        Host.DoAfterFlagActivated(() => false, isSet => Note(isSet), timeout: 0);
        Host.DoOnNextFrame(() => Note("stopped"))?.Stop();

        Assert.Equal("now@0 False@1 frames@2 seconds@3 flag@4", Run(6));
    }

    [Fact]
    public void StoppedTimeHoldsOnlyTheWaitsInGameTime()
    {
        Time.Scale = 0;
        Host.DoAfterSeconds(Frame, () => Note("game"));
        Host.DoAfterSecondsRealtime(2 * Frame, () => Note("real"));

        Assert.Equal("real@2", Run(5));
    }

    /// <summary>
    /// The immediate call is one of the counted ones: two times means frames 0 and 2, not 0, 2 and
    /// 4. A count of -1 goes on until the frames run out, and 0 gives no call.
    /// </summary>
    [Theory]
    [InlineData(true, 2, "1@0 2@2")]
    [InlineData(false, 2, "1@2 2@4")]
    [InlineData(true, -1, "1@0 2@2 3@4 4@6")]
    [InlineData(true, 0, "")]
    public void RepeatsCountTheImmediateCall(bool immediate, int times, string expected)
    {
        Host.DoRepeatedly(2 * Frame, immediate, times, count => Note(count));

        Assert.Equal(expected, Run(7));
    }

    [Fact]
    public void ATimedUpdateRunsUpToItsEndAndThenFinishes()
    {
        // The update at exactly two frames still runs; finish follows one frame later.
        Host.DoOnEveryUpdate(2 * Frame, elapsed => Note(elapsed / Frame), () => Note("finish"));

        Assert.Equal("0@0 1@1 2@2 finish@3", Run(5));
    }

    [Fact]
    public void ACycleRestartsAtTheFrameThatNoticesItsEnd()
    {
        // Frame 2 is past the one-frame cycle, so it reports the end with the number of finished
        // cycles, 1, and starts the next cycle with elapsed back at 0.
        Host.DoRepeatedlyOnUpdateInSeconds(
            Frame, (count, elapsed) => Note($"{count}:{elapsed / Frame}"), count => Note($"end{count}"));

        Assert.Equal("0:0@0 0:1@1 end1@2 1:0@2 1:1@3", Run(3));
    }

    [Fact]
    public void RepeatedNoticesRaiseEachStatusEventOnce()
    {
        var status = ApplicationStatusDetector.Instance;
        status.OnSuspend += () => Note("suspend");
        status.OnResume += away => Note(away.TotalMinutes);
        status.OnQuit += () => Note("quit");

        // The notices come at minutes 0, 5, 10 and 15. The first Resume has no Suspend before it
        // and the second Suspend is a repeat, so the time away counts from 5 to 15, which is 10.
        foreach (var notice in new Action[] { world.World.Resume, world.World.Suspend, world.World.Suspend, world.World.Resume })
        {
            notice();
            world.Clock.Advance(TimeSpan.FromMinutes(5));
        }

        world.World.Quit();
        Assert.Equal("suspend@0 10@0 quit@0", Run(0));
    }

    [Fact]
    public void OnlyRealRotationsAreReported()
    {
        world.Device.Info = new() { AllowedOrientations = [DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft] };
        world.Device.Orientation = DeviceOrientation.FaceUp;
        var reported = new List<DeviceOrientation>();
        ApplicationStatusDetector.Instance.OnChangeOrientation += reported.Add;

        // Portrait is the first allowed pose and counts as the starting point. FaceUp isn't
        // allowed, so coming back from it to LandscapeLeft is no change.
        DeviceOrientation[] poses =
        [
            DeviceOrientation.Portrait, DeviceOrientation.LandscapeLeft,
            DeviceOrientation.FaceUp, DeviceOrientation.LandscapeLeft,
        ];
        foreach (var pose in poses)
        {
            world.Device.Orientation = pose;
            world.RunSeconds(0.2f);
        }

        Assert.Equal([DeviceOrientation.LandscapeLeft], reported);
    }

    void Note(object call) => calls.Add($"{call}@{Time.FrameCount}");

    /// <summary>
    /// Returns what was noted since the test began, including calls made before the first frame.
    /// </summary>
    string Run(int frames)
    {
        world.RunFrames(frames, Frame);
        return string.Join(' ', calls);
    }
}
