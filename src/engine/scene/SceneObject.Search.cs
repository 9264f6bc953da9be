namespace Pelorix.Engine;

public partial class SceneObject
{
    /// <summary>The first component of the type on this object, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the object's builder is known to add.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    /// <summary>The nearest component of the type on this object or above it, or null.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of the type on this object or below it, or null.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
        {
            found = includeInactive || children[i].Active ? children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    /// <summary>Every component of the type on this object and below it, inactive objects included.</summary>
    public IEnumerable<T> GetAllInChildren<T>() =>
        SelfAndDescendants().SelectMany(node => node.components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>The first object of that name, this one or any below it, active or not; or null.</summary>
    public SceneObject? Find(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Depth first, inactive objects included.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
            {
                continue;
            }

            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                pending.Push(node.children[i]);
            }
        }
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);
}
