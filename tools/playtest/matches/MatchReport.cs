using System.Text.Json.Serialization;

namespace Pelorix.Playtest;

/// <summary>One played match, as <c>matches</c> prints it.</summary>
/// <param name="Match">Counted from 1 within the run.</param>
/// <param name="Arena">The arena's index.</param>
/// <param name="Seconds">Game time from the start of play until the player won or was out.</param>
/// <param name="TotalExp">The player's exp, back on the title.</param>
/// <param name="Hash">Of every participant's position at every physics step of play.</param>
public sealed record MatchReport(
    [property: JsonPropertyName("match")] int Match,
    [property: JsonPropertyName("arena")] int Arena,
    [property: JsonPropertyName("participants")] int Participants,
    [property: JsonPropertyName("place")] int Place,
    [property: JsonPropertyName("knockOffs")] int KnockOffs,
    [property: JsonPropertyName("seconds")] double Seconds,
    [property: JsonPropertyName("totalExp")] int TotalExp,
    [property: JsonPropertyName("hash")] string Hash);

[JsonSerializable(typeof(MatchReport))]
sealed partial class PlaytestJson : JsonSerializerContext;
