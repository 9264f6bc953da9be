namespace Pelorix.Engine;

/// <summary>How finely a mesh is tessellated. The renderer picks a level from the mesh's size on screen.</summary>
public enum MeshDetail
{
    /// <summary>The hull that is flattened into a shadow.</summary>
    Coarse,
    Normal,
    Fine,
    CloseUp,
}

/// <summary>An immutable shape, described by a recipe that runs only when a level of detail is first drawn.</summary>
public sealed class Mesh(string name, Action<MeshBuilder> build)
{
    static readonly float[] Densities = [0.55f, 0.8f, 1.4f, 2.2f];

    readonly MeshData?[] levels = new MeshData?[Densities.Length];

    public string Name => name;

    public MeshData Bake(MeshDetail detail)
    {
        if (levels[(int)detail] is { } baked)
            return baked;

        var builder = new MeshBuilder(Densities[(int)detail]);
        build(builder);
        var data = builder.ToData();
        if (builder.DependsOnDetail)
            levels[(int)detail] = data;
        else
            Array.Fill(levels, data);
        return data;
    }
}
