/*
 * Builds the result canvas with two alternative layouts, the classic one shown and the mission one
 * hidden, plus the coin result, the lottery window and a full reward view on top. ClassicLayout
 * and MissionLayout each return a component that holds references to its own parts, and both get
 * their bottom buttons from Offer and Continue, so the buttons stay in place whichever layout is
 * shown. The order rows and the experience star are passed as methods, to be created on demand.
 * One reward view is shared by ResultUI and its reward table.
 */
using static Palette;

static class ResultScreen
{
    const float ButtonY = -678, ButtonHeight = 150;
    /// <summary>
    /// An offer button covers -408 to 16. The Continue button beside it is centred on
    /// ClassicResult.ContinueBesideOfferX and reaches 186 to either side, so that value has to stay
    /// above 202 or the two overlap.
    /// </summary>
    const float OfferX = -196, OfferWidth = 424, ContinueWidth = 372;
    const float BoardWidth = 800;

    static readonly Color[] PlaceColors = [Color.Hex(0xFFD530), Color.Hex(0xC8E4FF), Color.Hex(0xFFAC68), Color.Hex(0x58B4FF)];

    public static Canvas Build()
    {
        // Made first because it is used three times: by ResultUI, by the table for doubled
        // experience and as a child of the canvas.
        var rewardView = RewardScreens.RewardView("result.doagain");
        var result = new ResultUI
        {
            Backdrop = Kit.Dimmer().FadingIn(),
            OldUI = ClassicLayout(),
            NewUI = MissionLayout().Hidden(),
            coinReward = CoinScreens.Result(),
            LotteryMeterWindow = LotteryScreen.Build(),
            orderItemTemplate = Row,
            orderColor = PlaceColors,
            ExpStarTemplate = ExpStar.Build,
            rewardFullView = rewardView,
            reward = RewardTables.DoubleExp(rewardView),
        };
        // Later children lie over earlier ones, so the reward view comes after both layouts, the
        // coin result and the lottery window.
        return new Canvas(nameof(ResultUI), CanvasOrder.Result)
            .With(result.Backdrop, result.OldUI, result.NewUI, result.coinReward, result.LotteryMeterWindow.Object)
            .With(rewardView.Object, result);
    }

    /// <summary>
    /// Holds two boards with a ribbon each, of which the _sp pair starts hidden. Both boards hang
    /// from their top edge and start with height 0. At FullHeight both end at -560 (330 - 890 and
    /// 520 - 1080), above the buttons' top edge at -603. At ShortHeight the second ends at -170,
    /// which leaves room for the killer's name and the tallies beneath it.
    /// </summary>
    static ClassicResult ClassicLayout()
    {
        var ui = new ClassicResult
        {
            UIforTop = new LayoutRect("UIforTop").Stretch(),
            UIforUnder2 = new LayoutRect("UIforUnder2").Stretch().Hidden(),
            Portrait = Portrait().At(0, 480),
            orderListBase = new OrderBoard { FullHeight = 890 }.Pivoted(Anchor.Top).At(0, 330).Sized(BoardWidth, 0),
            OrderHeaderBase = PlaceRibbon(740).At(0, 352).PoppingIn(),
            orderContainer_sp = new OrderBoard { FullHeight = 1080, ShortHeight = 690 }
                .Pivoted(Anchor.Top).At(0, 520).Sized(BoardWidth, 0).Hidden(),
            orderHeaderBase_sp = PlaceRibbon(620).At(0, 538).PoppingIn().Hidden(),
            HeaderImageTop3 = Ornaments.StarredRibbon,
            HeaderImageUnder4 = Ornaments.WhiteRibbon,
            ExpText = new Label("", TextStyles.Figure.Sized(58)),
            KillCount = new Label("", TextStyles.Figure.Sized(58)),
            PlayerKillerName = new Label("", TextStyles.Outlined.Sized(58).Verbatim).At(0, -300).Sized(BoardWidth, 90),
            RewardRouletteButton = Offer("RewardRouletteButton", "", Violet),
            RewardGetLifeSaverButton = Offer("RewardGetLifeSaverButton", "result.getlifesaver", Blue, Icons.LifeSaver)
                .Badged(Kit.VideoBadge()),
            ContinueButton = Continue("ContinueButton"),
            RouletteButotnIcon = Spanning(Icons.Wheel, new(0.05f, 0.14f, 0.22f, 0.72f)),
            RouletteButtonNeedleIcon = Spanning(Icons.Needle, new(0.11f, 0.7f, 0.1f, 0.32f)),
            RouletteButtonVideoIcon = Spanning(Icons.Video, new(0.86f, 0.76f, 0.17f, 0.54f)),
        };
        // The left margin keeps the caption off the wheel icon, which ends at 0.27 of the button's
        // width, about 114 of 424.
        ui.RewardRouletteButton.Caption.Stretch(120, 2, 24, 2);
        ui.RewardRouletteButton.Cap.With(ui.RouletteButotnIcon, ui.RouletteButtonNeedleIcon, ui.RouletteButtonVideoIcon);
        // The with expression makes a changed copy of the style, so other captions that use the
        // same style keep theirs.
        ui.RewardGetLifeSaverButton.Caption.Style = ui.RewardGetLifeSaverButton.Caption.Style with { Size = 34, Wrap = true };

        ui.UIforTop.FadingIn().With(ui.Portrait, ui.orderListBase, ui.orderContainer_sp);
        ui.UIforUnder2.FadingIn().With(
            ui.PlayerKillerName,
            Kit.Panel(BoardWidth, 190).At(0, -460).With(
                Tally(Icons.Star, ui.ExpText).At(-184, 4), Tally(Icons.KnockOut, ui.KillCount).At(184, 4)));
        // The ribbons stay outside the two fading groups because they pop in by themselves, and
        // they come after UIforTop because each one straddles the top edge of its board.
        return ui.Stretch().With(
            ui.UIforTop, ui.UIforUnder2, ui.OrderHeaderBase, ui.orderHeaderBase_sp,
            ui.RewardRouletteButton, ui.RewardGetLifeSaverButton, ui.ContinueButton);
    }

    static MissionResult MissionLayout()
    {
        // Together with the three medal ribbons this makes a list of nine sprites, so the valid
        // indexes are 0 to 8.
        const int placesWithoutMedal = 6;
        var ui = new MissionResult
        {
            Banner = new LayoutRect("Banner").At(0, 430).PoppingIn(),
            RankImage = Kit.RankBadge(210).At(0, 130),
            HeaderImage = PlaceRibbon(660).At(0, -30),
            HeaderSpriteList =
            [
                Ornaments.GoldRibbon, Ornaments.WhiteRibbon, Ornaments.CoralRibbon,
                .. Enumerable.Repeat(Ornaments.BlueRibbon, placesWithoutMedal),
            ],
            WinText = new Label("", TextStyles.Outlined.Sized(44)).At(0, -130).Sized(760, 64),
            RewardRouletteButtonNew = Offer("RewardRouletteButtonNew", "", Violet, Icons.Video),
            ContinueButtonNew = Continue("ContinueButtonNew"),
        };
        // The children's positions are relative to the banner at 430: the rank badge ends up at
        // 560, the ribbon at 400 and the text at 300. The whole group pops in as one.
        ui.Banner.With(Kit.Rays(860).At(0, 130), Kit.Twinkles(210).At(0, 140), ui.RankImage, ui.HeaderImage, ui.WinText);
        return ui.Stretch().With(ui.Banner, ui.RewardRouletteButtonNew, ui.ContinueButtonNew);
    }

    static LayoutRect Portrait()
    {
        // The stand is a plain scene object among canvas rectangles, so the scale turns one unit
        // of a model into 128 canvas units. The rocking belongs to its parent, Sway, and leaves
        // the stand's own turn of -160 alone.
        var stand = new SceneObject("Stand") { LocalEuler = new(0, -160, 0), UniformScale = 128 };
        var celebration = new LayoutRect("Celebration").With(Kit.Twinkles(230).At(0, 40), Kit.ConfettiRain(900, 420).At(0, 70));
        return new LayoutRect("Portrait").With(
            Kit.Rays(940), celebration, new LayoutRect("Sway").At(0, -66).Rocking(2.5f).With(stand),
            new ResultPortrait { Stand = stand, Celebration = celebration });
    }

    static TitledView PlaceRibbon(float width)
    {
        var sprite = Ornaments.WhiteRibbon;
        // Font size, height and text offset all follow this factor, so the ribbon keeps its
        // proportions at any width. At half the sprite's width, for example, the font is 39 and
        // the offset 8.5.
        float scale = width / sprite.Size.X;
        var style = TextStyles.Outlined with { Size = 78 * scale, GradientTo = Cream, OutlineWidth = 0.095f };
        // Only this label becomes the view's Title. The translated text beside it is a separate
        // label, so setting the title changes the place and keeps the wording.
        var place = new Label("", style);
        return new TitledView(sprite) { Title = place }.Sized(width, sprite.Size.Y * scale)
            .With(Kit.Row(0, place, Kit.Text("result.place", style)).At(0, 17 * scale));
    }

    /// <summary>
    /// Left to right, the place takes 16 to 120, the badge 130 to 202, and the name starts at 218.
    /// Undecided starts there too and runs on under the experience and the star, so it can only be
    /// shown in place of those three.
    /// </summary>
    static Order Row()
    {
        var row = new Order
        {
            BaseImageForPlayer = Surfaces.GoldRow,
            BaseImageForEnemy = Surfaces.Row,
            orderText = new Label("", TextStyles.Outlined with { Size = 38, OutlineWidth = 0.12f, ShadowDrop = 0.04f })
                .At(Anchor.Left, 68, 3).Sized(104, 60),
            rankIcon = Kit.RankBadge(72).At(Anchor.Left, 166, 2),
            playerName = new Label("", TextStyles.OnLight.Left.Verbatim).Stretch(218, 0, 170, 4),
            expText = new Label("", TextStyles.Figure.Right).Docked(Anchor.Right, -78, 2).Sized(100, 60),
            Star = Kit.Icon(Icons.Star, 50).At(Anchor.Right, -44, 3),
            Undecided = Kit.Text("result.undecided", TextStyles.OnLight.Sized(32).Left.Colored(Grey.Cap)).Stretch(218, 0, 40, 4),
        };
        return row.With(row.orderText, row.rankIcon, row.playerName, row.expText, row.Star, row.Undecided);
    }

    static Image Tally(Sprite icon, Label figure) => Kit.Well(340, 116).With(Kit.Row(10, Kit.Icon(icon, 88), figure));

    static EffectButton Offer(string name, string key, ButtonColors colors, Sprite? icon = null) =>
        Kit.TextButton(name, key, colors, OfferWidth, ButtonHeight, icon).At(OfferX, ButtonY);

    static EffectButton Continue(string name) =>
        Kit.TextButton(name, "result.continue", Green, ContinueWidth, ButtonHeight)
            .At(ClassicResult.ContinueBesideOfferX, ButtonY);

    /// <summary>An icon over a part of its parent, given in fractions.</summary>
    static Image Spanning(Sprite sprite, Rect part)
    {
        // The size is 0 because the anchors alone decide it. They are set after Stretch, which
        // spans the whole parent. A part of (0.05, 0.14, 0.22, 0.72) gives anchors from (0.05,
        // 0.14) to (0.27, 0.86), and values above 1 let an icon stick out of its parent.
        var icon = Kit.Icon(sprite, 0).Stretch();
        (icon.AnchorMin, icon.AnchorMax) = (part.Min, part.Max);
        return icon;
    }
}
