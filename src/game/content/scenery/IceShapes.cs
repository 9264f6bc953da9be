/// <summary>Snow-capped ice: the stuff of arenas, floes and bergs. Tops lie at y = 0.</summary>
static class IceShapes
{
    /// <summary>Caps take the first material and the ice under them the second.</summary>
    const int IceMaterial = 1;

    static readonly Color Sheen = Color.Hex(0xE0FCFF);
    /// <summary>
    /// One colour for each of the cliff's three rings, so each of the two bands blends from its own
    /// entry to the next.
    /// </summary>
    static readonly Color[] IceBands = [Color.Hex(0x58C4F5), Color.Hex(0x5CCBF7), Color.Hex(0x2A86E4)];

    /// <summary>
    /// The order of the materials matters: IceMaterial is the index of the second one, and paints
    /// without an index land on the snow.
    /// </summary>
    public static MeshRenderer Renderer(Mesh mesh) =>
        new(mesh, new Material(Shading.Snow), new Material { Outline = Outline.None }) { CastsShadow = false };

    /// <summary>A gently uneven round plan.</summary>
    public static Vector2[] Blob(float radius, int corners, float wobble, float phase = 0) =>
    [
        .. Outlines.Regular(corners, radius).Select((corner, i) =>
        {
            // Both waves run a whole number of times round the circle, three and two, so the last
            // corner meets the first without a step. The radius stays within 1.7 times the wobble:
            // a radius of 10 with a wobble of 0.1 lies between 8.3 and 11.7.
            var turn = i * MathF.Tau / corners;
            return corner * (1 + wobble * (MathF.Sin(3 * turn + phase) + 0.7f * MathF.Sin(2 * turn + 2 * phase)));
        }),
    ];

    /// <summary>The rounded edge of a snow cap, from <paramref name="bevel"/> inside the outline to the drips below it.</summary>
    /// <param name="crease">The colour where the edge turns down, which is what shows between two tiles.</param>
    public static void SnowRim(this MeshBuilder mesh, Vector2[] outline, float bevel, Color top, Color crease, float drip = 1)
    {
        const float DripSpacing = 0.42f;
        var edge = Outlines.Subdivide(outline, DripSpacing);
        var mitres = Outlines.Mitres(edge);
        using var matte = mesh.Finish(gloss: 0);
        mesh.Surface(edge.Length, 5, (i, ring) =>
        {
            // The power's base runs from 0 to 1, so the drips hang between half and all of the
            // drip length. The sine inside the sine makes their spacing irregular. At i = 0 the
            // result is about 0.68 times the drip.
            var hang = drip * (0.5f + 0.5f * MathF.Pow(0.5f + 0.5f * MathF.Sin(i * 1.25f + MathF.Sin(i * 0.47f) * 1.3f), 1.5f));
            // The rings go from the level top over the edge, down to the drip tips, and then back
            // inward facing down. That last ring closes the underside, so that the top of the
            // cliff stays hidden behind the drips.
            return ring switch
            {
                0 => Point(-bevel, -0.002f, 0, 1, top),
                1 => Point(-bevel * 0.4f, -0.035f, 0.5f, 1, Color.Lerp(top, crease, 0.4f)),
                2 => Point(0.01f, -0.17f * drip, 1, 0.6f, crease),
                3 => Point(0.12f, -hang, 0.7f, 0.7f, Color.White),
                _ => Point(-0.12f, -hang - 0.08f, 1, -1, Color.Hex(0xC8DCFF)),
            };

            // The offset uses the mitre at full length, to keep the rim evenly wide round corners.
            // The normal needs only its direction, hence the normalizing.
            SurfacePoint Point(float outward, float height, float lean, float rise, Color color) =>
                new((edge[i] + mitres[i] * outward).AtHeight(height), (mitres[i].Normalized() * lean).AtHeight(rise), color);
        });
    }

    /// <summary>A faceted cliff under a cap, darker toward the water.</summary>
    public static void IceCliff(this MeshBuilder mesh, Vector2[] outline, float depth, RandomStream chance)
    {
        // A mitre is longer the sharper the corner: about 1.15 on a hexagon, which counts as
        // sharp, and 1.08 on an octagon, which does not.
        const float SharpMitre = 1.12f;
        var edge = Outlines.Subdivide(outline, spacing: 1);
        var mitres = Outlines.Mitres(edge);
        // The top ring is level, the middle one sinks by 0.3 to 0.6 of the depth, and the bottom
        // one lies flat at full depth. They draw from the random stream in this order, so
        // reordering them changes the shape that a seed gives.
        Vector3[][] rings =
        [
            Ring(-0.06f, (0.04f, 0.04f)),
            Ring((-0.26f, 0.04f), (0.3f, 0.6f)),
            Ring((-0.15f, 0.08f), (1, 1)),
        ];

        using var icy = mesh.Finish(gloss: 0.2f, glow: 0.4f);
        for (var band = 0; band < 2; band++)
        {
            for (var i = 0; i < edge.Length; i++)
            {
                var next = (i + 1) % edge.Length;
                var outward = (mitres[i] + mitres[next]).AtHeight(0);
                var (upper, lower) = Paints(band);
                mesh.Facet(rings[band][i], rings[band][next], rings[band + 1][i], outward, upper, upper, lower);
                (upper, lower) = Paints(band);
                mesh.Facet(rings[band][next], rings[band + 1][next], rings[band + 1][i], outward, upper, lower, lower);
            }
        }

        // Sharp corners always stand out, or the sea would show through between two tiles.
        Vector3[] Ring(Between bulge, Between sink) =>
        [
            .. edge.Zip(mitres, (corner, mitre) =>
                (corner + mitre * (mitre.Length() > SharpMitre ? bulge.Max : chance.Range(bulge.Min, bulge.Max)))
                .AtHeight(-depth * chance.Range(sink.Min, sink.Max))),
        ];

        (Paint Upper, Paint Lower) Paints(int band)
        {
            // Both ends share one sheen, so a facet is lightened as a whole.
            var sheen = chance.Range(0, 0.26f);
            return (new Paint(Color.Lerp(IceBands[band], Sheen, sheen), IceMaterial),
                new Paint(Color.Lerp(IceBands[band + 1], Sheen, sheen), IceMaterial));
        }
    }

    /// <summary>A whole slab: cap, rim and cliff.</summary>
    public static void Floe(this MeshBuilder mesh, Vector2[] outline, float bevel, float depth, int seed)
    {
        // The cap reaches 0.03 past the rim's inner edge, and the rim starts slightly lower, so no
        // gap shows between them.
        mesh.Polygon(Outlines.Offset(outline, 0.03f - bevel), 0, Color.White);
        // Thin slabs get shorter drips: a depth of 1 gives 0.36, and from about 2.8 on they have
        // full length.
        mesh.SnowRim(outline, bevel, Color.White, Color.White, drip: MathF.Min(1, depth * 0.36f));
        // A plan of 16 corners or more gives the cliff only every second one, which keeps its
        // facets broad.
        mesh.IceCliff([.. outline.Where((_, i) => outline.Length < 16 || i % 2 == 0)], depth, new RandomStream(seed));
    }

    /// <summary>A crag of ice that stands on the waterline at <paramref name="foot"/>.</summary>
    public static void Berg(this MeshBuilder mesh, Vector3 foot, float radius, float height, RandomStream chance)
    {
        const int Sides = 8;
        uint[] bands = [0x6CC4F5, 0xB4E8FF, 0xFFFFFF];
        var tip = new Vector3(chance.Range(-0.15f, 0.15f) * radius, height, 0);
        // The arrays are needed because Corner draws random numbers. Evaluated lazily, a corner
        // shared by several facets would come out different each time and tear the surface. The
        // last ring repeats the tip, which closes the crag to a point.
        var rings = Enumerable.Range(0, bands.Length + 1)
            .Select(ring => Enumerable.Range(0, Sides).Select(i => ring == bands.Length ? tip : Corner(i, ring)).ToArray())
            .ToArray();

        using var placed = mesh.At(foot);
        using var icy = mesh.Finish(gloss: 0, glow: 0.15f);
        for (var band = 0; band < bands.Length; band++)
        {
            for (var i = 0; i < Sides; i++)
            {
                var next = (i + 1) % Sides;
                var outward = rings[band][i] + Vector3.UnitY * 0.1f;
                mesh.Facet(rings[band][i], rings[band][next], rings[band + 1][i], outward, bands[band]);
                // Odd sides borrow the colour of the band above, which makes the snow line ragged.
                // The highest band has none above it and keeps its own.
                var snowier = bands[Math.Min(bands.Length - 1, band + i % 2)];
                mesh.Facet(rings[band][next], rings[band + 1][next], rings[band + 1][i], outward, snowier);
            }
        }

        // Each ring is turned 20 degrees further and narrowed by 0.3 of the radius. The lowest
        // sits 0.2 under the foot, to leave no gap at the water. For a height of 10 the next two
        // lie at 2.2 to 4 and 5.3 to 7.1, so the random shifts can't make them cross.
        Vector3 Corner(int i, int ring) =>
            Vectors.FromYaw(i * 360f / Sides + ring * 20 + chance.Range(-10f, 10)) * radius * (1 - ring * 0.3f)
            * chance.Range(0.85f, 1.15f)
            + Vector3.UnitY * (ring == 0 ? -0.2f : height * (ring * 0.31f + chance.Range(-0.09f, 0.09f)));
    }
}
