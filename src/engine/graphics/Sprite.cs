using SkiaSharp;

namespace Pelorix.Engine;

/// <summary>The margins of a sprite that keep their size when it is stretched, in canvas units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }

    public Border(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }
}

/// <summary>
/// A piece of vector art. It is only a recipe: the renderer paints it, when it is first drawn, at the window's scale.
/// The painter works in canvas units, from (0, 0) at the top left to (width, height).
/// </summary>
public sealed class Sprite(string name, float width, float height, Action<SKCanvas> paint) : IPicture
{
    public string Name => name;
    public Vector2 Size => new(width, height);
    public float Width => width;
    public float Height => height;
    public Border Border { get; init; }

    int IPicture.Version => 0;

    public void Paint(SKCanvas canvas) => paint(canvas);

    public override string ToString() => name;
}
