using Zephrel.StageSystem;

/// <summary>The player's lasting progress (exp, rank, coins, statistics) and the result of the match in hand.</summary>
public sealed partial class ScoreManager : SingletonBehaviour<ScoreManager>
{
    /// <summary>The stage whose score set counts every match ever played.</summary>
    const int LifetimeStage = 0;

    readonly ReactiveProperty<int> RPkillPerOneGame = new();
    readonly ReactiveProperty<int> RPTotalKillCount = new();
    readonly ReactiveProperty<float> RPMaxSnowballSizeRate = new();
    readonly ReactiveProperty<int> RPExp = new();
    readonly ReactiveProperty<int> RPRank = new();
    readonly ReactiveProperty<int> RPTopCount = new();
    readonly ReactiveProperty<int> RPCoinCount = new();
    readonly ReactiveProperty<float> RPTotalRunLength = new();
    readonly ReactiveProperty<float> RPMaxBlowDistance = new();
    readonly ReactiveProperty<float> RPTotalBlowDistance = new();
    readonly ReactiveProperty<int> RPUnlockAchivement = new();
    readonly ReactiveProperty<int> RPRevive = new();
    readonly ReactiveProperty<int> RPRankGauge = new();

    public Observable<int> OnUpdateKillPerOneGame => RPkillPerOneGame;
    public Observable<int> OnUpdateTotalKill => RPTotalKillCount;
    public Observable<float> OnUpdateMaxSnowballSizeRate => RPMaxSnowballSizeRate;
    public Observable<int> OnUpdateExp => RPExp;
    public Observable<int> OnUpdateRank => RPRank;
    public Observable<int> OnUpdateTopCount => RPTopCount;
    public Observable<int> OnUpdateCoinCount => RPCoinCount;
    public Observable<float> OnUpdateRunLength => RPTotalRunLength;
    public Observable<float> OnUpdateMaxBlowDistance => RPMaxBlowDistance;
    public Observable<float> OnUpdateTotalBlowDistance => RPTotalBlowDistance;
    public Observable<int> OnUnlockAchivement => RPUnlockAchivement;
    public Observable<int> OnRevive => RPRevive;
    public Observable<int> OnUpdateRankGauge => RPRankGauge;

    public int Exp => RPExp.Value;
    public int Rank => RPRank.Value;

    /// <summary>The rank that the gauge has animated up to; 0 until its first rank-up of this run.</summary>
    public int RankGauge => RPRankGauge.Value;

    public int KillPerOneGame => RPkillPerOneGame.Value;

    /// <summary>The largest ball of the current match, relative to the player's height.</summary>
    public float MaxSnowballSizeRate => RPMaxSnowballSizeRate.Value;

    /// <summary>The largest ball of any match, relative to the player's height.</summary>
    public float BestSnowballSizeRate => Math.Max(MaxSnowballSizeRate, Store.GetFloat(Keys.ballSizeRate, 0));

    public int TopCount => RPTopCount.Value;
    public int CoinCount => RPCoinCount.Value;
    public int TotalKillCount => RPTotalKillCount.Value;
    public float TotalRunLength => RPTotalRunLength.Value;
    public float MaxBlowDistance => RPMaxBlowDistance.Value;
    public float TotalBlowDistance => RPTotalBlowDistance.Value;
    public int BestOrder { get; set; }
    public float VictoryRate { get; set; }

    // Copied from the lifetime score set whenever it changes: reading the set parses JSON, and play asks every step.
    public int PlayCount { get; private set; }

    /// <summary>The most knock-offs in one won match.</summary>
    public long MaxKillPer1Game { get; private set; }

    public bool IsFirstPlay => PlayCount <= 0;
    public bool IsFirstResult => PlayCount == 1;

    static StageScoreManager Stages => StageScoreManager.Default;

    public int AddCoin(int coin)
    {
        Log.Info($"add coin : {CoinCount} -({coin})> {CoinCount + coin}");
        RPCoinCount.Value += coin;
        return CoinCount;
    }

    public int AddCoinWithSave(int coin)
    {
        AddCoin(coin);
        SaveScore();
        return CoinCount;
    }

    public bool SpendCoinWithSave(int coin)
    {
        if (!HasCoin(coin))
            return false;
        RPCoinCount.Value -= coin;
        SaveScore();
        return true;
    }

    public bool HasCoin(int coin) => CoinCount >= coin;

    public void SetRankGauge(int setRank)
    {
        Log.Info($"set{setRank}");
        RPRankGauge.Value = setRank;
    }

    public void AddAchivementCount() => RPUnlockAchivement.Value++;

    public void AddRevive() => RPRevive.Value++;

    protected override void AwakeValidly() => LoadScore();

    protected override void OnStart()
    {
        FollowMatches();
        ResetRankExp();
    }

    void ReadLifetimeStage()
    {
        var lifetime = Stages.GetScoreSet(LifetimeStage);
        PlayCount = lifetime?.playCount ?? 0;
        MaxKillPer1Game = lifetime?.bestScore ?? 0;
    }
}
