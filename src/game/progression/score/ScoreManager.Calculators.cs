// Rewards that grow with the player's tier, as an alternative to the flat tables.
public sealed partial class ScoreManager
{
    /// <summary>The winner takes all, places two to five half, the next three nothing.</summary>
    static int ShareForOrder(int prize, int order)
    {
        var half = prize * 50 / 100;
        return ValueForOrder([prize, prize, half, half, half, half, 0, 0, 0], order);
    }

    static int BaseForTier(int rank, int bronze, int silver, int gold, int diamondAndUp) => TierOf(rank) switch
    {
        global::Rank.Bronze => bronze,
        global::Rank.Silver => silver,
        global::Rank.Gold => gold,
        _ => diamondAndUp,
    };

    public static class CoinCalculator
    {
        const int coinBronze = 150, coinSilver = 300, coinGoald = 700, coinDiamond = 1500;

        public static int Calc(int rank, int order) =>
            ShareForOrder(BaseForTier(rank, coinBronze, coinSilver, coinGoald, coinDiamond), order);
    }

    public static class ExpCalculator
    {
        const int expBronze = 100, expSilver = 500, expGoald = 800, expDiamond = 1500;

        public static int CalcExp(int rank, int killCount, int order)
        {
            var exp = BaseForTier(rank, expBronze, expSilver, expGoald, expDiamond);
            return exp * 10 / 100 + ShareForOrder(exp * 90 / 100, order) + killCount * (exp * 5 / 100);
        }
    }
}
