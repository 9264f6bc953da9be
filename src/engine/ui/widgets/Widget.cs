namespace Pelorix.Engine;

/// <summary>Where the pointer is and where it was pressed, in screen units.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);

/// <summary>
/// A rectangle that answers the pointer, over its own area and over any blocking child. It draws nothing itself.
/// Listen to its events, or derive from it and override the methods that raise them.
/// </summary>
public class Widget : LayoutRect
{
    public Widget(string name = nameof(Widget))
        : base(name)
    {
        BlocksPointer = true;
        Behaviour = Add(new Hooks(this));
    }

    public event Action<PointerEvent>? PointerDown;

    /// <summary>The press that began on this widget has ended, wherever the pointer is now.</summary>
    public event Action<PointerEvent>? PointerUp;

    /// <summary>Pressed and released on this widget, without a drag between.</summary>
    public event Action<PointerEvent>? PointerClicked;

    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerExited;

    /// <summary>While false the widget still stops the pointer, but cannot be pressed.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Owns the widget's routines and subscriptions.</summary>
    public Component Behaviour { get; }

    /// <summary>Once, before the widget's first frame.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each time the widget is hidden.</summary>
    protected virtual void OnDisable() { }

    protected internal virtual void OnPointerDown(PointerEvent pointer) => PointerDown?.Invoke(pointer);

    protected internal virtual void OnPointerUp(PointerEvent pointer) => PointerUp?.Invoke(pointer);

    protected internal virtual void OnPointerClick(PointerEvent pointer) => PointerClicked?.Invoke(pointer);

    protected internal virtual void OnPointerEnter(PointerEvent pointer) => PointerEntered?.Invoke(pointer);

    protected internal virtual void OnPointerExit(PointerEvent pointer) => PointerExited?.Invoke(pointer);

    sealed class Hooks(Widget widget) : Component
    {
        protected override void OnStart() => widget.OnStart();

        protected override void OnDisable() => widget.OnDisable();
    }
}
