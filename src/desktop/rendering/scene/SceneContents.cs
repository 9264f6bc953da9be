namespace Pelorix.Desktop;

/// <summary>A drawable and where it stands this frame.</summary>
internal readonly record struct Placed<T>(T Item, Matrix4x4 Pose);

/// <summary>What there is to draw under one object, gathered afresh for each picture.</summary>
internal sealed class SceneContents
{
    CrossFlare? flare;

    public List<Placed<MeshRenderer>> Meshes { get; } = [];
    public List<Placed<SpriteRenderer>> Sprites { get; } = [];
    public List<Placed<ParticleEffect>> Effects { get; } = [];
    public List<Placed<GroundMark>> Marks { get; } = [];
    public List<Placed<TrailRenderer>> Trails { get; } = [];
    public List<Placed<Shore>> Shores { get; } = [];

    /// <summary>The meshes, also among <see cref="Meshes"/>, on the layers that a flare makes glint.</summary>
    public HashSet<MeshRenderer> Glints { get; } = [];

    /// <summary>The active stage under <paramref name="node"/> that holds a point, if any.</summary>
    public static Stage? FindStage(SceneObject node, Vector3 point)
    {
        if (node.Get<Stage>() is { } stage)
            return stage.Contains(point) ? stage : null;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not LayoutRect && FindStage(child, point) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Replaces the contents. Stages and canvases below the root are pictures of their own and are left out.</summary>
    public void Gather(SceneObject root, in Matrix4x4 fromWorld, CrossFlare? flare = null)
    {
        this.flare = flare;
        Glints.Clear();
        Meshes.Clear();
        Sprites.Clear();
        Effects.Clear();
        Marks.Clear();
        Trails.Clear();
        Shores.Clear();
        Visit(root, fromWorld);
    }

    void Visit(SceneObject node, in Matrix4x4 fromWorld)
    {
        Matrix4x4? pose = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Drawable { IsRunning: true } drawable)
            {
                Add(drawable, pose ??= node.DrawMatrix * fromWorld);
                if (drawable is MeshRenderer mesh && flare?.Glints(node) == true)
                    Glints.Add(mesh);
            }
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child and not LayoutRect && child.Get<Stage>() is null)
                Visit(child, fromWorld);
        }
    }

    void Add(Drawable drawable, in Matrix4x4 pose)
    {
        switch (drawable)
        {
            case MeshRenderer mesh:
                Meshes.Add(new(mesh, pose));
                break;
            case SpriteRenderer sprite:
                Sprites.Add(new(sprite, pose));
                break;
            case ParticleEffect effect:
                Effects.Add(new(effect, pose));
                break;
            case GroundMark mark:
                Marks.Add(new(mark, pose));
                break;
            case TrailRenderer trail:
                Trails.Add(new(trail, pose));
                break;
            case Shore shore:
                Shores.Add(new(shore, pose));
                break;
        }
    }
}
