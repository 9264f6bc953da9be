/*
 * Checks where rectangles end up from their anchors, sizes and the groups that hold them. Trees
 * are built first and added to the constructor's canvas afterwards, so positions must come out
 * right whatever the order of building. Plain rectangles are compared at once, but groups arrange
 * their children during a frame, so those tests call RunFrames before they measure. The numbers
 * assume a canvas of 900 by 1600.
 */
namespace Pelorix.Tests;

public sealed class LayoutTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Canvas canvas;

    public LayoutTests() => canvas = world.Root.Add(new Canvas("Canvas"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATreeBuiltInsideOutEndsUpWhereItsAnchorsSay()
    {
        var badge = new LayoutRect().Docked(Anchor.TopRight, -10, -10).Sized(40);
        var sheet = new LayoutRect().Stretch(50, 100, 50, 200).With(badge);
        canvas.Add(sheet);

        Assert.Equal(new Rect(50, 200, 800, 1300), sheet.ScreenRect);
        // The sheet's top right corner is (850, 1500). Ten units inwards and 40 for the badge
        // itself give 800 and 1450.
        Assert.Equal(new Rect(800, 1450, 40, 40), badge.ScreenRect);
    }

    [Fact]
    public void AMoveByWorldPositionSurvivesTheParentsResize()
    {
        var child = new LayoutRect().At(Anchor.Right);
        var parent = canvas.Add(new LayoutRect().Sized(200).With(child));

        child.Position = new Vector3(560, 800, 0);
        // The parent's right edge is at 450 + 100 = 550, so 560 means an offset of 10. At a width
        // of 400 the edge moves to 650, and the child to 660.
        Assert.Equal(new Vector2(10, 0), child.AnchoredPosition);

        parent.Width = 400;
        Assert.Equal(new Vector3(660, 800, 0), child.Position);
    }

    [Fact]
    public void NestedGroupsFollowChildrenThatChangeWhileHidden()
    {
        LayoutRect[] cells = [Box(100, 50), Box(60, 80), Box(20, 20)];
        var footer = Box(10, 30);
        var column = canvas.Add(new Column(10) { Padding = new Border(5) }.Fitted().With(new Row(10).With(cells), footer));
        world.RunFrames();
        // The row is 100 + 60 + 20 plus two gaps of 10, so 200 wide, and 80 high. The column adds
        // the footer, a gap and padding of 5 per side: 200 + 10 by 80 + 10 + 30 + 10.
        Assert.Equal(new Vector2(210, 130), column.Size);

        // Changes made while the column is hidden must be caught up with once it returns.
        column.Active = false;
        cells[1].Active = false;
        cells[2].Width = 40;
        column.Active = true;
        world.RunFrames();

        // Without the second cell the row is 100 + 10 + 40 = 150 wide and 50 high, which makes the
        // column 160 by 100.
        Assert.Equal(new Vector2(160, 100), column.Size);
        Assert.Equal(new Rect(375, 795, 100, 50), cells[0].ScreenRect);
        Assert.Equal(new Rect(485, 810, 40, 20), cells[2].ScreenRect);
        Assert.Equal(new Rect(445, 755, 10, 30), footer.ScreenRect);
    }

    [Fact]
    public void AGroupLeavesItsChildrenAloneUntilSomethingChanges()
    {
        var child = Box(10, 10);
        var row = canvas.Add(new Row().With(child));
        world.RunFrames();

        child.AnchoredPosition = new Vector2(0, 30);
        world.RunFrames();
        // An idle row must not pull the child back, or moving it by hand would be impossible.
        Assert.Equal(new Vector2(0, 30), child.AnchoredPosition);

        row.Add(Box(10, 10));
        world.RunFrames();
        // The new box makes the row lay out both again: two widths of 10 around the centre put the
        // first at -5 and reset its height.
        Assert.Equal(new Vector2(-5, 0), child.AnchoredPosition);
    }

    [Fact]
    public void ALabelWithoutASizeTakesTheRoomOfItsTextInARow()
    {
        var label = new Label("1", new TextStyle { Align = TextAlign.Left });
        var icon = Box(40, 40);
        canvas.Add(new Row(10).With(label, icon));
        world.RunFrames();

        label.Text = "123456";
        world.RunFrames();

        // The longer text must push the icon along, leaving the row's gap of 10 after the last
        // letter.
        Assert.Equal(icon.ScreenRect.Min.X - 10, label.Position.X + label.Layout.Bounds.Max.X, 0.01);
    }

    static LayoutRect Box(float width, float height) => new LayoutRect().Sized(width, height);
}
