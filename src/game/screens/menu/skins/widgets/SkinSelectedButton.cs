/// <summary>The button that puts the previewed skin on.</summary>
public sealed class SkinSelectedButton : Component
{
    public required Button button { get; init; }

    public void Init(SkinUI screen) => button.Clicked += screen.OnClickSelectedButton;

    public void Enable() => button.SetUsable(true);

    public void Disable() => button.SetUsable(false);
}
