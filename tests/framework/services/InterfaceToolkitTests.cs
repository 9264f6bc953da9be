/*
 * Checks the interface widgets by their geometry and by their reaction to touch. Each test adds
 * widgets to a canvas under the world's root, lets frames run where a layout or an animation needs
 * them, and compares rectangles, anchors or events. Y grows upwards, and widgets without docking
 * sit in the middle of the canvas, so local points become screen points by adding Middle.
 */
using Zephrel;
using static Zephrel.AutoExpandGridLayoutGroup;

namespace Pelorix.Tests;

public sealed class InterfaceToolkitTests : IDisposable
{
    static readonly Vector2 Middle = Canvas.Screen.Center;

    readonly TestWorld world = new();
    readonly Canvas canvas;

    public InterfaceToolkitTests() => canvas = world.Root.Add(new Canvas("Canvas"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void ALinkThatWrapsInsideTagsIsTappedOnItsLinesAndNotBetween()
    {
        // The pattern is matched against the text without its tags, so the bold part can hold the
        // link. The line break splits the link into two boxes, and the second starts at the
        // label's left edge.
        var style = new TextStyle { Wrap = true, Align = TextAlign.Left };
        var label = canvas.Add(new RegexHypertext("See <b>the\nterms</b> here", style).Sized(600, 200));
        var tapped = new List<string>();
        label.OnClick(@"the\sterms", Color.Red, tapped.Add);

        var boxes = Assert.Single(label.Spans).BoundingBoxes;
        Assert.Equal(2, boxes.Count);
        Assert.Equal(label.Rect.Min.X, boxes[1].Min.X);
        world.Tap(Middle + boxes[0].Center);
        world.Tap(Middle + boxes[1].Center);
        // This point lies below the first word but in the gap between the lines. The next one is a
        // full box width from the centre of the second word, half a width past its end. Neither
        // may count as a tap.
        world.Tap(Middle + new Vector2(boxes[0].Min.X + 5, 0));
        world.Tap(Middle + boxes[1].Center + new Vector2(boxes[1].Width, 0));

        Assert.Equal(["the\nterms", "the\nterms"], tapped);
    }

    [Fact]
    public void APatternThatMatchesNothingWideIsReportedAndTheTextStillDrawn()
    {
        // "z*" matches the empty string, which has no width to tap, so it is reported instead of
        // becoming a link.
        canvas.Add(new RegexHypertext("text", new TextStyle())).OnClick("z*", _ => { });
        var list = new DrawList();

        list.Build();

        Assert.Equal(1, list.Items.Length);
        Assert.Contains("length", Assert.Single(world.ExpectedExceptions()));
    }

    /// <summary>
    /// The finger moves 480 units, or 1.2 pages of 400. Holding still for a second first spends the
    /// speed, so the view settles on page 1. A quick release carries it to page 3, unless the limit
    /// allows one page. A single page has nowhere to go.
    /// </summary>
    [Theory]
    [InlineData(5, 1f, int.MaxValue, 1)]
    [InlineData(5, 0f, int.MaxValue, 3)]
    [InlineData(5, 0f, 1, 1)]
    [InlineData(1, 0f, int.MaxValue, 0)]
    public void APagedViewRestsOnThePageThatTheFlingReaches(int pages, float holdSeconds, int limit, int expected)
    {
        var content = new LayoutRect().Docked(Anchor.Left).Sized(400 * pages, 400);
        var view = canvas.Add(new ScrollInertiaSnap(content) { Vertical = false }.Sized(400));
        view.InitPages(pages, 0);
        view.TnertiaMoveLimit(limit, limit);
        var events = new List<string>();
        view.OnFinishDrag += page => events.Add($"drag {page}");
        view.OnFinishSnap += page => events.Add($"snap {page}");

        // The finger lifts before the view comes to rest, so the drag event precedes the snap
        // event, and both already name the final page.
        world.Drag(Middle, new Vector2(-480, 0), frames: 8, holdSeconds);
        world.RunSeconds(2);

        Assert.Equal([$"drag {expected}", $"snap {expected}"], events);
        Assert.Equal(-400 * expected, content.AnchoredPosition.X, 0.01);
    }

    [Theory]
    [InlineData(0.8f, 0)]
    [InlineData(3f, 1)]
    public void ALongPressFiresOnceAfterASecond(float seconds, int expected)
    {
        var fired = 0;
        canvas.Add(new Widget().Sized(100)).Add(new LongPressButton()).onLongPress += () => fired++;

        world.Drag(Middle, Vector2.Zero, frames: 1, seconds);
        // Goes on after the release to catch a late or repeated call; the hold of three seconds
        // must also give just one.
        world.RunSeconds(1);

        Assert.Equal(expected, fired);
    }

    /// <summary>
    /// A pivot on the left edge makes the gauge horizontal, and 1.5 is held at the full width of
    /// 200. A pivot on the top edge makes it vertical: 0.25 × 100 = 25. A central pivot gives no
    /// direction, so the bar keeps its size of 10.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 1.5f, 200, 10)]
    [InlineData(0.5f, 1f, 0.25f, 10, 25)]
    [InlineData(0.5f, 0.5f, 0.25f, 10, 10)]
    public void AGaugeGrowsFromItsPivotsEdge(float pivotX, float pivotY, float ratio, float width, float height)
    {
        var bar = new LayoutRect().Pivoted(new Vector2(pivotX, pivotY)).Sized(10);
        canvas.Add(new LayoutRect().Sized(200, 100).With(bar)).Add(new Gauge { bar = bar }).SetRatio(ratio);

        Assert.Equal(new Vector2(width, height), bar.Size);
    }

    [Fact]
    public void APoolRefusesTheSameReleaseTwice()
    {
        var pool = new ObjectPool<object>();
        var element = pool.Get();
        pool.Release(element);
        // If the pool took this release, the two calls of Get below would hand out the same
        // element to two owners.
        pool.Release(element);

        Assert.Single(world.Logged(LogLevel.Error));
        Assert.Same(element, pool.Get());
        Assert.NotSame(element, pool.Get());
        Assert.Equal((2, 2), (pool.CountAll, pool.CountActive));
    }

    [Fact]
    public void AKeptLayoutComesBackWhateverWasChangedSince()
    {
        var rect = canvas.Add(new LayoutRect().Docked(Anchor.TopLeft, 30, -40).Sized(200, 100));
        var kept = rect.ScreenRect;
        var container = new LayoutRectValuesContainer { rects = [rect] };
        // The layout is stored under a name made from its position, "Element 0", which is the name
        // used to fetch it.
        container.AddCurrentLayoutRectValues();
        rect.Pivoted(Anchor.Center).Stretch(7);

        // An unknown name answers false.
        Assert.False(container.ApplyLayoutRect("Tablet"));
        Assert.True(container.ApplyLayoutRect("Element 0"));
        Assert.Equal(kept, rect.ScreenRect);
    }

    [Fact]
    public void TheSafeAreaIsAppliedToTheFirstSeenAnchors()
    {
        world.Device.Display = new DisplayMetrics(1000, 2000, 440, new Rect(0, 100, 1000, 1700));
        var rect = canvas.Add(new LayoutRect().Stretch());
        var bounds = rect.Add(new SafeAreaBounds());
        world.RunFrames();
        // The anchors are shares of the screen: 100 / 2000 = 0.05 at the bottom and (100 + 1700) /
        // 2000 = 0.9 at the top.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.9f)), (rect.AnchorMin, rect.AnchorMax));
        // At 440 dots per inch 10 dp are 10 × 440 / 160 = 27.5 pixels, rounded to 28; back again,
        // 28 × 160 / 440 = 10.18 gives 10.
        Assert.Equal((28, 10), (DisplayMetricsUtil.DpToPx(10), DisplayMetricsUtil.PxToDp(28)));

        world.Device.Display = new DisplayMetrics(2000, 1000, 440, new Rect(100, 0, 1700, 1000));
        bounds.ApplySafeArea();
        // The Y anchors are back at 0 and 1, which works only because the new area is applied to
        // the anchors first seen and not to the ones already cut.
        Assert.Equal((new Vector2(0.05f, 0), new Vector2(0.9f, 1)), (rect.AnchorMin, rect.AnchorMax));
    }

    /// <summary>
    /// The tighter side decides: 100 / 200 = 0.5, although the height alone would allow 1, and 400
    /// / 200 = 2. ShrinkOnly stops at 1 from above, ExpandOnly from below.
    /// </summary>
    [Theory]
    [InlineData(LayoutRectScaler.ScaleMode.ShrinkOnly, 100, 0.5f)]
    [InlineData(LayoutRectScaler.ScaleMode.ShrinkOnly, 400, 1)]
    [InlineData(LayoutRectScaler.ScaleMode.ExpandOnly, 100, 1)]
    [InlineData(LayoutRectScaler.ScaleMode.ExpandAndShrink, 400, 2)]
    public void AScalerFollowsItsSize(LayoutRectScaler.ScaleMode mode, float side, float scale) =>
        Assert.Equal(scale, new LayoutRectScaler { prefferedSize = (200, 100), scaleMode = mode }.Sized(side).UniformScale);

    /// <summary>
    /// In the first row five cells fill 500 by 600 as two columns of 250 and three rows of 200, so
    /// the second cell starts at (250, 400). From the lower right corner the second cell lies to
    /// the left, at (0, 0). Without expansion the cells stay 100 by 100, and along the vertical
    /// axis the second one is below the first: 600 - 2 × 100 = 400.
    /// </summary>
    [Theory]
    [InlineData(Expand.Both, GridCorner.UpperLeft, GridAxis.Horizontal, 250, 400, 250, 200)]
    [InlineData(Expand.Horizontal, GridCorner.UpperLeft, GridAxis.Horizontal, 100, 400, 100, 200)]
    [InlineData(Expand.Both, GridCorner.LowerRight, GridAxis.Horizontal, 0, 0, 250, 200)]
    [InlineData(Expand.None, GridCorner.UpperLeft, GridAxis.Vertical, 0, 400, 100, 100)]
    public void AnExpandingGridPlacesItsSecondOfFiveCells(
        Expand expand, GridCorner corner, GridAxis axis, float x, float y, float width, float height)
    {
        LayoutRect[] cells = [new(), new(), new(), new(), new()];
        var grid = new AutoExpandGridLayoutGroup { expand = expand, StartCorner = corner, StartAxis = axis };
        canvas.Add(grid.Docked(Anchor.BottomLeft).Sized(500, 600).With(cells));
        world.RunFrames();

        Assert.Equal(new Rect(x, y, width, height), cells[1].ScreenRect);
    }

    [Fact]
    public void AResizedGridKeepsItsCellsProportionsThroughHavingNoRoom()
    {
        var grid = canvas.Add(new ResizedGridLayoutGroup
        {
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 3,
            CellSize = new Vector2(100, 50),
            Spacing = new Vector2(10),
        });
        var cell = grid.Add(new LayoutRect());
        // The grid has no size of its own yet. Running the layout now shows that this state
        // doesn't spoil the proportions taken from CellSize.
        world.RunFrames();

        // Two gaps of 10 leave 600 for three columns, so a cell is 200 wide; its ratio of 100 to
        // 50 then gives a height of 100.
        grid.Width = 620;
        world.RunFrames();

        Assert.Equal(new Vector2(200, 100), cell.Size);
    }
}
