/*
 * Starts the game or the playtest tool through dotnet and collects its exit code and both output
 * streams. The constructor begins reading at once; the waiting methods then poll for a window, a
 * condition or the end, each within the same time limit. Disposing ends the process if it still
 * runs, so a failed test leaves none behind.
 */
using System.Diagnostics;
using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>The game as a player starts it: a process of its own, in the current environment with some changes.</summary>
public sealed class GameProcess : IDisposable
{
    // Only a hang comes near this.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly Process process;
    readonly Task<string> output;
    readonly Task<string> errors;

    public GameProcess(string[] arguments, params (string Name, string? Value)[] environment)
        : this("Pelorix.dll", arguments, environment)
    {
    }

    GameProcess(string program, string[] arguments, (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, program), .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Set before the caller's changes, which can therefore replace it.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Both streams are drained from the start; a full pipe would otherwise block the child,
        // and it would never exit.
        output = process.StandardOutput.ReadToEndAsync();
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>The playtest tool instead of the game.</summary>
    public static GameProcess Playtest(params string[] arguments) => new("Pelorix.Playtest.dll", arguments, []);

    /// <summary>Returns the window's id.</summary>
    public string WaitForWindow()
    {
        // Gives an empty string as long as no visible window of this process has the exact title.
        string Search() => OnVirtualScreen.Xdotool($"search --all --onlyvisible --pid {process.Id} --name ^Pelorix$");
        // An early exit also ends the wait, so a crash is reported at once and not after two
        // minutes.
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || Search() != "", Patience), "No window opened.");
        // The errors are read only after an exit, because Result would block while the process
        // keeps the stream open.
        Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
        return Search();
    }

    /// <summary>Waits until the condition holds, and fails at once if the game ends first.</summary>
    public void WaitUntil(Func<bool> condition, string awaited)
    {
        Assert.True(SpinWait.SpinUntil(() => process.HasExited || condition(), Patience), $"Waited in vain for {awaited}.");
        Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
    }

    public bool HasExited => process.HasExited;

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        // The process has ended, so the readers can reach the end of their streams and give the
        // full text.
        return (process.ExitCode, output.Result, errors.Result);
    }

    public (int Code, string Output, string Errors) Terminate()
    {
        process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        // Kill does not wait, so this makes sure that the process is gone before the test moves
        // on.
        process.WaitForExit();
        process.Dispose();
    }
}
