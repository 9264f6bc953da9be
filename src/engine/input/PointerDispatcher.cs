/*
 * Drives hover, press, click, drag and wheel events from one pointer. Press, Move and Release go
 * through Hover, which refreshes the position and the widget underneath before anything else is
 * decided. A press remembers the widget and the scroll view around it; a move past the threshold
 * turns that press into a drag, and a release ends whichever is left. Handlers run through Send,
 * which logs their exceptions, so a failing one does not leave this state half updated.
 */
namespace Pelorix.Engine;

/// <summary>Turns the pointer's presses and moves into events of the widgets under it.</summary>
sealed class PointerDispatcher
{
    Vector2 pressPosition;
    Widget? hovered;
    Widget? pressed;
    ScrollView? scrollView;
    bool dragging;

    public float DragThreshold { get; set; } = 16;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public void Press(Vector2 point)
    {
        var hit = Hover(point);
        (IsDown, pressPosition) = (true, point);
        pressed = hovered is { Interactable: true } ? hovered : null;
        scrollView = HitTest.Enclosing<ScrollView>(hit) is { Interactable: true } view ? view : null;
        scrollView?.Velocity = Vector2.Zero;
        Send(pressed, static (widget, pointer) => widget.OnPointerDown(pointer));
    }

    public void Move(Vector2 point)
    {
        Hover(point);
        // Null unless a press landed in an interactable view, so plain hovering ends here.
        if (scrollView is not { ActiveInScene: true })
        {
            return;
        }

        // At the default of 16, a distance of 16 is still a press. Going beyond clears the pressed
        // widget, so a drag cannot end in a click on it.
        if (!dragging && Vector2.Distance(point, pressPosition) > DragThreshold)
        {
            dragging = true;
            EndPress();
            Send(scrollView, static (view, pointer) => view.OnBeginDrag(pointer));
        }

        if (dragging)
        {
            Send(scrollView, static (view, pointer) => view.OnDrag(pointer));
        }
    }

    public void Release(Vector2 point)
    {
        Move(point);
        // Taken before EndPress clears the pressed widget.
        var clicked = pressed == hovered ? pressed : null;
        IsDown = false;
        EndPress();
        // Checked after OnPointerUp, whose handler may have hidden or disabled the widget.
        if (clicked is { ActiveInScene: true, Interactable: true })
        {
            Send(clicked, static (widget, pointer) => widget.OnPointerClick(pointer));
        }

        if (dragging)
        {
            Send(scrollView, static (view, pointer) => view.OnEndDrag(pointer));
        }

        (scrollView, dragging) = (null, false);
    }

    public void Wheel(float notches)
    {
        if (!IsDown && HitTest.Enclosing<ScrollView>(HitTest.TopmostAt(Position)) is { Interactable: true } view)
        {
            view.OnWheel(notches);
        }
    }

    // Also sent to a widget that was hidden meanwhile, which would otherwise come back looking pressed.
    void EndPress()
    {
        Send(pressed, static (widget, pointer) => widget.OnPointerUp(pointer));
        pressed = null;
    }

    LayoutRect? Hover(Vector2 point)
    {
        Position = point;
        var hit = HitTest.TopmostAt(point);
        var widget = HitTest.Enclosing<Widget>(hit);
        if (widget != hovered)
        {
            Send(hovered, static (widget, pointer) => widget.OnPointerExit(pointer));
            hovered = widget;
            Send(hovered, static (widget, pointer) => widget.OnPointerEnter(pointer));
        }

        return hit;
    }

    void Send<T>(T? widget, Action<T, PointerEvent> handler) where T : Widget
    {
        try
        {
            if (widget.IsAlive())
            {
                handler(widget, new PointerEvent(Position, pressPosition));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
