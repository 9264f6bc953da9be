/// <summary>Celebrates a won match, and then moves on to the result.</summary>
public sealed class SuccessUI : Component
{
    const float HeaderStartScale = 3;
    const float HeaderSeconds = 0.4f;

    static readonly TimeSpan TimeUntilResult = TimeSpan.FromSeconds(3);

    /// <summary>It lies outside the banner, and falls on behind the result.</summary>
    public required ParticleEffect Confetti { get; init; }

    public required LayoutRect HeaderTransform { get; init; }

    protected override void OnStart()
    {
        Object.Active = false;
        StateManager.Success.OnStart.Subscribe(_ => Show()).AddTo(this);
        // Shifting to the result ends the success state, and the OnEnd subscription below then
        // hides the banner.
        StateManager.Success.OnStart.Delay(TimeUntilResult).Subscribe(_ => StateManager.Instance.ShiftTo(StateManager.Result))
            .AddTo(this);
        StateManager.Success.OnEnd.Subscribe(_ => Object.Active = false).AddTo(this);
        // The confetti is left alone when the banner goes, so whatever is still falling is removed
        // only here, at the title.
        StateManager.Title.OnStart.Subscribe(_ => Confetti.Clear()).AddTo(this);
    }

    void Show()
    {
        Confetti.Play();
        SoundManager.Victory_Text.Play(1);
        Object.Active = true;
        (HeaderTransform.Opacity, HeaderTransform.UniformScale) = (0, HeaderStartScale);
        // The header fades in while it shrinks from three times its size to its own, both within
        // 0.4 seconds.
        HeaderTransform.TweenOpacity(1, HeaderSeconds).Eased(Ease.OutCubic);
        HeaderTransform.TweenScale(1, HeaderSeconds);
    }
}
