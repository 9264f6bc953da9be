namespace Pelorix.Engine;

public enum SpriteFacing
{
    /// <summary>A billboard.</summary>
    Camera,

    /// <summary>Lying in its object's x-z plane, the top of the picture forward.</summary>
    Ground,
}

/// <summary>Draws a sprite in the 3D world, unlit, centred on its object.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : Drawable
{
    public Sprite Sprite { get; set; } = sprite;

    /// <summary>In the object's units.</summary>
    public Vector2 Size { get; set; } = size;

    public Color Color { get; set; } = Color.White;

    public SpriteFacing Facing { get; init; }

    /// <summary>Adds light instead of covering what lies behind.</summary>
    public bool Additive { get; init; }

    /// <summary>Shows only in the dark, as the halo of a lamp does.</summary>
    public bool NightOnly { get; init; }
}
