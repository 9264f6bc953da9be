/*
 * Builds a half-round meter with seven coloured slots, an arrow that travels over them, and the
 * buttons to stop it and move on. The Slots table is the single source of the layout: the painted
 * dividers, the labels and the arrow ranges that decide a slot are all derived from it through
 * StartOf. Meter joins the painted and live parts into a LotteryMeter, and Build wraps that in a
 * window component, which it returns in place of the canvas.
 */
using static Palette;

static class LotteryScreen
{
    /// <summary>
    /// The meter's centre. The result text and the star above it are placed relative to this, so
    /// they follow when the dial is moved.
    /// </summary>
    const float DialY = -352;
    const float BandRadius = 346;
    const float HubRadius = 186;
    const float RimRadius = 378;

    /// <summary>The arrow sweeps the arc at an even pace, so a slot's angle is also its chance.</summary>
    static readonly LotteryMeter.SlotInfo[] Slots =
    [
        Slot(32, 2, Blue), Slot(26, 3, Green), Slot(22, 4, Yellow), Slot(20, 5, Coral),
        Slot(22, 4, Yellow), Slot(26, 3, Green), Slot(32, 2, Blue),
    ];

    /// <summary>
    /// One full disc serves as the background of all slots; a radial fill cuts each copy down to
    /// its sector.
    /// </summary>
    static readonly Sprite Band = Painter.Centred("LotteryBand", 2 * BandRadius, 2 * BandRadius, p =>
        p.FillRadial(Paths.Circle(BandRadius), new Shade(Color.Hex(0xA8A8C8), White), BandRadius * 0.85f));

    /// <summary>All that lies over the slots: their dividers, the rim with its lamps, the hub and the foot.</summary>
    static readonly Sprite Frame = Painter.Sprite("LotteryFrame", 2 * RimRadius + 40, RimRadius + 70, p =>
    {
        const int lamps = 15;
        const float rim = (BandRadius + RimRadius) / 2 - 2;
        // The origin moves to the dial's centre, which leaves 60 units of the sprite below it for
        // the foot. Meter pivots the sprite by the same 60, so the two must agree or the frame
        // slips off the slots.
        using var centred = p.At(RimRadius + 20, RimRadius + 10);
        // Starting at 1 skips the outer edge, which lies on the foot. StartOf counts anticlockwise
        // from the right and Polar clockwise from the top, hence the 90 minus: slot 1 begins at
        // 32, which is drawn at 58.
        for (var i = 1; i < Slots.Length; i++)
            p.Stroke(Paths.Polyline([Vector2.Zero, Paths.Polar(90 - StartOf(i), BandRadius)]), Ink, 6);
        p.Line(Paths.Arc(rim, -90, 180), Gold, RimRadius - BandRadius - 4);
        for (var i = 0; i < lamps; i++)
        {
            // The half step centres the lamps on the arc: with 15 of them, 12 degrees apart, they
            // run from -84 to 84.
            var at = Paths.Polar(-90 + 180 * (i + 0.5f) / lamps, rim);
            p.Shape(Paths.Circle(6, at.X, at.Y), White, 4, Yellow.Base);
        }

        // Painted after the dividers, the hub hides their inner ends.
        p.Shape(Paths.Sector(HubRadius, -90, 180), Snow);
        p.Shape(Paths.Box(-RimRadius - 8, 0, 2 * RimRadius + 16, 40, 20), Gold);
    });

    public static LotteryMeterWindow Build()
    {
        var meter = Meter();
        var draw = Kit.TextButton("LotteryButton", "tournament.claim", Violet, 560, 156).At(0, -508);
        var next = Kit.Button("NextButton", Blue, 380, 116);
        var window = new LotteryMeterWindow
        {
            meter = meter,
            LotteryMeterCanvasGroup = new LayoutRect("MeterArea"),
            ratedResultAmountText = Kit.Text("", TextStyles.Figure.Sized(70)).At(0, DialY + 46).Sized(220, 84),
            rewardButton = draw,
            rewardIcon = Kit.Icon(Icons.Video, 96).Tilted(6).At(Anchor.Left, 76),
            nextButton = next,
            nextButtonText = Kit.Text("", TextStyles.Outlined.Sized(54)).Sized(170, 80),
        };
        draw.Caption.Stretch(130, 2);
        draw.Cap.With(window.rewardIcon, Kit.Icon(Icons.Star, 92).At(Anchor.Right, -76).Rocking(10));
        next.Cap.With(
            Kit.Icon(Icons.Star, 70).At(Anchor.Left, 62), window.nextButtonText, Kit.Icon(Icons.Forward, 56).At(Anchor.Right, -56));
        window.LotteryMeterCanvasGroup.With(
            meter.Object, Kit.Icon(Icons.Star, 58).At(0, DialY + 112), window.ratedResultAmountText, draw);
        // The next button stays outside the meter's group, so fading or hiding that group leaves
        // it untouched.
        return new Canvas(nameof(LotteryMeterWindow), CanvasOrder.Lottery).Hidden()
            .With(window.LotteryMeterCanvasGroup, new LayoutRect("NextArea").At(0, -440).With(next))
            .Add(window);
    }

    static LotteryMeter Meter()
    {
        // The arrow's travel is scaled down to the hub's edge.
        const float trackScale = (HubRadius + 8) / LotteryMeter.Travel;
        // The arrowhead's size is divided by the track's scale, so that it still measures 92 once
        // the track has shrunk it.
        var meter = new LotteryMeter
        {
            slotInfoList = Slots,
            SlotBackgrounds = [.. Slots.Select(_ => new Image(Band) { Fill = ImageFill.Radial }.Tilted(90))],
            SlotItems = [.. Slots.Select((_, i) => Item(i))],
            arrowTrans = new LayoutRect("Arrow"),
            ArrowHead = Kit.Icon(Ornaments.Pointer, 92 / trackScale),
        };
        return new LayoutRect(nameof(LotteryMeter)).At(0, DialY)
            .With([.. meter.SlotBackgrounds])
            .With(new Image(Frame).Pivoted(new Vector2(0.5f, 60 / Frame.Size.Y)).At(0, 0))
            .With([.. meter.SlotItems.Select(item => item.Object)])
            .With(new LayoutRect("Track") { UniformScale = trackScale }.With(meter.arrowTrans.With(meter.ArrowHead)))
            .Add(meter);
    }

    /// <summary>
    /// The cosine falls as the angle grows, so a slot's end gives its lower bound and its start the
    /// upper one. Slot 0 spans 0 to 32 degrees, which is about 0.85 to 1 times the travel; the
    /// middle slot spans 80 to 100, about -0.17 to 0.17.
    /// </summary>
    static LotterySlotItem Item(int slot)
    {
        var label = Kit.Text("", TextStyles.Outlined.Sized(56)).At(0, 12);
        return new LayoutRect($"Slot{slot}").With(label).Add(
            new LotterySlotItem { rateText = label, minRange = ArrowXAt(StartOf(slot + 1)), maxRange = ArrowXAt(StartOf(slot)) });
    }

    /// <summary>
    /// The degrees in the table must add up to 180, as they do now, for the slots to fill the half
    /// circle. The slot with rate 5 has 20 of them, a chance of one in nine.
    /// </summary>
    static LotteryMeter.SlotInfo Slot(float degrees, int rate, ButtonColors colors) =>
        new(degrees, rate, Color.Lerp(colors.Cap, colors.Light, 0.4f), colors.Text);

    /// <summary>The angle at which a slot begins, anticlockwise from the right.</summary>
    static float StartOf(int slot) => Slots.Take(slot).Sum(before => before.range);

    static float ArrowXAt(float degrees) => LotteryMeter.Travel * float.CosPi(degrees / LotteryMeter.HalfCircle);
}
