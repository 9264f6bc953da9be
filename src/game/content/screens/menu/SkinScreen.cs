/*
 * Builds the whole skin collection in both its forms, carousel and grid, on one canvas. The forms
 * share the backdrop, the list and one scroll, whose content row holds the carousel's cells and
 * the paged grid side by side. Build creates these shared parts first, passes them to GridLayout,
 * and gives both views to SkinUI. Cells are not made here: CarouselCell is kept in the view as a
 * template, and Stand and Hint serve both forms.
 */
using static Palette;

/// <summary>The skin collection. It is built for the carousel; the screen refits it when the grid is in force.</summary>
static partial class SkinScreen
{
    const float CarouselY = 160;
    /// <summary>
    /// The width of one carousel cell. The card inside is 30 narrower, 550, which leaves that much
    /// between neighbouring cards.
    /// </summary>
    const float CarouselPitch = 580;
    const float CarouselHeight = 760;

    /// <param name="skinViewer">The object under which the title shows the player's skin.</param>
    public static Canvas Build(SceneObject skinViewer)
    {
        var carousel = CarouselLayout();
        // Made here because both the content row and GridLayout need it. It starts hidden, so the
        // row is laid out for the carousel.
        var cells = new PagedGrid(Columns, Rows) { PageSize = PageSize }.Fitted().Hidden();
        // Half of what one cell leaves of the screen's width. As padding at both ends it lets the
        // first and the last cell come to rest in the middle.
        const float sideRoom = (Canvas.ScreenWidth - CarouselPitch) / 2;
        var contents = new Row { Padding = new Border(sideRoom, 0, sideRoom, 0) }.Docked(Anchor.Left).Fitted()
            .With(carousel.SkinSelectorBase, cells);
        var scroll = new PageSnapScroll(contents) { Vertical = false }
            .At(0, CarouselY).Sized(Canvas.ScreenWidth, CarouselHeight + 60);
        var list = new LayoutRect("SkinList").Stretch().With(scroll);
        var backdrop = Kit.Backdrop(Backdrops.Blue);
        // Has to follow the scroll, list and backdrop, since it attaches behaviours to them.
        var grid = GridLayout(skinViewer, backdrop, list, scroll, cells);

        // From back to front: the grid's sheet and slots go under the list, the controls of both
        // forms over it.
        var wrap = new LayoutRect("Wrap").Stretch().With(backdrop, grid.NewSkinListBase, list, carousel, grid);
        var canvas = new Canvas(nameof(SkinUI), CanvasOrder.Menu);
        var screen = new SkinUI { canvas = canvas, wrap = wrap, pageSnapScroll = scroll, Carousel = carousel, Grid = grid };
        return canvas.With(wrap, screen);
    }

    static SkinCarouselView CarouselLayout()
    {
        // The colour row and the achievement bar share detailY and so occupy the same place; the
        // locked plate and the select button share the action position.
        const float detailY = -452, actionX = 84, actionY = -650;
        var view = new SkinCarouselView
        {
            SkinSelectorBase = new Row().Fitted(),
            SkinSelectButtonTemplate = CarouselCell,
            ColorSelectorBase = new Row(12).At(0, detailY),
            ColorSelectButtonTemplate = () => Kit.Button("ColorButton", Blue, 94, 100),
            achievementGauge = Hint(descriptionY: -316, detailY),
            SelectSkinButton = Kit.TextButton("SelectSkinButton", "skin.select", Green, 560, 170).At(actionX, actionY),
            CancelButton = Kit.IconButton("CancelButton", Icons.Back, Yellow, 144).At(-292, actionY),
        };

        // It shows where the select button has gone.
        var lockedPlate = Kit.Box(DeepInk.WithAlpha(0.4f), 46).At(actionX, actionY).Sized(540, 146)
            .With(Kit.Icon(Icons.Lock, 100));
        // The plate precedes the select button, which at 560 by 170 covers its 540 by 146
        // entirely. It comes into view when the button goes.
        return view.Stretch().With(
            Kit.Ribbon("title.selectskin", width: 640).At(0, 660),
            view.achievementGauge.Object, view.ColorSelectorBase, lockedPlate, view.SelectSkinButton, view.CancelButton);
    }

    static SkinCarouselCell CarouselCell(int index)
    {
        var cell = new SkinCarouselCell
        {
            Stand = Stand(y: -178, scale: 1.48f),
            NewMark = Kit.Tag("common.new", 130).At(Anchor.TopLeft, 112, -62).Breathing(0.05f),
            LockMark = Kit.Icon(Icons.Lock, 96).At(Anchor.TopRight, -76, -76),
            Mystery = new Image(Backdrops.LockedPortrait).Stretch(11, 11, 11, 15).With(Kit.Icon(Icons.Question, 320).At(0, 20)),
        };
        // The index counts from zero, the label from one: index 0 reads No.1.
        var number = new Label($"No.{index + 1}", TextStyles.OnLight.Sized(46).Colored(Slate)).At(Anchor.Bottom, 0, 60);
        // The mystery picture lies behind the model's stand, and the number and marks lie before
        // both.
        return cell.Sized(CarouselPitch, CarouselHeight).With(
            Kit.PortraitCard(index, CarouselPitch - 30, CarouselHeight)
                .With(cell.Mystery, cell.Stand, number, cell.LockMark, cell.NewMark));
    }

    /// <summary>Where a model's wheels touch the ground. Depth is not scaled, as it decides whether the model is seen.</summary>
    static LayoutRect Stand(float y, float scale) =>
        new LayoutRect("Stand") { LocalScale = new Vector3(scale, scale, 1) }.At(0, y);

    /// <summary>
    /// Returns the behaviour, so callers place the whole hint through its Object. Both heights are
    /// arguments because the two forms put the text and the bar at different places.
    /// </summary>
    static AchievementGauge Hint(float descriptionY, float barY)
    {
        var bar = Kit.Bar(680, 64, Surfaces.GoldBar).At(0, barY);
        var description = Kit.Text("", TextStyles.OnDark.Sized(40)).Stretch(40, 6);
        return new LayoutRect(nameof(AchievementGauge)).With(Kit.Pill(800, 88).At(0, descriptionY).With(description), bar).Add(
            new AchievementGauge { gaugeBase = bar, gauge = bar.Gauge, descriptionText = description, ratioText = bar.Value });
    }
}
