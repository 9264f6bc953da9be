/// <summary>An arena's shape and nothing of its look. Points are (x, z) around the origin, where the ice lasts longest.</summary>
/// <param name="Parts">The outline of each part. Every corner of one must be in sight of its middle.</param>
sealed record ArenaPlan(string Name, IReadOnlyList<Vector2[]> Parts, IReadOnlyList<Vector2> SpawnPoints)
{
    const int SpawnPointCount = 13;
    const float InnerSpawnRadius = 7;
    const float OuterSpawnRadius = 13;

    /// <summary>
    /// Each ranks the tiles by their middles: of those whose loss leaves the ice in one piece, the highest breaks next.
    /// </summary>
    static readonly Func<Vector2, (int Band, float Order)>[] breakRules =
    [
        middle => (Band(middle.Length()), Bearing(middle)), // a spiral
        middle => (Band(middle.Length()), -Bearing(middle)), // the other way round
        middle => (Band(middle.Length()), MathF.Abs(Bearing(middle))), // pincers closing on the north
        middle => (Band(MathF.Abs(middle.X) + middle.Length() / 2), MathF.Abs(middle.Y)), // from east and west
        middle => (Band(MathF.Abs(middle.Y) + middle.Length() / 2), MathF.Abs(middle.X)), // from north and south
    ];

    public bool IsBreak => Parts.Count > 1;

    /// <summary>One floe that shrinks; its spawn points shrink with it.</summary>
    public static ArenaPlan Shrinking(string name, IEnumerable<Vector2> outline) => new(
        name,
        [[.. outline]],
        [Vector2.Zero, .. Outlines.Regular(4, InnerSpawnRadius, yaw: 45), .. Outlines.Regular(8, OuterSpawnRadius)]);

    /// <summary>Tiles that break, the innermost never. Spawn points lie mid-tile, well away from a crumbling rim.</summary>
    public static ArenaPlan Breaking(string name, IEnumerable<Vector2[]> tiles)
    {
        Vector2[][] parts = [.. tiles.OrderBy(tile => MathF.Round(Outlines.Middle(tile).Length(), 1))];
        return new ArenaPlan(name, parts, [.. parts.Take(SpawnPointCount).Select(Outlines.Middle)]);
    }

    /// <summary>Cuts an outline into convex wedges around its middle, which is all that physics can hold.</summary>
    public static IEnumerable<Vector2[]> ConvexPieces(Vector2[] outline)
    {
        var winding = Outlines.Winding(outline);
        var notches = Enumerable.Range(0, outline.Length)
            .Where(i => Vector2.Cross(Corner(i) - Corner(i - 1), Corner(i + 1) - Corner(i)) * winding < -0.01f)
            .ToList();
        if (notches.Count == 0)
        {
            return [outline];
        }

        // A single notch needs a second cut, straight across from it.
        if (notches.Count == 1)
        {
            notches.Add(notches[0] + outline.Length / 2);
        }

        notches.Add(notches[0] + outline.Length);
        return notches.Zip(notches.Skip(1), (from, to) =>
            Enumerable.Range(from, to - from + 1).Select(Corner).Append(Outlines.Middle(outline)).ToArray());

        Vector2 Corner(int index) => outline[(index + outline.Length) % outline.Length];
    }

    /// <summary>For each part, the parts with which it shares an edge.</summary>
    public int[][] Connections() =>
        [.. Parts.Select(part => Enumerable.Range(0, Parts.Count).Where(other => SharesEdge(part, Parts[other])).ToArray())];

    public IEnumerable<List<int>> BreakPatterns()
    {
        var connections = Connections();
        foreach (var rule in breakRules)
        {
            var waiting = Enumerable.Range(1, Parts.Count - 1)
                .OrderByDescending(part => rule(Outlines.Middle(Parts[part]))).ToList();
            var (pattern, broken) = (new List<int>(), new bool[Parts.Count]);
            while (waiting.Count > 0)
            {
                var next = waiting.First(part => Field.StaysConnectedWithout(part, broken, connections));
                waiting.Remove(next);
                pattern.Add(next);
                broken[next] = true;
            }

            yield return pattern;
        }
    }

    static bool SharesEdge(Vector2[] a, Vector2[] b) =>
        a != b && a.Count(corner => b.Any(other => Vector2.DistanceSquared(corner, other) < 0.01f)) >= 2;

    /// <summary>Groups distances into rings about a tile wide.</summary>
    static int Band(float distance) => (int)(distance / 6.5f);

    static float Bearing(Vector2 point) => MathF.Atan2(point.X, point.Y);
}
