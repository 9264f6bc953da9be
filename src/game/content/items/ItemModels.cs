/*
 * Builds the meshes of pick-ups and gear in code, each from a callback that draws into a mesh
 * builder. Most go through Emblem, which sets a common finish and smoothness before it runs the
 * drawing method. Flat shapes start as an outline of corners, which Badge turns into a bevelled
 * slab, and Crest stacks three such slabs into a shield. Item types find their mesh through
 * EmblemOf, while the other meshes are fields of their own. Finishes, decals and placements are
 * scopes that last until their using variable is disposed, so the order of statements decides what
 * they affect.
 */
using ItemType = BaseSpecialItem.Type;

/// <summary>The meshes of pick-ups and gear. An emblem is centred on its origin, about a unit tall, and reads from both sides.</summary>
static class ItemModels
{
    const uint White = 0xFFFFFF;
    const uint Ink = 0x1F2A63;
    const uint Navy = 0x36477F;
    const uint Steel = 0xDCE6F8;
    const uint Gold = 0xFFC531;
    const uint Red = 0xF5455C;

    static readonly Shade Sunny = new(0xFFF06A, 0xFFB01F);
    static readonly Shade Leafy = new(0xA2F55E, 0x2FB845);
    static readonly Shade Azure = new(0x5CCBFF, 0x2569E8);

    /// <summary>
    /// The corners run clockwise, with x to the right and y up, as do those of the mirrored
    /// outlines below. Keep that direction in a new outline.
    /// </summary>
    static readonly Vector2[] BoltOutline =
        [new(-0.02f, 0.5f), new(0.3f, 0.5f), new(0.14f, 0.15f), new(0.36f, 0.15f), new(-0.17f, -0.55f), new(-0.05f, -0.09f), new(-0.3f, -0.09f)];

    /// <summary>
    /// Seven corners are given and the five off the axis are mirrored, which makes twelve.
    /// </summary>
    static readonly Vector2[] ShieldOutline =
        Mirrored(new(0, 0.5f), new(0.2f, 0.41f), new(0.41f, 0.39f), new(0.41f, 0), new(0.35f, -0.2f), new(0.21f, -0.38f), new(0, -0.52f));

    static readonly Vector2[] ArrowOutline =
        Mirrored(new(0, 0.54f), new(0.46f, 0.02f), new(0.19f, 0.02f), new(0.19f, -0.44f), new(0, -0.44f));

    /// <summary>
    /// The radius is 1, so the scale of the object that shows it is the bubble's radius.
    /// </summary>
    public static readonly Mesh Bubble = new("Bubble", mesh =>
    {
        using var smooth = mesh.Refined(1.5f);
        mesh.Sphere(Vector3.Zero, 1, White);
    });

    /// <summary>It lies flat; its behaviour stands it up.</summary>
    public static readonly Mesh Coin = new("Coin", mesh =>
    {
        using var shining = mesh.Finish(gloss: 1, glow: 0.45f);
        using var smooth = mesh.Refined(1.5f);
        mesh.Puck(Vector3.Zero, 0.66f, 0.1f, 0xFF9F1A, roundness: 0.2f);
        mesh.Torus(Vector3.Zero, 0.63f, 0.15f, 0xFFD23A);
        using var embossed = mesh.Decals(glow: 0.8f);
        // The star goes right through the coin, from 0.15 above the middle to 0.15 below, and so
        // shows on both faces.
        mesh.Prism(Star(0.4f, yaw: 180), 0.15f, -0.15f, 0xFFF3A8, sides: 0xD9730D);
    });

    /// <summary>The battle item that makes its taker grow.</summary>
    public static readonly Mesh Arrow = Emblem("Arrow", mesh => mesh.Badge(ArrowOutline, 0.15f, Leafy));

    /// <summary>One piece of a battle shield.</summary>
    public static readonly Mesh Buckler = Emblem("Buckler", mesh => mesh.Crest(new Shade(0x6FF0E0, 0x14A8C8), Gold));

    /// <summary>The battle item that gives three bucklers.</summary>
    public static readonly Mesh Bucklers = Emblem("Bucklers", mesh =>
    {
        mesh.Sphere(Vector3.Zero, 0.2f, Gold);
        for (var i = 0; i < 3; i++)
        {
            // Each crest is moved 0.42 out from the hub and turned by the same angle, so it faces
            // outwards. The placement ends with each pass, before the next one is set.
            using var placed = mesh.At(Vectors.FromYaw(i * 120) * 0.42f, new Vector3(-12, i * 120, 0), 0.72f);
            mesh.Crest(new Shade(0x6FF0E0, 0x14A8C8), Gold);
        }
    });

    /// <summary>The flamethrower's gun, which points along +z.</summary>
    public static readonly Mesh Nozzle = new("Nozzle", mesh =>
    {
        // Pucks and rings lie flat by default, so they need this quarter turn to face along the
        // barrel. Rods are given by their two ends and do not.
        var forward = new Vector3(90, 0, 0);
        mesh.Rod(Vector3.Zero, new(0, 0, 0.5f), 0.22f, 0.2f, Navy);
        mesh.Puck(new(0, 0, 0.62f), 0.32f, 0.16f, Red, forward);
        mesh.Torus(new(0, 0, 0.8f), 0.28f, 0.08f, Gold, forward);
        mesh.BothSides(side => mesh.Rod(new(side * 0.36f, 0, -0.05f), new(side * 0.36f, 0, 0.25f), 0.17f, 0.17f, Red));
    });

    /// <summary>
    /// Static fields are set in the order they are written. The outlines and shades stand above the
    /// meshes that use them, so they are ready whenever a mesh runs its callback.
    /// </summary>
    static readonly Dictionary<ItemType, Mesh> Emblems = new()
    {
        [ItemType.SpeedUp] = Emblem("Bolt", mesh => mesh.Badge(BoltOutline, 0.13f, Sunny)),
        [ItemType.Magnet] = Emblem("Magnet", Magnet),
        [ItemType.EagleEye] = Emblem("Eye", WingedEye),
        [ItemType.FlameThrower] = Emblem("Flame", Flame),
        [ItemType.Shield] = Emblem("Shield", mesh => mesh.Crest(Azure, Steel)),
        [ItemType.SizeUp] = Emblem("Growing ball", GrowingBall),
    };

    /// <summary>
    /// A type without an entry in Emblems throws KeyNotFoundException, so a new item type that is
    /// shown this way needs one.
    /// </summary>
    public static Mesh EmblemOf(ItemType type) => Emblems[type];

    /// <summary>Every mesh above, pick-ups and gear alike.</summary>
    public static IEnumerable<Mesh> All => [Bubble, Coin, Arrow, Buckler, Bucklers, Nozzle, .. Emblems.Values];

    /// <summary>
    /// The finish and refinement are open while build runs and close after it. A drawing method can
    /// set its own finish inside, as Flame does.
    /// </summary>
    static Mesh Emblem(string name, Action<MeshBuilder> build) => new(name, mesh =>
    {
        using var shining = mesh.Finish(gloss: 1, glow: 0.45f);
        using var smooth = mesh.Refined(1.6f);
        build(mesh);
    });

    static void Magnet(MeshBuilder mesh)
    {
        using var tilted = mesh.At(Vector3.Zero, new Vector3(0, 0, -20));
        mesh.BothSides(side =>
        {
            // Each half bends from the top of its leg to the bottom centre, where both end at the
            // same point and close the horseshoe.
            mesh.Tube(new(side * 0.28f, 0.15f, 0), new(side * 0.33f, -0.33f, 0), new(0, -0.33f, 0), 0.14f, 0.14f, Red);
            mesh.Puck(new(side * 0.27f, 0.28f, 0), 0.155f, 0.13f, Steel, roundness: 0.25f);
        });
    }

    static void WingedEye(MeshBuilder mesh)
    {
        var radii = new Vector3(0.34f);
        mesh.Ellipsoid(Vector3.Zero, radii, White);
        mesh.BothSides(side =>
        {
            for (var feather = 0; feather < 3; feather++)
            {
                // The feathers fan out at 52, 20 and -12 degrees; multiplying by side mirrors them
                // on the other wing.
                using var fanned = mesh.At(new Vector3(side * 0.22f, -0.04f, 0), new Vector3(0, 0, side * (52 - 32 * feather)));
                var length = 0.25f - 0.04f * feather;
                // The centre lies one half-length from the pivot, so the feather's root stays on
                // it and its tip is twice that away: 0.5, 0.42 and 0.34.
                mesh.Ellipsoid(new(side * length, 0, 0), new(length, 0.085f, 0.06f), feather == 1 ? 0x8657F0u : 0xAB7CFFu);
            }

            // Side 1 gives a yaw of 180 and side -1 gives 0, which puts an iris on the front and
            // one on the back.
            using var onEye = mesh.DecalsOn(Vector3.Zero, radii, 90 + side * 90, 8);
            using var vivid = mesh.Decals(glow: 0.7f);
            mesh.Ellipsoid(new(0, 0, -0.085f), new(0.235f, 0.235f, 0.11f), 0x8657F0);
            // Adding centre and half-depth, the iris ends at 0.025, the pupil at 0.045 and the
            // glint at 0.065, so each stands out of the one before.
            mesh.Ellipsoid(new(0, 0, -0.005f), new(0.125f, 0.125f, 0.05f), Ink);
            mesh.Sphere(new(0.07f, 0.08f, 0.02f), 0.045f, White);
        });
    }

    static void Flame(MeshBuilder mesh)
    {
        using var burning = mesh.Finish(gloss: 0.4f, glow: 0.75f);
        mesh.Tube(new(0, -0.17f, 0), new(0.1f, 0.2f, 0), new(-0.04f, 0.55f, 0), 0.34f, 0.02f, 0xFF5A30);
        mesh.BothSides(side =>
        {
            // The side tongues are uneven on purpose of shape: their tips end at 0.3 on one side
            // and 0.18 on the other.
            mesh.Tube(new(side * 0.15f, -0.2f, 0), new(side * 0.36f, 0, 0), new(side * 0.33f, 0.24f + side * 0.06f, 0), 0.21f, 0.02f, 0xF5403C);
            using var core = mesh.Decals(glow: 1);
            // Here side moves along z instead of x, so the same loop that makes the left and right
            // tongues gives the front and back their bright core.
            mesh.Tube(new(0, -0.22f, side * 0.18f), new(0.05f, -0.02f, side * 0.25f), new(-0.01f, 0.2f, side * 0.19f), 0.21f, 0.02f, Gold);
            mesh.Sphere(new(0, -0.26f, side * 0.3f), 0.115f, 0xFFF8D8);
        });
    }

    static void GrowingBall(MeshBuilder mesh)
    {
        mesh.Sphere(new(-0.14f, -0.14f, 0), 0.33f, White);
        // Opened after the ball is drawn, so only the arrow is moved, tilted and shrunk.
        using var beside = mesh.At(new Vector3(0.24f, 0.17f, 0), new Vector3(0, 0, -25), 0.62f);
        mesh.Badge(ArrowOutline, 0.2f, Leafy);
    }

    /// <summary>Completes an outline from its right half, whose first and last corners lie on the axis.</summary>
    static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half[1..^1]).Select(corner => corner with { X = -corner.X })];

    /// <summary>
    /// Ten corners with every odd one pulled in to half the radius make five points.
    /// </summary>
    static Vector2[] Star(float radius, float yaw = 0) =>
        [.. Outlines.Regular(10, radius, yaw).Select((corner, i) => i % 2 == 0 ? corner : corner * 0.5f)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A heraldic shield with a rim and a star.</summary>
        void Crest(Shade field, uint rim)
        {
            // The half-depths grow from 0.08 for the rim to 0.11 for the field and 0.135 for the
            // star, so each layer shows in front of the last on both faces. The field is also 0.08
            // smaller all round, which leaves the rim visible.
            mesh.Badge(ShieldOutline, 0.08f, Color.Hex(rim));
            using var painted = mesh.Decals(glow: 0.6f);
            mesh.Badge(Outlines.Offset(ShieldOutline, -0.08f), 0.11f, field);
            mesh.Badge(Star(0.22f), 0.135f, Color.White, bevel: 0.01f);
        }

        /// <summary>An upright slab of an outline (x, y) with rounded edges, shaded from top to bottom.</summary>
        void Badge(Vector2[] outline, float halfDepth, Shade shade, float bevel = 0.04f)
        {
            ReadOnlySpan<float> sides = [-1, 1];
            var mitres = Outlines.Mitres(outline);
            foreach (var side in sides)
            {
                // The flat faces are drawn smaller by the bevel, to meet the outer rings of the
                // surface below.
                mesh.Polygon(Outlines.Offset(outline, -bevel), corner => Point(corner, side * halfDepth, Vector3.UnitZ * side));
            }

            mesh.Surface(outline.Length, 4, (i, ring) =>
            {
                // Rings 0 to 3 run from back to front: face edge, side, side, face edge. With a
                // half-depth of 0.15 and a bevel of 0.04 they lie at -0.15, -0.11, 0.11 and 0.15.
                // The half-depth must stay above the bevel, or the two side rings would change
                // places.
                var (side, isFace) = (ring < 2 ? -1 : 1, ring is 0 or 3);
                return isFace
                    ? Point(outline[i] - mitres[i] * bevel, side * halfDepth, Vector3.UnitZ * side)
                    : Point(outline[i], side * (halfDepth - bevel), new Vector3(mitres[i].Normalized(), 0));
            });

            // The blend follows the corner's height in the outline, from Bottom at -0.5 to Top at
            // 0.5, so outlines should be about a unit tall to show the full range.
            SurfacePoint Point(Vector2 corner, float depth, Vector3 normal) =>
                new(new Vector3(corner, depth), normal, Color.Lerp(shade.Bottom, shade.Top, corner.Y + 0.5f));
        }
    }
}
