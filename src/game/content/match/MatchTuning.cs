using System.Text.Json.Serialization;

/// <summary>The values that decide how a match feels. After a change, measure with <c>./playtest matches</c>.</summary>
/// <param name="ParticipantDrag">The share of its speed that a flying participant loses per second.</param>
/// <param name="MoveSensitivity">Units per physics step at full stick.</param>
/// <param name="DeathHeight">Just under the sea, and above a sinking part, which still counts as ground.</param>
sealed record MatchTuning(
    float Gravity,
    int Opponents,
    float ParticipantDrag,
    float MoveSensitivity,
    float PlayerRotateSensitivity,
    float OpponentRotateSensitivity,
    float GuardWallHeight,
    float DeathHeight,
    CameraTuning Camera)
{
    public static MatchTuning Load() => Json.Load<MatchTuning>("settings/MatchTuning.json");
}

/// <param name="Distance">From a player of scale 1.</param>
sealed record CameraTuning(float Pitch, float FieldOfView, float Distance, float RatioBySize);

[JsonSerializable(typeof(MatchTuning))]
sealed partial class MatchJson : JsonSerializerContext;
