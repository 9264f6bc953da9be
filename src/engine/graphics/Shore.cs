namespace Pelorix.Engine;

/// <summary>
/// The waterline of something that stands in the sea. The foam follows the object as it moves and shrinks, and closes
/// over it once its origin has sunk.
/// </summary>
/// <param name="outline">A ground plan (x, z) in the object's space.</param>
public sealed class Shore(IReadOnlyList<Vector2> outline) : Drawable
{
    public IReadOnlyList<Vector2> Outline => outline;
}
