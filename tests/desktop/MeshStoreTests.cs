/*
 * Checks that a mesh store gives up a finer level of detail once it has long gone undrawn, even
 * when sweeps fall on awkward frames. The store works on the window's GL context, so it is
 * disposed before the window.
 */
using Pelorix.Desktop;

namespace Pelorix.Tests;

[Collection<OnVirtualScreen>]
public sealed class MeshStoreTests : IDisposable
{
    readonly TestWorld world = new();
    readonly GameWindow window = new(new WindowSize(100, 100));

    public void Dispose()
    {
        window.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_finer_level_unseen_for_a_minute_is_given_up_however_seldom_the_world_is_drawn()
    {
        var ball = new Mesh("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, Color.White));
        var (normal, closeUp) = (ball.Bake(MeshDetail.Normal), ball.Bake(MeshDetail.CloseUp));
        using var store = new MeshStore(window.Gl);
        world.RunFrames(7);
        store.BufferOf(ball, closeUp);

        // Drawn every 90 frames from frame 7, which is never a multiple of the 600 between sweeps.
        for (var draw = 0; draw < 50; draw++)
        {
            // The frames are 7 + 90n, which leave 7 when divided by 30, while a multiple of 600
            // leaves 0.
            world.RunFrames(90);
            store.BufferOf(ball, normal);
            store.Sweep();
        }

        // Bake returns the same object only while the mesh still holds it, so a different close-up
        // proves that the first was dropped.
        Assert.Same(normal, ball.Bake(MeshDetail.Normal));
        Assert.NotSame(closeUp, ball.Bake(MeshDetail.CloseUp));
    }
}
