/// <summary>Makes a badge swell and bounce back every few seconds.</summary>
public sealed class NotificationIconMover : Component
{
    private const float SwollenScale = 1.4f;
    private const float SwellSeconds = 0.6f;
    private const float SettleSeconds = 1;
    private const float PeriodAfterSwell = 3;

    private Routine? routine;

    /// <summary>
    /// Clears the old routine, tweens and scale first, so repeated calls never stack pulses; false
    /// leaves the badge at rest.
    /// </summary>
    public void EnabledAnimation(bool enabled)
    {
        routine?.Stop();
        this.KillTweens();
        Object.UniformScale = 1;
        routine = enabled ? StartRoutine(Pulse()) : null;
    }

    protected override void OnEnable() => EnabledAnimation(true);

    private IEnumerator<Wait> Pulse()
    {
        while (true)
        {
            ScaleTo(SwollenScale, SwellSeconds);
            yield return Wait.Seconds(SwellSeconds);
            ScaleTo(1, SettleSeconds).Eased(Ease.OutBounce);
            // Counted from the start of the settling, so the badge rests for about 2 seconds and a
            // whole cycle takes 3.6.
            yield return Wait.Seconds(PeriodAfterSwell);
        }
    }

    /// <summary>
    /// Bound to this component, so that KillTweens above can find it.
    /// </summary>
    private Tween ScaleTo(float scale, float seconds) =>
        Tween.To(this, () => Object.LocalScale.X, value => Object.UniformScale = value, scale, seconds);
}
