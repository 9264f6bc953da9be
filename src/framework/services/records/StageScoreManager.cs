/*
 * Keeps a ScoreSet per stage in stores of a hundred stages each, and the last and highest stage
 * ids in a separate metadata store. StartStage opens a play, and Fail or Success closes it: each
 * reads the set, changes it, stores it and only then informs the user records and analytics. Two
 * switches turn those off independently. Default and BonusStage are shared managers that differ
 * only in name.
 */
using Zephrel.Analytics;
using Zephrel.Storages;
using Zephrel.User;

namespace Zephrel.StageSystem;

/// <summary>Counts the starts, failures and clears of numbered stages, and passes them on to the records and analytics.</summary>
/// <param name="name">Part of every store name and stage name.</param>
/// <param name="isBetterScore">Takes the stored best and a candidate.</param>
public class StageScoreManager(string name, Func<long, long, bool> isBetterScore, IKeyValueStoreRepository kvsRepository)
{
    public const string DefaultKey = "Normal";
    public const string BonusKey = "Bonus";

    /// <summary>
    /// Part of how store names are derived, so another value would look for many stages in stores
    /// that do not hold them.
    /// </summary>
    const int StagesPerStore = 100;
    const int ReportedPlayCount = 10;

    public static readonly EventKey<string> SkipStageKey = new("stage_skip", DefaultEventKeys.ParameterName.StageName);

    readonly KeyValueStore metaDataStore = kvsRepository.Get($"{name}.MetaData");

    public StageScoreManager(string name)
        : this(name, static (best, candidate) => best < candidate, KeyValueStore.Repo)
    {
    }

    /// <summary>
    /// Kept in a slot of the current world, with each manager created at its first use.
    /// </summary>
    sealed class Shared
    {
        public StageScoreManager? Default;
        public StageScoreManager? Bonus;
    }

    public static StageScoreManager Default => World.Current.Slot<Shared>().Default ??= new StageScoreManager(DefaultKey);

    public static StageScoreManager BonusStage => World.Current.Slot<Shared>().Bonus ??= new StageScoreManager(BonusKey);

    public string Name { get; } = name;

    public bool CoorperateWithUserDataManager { get; set; } = true;

    public bool CoorperateWithAnalyticsManager { get; set; } = true;

    public int LastPlayStageID
    {
        get => metaDataStore.GetInt(nameof(LastPlayStageID));
        set => metaDataStore.Set(nameof(LastPlayStageID), value);
    }

    public int LastClearStageID
    {
        get => metaDataStore.GetInt(nameof(LastClearStageID));
        set => metaDataStore.Set(nameof(LastClearStageID), value);
    }

    public int MaxClearStageID
    {
        get => metaDataStore.GetInt(nameof(MaxClearStageID));
        set => metaDataStore.Set(nameof(MaxClearStageID), value);
    }

    /// <summary>
    /// Null when switched off, which turns the calls made through it into no-ops.
    /// </summary>
    AnalyticsManager? Analytics => CoorperateWithAnalyticsManager ? AnalyticsManager.Instance : null;

    UserDataManager? Records => CoorperateWithUserDataManager ? UserDataManager.Instance : null;

    public void StartStage(int stageId)
    {
        var set = GetScoreSet(stageId) ?? new ScoreSet();
        set.playCount++;
        // Stored with the set, so that the end of this play can tell that it has been counted.
        set.isStartStageCalled = true;
        Store(stageId, set);
        LastPlayStageID = stageId;

        if (stageId == 0)
        {
            Analytics?.SendEvent(DefaultEventKeys.StartPlaythroughKey);
        }

        // The count was raised above, so 1 means the first play. If the stage was failed before
        // without a start, that play was counted too and this start is an ordinary one.
        var key = set.playCount == 1 ? DefaultEventKeys.FirstStartStageKey : DefaultEventKeys.StartStageKey;
        Analytics?.SendEvent(key, GetStageName(stageId));
    }

    public void Fail(int stageId)
    {
        var set = GetScoreSet(stageId) ?? new ScoreSet();
        set.EndPlay();
        Store(stageId, set);
        LastPlayStageID = stageId;

        // Null when records are off, and ReportPlayCount then sends nothing.
        var totalGames = Records?.IncrementGamePlayCount(isSuccess: false);
        Analytics?.SendEvent(DefaultEventKeys.EndStageKey, GetStageName(stageId), false);
        ReportPlayCount(totalGames);
    }

    /// <summary>True when the score beat a stored best.</summary>
    public bool Success(int stageId, long score, int continueCount = 0)
    {
        var stored = GetScoreSet(stageId);
        // Has to be decided before the set is changed. Without a stored set there is no best to
        // beat: the result is false, and the score becomes the best as the new set is created.
        var isBest = stored is not null && isBetterScore(stored.bestScore, score);
        var set = stored ?? new ScoreSet { bestScore = score };
        // Adds a play only if no start did, so a clear without StartStage still gives one play and
        // one clear.
        set.EndPlay();
        set.clearCount++;
        set.lastScore = score;
        set.totalScore += score;
        set.lastContinueCount = continueCount;
        set.totalContinueCount += continueCount;
        set.bestScore = isBest ? score : set.bestScore;
        Store(stageId, set);
        metaDataStore.SetMultiKeysScope(() =>
        {
            LastPlayStageID = stageId;
            LastClearStageID = stageId;
            // Clearing stage 3 after stage 8 makes 3 the last clear and leaves 8 the highest.
            MaxClearStageID = Math.Max(MaxClearStageID, stageId);
        });

        // The records are raised first, because ReportClear works with the new totals.
        var totalGames = Records?.IncrementGamePlayCount(isSuccess: true);
        Records?.IncrementContinueCount(continueCount);
        ReportClear(GetStageName(stageId), set, totalGames);
        return isBest;
    }

    public void SkipStage(int stageId) => AnalyticsManager.Instance.SendEvent(SkipStageKey, GetStageName(stageId));

    public bool HasScoreSet(int stageId) => StoreOf(stageId).HasKey(ValueText.Of(stageId));

    public ScoreSet? GetScoreSet(int stageId) => StoreOf(stageId).Get<ScoreSet>(ValueText.Of(stageId));

    public long GetBestScore(int stageId, long defaultValue = 0) => GetScoreSet(stageId)?.bestScore ?? defaultValue;

    public void SaveStageData<T>(int stageId, T data) where T : notnull => StoreOf(stageId).Set(DataKeyOf(stageId), data);

    public T? LoadStageData<T>(int stageId) => StoreOf(stageId).Get<T>(DataKeyOf(stageId));

    public void DeleteStageData(int stageId) => StoreOf(stageId).Remove(DataKeyOf(stageId));

    /// <summary>
    /// Stage 12 of "Normal" is "Normal:000012".
    /// </summary>
    public string GetStageName(int stageId) => $"{Name}:{stageId:000000}";

    /// <summary>
    /// Integer division rounds down to the hundred, so stages 200 to 299 of "Normal" share
    /// "Normal.Til200". An override must keep giving the same key for a stage, or its stored data
    /// is out of reach.
    /// </summary>
    protected virtual string ToKVSKey(int stageId) => $"{Name}.Til{stageId / StagesPerStore * StagesPerStore}";

    /// <summary>
    /// The suffix keeps this data apart from the ScoreSet, which lies in the same store under the
    /// bare stage number.
    /// </summary>
    static string DataKeyOf(int stageId) => $"{ValueText.Of(stageId)}.Data";

    /// <summary>
    /// ToKVSKey begins with the name already, so the full store name is "Normal.Normal.Til200".
    /// Saved data depends on that exact form.
    /// </summary>
    KeyValueStore StoreOf(int stageId) => kvsRepository.Get($"{Name}.{ToKVSKey(stageId)}");

    void Store(int stageId, ScoreSet set) => StoreOf(stageId).Set(ValueText.Of(stageId), set);

    void ReportClear(string stageName, ScoreSet set, int? totalGames)
    {
        if (Analytics is not { } analytics)
        {
            return;
        }

        // The clear is counted already, so 1 means the first. The difference is the number of
        // plays before it: three plays with one clear report 2.
        if (set.clearCount == 1)
        {
            analytics.SendEvent(DefaultEventKeys.FirstClearStageKey, stageName, set.playCount - set.clearCount);
        }

        analytics.SendEvent(DefaultEventKeys.EndStageKey, stageName, true);
        analytics.SendEvent(DefaultEventKeys.PostStageScoreKey, stageName, set.lastScore, set.lastContinueCount);
        ReportPlayCount(totalGames);
        // Comes after the analytics check, so it runs only when both switches are on.
        Records?.CheckStageClearEvent(Records.GetTotalClearedGames());
    }

    void ReportPlayCount(int? totalGames)
    {
        // Equality, not a minimum, sends the event at the tenth game and at none after it. Null
        // never equals 10.
        if (totalGames == ReportedPlayCount)
        {
            Analytics?.SendEvent(DefaultEventKeys.Play10TimesKey);
        }
    }
}
