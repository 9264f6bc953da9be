/// <summary>Turns the ground plan of an arena, or of one of its tiles, into snow-capped ice. The top lies at y = 0.</summary>
static class ArenaLook
{
    const float Depth = 3.1f;
    const float Bevel = 0.3f;
    const float KerbWidth = 0.95f;

    static readonly Color Seam = Color.Hex(0xA0C4FC);
    static readonly Color Kerb = Color.Hex(0xFF4468);
    static readonly Color KerbStripe = Color.Hex(0xFFB4C4);

    /// <summary>Adds the renderer, whose two materials are the snow and the ice, and the foam around it.</summary>
    /// <param name="breakable">A paved tile that warns and splashes as it falls, instead of a slab with a striped kerb.</param>
    public static MeshRenderer Dress(SceneObject part, Vector2[] outline, bool breakable)
    {
        var renderer = part.Add(IceShapes.Renderer(new Mesh(part.Name, mesh =>
        {
            if (breakable)
                mesh.Pave(outline, Outlines.Offset(outline, 0.03f - Bevel));
            else
                Slab(mesh, outline);
            mesh.SnowRim(outline, Bevel, Color.White, breakable ? Seam : Color.White);
            mesh.IceCliff(outline, Depth, new RandomStream(outline.Length));
        })));

        part.Add(new Shore(outline));
        if (breakable)
            FallingTile.AddTo(part, outline, renderer.Material);
        return renderer;
    }

    /// <summary>A fence of glass between striped posts, along an outline.</summary>
    public static MeshRenderer GuardWall(Vector2[] outline, float height)
    {
        const int Glass = 1;
        var mesh = new Mesh("Guard wall", mesh =>
        {
            var posts = Outlines.Subdivide(outline, 3);
            var normals = Outlines.EdgeNormals(posts);
            Paint foot = new(Color.Hex(0x5CCBFF, 0.6f), Glass), head = new(Color.Hex(0xC8F4FF, 0.25f), Glass);
            using var plain = mesh.Refined(0.8f);
            for (var i = 0; i < posts.Length; i++)
            {
                Vector2 from = posts[i], to = posts[(i + 1) % posts.Length];
                mesh.Rod(from.AtHeight(0), from.AtHeight(height), 0.13f, 0.13f, Color.White);
                mesh.Sphere(from.AtHeight(height + 0.12f), 0.24f, 0xFFC531);
                mesh.Rod(from.AtHeight(height - 0.1f), to.AtHeight(height - 0.1f), 0.1f, 0.1f, 0x3D9BFF);
                mesh.BothSides(side =>
                {
                    var facing = normals[i].AtHeight(0) * side;
                    mesh.Facet(from.AtHeight(0), to.AtHeight(0), to.AtHeight(height), facing, foot, foot, head);
                    mesh.Facet(from.AtHeight(0), to.AtHeight(height), from.AtHeight(height), facing, foot, head, head);
                });
            }
        });
        var frame = new Material { Outline = Outline.Tinted };
        return new MeshRenderer(mesh, frame, new Material(Shading.Unlit)) { CastsShadow = false };
    }

    /// <summary>Open snow with a snowflake pressed in at the origin, inside a striped kerb that marks the drop.</summary>
    static void Slab(MeshBuilder mesh, Vector2[] outline)
    {
        var field = Outlines.Offset(outline, -Bevel - KerbWidth);
        Emblem(mesh, field.Min(corner => corner.Length()) * 0.26f);
        Contours(mesh, Outlines.Offset(field, 0.05f));

        using var painted = mesh.Finish(gloss: 0, glow: 0.85f);
        Vector2[] outer = Outlines.Offset(outline, 0.03f - Bevel), line = Outlines.Offset(field, 0.12f);
        var stripe = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            Band(field[i], field[next], line[next], line[i], Color.Hex(0xFFF0EC));

            // Each stripe's outer end runs half a step ahead of its inner end, which slants it.
            var steps = 2 * Math.Max(1, (int)MathF.Round(Vector2.Distance(outer[i], outer[next]) / 1.3f));
            for (var step = 0; step < steps; step++)
            {
                Vector2 a = Along(line, step), b = Along(line, step + 1), c = Along(outer, step + 1), d = Along(outer, step);
                mesh.Facet(a.AtHeight(0), c.AtHeight(0), d.AtHeight(0), Vector3.UnitY, stripe++ % 2 == 0 ? Kerb : KerbStripe);
                mesh.Facet(a.AtHeight(0), b.AtHeight(0), c.AtHeight(0), Vector3.UnitY, stripe % 2 == 0 ? Kerb : KerbStripe);
            }

            Vector2 Along(Vector2[] edge, int step) => Vector2.Lerp(edge[i], edge[next], step / (float)steps);
        }

        void Band(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color) =>
            mesh.Quad(a.AtHeight(0), b.AtHeight(0), c.AtHeight(0), d.AtHeight(0), Vector3.UnitY, color);
    }

    /// <summary>Bands in turning tints that echo the outline toward its middle, like the rings of a curling rink.</summary>
    static void Contours(MeshBuilder mesh, Vector2[] field)
    {
        const float Line = 0.007f;
        (float From, Color Tint)[] bands =
        [
            (0, Paving.Tints[1]),
            (0.32f, Paving.Joint), (0.32f + Line, Color.White),
            (0.52f, Paving.Joint), (0.52f + Line, Paving.Tints[2]),
            (0.72f, Paving.Joint), (0.72f + Line, Color.White),
            (1, Color.White),
        ];
        foreach (var (band, next) in bands.Zip(bands.Skip(1)))
        {
            mesh.Surface(field.Length, 2, (i, edge) =>
                new((field[i] * (edge == 0 ? band.From : next.From)).AtHeight(-0.004f), Vector3.UnitY, band.Tint));
        }
    }

    static void Emblem(MeshBuilder mesh, float radius)
    {
        using var placed = mesh.At(Vector3.UnitY * 0.004f, scale: radius);
        for (var arm = 0; arm < 6; arm++)
        {
            using var turned = mesh.At(Vector3.Zero, new Vector3(0, arm * 60, 0));
            Stroke(0, 0, 1);
            mesh.BothSides(side =>
            {
                Stroke(0.4f, side * 60, 0.3f);
                Stroke(0.68f, side * 60, 0.24f);
            });
        }

        void Stroke(float start, float yaw, float length)
        {
            const float Half = 0.045f;
            using var branch = mesh.At(new Vector3(0, 0, start), new Vector3(0, yaw, 0));
            Vector2[] spike = [new(-Half, 0), new(-Half, length - Half), new(0, length), new(Half, length - Half), new(Half, 0)];
            mesh.Polygon(spike, 0, Paving.Joint);
        }
    }
}
