/*
 * Checks bodies, contact rules, rays and triggers in a world with a square floor, 20 wide, whose
 * top is at y = 0. The constructor builds both anew for each test, AddWalker puts in a capsule
 * with a body, and running frames moves the simulation on. Gravity and contact rules are set on
 * the static Physics, not on the world, so a test that needs its own value has to set it itself.
 */
namespace Pelorix.Tests;

public sealed class PhysicsTests : IDisposable
{
    static readonly Vector2[] square = [new(-10, -10), new(10, -10), new(10, 10), new(-10, 10)];

    readonly TestWorld world = new();
    readonly SceneObject floor;

    public PhysicsTests()
    {
        Physics.Gravity = 26;
        floor = world.Root.Add(new SceneObject("Floor") { Layer = "Floor" });
        floor.Add(new Collider(ConvexShape.Prism(square, -4, 0)) { Friction = 1 });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ABodyRestsOnTheFloorUntilItShrinksAway()
    {
        var walker = AddWalker(new Vector3(8, 3, 0)).Object;
        world.RunSeconds(2);
        Assert.Equal(0, walker.Position.Y, 0.03f);
        Assert.Equal(8, walker.Position.X, 0.01f);

        // At half size the floor ends at x = 5, so the walker at 8 has nothing beneath it and
        // drops past the slab's underside at -4.
        floor.LocalScale = new Vector3(0.5f, 1, 0.5f);
        world.RunSeconds(1);
        Assert.True(walker.Position.Y < -4);
    }

    [Fact]
    public void DirectMovesDoNotBurrowIntoScenery()
    {
        var walker = AddWalker(new Vector3(11, -3, 0));
        // The walker starts beside the slab with no ground below, so gravity has to be off for its
        // height to stay at -3.
        walker.Body!.UsesGravity = false;
        for (var i = 0; i < 50; i++)
        {
            walker.Body.Move(-Vector3.UnitX * 0.3f);
            world.RunFrames();
        }

        // Fifty moves of 0.3 would carry it 15 units. It stops where its radius of 0.5 meets the
        // slab's side at x = 10.
        Assert.Equal(10.5f, walker.Object.Position.X, 0.03f);
        Assert.Equal(-3, walker.Object.Position.Y, 0.03f);
    }

    /// <summary>
    /// The ray starts 1 above the floor, so a length of 1.1 reaches it and 0.9 does not; x = 10.1
    /// is just past the edge.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 1.1f, "Floor", true)]
    [InlineData(10.1f, 1.1f, "Floor", false)]
    [InlineData(0, 0.9f, "Floor", false)]
    [InlineData(0, 1.1f, "Other", false)]
    public void RaysRespectOutlineLengthAndLayer(float x, float length, string layer, bool hits) =>
        Assert.Equal(hits, Physics.Raycast(new Vector3(x, 1, 0), -Vector3.UnitY, length, [layer]));

    [Fact]
    public void AReportedCollisionIsToldOnceToBothSidesAndBlocksNeither()
    {
        Physics.SetRule("Default", "Default", ContactRule.Report);
        var (mover, stander) = (AddWalker(new Vector3(-2, 0, 0)), AddWalker(Vector3.Zero));
        var (moverSaw, standerSaw) = (new List<Collision>(), new List<Collision>());
        var (moverStays, standerStays) = (0, 0);
        mover.CollisionEntered += collision => moverSaw.Add(collision);
        stander.CollisionEntered += collision => standerSaw.Add(collision);
        // The walkers touch the floor as well, so only collisions with each other are counted.
        mover.CollisionStayed += collision => moverStays += collision.Other == stander ? 1 : 0;
        stander.CollisionStayed += collision => standerStays += collision.Other == mover ? 1 : 0;
        for (var i = 0; i < 40; i++)
        {
            mover.Body!.Move(Vector3.UnitX * 0.1f);
            world.RunFrames();
        }

        // Forty moves of 0.1 from -2 end at 2 only if the stander did not hold the mover up.
        Assert.Equal(2, mover.Object.Position.X, 0.01f);
        Assert.Single(moverSaw, collision => collision.Other == stander);
        var hit = Assert.Single(standerSaw, collision => collision.Other == mover);
        // Seen from the stander, the normal points from the mover towards itself, and the velocity
        // is that of the mover.
        Assert.Equal(1, hit.Normal.X, 0.05f);
        Assert.Equal(0.1f / Time.Step, hit.RelativeVelocity.X, 0.05f);

        // The hulls overlap while their axes are less than two radii apart.
        Assert.Equal(moverStays, standerStays);
        // That is from x = -1 to 1, or 20 steps of 0.1; the range allows for the steps at either
        // end.
        Assert.InRange(moverStays, 18, 21);
    }

    [Fact]
    public void ATriggerSensesAGrowingBodyAndSkipsOneSwitchedOffInTheSameStep()
    {
        var (first, second) = (AddWalker(new Vector3(-3, 0, 0)), AddWalker(new Vector3(3, 0, 0)));
        var trigger = world.Add(new Collider(ConvexShape.Box(new Vector3(2, 8, 2))) { IsTrigger = true });
        var (entered, stays) = (new List<Collider>(), 0);
        trigger.TriggerEntered += other =>
        {
            entered.Add(other);
            // Both walkers come within reach in the same step, so the second is switched off
            // before its own entry is told and must then be passed over.
            second.Object.Active = false;
        };
        trigger.TriggerStayed += _ => stays++;
        world.RunFrames(5);
        Assert.Empty(entered);

        // The radius grows from 0.5 to 2.5, so hulls standing 3 from the axis now reach to 0.5
        // from it, inside the box.
        first.Object.UniformScale = second.Object.UniformScale = 5;
        world.RunFrames(3);
        Assert.Equal([first], entered);
        // Three frames give three stays, so the step of entry counts as one and the second walker
        // adds none.
        Assert.Equal(3, stays);
    }

    /// <summary>
    /// The dome's base is at y = -2. The point (300, 1, -300) is 424 from the axis and so within
    /// 500, while 600 up is beyond it. NaN and infinity have to count as held too, though
    /// comparisons with NaN are false.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(300, 1, -300, false)]
    [InlineData(5000, -2.5f, 0, true)]
    [InlineData(0, 600, 0, true)]
    [InlineData(float.NaN, 1, 0, true)]
    [InlineData(0, float.PositiveInfinity, 0, true)]
    public void ADomeHoldsWhateverIsBelowItBeyondItOrNowhere(float x, float y, float z, bool holds)
    {
        var dome = new Collider(ConvexShape.OutsideDome(500)) { IsTrigger = true };
        world.Root.Add(new SceneObject("Dome") { Position = -2 * Vector3.UnitY }.With(dome));
        var held = new List<Collider>();
        dome.TriggerEntered += held.Add;
        var walker = AddWalker(new Vector3(x, y, z));
        walker.Body!.UsesGravity = false;

        world.RunFrames();

        Assert.Equal(holds ? [walker] : [], held);
    }

    [Fact]
    public void ACrowdRepeatsExactlyAndAllocatesNothing()
    {
        var first = Jostle();
        // A second instance brings its own world and floor. Only its allocations are checked,
        // since the first run may still include one-time costs.
        using var again = new PhysicsTests();
        var second = again.Jostle();

        Assert.Equal(first.Positions, second.Positions);
        Assert.Equal(0, second.Allocated);
    }

    (Vector3[] Positions, long Allocated) Jostle()
    {
        var crowd = Enumerable.Range(0, 11).Select(i => AddWalker(Vectors.FromYaw(i * 33) * 4).Body!).ToArray();
        // These steps are not measured: they give buffers time to grow to the size the crowd
        // needs.
        Push(steps: 400);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Push(steps: 100);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The positions are gathered after the count is taken, so the new array is not part of it.
        return ([.. crowd.Select(body => body.Object.Position)], allocated);

        void Push(int steps)
        {
            for (var i = 0; i < steps; i++)
            {
                // This loop runs while allocations are counted; going through an array creates no
                // enumerator object.
                foreach (var body in crowd)
                {
                    // Pushing inwards from a ring of radius 4 keeps the eleven bodies pressing on
                    // one another.
                    body.Move(-body.Object.Position.Flat().Normalized() * 0.05f);
                }

                world.RunFrames();
            }
        }
    }

    /// <summary>
    /// The capsule is 1.6 high and centred 0.8 up, so the object's position is its foot and a
    /// walker at rest on the floor has y = 0. Returns the hull, through which tests reach the body.
    /// </summary>
    Collider AddWalker(Vector3 position)
    {
        var hull = new Collider(ConvexShape.Capsule(0.5f, 1.6f, Vector3.UnitY * 0.8f));
        world.Root.Add(new SceneObject("Walker") { Position = position }.With(new Body { Drag = 2 }, hull));
        return hull;
    }
}
