namespace Pelorix.Engine;

public sealed partial class World
{
    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time; a window passes its drawing.</summary>
    public void Advance(float seconds, Action? draw = null)
    {
        Time.BeginFrame(seconds);
        Scene.StartNewComponents();
        Input.Queue.BeginFrame();

        while (Time.TryBeginStep())
        {
            Scene.RememberPoses();
            Scene.Run(Hook.PhysicsStep);
            Physics.Simulation.Step(Engine.Time.Step);
            Routines.Resume(RoutinePhase.PhysicsStep);
            Time.EndStep();
        }

        RunPosted();
        Scene.Run(Hook.Frame);
        StreamScheduler.Run();
        Routines.Resume(RoutinePhase.Frame);
        Tweens.Run(Time);
        Scene.Run(Hook.LateFrame);
        LayoutPass.Run();

        draw?.Invoke();

        Routines.Resume(RoutinePhase.EndOfFrame);
        Scene.RemoveDestroyed();
    }

    void RunPosted()
    {
        // Work that is posted by posted work waits for the next frame.
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var work); remaining--)
        {
            Engine.Log.Guard(work);
        }
    }
}
