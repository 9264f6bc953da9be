/*
 * Binds a getter and a setter of an interface element to a tween, with that element as the owner,
 * so destroying it or calling KillTweens on it ends the tween. The getter is read when the tween
 * begins, after any delay, not when it is made. The returned tween is already registered to play,
 * and the caller can still shape it.
 */
namespace Pelorix.Engine;

/// <summary>Tweens of rectangles, images and labels.</summary>
public static class InterfaceTweens
{
    extension(LayoutRect rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

        // Each update rereads the position and replaces X alone, so a TweenAnchoredY can run
        // alongside.
        public ValueTween<float> TweenAnchoredX(float end, float seconds) => Tween.To(
            rect, () => rect.AnchoredPosition.X, x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x }, end, seconds);

        public ValueTween<float> TweenAnchoredY(float end, float seconds) => Tween.To(
            rect, () => rect.AnchoredPosition.Y, y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y }, end, seconds);

        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float seconds) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);

        /// <summary>Fades the rectangle with everything below it.</summary>
        public ValueTween<float> TweenOpacity(float end, float seconds) =>
            Tween.To(rect, () => rect.Opacity, value => rect.Opacity = value, end, seconds);
    }

    extension(Graphic graphic)
    {
        // This writes alpha too, so if a TweenAlpha runs on the same graphic, whichever is
        // advanced later in the frame wins.
        public ValueTween<Color> TweenColor(Color end, float seconds) =>
            Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

        /// <summary>Fades the image or label alone, not its children.</summary>
        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);
    }

    public static ValueTween<float> TweenFill(this Image image, float end, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, end, seconds);

    public static ValueTween<float> TweenFontSize(this Label label, float end, float seconds) =>
        Tween.To(label, () => label.FontSize, value => label.FontSize = value, end, seconds);
}
