using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Pelorix.Providers;

namespace Pelorix.Playtest;

/// <summary>
/// Runs the real game frame by frame on a manual clock, and works it by injected input alone.
/// Any frame in which a callback throws, and any wait that runs out, ends in a <see cref="PlaytestException"/>.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    /// <summary>Longer than any screen keeps the player waiting.</summary>
    public const float Patience = 30;

    // A long career logs without end; only the latest lines are of interest.
    const int LogLinesKept = 2000;

    readonly ConcurrentQueue<LogEntry> log = new();
    string? firstException;

    /// <summary>Starts the game. Its first frame is still to come.</summary>
    public GameDriver(GameSetup? setup = null)
    {
        Setup = setup ?? new GameSetup();
        DataPath = Setup.DataPath ?? Directory.CreateTempSubdirectory("pelorix-playtest-").FullName;
        World = Launch();
    }

    /// <summary>Raised before every frame: the moment to inject input or to take a measurement.</summary>
    public event Action? BeforeFrame;

    /// <summary>Raised after every frame, with what the game itself spent on it.</summary>
    public event Action<Cost>? AfterFrame;

    /// <summary>A changed setup takes effect at the next <see cref="Restart"/>.</summary>
    public GameSetup Setup { get; set; }

    public string DataPath { get; }
    public World World { get; private set; }
    public ManualClock Clock { get; } = new();

    /// <summary>Called at the point of every frame at which a window draws.</summary>
    public Action? Draw { get; set; }

    /// <summary>Starts the game and goes through whatever comes before the title.</summary>
    public static GameDriver AtTitle(string? switches = null, int seed = 1)
    {
        var game = new GameDriver(new GameSetup { Switches = switches, Seed = seed });
        game.GoToTitle();
        return game;
    }

    /// <summary>Quits, and starts again on the same data folder and clock.</summary>
    public void Restart(Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        World = Launch();
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            Clock.Advance(TimeSpan.FromSeconds(Setup.FrameSeconds));
            var meter = CostMeter.Start();
            World.Advance(Setup.FrameSeconds, Draw);
            var cost = meter.Stop();
            ThrowIfFailed();
            AfterFrame?.Invoke(cost);
        }
    }

    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    public void RunUntil(StateManager.State state, float seconds = Patience) =>
        RunUntil(() => StateManager.Current == state, seconds, $"the {state} state");

    public void RunUntil(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        for (var framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
            {
                throw new PlaytestException(
                    $"Waited {seconds} s in vain for {awaited}. The state is {StateManager.Current}; " +
                    $"a tap can reach: {string.Join(", ", ReachableNames())}.");
            }

            RunFrames();
        }
    }

    public List<string> Logged(LogLevel level) => [.. log.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public void Dispose()
    {
        Close();
        if (Setup.DataPath is null)
        {
            Directory.Delete(DataPath, recursive: true);
        }

        ThrowIfFailed();
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / Setup.FrameSeconds);

    World Launch()
    {
        var data = new DataFolder(DataPath);
        if (Setup.Switches is not null)
        {
            File.WriteAllText(data.PathOf("remote-config.json"), Setup.Switches);
        }

        var world = new World(new WorldOptions
        {
            Data = data,
            Device = Setup.Device,
            Seed = Setup.Seed,
            Clock = Clock,
            Resources = Setup.Resources,
        });
        world.Log.Written += Record;
        LocalServices.Install(Setup.RemoteConfig, isHeadless: true);
        PelorixGame.Start();
        return world;
    }

    void Close()
    {
        World.MakeCurrent();
        World.Quit();
        World.Dispose();
    }

    void Record(LogEntry entry)
    {
        if (entry.Level == LogLevel.Exception)
        {
            Interlocked.CompareExchange(ref firstException, entry.Message, null);
        }

        log.Enqueue(entry);
        if (log.Count > LogLinesKept)
        {
            log.TryDequeue(out _);
        }
    }

    void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref firstException, null) is { } exception)
        {
            throw new PlaytestException($"The game threw in the {StateManager.Current} state: {exception}");
        }
    }
}
