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
    readonly Lock gate = new();
    Task? baking;

    public string Name => name;

    /// <summary>Safe on any thread: two that bake one level at once each get a whole copy.</summary>
    public MeshData Bake(MeshDetail detail)
    {
        if (Volatile.Read(ref levels[(int)detail]) is { } baked)
            return baked;

        var builder = new MeshBuilder(Densities[(int)detail]);
        build(builder);
        var data = builder.ToData();
        for (var level = 0; level < levels.Length; level++)
        {
            if (level == (int)detail || !builder.DependsOnDetail)
                Volatile.Write(ref levels[level], data);
        }
        return data;
    }

    /// <summary>Gives up a finer level, which is baked again when next wanted. The hull and the normal level stay.</summary>
    /// <returns>Whether <paramref name="data"/> was such a level, and is no longer held.</returns>
    public bool Forget(MeshData data)
    {
        var hull = Volatile.Read(ref levels[(int)MeshDetail.Coarse]);
        if (data == hull || data == Volatile.Read(ref levels[(int)MeshDetail.Normal]))
            return false;

        var forgotten = false;
        for (var level = (int)MeshDetail.Fine; level < levels.Length; level++)
            forgotten |= Interlocked.CompareExchange(ref levels[level], null, data) == data;
        return forgotten;
    }

    /// <summary>
    /// The level if it is ready. Else, while a worker bakes it, a coarser level from <paramref name="coarsest"/> up stands
    /// in, so that a body that comes close costs no frame its whole tessellation. Without one it is baked at once.
    /// </summary>
    public MeshData BakeSoon(MeshDetail detail, MeshDetail coarsest = MeshDetail.Normal)
    {
        if (Volatile.Read(ref levels[(int)detail]) is { } baked)
            return baked;

        for (var level = (int)detail - 1; level >= (int)coarsest; level--)
        {
            if (Volatile.Read(ref levels[level]) is { } coarser && BakeInBackground(detail))
                return coarser;
        }
        return Bake(detail);
    }

    /// <summary>One level at a time. A recipe that failed fails again when baked at once, and is reported then.</summary>
    bool BakeInBackground(MeshDetail detail)
    {
        lock (gate)
        {
            if (baking is { IsFaulted: true })
            {
                _ = baking.Exception;
                return false;
            }
            if (baking is null or { IsCompleted: true })
            {
                // A task that returned the data would hold it after the level is forgotten.
                baking = Task.Run(() => { Bake(detail); });
            }
            return true;
        }
    }
}
