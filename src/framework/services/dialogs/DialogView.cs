namespace Zephrel;

/// <summary>Dims the screen and shows a busy indicator while the game waits for something outside it.</summary>
public sealed class DialogView : Component
{
    const float FadeSeconds = 0.5f;
    const float StepSeconds = 0.1f;
    const float StepDegrees = 30;

    public required LayoutRect background;
    public required LayoutRect indicator;

    Routine? rotateIndicatorRoutine;

    /// <summary>Made from its template when there is none.</summary>
    public static DialogView Instance
    {
        get
        {
            var kept = World.Current.Slot<Kept>();
            return kept.Instance = kept.Instance.IfAlive() ?? Create();
        }
    }

    public void Show()
    {
        ShowBackgrond();
        ShowIndicator();
    }

    public void ShowBackgrond(float duration = FadeSeconds)
    {
        background.Active = true;
        Fade(from: 0, to: 1, duration, finish: null);
    }

    public void ShowIndicator()
    {
        rotateIndicatorRoutine?.Stop();
        indicator.Active = true;
        rotateIndicatorRoutine = this.DoRepeatedly(StepSeconds, _ => indicator.Angle += StepDegrees);
    }

    public void Hide()
    {
        HideBackground();
        HideIndicator();
    }

    public void HideBackground(float duration = 0, bool destroys = false) => Fade(from: 1, to: 0, duration, finish: () =>
    {
        background.Active = false;
        if (destroys)
        {
            Object.Destroy();
        }
    });

    public void HideIndicator()
    {
        rotateIndicatorRoutine?.Stop();
        indicator.Active = false;
    }

    static DialogView Create()
    {
        var template = InterfaceTemplates.Current.DialogView
            ?? throw new InvalidOperationException($"The game has provided no {nameof(DialogView)} template.");
        return World.Current.Scene.Root.Add(template()).Require<DialogView>();
    }

    void Fade(float from, float to, float duration, Action? finish)
    {
        background.Opacity = from;
        this.DoOnEveryUpdate(duration, elapsed => background.Opacity = Scalar.Lerp(from, to, elapsed / duration), () =>
        {
            background.Opacity = to;
            finish?.Invoke();
        });
    }

    sealed class Kept
    {
        public DialogView? Instance;
    }
}
