/*
 * Checks cameras, flares, particles and trails by their numbers, without reading back a picture.
 * Each test adds one component to a TestWorld of its own and compares its state with values worked
 * out by hand, after letting frames or seconds pass where time matters. Live reads the particles
 * of an effect as they are at that moment.
 */
namespace Pelorix.Tests;

public sealed class GraphicsTests
{
    static readonly Sprite Dot = new("Dot", 8, 8, _ => { });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_puts_a_point_on_the_screen_where_its_projection_draws_it(bool orthographic)
    {
        using var world = new TestWorld();
        var camera = world.Add(new Camera { FieldOfView = 45, Orthographic = orthographic });
        camera.Object.Position = new(3, 27, -25);
        camera.Object.LocalEuler = new(48, 10, 0);
        var point = new Vector3(9, 1, 2);

        var clip = Vector4.Transform(camera.Object.ToLocal(point), camera.Projection);
        var onScreen = camera.WorldToScreen(point);

        // Dividing by W gives -1 to 1 across the picture; adding one and scaling by (450, 800)
        // makes that 0 to 900 and 0 to 1600, so clip (0, 0) is the middle of the screen.
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) * new Vector2(450, 800);
        Assert.True(Vector2.Distance(drawn, onScreen.AsVector2()) < 0.1f);
        // Both results could agree and yet be mirrored, so the point, which is to the camera's
        // right, has to land in the right half.
        Assert.True(onScreen.X > 450);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen)) < 0.001f);
        Assert.True(camera.WorldToScreen(new(3, 40, -40)).Z < 0);
    }

    /// <summary>
    /// The expected cutoff is the picture divided by 16 times the blur: 540 / 8 = 67.5 is cut to
    /// 67. The tiny blur is raised to SmallestBlurSize and keeps the full size.
    /// </summary>
    [Theory]
    [InlineData(1f, 1280, 720, 80, 45)]
    [InlineData(0.01f, 1280, 720, 1280, 720)]
    [InlineData(0.5f, 540, 960, 67, 120)]
    public void A_flare_cuts_its_glints_out_at_a_size_set_by_its_blur_and_streaks_them_at_half_size(
        float blurSize, int width, int height, int cutoffWidth, int cutoffHeight)
    {
        using var world = new TestWorld();
        var flare = world.Add(new CrossFlare { m_blurSize = blurSize });
        world.RunFrames();

        Assert.Equal(MathF.Max(blurSize, CrossFlare.SmallestBlurSize), flare.m_blurSize);
        Assert.Equal(((cutoffWidth, cutoffHeight), (width / 2, height / 2)), flare.TargetSizes(width, height));
        var (first, second) = (flare.StreakOffset(4, second: false), flare.StreakOffset(4, second: true));
        Assert.Equal(0, Vector2.Dot(new(first.X, first.Y), new(second.X, second.Y)), 5);
        // Two offsets share the vector: 7 and 8 units along the direction (1, 0.5), whose length
        // is the root of 1.25.
        Assert.Equal(new Vector4(7, 3.5f, 8, 4) / MathF.Sqrt(1.25f), first);
    }

    [Fact]
    public void Particles_are_where_they_belong_however_seldom_they_are_drawn()
    {
        using var world = new TestWorld();
        var effect = world.Add(new ParticleEffect(new ParticleStyle(Dot) { Burst = 3, Speed = 4, Gravity = 8, Life = 1 }));
        effect.Object.UniformScale = 2;

        effect.Play();
        world.RunSeconds(0.5f);
        Assert.Equal(3, Live(effect).Count);
        // After half a second the height is 4 * 0.5 - 8 * 0.5 * 0.5 / 2 = 1, and the object's
        // scale doubles it to 2.
        Assert.All(Live(effect), particle => Assert.Equal(2, particle.Position.Y, 0.01f));

        world.RunSeconds(0.6f);
        Assert.Empty(Live(effect));
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void A_stopped_effect_dies_away_and_a_hidden_one_is_wiped()
    {
        using var world = new TestWorld();
        var effect = world.Add(new ParticleEffect(new ParticleStyle(Dot) { Rate = 10, Life = 1 }) { PlayOnEnable = true });
        world.RunSeconds(30);
        // Ten births a second and a life of one second keep about ten alive, however long it runs;
        // half a second after Stop about half of them remain.
        Assert.InRange(Live(effect).Count, 9, 11);

        effect.Stop();
        world.RunSeconds(0.5f);
        Assert.InRange(Live(effect).Count, 4, 6);

        effect.Object.Active = false;
        effect.Object.Active = true;
        // Switching off wipes what was left and PlayOnEnable starts anew, so the one particle
        // belongs to the new run.
        Assert.Single(Live(effect));
    }

    [Fact]
    public void A_trail_breaks_off_in_the_air_and_at_a_jump_and_fades_with_its_time()
    {
        using var world = new TestWorld();
        var trail = world.Add(new TrailRenderer { StartWidth = 1, Time = 2 });
        foreach (var place in (Vector3[])[new(0, 0, 0), new(1, 0, 0), new(2, 3, 0), new(3, 0, 0), new(30, 0, 0), new(31, 0, 0)])
        {
            trail.Object.Position = place;
            world.RunFrames();
        }
        // Six places leave seven points. The widths of 0 are the breaks made by the high place (2,
        // 3, 0) and by the leap from x = 3 to 30.
        Assert.Equal([1, 1, 0, 1, 0, 0, 1], Enumerable.Range(0, trail.Count).Select(i => trail[i].Width));

        world.RunSeconds(2.1f);
        // A trail at rest keeps one point while Time is above zero; setting Time to 0 removes that
        // one too.
        Assert.Equal(1, trail.Count);
        trail.Time = 0;
        world.RunFrames();
        Assert.Equal(0, trail.Count);
    }

    static List<Particle> Live(ParticleEffect effect)
    {
        var particles = new List<Particle>();
        effect.Sample(effect.Object.WorldMatrix, attached: false, particles);
        return particles;
    }
}
