/*
 * Median prepares a data folder, and Launch then starts the program on it several times, polling
 * its log for the title line. The launches share the folder, so they run one after another, and
 * each must have ended before the next deletes the log. The folder is removed at the end, even
 * after a failure.
 */
using System.Diagnostics;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

/// <summary>Times the published game from the start of its process to its first title frame, with consent given.</summary>
static class StartTimer
{
    const int Launches = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double Median(string program, GameSetup setup)
    {
        var folder = Directory.CreateTempSubdirectory("pelorix-start-").FullName;
        try
        {
            // The block disposes this driver before the published game opens the same folder.
            using (var firstLaunch = new GameDriver(setup with { DataPath = folder }))
            {
                firstLaunch.GoToTitle();
            }

            string[] arguments = ["--data-dir", folder, "--window", "540x960", "--remote-config", setup.RemoteConfig!];
            if (setup.Device.Info.IsDevelopmentBuild) arguments = [.. arguments, "--development"];
            return Enumerable.Range(0, Launches).Select(_ => Launch(program, folder, arguments)).Percentile(50);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static double Launch(string program, string folder, string[] arguments)
    {
        var log = Path.Combine(folder, "log.txt");
        // A title line left by the launch before would end the wait at once.
        File.Delete(log);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(program, arguments);
        try
        {
            while (!HasShownTitle(log))
            {
                // The wait for an exit doubles as the pause of 5 ms between looks at the log.
                if (game.WaitForExit(milliseconds: 5) || watch.Elapsed > Patience)
                {
                    throw new PlaytestException("The published game did not reach its title.");
                }
            }

            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    static bool HasShownTitle(string log)
    {
        if (!File.Exists(log))
        {
            return false;
        }

        // Shares writing too, because the game may still have the log open while it is read.
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(StartUpLog.TitleShown);
    }
}
