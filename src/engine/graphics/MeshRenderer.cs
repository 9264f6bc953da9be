namespace Pelorix.Engine;

/// <summary>Draws a mesh at its object, in the world or inside a canvas.</summary>
/// <param name="materials">One for each material index that the mesh's paints use; none gives one toon material.</param>
public sealed class MeshRenderer(Mesh mesh, params Material[] materials) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public IReadOnlyList<Material> Materials { get; } = materials.Length > 0 ? materials : [new Material()];

    public Material Material => Materials[0];

    public bool CastsShadow { get; set; } = true;

    /// <summary>The material that draws a part; a part beyond the list takes the last.</summary>
    public Material MaterialOf(in MeshPart part) => Materials[Math.Min(part.Material, Materials.Count - 1)];
}
