/*
 * Runs the game as a separate process and checks what shows from outside: the exit code, the two
 * output streams, the log and the saved files. A test has a temporary folder of its own, which
 * Dispose deletes. The triple (0, "", "") stands for a clean end with nothing printed. Tests that
 * stop a running game first wait for its window or its log, so that the request meets a game that
 * has started.
 */
using Pelorix.Playtest;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public sealed class ProgramTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelorix-test-");

    string[] Arguments => ["--data-dir", folder.FullName, "--window", "270x480"];

    string LogPath => Path.Combine(folder.FullName, "log.txt");

    /// <summary>
    /// Read afresh at each use, so a wait can poll it while the game is writing.
    /// </summary>
    string LogText => File.ReadAllText(LogPath);

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("--colour")]
    [InlineData("--window", "wide")]
    [InlineData("--window", "540x0")]
    public void A_wrong_option_gives_the_usage(params string[] arguments)
    {
        using var game = new GameProcess(arguments);
        var (code, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        // The error has to name the option, even where its value is what is wrong, as with "wide".
        Assert.Contains(arguments[0], errors);
        Assert.Contains("Usage:", output);
    }

    [Theory]
    [InlineData("DISPLAY", null, "needs a display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "needs OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_line(string variable, string? value, string expected)
    {
        // A runtime folder with no compositor in it, as a login without a desktop has: without any folder, the system's
        // display library says a line of its own.
        var runtime = Directory.CreateTempSubdirectory("pelorix-runtime-");
        using var game = new GameProcess(Arguments, (variable, value), ("WAYLAND_DISPLAY", null), ("XDG_RUNTIME_DIR", runtime.FullName));
        var (code, _, errors) = game.WaitForExit();
        // Delete without recursion throws on a folder with anything in it, so this also checks
        // that the game left nothing there.
        runtime.Delete();
        Assert.Equal(1, code);
        // The final newline is trimmed before the split, so Single proves that exactly one line
        // was printed.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_second_copy_says_so_and_touches_no_file()
    {
        // Holding the folder open here plays the part of the first copy, so it must stay open
        // until the second has exited.
        using var first = new DataFolder(folder.FullName);
        File.WriteAllText(first.PathOf("log.txt"), "first");
        // Taken after the log is written: a second copy that opened its log afresh would change
        // the write time.
        var before = Listing();

        using var second = new GameProcess(Arguments);
        var (code, _, errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
        Assert.Equal(before, Listing());
    }

    [Fact]
    public void Without_a_sound_device_the_game_runs_and_a_termination_signal_saves_first()
    {
        using var game = new GameProcess(Arguments, ("SDL_AUDIO_DRIVER", "none"));
        game.WaitForWindow();

        // Both streams stay empty, so the missing sound device is reported in the log alone.
        Assert.Equal((0, "", ""), game.Terminate());
        Assert.Contains("no sound device", LogText);
        Assert.Contains("The run has ended", LogText);
        // The folder started empty, so this file can only come from the run just ended.
        Assert.True(File.Exists(Path.Combine(folder.FullName, "preferences.json")));
        Assert.DoesNotContain("Exception", LogText);
    }

    [Theory]
    [InlineData("Escape")]
    [InlineData("the close button")]
    public void Quitting_by_Escape_or_the_close_button_saves_first(string way)
    {
        using var game = new GameProcess(Arguments);
        var window = game.WaitForWindow();
        game.WaitUntil(() => File.Exists(LogPath), "the log");

        if (way == "Escape")
        {
            // Escape first closes whatever dialog is open; the game's own answer to it is to quit.
            for (var attempt = 0; attempt < 10 && !game.HasExited; attempt++)
            {
                OnVirtualScreen.Xdotool($"windowfocus --sync {window} key Escape");
                // Gives a press up to two seconds to take effect. After ten tries the loop gives
                // up and the exit check below decides.
                SpinWait.SpinUntil(() => game.HasExited, TimeSpan.FromSeconds(2));
            }
        }
        else
        {
            // Once: a second request could reach a window that is already gone, and X ends the asking process for that.
            CloseButton.Press(window);
        }

        Assert.Equal((0, "", ""), game.WaitForExit());
        Assert.Contains("The run has ended.", LogText);
        // Parsing the file shows that it was written whole and not cut off by the exit.
        Assert.NotEmpty(Json.Read<Dictionary<string, string>>(File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"))));
    }

    [Theory]
    [InlineData(false, "PrimaryAdMediation")]
    [InlineData(true, "DummyAdMediation")]
    public void The_development_option_makes_the_release_build_a_development_build(bool isDevelopment, string mediation)
    {
        // With consent already given, the ad back-end starts without a tap.
        using (var consented = new GameDriver(new GameSetup { DataPath = folder.FullName }))
        {
            // Leaves the consent in the data folder. The driver is disposed at the end of this
            // block, before the game opens the same folder.
            consented.GoToTitle();
        }
        // Without the old log, the wait below can only match a line from the new process.
        File.Delete(LogPath);

        using var game = new GameProcess(isDevelopment ? [.. Arguments, "--development"] : Arguments);
        // File.Exists goes first because LogText throws while there is no log.
        game.WaitUntil(() => File.Exists(LogPath) && LogText.Contains("AdManager.InitAdMediation"), "the ad back-end");
        Assert.Equal(0, game.Terminate().Code);
        Assert.Contains($"AdManager.InitAdMediation: {mediation}", LogText);
    }

    [Fact]
    public void The_game_runs_where_nothing_can_be_saved()
    {
        // No folder can be made beneath a file, not even by root.
        var file = Path.Combine(folder.FullName, "file");
        File.WriteAllText(file, "");
        using var game = new GameProcess(["--data-dir", Path.Combine(file, "data"), "--window", "270x480"]);
        game.WaitForWindow();

        // Failing to save counts as no error: the code and the streams match those of an ordinary
        // run.
        Assert.Equal((0, "", ""), game.Terminate());
    }

    /// <summary>
    /// Sorted because enumeration promises no order. Name and write time together reveal a file
    /// that was added, removed, renamed or rewritten.
    /// </summary>
    List<(string, DateTime)> Listing() =>
        [.. folder.EnumerateFileSystemInfos("*", SearchOption.AllDirectories).Select(f => (f.Name, f.LastWriteTimeUtc)).Order()];
}
