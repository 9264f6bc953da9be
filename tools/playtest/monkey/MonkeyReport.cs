using System.Text.Json.Serialization;

namespace Pelorix.Playtest;

/// <summary>How much of the game a monkey got to see.</summary>
public sealed record MonkeyReport(int seed, double minutes, int actions, int restarts, int matches, int wins, int exp, int widgets);

[JsonSerializable(typeof(MonkeyReport))]
sealed partial class MonkeyJson : JsonSerializerContext;
