namespace Pelorix.Engine;

/// <summary>Finds what the pointer meets on the screen.</summary>
public static class HitTest
{
    /// <summary>Fractions of a widget's side at which a tap is tried, the middle first.</summary>
    static readonly float[] Samples = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The frontmost rectangle that stops the pointer at a screen point, or null.</summary>
    public static LayoutRect? TopmostAt(Vector2 point)
    {
        var canvases = Canvas.BackToFront();
        for (var index = canvases.Length - 1; index >= 0 && Canvas.Screen.Contains(point); index--)
        {
            if (TakesInputFromAbove(canvases[index]) && Search(canvases[index], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>A screen point at which a tap really reaches the widget now, or null when it is hidden, off or covered.</summary>
    public static Vector2? PointToTap(Widget widget)
    {
        if (!widget.ActiveInScene || !widget.Interactable)
        {
            return null;
        }

        LayoutPass.Run();
        var area = widget.ScreenRect.Intersect(Canvas.Screen);
        foreach (var y in Samples)
        {
            foreach (var x in Samples)
            {
                var point = area.PointAt(new Vector2(x, y));
                if (Enclosing<Widget>(TopmostAt(point)) == widget)
                {
                    return point;
                }
            }
        }

        return null;
    }

    /// <summary>Every widget that a tap can reach now, in scene order, with a point for each.</summary>
    public static List<(Widget Widget, Vector2 Point)> ReachableWidgets()
    {
        var reachable = new List<(Widget, Vector2)>();
        foreach (var widget in World.Current.Scene.Root.SelfAndDescendants().OfType<Widget>())
        {
            if (PointToTap(widget) is { } point)
            {
                reachable.Add((widget, point));
            }
        }

        return reachable;
    }

    internal static T? Enclosing<T>(SceneObject? node) where T : Widget =>
        node is null ? null : node as T ?? Enclosing<T>(node.Parent);

    static bool TakesInputFromAbove(LayoutRect rect) =>
        rect.Parent is not LayoutRect parent || (parent.TakesInput && TakesInputFromAbove(parent));

    static LayoutRect? Search(LayoutRect rect, Vector2 point)
    {
        if (!rect.TakesInput || (rect.ClipsChildren && !rect.ContainsScreenPoint(point)))
        {
            return null;
        }

        for (var index = rect.Children.Count - 1; index >= 0; index--)
        {
            if (rect.Children[index] is LayoutRect { ActiveInScene: true } child and not Canvas
                && Search(child, point) is { } hit)
            {
                return hit;
            }
        }

        return rect.BlocksPointer && rect.ContainsScreenPoint(point) ? rect : null;
    }
}
