public static class Entrances
{
    /// <summary>Shows the object and springs it from a share of its size to its full size.</summary>
    public static Tween PopIn(this SceneObject target, float from, float seconds)
    {
        target.KillTweens();
        target.Active = true;
        target.UniformScale = from;
        return target.TweenScale(1, seconds).Eased(Ease.OutBack);
    }
}
