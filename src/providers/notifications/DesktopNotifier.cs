/*
 * Looks for the desktop's notification program on the PATH and returns a delegate that starts it
 * for a notification. Find settles the program and its fixed options once; a call adds only the
 * title and the text.
 */
using System.ComponentModel;
using System.Diagnostics;
using Zephrel.Notification;

namespace Pelorix.Providers;

/// <summary>The desktop's own notification program. The texts travel as arguments, never through a shell or a script.</summary>
public static class DesktopNotifier
{
    /// <summary>None on a desktop without such a program.</summary>
    public static Action<LocalNotification>? Find()
    {
        var (name, options) = OperatingSystem.IsMacOS()
            ? ("osascript", new[]
            {
                "-e", "on run texts",
                "-e", "display notification (item 2 of texts) with title (item 1 of texts)",
                "-e", "end run",
            })
            : ("notify-send", [$"--app-name={Device.Info.ProductName}"]);

        // An empty or relative entry would be resolved against the current folder, so only rooted
        // ones are searched.
        var program = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(Path.IsPathRooted)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
        // The "--" ends the options, so a title such as "-5 lives" is read as text.
        return program is null ? null : notification => Run(program, [.. options, "--", notification.Title, notification.Text]);
    }

    static void Run(string program, string[] arguments)
    {
        try
        {
            // Dispose releases the handle only; it neither waits for the process nor ends it.
            Process.Start(program, arguments).Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"The desktop's notifier did not start: {error.Message}");
        }
    }
}
