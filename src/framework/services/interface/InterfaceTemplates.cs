namespace Zephrel;

/// <summary>The looks that the game gives the framework's own screens. It provides them to the world before start-up.</summary>
public sealed class InterfaceTemplates
{
    /// <summary>None are set when the game has provided none.</summary>
    public static InterfaceTemplates Current => World.Current.FindService<InterfaceTemplates>() ?? new();

    public Func<SceneObject>? DialogView { get; init; }
    public Func<SceneObject>? TopDialogs { get; init; }
    public Func<SceneObject>? SkinSelector { get; init; }
    public Sprite? AppIcon { get; init; }
}
