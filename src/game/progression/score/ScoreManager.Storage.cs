// What is kept between runs.
public sealed partial class ScoreManager
{
    /// <summary>
    /// Progress is found again only under this name, so changing it makes LoadScore start from its
    /// defaults.
    /// </summary>
    public const string StoreName = "DefaultKVS";
    /// <summary>
    /// Stands in while no place is stored, so a first finish is recorded from ninth place up; tenth
    /// does not beat it.
    /// </summary>
    const int DefaultBestOrder = 10;

    static KeyValueStore Store => KeyValueStore.Get(StoreName);

    public void SaveScore() => Store.SetMultiKeysScope(WriteScore);

    /// <summary>Erases the stored progress; an aid for development.</summary>
    public void DeleteData()
    {
        Store.RemoveAll();
        // Stage 0 is LifetimeStage, the score set that PlayCount and MaxKillPer1Game are read
        // from.
        Stages.DeleteStageData(0);
        Stages.DeleteStageData(1);
        KeyValueStore.Get($"{Stages.Name}.MetaData").RemoveAll();
    }

    void LoadScore()
    {
        var store = Store;
        // Exp that was still unpaid at the last save is paid here: 120 stored with 30 unpaid loads
        // as 150. The unpaid key stays until the next save, so loading twice without saving gives
        // 150 again.
        RPExp.Value = store.GetInt(Keys.exp, 0) + store.GetInt(Keys.unpaidExp, 0);
        BestOrder = store.GetInt(Keys.bestOrder, DefaultBestOrder);
        RPTopCount.Value = store.GetInt(Keys.topCount, 0);
        RPTotalKillCount.Value = store.GetInt(Keys.totalKill, 0);
        RPMaxSnowballSizeRate.Value = store.GetFloat(Keys.ballSizeRate, 0);
        RPTotalRunLength.Value = store.GetFloat(Keys.runLength, 0);
        RPMaxBlowDistance.Value = store.GetFloat(Keys.maxBlowDistance, 0);
        RPTotalBlowDistance.Value = store.GetFloat(Keys.totalBlowDistance, 0);
        VictoryRate = store.GetFloat(Keys.victoryRate, 0);
        RPCoinCount.Value = store.GetInt(Keys.coinCount, 0);
        // The rank is worked out from the exp, not read from its stored key, so the exp must be
        // set first.
        RPRank.Value = GetRankFromExp(Exp);
        ReadLifetimeStage();
    }

    void WriteScore()
    {
        var store = Store;
        store.Set(Keys.exp, Exp);
        store.Set(Keys.rank, Rank);
        store.Set(Keys.topCount, TopCount);
        store.Set(Keys.totalKill, TotalKillCount);
        store.Set(Keys.runLength, TotalRunLength);
        store.Set(Keys.victoryRate, VictoryRate);
        store.Set(Keys.totalBlowDistance, TotalBlowDistance);
        store.Set(Keys.coinCount, CoinCount);

        // Unpaid exp is stored apart from Exp so that LoadScore can add it; once it is paid the
        // key must go, or the next load would count it twice.
        if (IsMatchExpUnpaid)
            store.Set(Keys.unpaidExp, unpaidMatchExp);
        else
            store.Remove(Keys.unpaidExp);

        // A smaller place is better and anything below 1 is no place. With a best of 10, finishing
        // third stores 3, and a later fifth place changes nothing.
        if (playerOrder >= 1 && playerOrder < BestOrder)
        {
            BestOrder = playerOrder;
            store.Set(Keys.bestOrder, BestOrder);
        }

        RaiseRecord(Keys.ballSizeRate, MaxSnowballSizeRate);
        RaiseRecord(Keys.maxBlowDistance, MaxBlowDistance);
    }

    /// <summary>
    /// Compares with the store because the property may hold a smaller value from the current
    /// match. A missing record counts as 0, so only values above 0 are ever written.
    /// </summary>
    static void RaiseRecord(string key, float value)
    {
        if (value > Store.GetFloat(key, 0))
            Store.Set(key, value);
    }

    /// <summary>
    /// These strings are the saved format, uneven casing included. A changed one makes its value
    /// load as the default.
    /// </summary>
    public static class Keys
    {
        public const string exp = "Exp";
        public const string unpaidExp = "unpaidExp";
        public const string rank = "Rank";
        public const string bestOrder = "BestOrder";
        public const string topCount = "orderCount";
        public const string totalKill = "totalKillCount";
        public const string ballSizeRate = "ballSizeRate";
        public const string runLength = "runlength";
        public const string maxBlowDistance = "maxblowdistance";
        public const string totalBlowDistance = "totalblowdistance";
        public const string victoryRate = "victoryrate";
        public const string coinCount = "coinCount";
    }
}
