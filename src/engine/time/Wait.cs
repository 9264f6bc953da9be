namespace Pelorix.Engine;

enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>Tested at once, and then once a frame; a condition that already holds does not wait at all.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => Until(() => !tween.IsActive);
}
