/*
 * Adds props to the mesh builder, put together from its primitives and from shapes such as Pillow.
 * Placement, finish and decals are scopes held by using, so each ends with its block or method.
 * Feathers and Porthole take no position and are built at the current origin.
 */
using static SkinPaints;

/// <summary>Things that several skins wear or carry.</summary>
static class Trinkets
{
    public static readonly Paint[] Ice = [0xE8FCFF, 0x7FDDFF, 0xB9F0FF, 0x55B4FF, 0xA5E6FF, 0x9FB8FF];

    extension(MeshBuilder m)
    {
        public void Crown(Vector3 position, Vector3 euler, float scale = 1)
        {
            using var placed = m.At(position, euler, scale);
            using var polished = m.Finish(gloss: 1, glow: 0.15f);
            m.Puck(default, 0.18f, 0.075f, Gold);
            // Around turns each spike by a further 360 / 5 = 72 degrees; it leans outward, from
            // 0.12 off the axis to 0.2.
            m.Around(5, _ =>
            {
                m.Rod(new(0, 0.03f, 0.12f), new(0, 0.21f, 0.2f), 0.07f, 0.02f, Gold);
                if (m.IsFine)
                    m.Sphere(new(0, 0.235f, 0.21f), 0.038f, Lamp);
            });
            using (m.Decals(glow: 0.4f))
                m.Ellipsoid(new(0, 0.01f, 0.18f), new(0.045f, 0.055f, 0.025f), Red);
        }

        /// <summary>A plump star that faces +z.</summary>
        public void Star(Vector3 position, float radius, Paint paint, Vector3 euler = default, int points = 5, float waist = 0.5f)
        {
            using var placed = m.At(position, euler);
            // Pulling in every second corner makes the star: 5 points need 10 corners, the odd
            // ones at waist times the radius.
            var corners = Outlines.Regular(points * 2, radius).Select((tip, i) => i % 2 == 0 ? tip : tip * waist);
            m.Pillow(paint, radius * 0.3f, [.. corners]);
        }

        /// <summary>The glint that floats about the rarest skins.</summary>
        public void Sparkle(Vector3 position, float radius, Paint paint)
        {
            using (m.Decals(glow: 1))
                m.Star(position, radius, paint, points: 4, waist: 0.3f);
        }

        /// <summary>A tongue of fire with a bright heart at its root.</summary>
        public void Flame(Vector3 root, Vector3 tip, float radius, Paint outer, Paint heart)
        {
            var (around, rings) = m.IsFine ? (14, 12) : (6, 5);
            // The surface starts one radius behind the root, so a distance of 1 with radius 0.2
            // gives length 1.2, and z runs from -0.2 to 1, right at the tip.
            var length = Vector3.Distance(root, tip) + radius;
            using var placed = m.Pointing(root, tip);
            using var burning = m.Finish(gloss: 0, glow: 1);
            m.Surface(around, rings, (i, ring) =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * ring / (rings - 1));
                var along = (1 - cos) / 2;
                var outward = Vectors.FromYaw(i * 360f / around).Plan();
                // Zero at both ends, which stay on the axis; the sway in y is -0.125 radius at
                // along 0.25 and +0.375 at 0.75.
                var flicker = Vector2.UnitY * MathF.Sin(along * MathF.Tau) * along * radius * -0.5f;
                return new SurfacePoint(
                    new Vector3(outward * radius * 1.6f * sin * (1 - along * 0.85f) + flicker, along * length - radius),
                    new Vector3(outward * sin, -cos), Color.Lerp(heart.Color, outer.Color, along * 1.8f - 0.15f));
            });
        }

        /// <summary>A scarf around a neck at the origin, its end flying behind.</summary>
        public void Scarf(Vector3 neck, float radius, Paint paint)
        {
            using var placed = m.At(neck);
            using var wool = m.Finish(gloss: 0.1f);
            m.Torus(default, radius, 0.085f, paint);
            // Nested in the neck's placement, so the tail starts from the back of the ring
            // whatever its radius.
            using var nape = m.At(new Vector3(0, 0, -radius));
            m.Tube(new(0.18f, 0.03f, 0.04f), new(0.38f, 0, -0.23f), new(0.45f, 0.22f, -0.43f), 0.07f, 0.09f, paint);
        }

        /// <summary>Feathers that fan upward from +x in the (x, y) plane, one for each paint.</summary>
        public void Feathers(float length, float degreesApart, params Paint[] paints)
        {
            for (var i = 0; i < paints.Length; i++)
            {
                // The last feather has the full length and each earlier one 0.13 less: three
                // paints give 0.74, 0.87 and 1. Eight paints are the limit, as with nine the first
                // reach would be negative.
                var reach = length * (1 - 0.13f * (paints.Length - 1 - i));
                using (m.At(new(0, 0, i * 0.012f), new(0, 0, i * degreesApart)))
                    m.Ellipsoid(new(reach / 2, 0, 0), new(reach / 2, length * 0.15f, 0.05f), paints[i]);
            }
        }

        /// <summary>A round window that faces +z.</summary>
        public void Porthole(float radius, Paint frame)
        {
            m.Torus(default, radius, radius * 0.26f, frame, new(90, 0, 0));
            using (m.Decals(glow: 0.6f))
                m.Ellipsoid(default, new(radius, radius, radius * 0.3f), Glass);
        }

        /// <summary>Blades that turn about +z.</summary>
        public void Propeller(Vector3 hub, float radius, Paint paint)
        {
            // Around turns about y, so the tilt brings that axis onto +z.
            using var placed = m.At(hub, new(90, 0, 0));
            m.Sphere(default, radius * 0.27f, Gold);
            var blade = new Vector3(radius * 0.2f, 0.025f, radius * 0.5f);
            // Each blade spans 0.05 to 1.05 radius from the axis, so its inner end is sunk in the
            // hub.
            m.Around(3, _ => m.Ellipsoid(new(0, 0, radius * -0.55f), blade, paint, new(0, 0, 20)));
        }
    }
}
