/// <summary>A menu on a panel that slides in from the side of the title screen while its state is current.</summary>
public abstract class SlidingScreen : Component
{
    const float SlideSeconds = 0.5f;

    Tween? slide;

    /// <summary>The panel, built where it rests when open.</summary>
    public required LayoutRect Base { get; init; }

    public required LayoutRect Dimmer { get; init; }
    public required Button BackButton { get; init; }

    /// <summary>Everything beside the panel.</summary>
    public required Button BackButtonPanel { get; init; }

    protected abstract StateManager.State State { get; }

    /// <summary>How far along x the closed panel lies from the open one.</summary>
    protected abstract float ClosedOffset { get; }

    protected override void OnStart()
    {
        var openX = Base.LocalPosition.X;
        Object.Active = false;
        Base.LocalPosition += Vector3.UnitX * ClosedOffset;
        Dimmer.Opacity = 0;

        State.OnStart.Subscribe(_ =>
        {
            OnOpening();
            SettingManager.Instance.isExistChanges = false;
            Object.Active = true;
            Slide(openX, Ease.OutBack, opening: true);
        }).AddTo(this);
        State.OnEnd.Subscribe(_ =>
            Slide(openX + ClosedOffset, Ease.InBack, opening: false).OnComplete(() => Object.Active = false)).AddTo(this);

        BackButton.Clicked += BackToTitle;
        BackButtonPanel.Clicked += BackToTitle;
    }

    protected abstract void OnOpening();

    static void BackToTitle() => StateManager.Instance.ShiftTo(StateManager.Title);

    Tween Slide(float x, Ease ease, bool opening)
    {
        // A panel on its way out must not swallow taps meant for the title, or send another menu home.
        ((LayoutRect)Object).TakesInput = opening;
        slide?.Kill();
        return slide = new Sequence()
            .Append(Base.TweenLocalX(x, SlideSeconds).Eased(ease))
            .Join(Dimmer.TweenOpacity(opening ? 1 : 0, SlideSeconds));
    }
}
