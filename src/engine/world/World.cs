using System.Collections.Concurrent;

namespace Pelorix.Engine;

/// <summary>
/// One running game: its scene, clocks, random numbers, log and every piece of class-wide state.
/// A new world on the same data folder is a restart.
/// </summary>
public sealed partial class World : IDisposable
{
    // Flows into tasks, so that a service's callback on another thread finds the world that asked.
    static readonly AsyncLocal<World?> current = new();

    readonly SlotTable slots = new();
    readonly ConcurrentQueue<Action> posted = new();

    static World() => Streams.Install();

    /// <summary>Makes the world and leaves it as the current one.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        GameChance = new RandomStream(options.Seed);
        EffectsChance = new RandomStream(~options.Seed);
        MakeCurrent();
        ConnectDataFolder();
        Scene = new Scene();
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world is running.");

    public WorldOptions Options { get; }
    public Scene Scene { get; }
    public LogBook Log { get; } = new();

    internal FrameClock Time { get; } = new();
    internal RandomStream GameChance { get; }
    internal RandomStream EffectsChance { get; }
    internal RoutineScheduler Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal StreamScheduler StreamScheduler { get; } = new();

    /// <summary>How many routines and tweens are under way, for finding what piles up.</summary>
    public (int Routines, int Tweens) Running => (Routines.Count, Tweens.Count);

    public void MakeCurrent() => current.Value = this;

    /// <summary>This world's one instance of a state class, made on first use and disposed with the world.</summary>
    public T Slot<T>() where T : class, new() => slots.Find<T>() ?? slots.Create<T>();

    /// <summary>Hands the world its implementation of an outside service, which is disposed with the world.</summary>
    public void Provide<T>(T service) where T : class => slots.Put(service);

    public T Service<T>() where T : class =>
        slots.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");

    public T? FindService<T>() where T : class => slots.Find<T>();

    /// <summary>Runs the work on the frame thread, before the next frame callbacks. May be called from any thread.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Dispose()
    {
        MakeCurrent();
        slots.Dispose();
        Data.Dispose();
    }
}
