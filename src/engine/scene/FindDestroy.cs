namespace Pelorix.Engine;

/// <summary>A development aid: logs an error line as its object is destroyed, to find out what destroys it.</summary>
public sealed class FindDestroy : Component
{
    /// <summary>What each of its lines begins with.</summary>
    public const string Prefix = nameof(FindDestroy) + ":";

    /// <summary>Puts one on every object of that name under the root that has none yet.</summary>
    public static void Watch(SceneObject root, string name)
    {
        foreach (var node in root.SelfAndDescendants())
        {
            if (node.Name == name && node.Get<FindDestroy>() is null && !node.IsDestroyed)
                node.Add(new FindDestroy());
        }
    }

    protected override void OnDestroy() => Log.Error($"{Prefix} {Object} was destroyed.");
}
