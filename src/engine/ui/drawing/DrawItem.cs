namespace Pelorix.Engine;

/// <summary>Four corners in order around the edge: the triangles are ABC and ACD.</summary>
public readonly record struct Quad(Vector2 A, Vector2 B, Vector2 C, Vector2 D)
{
    public Quad(Rect rect)
        : this(rect.Min, new Vector2(rect.Max.X, rect.Min.Y), rect.Max, new Vector2(rect.Min.X, rect.Max.Y))
    {
    }

    public Rect Bounds =>
        new(Vector2.Min(Vector2.Min(A, B), Vector2.Min(C, D)), Vector2.Max(Vector2.Max(A, B), Vector2.Max(C, D)));

    public Quad Transform(in Matrix3x2 matrix) => new(
        Vector2.Transform(A, matrix), Vector2.Transform(B, matrix), Vector2.Transform(C, matrix), Vector2.Transform(D, matrix));
}

/// <summary>One quad or one model of a frame's interface, in screen units.</summary>
public readonly record struct DrawItem
{
    /// <summary>What the quad shows; none for a flat colour.</summary>
    public IPicture? Picture { get; init; }

    /// <summary>Screen units per unit of the picture: rasterise at this times the window's scale.</summary>
    public float Magnification { get; init; }

    /// <summary>Whether the quad stands still, and so may be put on whole pixels without making a motion jerky.</summary>
    public bool IsAtRest { get; init; }

    public Quad Corners { get; init; }

    /// <summary>The corners' places in the picture, from 0 to 1, y down.</summary>
    public Quad Uv { get; init; }

    /// <summary>Multiplies the picture. The alpha is straight and includes the opacity of all groups above.</summary>
    public Color Tint { get; init; }

    public Rect Clip { get; init; }

    /// <summary>When set, the item is no quad but this 3D subtree, seen straight on with z into the screen.</summary>
    public SceneObject? Model { get; init; }
}
