/*
 * Bakes meshes from recipes and checks the data: that solids are closed, that parts follow the
 * materials, and how levels of detail are kept, forgotten and baked again. Bake returns the level
 * asked for, and the same object again while that level is kept. BakeSoon may return a coarser
 * level while a worker bakes the finer one, so the tests of it count the recipe's runs.
 */
using System.Runtime.CompilerServices;

namespace Pelorix.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// An L of area 3, listed anticlockwise, with its concave corner at (1, 1). The prisms made
    /// from it are 2 high, hence their volume of 6.
    /// </summary>
    static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// Volumes are those of the exact shapes. The rod's 13.61 is a cylinder of 3π plus a half
    /// sphere at either end, together 4π/3.
    /// </summary>
    static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["sphere"] = (mesh => mesh.Sphere(new(3, 0, 0), 1, Color.White), 4.19f),
        ["torus"] = (mesh => mesh.Torus(Vector3.Zero, 2, 0.5f, Color.White, stripe: Color.Red), 9.87f),
        ["rod"] = (mesh => mesh.Rod(Vector3.Zero, new(0, 0, 3), 1, 1, Color.White), 13.61f),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 1, -1, Color.White), 6),
        ["reversed prism"] = (mesh => mesh.Prism([.. Enumerable.Reverse(Ell)], 1, -1, Color.White), 6),
        ["mirrored sphere"] = (Mirrored, 4.19f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var data = new Mesh(name, Solids[name].Build).Bake(MeshDetail.CloseUp);

        // A hole or a flipped face changes the signed volume.
        var volume = data.Indices.Select(index => data.Vertices[index].Position).Chunk(3)
            .Sum(corner => Vector3.Dot(corner[0], Vector3.Cross(corner[2], corner[1])) / 6);
        // The sum adds the signed volume of the tetrahedron between the origin and each triangle;
        // taking corner 2 before corner 1 makes outward faces positive. Flat facets cut the curves
        // short, so up to 7 percent may be lacking, but hardly anything may be over.
        Assert.InRange(volume / Solids[name].Volume, 0.93f, 1.001f);
    }

    [Fact]
    public void Parts_follow_the_materials_and_keep_decals_out_of_the_hull()
    {
        var data = new Mesh("Face", mesh =>
        {
            using (mesh.Decals())
                mesh.Polygon(Ell, 5, Paint.Body);
            mesh.Polygon(Ell, 0, Paint.Body);
            mesh.Polygon(Ell, 0, Color.Red);
        }).Bake(MeshDetail.Normal);

        // Six corners make four triangles, or 12 indices. The red polygon comes first, then the
        // body's hull, then its decal, so the body's part starts at 12 and has 24 indices, 12 of
        // them hull.
        Assert.Equal([new MeshPart(0, 0, 12, 12), new MeshPart(Paint.BodyMaterial, 12, 24, 12)], data.Parts);
        // The decal was built first but at height 5, so a height of 0 shows that it was moved
        // behind the hull.
        Assert.All(data.Indices[..24], index => Assert.Equal(0, data.Vertices[index].Position.Y));
    }

    [Fact]
    public void Only_a_mesh_with_curves_is_baked_again_for_each_level()
    {
        var flat = new Mesh("Flat", mesh => mesh.Polygon(Ell, 0, Color.White));
        var round = new Mesh("Round", Mirrored);

        Assert.Same(flat.Bake(MeshDetail.Coarse), flat.Bake(MeshDetail.CloseUp));
        Assert.True(round.Bake(MeshDetail.Coarse).Indices.Length < round.Bake(MeshDetail.Fine).Indices.Length);
    }

    /// <summary>
    /// Scaling x by -1 turns triangles inside out unless the builder reverses their winding, which
    /// the volume check would show as a negative sum.
    /// </summary>
    static void Mirrored(MeshBuilder mesh)
    {
        using var mirror = mesh.At(Matrix4x4.CreateScale(-1, 1, 1));
        mesh.Sphere(Vector3.UnitX, 1, Color.White);
    }

    [Fact]
    public void Only_a_finer_level_of_its_own_is_forgotten_and_then_baked_again()
    {
        var ball = new Mesh("Ball", mesh => mesh.Sphere(Vector3.Zero, 1, Color.White));
        var (normal, closeUp) = (ball.Bake(MeshDetail.Normal), ball.Bake(MeshDetail.CloseUp));
        var slab = new Mesh("Slab", mesh => mesh.Prism(Ell, 1, -1, Color.White));

        // The calls run in order. Forget refuses the Normal level, a level it has already dropped,
        // and the slab's data, which has no curves and so no finer level of its own.
        Assert.Equal([false, true, false, false], [ball.Forget(normal), ball.Forget(closeUp), ball.Forget(closeUp),
            slab.Forget(slab.Bake(MeshDetail.CloseUp))]);
        Assert.NotSame(closeUp, ball.Bake(MeshDetail.CloseUp));
        Assert.Same(normal, ball.Bake(MeshDetail.Normal));
    }

    [Fact]
    public void A_coarser_level_stands_in_while_a_finer_one_bakes_and_a_failing_recipe_then_fails_at_once()
    {
        using var worker = new ManualResetEventSlim();
        var recipes = 0;
        var mesh = new Mesh("Ball", mesh =>
        {
            // The count tells the runs apart: the first bakes Normal on this thread, the second is
            // the worker's CloseUp and waits for the event, and later ones throw.
            if (Interlocked.Increment(ref recipes) > 2)
                throw new InvalidOperationException("Only two levels have a recipe.");
            if (recipes == 2)
                worker.Wait();
            mesh.Sphere(Vector3.Zero, 1, Color.White);
        });

        var normal = mesh.Bake(MeshDetail.Normal);
        Assert.Same(normal, mesh.BakeSoon(MeshDetail.CloseUp));
        // Asking again while the worker waits must not start another run, since a third one
        // throws.
        Assert.Same(normal, mesh.BakeSoon(MeshDetail.CloseUp));
        worker.Set();
        Assert.True(SpinWait.SpinUntil(() => mesh.BakeSoon(MeshDetail.CloseUp) != normal, TimeSpan.FromSeconds(30)));
        Assert.True(mesh.Bake(MeshDetail.CloseUp).Vertices.Length > normal.Vertices.Length);
        var forgotten = ForgetCloseUp(mesh);
        GC.Collect();
        Assert.False(forgotten.IsAlive);

        // The worker's fault is not lost: once it is known, the level is baked at once and the fault comes up there.
        Assert.True(SpinWait.SpinUntil(() => Fails(() => mesh.BakeSoon(MeshDetail.Fine)), TimeSpan.FromSeconds(30)));
        // Two good runs, one that fails on the worker and one that fails in the caller.
        Assert.Equal(4, recipes);
    }

    /// <summary>
    /// Must not be inlined: a local left in the caller's frame could keep the data reachable during
    /// GC.Collect, and the weak reference would stay alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference ForgetCloseUp(Mesh mesh)
    {
        var closeUp = mesh.Bake(MeshDetail.CloseUp);
        Assert.True(mesh.Forget(closeUp));
        return new WeakReference(closeUp);
    }

    /// <summary>
    /// Catches only the type the recipe throws, so an exception of another kind still ends the
    /// test.
    /// </summary>
    static bool Fails(Action action)
    {
        try
        {
            action();
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }
}
