/// <summary>The six arenas, in the order in which matches visit them. All have about the same area.</summary>
static class ArenaPlans
{
    /// <summary>The first arena is round, because the guard wall stands on it.</summary>
    public const float PondRadius = 20;

    static readonly float root3 = MathF.Sqrt(3);

    public static IReadOnlyList<ArenaPlan> All { get; } =
    [
        ArenaPlan.Shrinking("Pond", Outlines.Regular(48, PondRadius)),
        ArenaPlan.Breaking("Honeycomb", Honeycomb(tileRadius: 5.05f)),
        ArenaPlan.Shrinking("Star", Star(notchRadius: 15.5f, tipDistance: 20.5f, tipRadius: 5)),
        ArenaPlan.Breaking("Chessboard", Chessboard(tileSide: 7.4f)),
        ArenaPlan.Shrinking("Heart", Heart(side: 27, drop: 3)),
        ArenaPlan.Breaking("Pyramid", Pyramid(tileSide: 14)),
    ];

    /// <summary>Nineteen hexagons: two rings around one.</summary>
    static IEnumerable<Vector2[]> Honeycomb(float tileRadius) =>
        from column in Enumerable.Range(-2, 5)
        from row in Enumerable.Range(-2, 5)
        where Math.Abs(column + row) <= 2
        let middle = new Vector2(1.5f * column, root3 * (row + column / 2f)) * tileRadius
        select Moved(Outlines.Regular(6, tileRadius, yaw: 30), middle);

    /// <summary>Five by five squares.</summary>
    static IEnumerable<Vector2[]> Chessboard(float tileSide) =>
        from column in Enumerable.Range(-2, 5)
        from row in Enumerable.Range(-2, 5)
        select Moved(Outlines.Regular(4, tileSide / MathF.Sqrt(2), yaw: 45), new Vector2(column, row) * tileSide);

    /// <summary>A triangle of sixteen triangles, in rows from its tip.</summary>
    static IEnumerable<Vector2[]> Pyramid(float tileSide)
    {
        const int Rows = 4;
        var rowHeight = tileSide * root3 / 2;
        var tip = Rows * rowHeight * 2 / 3;
        for (var row = 0; row < Rows; row++)
        {
            for (var place = -row; place <= row; place++)
            {
                var pointsUp = (place + row) % 2 == 0;
                var middle = new Vector2(place * tileSide / 2, tip - rowHeight * (row + (pointsUp ? 2 : 1) / 3f));
                yield return Moved(Outlines.Regular(3, tileSide / root3, yaw: pointsUp ? 0 : 180), middle);
            }
        }
    }

    /// <summary>Five arms with round tips.</summary>
    static IEnumerable<Vector2> Star(float notchRadius, float tipDistance, float tipRadius) =>
        Enumerable.Range(0, 5).Select(arm => arm * 72f).SelectMany(yaw =>
            Arc(Heading(yaw) * tipDistance, tipRadius, yaw - 50, yaw + 50, steps: 6).Append(Heading(yaw + 36) * notchRadius));

    /// <summary>A square on its tip, with a half circle on each of its upper sides.</summary>
    static IEnumerable<Vector2> Heart(float side, float drop)
    {
        var reach = side / MathF.Sqrt(2);
        var rightLobe = Arc(new Vector2(reach, reach) / 2, side / 2, -45, 135, steps: 16).ToArray();
        var leftLobe = rightLobe.Skip(1).Select(corner => corner with { X = -corner.X }).Reverse();
        return Moved([.. rightLobe, new Vector2(0, -reach), .. leftLobe], new Vector2(0, -drop));
    }

    static IEnumerable<Vector2> Arc(Vector2 middle, float radius, float fromYaw, float toYaw, int steps) =>
        Enumerable.Range(0, steps + 1).Select(step => middle + Heading(float.Lerp(fromYaw, toYaw, step / (float)steps)) * radius);

    static Vector2 Heading(float yaw) => Vectors.FromYaw(yaw).Plan();

    static Vector2[] Moved(Vector2[] outline, Vector2 offset) => [.. outline.Select(corner => corner + offset)];
}
