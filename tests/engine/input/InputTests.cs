/*
 * Checks how taps, drags, wheel turns and keys reach buttons, scroll views and text fields. Events
 * wait in the static Input.Queue, filled directly or through the world's Tap and Drag, and take
 * effect when frames run. Results are read from Input, from the widgets or from clicks, to which a
 * button made by NewButton adds its name. The test framework builds a new instance for each test,
 * so clicks and the canvas start out empty.
 */
namespace Pelorix.Tests;

public sealed class InputTests : IDisposable
{
    static readonly Vector2 Middle = Canvas.Screen.Center;

    readonly TestWorld world = new();
    readonly List<string> clicks = [];
    readonly Canvas canvas;

    public InputTests() => canvas = world.Root.Add(new Canvas("Canvas"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void TapsFasterThanAFrameAreEachDeliveredWhole()
    {
        canvas.Add(NewButton("Play"));
        Input.Queue.Tap(Middle);
        Input.Queue.Tap(Middle);

        // Each queued tap gets a frame of its own, pressed and released within it and so never
        // held; the third frame finds the queue empty.
        foreach (var expected in new[] { true, true, false })
        {
            world.RunFrames();
            Assert.Equal((expected, false, expected), (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased));
        }

        Assert.Equal(["Play", "Play"], clicks);
    }

    [Fact]
    public void OnlyWhatIsUncoveredAndSwitchedOnCanBeTapped()
    {
        var popup = world.Root.Add(new Canvas("Popup", 1).With(new Image(Color.Black).Sized(60, 400).Blocking()));
        // The popup covers 60 x 400 about the middle. That hides the 50 wide button at y = 150
        // whole but leaves 20 units free on either side of the 100 wide one. The white image lies
        // on top of everything here, yet stops no tap because it is not Blocking.
        canvas.With(
            NewButton("HalfCovered"),
            NewButton("Covered").Sized(50).At(0, 150),
            new Button("Off") { Interactable = false }.Sized(50).At(200, 0),
            new LayoutRect().Sized(10).Clipping().With(NewButton("Clipped").At(-200, 0)),
            new LayoutRect { LocalScale = Vector3.Zero }.With(NewButton("Flat")),
            NewButton("OffScreen").At(600, 0),
            new Image(Color.White).Stretch());

        var (widget, point) = Assert.Single(HitTest.ReachableWidgets());
        world.Tap(Middle);
        Assert.Empty(clicks);
        world.Tap(point);
        Assert.Equal(["HalfCovered"], clicks);

        popup.TakesInput = false;
        // Once the popup takes no input, the button's own middle is free again and is the point
        // chosen.
        Assert.Equal(Middle, HitTest.PointToTap(widget));
    }

    [Fact]
    public void APressThatLeavesOrLosesItsButtonEndsWithoutAClick()
    {
        var button = canvas.Add(NewButton("Play"));
        var ups = 0;
        button.PointerUp += _ => ups++;
        // The button reaches 50 units from the middle, so the release at 200 is outside it:
        // PointerUp is raised, but no click.
        world.Drag(Middle, new Vector2(200, 0), frames: 2);

        // A button switched off in the middle of a press still gets its PointerUp, which brings
        // the count to 2.
        button.PointerDown += _ => button.Active = false;
        world.Tap(Middle);

        Assert.Equal(2, ups);
        Assert.Empty(clicks);
    }

    [Fact]
    public void AListenerThatThrowsLeavesThePointerUsable()
    {
        canvas.Add(NewButton("Play")).PointerDown += _ => throw new InvalidOperationException();

        world.Tap(Middle);

        // The exception is kept by the world and does not cut the tap short: the release still
        // makes its click.
        Assert.Single(world.ExpectedExceptions());
        Assert.Single(clicks);
    }

    [Fact]
    public void ADragScrollsInsteadOfClickingThenCoastsAndSpringsBack()
    {
        // Content of 1400 in a view of 400 leaves 1000 to scroll. The button fills the content, so
        // a drag wrongly taken for a tap would show up in clicks.
        var content = new LayoutRect().Docked(Anchor.Top).Sized(400, 1400).With(NewButton("Cell").Stretch());
        var view = canvas.Add(new ScrollView(content) { Horizontal = false }.Sized(400));

        world.Drag(Middle, new Vector2(50, 100), frames: 10);
        world.RunSeconds(4);
        Assert.InRange(content.AnchoredPosition.Y, 250, 400);
        Assert.Equal((0, Vector2.Zero), (content.AnchoredPosition.X, view.Velocity));

        world.Drag(Middle, new Vector2(0, -700), frames: 10, holdSeconds: 1);
        // From 250 to 400, a pull of 700 back would end between -450 and -300; the smaller
        // overshoot expected here means that the view resists past its edge.
        Assert.InRange(content.AnchoredPosition.Y, -200, -50);
        world.RunSeconds(1);
        Assert.Equal(1, view.NormalizedPosition.Y);
        Assert.Empty(clicks);

        world.Tap(Middle);
        Input.Queue.Wheel(-100);
        world.RunFrames();
        // NormalizedPosition.Y is 1 at the top and 0 at the bottom, where even a large turn of the
        // wheel stops.
        Assert.Equal(0, view.NormalizedPosition.Y);
        Assert.Single(clicks);
    }

    [Fact]
    public void AFieldEditsByWholeCharactersWithinItsLimit()
    {
        var (field, _) = FocusedField();

        // The line break is dropped and the limit of 4 leaves "a😀bc". Two steps left and a
        // Backspace remove the emoji whole; at Home, Backspace does nothing and Delete takes the
        // "a".
        Input.Queue.Type("a\n😀bcdef");
        Input.Queue.Key(EditKey.Left);
        Input.Queue.Key(EditKey.Left);
        Input.Queue.Key(EditKey.Backspace);
        Input.Queue.Key(EditKey.Home);
        Input.Queue.Key(EditKey.Backspace);
        Input.Queue.Key(EditKey.Delete);
        // The field uses up Back to end its edit, so BackPressed stays false and "late" reaches
        // nobody.
        Input.Queue.Back();
        Input.Queue.Type("late");
        world.RunFrames();

        Assert.Equal("bc", field.Text);
        Assert.False(Input.BackPressed);
        Assert.Null(Input.TextEntryArea);
    }

    [Fact]
    public void ComposedTextShowsAtOnceAndCountsWhenFinishedOrLeft()
    {
        var (field, label) = FocusedField();
        var ended = new List<string>();
        field.EditEnded += ended.Add;

        Input.Queue.Compose("ゆき");
        // Enter during a composition leaves both the edit and the composed text as they are.
        Input.Queue.Key(EditKey.Enter);
        world.RunFrames();
        Assert.Equal(("", "ゆき"), (field.Text, label.Text));

        Input.Queue.Type("雪");
        Input.Queue.Compose("だま");
        // Typed text has replaced the first composition; tapping elsewhere takes in the unfinished
        // one, so a single EditEnded carries both.
        world.Tap(Vector2.One);

        Assert.Equal(["雪だま"], ended);
    }

    Button NewButton(string name) => new Button(name).Sized(100).OnClick(() => clicks.Add(name));

    (TextField Field, Label Label) FocusedField()
    {
        var label = new Label("", new TextStyle()).Stretch();
        var field = canvas.Add(new TextField("Name", label) { CharacterLimit = 4 }.Sized(300, 80).With(label));
        // The tap starts the edit, without which queued text would not reach the field.
        world.Tap("Name");
        return (field, label);
    }
}
