namespace Pelorix.Engine;

public enum Ease
{
    Linear,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    OutElastic,
    OutBounce,
}

public static class Easing
{
    const float Overshoot = 1.70158f;
    const float ElasticPeriod = 0.3f;

    /// <summary>The eased progress: exactly 0 at the start and 1 at the end, and beyond them in between for some.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InQuart => t * t * t * t,
        Ease.OutQuart => Out(Ease.InQuart, t),
        Ease.InQuint => t * t * t * t * t,
        Ease.OutQuint => Out(Ease.InQuint, t),
        Ease.InOutQuint => InOut(Ease.InQuint, t),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => OutBack(t, Overshoot),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>The overshooting ease, at a strength of the caller's choosing.</summary>
    public static float OutBack(float t, float overshoot) => 1 + (t - 1) * (t - 1) * ((overshoot + 1) * (t - 1) + overshoot);

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;

    // A fall of one time unit and three bounces, each half as long as the one before.
    static float Bounce(float time)
    {
        var (apex, halfLength) = time < 1 ? (0, 1) : time < 2 ? (1.5f, 0.5f) : time < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfLength * halfLength + (time - apex) * (time - apex);
    }
}
