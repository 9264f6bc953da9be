/*
 * Builds four machine skins on the caller's MeshBuilder: two run on Treads and two on Wheels, and
 * the chassis comes first in each method. Box sizes are half extents, so a part's face lies at its
 * centre plus its size, and most surface details are placed by that sum to stand slightly proud.
 * Windows, screens and markings go inside Decals scopes. A scope held by a using declaration lasts
 * to the end of its block, so the parts after it take its settings as well.
 */
using static SkinPaints;

/// <summary>Machines that keep to the ground.</summary>
static class Machines
{
    public static void Plough(MeshBuilder m)
    {
        m.Treads(Gold);
        m.Box(new(0, 0.48f, 0), new(0.42f, 0.19f, 0.55f), Coat);
        m.Box(new(0, 0.9f, -0.08f), new(0.38f, 0.35f, 0.36f), Coat, roundness: 0.35f);
        m.Box(new(0, 1.24f, -0.06f), new(0.42f, 0.055f, 0.41f), White);
        m.Tube(new(-0.3f, 0.6f, -0.5f), new(-0.3f, 1.3f, -0.48f), new(-0.3f, 1.32f, -0.62f), 0.055f, 0.06f, Steel);
        // Blade and stripes share this tilted frame, so the stripes can be placed as if the blade
        // stood upright. Their faces lie at 0.045 + 0.018 = 0.063, just beyond the blade's 0.055.
        using (m.At(new(0, 0.27f, 0.68f), new(-20, 0, 0)))
        {
            m.Box(default, new(0.6f, 0.23f, 0.055f), Gold, roundness: 0.25f);
            using var chevrons = m.Decals();
            for (var stripe = -2; stripe <= 2; stripe++)
                m.Box(new(stripe * 0.21f, 0, 0.045f), new(0.04f, 0.17f, 0.018f), Tyre, new(0, 0, 25), roundness: 0.3f);
        }
        using (m.Finish(gloss: 0.7f, glow: 0.6f))
            m.Rod(new(0, 1.3f, -0.06f), new(0, 1.39f, -0.06f), 0.1f, 0.09f, Red);

        using var windows = m.Decals(glow: 0.4f);
        m.Box(new(0, 0.95f, 0.25f), new(0.3f, 0.2f, 0.05f), Glass);
        m.Mirrored(() => m.Box(new(0.35f, 0.97f, -0.08f), new(0.045f, 0.17f, 0.23f), Glass));
        // This Blob is never drawn. It only gives the eyes and smile a surface to sit on: a
        // shallow one centred on the windscreen, whose foremost point at 0.305 lies just in front
        // of the glass at 0.3.
        var screen = new Blob(new(0, 0.95f, 0.25f), new(0.6f, 0.4f, 0.055f));
        m.Eyes(screen, 13, 5, 0.075f);
        m.Smile(screen, -11);
    }

    public static void Robot(MeshBuilder m)
    {
        m.Treads(Glass);
        m.Box(new(0, 0.45f, 0), new(0.34f, 0.21f, 0.42f), Steel);
        m.Box(new(0, 0.97f, 0), new(0.46f, 0.34f, 0.37f), Coat);
        m.Rod(new(0, 1.3f, 0), new(0, 1.52f, 0), 0.03f, 0.025f, Steel);
        m.Sphere(new(0, 1.57f, 0), 0.09f, Red);
        m.Mirrored(() =>
        {
            m.Puck(new(0.48f, 0.97f, 0), 0.14f, 0.06f, Gold, new(0, 0, 90));
            m.Tube(new(0.3f, 0.52f, 0.1f), new(0.48f, 0.5f, 0.3f), new(0.34f, 0.52f, 0.58f), 0.05f, 0.05f, Steel);
            m.Sphere(new(0.33f, 0.52f, 0.62f), 0.1f, Gold);
        });

        using (m.Decals())
            m.Box(new(0, 0.97f, 0.33f), new(0.35f, 0.23f, 0.06f), Ink);
        using var display = m.Decals(glow: 1);
        m.Mirrored(() => m.Box(new(0.15f, 1.01f, 0.385f), new(0.055f, 0.085f, 0.015f), Neon, roundness: 0.7f));
        // Smile opens its own Decals with the current Glow, so the mouth is lit like the eyes only
        // while the display scope is open. It draws nothing on a coarse mesh, where the face is
        // the two eyes alone.
        using (m.At(new Vector3(0, 0.87f, 0.395f)))
            m.Smile(0.07f, paint: Neon);
    }

    public static void Train(MeshBuilder m)
    {
        m.Wheels(Gold, 0.19f, 0.3f);
        m.Box(new(0, 0.3f, 0.02f), new(0.4f, 0.1f, 0.64f), Tyre);
        m.Box(new(0, 0.2f, 0.68f), new(0.36f, 0.14f, 0.06f), Gold, new(-35, 0, 0));
        // The quarter turn about x lays the boiler along z. The three rings below carry the same
        // turn so that they circle it.
        m.Puck(new(0, 0.66f, 0.18f), 0.32f, 0.4f, Coat, new(90, 0, 0), roundness: 0.3f);
        m.Torus(new(0, 0.66f, 0.52f), 0.3f, 0.04f, Gold, new(90, 0, 0));
        m.Torus(new(0, 0.66f, 0.08f), 0.31f, 0.035f, Gold, new(90, 0, 0));
        m.Torus(new(0, 0.66f, 0.6f), 0.14f, 0.04f, Gold, new(90, 0, 0));
        m.Box(new(0, 1.37f, -0.38f), new(0.38f, 0.06f, 0.29f), White, roundness: 0.7f);
        m.Box(new(0, 0.82f, -0.38f), new(0.38f, 0.45f, 0.27f), Coat, roundness: 0.3f);
        m.Box(new(0, 1.29f, -0.38f), new(0.45f, 0.07f, 0.36f), Navy);
        m.Rod(new(0, 0.9f, 0.38f), new(0, 1.06f, 0.38f), 0.08f, 0.13f, Navy);
        m.Puck(new(0, 1.16f, 0.38f), 0.16f, 0.06f, Gold);
        m.Sphere(new(0, 1.33f, 0.38f), 0.09f, White);
        m.Sphere(new(0.06f, 1.53f, 0.32f), 0.125f, White);

        using var windows = m.Decals(glow: 0.7f);
        m.Ellipsoid(new(0, 0.66f, 0.59f), new(0.13f, 0.13f, 0.09f), Lamp);
        m.Mirrored(() =>
        {
            m.Box(new(0.36f, 1, -0.38f), new(0.035f, 0.14f, 0.16f), Glass);
            m.Box(new(0.19f, 1.08f, -0.125f), new(0.13f, 0.11f, 0.03f), Glass);
            // The eye's z is the front face of the cab window, -0.125 + 0.03 = -0.095. Shift the
            // window and this must follow.
            using (m.At(new Vector3(0.2f, 1.08f, -0.095f)))
                m.Eye(0.062f);
        });
    }

    public static void GoldenRacer(MeshBuilder m)
    {
        m.Wheels(Gold, 0.2f, 0.3f);
        m.Gloss = 1;
        m.Glow = 0.15f;
        m.Rod(new(0, 0.46f, -0.3f), new(0, 0.3f, 0.62f), 0.33f, 0.14f, Gold);
        m.Box(new(0, 0.17f, 0.68f), new(0.5f, 0.035f, 0.12f), Coat, new(8, 0, 0));
        m.Box(new(0, 0.9f, -0.72f), new(0.46f, 0.04f, 0.15f), Gold, new(14, 0, 0));
        m.Star(new(0, 0.53f, 0.38f), 0.12f, Coat, new(-72, 0, 0));
        m.Mirrored(() =>
        {
            m.Ellipsoid(new(0.3f, 0.38f, -0.02f), new(0.15f, 0.15f, 0.32f), Gold);
            m.Box(new(0.46f, 0.9f, -0.72f), new(0.03f, 0.12f, 0.17f), Coat);
            m.Rod(new(0.16f, 0.6f, -0.5f), new(0.22f, 0.88f, -0.72f), 0.04f, 0.035f, Tyre);
            m.Flame(new(0.14f, 0.46f, -0.68f), new(0.18f, 0.56f, -1.05f), 0.1f, 0x55C4FF, White);
        });

        var helmet = m.Blob(new(0, 0.96f, -0.1f), new(0.36f, 0.35f, 0.37f), Coat);
        m.Patch(helmet, 0, -2, new(56, 27), Gold);
        // Lies 5 degrees inside the gold patch on each side (51 by 22 on 56 by 27), which leaves a
        // golden rim around the visor. The layers rise from rim to visor to eyes, so that each
        // covers the one below.
        m.Patch(helmet, 0, -2, new(51, 22), Ink, layer: 2);
        m.Mirrored(() =>
        {
            // The eyes are flat patches of light, so the scope swaps the car's full gloss and
            // faint glow for no gloss and full glow, and the wings below return to the car's
            // finish.
            using (m.Finish(gloss: 0, glow: 1))
                m.Patch(helmet, 19, -1, new(7, 11), Lamp, layer: 3);
            using (m.At(new(0.33f, 1.02f, -0.12f), new(0, 40, 15)))
                m.Feathers(0.42f, 22, White, White, White);
        });
        m.Star(new(0, 1.4f, -0.02f), 0.16f, Gold);
        m.Sparkle(new(0.6f, 1.05f, 0.3f), 0.11f, Gold);
    }
}
