// Following a match from its countdown to its result.
public sealed partial class ScoreManager
{
    const int LastPodiumOrder = 3;
    const int ExtraSecondsAfterPoorLoss = 5;
    const int LongestDynamicMatchSeconds = 60;

    /// <summary>
    /// Its count is the number of participants already out, from which RecordElimination works out
    /// the player's place.
    /// </summary>
    readonly List<BallHolderController> ranking = [];

    /// <summary>Raised when a participant enters the finishing list.</summary>
    public event Action<BallHolderController>? OnAddPlayerName;

    /// <summary>The participants in the order they went out, the winner last.</summary>
    public IReadOnlyList<BallHolderController> OrderOfName => ranking;

    /// <summary>The player's place, 1 for the winner: -1 before any match and the largest int while still in one.</summary>
    public int playerOrder { get; set; } = -1;

    /// <summary>
    /// EndPlay overwrites it last, so UpdateVictoryRate still sees the place from the match before.
    /// The item schedule reads it at the next countdown.
    /// </summary>
    public int prevPlayerOrder { get; set; }

    /// <summary>The rank before the last match's exp was added.</summary>
    public int prevRank { get; set; }

    /// <summary>What the last match earned.</summary>
    public int currentExp { get; set; }

    public float GameStartTime { get; private set; }
    /// <summary>
    /// Runs on after the match ends, so SettleResult's figure reaches up to the start of the result
    /// state.
    /// </summary>
    public float currentPlayTime => Time.RealNow - GameStartTime;

    /// <summary>The player's life savers when play began.</summary>
    public int LifeSaverCount { get; private set; }

    /// <summary>
    /// The victory rate as it stood during the last match, kept for the result events.
    /// </summary>
    public float PrevRate { get; private set; }
    public int PrevTimeOfOnePlay { get; private set; }
    public int NiceLandingCount { get; set; }
    public int NiceLandingCoinCount { get; set; }
    public int NiceBlowCount { get; set; }
    public int NiceBlowCoinCount { get; set; }

    static BallHolderController Player => GameRuleController.Instance.Player;

    public void AddPlayerToOrder(BallHolderController participant)
    {
        // A second entry for one participant would raise the count and spoil the places worked out
        // from it.
        if (ranking.Contains(participant))
            return;
        ranking.Add(participant);
        OnAddPlayerName?.Invoke(participant);
    }

    public void ResetScoreOnStartGame()
    {
        RPkillPerOneGame.Value = 0;
        RPMaxSnowballSizeRate.Value = 0;
        ranking.Clear();
        playerOrder = int.MaxValue;
    }

    public void UpdateScore()
    {
        // The ball is measured against the player's own size: a ball of 6 held at scale 2 gives 3.
        // Without a ball the ratio is 0 and the record stands.
        var ratio = Player.heldBall is { } ball ? ball.Size / Player.Scale : 0;
        if (ratio > MaxSnowballSizeRate)
            RPMaxSnowballSizeRate.Value = ratio;
    }

    public void UpdateVictoryRate(bool isVictory)
    {
        var settings = SettingManager.Instance;
        VictoryRate = settings.isEarlyGameEasy
            ? VictoryRates.EarlyGame(VictoryRate, isVictory, PlayCount, playerOrder, prevPlayerOrder)
            : VictoryRates.Diluted(VictoryRate, isVictory, PlayCount, settings.victoryRateDilutionCount);
    }

    /// <summary>
    /// Meant to run once, since a second run would count every kill, run and match twice.
    /// RecordDefeat relies on the place set by RecordElimination, so OnDeadPlayer has to be raised
    /// before LosePlayer starts.
    /// </summary>
    void FollowMatches()
    {
        StateManager.CountDown.OnStart.Subscribe(_ => ResetScoreOnStartGame()).AddTo(this);
        StateManager.Game.OnStart.Subscribe(_ => BeginPlay()).AddTo(this);
        StateManager.Game.OnUpdate.Subscribe(_ => UpdateScore()).AddTo(this);
        StateManager.LosePlayer.OnStart.Subscribe(_ => RecordDefeat()).AddTo(this);
        StateManager.Success.OnStart.Subscribe(_ => RecordVictory()).AddTo(this);
        StateManager.Result.OnStart.Subscribe(_ => SettleResult()).AddTo(this);
        StateManager.Back.OnStart.Subscribe(_ => LeaveResult()).AddTo(this);

        GameRuleController.Instance.OnDeadPlayer += RecordElimination;
        GameRuleController.Instance.OnWonPlayer += AddPlayerToOrder;
        Player.OnKillPlayer += (_, _) => RecordKill();
        Player.OnRun += distance => RPTotalRunLength.Value += distance;
        Player.OnRevive += AddRevive;
        Player.OnBlowingOtherPlayer += (distance, increase, _) => RecordFlight(distance, increase);
    }

    // Each match is counted on the lifetime stage and on a stage of its own, numbered by the play count.
    void BeginPlay()
    {
        // The lifetime figures are read before PlayCount is used to number the match's own stage.
        Stages.StartStage(LifetimeStage);
        ReadLifetimeStage();
        Stages.StartStage(PlayCount);
        GameStartTime = Time.RealNow;
        LifeSaverCount = Player.LifeCount;
        AdController.Instance.GameTimeSec = 0;
        NiceLandingCount = NiceLandingCoinCount = NiceBlowCount = NiceBlowCoinCount = 0;
    }

    void RecordElimination(BallHolderController participant)
    {
        // The place is taken before the player joins the list: with 8 participants and 5 already
        // out it is 3, while after joining it would come out as 2.
        if (participant == Player)
            playerOrder = GameRuleController.Instance.PlayerNum - ranking.Count;
        AddPlayerToOrder(participant);
    }

    void RecordKill()
    {
        RPkillPerOneGame.Value++;
        RPTotalKillCount.Value++;
    }

    void RecordFlight(float distance, float increase)
    {
        // The record compares the whole distance, while the total adds up only the increases.
        if (distance > MaxBlowDistance)
            RPMaxBlowDistance.Value = distance;
        if (increase > 0)
            RPTotalBlowDistance.Value += increase;
    }

    void RecordDefeat()
    {
        // Both stages are closed before EndPlay reads the lifetime figures again.
        Stages.Fail(LifetimeStage);
        Stages.Fail(PlayCount);
        EndPlay(isVictory: false);

        var settings = SettingManager.Instance;
        if (settings.useDynamicTimeOfOnePlay && playerOrder > LastPodiumOrder)
        {
            // The sum is made as a long, so a huge setting cannot overflow before the cap applies:
            // 40 becomes 45, and 58 becomes 60 rather than 63.
            var longer = (long)settings.timeOfOnePlayNew + ExtraSecondsAfterPoorLoss;
            settings.RPTimeSetting.Value = (int)Math.Min(LongestDynamicMatchSeconds, longer);
        }
    }

    void RecordVictory()
    {
        // A life saver gained during the match must not make the count negative.
        var continues = Math.Max(0, LifeSaverCount - Player.LifeCount);
        // Starting with 3 life savers and ending with 1 counts as 2 continues.
        Stages.Success(LifetimeStage, KillPerOneGame, continues);
        Stages.Success(PlayCount, KillPerOneGame, continues);
        // Set before EndPlay, which passes the place to the victory rate and keeps it as the
        // previous one.
        playerOrder = 1;
        EndPlay(isVictory: true);
    }

    /// <summary>
    /// The order matters: the old rate and match length are kept before UpdateVictoryRate changes
    /// the rate and before RecordDefeat lengthens the setting, and the previous place is replaced
    /// only after the rate has used it.
    /// </summary>
    void EndPlay(bool isVictory)
    {
        ReadLifetimeStage();
        PrevTimeOfOnePlay = SettingManager.Instance.timeOfOnePlayNew;
        PrevRate = VictoryRate;
        UpdateVictoryRate(isVictory);
        prevPlayerOrder = playerOrder;
    }

    void SettleResult()
    {
        // Taken before AddExp, which may raise the rank.
        prevRank = Rank;
        currentExp = CalcExp(KillPerOneGame, playerOrder);
        // With both switches on, the exp is only noted as owed, so Exp and Rank stay unchanged in
        // the events sent below. The lottery or LeaveResult pays it.
        if (SettingManager.Instance is { enableDailyMissionSecond: true, enableResultLottery: true })
            unpaidMatchExp = currentExp;
        else
            AddExp(currentExp);
        if (playerOrder == 1)
            RPTopCount.Value++;
        // AddExp does not save, so this one call stores the exp, the owed amount and the win
        // count.
        SaveScore();

        var seconds = (int)currentPlayTime;
        ReportResult(seconds);
        AdController.Instance.GameTimeSec = seconds;
    }

    /// <summary>
    /// The result events carry the rank, rate and length the match was played under; the status
    /// event carries the values after it.
    /// </summary>
    void ReportResult(int seconds)
    {
        SnowballEventManager.SendEventGameResult(
            PlayCount, seconds, KillPerOneGame, playerOrder, prevRank, PrevRate, PrevTimeOfOnePlay);
        SnowballEventManager.SendEventPlayerStatus(PlayCount, Exp, Rank, VictoryRate);
        var items = SpecialItemManager.Instance;
        SnowballEventManager.SendEventGameResultWithItem(PlayCount, playerOrder, items.UseItemType, items.UseItemLevel, PrevRate);
    }

    void LeaveResult()
    {
        // AddLotteryExp clears the debt and saves. If the lottery has paid already, nothing is
        // owed here and the exp is not added twice.
        if (IsMatchExpUnpaid)
            AddLotteryExp(unpaidMatchExp);
        else
            SaveScore();
    }
}
