// Exp and the rank ladder that it fills.
public sealed partial class ScoreManager
{
    public const int SubRanksPerTier = 5;
    const int requireExpForMythic = 4000;
    const int ExpForTakingPart = 10;
    const int ExpPerKill = 10;
    const int DailyMissionExpPerKill = 3;

    /// <summary>Every player gets doubled exp.</summary>
    const int ExpMultiplier = 2;

    ExpTable table = ExpTables.Shipped.Classic;

    /// <summary>The last match's exp until the lottery window pays it. It is stored, so that quitting keeps it.</summary>
    int unpaidMatchExp;

    public static IReadOnlyList<string> RankNames { get; } =
        ["bronze", "silver", "gold", "diamond", "expert", "master", "legend", "mythic"];

    public string RankName => RankNameFromRank(Rank);
    public bool IsHigherRankSilver => GetRankEnum() >= global::Rank.Silver;
    public bool IsHigherRankGoald => GetRankEnum() >= global::Rank.Gold;
    public bool IsMatchExpUnpaid => unpaidMatchExp > 0;

    public static Rank TierOf(int rank) => GetRankEnum(Math.Clamp(rank / SubRanksPerTier, 0, RankNames.Count - 1));

    public static Rank GetRankEnum(int num) => (Rank)num;

    public static string RankNameFromRank(int rank) => RankIcons.Instance.RankNameFromRank(rank);

    public static int ExpByOrder(int order) => ValueForOrder(Instance.table.ExpByOrder, order);

    public static int CalcExp(int killCount, int order)
    {
        var perKill = SettingManager.Instance.enableDailyMissionSecond ? DailyMissionExpPerKill : ExpPerKill;
        return ExpMultiplier * (ExpByOrder(order) + killCount * perKill + ExpForTakingPart);
    }

    public Rank GetRankEnum() => TierOf(Rank);

    /// <summary>The exp total at which <paramref name="rank"/> is passed.</summary>
    public int GetTotalRequreExp(int rank)
    {
        var icons = RankIcons.Instance;
        return icons.IsMythic(rank)
            ? table.TotalRequireExp[^1] + requireExpForMythic * icons.MythicRankFromRank(rank)
            : table.TotalRequireExp[rank];
    }

    public int GetRankFromExp(int exp) => ClimbFrom(0, exp);

    /// <summary>Adds exp and ranks up, without saving.</summary>
    public void AddExp(int exp)
    {
        Log.Info($"add exp : {Exp} -({exp})> {Exp + exp}");
        RPExp.Value += exp;
        RPRank.Value = ClimbFrom(Rank, Exp);
    }

    public int AddRewardExp(int exp)
    {
        AddExp(exp);
        SaveScore();
        return exp;
    }

    public void AddDailyMissionExp(int exp) => AddRewardExp(exp);

    /// <summary>Pays a lottery prize, which takes the place of the match's own exp.</summary>
    public void AddLotteryExp(int exp)
    {
        unpaidMatchExp = 0;
        AddRewardExp(exp);
    }

    /// <summary>Tops the last match's exp up to <paramref name="mul"/> times itself; below double, nothing is paid.</summary>
    public int AddExtExp(float mul) => mul < 2 ? 0 : AddRewardExp((int)((mul - 1) * currentExp));

    /// <summary>Moves to the daily-mission tables when that variant is on. The exp stays, so the rank may fall.</summary>
    public void ResetRankExp()
    {
        if (!SettingManager.Instance.enableDailyMissionSecond)
            return;
        Log.Info("Reset Exp");
        table = ExpTables.Shipped.DailyMission;
        RPRank.Value = GetRankFromExp(Exp);
        TitleUI.Instance.RankGaugeInit();
    }

    /// <summary>The special-item variant keeps whichever tables are in force.</summary>
    public void ResetRankExp_sp() { }

    static int ValueForOrder(int[] byOrder, int order) => order >= 0 && order < byOrder.Length ? byOrder[order] : 1;

    int ClimbFrom(int rank, int exp)
    {
        while (exp >= GetTotalRequreExp(rank))
            rank++;
        return rank;
    }
}
