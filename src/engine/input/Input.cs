namespace Pelorix.Engine;

/// <summary>What the player did this frame. Positions are in screen units, from the bottom left.</summary>
public static class Input
{
    /// <summary>Where the window, or a test, puts events; they take effect when the next frame begins.</summary>
    public static InputQueue Queue => World.Current.Slot<InputQueue>();

    public static Vector2 PointerPosition => Queue.Pointer.Position;

    /// <summary>Whether the pointer went down in this frame. A quick tap is pressed and released in the same one.</summary>
    public static bool PointerPressed => Queue.PressedThisFrame && !Queue.IsClaimed;

    public static bool PointerHeld => Queue.Pointer.IsDown && !Queue.IsClaimed;

    public static bool PointerReleased => Queue.ReleasedThisFrame && !Queue.IsClaimed;

    public static bool BackPressed => Queue.BackThisFrame;

    /// <summary>Whether a widget or a blocking rectangle lies under the pointer.</summary>
    public static bool IsPointerOverWidget => HitTest.TopmostAt(PointerPosition) is not null;

    /// <summary>How far a press may wander, in screen units, before a scroll view takes it over.</summary>
    public static float DragThreshold
    {
        get => Queue.Pointer.DragThreshold;
        set => Queue.Pointer.DragThreshold = value;
    }

    /// <summary>The text field being edited, on the screen; null while no text is wanted.</summary>
    public static Rect? TextEntryArea => Queue.Focus?.ScreenRect;

    /// <summary>
    /// For a screen that covers the game: while the component runs, only widgets hear the pointer, and the back button
    /// goes to <paramref name="onBack"/> alone.
    /// </summary>
    public static void Claim(Component owner, Action onBack)
    {
        Queue.Focus?.EndEditing();
        Queue.Claim = (owner, onBack);
    }
}
