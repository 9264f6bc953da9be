/*
 * Draws small scenes into a view and judges the renderer by the colours of chosen pixels. Pixel
 * runs the world, captures the view and reads one point in canvas coordinates, so a test changes
 * the scene and asks again to see the effect. The skybox tests read their pictures back from the
 * files the tool writes. Colours are mostly held to ranges, which leaves room for shading and
 * compression.
 */
using Pelorix.Desktop;
using SkiaSharp;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public sealed class SceneRendererTests : IDisposable
{
    static readonly Mesh Ball = new("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, Paint.Body));

    readonly TestWorld world = new();
    readonly WorldView view = new(new WindowSize(450, 800));

    public void Dispose()
    {
        view.Dispose();
        world.Dispose();
    }

    [Fact]
    public void The_foam_follows_a_shrinking_floe_and_a_body_in_the_air_keeps_its_shadow()
    {
        // The camera looks straight down from a height of 30, so the world's x and z lie flat
        // across the picture.
        var camera = world.Add(new Camera { Orthographic = true, OrthographicSize = 16 });
        (camera.Object.Position, camera.Object.LocalEuler) = (new(0, 30, 0), new(90, 0, 0));
        world.Add(new Light { Direction = new(0, 1, 1) });
        var water = new Material(Shading.Water) { Color = Color.Black };
        water.SetColor(Material.ShallowColor, Color.Black);
        world.Root.Add(Seascape.Sea(water));
        var floe = world.Root.Add(new SceneObject("Floe"));
        ArenaLook.Dress(floe, Outlines.Regular(24, 8), breakable: false);
        world.Add(new MeshRenderer(Ball)).Object.Position = new(0, 5, 0);

        int Brightness(float x, float z) => Pixel(camera.WorldToScreen(new Vector3(x, 0, z)).AsVector2()).Red;

        // The floe reaches 8 from its centre, so 8.16 is just off its edge, where foam brightens
        // black water.
        Assert.True(Brightness(8.16f, 0) > 150);
        // With light along (0, 1, 1), a ball 5 up throws its shadow 5 back, to z = -5. The
        // mirrored point at z = 5 is the unshaded measure.
        Assert.True(Brightness(0, -5) < Brightness(0, 5) - 50);

        // Scaling by 0.4 moves the edge from 8 to 3.2: now 3.32 is in the foam and 8.16 is open
        // water.
        floe.LocalScale = new(0.4f, 1, 0.4f);
        Assert.True(Brightness(8.16f, 0) < 150);
        Assert.True(Brightness(3.32f, 0) > 150);
    }

    [Fact]
    public void A_model_in_a_canvas_is_clipped_by_its_panel_and_follows_its_colour_and_place()
    {
        var body = new Material { Color = Color.Red };
        var model = new SceneObject("Model") { UniformScale = 150 }.With(new MeshRenderer(Ball, new Material(), body));
        var panel = new LayoutRect().Sized(200, 600).Clipping().With(model);
        world.Root.Add(new Canvas("Test").With(new Image(Color.Black).Stretch(), panel));

        // The panel is 200 wide about x = 450 and so ends at 550. The ball has a radius of 150 and
        // would reach 600, so 520 shows it while 570 is on the ball but clipped.
        Assert.True(Pixel(new(520, 800)) is { Red: > 150, Green: < 80 });
        Assert.Equal(SKColors.Black, Pixel(new(570, 800)));

        body.Color = new Color(0, 1, 0);
        // The panel is 600 high, so moved up by 400 it spans 900 to 1500: the ball shows at 1200,
        // and 800 is bare background.
        panel.At(0, 400);
        Assert.True(Pixel(new(520, 1200)) is { Red: < 80, Green: > 150 });
        Assert.Equal(SKColors.Black, Pixel(new(520, 800)));
    }

    [Fact]
    public void A_glint_bleeds_into_two_crossed_streaks_while_it_is_in_view_and_the_flare_is_open()
    {
        var camera = world.Add(new Camera { Orthographic = true, OrthographicSize = 16 });
        (camera.Object.Position, camera.Object.LocalEuler) = (new(0, 30, 0), new(90, 0, 0));
        world.Add(new Light { Direction = Vector3.UnitY });
        var flare = camera.Object.Add(new SceneObject("Flare"))
            .Add(new CrossFlare { m_layerMask = new HashSet<string> { "Glint" } });
        var glint = world.Root.Add(new SceneObject("Glint") { Layer = "Glint" });
        glint.Add(new MeshRenderer(Ball, new Material { Color = new Color(1.5f, 1.5f, 1.5f) }));

        var middle = camera.WorldToScreen(Vector3.Zero).AsVector2();
        // The two offsets are at right angles and about 200 long, which puts one point on each
        // streak. The third point is as far from the middle but off both.
        Vector2[] onStreaks = [middle + new Vector2(179, 89), middle + new Vector2(-89, 179)];
        var between = middle + new Vector2(0, -200);
        int Light(Vector2 point) => Pixel(point) is var pixel ? pixel.Red + pixel.Green + pixel.Blue : 0;
        int[] Lights() => [.. onStreaks.Append(between).Select(Light)];

        var open = Lights();
        flare.m_isOpen = false;
        var shut = Lights();
        // Subtracting the shut picture cancels the rest of the scene, so the gain is the flare's
        // own light, summed over three channels: at least 30 on a streak and at most 10 between
        // them.
        Assert.All(onStreaks.Select((_, i) => open[i] - shut[i]), gain => Assert.InRange(gain, 30, 400));
        Assert.InRange(open[^1] - shut[^1], 0, 10);

        flare.m_isOpen = true;
        // At z = 40 the glint is out of the picture. An open flare must then draw byte for byte
        // what an inactive one does.
        glint.Position = new Vector3(0, 0, 40);
        world.RunFrames();
        using var unseen = view.Capture();
        flare.Object.Active = false;
        world.RunFrames();
        using var without = view.Capture();
        Assert.Equal(without.Bytes, unseen.Bytes);
    }

    [Fact]
    public void The_six_faces_are_written_in_colour_and_in_grey_each_time_over_the_last()
    {
        var folder = Path.Combine(world.DataPath, "project", GenerateSkybox.TextureFolder);
        var red = world.Root.Add(new SceneObject("Red") { Position = new(0, 0, 5) });
        red.Add(new MeshRenderer(Ball, new Material { Color = Color.Red }));
        world.Add(new Light { Direction = new(0, 1, -1) });
        var tool = world.Add(new GenerateSkybox { View = view, Folder = folder });
        world.RunFrames();

        tool.Generate();
        var written = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToList();
        // Two names for each face, and equality also proves that nothing else was left in the
        // folder.
        Assert.Equal(GenerateSkybox.m_fileNames.SelectMany(face => (string[])[face + ".jpg", face + "_wb.jpg"]).Order(), written);
        // Whatever Generate hangs beneath the tool must be gone by the time it returns.
        Assert.DoesNotContain(tool.Object.Children, child => child.IsAlive());

        using (var front = SKBitmap.Decode(Path.Combine(folder, "skybox_front.jpg")))
        using (var grey = SKBitmap.Decode(Path.Combine(folder, "skybox_front_wb.jpg")))
        {
            Assert.Equal((GenerateSkybox.FaceSize, GenerateSkybox.FaceSize), (front.Width, front.Height));
            var (seen, inGrey) = (front.GetPixel(256, 256), grey.GetPixel(256, 256));
            Assert.True(seen is { Red: > 150, Green: < 80 });
            // The expected grey is the weighted sum of the colour picture's channels: a pure red
            // of 200 gives 60. The margin of 8 allows for JPEG loss, as the two files are
            // compressed separately.
            Assert.InRange(inGrey.Red - (0.3f * seen.Red + 0.59f * seen.Green + 0.11f * seen.Blue), -8, 8);
            Assert.Equal(inGrey.Red, inGrey.Blue);
        }

        // Moves the ball from the front to the back, so a front file kept from the first run would
        // still show red and fail.
        red.Position = new Vector3(0, 0, -5);
        tool.Generate();
        using var frontAgain = SKBitmap.Decode(Path.Combine(folder, "skybox_front.jpg"));
        using var back = SKBitmap.Decode(Path.Combine(folder, "skybox_back.jpg"));
        Assert.False(frontAgain.GetPixel(256, 256) is { Red: > 150, Green: < 80 });
        Assert.True(back.GetPixel(256, 256) is { Red: > 150, Green: < 80 });
    }

    [Fact]
    public void Writing_a_picture_refuses_a_missing_picture_and_keeps_a_file_unless_told_to_overwrite()
    {
        var path = Path.Combine(world.DataPath, "faces", "face.jpg");
        using var picture = new SKBitmap(4, 4);
        // Nothing here makes the "faces" folder, so the first call has to do that too; the second
        // finds the file and refuses.
        Assert.True(GenerateSkybox.SaveTextureAsJPG(picture, path, overwrite: false));
        Assert.False(GenerateSkybox.SaveTextureAsJPG(picture, path, overwrite: false));
        Assert.Equal([$"GenerateSkybox::SaveTextureAsJPG:{path} is already exit."], world.Logged(LogLevel.Warning));
        Assert.True(GenerateSkybox.SaveTextureAsJPG(picture, path, overwrite: true));
        Assert.False(GenerateSkybox.SaveTextureAsJPG(null, path, overwrite: true));
        Assert.Equal(["GenerateSkybox::SaveTextureAsJPG:tex is null."], world.Logged(LogLevel.Error));
        Assert.Null(GenerateSkybox.Desaturate(null));
    }

    /// <summary>
    /// Frames run first, so that changes since the last call are drawn. Canvas units are twice the
    /// view's pixels and count y from the bottom, while the picture counts from the top: at a
    /// canvas height of 1600, (520, 1200) reads pixel (260, 200).
    /// </summary>
    SKColor Pixel(Vector2 onScreen)
    {
        world.RunFrames();
        using var picture = view.Capture();
        return picture.GetPixel((int)onScreen.X / 2, (int)(Canvas.ScreenHeight - onScreen.Y) / 2);
    }
}
