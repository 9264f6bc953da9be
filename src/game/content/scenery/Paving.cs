/// <summary>The top of a breakable tile: small flags of the tile's own shape, in three tints.</summary>
static class Paving
{
    public static readonly Color[] Tints = [Color.White, Color.Hex(0xF9FAFF), Color.Hex(0xF1F4FF)];
    public static readonly Color Joint = Color.Hex(0xD9E0FF);

    const int FlagsPerSide = 3;
    const float JointWidth = 0.11f;

    /// <summary>Every other square or triangular tile is a little bluer, like the fields of a board.</summary>
    static readonly Color DarkField = Color.Hex(0xECEFFF);

    /// <param name="tile">A regular triangle, square or hexagon.</param>
    /// <param name="top">The part of it that is level.</param>
    public static void Pave(this MeshBuilder mesh, Vector2[] tile, Vector2[] top)
    {
        var field = IsDark(tile) ? DarkField : Color.White;
        foreach (var (flag, tint) in tile.Length == 6 ? Hexagons(tile) : Lattice(tile))
            Flag(mesh, flag, top, Tints[(int)Scalar.Repeat(tint, Tints.Length)] * field, Joint * field);
    }

    static bool IsDark(Vector2[] tile)
    {
        var middle = Outlines.Middle(tile);
        return tile.Length switch
        {
            3 => tile.Count(corner => corner.Y > middle.Y) == 2,
            4 => MathF.Round((middle.X + middle.Y) / Vector2.Distance(tile[0], tile[1])) % 2 != 0,
            _ => false,
        };
    }

    static IEnumerable<(Vector2[] Flag, int Tint)> Hexagons(Vector2[] tile)
    {
        var middle = Outlines.Middle(tile);
        var flag = tile.Select(corner => (corner - middle) / FlagsPerSide).ToArray();
        return
            from column in Enumerable.Range(-2, 5)
            from row in Enumerable.Range(-2, 5)
            let center = middle + (flag[0] + flag[1]) * column + (flag[1] + flag[2]) * row
            select (flag.Select(corner => center + corner).ToArray(), column - row);
    }

    /// <summary>The cells spanned by the two edges at the tile's first corner; for a triangle, each cut in half.</summary>
    static IEnumerable<(Vector2[] Flag, int Tint)> Lattice(Vector2[] tile)
    {
        var count = tile.Length == 3 ? FlagsPerSide + 1 : FlagsPerSide;
        Vector2 across = (tile[1] - tile[0]) / count, along = (tile[^1] - tile[0]) / count;
        for (var column = 0; column < count; column++)
        {
            for (var row = 0; row < count; row++)
            {
                var corner = tile[0] + across * column + along * row;
                if (tile.Length == 3)
                {
                    yield return ([corner, corner + across, corner + along], 0);
                    yield return ([corner + across, corner + across + along, corner + along], 2);
                }
                else
                {
                    yield return ([corner, corner + across, corner + across + along, corner + along], (column + row) % 2);
                }
            }
        }
    }

    /// <summary>The edges only seem to sink into the joint: they are level, with leaning normals.</summary>
    static void Flag(MeshBuilder mesh, Vector2[] flag, Vector2[] top, Color tint, Color joint)
    {
        var face = Outlines.Offset(flag, -JointWidth);
        mesh.Polygon(Outlines.Clip(top, face), 0, tint);
        foreach (var (i, outward) in Outlines.EdgeNormals(flag).Index())
        {
            var next = (i + 1) % flag.Length;
            mesh.Polygon(Outlines.Clip(top, [face[i], flag[i], flag[next], face[next]]), corner =>
            {
                var sunk = Vector2.Dot(corner - face[i], outward) / JointWidth;
                return new(corner.AtHeight(0), (outward * sunk * 0.25f).AtHeight(1), Color.Lerp(tint, joint, sunk));
            });
        }
    }
}
