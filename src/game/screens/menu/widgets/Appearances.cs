public static class Appearances
{
    const float PopSeconds = 0.4f;

    /// <summary>Shows a widget and grows it from nothing.</summary>
    public static Tween PopIn(this SceneObject widget, Ease ease = Ease.OutQuad) => Grow(widget, 0, PopSeconds).Eased(ease);

    /// <summary>Shows a widget and springs it from a share of its size, in place of any tween it had.</summary>
    public static Tween PopIn(this SceneObject widget, float from, float seconds)
    {
        widget.KillTweens();
        return Grow(widget, from, seconds).Eased(Ease.OutBack);
    }

    static Tween Grow(SceneObject widget, float from, float seconds)
    {
        (widget.Active, widget.UniformScale) = (true, from);
        return widget.TweenScale(1, seconds);
    }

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
