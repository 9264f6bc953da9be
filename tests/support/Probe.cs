/*
 * Records the order in which a component's hooks run, as lines such as "name.start" in a list that
 * several probes can share, and calls the actions that a test supplies.
 */
namespace Pelorix.Tests;

/// <summary>A component that writes down its hooks, and runs whatever a test hangs on them.</summary>
public sealed class Probe(string name = "", List<string>? trace = null) : Component
{
    public Action? Created { get; init; }
    public Action? Frame { get; init; }
    public Action? Step { get; init; }

    protected override void OnCreate() => Note("create", Created);

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    /// <summary>
    /// Physics steps are left out of the trace, so their number does not affect an expected list.
    /// </summary>
    protected override void OnPhysicsStep() => Step?.Invoke();

    protected override void OnFrame() => Note("frame", Frame);

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook, Action? action = null)
    {
        // The line is written before the action runs, so whatever the action causes is traced
        // after it.
        trace?.Add($"{name}.{hook}");
        action?.Invoke();
    }
}
