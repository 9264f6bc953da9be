/*
 * Builds score managers in a few ready-made setups, a new one on each call.
 */
using Zephrel.Storages;

namespace Zephrel.StageSystem;

public static class StageScoreManagers
{
    /// <summary>
    /// The comparison is strict: 29 beats a best of 30, another 30 does not.
    /// </summary>
    public static StageScoreManager CreateLowerIsBetter(string name) =>
        new(name, static (best, candidate) => candidate < best, KeyValueStore.Repo);

    public static StageScoreManager CreateForHardMode() => new("Hard");

    public static StageScoreManager CreateForEasyMode() => new("Easy");

    public static StageScoreManager CreateForNoCoorperation(string name) =>
        new(name) { CoorperateWithUserDataManager = false, CoorperateWithAnalyticsManager = false };
}
