/*
 * Checks which quads and models the user interface sends to be drawn, in what order, and with
 * which tint, clip and corners. The constructor puts an empty canvas into a new TestWorld, a test
 * fills it, and Draw rebuilds the shared DrawList and returns its items as an array. Screen
 * coordinates start at the bottom left, and the expected numbers assume a screen of 900 by 1600,
 * with its centre at (450, 800).
 */
namespace Pelorix.Tests;

public sealed class DrawListTests : IDisposable
{
    static readonly Sprite Frame = new("Frame", 100, 100, _ => { }) { Border = new Border(20) };

    readonly TestWorld world = new();
    readonly DrawList list = new();
    readonly Canvas canvas;

    public DrawListTests() => canvas = world.Root.Add(new Canvas("Canvas"));

    public void Dispose() => world.Dispose();

    [Fact]
    public void CanvasesAreDrawnBySortingOrderAndNestedOnesKeepTheirGroupsOpacity()
    {
        var lifted = new Canvas("Lifted", 5).With(Square(Color.Red));
        // The red canvas sits inside the half-opaque group, so it is lifted out of the drawing
        // order but not out of the fading. The hidden grey square must yield no item.
        canvas.With(new LayoutRect { Opacity = 0.5f }.With(lifted, Square(Color.White)), Square(Color.Grey).Hidden());
        world.Root.Add(new Canvas("Behind", -1).With(Square(Color.Black)));

        Assert.Equal([Color.Black, Color.White.WithAlpha(0.5f), Color.Red.WithAlpha(0.5f)], Draw().Select(item => item.Tint));

        lifted.SortingOrder = -2;
        Assert.Equal(Color.Red.WithAlpha(0.5f), Draw()[0].Tint);
    }

    [Fact]
    public void AMaskClipsQuadsAndModelsAndDropsWhatItHides()
    {
        var model = new SceneObject("Model");
        var behindThePanel = new SceneObject("Locked") { LocalPosition = new Vector3(0, 0, 200) };
        // The mask reaches 100 to either side. The white square spans 40 to 140 and is clipped;
        // the red one starts at 250 and is dropped, as is the model at depth 200.
        var mask = canvas.Add(new LayoutRect().Sized(200).Clipping()
            .With(Square(Color.White).At(90, 0), Square(Color.Red).At(300, 0), model, behindThePanel));

        var items = Draw();

        Assert.Equal([null, model], items.Select(item => item.Model));
        Assert.All(items, item => Assert.Equal(mask.ScreenRect, item.Clip));
    }

    [Fact]
    public void ASlicedImageKeepsItsCornersSquareEvenWhenTheyDoNotFit()
    {
        var image = canvas.Add(new Image(Frame).Sized(400, 100));
        Assert.Equal(9, Draw().Length);
        // The image's lower left corner is (450 - 200, 800 - 50). The first patch is the bottom
        // left one, and its texture coordinate is (0, 1) because V runs downwards.
        Assert.Equal(new Rect(250, 750, 20, 20), Draw()[0].Corners.Bounds);
        Assert.Equal(new Vector2(0, 1), Draw()[0].Uv.A);

        // Two borders of 20 need 40 but have 20, so they shrink by half. The width shrinks along
        // with the height, which keeps the corners square.
        image.Height = 20;
        Assert.Equal(new Vector2(10), Draw()[0].Corners.Bounds.Size);
    }

    /// <summary>
    /// The edges are measured from the image's centre, from -50 to 50. A quarter from the right
    /// starts at 50 - 25 = 25, and the radial fill runs clockwise from the top.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.FromRight, 0.25f, 25, -50, 50, 50)]
    [InlineData(ImageFill.FromBottom, 0.5f, -50, -50, 50, 0)]
    [InlineData(ImageFill.Radial, 0.25f, 0, 0, 50, 50)]
    [InlineData(ImageFill.Radial, 0.5f, 0, -50, 50, 50)]
    public void AFillCoversItsShare(ImageFill fill, float amount, float left, float bottom, float right, float top)
    {
        var image = canvas.Add(new Image(Color.White) { Fill = fill, FillAmount = amount }.Sized(100));

        // A fill may consist of several items, so their bounds are joined before comparing.
        var covered = Draw().Select(item => item.Corners.Bounds).Aggregate((a, b) => a.Union(b));

        Assert.Equal(new Vector2(left, bottom), Vector2.Round(image.FromScreen(covered.Min)));
        Assert.Equal(new Vector2(right, top), Vector2.Round(image.FromScreen(covered.Max)));
    }

    [Fact]
    public void MovingAndFadingNeitherAllocateNorRepaintText()
    {
        var label = new Label("Ready?", new TextStyle());
        canvas.With(new Image(Frame), new Image(Frame) { Fill = ImageFill.Radial }, label);
        var text = Draw()[^1].Picture!;
        var version = text.Version;
        // A first round lets buffers grow and code get compiled, so that the measured round shows
        // just the steady cost.
        Animate();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Animate();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(version, text.Version);

        label.Text = "Go!";
        Draw();
        Assert.NotEqual(version, text.Version);

        void Animate()
        {
            label.Alpha *= 0.9f;
            label.AnchoredPosition += Vector2.One;
            Input.Queue.Move(label.AnchoredPosition);
            Input.Queue.BeginFrame();
            LayoutPass.Run();
            // Builds directly instead of through Draw, whose ToArray would allocate and spoil the
            // measurement.
            list.Build();
        }
    }

    static Image Square(Color color) => new Image(color).Sized(100);

    DrawItem[] Draw()
    {
        list.Build();
        return list.Items.ToArray();
    }
}
