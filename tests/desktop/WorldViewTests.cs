/*
 * Renders a small world through WorldView and checks the colours of pixels read back from the
 * picture. The tests fill the shared canvas, then Capture runs the world's frames and returns a
 * bitmap that the caller disposes. Pixel and Pixels turn canvas and screen coordinates into bitmap
 * positions. Both count on two units to a pixel and on side bars of Bar pixels, so they have to
 * change together with the window's size.
 */
using Pelorix.Desktop;
using SkiaSharp;

namespace Pelorix.Tests;

/// <summary>Draws in a real window of half the game's screen size, with a bar of 50 pixels on either side.</summary>
[Collection<OnVirtualScreen>]
public sealed class WorldViewTests : IDisposable
{
    const int Bar = 50;

    static readonly Color Blue = new(0, 0, 1);

    readonly TestWorld world = new();
    readonly WorldView view = new(new WindowSize(450 + 2 * Bar, 800));
    readonly Canvas canvas;

    public WorldViewTests() => canvas = world.Root.Add(new Canvas("Test"));

    public void Dispose()
    {
        view.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_lit_model_a_widget_and_three_scripts_are_drawn()
    {
        var ball = new Mesh("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, 0xFF3030));
        world.Root.Add(new SceneObject("Camera") { Position = new Vector3(0, 0, -8) }.With(new Camera()));
        world.Root.Add(new SceneObject("Sun").With(new Light { Direction = new Vector3(-1, 0.3f, -0.2f) }));
        world.Root.Add(new SceneObject("Ball").With(new MeshRenderer(ball)));

        // Each pair is two characters of one script; a font that lacked them would draw the same box for both.
        string[] letters = ["S", "w", "ゆ", "キ", "胜", "负"];
        var style = new TextStyle { Size = 100, Color = Blue };
        // Six labels 140 wide stand 140 apart, from x = -350 to 350, so the count for one takes in
        // none of its neighbour's area.
        var labels = letters.Select((text, i) => canvas.Add(new Label(text, style).At(140 * i - 350, 600).Sized(140))).ToList();
        canvas.Add(Kit.Button("Button", Palette.Green, 400, 150).At(0, -500));

        using var picture = Capture();
        view.SavePicture(Path.Combine(AppContext.BaseDirectory, "window-test.png"));

        // Direction points towards the light: its x of -1 makes the left of the ball the sunny
        // side.
        var (sunny, shaded) = (Pixel(picture, -80, -60), Pixel(picture, 80, -60));
        Assert.True(sunny.Red > 2 * sunny.Green && shaded.Red > 2 * shaded.Green, $"The ball is {sunny} and {shaded}.");
        Assert.True(sunny.Red > shaded.Red + 20, $"The sunny side is {sunny} and the shaded side {shaded}.");

        var cap = Pixel(picture, 0, -510);
        Assert.True(cap.Green > cap.Red + 40 && cap.Green > cap.Blue + 40, $"The button is {cap}.");

        // Only the exact blue counts, so pixels blended at the edge of a stroke are left out. All
        // six counts have to differ, not just those of a pair.
        var inks = labels.Select(label => Pixels(picture, label.ScreenRect).Count(pixel => pixel == SKColors.Blue)).ToList();
        Assert.All(inks, ink => Assert.InRange(ink, 200, 2000));
        Assert.Distinct(inks);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0.5f)]
    public void Quads_are_blended_clipped_and_letterboxed_at_either_resolution(float resolutionScale)
    {
        // The checks read the same bitmap positions at both scales, so the captured picture has to
        // keep the window's size at 0.5 too.
        world.Device.ResolutionScale = resolutionScale;
        // A margin of -100 carries the red 100 units past the canvas, as far as the 50 pixel bars
        // reach. The last check would therefore find red in the bar if the picture were not cut
        // off at its border.
        canvas.With(
            new Image(Color.Red).Stretch(-100),
            new LayoutRect { Opacity = 0.5f }.Sized(200).Clipping().With(new Image(Blue).Sized(600)));

        using var picture = Capture();

        Assert.Equal(SKColors.Red, Pixel(picture, -440, 790));
        Assert.Equal(SKColors.Red, Pixel(picture, 110, 0));
        // Blue at half opacity over red gives 127.5 in both channels, which may round either way.
        // The clip is 200 wide, so x = 90 is inside it and x = 110 above is not, though the blue
        // image is 600 wide.
        Assert.True(Pixel(picture, 90, 0) is { Red: 127 or 128, Green: 0, Blue: 127 or 128 });
        Assert.NotEqual(SKColors.Red, picture.GetPixel(Bar - 1, 400));
    }

    [Fact]
    public void A_sprite_at_rest_is_sharp_wherever_it_stands_and_however_it_is_scaled()
    {
        var stripes = new Sprite("Stripes", 20, 20, art =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            // x takes the values 4, 6 up to 14: six bars, one pixel wide, 12 high and one pixel
            // apart, so a shift by part of a pixel would turn them grey.
            for (var x = 4; x < 16; x += 2)
            {
                art.DrawRect(x, 4, 1, 12, paint);
            }
        });
        // At scale 2 one pixel of the art covers two units, which is one pixel of the window. The
        // position falls between pixels, so drawing has to align the sprite for the colours to
        // stay pure.
        var image = new Image(stripes) { LocalScale = new Vector3(2) }.At(10.7f, 33.1f);
        canvas.With(new Image(Color.Black).Stretch(), image);

        using var picture = Capture();

        var pixels = Pixels(picture, image.ScreenRect.Grown(4));
        Assert.Equal(6 * 12, pixels.Count(pixel => pixel == SKColors.White));
        Assert.All(pixels, pixel => Assert.True(pixel == SKColors.White || pixel == SKColors.Black));
    }

    [Fact]
    public void Changing_texts_neither_pile_up_nor_spoil_the_pictures_that_stay()
    {
        var style = new TextStyle { Size = 120 };
        var counter = new Label("", style).At(0, 300);
        var badge = new Image(RankBadges.All[0]).At(0, -300);
        canvas.With(new Image(Color.Black).Stretch(), counter, badge);
        using var before = Capture();

        for (var frame = 0; frame < 300; frame++)
        {
            // The digit repeats after 10 frames and the length after 11, so 110 different texts
            // pass before one returns. Frame 23, for example, writes "33".
            counter.Text = new string((char)('0' + frame % 10), 1 + frame % 11);
            world.World.Advance(TestWorld.FrameSeconds, view.Draw);
        }

        using var after = Capture();
        Assert.Equal(1, view.AtlasPageCount);
        Assert.Equal(Pixels(before, badge.ScreenRect), Pixels(after, badge.ScreenRect));
    }

    /// <summary>
    /// Runs the frames first, so that widgets a test has just added have been through one before
    /// the picture is taken.
    /// </summary>
    SKBitmap Capture()
    {
        world.RunFrames();
        return view.Capture();
    }

    /// <summary>The pixel at a point of the canvas.</summary>
    static SKColor Pixel(SKBitmap picture, float x, float y) => picture.GetPixel(Bar + (int)(450 + x) / 2, (int)(800 - y) / 2);

    /// <summary>
    /// Takes one pixel for every two units, row by row from the low edge. Subtracting 450 and 800
    /// moves the origin from the screen's corner to the canvas's centre: screen (450, 800) becomes
    /// (0, 0), which is bitmap pixel (275, 400).
    /// </summary>
    static List<SKColor> Pixels(SKBitmap picture, Rect screenArea) =>
    [
        .. from y in Enumerable.Range(0, (int)screenArea.Height / 2)
           from x in Enumerable.Range(0, (int)screenArea.Width / 2)
           select Pixel(picture, screenArea.Min.X - 450 + 2 * x, screenArea.Min.Y - 800 + 2 * y),
    ];
}
