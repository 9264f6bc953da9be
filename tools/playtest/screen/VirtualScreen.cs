using System.ComponentModel;
using System.Diagnostics;
using Pelorix.Desktop;
using SDL;

namespace Pelorix.Playtest;

/// <summary>An X server without a monitor. This process, and those it starts, open their windows on it from then on.</summary>
public sealed class VirtualScreen : IDisposable
{
    const string DisplayVariable = "DISPLAY";

    readonly Process server;

    /// <exception cref="StartupException">Xvfb is not installed or does not start.</exception>
    public VirtualScreen(int width = 1920, int height = 2160)
    {
        // The server picks a free display, and prints its number once it is ready for clients.
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception error)
        {
            throw new StartupException($"A virtual screen needs Xvfb, which did not start ({error.Message}).");
        }

        server.BeginErrorReadLine();
        var display = ":" + (server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb stopped as it started."));

        // The runtime keeps an environment of its own, which native libraries do not see.
        Environment.SetEnvironmentVariable(DisplayVariable, display);
        SDL3.SDL_setenv_unsafe(DisplayVariable, display, overwrite: 1);
    }

    /// <summary>Starts one on a Linux machine that has no display, and gives none anywhere else.</summary>
    public static VirtualScreen? StartIfNeeded() =>
        OperatingSystem.IsLinux() && IsUnset(DisplayVariable) && IsUnset("WAYLAND_DISPLAY") ? new VirtualScreen() : null;

    public void Dispose()
    {
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
