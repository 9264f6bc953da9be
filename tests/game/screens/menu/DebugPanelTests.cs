/*
 * Checks two debugging aids: the debug panel, which is gone within two frames while its static
 * counters go on being stored, and the frame counter. Each test gets its own TestWorld, which it
 * steps by hand and disposes of at the end.
 */
namespace Pelorix.Tests;

public sealed class DebugPanelTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    static int Stored(string key) => Zephrel.SecurePrefs.LoadEncryptedInt(key);

    [Fact]
    public void The_panel_removes_itself_and_its_counters_go_on_for_every_place_and_across_a_restart()
    {
        PelorixGame.Start();
        world.RunFrames(2);
        Assert.False(DebugUI.IsInstantiated);

        // This result also counts for place 11, which is why 11 stands at 2 below although the
        // loop adds it once.
        SnowballEventManager.SendEventGameResultWithItem(1, 11, -1, 0, 0);
        foreach (var (order, itemType) in (ReadOnlySpan<(int, int)>)[(1, 0), (3, -1), (10, 2), (1, -1), (3, 1), (11, -1)])
        {
            DebugUI.OnGameResult(order, itemType);
        }

        world.Restart();
        PelorixGame.Start();
        Assert.Equal([2, 2, 1, 2], ((string[])["1", "3", "10", "11"]).Select(place => Stored("rank_count_" + place)));
        // An item type of -1 counts as none: three of the loop's results had an item, one of them
        // a first place.
        Assert.Equal((1, 3), (Stored("top_count_with_item"), Stored("play_count_with_item")));

        DebugUI.OnGameResult(1, 4);
        Assert.Equal((3, 2, 4), (Stored("rank_count_1"), Stored("top_count_with_item"), Stored("play_count_with_item")));
        Assert.False(DebugUI.ForceChangeItem || DebugUI.FastPutItem || DebugUI.IsNearPutItem || DebugUI.ForceSuggestUnlock);
    }

    [Fact]
    public void The_frame_counter_shows_the_rate_of_every_tenth_frame()
    {
        var label = new Label("", new TextStyle());
        world.Root.Add(new SceneObject(nameof(FPS)).With(label)).Add(new FPS { m_fps = label });

        world.RunFrames(10, 0.04f);
        Assert.Equal("25", label.Text);
        world.RunFrames(9, 0.02f);
        // Nine frames bring no new reading; the tenth gives 1 / 0.02 = 50.
        Assert.Equal("25", label.Text);
        world.RunFrames(1, 0.02f);
        Assert.Equal("50", label.Text);
    }
}
