/*
 * Makes the coin pill that several screens reuse, the standalone coin counter and the coin result.
 * Result asks Meter for the multiplier bar and its button, and Meter asks AddBand for each
 * coloured band. The band edges come from the ranges in Roulette_New, so the picture follows the
 * same numbers as the roulette.
 */
using static Palette;

/// <summary>The coin counter, and the coin result with its multiplier meter.</summary>
static class CoinScreens
{
    const float BandHeight = 64;

    /// <summary>The arrow turns a little short of the bar's ends.</summary>
    const float BarReach = Roulette_New.Reach + 16;

    /// <summary>
    /// Six edges for five bands, from left to right: band i runs from edge i to edge i + 1. They
    /// have to ascend, so x3Range must stay below x2Range and x2Range below BarReach, or a band's
    /// width turns negative.
    /// </summary>
    static readonly float[] BandEdges =
        [-BarReach, -Roulette_New.x2Range, -Roulette_New.x3Range, Roulette_New.x3Range, Roulette_New.x2Range, BarReach];

    /// <summary>
    /// The length of this array sets how many bands are made. BandEdges needs one entry more, and
    /// Roulette_New.Rates needs a rate for each index.
    /// </summary>
    static readonly ButtonColors[] BandColors = [Blue, Green, Yellow, Green, Blue];

    public static Canvas Counter()
    {
        var pill = Balance(136, 56).At(362, 624);
        // FlyingCoin is passed as a method and not called, so the counter can make a new coin
        // whenever it needs one.
        return new Canvas(nameof(CoinCounter), CanvasOrder.CoinCounter)
            .With(pill, new CoinCounter { counter = pill.Value, coinTemplate = FlyingCoin });
    }

    /// <summary>One of the coins that fly into a counter.</summary>
    public static LayoutRect FlyingCoin() => Kit.Icon(Icons.Coin, 84);

    /// <summary>The coin balance on a dark pill, which counts to each new balance.</summary>
    public static CounterView Balance(float width, float height)
    {
        var pill = Kit.Counter(Icons.Coin, width, height);
        pill.Value.Add(new CountingBalance(pill.Value));
        return pill;
    }

    /// <summary>
    /// The Object of the meter is the RouletteGroup that Meter attached it to. The take button is
    /// made before the result but filled after it, because its row contains coinNumText_sp, which
    /// the initializer creates.
    /// </summary>
    public static CoinResult Result()
    {
        var meter = Meter();
        var take = Kit.QuietButton("coinGetButton_sp", "", 340, 80);
        var ui = new CoinResult
        {
            Tally = new LayoutRect("Tally"),
            rewardMessage = new Label("", TextStyles.Outlined.Sized(46)).At(0, -222).Sized(780, 70),
            Amount = new LayoutRect("Amount").At(0, -314),
            coinNumText = new Label("", TextStyles.Shout.Sized(104)),
            addCoinNumText = new Label("", TextStyles.Outlined.Sized(70).Colored(Lime)).At(0, -314),
            rouletteGroup_sp = (LayoutRect)meter.Object,
            roulette_sp = meter,
            coinButtonGroup_sp = new LayoutRect("CoinButtonGroup").At(0, -730).With(take),
            coinGetButton_sp = take,
            coinNumText_sp = new Label("", TextStyles.OnDark.Sized(42)),
        };
        take.Cap.Add(Kit.Row(10, Kit.Text("result.take", TextStyles.OnDark), Kit.Icon(Icons.Coin, 52), ui.coinNumText_sp));
        ui.Amount.With(Kit.Rays(460, Yellow.Light.WithAlpha(0.6f)), Kit.Row(12, Kit.Icon(Icons.Coins, 116), ui.coinNumText));
        ui.Tally.With(ui.Amount, ui.rewardMessage, ui.addCoinNumText);
        return ui.Stretch().With(ui.Tally, ui.rouletteGroup_sp, ui.coinButtonGroup_sp);
    }

    static Roulette_New Meter()
    {
        // Adds 6 beyond the outer edges and 8 above and below. As AddBand trims 2 from each side
        // of a band, the dark rim is 8 wide all round.
        var bar = Kit.Box(Ink, 26).Sized(2 * BarReach + 12, BandHeight + 16).At(0, -434);
        bar.UniformScale = 1.2f;
        var style = TextStyles.Outlined with { Size = 52, Outline = Violet.Text };
        var meter = new Roulette_New
        {
            overlayImages = [.. Enumerable.Range(0, BandColors.Length).Select(index => AddBand(bar, index))],
            arrow = Kit.Icon(Ornaments.Pointer, 62).At(0, -46),
            button = Kit.Button("rewardCoinGetButton_sp", Violet, 620, 136).At(0, -602),
            rateText = new Label("", style).At(-66, 0).Sized(230, 90),
            coinText = new Label("", style.Left).Docked(Anchor.Right, -20).Sized(146, 90),
            movieIcon = Kit.Icon(Icons.Video, 86).Tilted(6).At(Anchor.Left, 70).Hidden(),
            loadingIcon = Kit.Spinner().At(Anchor.Left, 70),
        };
        // The arrow is a child of the bar, so the bar's scale of 1.2 applies to arrow and bands
        // alike and an arrow position can be compared with the band ranges directly.
        bar.Add(meter.arrow);
        meter.button.Cap.With(
            meter.movieIcon, meter.loadingIcon, meter.rateText, Kit.Icon(Icons.Coin, 68).At(98, 0), meter.coinText);
        return new LayoutRect("RouletteGroup").With(bar, meter.button).Add(meter);
    }

    /// <summary>Returns the band's light.</summary>
    static Image AddBand(LayoutRect bar, int index)
    {
        const float radius = 18;
        var (left, right, colors) = (BandEdges[index], BandEdges[index + 1], BandColors[index]);
        var light = Kit.Box(White.WithAlpha(0.8f), radius).Stretch().Hidden();
        // Add returns the new band, so the parts below go into it and not into the bar. The width
        // is cut by 4 to leave a gap between neighbours, and the label follows the light so that a
        // lit band does not wash out its rate.
        bar.Add(Kit.Box(colors.Cap, radius).At((left + right) / 2, 0).Sized(right - left - 4, BandHeight)).With(
            Kit.Box(colors.Light.WithAlpha(0.7f), radius - 4).Stretch(5, 4, 5, BandHeight / 2),
            light,
            new Label($"x{Roulette_New.Rates[index]}", TextStyles.Outlined with { Size = 40, Outline = colors.Text }).At(0, 3));
        return light;
    }
}
