namespace Pelorix.Engine;

public sealed partial class World
{
    /// <summary>True when the app has gone to the background, false when it is back. A notice may come twice.</summary>
    public event Action<bool>? SuspensionChanged;

    public event Action? Quitting;

    public DataFolder Data => Options.Data;

    /// <summary>A suspended app may be ended without notice, so everything is on the disk when this returns.</summary>
    public void Suspend()
    {
        Engine.Log.Guard(() => SuspensionChanged?.Invoke(true));
        SaveEverything();
    }

    public void Resume() => Engine.Log.Guard(() => SuspensionChanged?.Invoke(false));

    /// <summary>The host's last call before it disposes the world.</summary>
    public void Quit()
    {
        Engine.Log.Guard(Quitting);
        SaveEverything();
    }

    void ConnectDataFolder()
    {
        Log.Written += slots.Put(new LogFile(Data, Options.Clock)).Write;
        Data.SaveFailed += cause => Post(() => SaveFailureNotice.Show(cause));
    }

    void SaveEverything()
    {
        Preferences.Save();
        Data.Flush();
    }
}
