using static MissionObject;
using static MissionPrefs;

/// <summary>The three daily missions: assigns them by calendar day, feeds them the game's events and pays their exp.</summary>
public sealed class MissionManager : SingletonBehaviour<MissionManager>
{
    public const int SlotCount = 3;
    public const int MissionRewardValue = 100;

    /// <summary>From this rank on, the second day's last mission is the harder entry after it.</summary>
    const int VeteranRank = 11;

    static readonly MissionLists Lists = MissionLists.Shipped;

    readonly Mission[] slots = [.. Lists.Day1.Take(SlotCount).Select(mission => new Mission(mission))];
    bool isInit;

    public IReadOnlyList<Mission> MissionList => slots;

    /// <summary>The number of days on which the first slot has had a new mission.</summary>
    static int MissionCount => Math.Max(1, LoadMissionDayCount());

    public void Init()
    {
        SettingMission();
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (!TryRestore(slot))
                Assign(slot, isSkip: false);
        }
    }

    public void CheckSetValue(MissionType missionType, int setValue)
    {
        if (!isInit || TitleUI.Instance.Object.Active)
            return;
        foreach (var mission in slots)
        {
            if (mission.missionObject.missionType == missionType)
                mission.SetValue(setValue);
        }
    }

    /// <summary>Pays the missions completed since the last check and returns how many there were.</summary>
    public int CheckComplete()
    {
        var completed = 0;
        foreach (var mission in slots.Where(mission => !mission.IsComplete))
        {
            mission.CheckComplete();
            if (!mission.IsComplete)
                continue;
            Pay(mission);
            completed++;
        }
        return completed;
    }

    /// <summary>Replaces the completed missions of an earlier day.</summary>
    public void CheckResetMission()
    {
        for (var slot = 0; slot < SlotCount; slot++)
        {
            if (slots[slot].IsComplete)
                ResetMission(slot);
        }
        SaveValue();
    }

    /// <summary>Skips a slot's mission: pays it unless that was done already, and draws another from the pool.</summary>
    public void RewardResetMission(int index)
    {
        if (!slots[index].IsComplete)
            Pay(slots[index]);
        Assign(index, isSkip: true);
    }

    /// <summary>Gives a slot the day's mission, unless it has had one today.</summary>
    public void ResetMission(int index)
    {
        if (!CheckMissionTimer(index))
            Assign(index, isSkip: false);
    }

    public void SaveValue()
    {
        for (var slot = 0; slot < SlotCount; slot++)
            SaveMissionObjectValue(slot, slots[slot].value);
    }

    /// <summary>Makes the next start assign new missions; an aid for development.</summary>
    public void DebugResetMissionTimer()
    {
        SaveMissionDayCount(LoadMissionDayCount() + 1);
        for (var slot = 0; slot < SlotCount; slot++)
            SaveMissionTimer(slot, DateText(Clock.Now.AddDays(-1)));
    }

    public MissionObject? GetMissionObject(int day, int position) => Lists.OfDay(day)?.ElementAtOrDefault(position);

    protected override void OnStart()
    {
        Init();
        MissionCompleteUI.Instance.Init();
        isInit = true;
    }

    static void Pay(Mission mission) => ScoreManager.Instance.AddDailyMissionExp(mission.missionObject.rewardScore);

    static bool DrawsFromPool(bool isSkip) => isSkip || Lists.OfDay(MissionCount) is null;

    static int DrawFreePosition()
    {
        var taken = Enumerable.Range(0, SlotCount).Select(LoadMissionObjectIndex);
        var free = Enumerable.Range(0, Lists.Pool.Length).Except(taken).ToArray();
        return free[Chance.Game.Range(0, free.Length)];
    }

    static int FixedPosition(int slot) =>
        MissionCount == 2 && slot == SlotCount - 1 && ScoreManager.Instance.Rank >= VeteranRank ? slot + 1 : slot;

    MissionObject? MissionAt(int position, bool isSkip) =>
        DrawsFromPool(isSkip) ? Lists.Pool.ElementAtOrDefault(position) : GetMissionObject(MissionCount, position);

    bool TryRestore(int slot)
    {
        var position = LoadMissionObjectIndex(slot);
        if (!CheckMissionTimer(slot) || MissionAt(position, LoadMissionReset(slot)) is not { } mission)
            return false;
        slots[slot].Init(mission, position, Math.Max(0, LoadMissionObjectValue(slot)), Today);
        return true;
    }

    void Assign(int slot, bool isSkip)
    {
        if (slot == 0 && !CheckMissionTimer(slot))
            SaveMissionDayCount(LoadMissionDayCount() + 1);

        var position = DrawsFromPool(isSkip) ? DrawFreePosition() : FixedPosition(slot);
        var mission = MissionAt(position, isSkip) ?? throw new InvalidDataException($"Mission day {MissionCount} is too short.");
        SaveMissionReset(slot, isSkip);
        UpdateMissionTimer(slot);
        SaveMissionObjectIndex(slot, position);
        SaveMissionObjectValue(slot, 0);
        slots[slot].Init(mission, position, 0, Today);
    }

    void SettingMission()
    {
        var score = ScoreManager.Instance;
        var kills = score.OnUpdateKillPerOneGame.Where(count => count > 0);
        Feed(score.OnUpdateMaxSnowballSizeRate, MissionType.LargeSnowBall, ratio => (int)ratio);
        Feed(StateManager.Success.OnStart.DelayFrame(2), MissionType.FirstPlace, _ => 1);
        Feed(kills, MissionType.KillPlayer, _ => 1);
        Feed(kills, MissionType.OnePlayKillPlayer, _ => 1);
        Feed(score.OnUpdateRunLength, MissionType.RunLength, length => (int)length);
        StateManager.Success.OnStart.Subscribe(_ => CountMatch(1)).AddTo(this);
        StateManager.LosePlayer.OnStart.Subscribe(_ => CountMatch(score.playerOrder)).AddTo(this);
        Feed(score.OnUnlockAchivement, MissionType.SkinGet, _ => 1);
        Feed(StateManager.RouletteUI.OnStart, MissionType.RouletSpin, _ => 1);
        Feed(score.OnRevive, MissionType.PlayLifeSaver, _ => 1);

        // Only the daily-mission result shows the panel that settles the missions. Elsewhere they are settled unseen, once
        // the match itself is, so that they pay in every game and the title's panel shows them done.
        StateManager.Result.OnStart.DelayFrame(1).Where(_ => !SettingManager.Instance.enableDailyMissionSecond).Subscribe(_ =>
        {
            CheckComplete();
            CheckResetMission();
        }).AddTo(this);
    }

    void Feed<T>(Observable<T> source, MissionType type, Func<T, int> progress) =>
        source.Subscribe(value => CheckSetValue(type, progress(value))).AddTo(this);

    void CountMatch(int order)
    {
        CheckSetValue(MissionType.PlayGames, 1);
        CheckSetValue(MissionType.FirstPlaceBronze, order);
        SaveValue();
    }
}
