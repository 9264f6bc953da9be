/*
 * Builds what the player sees during play: timer, knock-out count, item gauge, praise, coins,
 * steering dial and the two offers. Build creates the views, most of them hidden or blank, and
 * passes them to one InGameUI that updates them. Markers are not built up front; that component
 * gets lambdas which make one per call with the given camera. Only the steering dial looks after
 * itself, through SwipeControllerView and ShownInUse, which both read the player's input.
 */
using static Palette;
using static TextStyles;

/// <summary>Builds the overlay of a match.</summary>
static class OverlayScreen
{
    const float PillRow = -76;

    public static Canvas Build(BallHolderController player, Camera camera)
    {
        var markers = new LayoutRect("Markers").Stretch();
        // The left inset of 80 clears the clock, whose right edge is at 79.
        var timerText = new Label("00:00", OnDark.Sized(54)).Stretch(80, 0, 20, 0);
        var timer = Kit.Box(White, 45).Named("Timer").At(Anchor.Top, 0, PillRow).Sized(276, 90)
            .With(Kit.Box(Ink, 40).Stretch(5), Kit.Icon(Icons.Clock, 62).At(Anchor.Left, 48), timerText);
        // The timer is placed by its centre and this counter by its top corner, so the 36 lifts it
        // to bring the two in line.
        var kills = Kit.Counter(Icons.KnockOut, 176).Docked(Anchor.TopRight, -Kit.Margin, PillRow + 36);
        kills.Value.Color = Yellow.Light;

        var knockOff = new Label("", Shout.Sized(84)).At(150, 40).Tilted(-8).Hidden();
        var coins = new Label("", Shout.Sized(54).Left).At(-8, 2);
        // The three labels differ in colour alone. InGameUI receives them as an array, so their
        // order is part of the agreement with it.
        Label[] praises = [Praise(new Shade(White, Ice.Top)), Praise(Green.Face), Praise(Gold)];
        var praisePopup = PraisePopup();

        var revive = MatchOffers.Revive();
        var halftime = MatchOffers.Halftime();
        var announcementTitle = Kit.Pill(400, 68).With(Kit.Text("ingame.halftime.announce", OnDark.Sized(40)).Stretch(24, 4));
        var announcementNumber = new Label("", Shout).At(0, -120);
        var announcement = new LayoutRect("HalftimeFloatUI").At(Anchor.Top, 0, -190).With(announcementTitle, announcementNumber);

        // The markers come first and so lie beneath the rest. The player's input is read here
        // once, so it must be set before Build runs; an input assigned later would not reach the
        // dial. The offers get a canvas of their own, whose order places them independently of the
        // overlay's other parts.
        return new Canvas(nameof(InGameUI), CanvasOrder.InGame)
            .With(markers, Stick(player.input), timer, kills, ItemGauge.Build(), praisePopup.Object, knockOff)
            .With(new LayoutRect("Coins").Hidden().With(Kit.Icon(Icons.Coin, 68).At(-48, 0), coins))
            .With(praises)
            .With(announcement.Hidden())
            .With(new Canvas("Offers", CanvasOrder.MatchOffer).With(revive.Root.Hidden(), halftime.Root.Hidden()))
            .With(new InGameUI
            {
                player = player,
                markers = markers,
                nameAnchorTemplate = isPlayer => MarkerTemplates.NameTag(camera, isPlayer),
                directionGuideTemplate = () => MarkerTemplates.DirectionGuide(camera),
                snowBallGuideTemplate = () => MarkerTemplates.BallWarning(camera),
                timerUI = timer,
                timerText = timerText,
                killCountText = kills.Value,
                scaleUpText = knockOff,
                coinGetText = coins,
                praiseTexts = praises,
                praisePopup = praisePopup,
                ReviveUI = revive.Root,
                ReviveUIBackground = revive.Dimmer,
                ReviveAcceptButton = revive.Accept,
                TextReviveAcceptButton = revive.Accept.Caption,
                ReviveVideoIcon = revive.Accept.IconImage,
                ReviveRejectButton = revive.Reject,
                TimeLimitText = revive.TimeLimit,
                HalftimeUI = halftime.Root,
                HalftimeTitle = halftime.Title,
                BiggerAcceptButton = halftime.Accept,
                BiggerRejectButton = halftime.Reject,
                HalftimeFloatUI = announcement,
                HalftimeFloatTitleText = announcementTitle,
                HalftimeFloatCountdownText = announcementNumber,
            });
    }

    /// <summary>Its box stands on its position, which lifts the words clear of the player's tag.</summary>
    static Label Praise(Shade shade) => new Label("", Shout with { Size = 64, Color = shade.Top, GradientTo = shade.Bottom })
        .Pivoted(Anchor.Bottom).Sized(640, 180).Hidden();

    static IngamePraisePopup PraisePopup()
    {
        // The texts are measured against the visible width, 290 less 22 at either side. A negative
        // right inset lengthens the plate alone, to 450.
        const float width = 290, overhang = 160;
        var status = new Label("", Outlined.Sized(46).Right).Sized(width - 44, 62);
        var name = new Label("", OnDark.Sized(32).Right.Verbatim with { Outline = Ink, OutlineWidth = 0.13f })
            .Sized(width - 44, 46);
        var meter = new DistanceReadout(OnDark.Sized(40).Colored(Yellow.Light)).At(Anchor.Right, -20, -50);

        // The plate runs on past the screen's edge, so that the slide may overshoot.
        return new LayoutRect("PraisePopup").Docked(Anchor.TopRight, 0, -280).Sized(width, 176)
            .With(
                Kit.Box(White, 40).Stretch(0, 0, -overhang, 0).With(Kit.Box(Ink, 35).Stretch(5)),
                new LayoutRect().At(0, 46).With(status),
                new LayoutRect().At(0, -4).With(name),
                meter,
                Kit.Icon(Icons.Hit, 92).At(Anchor.BottomLeft, 18, 26).Tilted(10))
            .Add(new IngamePraisePopup { status = status, playerName = name, meter = meter });
    }

    static LayoutRect Stick(ISnowBallInput input)
    {
        // The arrow's quarter turn is its own, so the rig around it can be rotated from zero.
        var arrow = Kit.Icon(MatchArt.ArrowRim, 64).Tilted(-90).With(Kit.Icon(MatchArt.ArrowFace, 64).Tinted(Yellow.Light));
        var rig = new LayoutRect("Rig").Sized(100).With(arrow);
        var dial = Kit.Icon(MatchArt.StickDial, 160).Named("Stick").At(Anchor.Bottom, 0, 130);
        return dial.With(
            rig, new SwipeControllerView { input = input, arrawRig = rig, arraw = arrow }, new ShownInUse(dial, input));
    }

    /// <summary>
    /// Fades the dial in while the player steers during a running game, and out otherwise. It works
    /// by opacity instead of hiding the object, because it sits on the dial itself and must keep
    /// receiving frames to bring it back.
    /// </summary>
    sealed class ShownInUse(LayoutRect dial, ISnowBallInput input) : Component
    {
        /// <summary>
        /// A full fade takes a fifth of a second.
        /// </summary>
        const float FadePerSecond = 5;

        /// <summary>
        /// The dial starts out invisible each time, whatever opacity it had when it was last
        /// disabled.
        /// </summary>
        protected override void OnEnable() => dial.Opacity = 0;

        protected override void OnFrame()
        {
            // Both conditions must hold, so the dial also fades when the game leaves its playing
            // state with a finger still down.
            var isSteering = input.Direction != Vector3.Zero && StateManager.Current == StateManager.Game;
            // The step depends on frame time and the clamp stops it at 0 and 1: at 60 frames a
            // second it is one twelfth, so a fade lasts 12 frames.
            dial.Opacity = Scalar.Clamp01(dial.Opacity + (isSteering ? FadePerSecond : -FadePerSecond) * Time.RealDelta);
        }
    }
}
