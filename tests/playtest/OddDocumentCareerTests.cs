using System.Text.Json.Nodes;
using Pelorix.Playtest;

namespace Pelorix.Tests;

/// <summary>Remote documents far from what anyone would choose, played from the title through matches and back.</summary>
public class OddDocumentCareerTests
{
    const int Matches = 2;

    static readonly string[] BlowKeys =
    [
        "players_blow_power_when_player_lose", "players_blow_power_when_player_win",
        "enemys_blow_power_when_player_lose", "enemys_blow_power_when_player_win",
    ];

    static readonly string[] SpeedKeys = ["enemys_move_sensitivity_when_player_lose", "enemys_move_sensitivity_when_player_win"];

    /// <summary>A blow of 3e38 throws a participant past the largest number, out of the world.</summary>
    [Theory]
    [InlineData(null, 5000.0, null)]
    [InlineData(null, -5000.0, null)]
    [InlineData(null, null, 5000.0)]
    [InlineData(null, null, -5000.0)]
    [InlineData(null, 3e38, null)]
    [InlineData("everything", 5000.0, null)]
    [InlineData("everything", -5000.0, -5000.0)]
    [InlineData("everything", 3e38, 1e30)]
    public void AnyBlowOrSpeedEndsEveryMatch(string? variant, double? blow, double? speed)
    {
        var document = JsonNode.Parse(variant is null ? "{}" : File.ReadAllText(Repository.Config(variant)))!.AsObject();
        foreach (var (keys, value) in new[] { (BlowKeys, blow), (SpeedKeys, speed) })
        {
            Array.ForEach(keys, key => document[key] = value);
        }

        PlaysToTheEnd(document.ToJsonString());
    }

    /// <summary>Each would hold a match for ever: the tutorial's close button, or the half time that rescues everyone.</summary>
    [Theory]
    [InlineData("""{ "play_count_to_show_detailed_tutorial": 5, "time_to_display_tutorial_close_button": 1e9 }""")]
    [InlineData("""{ "play_count_to_show_detailed_tutorial": 5, "time_to_display_tutorial_close_button": 30 }""")]
    [InlineData("""{ "enable_halftime_new": true, "time_of_one_play_new": 1000000000 }""")]
    public void AValueThatWouldStrandThePlayerIsRefused(string document) => PlaysToTheEnd(document);

    /// <summary>The career gives up on a match that has not ended in ten times the usual length.</summary>
    static void PlaysToTheEnd(string document)
    {
        using var game = new GameDriver(new GameSetup { Switches = document });
        var career = new Career(game, Skill.Expert);
        var played = Enumerable.Range(0, Matches).Select(_ => career.PlayMatch()).ToList();

        Assert.Equal(Matches, ScoreManager.Instance.PlayCount);
        Assert.All(played, match => Assert.InRange(match.Place, 1, match.Participants));
        Assert.Equal(StateManager.Title, StateManager.Current);
    }
}
