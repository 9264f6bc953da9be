/*
 * Builds the wheel's prize lists from small factories, each of which ties a share to its texts,
 * icon, colour and, where there is something to pay, an action. Experience entries call back into
 * the view they were given, while the life saver pays through RouletteUI.
 */
using static Palette;
using static RewardFullView;

/// <summary>What the wheel and the result's video pay. The shares of each table add up to 1.</summary>
sealed class RewardTables(RewardFullView view)
{
    public static RewardData DoubleExp(RewardFullView view) => Exp(view, 2, 1, Blue);

    /// <summary>
    /// A prize's real chance is the sum of its entries: times two has 0.16 + 0.17 = 0.33. Raising
    /// one share means lowering another.
    /// </summary>
    public RewardData[] AllWinning() =>
    [
        Exp(view, 2, 0.16f, Blue), LifeSaver(0.13f), Exp(view, 3, 0.12f, Violet), Exp(view, 10, 0.08f, Coral),
        Exp(view, 2, 0.17f, Blue), LifeSaver(0.13f), Exp(view, 3, 0.12f, Violet), Exp(view, 5, 0.09f, Yellow),
    ];

    public RewardData[] WithBlanks() =>
    [
        Exp(view, 2, 0.16f, Blue), Blank(0.15f), LifeSaver(0.13f), Exp(view, 10, 0.08f, Coral),
        Exp(view, 3, 0.12f, Violet), Blank(0.15f), Exp(view, 2, 0.13f, Blue), Exp(view, 5, 0.08f, Yellow),
    ];

    static RewardData Exp(RewardFullView view, int multiple, float share, ButtonColors colors) => new()
    {
        probability = share,
        text = "common.exp",
        subText = $"roulette.times{multiple}",
        icon = Icons.Star,
        baseColor = colors.Cap,
        action = () => view.RewardOfAddExp(multiple),
    };

    /// <summary>
    /// Sets neither subText nor action, so both keep RewardData's defaults.
    /// </summary>
    static RewardData Blank(float share) =>
        new() { probability = share, text = "roulette.blank", icon = Icons.Snowball, baseColor = Grey.Cap };

    static RewardData LifeSaver(float share) => new()
    {
        probability = share,
        text = "common.lifesaver",
        subText = "roulette.plusone",
        icon = Icons.LifeSaver,
        baseColor = Green.Cap,
        action = RouletteUI.RewardOfAddLife,
    };
}
