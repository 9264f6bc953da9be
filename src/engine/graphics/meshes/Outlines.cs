namespace Pelorix.Engine;

/// <summary>Closed ground plans: corners as (x, z), in either winding.</summary>
public static class Outlines
{
    /// <summary>A regular polygon whose first corner lies at <paramref name="yaw"/> degrees.</summary>
    public static Vector2[] Regular(int corners, float radius, float yaw = 0) =>
        [.. Enumerable.Range(0, corners).Select(i => Vectors.FromYaw(yaw + i * 360f / corners).Plan() * radius)];

    /// <summary>+1 when the corners run counter-clockwise seen from above, otherwise -1.</summary>
    public static float Winding(IReadOnlyList<Vector2> outline)
    {
        var area = 0f;
        for (var i = 0; i < outline.Count; i++)
            area += Vector2.Cross(outline[i], outline[(i + 1) % outline.Count]);
        return area >= 0 ? 1 : -1;
    }

    /// <summary>The outward unit normal of the edge that starts at each corner.</summary>
    public static Vector2[] EdgeNormals(IReadOnlyList<Vector2> outline)
    {
        var winding = Winding(outline);
        return [.. outline.Select((corner, i) =>
        {
            var along = Vector2.Normalize(outline[(i + 1) % outline.Count] - corner);
            return new Vector2(along.Y, -along.X) * winding;
        })];
    }

    /// <summary>For each corner, the step that moves both of its edges outward by one unit.</summary>
    public static Vector2[] Mitres(IReadOnlyList<Vector2> outline)
    {
        const float SharpestCorner = 0.3f;
        var normals = EdgeNormals(outline);
        return [.. normals.Select((after, i) =>
        {
            var before = normals[(i + normals.Length - 1) % normals.Length];
            return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), SharpestCorner);
        })];
    }

    /// <summary>The outline moved outward by a distance, or inward by a negative one.</summary>
    public static Vector2[] Offset(IReadOnlyList<Vector2> outline, float distance) =>
        [.. outline.Zip(Mitres(outline), (corner, mitre) => corner + mitre * distance)];

    /// <summary>The same outline with each edge cut into equal pieces of about the given length.</summary>
    public static Vector2[] Subdivide(IReadOnlyList<Vector2> outline, float spacing) =>
    [
        .. outline.SelectMany((from, i) =>
        {
            var to = outline[(i + 1) % outline.Count];
            var pieces = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / spacing));
            return Enumerable.Range(0, pieces).Select(piece => Vector2.Lerp(from, to, piece / (float)pieces));
        }),
    ];

    /// <summary>The mean of the corners.</summary>
    public static Vector2 Middle(IReadOnlyList<Vector2> outline) => outline.Aggregate(Vector2.Add) / outline.Count;

    /// <summary>The part of an outline that lies within a convex one; empty when they do not meet.</summary>
    public static List<Vector2> Clip(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> convex)
    {
        var kept = outline.ToList();
        foreach (var (corner, outward) in convex.Zip(EdgeNormals(convex)))
        {
            var before = kept;
            kept = [];
            for (var i = 0; i < before.Count; i++)
            {
                Vector2 from = before[i], to = before[(i + 1) % before.Count];
                float fromOutside = Vector2.Dot(from - corner, outward), toOutside = Vector2.Dot(to - corner, outward);
                if (fromOutside <= 0)
                    kept.Add(from);
                if (fromOutside * toOutside < 0)
                    kept.Add(Vector2.Lerp(from, to, fromOutside / (fromOutside - toOutside)));
            }
        }
        return kept;
    }

    /// <summary>Cuts an outline that does not cross itself into triangles of corner indices, by clipping ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var winding = Winding(outline);
        var left = Enumerable.Range(0, outline.Count).ToList();
        var triangles = new List<(int, int, int)>();
        for (int at = 0, misses = 0; left.Count >= 3 && misses < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            misses++;
            if (Turn(a, b, c) <= 0 || left.Exists(other => Covers(a, b, c, other)))
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }
        return triangles;

        float Turn(int a, int b, int c) => Vector2.Cross(outline[b] - outline[a], outline[c] - outline[a]) * winding;

        bool Covers(int a, int b, int c, int other) =>
            other != a && other != b && other != c && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0;
    }
}
