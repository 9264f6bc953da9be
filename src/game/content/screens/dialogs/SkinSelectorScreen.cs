/*
 * Builds the canvas on which the framework's SkinSelector component shows groups of skins as tabs
 * and their skins as a grid. Build creates the controls, hands them to the selector and then
 * places the same instances in the tree, since assigning them does not place them. Tab and Cell
 * are given as templates for the selector's items. Dialog and Bar return components, whose objects
 * are what goes into the tree.
 */
using Zephrel.User;
using static Palette;

/// <summary>The framework's plain skin selector. The game's own menus use the skin collection instead.</summary>
static class SkinSelectorScreen
{
    public static SceneObject Build()
    {
        var header = Kit.Header("title.selectskin", "ReturnButton");
        var cells = new ResizedGridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            Spacing = new Vector2(16),
            Padding = new Border(12),
            Alignment = Anchor.TopLeft,
        };
        var selector = new SkinSelector
        {
            groupItemTemplate = Tab,
            skinItemTemplate = Cell,
            tabBar = Kit.Row(16).At(Anchor.Top, 0, -205),
            list = new ScrollView(cells.Docked(Anchor.Top).StretchAcross().Fitted(Fit.Height)) { Horizontal = false }
                .Stretch(24, 20, 24, 32),
            gauge = Bar(620, Anchor.Bottom, 190),
            achievementLabel = new Label("", TextStyles.Outlined).At(Anchor.Bottom, 0, 95).Sized(820, 90),
            dialog = Dialog(),
            returnButton = header.BackButton,
        };
        // Later children are drawn over earlier ones, so the backdrop comes first and the dialog
        // after all the other visible parts.
        return new Canvas(nameof(SkinSelector), CanvasOrder.Menu).With(
            Kit.Backdrop(Backdrops.Blue),
            header,
            selector.tabBar,
            Kit.Panel(0, 0).Stretch(Kit.Margin, 270, Kit.Margin, 250).With(selector.list),
            selector.gauge.Object,
            selector.achievementLabel,
            selector.dialog.Object,
            selector);
    }

    static SkinGroupItem Tab()
    {
        var tab = new SkinGroupItem
        {
            image = Kit.Box(White, 36).Stretch(5),
            label = new Label("", TextStyles.OnLight).Stretch(24, 0),
            selectedColor = Yellow.Light,
            unselectedColor = Frost,
        };
        // The image is inset by 5 from the ink box behind it, which leaves an ink border around
        // the tab in either colour.
        return tab.Sized(320, 82).With(Kit.Box(Ink, 41).Stretch(), tab.image, tab.label);
    }

    static SkinItem Cell()
    {
        var cell = new SkinItem
        {
            thumbnail = new Image { KeepAspect = true }.Stretch(32),
            selectedMark = Kit.Icon(Icons.Check, 68).At(Anchor.BottomRight, -42, 48),
            newMark = Kit.NoticeBadge().At(Anchor.TopRight, -32, -32),
            availableColor = White,
            unavailableColor = DeepInk,
        };
        return cell.With(Kit.Card(0, 0).Stretch(), cell.thumbnail, cell.selectedMark, cell.newMark);
    }

    static SkinSelectorDialog Dialog()
    {
        var dialog = new SkinSelectorDialog
        {
            thumbnail = new Image { KeepAspect = true }.At(0, 130).Sized(280),
            description = new Label("", TextStyles.Paragraph).At(0, -90).Sized(560, 130),
            gauge = Bar(520, Anchor.Bottom, 100),
        };
        var card = Kit.Panel(660, 640).With(
            dialog.thumbnail,
            dialog.description,
            dialog.gauge.Object,
            Kit.CloseButton().At(Anchor.TopRight, -24, -24).OnClick(dialog.Hide));
        // A tap outside the card hides the dialog just as the close button does. Add returns the
        // dialog component, where With would return the tap area, so callers reach the whole tree
        // through its Object.
        return Kit.TapArea("Dialog").OnClick(dialog.Hide).With(Kit.Dimmer(), card).Add(dialog);
    }

    static Gauge Bar(float width, Vector2 anchor, float y)
    {
        var view = Kit.Bar(width, 52).At(anchor, 0, y);

        // The gauge sets its bar's width from the parent's, so the bar moves into a track that stands where it stood.
        var track = new LayoutRect("Track").Stretch(view.Gauge.OffsetMin.X);
        // The track takes over the bar's place among its siblings, so it is drawn at the same
        // depth. The index has to be read before the next line moves the bar away.
        view.Add(track).SiblingIndex = view.Gauge.SiblingIndex;
        // Progress is now shown by the width, growing from the left edge out of 0. The fill has to
        // be full, or it would cut the bar short a second time.
        track.Add(view.Gauge).Docked(Anchor.Left).Sized(0, track.Height).FillAmount = 1;
        return view.Add(new Gauge { bar = view.Gauge, label = view.Value });
    }
}
