using System.CommandLine;
using System.Security.Cryptography;
using Pelorix.Providers;

namespace Pelorix.Desktop;

static class Program
{
#if DEBUG
    const bool IsDebugBuild = true;
#else
    const bool IsDebugBuild = false;
#endif

    static int Main(string[] args)
    {
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(DataFolder.DefaultPath),
        };
        var windowSize = SharedOptions.Window();
        var remoteConfig = SharedOptions.RemoteConfig();
        var development = SharedOptions.Development();

        var command = new RootCommand("Roll a snowball and be the last on the ice.")
        {
            dataDirectory, windowSize, remoteConfig, development,
        };
        command.SetAction(parsed => Play(
            parsed.GetRequiredValue(dataDirectory).FullName, parsed.GetValue(windowSize), parsed.GetValue(remoteConfig),
            IsDebugBuild || parsed.GetValue(development)));
        return command.Parse(args).Invoke();
    }

    static int Play(string dataPath, WindowSize? windowSize, string? remoteConfig, bool isDevelopmentBuild)
    {
        try
        {
            // The folder comes first, so that a second copy leaves before it has opened a window.
            using var signals = new QuitSignals();
            using var data = new DataFolder(dataPath);
            using var view = new WorldView(windowSize);
            Run(data, view, remoteConfig, new DesktopDevice(isDevelopmentBuild), signals.Token);
            return 0;
        }
        catch (Exception error) when (error is StartupException or DataFolderInUseException)
        {
            Console.Error.WriteLine(error.Message);

            // A windowed program on Windows has no console to say it on.
            if (OperatingSystem.IsWindows())
                GameWindow.ShowError(error.Message);
            return 1;
        }
    }

    static void Run(DataFolder data, WorldView view, string? remoteConfig, DesktopDevice device, CancellationToken stop)
    {
        view.Window.SetIcon(Logo.Mascot);
        using var speakers = Speakers.Open();
        var seed = RandomNumberGenerator.GetInt32(int.MaxValue);
        using var world = new World(new WorldOptions { Seed = seed, Data = data, Device = device });
        if (speakers is null)
            Log.Info("There is no sound device; the game is silent.");
        else
            world.Provide(speakers.Mixer);

        try
        {
            LocalServices.Install(remoteConfig);
            PelorixGame.Start();
            new GameLoop(world, view, device, speakers).Run(stop);
        }
        catch (Exception crash)
        {
            Log.Exception(crash);
            throw;
        }
        finally
        {
            world.Quit();
            Log.Info("The run has ended.");
        }
    }
}
