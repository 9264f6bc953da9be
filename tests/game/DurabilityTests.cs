using System.Diagnostics;
using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>Progress against a process that dies and files that rot.</summary>
public sealed class DurabilityTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("pelorix-durability-");

    /// <summary>A handful in every run; set PELORIX_KILLS=200 for the full trial.</summary>
    static int Kills => int.TryParse(Environment.GetEnvironmentVariable("PELORIX_KILLS"), out var kills) ? kills : 4;

    [Fact]
    public void AKilledGameRestartsWithEverythingItHadWritten()
    {
        var folder = scratch.CreateSubdirectory("data").FullName;
        var chance = new RandomStream(1);
        var (leastExp, leastPlays) = (0, 0);
        for (var kill = 0; kill < Kills; kill++)
        {
            // Any moment from the start of the process on: while it sets up its files, in play, or as a result is saved.
            if (PlayUntilKilled(folder, seed: kill, afterMilliseconds: chance.Range(0, 4000)) is { } reported)
            {
                (leastExp, leastPlays) = (reported.TotalExp, leastPlays + reported.Match);
            }

            using var game = Start(folder);
            Assert.InRange(ScoreManager.Instance.Exp, leastExp, int.MaxValue);
            Assert.InRange(ScoreManager.Instance.PlayCount, leastPlays, int.MaxValue);

            // A match opens the stores that the title leaves closed; each must read.
            new Career(game, skill: null).PlayMatch();
            Assert.Empty(Directory.GetFiles(folder, "*.damaged*", SearchOption.AllDirectories));
            (leastExp, leastPlays) = (ScoreManager.Instance.Exp, ScoreManager.Instance.PlayCount);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADamagedFileIsKeptAsideAndTheOthersLoseNothing(bool rubbish)
    {
        var original = MakeSave();
        var intact = CopyOf(original, "intact");
        Start(intact).Dispose();

        foreach (var name in SavedFiles(original))
        {
            var folder = CopyOf(original, "damaged");
            var path = Path.Combine(folder, name);
            var content = File.ReadAllBytes(path);
            byte[] damaged = rubbish ? [.. content.Select((value, index) => (byte)(value * 31 + index))] : content[..(content.Length / 2)];
            File.WriteAllBytes(path, damaged);

            using (var game = Start(folder))
            {
                game.World.Quit();

                // Each is as it was, or as an undamaged start would have left it.
                Assert.All(SavedFiles(original).Where(other => other != name), other => Assert.True(
                    Read(folder, other) == Read(original, other) || Read(folder, other) == Read(intact, other),
                    $"Damage to {name} changed {other}."));

                // Some stores are first opened by a match.
                new Career(game, skill: null).PlayMatch();
            }

            Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
            Directory.Delete(folder, recursive: true);
        }
    }

    public void Dispose() => scratch.Delete(recursive: true);

    static GameDriver Start(string folder)
    {
        var game = new GameDriver(new GameSetup { DataPath = folder, RemoteConfig = Repository.Config("everything") });
        game.GoToTitle();
        return game;
    }

    /// <summary>The last match that the process reported before it died, if it got so far.</summary>
    static MatchReport? PlayUntilKilled(string folder, int seed, int afterMilliseconds)
    {
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Pelorix.Playtest.dll"), "matches", "--count", "1000", "--seed", $"{seed}",
            "--data-dir", folder, "--remote-config", Repository.Config("everything"),
        ];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEndAsync();
        Assert.False(process.WaitForExit(afterMilliseconds), "The career ended by itself.");
        process.Kill();
        process.WaitForExit();

        // A line is printed once its match is on the disk; the very last one may be cut off.
        return output.Result.Split('\n').LastOrDefault(line => line.EndsWith('}')) is { } last ? Json.Read<MatchReport>(last) : null;
    }

    static string Read(string folder, string name) => File.ReadAllText(Path.Combine(folder, name));

    static IEnumerable<string> SavedFiles(string folder) =>
        Directory.GetFiles(Path.Combine(folder, "ObjectStorage")).Select(path => Path.GetRelativePath(folder, path)).Append("preferences.json");

    string MakeSave()
    {
        var folder = scratch.CreateSubdirectory("original").FullName;
        using var game = Start(folder);
        var career = new Career(game, Skill.Expert);
        career.PlayMatch();
        career.PlayMatch();
        SettingManager.Instance.RPEnableBatterySaver.Value = true;
        TournamentManager.Instance.Refresh();
        TournamentManager.Instance.currentRound = 3;
        TournamentManager.Instance.SaveSetting();
        return folder;
    }

    string CopyOf(string folder, string name)
    {
        var copy = scratch.CreateSubdirectory(name);
        copy.CreateSubdirectory("ObjectStorage");
        foreach (var file in SavedFiles(folder))
        {
            File.Copy(Path.Combine(folder, file), Path.Combine(copy.FullName, file));
        }

        return copy.FullName;
    }
}
