namespace Pelorix.Engine;

/// <summary>Fits and arranges the rectangles that changed, and no others.</summary>
public static class LayoutPass
{
    // Two rectangles that keep resizing each other must not hang the frame.
    const int MostUpdates = 10_000;

    /// <summary>Runs by itself before each frame is drawn; call it to read positions right after a change.</summary>
    public static void Run()
    {
        var dirty = World.Current.Slot<DirtyRects>();
        for (var done = 0; done < MostUpdates && dirty.TryDequeue(out var rect); done++)
        {
            if (!rect.IsDestroyed)
            {
                rect.UpdateLayout();
            }
        }
    }

    internal static void Enqueue(LayoutRect rect) => World.Current.Slot<DirtyRects>().Enqueue(rect);

    sealed class DirtyRects : Queue<LayoutRect>;
}
