namespace Zephrel;

/// <summary>Fires once when the widget that it is on has been held for a second.</summary>
public sealed class LongPressButton : Component
{
    bool isPressed;
    float pressedTime;

    public event Action? onLongPress;

    protected override void OnCreate()
    {
        var widget = (Widget)Object;
        widget.PointerDown += _ => (isPressed, pressedTime) = (true, 0);
        widget.PointerUp += _ => isPressed = false;
    }

    protected override void OnFrame()
    {
        if (isPressed && (pressedTime += Time.Delta) >= InputUtility.LongPressInterval)
        {
            isPressed = false;
            onLongPress?.Invoke();
        }
    }
}
