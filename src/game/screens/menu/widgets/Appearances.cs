public static class Appearances
{
    const float PopSeconds = 0.4f;

    /// <summary>Below this share of its size a widget's text is too small to read, so the widget is kept out of sight.</summary>
    const float LegibleShare = 0.5f;

    /// <summary>From this share on it is shown whole; above the legible share it fades in, so that it does not flash up.</summary>
    const float ClearShare = 0.75f;

    /// <summary>Shows a widget and grows it from nothing. It comes into sight once its text can be read.</summary>
    public static Tween PopIn(this LayoutRect widget, Ease ease = Ease.OutQuad)
    {
        (widget.Active, widget.UniformScale, widget.Opacity) = (true, 0, 0);
        return widget.TweenScaleLegibly(1, PopSeconds).Eased(ease);
    }

    /// <summary>
    /// Shows a widget and springs it from a share of its size, in place of any tween it had. One of the interface comes into
    /// sight once its text can be read.
    /// </summary>
    public static Tween PopIn(this SceneObject widget, float from, float seconds)
    {
        widget.KillTweens();
        (widget.Active, widget.UniformScale) = (true, from);
        if (widget is not LayoutRect rect)
            return widget.TweenScale(1, seconds).Eased(Ease.OutBack);
        rect.Opacity = Legibility(from);
        return rect.TweenScaleLegibly(1, seconds).Eased(Ease.OutBack);
    }

    /// <summary>Scales a widget that holds a text, keeping it out of sight while the text is too small to read.</summary>
    public static ValueTween<float> TweenScaleLegibly(this LayoutRect widget, float end, float seconds) => Tween.To(
        widget,
        () => widget.UniformScale,
        scale => (widget.UniformScale, widget.Opacity) = (scale, Legibility(scale)),
        end,
        seconds);

    static float Legibility(float scale) => Math.Clamp((scale - LegibleShare) / (ClearShare - LegibleShare), 0, 1);

    extension<T>(T rect) where T : LayoutRect
    {
        /// <summary>Pops in by itself each time it comes on screen.</summary>
        public T PoppingIn() => rect.With(new Entrance(() => rect.PopIn(Ease.OutBack)));

        /// <summary>Fades in by itself each time it comes on screen.</summary>
        public T FadingIn(float seconds = 0.25f) => rect.With(new Entrance(() =>
        {
            rect.Opacity = 0;
            rect.TweenOpacity(1, seconds);
        }));
    }

    sealed class Entrance(Action play) : Component
    {
        protected override void OnEnable() => play();
    }
}
