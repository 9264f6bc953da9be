namespace Zephrel;

public static class InputUtility
{
    /// <summary>In seconds.</summary>
    public const float LongPressInterval = 1;

    /// <summary>True on the frame of a press that no widget or panel catches.</summary>
    public static bool GetTouchDown() => Input.PointerPressed && !Input.IsPointerOverWidget;

    public static bool GetBackButtonDown() => Input.BackPressed;

    /// <summary>Like a phone's back gesture, the button goes down and up within one frame.</summary>
    public static bool GetBackButtonUp() => Input.BackPressed;

    /// <summary>Every world dispatches its input from the start, so only the threshold is left to set; -1 keeps it.</summary>
    public static void CreateEventSystem(int pixelDragThreshold = -1)
    {
        if (pixelDragThreshold >= 0)
        {
            Input.DragThreshold = pixelDragThreshold;
        }
    }
}
