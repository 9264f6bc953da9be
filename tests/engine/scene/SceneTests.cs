/*
 * Checks how scene objects and their hooks are created, run, moved and destroyed, using frames run
 * in a throwaway TestWorld. A test builds objects, usually hangs them under world.Root, advances
 * the world with RunFrames, then reads a trace list, the log or the transforms. Probe is the
 * common tool: it either writes its hook calls into the trace or runs a delegate from one chosen
 * hook. Because hooks run in a fixed order, several tests depend on the order in which their
 * objects are added.
 */
namespace Pelorix.Tests;

public class SceneTests
{
    [Fact]
    public void An_object_under_watch_says_in_the_log_when_it_is_destroyed()
    {
        using var world = new TestWorld();
        var coin = world.Root.Add(new SceneObject("Coin"));
        var tree = world.Root.Add(new SceneObject("Tree").With(new SceneObject("Coin"), new SceneObject("Leaf")));
        FindDestroy.Watch(world.Root, "Coin");
        // Watching the same name twice must not double the reports: the final count of 2 comes
        // from two destroyed coins, not from two watches.
        FindDestroy.Watch(world.Root, "Coin");
        world.RunFrames();

        coin.Destroy();
        // Destroy by itself logs nothing; the report appears once frames have run.
        Assert.Empty(world.Logged(LogLevel.Error));
        world.RunFrames();
        Assert.Equal(["FindDestroy: Coin was destroyed."], world.Logged(LogLevel.Error));

        // Destroying the parent takes its Coin along, and the report gives the path Tree/Coin.
        // Leaf is not watched, so the total stays at two.
        tree.Destroy();
        world.RunFrames();
        Assert.Equal("FindDestroy: Tree/Coin was destroyed.", world.Logged(LogLevel.Error)[^1]);
        Assert.Equal(2, world.Logged(LogLevel.Error).Count);
    }

    [Fact]
    public void ATreeIsWiredWholeBeforeItsHooksRunAndHiddenPartsWait()
    {
        using var world = new TestWorld();
        List<string> trace = [];
        Probe? foundFromFirstHook = null;
        var second = new SceneObject("Second").With(new Probe("b", trace));
        var hidden = new SceneObject("Hidden").With(new Probe("c", trace)).Hidden();
        // Runs in the first create hook, before Second has had a hook of its own, and must already
        // find it active in the scene.
        var first = new Probe("a", trace) { Created = () => foundFromFirstHook = second.ActiveInScene ? second.Get<Probe>() : null };
        var tree = new SceneObject("Tree").With(first, second, hidden);
        Assert.Empty(trace);

        world.Root.Add(tree);
        world.RunFrames();
        Assert.NotNull(foundFromFirstHook);
        // Create and enable run as a pair per object in tree order, then the starts, then the
        // frames. The probe c under Hidden gets no hook yet.
        Assert.Equal("a.create a.enable b.create b.enable a.start b.start a.frame b.frame", string.Join(' ', trace));

        trace.Clear();
        second.Active = false;
        second.Active = true;
        hidden.Active = true;
        world.RunFrames();
        // Switching b off and on repeats disable and enable but not start. Showing Hidden gives c
        // its create, enable and start, all before the frame hooks.
        Assert.Equal("b.disable b.enable c.create c.enable c.start a.frame b.frame c.frame", string.Join(' ', trace));
    }

    [Fact]
    public void ADestroyedObjectIsNoneAtOnceAndTakesItsWorkWithIt()
    {
        using var world = new TestWorld();
        List<string> trace = [];
        var parent = world.Root.Add(new SceneObject("Parent"));
        // Added before the child's probe, so its frame hook destroys the parent first. That is why
        // the expected trace holds child.start but no child.frame.
        world.Add(new Probe { Frame = parent.Destroy });
        var child = parent.Add(new SceneObject("Child")).Add(new Probe("child", trace));
        var stream = new Subject<Unit>();
        stream.Subscribe(_ => trace.Add("heard")).AddTo(child);
        var tween = child.Object.TweenScale(2, 1);

        world.RunFrames();
        // The subscription was tied to the child, so this value must not add "heard" to the trace.
        stream.OnNext(Unit.Default);

        Assert.Equal("child.create child.enable child.start child.disable child.destroy", string.Join(' ', trace));
        Assert.False(child.IsAlive());
        Assert.False(tween.IsActive);
        Assert.DoesNotContain(parent, world.Root.Children);
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        using var world = new TestWorld();
        var frames = 0;
        // The throwing probe goes in first; the counter behind it reaches 1 only if the frame
        // carries on after the exception.
        world.Add(new Probe { Frame = () => throw new InvalidOperationException("broken") });
        world.Add(new Probe { Frame = () => frames++ });

        world.RunFrames();

        Assert.Equal(1, frames);
        Assert.Contains("broken", Assert.Single(world.ExpectedExceptions()));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPose()
    {
        using var world = new TestWorld();
        var parent = new SceneObject("Parent") { LocalPosition = new(1, 2, 3), LocalEuler = new(0, 90, 0), UniformScale = 2 };
        var child = parent.Add(new SceneObject("Child") { LocalPosition = Vector3.UnitZ });
        // The parent's 90 degree yaw turns the child's local Z into world X and the scale doubles
        // it: (1, 2, 3) + 2 * (1, 0, 0) = (3, 2, 3).
        Near.Equal(new Vector3(3, 2, 3), child.Position);

        child.SetParent(new SceneObject("Other") { LocalEuler = new(30, 0, 10), UniformScale = 4 }, keepWorldPose: true);

        Near.Equal(new Vector3(3, 2, 3), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);
        // The world scale of 2 under a parent of scale 4 needs a local scale of 2 / 4 = 0.5.
        Assert.Equal(0.5f, child.UniformScale);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AnInterpolatedObjectIsDrawnMovingEvenlyAtAnyFrameRate(int rate)
    {
        using var world = new TestWorld();
        var mover = world.Root.Add(new SceneObject("Mover") { Interpolated = true });
        var rider = mover.Add(new SceneObject("Rider"));
        // Moves one unit per second in physics steps, so a smoothly drawn frame must advance by
        // exactly its own length, 1 / rate, however steps and frames fall together.
        mover.Add(new Probe { Step = () => mover.Position += Vector3.UnitX * Time.Step });
        world.RunFrames(5, 1f / rate);

        for (var i = 0; i < 20; i++)
        {
            var before = rider.DrawPosition.X;
            world.RunFrames(1, 1f / rate);
            Assert.Equal(1f / rate, rider.DrawPosition.X - before, 1e-4);
        }

        // A position set outside the steps is drawn at once, without gliding there, and the rider
        // at zero offset follows.
        mover.Position = Vector3.One;
        Assert.Equal(Vector3.One, rider.DrawPosition);
    }

    [Fact]
    public void APoolNeverHandsOutOneInstanceTwice()
    {
        using var world = new TestWorld();
        var pool = new ComponentPool<Probe>(world.Root, () => new SceneObject("Pooled").Add(new Probe()));
        var first = pool.Rent();
        pool.Return(first);
        // If the second return were stored too, both rents below would hand out the same probe.
        pool.Return(first);
        Assert.False(first.Object.Active);

        Assert.Same(first, pool.Rent());
        Assert.NotSame(first, pool.Rent());
        Assert.True(first.IsRunning);
    }
}
