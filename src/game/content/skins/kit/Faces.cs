using static SkinPaints;

/// <summary>Eyes, smiles and cheeks. Angles are degrees on the head: spread to each side, pitch above its middle.</summary>
static class Faces
{
    extension(MeshBuilder m)
    {
        /// <summary>An eye at the origin, looking along +z.</summary>
        public void Eye(float size, bool withWhite = false)
        {
            // Markings float higher on a coarse mesh, and the eye has to stay above them.
            using var raised = m.At(Vector3.UnitZ * (m.IsFine ? 0 : 0.015f));
            using var decals = m.Decals();
            if (withWhite)
                m.Ellipsoid(default, new Vector3(1.45f, 1.65f, 0.4f) * size, White);
            var depth = withWhite ? size * 0.22f : 0;
            m.Ellipsoid(new(0, 0, depth), new Vector3(0.85f, 1.12f, 0.42f) * size, Ink);
            if (!m.IsFine)
                return;

            using var glints = m.Decals(glow: 1);
            using var coarse = m.Refined(0.7f);
            m.Ellipsoid(new(size * 0.25f, size * 0.42f, depth + size * 0.33f), new Vector3(0.33f, 0.33f, 0.14f) * size, White);
            m.Ellipsoid(new(size * -0.3f, size * -0.45f, depth + size * 0.33f), new Vector3(0.15f, 0.15f, 0.08f) * size, White);
        }

        /// <summary>A drawn curve at the origin, too thin to be seen from afar.</summary>
        public void Smile(float halfWidth, Paint? paint = null)
        {
            if (!m.IsFine)
                return;
            using var decals = m.Decals(m.Glow);
            var corner = new Vector3(halfWidth, 0, halfWidth * -0.12f);
            m.Tube(corner with { X = -halfWidth }, new(0, halfWidth * -1.1f, 0.03f), corner, 0.016f, 0.016f, paint ?? Ink);
        }

        public void Smile(Blob head, float pitch, float halfWidth = 0.06f)
        {
            using (m.On(head, 0, pitch))
                m.Smile(halfWidth);
        }

        /// <summary>An open, laughing mouth.</summary>
        public void Laugh(Blob head, float pitch, float size = 9)
        {
            m.Patch(head, 0, pitch, new(size, size * 0.8f), 0x6E2148, layer: 2);
            m.Patch(head, 0, pitch - size * 0.35f, new(size * 0.62f, size * 0.4f), Pink, layer: 3);
        }

        public void Eyes(Blob head, float spread = 26, float pitch = 10, float size = 0.07f, bool withWhites = false) =>
            m.BothSides(side =>
            {
                using (m.On(head, side * spread, pitch))
                    m.Eye(size, withWhites);
            });

        /// <summary>Eyes shut in contentment.</summary>
        public void HappyEyes(Blob head, float spread, float pitch) => m.Mirrored(() =>
        {
            using (m.On(head, spread, pitch))
                m.Tube(new(-0.065f, -0.02f, 0), new(0, 0.09f, 0.02f), new(0.065f, -0.02f, 0), 0.02f, 0.02f, Ink);
        });

        /// <summary>Brows that slope down toward the nose.</summary>
        public void Frown(Blob head, float spread, float pitch, Paint paint) => m.Mirrored(() =>
        {
            using (m.On(head, spread, pitch))
                m.Rod(new(-0.08f, -0.035f, 0.03f), new(0.09f, 0.035f, 0.015f), 0.028f, 0.022f, paint);
        });

        public void Cheeks(Blob head, float spread, float pitch)
        {
            if (m.IsFine)
                m.Mirrored(() => m.Patch(head, spread, pitch, new Vector2(3.9f, 2.6f) / head.Radii.X, Pink, layer: 2));
        }

        /// <summary>The usual face: two eyes, two cheeks and a smile.</summary>
        public void Face(Blob head, float spread = 26, float pitch = 10, float size = 0.07f)
        {
            m.Eyes(head, spread, pitch, size);
            m.Cheeks(head, spread + 17, pitch - 15);
            m.Smile(head, pitch - 13);
        }
    }
}
