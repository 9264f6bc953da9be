/*
 * Runs the measurements in a fixed order and prints them as one line of JSON. If a program is
 * given, StartTimer comes first and launches it as separate processes; FrameBench then takes the
 * empty frame, the matches and the menus in this process, all in one window. Both classes reduce
 * their samples with the Percentile method here.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Serialization;
using Pelorix.Desktop;

namespace Pelorix.Playtest;

sealed record BenchReport(
    double emptyFrameMs, double matchFrameMs, double matchFrameP99Ms, double logicMicroseconds, double bytesPerFrame,
    double? startSeconds, double peakMegabytes, string slowestMenu, double slowestMenuMs);

[JsonSerializable(typeof(BenchReport))]
[JsonSerializable(typeof(Census))]
sealed partial class BenchJson : JsonSerializerContext;

/// <summary>Measures the game in a real window. Times are comparable only within one run.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var published = new Option<FileInfo>("--game") { Description = "The published program whose start is timed.", HelpName = "FILE" };
        var command = new Command("bench", "Measure frames, memory and start-up, and print one JSON line.") { published };
        command.SetAction(parsed =>
        {
            using var screen = VirtualScreen.StartIfNeeded();
            var setup = CommonOptions.SetupFrom(parsed).OrFullestVariant();
            // The setup must have passed through OrFullestVariant, because StartTimer takes
            // RemoteConfig to be set. Without --game this stays null, and so does startSeconds in
            // the report.
            var startSeconds = parsed.GetValue(published) is { } program ? StartTimer.Median(program.FullName, setup) : (double?)null;

            using var view = new WorldView(new WindowSize(540, 960));
            var bench = new FrameBench(view, setup);
            var empty = bench.EmptyFrame();
            var match = bench.Matches();

            // Before the menus, whose routes start dozens of games.
            var peak = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
            var menu = bench.SlowestMenu();
            Console.WriteLine(Json.Write(new BenchReport(
                Round(empty), Round(match.Median), Round(match.P99), Round(match.Logic * 1000), Round(match.Bytes),
                startSeconds is { } start ? Round(start) : null, Round(peak), menu.Name, Round(menu.Milliseconds))));
        });
        return command;
    }

    /// <summary>Without a document of its own, a measurement uses the variant with every feature on.</summary>
    public static GameSetup OrFullestVariant(this GameSetup setup) =>
        setup with { RemoteConfig = setup.RemoteConfig ?? Path.Combine(AppContext.BaseDirectory, "everything.json") };

    /// <summary>
    /// Takes the value at a rank rounded down, without interpolation: 21 values at 50 percent give
    /// index 20 * 50 / 100 = 10, the middle one, and 400 values give index 199. An empty sequence
    /// throws.
    /// </summary>
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    static double Round(double value) => Math.Round(value, 2);
}
