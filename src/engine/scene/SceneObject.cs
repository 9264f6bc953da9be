namespace Pelorix.Engine;

/// <summary>
/// A named node of the scene with a pose, children and components. A new object is detached and inert, so a whole
/// tree can be built and wired before it is added to the scene and its first hook runs.
/// </summary>
public partial class SceneObject(string name) : IDestroyable
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isRoot;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public string Layer { get; set; } = "Default";
    public SceneObject? Parent { get; private set; }

    /// <summary>In drawing order. Walk it by index in per-frame code; a destroyed child stays until the frame ends.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>True while the object and all its parents are active and in the scene.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Adds a child, which keeps its local pose, or a component; returns what was added.</summary>
    public T Add<T>(T part) where T : class, IDestroyable
    {
        switch (part)
        {
            case SceneObject child:
                child.SetParent(this);
                break;
            case Component component:
                component.AttachTo(this);
                components.Add(component);
                component.Refresh();
                break;
            default:
                throw new ArgumentException($"{part.GetType().Name} is neither an object nor a component.", nameof(part));
        }

        return part;
    }

    /// <summary>Moves the object to the end of another's children; with no parent it leaves the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
        {
            return;
        }

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var former = Parent;
        former?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        InvalidateWorldMatrix();
        OnParentChanged();
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = pose;
        }

        former?.OnChildrenChanged();
        parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>The object and its children stop and count as none at once; they are removed when the frame ends.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            MarkDestroyed();
            World.Current.Scene.RemoveAtEndOfFrame(this);
            Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    }

    public override string ToString() => Parent is null or { isRoot: true } ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, reordered, shown or hidden.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal static SceneObject CreateRoot() => new("Scene") { isRoot = true, ActiveInScene = true };

    internal void Remove(Component component) => components.Remove(component);

    internal void Release()
    {
        MarkDestroyed();
        ReleaseComponents();
        SetParent(null);
    }

    void RefreshActivity()
    {
        // All flags first, so that any hook already finds the whole tree active.
        if (UpdateActiveInScene())
        {
            RefreshComponents();
        }
    }

    bool UpdateActiveInScene()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveInScene ?? isRoot);
        if (active == ActiveInScene)
        {
            return false;
        }

        ActiveInScene = active;
        ResetInterpolation();
        foreach (var child in children)
        {
            child.UpdateActiveInScene();
        }

        return true;
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        if (children.Count > 0)
        {
            // Hooks may add, move or reorder children.
            using var snapshot = new Snapshot<SceneObject>(children);
            foreach (var child in snapshot.Items)
            {
                child.RefreshComponents();
            }
        }
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    void ReleaseComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Release();
        }

        using var snapshot = new Snapshot<SceneObject>(children);
        foreach (var child in snapshot.Items)
        {
            child.ReleaseComponents();
        }
    }
}
