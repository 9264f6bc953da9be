// The half-time break, with its offer of a bigger size for the second half.
public sealed partial class InGameUI
{
    const int AnnouncedSeconds = 5;
    /// <summary>
    /// Just under the one second between two numbers, so each pop is over before the next begins.
    /// </summary>
    const float AnnouncementPopSeconds = 0.9f;
    const float VanishedScale = 0.001f;
    const float OfferTitleSeconds = 0.5f;
    const float OfferButtonSeconds = 0.3f;

    public required LayoutRect HalftimeUI { get; init; }
    public required LayoutRect HalftimeTitle { get; init; }
    public required Button BiggerAcceptButton { get; init; }
    public required Button BiggerRejectButton { get; init; }

    /// <summary>The announcement of the last seconds before the break.</summary>
    public required LayoutRect HalftimeFloatUI { get; init; }

    public required LayoutRect HalftimeFloatTitleText { get; init; }
    public required Label HalftimeFloatCountdownText { get; init; }

    public void ResumeAfterHalftime(bool makeBigger)
    {
        HideHalftime();
        CountDownUI.Instance.TempCountDown();
        if (makeBigger)
        {
            // The match is still slowed here, so SizeUp grows the player regardless of the time
            // scale.
            SizeUp();
        }

        // The scale goes back to 1 only after ReadySeconds; until then the match keeps crawling at
        // SlowedTimeScale.
        Tween.After(this, CountDownUI.ReadySeconds, () => Time.Scale = 1);
    }

    void SetUpHalftime()
    {
        BiggerAcceptButton.Clicked += AcceptBigger;
        BiggerRejectButton.Clicked += RejectBigger;

        // A match can be decided during the announcement, and even in the step that starts the break.
        StateManager.Game.OnEnd.Subscribe(_ =>
        {
            HideHalftime();
            Time.Scale = 1;
        }).AddTo(this);
    }

    void HideHalftime() => HalftimeFloatUI.Active = HalftimeUI.Active = false;

    /// <summary>
    /// UpdateTimerText calls this when half-time is enabled. StepClock gets there only when the
    /// whole second drops, so zero comes up once in a match and opens one break. In a 60-second
    /// match HalfTime is 30: 35 down to 31 announce 5 to 1, 30 starts the break, and later seconds
    /// give negative numbers, which do nothing.
    /// </summary>
    void WatchForHalftime()
    {
        var secondsToGo = TimerSeconds - HalfTime;
        if (secondsToGo is > 0 and <= AnnouncedSeconds)
        {
            // The title is switched on again as well, because StartBreak turns it off separately.
            HalftimeFloatUI.Active = HalftimeFloatTitleText.Active = true;
            HalftimeFloatCountdownText.Text = $"{secondsToGo}";
            HalftimeFloatCountdownText.PopIn(NumberStartScale, AnnouncementPopSeconds);
        }
        else if (secondsToGo == 0 && Settings.enableIntersticialBeforeHalfTime)
        {
            Time.Scale = SlowedTimeScale;
            AdController.Instance.ShowIntersticialWhenHalftime(StartBreak);
        }
        else if (secondsToGo == 0)
        {
            StartBreak();
        }
    }

    void StartBreak()
    {
        HalftimeFloatTitleText.Active = false;
        HalftimeFloatCountdownText.Text = "0";
        HalftimeFloatCountdownText.UniformScale = VanishedScale;

        HalftimeUI.Active = BiggerAcceptButton.Interactable = BiggerRejectButton.Interactable = true;
        HalftimeTitle.UniformScale = BiggerAcceptButton.UniformScale = BiggerRejectButton.UniformScale = 0;
        // Runs in real time, since at a scale of 0.001 the half-second title tween would last 500
        // seconds. The title comes first, then both buttons together, 0.8 seconds in all.
        new Sequence()
            .Append(HalftimeTitle.TweenScale(1, OfferTitleSeconds))
            .Append(BiggerAcceptButton.TweenScale(1, OfferButtonSeconds).Eased(Ease.InOutCubic))
            .Join(BiggerRejectButton.TweenScale(1, OfferButtonSeconds).Eased(Ease.InOutCubic))
            .InRealTime();
        Time.Scale = SlowedTimeScale;
    }

    void AcceptBigger()
    {
        // A second click before the ad answers could resume twice, and so grow the player twice.
        TakeNoMoreAnswers();
        AdController.Instance.ShowRewardWhenBiggerAtHalftime(
            () => ResumeAfterHalftime(makeBigger: true), () => ResumeAfterHalftime(makeBigger: false));
    }

    void RejectBigger()
    {
        TakeNoMoreAnswers();
        // With this setting the interstitial has already run before the break, so a refusal
        // resumes at once; without it, the ad runs now.
        if (Settings.enableIntersticialBeforeHalfTime)
        {
            ResumeAfterHalftime(makeBigger: false);
        }
        else
        {
            AdController.Instance.ShowIntersticialWhenHalftime(() => ResumeAfterHalftime(makeBigger: false));
        }
    }

    // The offer stays up until its ad has answered.
    void TakeNoMoreAnswers() => BiggerAcceptButton.Interactable = BiggerRejectButton.Interactable = false;
}
