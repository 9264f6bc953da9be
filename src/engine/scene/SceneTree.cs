namespace Pelorix.Engine;

/// <summary>Lets a builder read like the tree it builds.</summary>
public static class SceneTree
{
    /// <summary>Adds children and components in order, and returns the object itself.</summary>
    public static T With<T>(this T target, params ReadOnlySpan<IDestroyable> parts) where T : SceneObject
    {
        foreach (var part in parts)
        {
            target.Add(part);
        }

        return target;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        target.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Active = false;
        return target;
    }
}
