/*
 * Builds the list of missions with their progress bars, star values and skip buttons, over a
 * decorated backdrop. Row makes a MissionGauge per colour, and Build gathers these into a
 * MissionCompleteUI that owns the flow, together with the icons, the spark effect and a template
 * for flying stars. The panel has two heights, and the rows are anchored by fractions so that they
 * follow either one.
 */
using static Palette;

static class MissionScreen
{
    const float Width = 836;
    const float HeaderRoom = 62;
    const int SparkCount = 14;

    /// <summary>
    /// The length of this list sets the number of rows, and through it the share of the height each
    /// gets.
    /// </summary>
    static readonly Color[] RowColors = [Blue.Cap, Violet.Cap, Color.Hex(0x14B0A0)];

    public static Canvas Build()
    {
        MissionGauge[] rows = [.. RowColors.Select(Row)];
        var sparks = Sparks();
        // The panel is made with no height, which AreaHeight supplies. Its pivot is at the top, so
        // a change of height moves the lower edge and leaves the header where it is.
        var panel = new MissionCompleteUI
        {
            MissionGaugeList = rows,
            NextButton = Kit.TextButton("MissionNextButton", "result.continue", Green).At(0, -680).Hidden(),
            StarTemplate = ExpStar.Build,
            BackgroundImage = Backdrop(),
            TapAreaButton = Kit.TapArea("TapAreaButton"),
            MissionArea = Kit.Panel(Width, 0).Named("MissionArea").Pivoted(Anchor.Top),
            AreaHeight = (Full: 610, Compact: 452),
            MissionIconList = [Icons.Snowball, Icons.KnockOut, Icons.Flag, Icons.Trophy, Icons.Route],
            missionSkipEffect = sparks,
            GaugeSprite = Surfaces.WhiteBar,
        };
        panel.MissionArea.With(
            new LayoutRect("Rows").Stretch(22, HeaderRoom, 22, 24).With([.. rows.Select(row => row.Object)]),
            Kit.Ribbon("mission.header", Coral, 580).At(Anchor.Top, 0, -2));
        // Later children are drawn over earlier ones, so the sparks pass over the rows, and the
        // tap area covers the whole screen while it is shown.
        return new Canvas(nameof(MissionCompleteUI), CanvasOrder.Missions)
            .With(panel.BackgroundImage, panel.MissionArea, sparks.Object, panel.NextButton, panel.TapAreaButton, panel);
    }

    static Image Backdrop() => Kit.Backdrop(Backdrops.Blue).With(
        Kit.Rays(900).At(0, 400),
        Kit.Twinkles(210).At(0, 430),
        Kit.Icon(Icons.Mission, 280).At(0, 410).Rocking(4, period: 3),
        Kit.Text("common.taptoclose", TextStyles.Outlined.Sized(46)).At(0, -520).Sized(700, 70).Breathing());

    static MissionGauge Row(Color color, int slot)
    {
        const float tile = 92;
        // The bar stops 146 short of the right edge, which leaves room for the star, from 137 to
        // 91, and its value, from 88 to 20.
        var bar = Kit.Bar(0, 40, Surfaces.GreenBar).At(0, -22).StretchAcross(0, 146);
        var row = new MissionGauge
        {
            BackgroundImage = Kit.ListRow(0).Stretch(0, 4),
            ColorBackground = Kit.Box(color, 24).At(Anchor.Left, 16 + tile / 2, 2).Sized(tile),
            MissionIcon = Kit.Icon(Icons.Flag, tile - 8),
            CompleteMark = Kit.Icon(Icons.Check, 48).At(Anchor.BottomRight, -6, 10).Hidden(),
            MissionText = Kit.Text("", TextStyles.OnLight.Sized(31).Left).At(0, 26).Sized(0, 46).StretchAcross(2, 28),
            GaugeImage = bar.Gauge,
            GaugeText = bar.Value,
            StarValueText = Kit.Text("", TextStyles.Figure.Sized(32).Left).At(Anchor.Right, -54, -22).Sized(68, 46),
            SkipButton = Kit.TextButton($"SkipButton{slot}", "", Coral, 140, 88)
                .Docked(Anchor.Right, -14, 2).Badged(Kit.VideoBadge(48)),
            Body = new LayoutRect("Body").Stretch(tile + 34, 0, 0, 0),
        };
        // Text, bar and stars share one body, apart from the icon tile and the skip button, so
        // moving the body's edges shifts them together. It starts at 126, clear of the tile that
        // ends at 108.
        row.Body.With(row.MissionText, bar, Kit.Icon(Icons.Star, 46).At(Anchor.Right, -114, -21), row.StarValueText);
        row.BackgroundImage.With(row.ColorBackground.With(row.MissionIcon, row.CompleteMark), row.Body, row.SkipButton);

        // Each row takes a third of the height, whichever the layout.
        var share = 1f / RowColors.Length;
        // The anchors count from the bottom, so the slot is subtracted from 1: slot 0 spans two
        // thirds to the top. Full height gives a row about 175, compact 122. The new rect needs no
        // variable, as adding the row makes it row.Object, which Build collects.
        new LayoutRect($"Mission{slot}") { AnchorMin = new(0, 1 - (slot + 1) * share), AnchorMax = new(1, 1 - slot * share) }
            .With(row.BackgroundImage, row);
        return row;
    }

    static MissionSkipEffect Sparks()
    {
        Image[] sparks = [.. Enumerable.Range(0, SparkCount).Select(Spark)];
        return new LayoutRect(nameof(MissionSkipEffect)).With(sparks).Add(new MissionSkipEffect { imageList = sparks });

        // A scale of zero keeps the sparks invisible until the effect enlarges them.
        static Image Spark(int i) =>
            new Image(Ornaments.Sparkle) { UniformScale = 0 }.Sized(72).Tinted(Rainbow[i % Rainbow.Count]);
    }
}
