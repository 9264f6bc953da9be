namespace Zephrel.User;

public sealed partial class SkinManager
{
    SkinSelector? selector;

    /// <summary>Made from the game's template, hidden, on first use; none when the game has no template.</summary>
    public SkinSelector? GetSelector()
    {
        if (!selector.IsAlive() && InterfaceTemplates.Current.SkinSelector is { } template)
        {
            selector = World.Current.Scene.Root.Add(template().Hidden()).Require<SkinSelector>();
        }

        return selector;
    }

    public void ShowSelector() => GetSelector()?.Show();

    public void HideSelector() => selector?.Hide();
}
