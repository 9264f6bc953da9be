using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Json.Nodes;
using Pelorix.Providers;
using Zephrel.Analytics;
using Zephrel.Notification;
using Zephrel.RemoteConfig;

namespace Pelorix.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    const string ShortMatch = """{ "time_of_one_play_new": 40 }""";

    static readonly Dictionary<string, FieldInfo> Switches = typeof(SettingManager).GetFields()
        .Where(field => field.IsDefined(typeof(RemoteConfigValueAttribute)))
        .ToDictionary(field => field.GetCustomAttribute<RemoteConfigValueAttribute>()!.Key!);

    readonly TestWorld world = new();
    readonly LoopbackServer server = new() { Body = ShortMatch };

    public static TheoryData<string> ShippedDocuments => ["levels", "missions", "items", "showtime", "everything"];

    static SettingManager Settings => SettingManager.Instance;

    List<string> Complaints => world.Logged(LogLevel.Warning).FindAll(line => line.StartsWith("The remote"));

    public void Dispose()
    {
        server.Dispose();
        world.Dispose();
    }

    [Theory]
    [MemberData(nameof(ShippedDocuments))]
    public void EveryValueOfAShippedDocumentArrives(string name)
    {
        var path = Repository.Config(name);
        Launch(path);
        Assert.Empty(Complaints);
        Assert.All(JsonNode.Parse(File.ReadAllText(path))!.AsObject(), entry =>
            Assert.Equal(entry.Value!.ToString(), Switches[entry.Key].GetValue(Settings)!.ToString(), ignoreCase: true));
    }

    [Theory]
    [InlineData("""{ "time_of_one_play_new": 5, "number_of_people_at_fist": -3, "victory_rate_dilution_count": 0 }""")]
    [InlineData("""{ "enemys_blow_power_when_player_win": 1e30, "players_blow_power_when_player_lose": -5000 }""")]
    [InlineData("""{ "enemys_move_sensitivity_when_player_win": -1e30, "attack_player_ai_magnification": 1e6 }""")]
    [InlineData("""{ "intersticial_sec": -1, "time_to_display_tutorial_close_button": 30, "result_reward_frequency": 7 }""")]
    public void AnOddValueThatTheGameCanPlayWithArrives(string document)
    {
        WriteDefaultDocument(document);
        Launch();
        Assert.Empty(Complaints);
        Assert.All(JsonNode.Parse(document)!.AsObject(), entry =>
            Assert.Equal((float)entry.Value!.GetValue<double>(), Convert.ToSingle(Switches[entry.Key].GetValue(Settings))));
    }

    [Fact]
    public void EverySwitchIsDocumentedWithItsDefaultAndWhatItAccepts()
    {
        var page = File.ReadAllText(Path.Combine(Repository.Root, "docs", "configuration.md"));
        Launch();
        Assert.Equal(61, Switches.Count);
        Assert.All(Switches, each => Assert.Contains(
            $"| `{each.Key}` | {each.Value.GetValue(Settings)} | {Accepts(each.Value)} |", page, StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData("time_of_one_play_new", "0", "out of range")]
    [InlineData("time_of_one_play_new", "4294967296", "out of range")]
    [InlineData("time_of_one_play_new", "601", "out of range")]
    [InlineData("time_to_display_tutorial_close_button", "1e9", "out of range")]
    [InlineData("enemys_blow_power_when_player_lose", "1e39", "out of range")]
    [InlineData("time_of_one_play_new", "40.5", "whole number")]
    [InlineData("time_of_one_play_new", "\"40\"", "whole number")]
    [InlineData("attack_player_ai_magnification", "1e999", "finite")]
    [InlineData("enable_break_field", "0", "true or false")]
    [InlineData("enable_break_field", "{ \"on\": false }", "true or false")]
    public void ABadValueKeepsItsDefaultAndTheOthersApply(string key, string value, string cause)
    {
        WriteDefaultDocument($$"""{ "{{key}}": {{value}}, "intersticial_sec": 5.0, "result_reward_frequency": 0, "x": 1 }""");
        Launch();
        Assert.Equal(Switches[key].GetValue(new SettingManager()), Switches[key].GetValue(Settings));
        Assert.Equal((5, 0), (Settings.IntersticialSec, Settings.ResultRewardFrequency));
        Assert.Matches($"{key}.*{cause}", Assert.Single(Complaints));
    }

    [Theory]
    [InlineData("missing", false)]
    [InlineData("malformed", false)]
    [InlineData("too large", false)]
    [InlineData("missing", true)]
    [InlineData("malformed", true)]
    [InlineData("too large", true)]
    [InlineData("too slow", true)]
    [InlineData("unreachable", true)]
    public void ABadDocumentGivesOneWarningAndTheDefaults(string cause, bool isServed)
    {
        var file = Path.Combine(world.DataPath, "given.json");
        server.Status = cause == "missing" ? 404 : 200;
        server.Body = cause switch { "malformed" => "[40]", "too large" => ShortMatch + new string(' ', 300_000), _ => null };
        if (server.Body is not null) File.WriteAllText(file, server.Body);
        if (cause == "missing") server.Body = ShortMatch;
        if (cause == "unreachable") server.Dispose();
        if (cause == "too slow") SetTimeout(0.3f);

        Launch(isServed ? server.Address + "/?token=secret" : file);
        Assert.Equal(60, Settings.TimeOfOnePlayNew);
        Assert.Contains(cause, Assert.Single(Complaints));
        Assert.DoesNotContain("secret", Complaints[0]);
    }

    [Theory]
    [InlineData("http://user:secret@127.0.0.1:1/a?token=secret")]
    [InlineData("https://user:secret@127.0.0.1:99999/a?token=secret")]
    [InlineData("htp://user:secret@127.0.0.1/a?token=secret")]
    public void TheWarningAboutAnAddressKeepsItsSecrets(string address)
    {
        SetTimeout(60);
        Launch(address);
        Assert.DoesNotContain("secret", Assert.Single(Complaints));
    }

    [Fact]
    public void AServedDocumentSetsTheFirstMatchAndIsCachedUntilItExpires()
    {
        SetTimeout(60);
        float LengthAfter(TimeSpan pause, string path = "")
        {
            world.Restart(() => world.Clock.Advance(pause));
            Launch(server.Address + path);
            return FieldManager.Instance.TimeofOnePlay;
        }

        Assert.Equal(40, LengthAfter(TimeSpan.Zero));
        server.Body = """{ "time_of_one_play_new": 45 }""";
        Assert.Equal(40, LengthAfter(TimeSpan.FromHours(11)));
        Assert.Equal(45, LengthAfter(TimeSpan.FromHours(2)));
        server.Body = """{ "time_of_one_play_new": 50 }""";
        Assert.Equal(50, LengthAfter(TimeSpan.Zero, "/other"));
        Assert.Equal(3, server.Requests.Count);
    }

    [Fact]
    public void ADevelopmentBuildFetchesTheServedDocumentAfreshAtEveryStart()
    {
        world.Device.Info = world.Device.Info with { IsDevelopmentBuild = true };
        SetTimeout(60);
        Launch(server.Address);
        server.Body = """{ "time_of_one_play_new": 45 }""";
        world.Restart();
        Launch(server.Address);

        Assert.Equal(45, FieldManager.Instance.TimeofOnePlay);
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void WithoutItsSettingsTheGameStillStartsAndFetchesNothing()
    {
        world.Resources.SetSettings<RemoteConfigManager>(null);
        world.Resources.SetSettings<ReengagementNotificationManager>(null);
        Launch(server.Address);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void ALateResultIsDroppedAfterOneTimeout()
    {
        var service = new SlowService();
        World.Current.Provide<IRemoteConfigService>(service);
        List<RemoteConfigManager.Error> outcomes = [];
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(() => outcomes.Add(default), outcomes.Add);
        CloudAnalytics.Instance.Init(true);

        world.RunSeconds(2.9f);
        Assert.Empty(outcomes);
        world.RunSeconds(0.3f);
        service.Fetch.SetResult();
        world.RunSeconds(1);
        Assert.Equal([RemoteConfigManager.Error.Timeout], outcomes);
    }

    [Fact]
    public void TheSensitiveRegionIsFetchedInOnlyWhenTheSettingsSaySo()
    {
        world.Device.Info = world.Device.Info with { Region = "CN" };
        WriteDefaultDocument(ShortMatch);
        Launch();
        Assert.Equal(40, Settings.TimeOfOnePlayNew);

        world.Restart();
        world.Resources.SetSettings<RemoteConfigManager>("{}");
        Launch();
        Assert.Equal(60, Settings.TimeOfOnePlayNew);
    }

    [Fact]
    public void JsonThatDoesNotParseGivesTheDefault()
    {
        WriteDefaultDocument("""{ "good": "{}", "bad": "{" }""");
        Launch();
        var fallback = new ReengagementRemoteConfig();
        Assert.Same(fallback, RemoteConfigManager.Instance.GetJson("bad", fallback));
        Assert.Equal("good", RemoteConfigManager.Instance.GetJson("good", fallback).ConfigKey);
    }

    [Fact]
    public void ValuesThatArriveOnAnotherThreadAreWrittenOnTheMainOne()
    {
        var service = new OffThreadService();
        var mainThread = Environment.CurrentManagedThreadId;
        LocalServices.Install(null, isHeadless: true);
        World.Current.Provide<IRemoteConfigService>(service);
        PelorixGame.Start();
        world.RunFrames(2);
        if (world.CanTap("ConsentAcceptButton")) world.Tap("ConsentAcceptButton");
        for (var frame = 0; frame < 600 && !service.IsActivating; frame++) world.RunFrames();
        var completer = new Thread(service.Activation.SetResult);
        completer.Start();
        completer.Join();
        world.RunSeconds(0.6f);

        Assert.Equal(40, Settings.TimeOfOnePlayNew);
        Assert.NotEmpty(service.ReadingThreads);
        Assert.All(service.ReadingThreads, thread => Assert.Equal(mainThread, thread));
    }

    static string Accepts(FieldInfo field)
    {
        var mark = field.GetCustomAttribute<RemoteConfigValueAttribute>()!;
        var kind = field.FieldType == typeof(bool) ? "true, false" : field.FieldType == typeof(int) ? "whole number" : "number";
        return (mark.Min, mark.Max) switch
        {
            (double.MinValue, double.MaxValue) => kind,
            (var least, double.MaxValue) => $"{kind}, {least} or more",
            (double.MinValue, var most) => $"{kind}, {most} or less",
            (var least, var most) => $"{kind}, {least} to {most}",
        };
    }

    void WriteDefaultDocument(string text) => File.WriteAllText(Path.Combine(world.DataPath, "remote-config.json"), text);

    void SetTimeout(float seconds) =>
        world.Resources.SetSettings<RemoteConfigManager>($$"""{ "timeout": { "unit": "Seconds", "value": {{seconds}} } }""");

    void Launch(string? source = null)
    {
        LocalServices.Install(source, isHeadless: true);
        PelorixGame.Start();
        world.SettleStartUp();
        Assert.Equal(StateManager.Title, StateManager.Current);
    }

    /// <summary>Its activation ends on the thread pool, as a networked service's does.</summary>
    sealed class OffThreadService : IRemoteConfigService
    {
        public TaskCompletionSource Activation { get; } = new();
        public bool IsActivating { get; private set; }
        public ConcurrentBag<int> ReadingThreads { get; } = [];

        public string Name => nameof(OffThreadService);

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

        public Task FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout) => Task.CompletedTask;

        public Task ActivateAsync()
        {
            IsActivating = true;
            return Activation.Task;
        }

        public bool ContainsKey(string key) => key == "time_of_one_play_new";

        public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value)
        {
            ReadingThreads.Add(Environment.CurrentManagedThreadId);
            value = key == "time_of_one_play_new" && 40L is T match ? match : default;
            return value is not null;
        }
    }

    sealed class SlowService : IRemoteConfigService
    {
        public TaskCompletionSource Fetch { get; } = new();

        public string Name => nameof(SlowService);

        public void SetDefaults(IReadOnlyDictionary<string, object> defaults) { }

        public Task FetchAsync(TimeSpan cacheExpiration, TimeSpan timeout) => Fetch.Task;

        public Task ActivateAsync() => Task.CompletedTask;

        public bool ContainsKey(string key) => false;

        public bool TryGetValue<T>(string key, [NotNullWhen(true)] out T? value) => throw new NotSupportedException();
    }
}
