/// <summary>"Ready?" and "Go!", before a match and after its half-time break; for a newcomer, the tutorial first.</summary>
public sealed class CountDownUI : SingletonBehaviour<CountDownUI>
{
    /// <summary>Real seconds from "Ready?" to "Go!".</summary>
    public const float ReadySeconds = 2;

    const float GoSeconds = 1;
    const float WordStartScale = 0.1f;
    const float ReadyPopSeconds = 0.7f;
    const float GoPopSeconds = 0.3f;
    const float TutorialOpenSeconds = 0.5f;
    const float TutorialCloseSeconds = 0.6f;

    public required LayoutRect ReadyText { get; init; }
    public required LayoutRect GoText { get; init; }

    /// <summary>The short hint that shows with every countdown.</summary>
    public required LayoutRect TutorialViewer { get; init; }

    public required LayoutRect TutorialPopup { get; init; }
    public required LayoutRect TutorialDimmer { get; init; }
    public required Button TutorialCloseButton { get; init; }

    /// <summary>
    /// Shows "Ready?" only. The shift to the Game state brings "Go!", through StartPlay.
    /// </summary>
    public void StartCountDown()
    {
        TutorialViewer.Active = true;
        TutorialPopup.Active = TutorialDimmer.Active = false;
        ReadyText.PopIn(WordStartScale, ReadyPopSeconds);
        Tween.After(this, ReadySeconds, () => StateManager.Instance.ShiftTo(StateManager.Game));
    }

    /// <summary>Counts the second half in, while the game is all but stopped. It changes no state.</summary>
    public void TempCountDown()
    {
        Object.Active = true;
        ReadyText.PopIn(WordStartScale, ReadyPopSeconds).InRealTime();
        // No state changes here, so StartPlay will not run; "Go!" and the hiding are scheduled
        // directly, at 2 s and 3 s.
        Tween.After(this, ReadySeconds, ShowGo);
        Tween.After(this, ReadySeconds + GoSeconds, Hide);
    }

    protected override void OnStart()
    {
        Hide();
        StateManager.CountDown.OnStart.Subscribe(_ => Begin()).AddTo(this);
        StateManager.Game.OnStart.Subscribe(_ => StartPlay()).AddTo(this);
        TutorialCloseButton.Clicked += CloseTutorial;
    }

    void Begin()
    {
        // Drops delayed calls left from an earlier countdown, which could otherwise hide this one
        // or shift the state too soon.
        this.KillTweens();
        Object.Active = true;
        TutorialViewer.Active = GoText.Active = false;
        // PlayCount is compared with a setting: if that is 1, only a player with a count of 0 gets
        // the tutorial.
        if (ScoreManager.Instance.PlayCount >= SettingManager.Instance.playCountToShowDetailedTutorial)
        {
            StartCountDown();
        }
        else
        {
            OpenTutorial();
        }
    }

    void OpenTutorial()
    {
        // The in-game UI comes back only in CloseTutorial, so any other way out of the tutorial
        // must restore it too.
        InGameUI.Instance.Object.Active = ReadyText.Active = false;
        (TutorialDimmer.Active, TutorialDimmer.Opacity) = (true, 0);
        TutorialDimmer.TweenOpacity(1, TutorialOpenSeconds);
        TutorialPopup.PopIn(0, TutorialOpenSeconds);
        // CloseTutorial switches input off, so a later opening has to switch it on again.
        TutorialPopup.TakesInput = true;
        // Keeps the close button out of sight until the reading time has passed and PopIn brings
        // it up.
        TutorialCloseButton.UniformScale = 0;
        var readingSeconds = SettingManager.Instance.timeToDisplayTutorialCloseButton;
        Tween.After(this, readingSeconds, () => TutorialCloseButton.PopIn(0, TutorialOpenSeconds));
    }

    void CloseTutorial()
    {
        // A second tap would start a second countdown.
        TutorialPopup.TakesInput = false;
        TutorialPopup.TweenScaleLegibly(0, TutorialCloseSeconds).Eased(Ease.InBack);
        TutorialDimmer.TweenOpacity(0, TutorialCloseSeconds).Eased(Ease.InQuad);
        // Waits as long as the closing tweens last, because StartCountDown deactivates the popup
        // and dimmer at once and would cut them short.
        Tween.After(this, TutorialCloseSeconds, () =>
        {
            InGameUI.Instance.Object.Active = true;
            StartCountDown();
        });
    }

    void StartPlay()
    {
        ShowGo();
        // Tied to this object, so that KillTweens in Begin also cancels a pending Hide.
        new Sequence(this).AppendInterval(GoSeconds).OnComplete(Hide);
    }

    void ShowGo()
    {
        ReadyText.Active = false;
        GoText.PopIn(WordStartScale, GoPopSeconds);
    }

    /// <summary>
    /// Clears "Go!" along with the whole object, so TempCountDown, which does not reset it, starts
    /// without the word showing.
    /// </summary>
    void Hide() => GoText.Active = Object.Active = false;
}
