/// <summary>A snowball one unit across, lumpy and flecked so that it can be seen to roll.</summary>
static class SnowballLook
{
    const float Radius = 0.5f;
    const int LumpCount = 56;

    static readonly Mesh Ball = new("Snowball", mesh =>
    {
        // The fixed seed gives the same ball each time. Lumps are drawn before anything that
        // depends on the detail, so every level of detail has them in the same places.
        var chance = new RandomStream(5);
        var lumps = Enumerable.Range(0, LumpCount).Select(i =>
        {
            // Even steps in height cover equal areas of a sphere, and turning 137.5 degrees per
            // step keeps neighbours apart. Heights run from about 0.98 to -0.98, so the square
            // root below never gets a negative number.
            var height = 1 - (i + 0.5f) * 2 / LumpCount;
            var even = Vectors.FromYaw(i * 137.5f) * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
            // A small random push breaks up the spiral; normalizing puts the lump back on the unit
            // sphere, which OnSurface counts on. ToArray matters too, since enumerating again
            // would draw new numbers.
            return Vector3.Normalize(even + chance.OnUnitSphere() * 0.1f);
        }).ToArray();

        using var powdery = mesh.Finish(gloss: 0, glow: 0.1f);
        // The count is kept even so that half of it spans pole to pole exactly: detail 1 gives 28
        // columns and 15 rings, from -90 to 90 degrees.
        var around = (int)(mesh.Detail * 14) * 2;
        mesh.Surface(around, around / 2 + 1, (i, ring) =>
        {
            var (sin, cos) = MathF.SinCos(ring * MathF.Tau / around - MathF.PI / 2);
            return OnSurface(Vectors.FromYaw(i * 360f / around) * cos + Vector3.UnitY * sin, lumps);
        });

        // From close by the lumps show by themselves.
        if (mesh.Detail > 2)
            return;

        using var flecks = mesh.Decals(glow: 0.1f);
        for (var i = 0; i < LumpCount; i += 2)
        {
            // The whole fleck takes the normal at its lump's centre, so it catches the light as
            // one flat flake.
            var normal = OnSurface(lumps[i], lumps).Normal;
            // The cross product is at right angles to the lump's direction, so side lies along the
            // surface; its length is the fleck's longer radius.
            var side = Vector3.Cross(lumps[i], chance.OnUnitSphere()).Normalized() * chance.Range(0.06f, 0.16f);
            var lump = lumps[i];
            mesh.Surface(8, 2, (corner, ring) =>
            {
                var (sin, cos) = MathF.SinCos(corner * MathF.Tau / 8);
                // Ring 0 puts all eight corners at the centre and ring 1 lays out an oval, 0.65
                // times as wide across as along side.
                var direction = Vector3.Normalize(lump + (side * cos + Vector3.Cross(lump, side) * sin * 0.65f) * ring);
                // Flecks follow the lumpy surface but sit 0.8 percent further out, about 0.004
                // units, to stay clear of it.
                return new SurfacePoint(OnSurface(direction, lumps).Position * 1.008f, normal, ring == 0 ? 0xCFE0FCu : 0xE2EDFF);
            });
        }
    });

    /// <summary>The model of a ball in play, which leaves a groove and splashes.</summary>
    public static SceneObject Create() => Still().With(new Groove(), new SplashOnEntry(Radius));

    public static SceneObject Still() => new SceneObject("Model").With(
        new MeshRenderer(Ball, new Material { Outline = Outline.Soft }),
        GroundMark.Contact(Radius * 1.35f, 0.85f));

    /// <summary>Each lump is a bell curve on the sphere, and every third one a dent; their slopes bend the normal.</summary>
    static SurfacePoint OnSurface(Vector3 direction, Vector3[] lumps)
    {
        const float Roughness = 0.027f;
        var height = 0f;
        var slope = Vector3.Zero;
        for (var i = 0; i < lumps.Length; i++)
        {
            var away = direction - lumps[i];
            // Width repeats every four lumps (26, 36, 46, 56) and dents come every three, so the
            // mix repeats only after twelve.
            var narrowness = 26 + i % 4 * 10;
            var bell = MathF.Exp(-away.LengthSquared() * narrowness) * (i % 3 == 0 ? -0.6f : 1);
            height += bell;
            // This is the downhill slope of the bell, its derivative with the sign turned. Added
            // to the direction, it tilts the normal away from a lump's top and towards the middle
            // of a dent.
            slope += away * 2 * narrowness * bell;
        }
        return new SurfacePoint(
            direction * Radius * (0.99f + Roughness * height),
            direction + slope * Roughness,
            Color.Lerp(Color.Hex(0xEAF3FF), Color.White, 0.8f + height));
    }

    /// <summary>Drags a borrowed groove along under the ball.</summary>
    sealed class Groove : Component
    {
        const float WidthShare = 0.72f;

        TrailRenderer? groove;

        protected override void OnLateFrame()
        {
            var size = Object.WorldScale.X;
            // With no groove free, this asks again each frame until one is returned.
            groove ??= SurfaceEffects.Current?.BorrowGroove();
            if (groove is null)
                return;
            groove.StartWidth = size * WidthShare;
            groove.Object.Position = Object.DrawPosition - Vector3.UnitY * size * Radius;
        }

        protected override void OnDisable()
        {
            if (groove is not null)
                SurfaceEffects.Current?.GiveBack(groove);
            // Once given back, the groove may be lent to another ball, so this one must let go of
            // it and borrow afresh when enabled again.
            groove = null;
        }
    }
}
