using System.Collections.Concurrent;
using Pelorix.Providers;

namespace Pelorix.Tests;

/// <summary>An empty world with the local services, on a manual clock. Disposing it fails the test if a callback threw.</summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>One physics step a frame, which keeps the arithmetic of tests simple.</summary>
    public const float FrameSeconds = Time.Step;

    readonly ConcurrentQueue<LogEntry> log = new();
    readonly int seed;
    bool expectsExceptions;

    public TestWorld(int seed = 1)
    {
        this.seed = seed;
        World = Launch();
    }

    public World World { get; private set; }
    public ManualClock Clock { get; } = new();
    public HeadlessDevice Device { get; } = new();
    public TestResources Resources { get; } = new();
    public string DataPath { get; } = Directory.CreateTempSubdirectory("pelorix-test-").FullName;
    public SceneObject Root => World.Scene.Root;

    /// <summary>Puts the component on a new active object of the scene.</summary>
    public T Add<T>(T component) where T : Component => Root.Add(new SceneObject(typeof(T).Name)).Add(component);

    public void RunFrames(int count = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(frameSeconds));
            World.Advance(frameSeconds);
        }
    }

    public void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Quits and starts a new, empty world on the same data folder, clock, device and resources.</summary>
    public void Restart(Action? whileClosed = null)
    {
        World.Quit();
        World.Dispose();
        whileClosed?.Invoke();
        World = Launch();
    }

    public List<string> Logged(LogLevel level) => [.. log.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>For a test that throws on purpose: the logged exceptions, which then no longer fail it.</summary>
    public List<string> ExpectedExceptions()
    {
        expectsExceptions = true;
        return Logged(LogLevel.Exception);
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataPath, recursive: true);
        if (!expectsExceptions && Logged(LogLevel.Exception) is [var first, ..])
        {
            Assert.Fail(first);
        }
    }

    World Launch()
    {
        var world = new World(new WorldOptions
        {
            Data = new DataFolder(DataPath),
            Device = Device,
            Seed = seed,
            Clock = Clock,
            Resources = Resources,
        });
        world.Log.Written += log.Enqueue;
        LocalServices.Install(isHeadless: true);
        return world;
    }
}
