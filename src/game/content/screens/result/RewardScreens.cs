/*
 * Builds the reward view, used by both the wheel and the result screen, and the canvas of the
 * reward wheel. Wheel makes its own reward view first, because the reward tables and RouletteUI
 * both refer to it. The slices and partition lines are passed as factories, and their pivots lie
 * at the wheel's centre so that they can be fanned out by rotation alone.
 */
using static Palette;

/// <summary>The reward wheel and the reward view.</summary>
static class RewardScreens
{
    const float WheelY = -58;
    const float FaceRadius = ResultArt.WheelFaceRadius;

    public static RewardFullView RewardView(string againKey)
    {
        var view = new RewardFullView
        {
            RewardViewBase = new LayoutRect("RewardViewBase").At(0, 130),
            RewardViewLight = new Image(Ornaments.Rays).Sized(1200),
            RewardViewIcon = Kit.Icon(Icons.Star, 300),
            RewardViewName = new Label("", TextStyles.Shout.Sized(110)).At(0, -320).Sized(800, 150),
            ReSpinButton = Kit.VideoButton("ReSpinButton", againKey, 580, 156).At(0, -450),
            EndButton = Kit.QuietButton("EndButton", "roulette.nothanks", 380, 96).At(0, -630),
            ExpStarTemplate = ExpStar.Build,
        };

        view.RewardViewBase.With(
            view.RewardViewLight, new Image(ResultArt.Medallion), view.RewardViewIcon, Kit.Twinkles(330), view.RewardViewName);
        // The canvas is not returned: callers reach it as the view's Object and have to add it to
        // a canvas of their own.
        new Canvas(nameof(RewardFullView), CanvasOrder.RewardView).With(
            Kit.Backdrop(Backdrops.Blue).FadingIn(), view.RewardViewBase, view.ReSpinButton, view.EndButton, view);
        return view;
    }

    public static Canvas Wheel()
    {
        var view = RewardView("roulette.respin");
        var tables = new RewardTables(view);
        var wheel = new RouletteUI
        {
            StartSpinButton = Kit.TextButton("StartSpinButton", "roulette.startspin", Yellow, 520, 176).At(0, -676),
            rouletteRotaterBase = new LayoutRect("Rotater"),
            PartBaseTemplate = Slice,
            roulettePartitionTemplate = () => new Image(White).Sized(8, FaceRadius).Pivoted(Anchor.Bottom),
            rewardFullView = view,
            rewards = tables.WithBlanks(),
            rewardsForTest = tables.AllWinning(),
        };
        // Only the rotater is meant to turn. The rim, hub and needle are its siblings, so they
        // stand still, and they come after it to lie over the slices.
        var stand = new LayoutRect("Wheel").At(0, WheelY).PoppingIn().With(
            new Image(ResultArt.WheelStand).At(0, -410),
            wheel.rouletteRotaterBase,
            new Image(ResultArt.WheelRim),
            Kit.Icon(Icons.Snowflake, 84),
            Kit.Icon(Icons.Needle, 150).At(0, FaceRadius + 34));
        // The reward view comes after the wheel and the start button so that its backdrop covers
        // them.
        return new Canvas(nameof(RouletteUI), CanvasOrder.Roulette).With(
            Kit.Backdrop(Backdrops.Violet), Kit.Rays(1400).At(0, WheelY), Kit.Twinkles(480, 9).At(0, WheelY), stand,
            Kit.Ribbon("roulette.title", width: 620).At(0, 492).PoppingIn(), wheel.StartSpinButton, view.Object, wheel);
    }

    static RoulettePart Slice()
    {
        var slice = new RoulettePart(ResultArt.WheelFace)
        {
            Fill = ImageFill.Radial,
            subText = AtRadius(new Label("", TextStyles.Outlined.Sized(62)).Sized(124, 84), 306),
            message = AtRadius(new Label("", TextStyles.Outlined.Sized(30)).Sized(150, 42), 250),
            icon = AtRadius(Kit.Icon(Icons.Star, 78), 182),
        };
        return slice.With(slice.icon, slice.message, slice.subText);
    }

    /// <summary>
    /// Moves the pivot below the rectangle, in fractions of its height, so that its centre lies at
    /// the given radius. With height 84 and radius 306 the pivot is 0.5 - 3.643 = -3.143, and the
    /// centre is 3.643 * 84 = 306 above it. The height must be set beforehand and must not be 0, as
    /// it is the divisor.
    /// </summary>
    static T AtRadius<T>(T rect, float radius) where T : LayoutRect =>
        rect.Pivoted(new Vector2(0.5f, 0.5f - radius / rect.Height)).At(0, 0);
}
