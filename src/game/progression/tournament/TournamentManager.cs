/// <summary>The daily tournament: five matches to be won in a row within half an hour, for one prize.</summary>
public sealed class TournamentManager : SingletonBehaviour<TournamentManager>
{
    public const int RoundCount = 5;
    public const int RewardExp = 2000;
    const string HasRunKey = "tournament_reset";

    static readonly TimeSpan Window = TimeSpan.FromMinutes(30);

    /// <summary>Stored, so that a battle which the app's end interrupted counts as lost.</summary>
    bool isBattling;

    /// <summary>Raised with the number of special rewards granted so far.</summary>
    public event Action<int>? OnGetSpecialReward;

    /// <summary>The prize skins, in the order they are given.</summary>
    public IReadOnlyList<SkinData> SpecialRewards { get; init; } = [];

    public DateTime StartTime { get; private set; }
    public bool isFinished { get; set; }

    /// <summary>The round to play next, from 1; one past the last once the final is won.</summary>
    public int currentRound { get; set; }

    public bool isTournamentBattle { get; set; }
    public int specialRewardClearedIndex { get; set; }

    /// <summary>This tournament's prize has been claimed.</summary>
    public bool isStillGetReward { get; set; }

    public DateTime FinishTime => StartTime + Window;
    public bool isVictoryTournament => currentRound > RoundCount;
    public bool enableTournament => currentRound > 0;
    public int SpecialRewardCount => SpecialRewards.Count;
    public bool isExistSpecialReward => specialRewardClearedIndex < SpecialRewardCount;

    static KeyValueStore Store => KeyValueStore.Get(Keys.store);

    /// <summary>Marks the coming match as this round's battle. Call it after entering Matching, which clears the mark.</summary>
    public void StartBattle()
    {
        isTournamentBattle = true;
        Log.Info("tournament flag on now");
        if (currentRound == 1)
            InitTournament();
        isBattling = true;
        SaveSetting();
        SnowballEventManager.SendEventStartTournament(currentRound);
    }

    /// <summary>Ends a tournament whose window is over and opens a new one on a later day; true when either applies.</summary>
    public bool CheckState()
    {
        var now = Clock.Now;
        if (now.Date > StartTime.Date)
        {
            ReturnToFirstRound();
            return true;
        }

        if (FinishTime > now)
            return false;
        isFinished = true;
        return true;
    }

    public void GetReward()
    {
        if (!isVictoryTournament || isStillGetReward)
            return;

        isStillGetReward = true;
        if (isExistSpecialReward)
        {
            specialRewardClearedIndex++;
            OnGetSpecialReward?.Invoke(specialRewardClearedIndex);
        }
        else
        {
            ScoreManager.Instance.AddRewardExp(RewardExp);
            StateManager.Instance.ShiftTo(StateManager.RouletteUI);
        }
        SaveSetting();
    }

    /// <summary>Restarts a finished tournament, with a fresh window so that the old one cannot end it again.</summary>
    public void Refresh()
    {
        InitTournament();
        ReturnToFirstRound();
    }

    public void SaveSetting() => Store.SetMultiKeysScope(() =>
    {
        Store.Set(Keys.startTime, StartTime.ToBinary());
        Store.Set(Keys.current, currentRound);
        Store.Set(Keys.isFinished, isFinished);
        Store.Set(Keys.isBattling, isBattling);
        Store.Set(Keys.specialRewardIdx, specialRewardClearedIndex);
        Store.Set(Keys.isStillGetReward, isStillGetReward);
    });

    /// <summary>Erases the stored tournament; an aid for development.</summary>
    public void Reset() => Store.RemoveAll();

    protected override void AwakeValidly()
    {
        LoadSetting();
        if (isBattling)
            Finish();

        // The mark lives in the preferences; losing those must not wipe a tournament that is under way.
        if (!SecurePrefs.LoadEncryptedBool(HasRunKey, false) && !enableTournament)
        {
            // A new player's first tournament stays open into the next day.
            StartTime = Clock.Now.AddDays(1);
            ReturnToFirstRound();
        }

        SecurePrefs.SaveEncryptedBool(HasRunKey, true);
    }

    protected override void OnStart()
    {
        StateManager.Title.OnStart.Subscribe(_ => CheckState()).AddTo(this);
        StateManager.TournamentUI.OnStart.Subscribe(_ => isTournamentBattle = false).AddTo(this);
        StateManager.Matching.OnStart.Subscribe(_ => isTournamentBattle = false).AddTo(this);
        StateManager.Success.OnStart.Where(_ => isTournamentBattle).Subscribe(_ => Victory()).AddTo(this);
        StateManager.LosePlayer.OnStart.Where(_ => isTournamentBattle).Subscribe(_ => Lose()).AddTo(this);
    }

    void LoadSetting()
    {
        StartTime = DateTime.FromBinary(Store.HasKey(Keys.startTime) ? Store.Get<long>(Keys.startTime) : 0);
        currentRound = Store.GetInt(Keys.current, 0);
        isFinished = Store.GetBool(Keys.isFinished, false);
        isBattling = Store.GetBool(Keys.isBattling, false);
        specialRewardClearedIndex = Store.GetInt(Keys.specialRewardIdx, 0);
        isStillGetReward = Store.GetBool(Keys.isStillGetReward, false);
    }

    void InitTournament() => StartTime = Clock.Now;

    void ReturnToFirstRound()
    {
        isFinished = false;
        isStillGetReward = false;
        currentRound = 1;
        SaveSetting();
    }

    void Victory()
    {
        isBattling = false;
        SnowballEventManager.SendEventEndTournament(currentRound, true);
        currentRound++;
        isFinished |= isVictoryTournament;
        SaveSetting();
    }

    void Lose()
    {
        SnowballEventManager.SendEventEndTournament(currentRound, false);
        Finish();
    }

    void Finish()
    {
        isBattling = false;
        isFinished = true;
        SaveSetting();
    }

    public static class Keys
    {
        public const string store = "tournament";
        public const string startTime = "starttime";
        public const string current = "currentround";
        public const string isFinished = "isfinished";
        public const string isBattling = "isbattling";
        public const string specialRewardIdx = "specialrewardidx";
        public const string isStillGetReward = "isstillgetreward";
    }
}
