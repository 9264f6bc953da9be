public static class ImageExtentions
{
    public static void SetOpacity(this Image image, float alpha) => image.Alpha = alpha;
}

public static class WidgetExtensions
{
    const float DisabledOpacity = 0.5f;

    /// <summary>Dims a widget that cannot act now and lets no tap reach it, or gives it back its look and its taps.</summary>
    public static void SetUsable(this Widget widget, bool isUsable) =>
        (widget.Opacity, widget.Interactable) = (isUsable ? 1 : DisabledOpacity, isUsable);
}

public static class LayoutRectExtentions
{
    /// <summary>Sets a stretched rectangle's insets from its parent's edges.</summary>
    public static void SetStretchedRectOffset(this LayoutRect rect, float left, float top, float right, float bottom) =>
        (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
}

public static class TextTweenHelpers
{
    /// <summary>Counts from one number to another inside a label.</summary>
    public static Tween TweenTextInt(this Label text, int from, int to, float seconds, Func<int, string> converter) =>
        Tween.To(text, () => from, value => text.Text = converter(value), to, seconds);
}
