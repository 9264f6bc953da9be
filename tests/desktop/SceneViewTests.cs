/*
 * Checks the pixel rectangle that SceneView.PixelsOf gives for a bounding sphere: a box about the
 * middle for one ahead, the full picture once the eye is inside it.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

public sealed class SceneViewTests
{
    [Fact]
    public void A_sphere_ahead_covers_pixels_about_its_middle_and_one_round_the_eye_covers_the_whole_picture()
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera());
        camera.Object.Position = new Vector3(3, 4, 5);
        var view = new SceneView(camera.Object.DrawMatrix, camera.Projection, new Vector2(540, 960), SceneLight.Studio);
        var whole = new Rect(Vector2.Zero, view.Resolution);

        var ahead = view.PixelsOf(new BoundingSphere(view.Eye + view.Forward * 10, 1));
        Assert.True(ahead.Contains(view.Resolution / 2));
        Assert.InRange(ahead.Width, 20, view.Resolution.X / 2);

        // The eye is 0.5 from the centre of a sphere of radius 1, then 10 from one of radius 100.
        Assert.Equal(whole, view.PixelsOf(new BoundingSphere(view.Eye + view.Forward * 0.5f, 1)));
        Assert.Equal(whole, view.PixelsOf(new BoundingSphere(view.Eye + view.Forward * 10, 100)));
    }
}
