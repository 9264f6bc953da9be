/// <summary>A finger that taps on a button until the player does. By default a tap on the button also puts it away.</summary>
public sealed class TapTutorial : BaseTutorialPanel
{
    const float PokeDepth = -60;
    const float PokeSeconds = 0.5f;

    Tween? tweener;

    public required LayoutRect finger { get; init; }
    public required Button targetButton { get; init; }
    public bool autoHide { get; init; } = true;

    /// <summary>Raised by a tap on the button while the hint shows.</summary>
    public event Action? OnTap;

    public bool IsShowing => tweener is { IsActive: true };

    public override void Show()
    {
        // Shown twice, it would poke with two tweens and hear every tap twice.
        Hide();
        Object.Active = finger.Active = true;
        finger.AnchoredPosition = Vector2.Zero;
        tweener = finger.TweenAnchoredY(PokeDepth, PokeSeconds).Eased(Ease.InOutQuad).Looped(yoyo: true);
        targetButton.Clicked += Tap;
    }

    public override void Hide()
    {
        if (!IsShowing)
        {
            return;
        }

        tweener!.Kill();
        tweener = null;
        finger.Active = false;
        targetButton.Clicked -= Tap;
        Object.Active = false;
    }

    protected override void OnCreate()
    {
        OnTap += () =>
        {
            if (autoHide)
            {
                Hide();
            }
        };
        Object.Active = false;
    }

    void Tap() => OnTap?.Invoke();
}
