/// <summary>Turns a rank index into its icon and its name.</summary>
public sealed class RankIcons : SingletonBehaviour<RankIcons>
{
    static readonly string[] RomanNumerals = ["I", "II", "III", "IV", "V"];

    /// <summary>One icon per rank index; the last stands for the whole mythic tier and fixes where that begins.</summary>
    public IReadOnlyList<Sprite> rankIcons { get; init; } = [];

    int MythicThreshold => rankIcons.Count - 1;

    public Sprite GetImageFromIdx(int rank) => rankIcons[Math.Clamp(rank, 0, MythicThreshold)];

    public bool IsMythic(int rank) => rank >= MythicThreshold;

    public int MythicRankFromRank(int rank) => rank - MythicThreshold;

    public string RankNameFromRank(int rank) => ScoreManager.RankNames[(int)ScoreManager.TierOf(rank)];

    public string LocalizedRankName(int rank) => LocalizedRankName(RankNameFromRank(rank));

    public string LocalizedRankName(string rankName) => LangLocalizer.Loc($"common.rank.{rankName}");

    /// <summary>The sub-rank within its tier, or the step number of a mythic rank.</summary>
    public string PartialRankFromRank(int rank)
    {
        if (IsMythic(rank))
            return $"{MythicRankFromRank(rank)}";
        var subRank = rank % ScoreManager.SubRanksPerTier + 1;
        return SettingManager.Instance.formatRanksRomanNumbers ? ArabicToRoman(subRank) : $"{subRank}";
    }

    public string ArabicToRoman(int n) => n >= 1 && n <= RomanNumerals.Length ? RomanNumerals[n - 1] : $"{n}";

    public string MakeRankName(int rank) => $"{LocalizedRankName(rank)} {PartialRankFromRank(rank)}";
}
