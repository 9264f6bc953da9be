/*
 * Checks how re-engagement entries turn into local notifications, from parsing one entry to
 * posting a whole list. xUnit builds a new instance for each test case, so the world and the
 * posted list start afresh. Start must run first: it provides the desktop service before the
 * manager's Init. Suspend then schedules, Pass moves the clock and lets due notifications reach
 * the posted list, and Resume withdraws the rest.
 */
using Pelorix.Providers;
using Zephrel;
using Zephrel.Analytics;
using Zephrel.Notification;

namespace Pelorix.Tests;

public sealed class NotificationTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<LocalNotification> posted = [];

    public void Dispose() => world.Dispose();

    // The clock stands at noon.
    [Theory]
    [InlineData("10 hours", null, null, 10, 1)]
    [InlineData(null, "19:00", "1d", 7, 100)]
    [InlineData(null, "11:00", "7d X 4", 23, 4)]
    [InlineData("1d", "11:00", null, 23, 1)]
    [InlineData(null, null, null, null, 0)]
    [InlineData("soon", null, null, null, 0)]
    [InlineData("-1d", null, null, null, 0)]
    [InlineData("99999999w", null, null, null, 0)]
    [InlineData("1d", "dusk", null, null, 0)]
    [InlineData("1d", null, "1d x 0", null, 0)]
    [InlineData("1d", null, "0s x 3", null, 0)]
    [InlineData("1d", null, "1s x 2000000000", null, 0)]
    public void AnEntryIsDueAsItsTextsSay(string? delay, string? time, string? repeat, int? hours, int count)
    {
        // From noon, "11:00" has gone by today, so it means tomorrow, 23 hours on; after a delay
        // of "1d" it is 11:00 on the day reached, again 23 hours. A repeat without a count gives
        // 100.
        var entry = new ReengagementNotification { body = "Come back", delay = delay, time = time, repeat = repeat };

        // Null hours mark a row whose entry must be refused; its count is not compared.
        Assert.Equal(hours is not null, entry.IsValid);
        if (entry.IsValid)
        {
            Assert.Equal((hours, count), ((int)(entry.Schedule - Clock.Now).TotalHours, entry.RepeatCount));
        }
    }

    [Fact]
    public void TheRemoteListIsPostedWhileThePlayerIsAwayAndWithdrawnOnReturn()
    {
        const string list = """
            {"notifications":[{"body":"Hello","delay":"1d"},{"body":" "},null,
             {"title":"Hi","body":"Snow","delay":"3d","repeat":"7d x 4"}]}
            """;
        File.WriteAllText(
            Path.Combine(world.DataPath, "remote-config.json"),
            Json.Write(new Dictionary<string, string> { ["reengagement"] = list }));
        var desktop = Start();

        world.World.Suspend();
        // One for "Hello" and four for "Snow"; the blank body and the null take no place.
        Assert.Equal(5, SecurePrefs.LoadEncryptedInt("reengagement"));
        Pass(desktop, days: 10);
        world.World.Resume();
        Pass(desktop, days: 30);

        // Snow falls due on days 3 and 10, while days 17 and 24 come after the return. Without a
        // title, the body moves up into its place.
        Assert.Equal(
            [(1, "Hello", "Tap to play!"), (2, "Hi", "Snow"), (3, "Hi", "Snow")],
            posted.Select(it => (it.Id - ReengagementNotificationManager.IdOffset, it.Title, it.Text)));
        Assert.False(SecurePrefs.HasEncryptedKey("reengagement"));
    }

    [Fact]
    public void WithoutARemoteListTheShippedOneIsUsed()
    {
        var desktop = Start();

        world.World.Suspend();
        Pass(desktop, days: 1);

        Assert.Equal("Pelorix", Assert.Single(posted).Title);
    }

    DesktopNotifications Start()
    {
        var desktop = new DesktopNotifications(posted.Add);
        world.World.Provide<INotificationService>(desktop);
        AnalyticsManager.Instance.Activate(true);
        ReengagementNotificationManager.Instance.Init();
        world.RunSeconds(1);
        return desktop;
    }

    /// <summary>
    /// Steps by single days, so that repeats come due in separate PostDue calls.
    /// </summary>
    void Pass(DesktopNotifications desktop, int days)
    {
        for (var day = 0; day < days; day++)
        {
            world.Clock.Advance(TimeSpan.FromDays(1));
            desktop.PostDue();
        }
    }
}
