/*
 * Keeps the stores' log level in a slot of the current world, starting at Info, and forwards
 * verbose messages to Log.Info only at the level Vorbose.
 */
namespace Zephrel.Storages.Logging;

public enum LogLevel
{
    Vorbose,
    Info,
}

/// <summary>How much the stores tell the log.</summary>
public static class StorageLogLevel
{
    sealed class Setting
    {
        public LogLevel Level = LogLevel.Info;
    }

    public static LogLevel LogLevel
    {
        get => World.Current.Slot<Setting>().Level;
        set => World.Current.Slot<Setting>().Level = value;
    }

    internal static void LogVerbose(string message)
    {
        if (LogLevel == LogLevel.Vorbose)
        {
            Log.Info(message);
        }
    }
}
