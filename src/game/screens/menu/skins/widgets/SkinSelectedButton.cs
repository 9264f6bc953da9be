/// <summary>The button that puts the previewed skin on.</summary>
public sealed class SkinSelectedButton : Component
{
    const float DisabledOpacity = 0.5f;

    public required Button button { get; init; }

    public void Init(SkinUI screen) => button.Clicked += screen.OnClickSelectedButton;

    public void Enable() => (button.Opacity, button.Interactable) = (1, true);

    public void Disable() => (button.Opacity, button.Interactable) = (DisabledOpacity, false);
}
