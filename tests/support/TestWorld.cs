using System.Collections.Concurrent;

namespace Pelorix.Tests;

/// <summary>An empty world on a manual clock. Disposing it fails the test if a callback threw.</summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>One physics step a frame, which keeps the arithmetic of tests simple.</summary>
    public const float FrameSeconds = Time.Step;

    readonly ConcurrentQueue<LogEntry> log = new();
    bool expectsExceptions;

    public TestWorld(int seed = 1)
    {
        World = new World(new WorldOptions { Seed = seed, Clock = Clock });
        World.Log.Written += log.Enqueue;
    }

    public World World { get; }
    public ManualClock Clock { get; } = new();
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
        if (!expectsExceptions && Logged(LogLevel.Exception) is [var first, ..])
        {
            Assert.Fail(first);
        }
    }
}
