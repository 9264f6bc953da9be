/// <summary>The parts of a queued popup.</summary>
public sealed class QueuedPopupView() : LayoutRect("Popup")
{
    /// <summary>Darkens the screen behind the popup.</summary>
    public required LayoutRect Blind { get; init; }

    public required LayoutRect backLight { get; init; }
    public required SceneObject modelAnchor { get; init; }
    public required Button useButton { get; init; }
    public required Button closeButton { get; init; }
}

/// <summary>A popup that opens once for each reservation, one after the other.</summary>
public abstract class QueuedPopup<TSelf, TReservation> : SingletonBehaviour<TSelf> where TSelf : QueuedPopup<TSelf, TReservation>
{
    const float LightDegreesPerSecond = -90;
    const float SmallScale = 0.2f;
    const float BlindSeconds = 0.5f;
    const float OpenSeconds = 0.4f;
    const float CloseSeconds = 0.3f;

    /// <summary>False from the first tap on, so that a second one cannot use up the next reservation.</summary>
    bool awaitsAnswer;

    public required QueuedPopupView View { get; init; }

    protected Queue<TReservation> popupReservedQueue { get; } = [];

    public virtual bool ShouldPopup() => popupReservedQueue.Count > 0;

    /// <summary>Does nothing while the popup shows, as closing it opens the next anyway.</summary>
    public void Open()
    {
        if (View.Active || !popupReservedQueue.TryDequeue(out var reservation))
        {
            return;
        }

        View.Active = View.Blind.Active = awaitsAnswer = true;
        Present(reservation);
        View.Blind.KillTweens();
        View.Blind.Opacity = 0;
        View.Blind.TweenOpacity(1, BlindSeconds);
        (View.LocalPosition, View.UniformScale) = (Vector3.Zero, SmallScale);
        View.TweenScale(1, OpenSeconds).Eased(Ease.OutBack);
    }

    public void OnClickUseButton()
    {
        if (awaitsAnswer)
        {
            Use();
            OnClickCloseButton();
        }
    }

    public void OnClickCloseButton()
    {
        if (awaitsAnswer)
        {
            awaitsAnswer = false;
            View.KillTweens();
            View.TweenScale(SmallScale, CloseSeconds).Eased(Ease.InBack).OnComplete(OnClosed);
        }
    }

    protected virtual void Present(TReservation reservation) { }

    protected abstract void Use();

    /// <summary>After each reservation; the queue holds those still to come.</summary>
    protected abstract void OnDismissed();

    protected override void OnStart()
    {
        View.useButton.Clicked += OnClickUseButton;
        View.closeButton.Clicked += OnClickCloseButton;
    }

    protected override void OnFrame()
    {
        if (View.Active)
        {
            View.backLight.Angle += LightDegreesPerSecond * Time.Delta;
        }
    }

    void OnClosed()
    {
        View.Active = View.Blind.Active = false;
        OnDismissed();
        Open();
    }
}
