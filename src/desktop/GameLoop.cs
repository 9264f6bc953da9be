namespace Pelorix.Desktop;

/// <summary>Runs a world in a window at the device's frame rate, and suspends it while the window is minimised.</summary>
sealed class GameLoop(World world, WorldView view, DesktopDevice device, Speakers? speakers)
{
    // A signal does not wake the wait for events, so this is how long a minimised game may take to notice one.
    static readonly TimeSpan IdleWait = TimeSpan.FromSeconds(0.25);

    readonly WindowInput input = new(view.Window);
    readonly FramePacer pacer = new();

    /// <summary>Returns when the player closes the window, the game asks to quit, or <paramref name="stop"/> does.</summary>
    public void Run(CancellationToken stop)
    {
        Action draw = view.Draw;
        var hasShownTitle = false;
        while (IsWanted(stop))
        {
            var seconds = pacer.WaitForFrame(FramePacer.EvenRate(device.TargetFrameRate, view.Window.RefreshRate));
            input.Pump();
            world.Advance(seconds, draw);
            view.Window.Present();
            if (!hasShownTitle && (hasShownTitle = StateManager.Current == StateManager.Title))
                Log.Info(StartUpLog.TitleShown);
            if (input.IsMinimised)
                Idle(stop);
        }
    }

    bool IsWanted(CancellationToken stop) => !(stop.IsCancellationRequested || input.IsCloseRequested || device.IsQuitRequested);

    void Idle(CancellationToken stop)
    {
        world.Suspend();
        speakers?.Pause();
        while (input.IsMinimised)
        {
            if (!IsWanted(stop))
                return;
            WindowInput.Wait(IdleWait);
            input.Pump();
        }
        speakers?.Resume();
        world.Resume();
        pacer.Restart();
    }
}
