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

    const int StagesPerStore = 100;

    readonly KeyValueStore metaDataStore = kvsRepository.Get($"{name}.MetaData");

    public StageScoreManager(string name)
        : this(name, static (best, candidate) => best < candidate, KeyValueStore.Repo)
    {
    }

    sealed class Shared
    {
        public StageScoreManager? Default;
        public StageScoreManager? Bonus;
    }

    public static StageScoreManager Default => World.Current.Slot<Shared>().Default ??= new StageScoreManager(DefaultKey);

    public static StageScoreManager BonusStage => World.Current.Slot<Shared>().Bonus ??= new StageScoreManager(BonusKey);

    public string Name { get; } = name;

    public bool CoorperateWithUserDataManager { get; set; } = true;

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

    UserDataManager? Records => CoorperateWithUserDataManager ? UserDataManager.Instance : null;

    public void StartStage(int stageId)
    {
        var set = GetScoreSet(stageId) ?? new ScoreSet();
        set.playCount++;
        set.isStartStageCalled = true;
        Store(stageId, set);
        LastPlayStageID = stageId;

    }

    public void Fail(int stageId)
    {
        var set = GetScoreSet(stageId) ?? new ScoreSet();
        set.EndPlay();
        Store(stageId, set);
        LastPlayStageID = stageId;

        Records?.IncrementGamePlayCount(isSuccess: false);
    }

    /// <summary>True when the score beat a stored best.</summary>
    public bool Success(int stageId, long score, int continueCount = 0)
    {
        var stored = GetScoreSet(stageId);
        var isBest = stored is not null && isBetterScore(stored.bestScore, score);
        var set = stored ?? new ScoreSet { bestScore = score };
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
            MaxClearStageID = Math.Max(MaxClearStageID, stageId);
        });

        Records?.IncrementGamePlayCount(isSuccess: true);
        Records?.IncrementContinueCount(continueCount);
        return isBest;
    }

    public bool HasScoreSet(int stageId) => StoreOf(stageId).HasKey(ValueText.Of(stageId));

    public ScoreSet? GetScoreSet(int stageId) => StoreOf(stageId).Get<ScoreSet>(ValueText.Of(stageId));

    public long GetBestScore(int stageId, long defaultValue = 0) => GetScoreSet(stageId)?.bestScore ?? defaultValue;

    public void SaveStageData<T>(int stageId, T data) where T : notnull => StoreOf(stageId).Set(DataKeyOf(stageId), data);

    public T? LoadStageData<T>(int stageId) => StoreOf(stageId).Get<T>(DataKeyOf(stageId));

    public void DeleteStageData(int stageId) => StoreOf(stageId).Remove(DataKeyOf(stageId));

    public string GetStageName(int stageId) => $"{Name}:{stageId:000000}";

    protected virtual string ToKVSKey(int stageId) => $"{Name}.Til{stageId / StagesPerStore * StagesPerStore}";

    static string DataKeyOf(int stageId) => $"{ValueText.Of(stageId)}.Data";

    KeyValueStore StoreOf(int stageId) => kvsRepository.Get($"{Name}.{ToKVSKey(stageId)}");

    void Store(int stageId, ScoreSet set) => StoreOf(stageId).Set(ValueText.Of(stageId), set);

}
