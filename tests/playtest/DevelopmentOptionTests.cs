/*
 * Runs an idle match in a separate process, with its data in a temporary folder, and then reads
 * from the files left there which services it reached.
 */
using System.Text.Json.Nodes;

namespace Pelorix.Tests;

/// <summary>The option that runs the Release build as the development build.</summary>
public sealed class DevelopmentOptionTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelorix-test-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(false, "PrimaryAdMediation", "attribution", "cloud", "engine", "social")]
    [InlineData(true, "DummyAdMediation", "cloud")]
    public void AnIdleMatchReachesOnlyTheServicesOfItsBuild(bool isDevelopment, string mediation, params string[] journals)
    {
        string[] arguments = ["matches", "--player", "idle", "--data-dir", folder.FullName];
        using var run = GameProcess.Playtest(isDevelopment ? [.. arguments, "--development"] : arguments);
        // The files are read only after the process has ended, when nothing more is being written.
        Assert.Equal(0, run.WaitForExit().Code);

        var analytics = Path.Combine(folder.FullName, "analytics");
        // The comparison is exact, so a journal too many fails as well, and the expected names
        // must be given in sorted order.
        Assert.Equal(journals, Directory.GetFiles(analytics).Select(Path.GetFileNameWithoutExtension).Order());
        // Single also fails the test if the call was written twice or not at all.
        var collection = File.ReadLines(Path.Combine(analytics, "cloud.jsonl")).Select(line => JsonNode.Parse(line)!)
            .Single(line => (string?)line["call"] == "analyticsCollection");
        Assert.Equal(!isDevelopment, (bool?)collection["enabled"]);
        Assert.Contains($"AdManager.InitAdMediation: {mediation}", File.ReadAllText(Path.Combine(folder.FullName, "log.txt")));
    }
}
