/*
 * Builds the canvas of the rank gauge with its first-place counter, and the canvas of the rank-up
 * popup. Each builder makes its parts, stores them in the fields of a behaviour such as RankGauge
 * or RankUpPopup, and then puts the same objects into the tree together with that behaviour. A
 * part needs both steps: the field lets the behaviour reach it, the tree puts it on the screen.
 * Gauge joins two faces from Face with the bar from NextSkin, and places them by RankGauge's
 * HomePosition and FacePosition.
 */
using static Palette;

/// <summary>The rank gauge with the first-place counter, and the rank-up popup.</summary>
static class RankScreens
{
    const float FaceWidth = 600;
    const float FaceHeight = 104;

    /// <summary>All that is drawn stands this much above the gauge's position, to clear the logo.</summary>
    const float Lift = 24;

    public static Canvas Gauges()
    {
        // The gauge's parts add the same Lift to the same HomePosition.Y, so the counter stays
        // level with them.
        var wins = Kit.Counter(Icons.Crown, 136, 64).Named(nameof(FirstPlaceCounter)).At(362, RankGauge.HomePosition.Y + Lift);
        wins.Add(new FirstPlaceCounter { firstPlaceCounter = wins.Value });
        return new Canvas("Gauges", CanvasOrder.Gauges).With(Gauge(), wins);
    }

    public static Canvas RankUp()
    {
        // Badge, glow, glory and confetti share this height, so they stay concentric when it is
        // changed.
        const float badgeY = 110;
        var confetti = Kit.ConfettiBurst(reach: 620, count: 110).At(0, badgeY);
        var popup = new RankUpPopup
        {
            BlindForRankUpView = new LayoutRect("Blind").Stretch().Blocking(),
            Backdrop = Kit.Backdrop(Backdrops.Violet),
            RankIconOfRankUp = Kit.RankBadge(440).At(0, badgeY),
            RankName = Kit.Text("", TextStyles.Shout.Sized(104)).At(0, -340).Sized(800, 150),
            CloseButton = Kit.TextButton("RankUpCloseButton", "rankup.ok", Green, 460).At(0, -540),
            Glory = new LayoutRect("Glory").At(0, badgeY).With(Kit.Rays(1300, Cream), Kit.Twinkles(340, 10)),
            Confetti = confetti.Effect,
        };
        // Listed from back to front: the glow and the rays lie behind the podium, and the badge
        // stands before it.
        var content = new LayoutRect(nameof(RankUpPopup)).With(
            new Image(Ornaments.Glow).Tinted(White.WithAlpha(0.6f)).At(0, badgeY).Sized(820),
            popup.Glory,
            new Image(Ornaments.Podium) { KeepAspect = true }.At(0, -150).Sized(520, 220),
            popup.RankIconOfRankUp,
            Kit.Ribbon("rankup.title", width: 800).At(0, 490),
            popup.RankName, popup.CloseButton, confetti, popup);
        return new Canvas("RankUp", CanvasOrder.RankUp).With(popup.BlindForRankUpView.With(popup.Backdrop), content);
    }

    static LayoutRect Gauge()
    {
        const float previewX = 594;
        var middle = RankGauge.FacePosition.X;
        var confetti = Kit.ConfettiBurst(reach: 380, count: 40).At(middle, Lift);
        // Badge and skin stand are made twice because the single preview and the long row each
        // hold their own; an object has one place in the tree.
        var (nextRank, longRank) = (Kit.RankBadge(104), Kit.RankBadge(104));
        var (skin, longSkin) = (SkinStand(), SkinStand());
        // The starting state is the old face and the next-rank card. The new face, the skin card,
        // the long row and the frame are built hidden and wait for RankGauge.
        var gauge = new RankGauge
        {
            oldUI = Face("OldUI", Surfaces.BlueBar),
            newUI = Face("NewUI", Surfaces.GreenBar).Hidden(),
            Confetti = confetti.Effect,
            NextImageParent = new LayoutRect("NextImageParent").At(previewX, Lift - 8),
            NextRankFrame = PreviewCard().With(nextRank),
            NextRankIcon = nextRank,
            SkinIconFrame = PreviewCard().With(skin).Hidden(),
            SkinParent = skin,
            LongTargetPanret = Kit.Row(12, PreviewCard().With(longRank), PreviewCard().With(longSkin)).At(middle, -130).Hidden(),
            LongTargetRankIcon = longRank,
            LongTargetSkinParent = longSkin,
            NextSkinGauge = NextSkin(),
            GaugeFrame = new LayoutRect("GaugeFrame").At(middle, 0).Hidden().With(
                Kit.Box(White, 44).At(0, Lift).Sized(836, 159).With(Kit.Box(Ink, 38).Stretch(6))),
        };
        // Both cards hang from one parent at the same spot, so they would cover each other if
        // shown together; the skin card starts hidden.
        gauge.NextImageParent.With(gauge.NextRankFrame, gauge.SkinIconFrame);

        // As wide as the screen, since the faces measure themselves against it.
        return new LayoutRect(nameof(RankGauge)).At(RankGauge.HomePosition.X, RankGauge.HomePosition.Y)
            .Sized(Canvas.ScreenWidth, 0)
            .With(
                confetti, gauge.GaugeFrame, gauge.oldUI, gauge.newUI, gauge.NextImageParent, gauge.LongTargetPanret,
                gauge.NextSkinGauge.Object, gauge);
    }

    /// <summary>
    /// Makes the old and the new face alike but for name and fill, so a change here reaches both.
    /// </summary>
    static RankGaugeFace Face(string name, Sprite fill)
    {
        // The figures stand right of their block's middle, and its anchor left of the bar's: they are centred at either scale.
        const float figuresX = 30;
        var figures = TextStyles.Outlined with { Size = 27, OutlineWidth = 0.13f, ShadowDrop = 0 };
        var badge = Kit.RankBadge(152).At(0, Lift);
        // The two figures grow away from the slash at x 30: the right-aligned one ends at 20, the
        // left-aligned one begins at 40.
        var face = new RankGaugeFace(name)
        {
            rankIcon = badge,
            rankIconParent = new LayoutRect("Badge").At(-236, 0).With(badge),
            rankName = Kit.Text("", TextStyles.OnDark.Sized(31).Colored(Yellow.Light).Left),
            gainText = Kit.Text("", TextStyles.OnDark.Sized(31).Colored(Lime).Right),
            bar = Kit.Bar(0, 56, fill).Stretch(),
            percentageBlock = new LayoutRect("Figures"),
            nowExpText = Kit.Text("", figures.Right).Pivoted(Anchor.Right).At(figuresX - 10, 0).Sized(110, 44),
            requreExpText = Kit.Text("", figures.Left).Pivoted(Anchor.Left).At(figuresX + 10, 0).Sized(110, 44),
        };
        face.Sized(0, FaceHeight).StretchAcross();
        // The face is stretched across its parent, so its width is the parent's plus this
        // difference. Under a parent as wide as the screen that gives ScreenWidth + (600 -
        // ScreenWidth) = 600.
        face.SizeDelta = new Vector2(FaceWidth - Canvas.ScreenWidth, FaceHeight);
        face.AnchoredPosition = RankGauge.FacePosition.AsVector2();

        face.percentageBlock.With(face.nowExpText, new Label("/", figures).At(figuresX, 0), face.requreExpText);
        // At full size the bar is 0.7 of 600 = 420 wide. The block's anchor is then at 168, and
        // 168 + 12 + 30 puts the slash at 210, the bar's middle.
        face.bar.Add(face.percentageBlock.At(new Vector2(0.4f, 0.5f), 12));
        // Opposite insets above and below keep the height and raise the plate by Lift. It starts
        // 56 in from the left, underneath the badge.
        var plate = Kit.Box(Ink.WithAlpha(0.94f), 34).Stretch(56, -Lift, 0, Lift);
        var lines = new LayoutRect("Lines").Stretch(0, -Lift, 0, Lift).With(
            Band(0.53f, 0.95f).With(face.rankName.Stretch(4, 0, 110, 0), face.gainText.Stretch(4, 0, 24, 0)),
            Band(0.13f, 0.52f).With(face.bar));
        // The badge comes last to overlap the plate's left end. Its centre is 64 from the face's
        // left edge, so it reaches to 140, and the bands begin at 0.25 of 600 = 150.
        return face.With(plate, lines, face.rankIconParent);
    }

    /// <summary>A strip right of the badge, between two fractions of the face's height; it grows with the face.</summary>
    static LayoutRect Band(float bottom, float top) => new() { AnchorMin = new(0.25f, bottom), AnchorMax = new(0.95f, top) };

    /// <summary>
    /// Each call makes a new card, since every holder fills its own.
    /// </summary>
    static Image PreviewCard() => Kit.PortraitCard(3, 124, 134);

    static LayoutRect SkinStand() => new LayoutRect("SkinParent").At(4, -26);

    /// <summary>
    /// Returns the behaviour, not the bar it is attached to; the caller places the bar through its
    /// Object.
    /// </summary>
    static NextSkinGauge NextSkin()
    {
        // The length comes from NextSkinGauge itself, so the drawn bar and the behaviour's idea of
        // the track cannot drift apart.
        var bar = Kit.Bar(NextSkinGauge.TrackLength, 44, Surfaces.GoldBar).Named(nameof(NextSkinGauge));
        var gauge = new NextSkinGauge
        {
            GaugeImage = bar.Gauge,
            PerText = bar.Value,
            SkinParent = SkinStand(),
            NowRankIcon = Kit.RankBadge(84),
            TargetRankIcon = Kit.RankBadge(84).At(Anchor.Right),
        };
        var prize = new LayoutRect("Prize").At(Anchor.Right, 0, -120).With(PreviewCard().With(gauge.SkinParent));
        // The current rank's icon follows the target's, so it lies in front where the two meet at
        // the right end.
        bar.At(RankGauge.FacePosition.X, -110).With(gauge.TargetRankIcon, gauge.NowRankIcon, prize, gauge);
        return gauge;
    }
}
