/*
 * Gathers the commands and the shared options under one root command, runs the one that the
 * arguments name, and turns expected failures into a message and exit code 1.
 */
using System.CommandLine;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

static class Program
{
    static int Main(string[] args)
    {
        var root = new RootCommand("Plays the real game by script.")
        {
            MatchesCommand.Create(), TourCommand.Create(), ClipsCommand.Create(), MonkeyCommand.Create(), BenchCommand.Create(),
            SoakCommand.Create(), SkyboxCommand.Create(),
        };
        foreach (var option in CommonOptions.All)
        {
            root.Add(option);
        }

        try
        {
            // With the library's own handler off, an exception from a command reaches the catch
            // below; a kind not listed there still ends the program with its stack trace.
            return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is PlaytestException or StartupException or DataFolderInUseException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
