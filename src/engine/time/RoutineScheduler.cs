/*
 * Start runs a routine's first step at once and lists it only if it is still running. Resume then
 * offers each phase to the listed routines.
 */
namespace Pelorix.Engine;

/// <summary>Resumes a world's routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public void Start(Routine routine)
    {
        routine.Step(World.Current.Time);
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = World.Current.Time;
        // The count is taken beforehand, so routines started during this pass are not resumed in
        // it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(phase, clock);
        }

        if (phase == RoutinePhase.EndOfFrame)
        {
            // Ended routines stay listed until here, after the loop, so indices never shift during
            // a pass.
            routines.RemoveAll(static routine => !routine.IsRunning);
        }
    }
}
