/*
 * Builds the strings from which art is drawn, with numbers formatted in the invariant culture so
 * that a decimal comma can't break the path syntax. Circle, Oval, Box and Sparkle write their
 * commands directly, while Star, Polygon and Snowflake pass computed points through Polyline.
 * Polar turns an angle into a point for them and for Arc, which Sector closes into a slice.
 * Nothing is cached or shared, and results can be concatenated into one path, since each starts
 * with its own M.
 */
using static System.FormattableString;

/// <summary>Common outlines as SVG path data, y down. Angles are in degrees, clockwise from straight up.</summary>
public static class Paths
{
    public static string Circle(float radius, float x = 0, float y = 0) => Oval(radius, radius, x, y);

    /// <summary>
    /// Two half arcs, from the leftmost point and back, because SVG draws nothing for an arc that
    /// ends where it starts.
    /// </summary>
    public static string Oval(float radiusX, float radiusY, float x = 0, float y = 0) =>
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    public static string Box(float left, float top, float width, float height, float radius = 0)
    {
        // Capping the radius at half the shorter side keeps the straight runs from going negative:
        // 94 by 71 with radius 36 gives r 35.5, across 23 and down 0.
        float r = Math.Min(radius, Math.Min(width, height) / 2), across = width - 2 * r, down = height - 2 * r;
        string corner = Invariant($"a{r} {r} 0 0 1 ");
        return Invariant($"M{left + r} {top}h{across}{corner}{r} {r}v{down}{corner}{-r} {r}")
            + Invariant($"h{-across}{corner}{-r} {-r}v{-down}{corner}{r} {-r}Z");
    }

    /// <summary>
    /// Corners alternate between the radii, starting at outer straight up; 5 points give ten
    /// corners 36 degrees apart.
    /// </summary>
    public static string Star(int points, float outer, float inner, float x = 0, float y = 0) =>
        Polygon(Enumerable.Range(0, 2 * points)
            .Select(i => new Vector2(x, y) + Polar(i * 180f / points, i % 2 == 0 ? outer : inner)));

    /// <summary>A four-pointed glint.</summary>
    public static string Sparkle(float radius, float x = 0, float y = 0)
    {
        float waist = radius * 0.14f;
        return Invariant($"M{x} {y - radius}Q{x + waist} {y - waist} {x + radius} {y}Q{x + waist} {y + waist} {x} {y + radius}")
            + Invariant($"Q{x - waist} {y + waist} {x - radius} {y}Q{x - waist} {y - waist} {x} {y - radius}Z");
    }

    /// <summary>Six forked arms, to be stroked.</summary>
    public static string Snowflake(float radius) => string.Concat(Enumerable.Range(0, 6).Select(arm =>
        Polyline([Vector2.Zero, Polar(arm * 60, radius)])
        + Polyline([Polar(arm * 60 - 20, radius * 0.86f), Polar(arm * 60, radius * 0.54f),
            Polar(arm * 60 + 20, radius * 0.86f)])));

    /// <summary>
    /// The sweep runs clockwise and must stay under 360, where start and end would meet. Past 180
    /// the large-arc flag is needed, or the short way round would be drawn.
    /// </summary>
    public static string Arc(float radius, float from, float sweep)
    {
        Vector2 start = Polar(from, radius), end = Polar(from + sweep, radius);
        return Invariant($"M{start.X:F2} {start.Y:F2}A{radius} {radius} 0 {(sweep > 180 ? 1 : 0)} 1 {end.X:F2} {end.Y:F2}");
    }

    public static string Sector(float radius, float from, float sweep) => Arc(radius, from, sweep) + "L0 0Z";

    public static string Polygon(IEnumerable<Vector2> corners) => Polyline(corners) + "Z";

    public static string Polyline(IEnumerable<Vector2> points) =>
        "M" + string.Join('L', points.Select(point => Invariant($"{point.X:F2} {point.Y:F2}")));

    /// <summary>
    /// Negating the cosine makes 0 degrees point up: radius 10 gives (0, -10) at 0 and (10, 0) at
    /// 90.
    /// </summary>
    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * radius;
    }
}
