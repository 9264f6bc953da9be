namespace Pelorix.Desktop;

/// <summary>Log lines that tools wait for.</summary>
public static class StartUpLog
{
    public const string TitleShown = "The first title frame is on screen.";
}
