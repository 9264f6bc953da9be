/*
 * Checks that saved files, preferences and logs survive restarts, damaged content and a failing
 * disk. Writes go through the DataFolder of a TestWorld or through Preferences and KeyValueStore,
 * and the results are then read back from the disk with File, past the engine. Flush, Suspend and
 * Restart are the moments at which the tests expect data to have reached the files. The TestWorld
 * is a field, so it lives for one test and Dispose ends it.
 */
namespace Pelorix.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TestWorld world = new();

    /// <summary>
    /// Looked up on every use instead of being stored, so it follows world.World across a Restart.
    /// </summary>
    DataFolder Data => world.World.Data;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASecondCopyIsRefusedAndTouchesNothing()
    {
        Log.Info("The first copy");
        // Pairs each path with its write time, so a file added, removed or rewritten by the
        // refused copy would show up.
        var before = Directory.GetFiles(world.DataPath).Select(file => (file, File.GetLastWriteTimeUtc(file))).ToList();

        Assert.Throws<DataFolderInUseException>(() => new DataFolder(world.DataPath));

        Assert.Equal(before, Directory.GetFiles(world.DataPath).Select(file => (file, File.GetLastWriteTimeUtc(file))));
    }

    [Fact]
    public void TheLatestWriteIsReadAtOnceAndOnTheDiskAfterSuspending()
    {
        for (var i = 0; i <= 500; i++)
        {
            Data.Write("folder/count", $"{i}");
            // Read must return the newest text straight away, whether or not it has reached the
            // disk.
            Assert.Equal($"{i}", Data.Read("folder/count"));
        }

        // Nothing saves this explicitly; Suspend has to write it. The file holds the number as a
        // string.
        Preferences.SetInt("unsaved", 7);
        world.World.Suspend();

        Assert.Equal("500", File.ReadAllText(Data.PathOf("folder/count")));
        Assert.Equal("""{"unsaved":"7"}""", File.ReadAllText(Data.PathOf(Preferences.FileName)));
    }

    [Fact]
    public void AFailingDiskKeepsTheOldFileTellsThePlayerOnceAndIsTriedAgain()
    {
        Data.Write("save", "old");
        Data.Flush();

        // A folder in the place of the temporary file stops even a user who may write anywhere.
        var obstacle = Directory.CreateDirectory(Data.PathOf("save.tmp"));
        // Two failed rounds must lead to one alert, and the old file must stay whole through both.
        foreach (var text in new[] { "newer", "newest" })
        {
            Data.Write("save", text);
            Data.Flush();
            world.RunFrames();
        }

        Assert.Equal("old", File.ReadAllText(Data.PathOf("save")));
        Assert.Single(world.Device.Alerts);

        obstacle.Delete();
        // Flushing an unrelated file also retries the failed one, whose latest text, "newest", was
        // kept in the meantime.
        Data.Write("other", "");
        Data.Flush();
        Assert.Equal("newest", File.ReadAllText(Data.PathOf("save")));
    }

    [Fact]
    public void AFolderThatCannotBeMadeStillGivesAPlayableWorld()
    {
        var device = new HeadlessDevice();
        // The path asks for a folder beneath log.txt, which cannot be made where that name belongs
        // to a file.
        using var homeless =
            new World(new WorldOptions { Data = new DataFolder(Data.PathOf("log.txt/inside")), Device = device });

        Zephrel.Storages.KeyValueStore.Get("store").Set("coins", 5);
        homeless.Suspend();
        homeless.Advance(0.02f);

        Assert.Equal(5, Zephrel.Storages.KeyValueStore.Get("store").GetInt("coins"));
        Assert.Single(device.Alerts);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"cut":"sho""")]
    [InlineData("[1]")]
    public void UnreadablePreferencesAreSetAsideEveryTime(string rubbish)
    {
        foreach (var aside in new[] { ".damaged", ".damaged2" })
        {
            world.Restart(() => File.WriteAllText(Data.PathOf(Preferences.FileName), rubbish));
            Preferences.SetString("language", "ja");
            // Restarting again makes the value come from the file, which shows that saving works
            // after the damage.
            world.Restart();

            Assert.Equal("ja", Preferences.GetString("language"));
            // The second round must find its rubbish under .damaged2, so an earlier copy that was
            // set aside is not overwritten.
            Assert.Equal(rubbish, File.ReadAllText(Data.PathOf(Preferences.FileName + aside)));
        }
    }

    [Fact]
    public void TheLogOfTheRunBeforeIsKept()
    {
        Log.Warning("In the first run");
        world.Restart();

        Assert.Contains("Warning: In the first run", File.ReadAllText(Data.PathOf(LogFile.PreviousName)));
        // The restart moves the old log to the previous name and begins an empty one.
        Assert.Equal(0, new FileInfo(Data.PathOf(LogFile.Name)).Length);
    }
}
