/*
 * Adds the running gear to a MeshBuilder: wheels with axles, a complete small car, treads and
 * sleigh runners. Wheels calls Wheel once per axle inside Mirrored, and Kart builds on Wheels. The
 * parts rest on the ground at y = 0. Finishes and frames are opened in using scopes, so the
 * caller's own settings return when a method ends.
 */
using static SkinPaints;

/// <summary>What the skins ride on. All of it keeps one gauge, so that every skin's trails fall under it.</summary>
static class Chassis
{
    /// <summary>
    /// Moves only the wheels and axles. Treads and Runners hold their own 0.44 and need changing by
    /// hand.
    /// </summary>
    public const float HalfGauge = 0.47f;
    public const float HalfWheelbase = 0.35f;

    extension(MeshBuilder m)
    {
        /// <summary>A wheel on the right side.</summary>
        public void Wheel(float z, float radius, Paint hub, Paint? tyre = null)
        {
            // Lifting the centre by the radius makes a wheel of any size touch the ground.
            using var axle = m.At(new Vector3(HalfGauge, radius, z));
            using (m.Finish(gloss: 0.15f))
                m.Puck(default, radius, 0.115f, tyre ?? Tyre, new(0, 0, 90), roundness: 0.6f);
            using var decals = m.Decals();
            // Each layer ends 0.02 further out, so none is buried: the tyre at 0.115, the hub at
            // 0.135 and the cap at 0.155.
            m.Ellipsoid(new(0.095f, 0, 0), new(0.04f, radius * 0.58f, radius * 0.58f), hub);
            if (m.IsFine)
                m.Ellipsoid(new(0.125f, 0, 0), new(0.03f, radius * 0.22f, radius * 0.22f), Steel);
        }

        public void Wheels(Paint hub, float front = 0.2f, float back = 0.24f, Paint? tyre = null)
        {
            foreach (var (z, radius) in new[] { (HalfWheelbase, front), (-HalfWheelbase, back) })
            {
                m.Mirrored(() => m.Wheel(z, radius, hub, tyre));
                // Spans both sides already, so it stays outside Mirrored, which would draw it
                // twice.
                m.Rod(new(-HalfGauge, radius, z), new(HalfGauge, radius, z), 0.045f, 0.045f, Steel);
            }
        }

        /// <summary>A little car whose deck lies at a height of about 0.58.</summary>
        public void Kart(Paint paint, Paint trim)
        {
            m.Wheels(trim);
            m.Box(new(0, 0.37f, 0.02f), new(0.45f, 0.21f, 0.66f), paint, roundness: 0.55f);
            m.Rod(new(-0.33f, 0.22f, 0.69f), new(0.33f, 0.22f, 0.69f), 0.07f, 0.07f, trim);
            using (m.Decals(glow: 1))
                m.Mirrored(() => m.Ellipsoid(new(0.23f, 0.41f, 0.635f), new(0.085f, 0.08f, 0.05f), Lamp));
        }

        public void Treads(Paint hub) => m.Mirrored(() =>
        {
            using (m.Finish(gloss: 0.15f))
                m.Box(new(0.44f, 0.2f, 0), new(0.14f, 0.2f, 0.6f), Tyre, roundness: 0.55f);
            using var decals = m.Decals();
            // The rollers reach x = 0.605, just past the tread's outer face at 0.58.
            for (var roller = -1; roller <= 1; roller++)
                m.Ellipsoid(new(0.565f, 0.2f, roller * 0.31f), new(0.04f, 0.11f, 0.11f), hub);
        });

        /// <summary>A sleigh's curled runners, with struts up to a height of 0.3.</summary>
        public void Runners(Paint paint) => m.Mirrored(() =>
        {
            m.Rod(new(0.44f, 0.055f, -0.66f), new(0.44f, 0.055f, 0.45f), 0.055f, 0.055f, paint);
            m.Tube(new(0.44f, 0.055f, 0.45f), new(0.44f, 0.07f, 0.88f), new(0.44f, 0.4f, 0.7f), 0.055f, 0.05f, paint);
            m.Rod(new(0.44f, 0.06f, -0.35f), new(0.34f, 0.3f, -0.3f), 0.04f, 0.04f, paint);
            m.Rod(new(0.44f, 0.06f, 0.3f), new(0.34f, 0.3f, 0.25f), 0.04f, 0.04f, paint);
        });
    }
}
