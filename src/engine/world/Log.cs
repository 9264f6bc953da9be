namespace Pelorix.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>A world's log. Entries arrive on whichever thread wrote them.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    public void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}

/// <summary>Writes to the current world's log.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Log.Write(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Log.Write(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Log.Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => World.Current.Log.Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs a callback; if it throws, that is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
