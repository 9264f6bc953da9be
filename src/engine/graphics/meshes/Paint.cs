namespace Pelorix.Engine;

/// <summary>
/// The colour of a piece of a mesh, and which of the renderer's materials tints it.
/// A plain 0xRRGGBB or <see cref="Engine.Color"/> converts to a paint of the first material.
/// </summary>
public readonly record struct Paint(Color Color, int Material = 0)
{
    /// <summary>By convention the second material of a model carries its changeable body colour.</summary>
    public const int BodyMaterial = 1;

    public static readonly Paint Body = new(Color.White, BodyMaterial);

    public static implicit operator Paint(uint rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A darker or tinted shade of the body colour.</summary>
    public static Paint BodyShade(uint rgb) => new(Color.Hex(rgb), BodyMaterial);
}
