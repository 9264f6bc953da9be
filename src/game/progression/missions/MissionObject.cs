/// <summary>A goal that a mission slot can hold.</summary>
/// <param name="descriptionKey">Its text in the text table, which takes the target as its argument.</param>
/// <param name="rewardScore">The exp paid on completion or on a skip.</param>
public sealed record MissionObject(
    MissionObject.MissionType missionType, string descriptionKey, int targetValue, int rewardScore)
{
    public enum MissionType
    {
        PlayGames = 0,
        KillPlayer = 1,
        HitSnowBallPlayer = 2,
        FirstPlace = 3,
        LargeSnowBall = 4,
        OnePlayKillPlayer = 5,
        RunLength = 6,

        /// <summary>Third place or better.</summary>
        FirstPlaceBronze = 7,
        SkinGet = 8,
        RouletSpin = 9,
        PlayLifeSaver = 10,
    }
}

/// <summary>The fixed missions of the first three mission days, and the pool for later days and for skips.</summary>
public sealed record MissionLists(MissionObject[] Day1, MissionObject[] Day2, MissionObject[] Day3, MissionObject[] Pool)
{
    public static MissionLists Shipped { get; } = Json.Load<MissionLists>("tables/missions.json");

    /// <summary>The fixed list of a mission day, if that day has one.</summary>
    public MissionObject[]? OfDay(int day) => day switch
    {
        1 => Day1,
        2 => Day2,
        3 => Day3,
        _ => null,
    };
}
