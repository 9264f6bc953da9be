namespace Pelorix.Engine;

/// <summary>The form of a collider in its object's own space. Shapes are immutable and may be shared.</summary>
public abstract class ConvexShape
{
    /// <summary>A point well inside the shape.</summary>
    internal abstract Vector3 Centre { get; }

    public static ConvexShape Sphere(float radius, Vector3 centre = default) => new Rounded(centre, radius, 0);

    /// <summary>An upright capsule; the height includes both caps.</summary>
    public static ConvexShape Capsule(float radius, float height, Vector3 centre = default) =>
        new Rounded(centre, radius, MathF.Max(0, height / 2 - radius));

    /// <summary>An upright cylinder.</summary>
    public static ConvexShape Cylinder(float radius, float height, Vector3 centre = default) =>
        new Upright(centre, radius, height / 2);

    public static ConvexShape Box(Vector3 size, Vector3 centre = default) => new Cuboid(centre, size / 2);

    /// <summary>
    /// All of space outside a dome that stands on its object's position: whatever lies lower, however far out, and whatever
    /// is further away than the radius. It also holds a body whose position is no longer a finite number, since that body
    /// has left the world. Only a trigger can take this shape, and its object's rotation and scale do not change it.
    /// </summary>
    public static ConvexShape OutsideDome(float radius) => new Outside(radius);

    /// <summary>A convex outline in the ground plane (x, z), drawn out between two heights.</summary>
    public static ConvexShape Prism(IEnumerable<Vector2> outline, float bottom, float top) =>
        new Extruded([.. outline], bottom, top);

    /// <summary>The point of the shape that lies furthest along a direction.</summary>
    internal abstract Vector3 Furthest(Vector3 direction);

    static Vector3 Along(Vector3 direction, float length)
    {
        var squared = direction.LengthSquared();
        return squared > 1e-24f ? direction * (length / MathF.Sqrt(squared)) : Vector3.Zero;
    }

    sealed class Rounded(Vector3 centre, float radius, float halfSpine) : ConvexShape
    {
        internal override Vector3 Centre => centre;

        internal override Vector3 Furthest(Vector3 direction) =>
            centre + Along(direction, radius) + new Vector3(0, MathF.CopySign(halfSpine, direction.Y), 0);
    }

    sealed class Upright(Vector3 centre, float radius, float halfHeight) : ConvexShape
    {
        internal override Vector3 Centre => centre;

        internal override Vector3 Furthest(Vector3 direction) =>
            centre + Along(direction with { Y = 0 }, radius) + new Vector3(0, MathF.CopySign(halfHeight, direction.Y), 0);
    }

    sealed class Cuboid(Vector3 centre, Vector3 halfSize) : ConvexShape
    {
        internal override Vector3 Centre => centre;

        internal override Vector3 Furthest(Vector3 direction) => centre + Vector3.CopySign(halfSize, direction);
    }

    /// <summary>Its bounds are the dome's centre, which no search for contacts uses.</summary>
    internal sealed class Outside(float radius) : ConvexShape
    {
        internal override Vector3 Centre => Vector3.Zero;

        internal override Vector3 Furthest(Vector3 direction) => Vector3.Zero;

        /// <param name="offset">Of the other's position from the dome's centre.</param>
        /// <param name="lowest">The height of the other's lowest point above its position.</param>
        public bool Holds(Vector3 offset, float lowest) =>
            !offset.IsFinite() || offset.Y + lowest <= 0 || offset.LengthSquared() > radius * radius;
    }

    sealed class Extruded(Vector2[] outline, float bottom, float top) : ConvexShape
    {
        internal override Vector3 Centre { get; } =
            new(outline.Average(corner => corner.X), (bottom + top) / 2, outline.Average(corner => corner.Y));

        internal override Vector3 Furthest(Vector3 direction)
        {
            var best = outline[0];
            var bestReach = float.MinValue;
            foreach (var corner in outline)
            {
                var reach = corner.X * direction.X + corner.Y * direction.Z;
                if (reach > bestReach)
                {
                    (best, bestReach) = (corner, reach);
                }
            }

            return new Vector3(best.X, direction.Y >= 0 ? top : bottom, best.Y);
        }
    }
}
