// The offer to come back after a fall. The others play on while it is open.
public sealed partial class InGameUI
{
    /// <summary>The time scale while a video plays or the half-time break lasts.</summary>
    const float SlowedTimeScale = 0.001f;

    const string FirstReviveKey = "FirstRevive";
    const float SecondsUntilReject = 1.5f;
    const float RejectPopSeconds = 0.2f;
    const float SecondsUntilTimeLimit = 2;
    const int TimeLimit = 3;
    const float NumberStartScale = 0.1f;

    /// <summary>
    /// Set to 1 at each match start and lowered only when a life is given, so a refusal does not
    /// use it up.
    /// </summary>
    int canUseReviveTimes;

    public required LayoutRect ReviveUI { get; init; }
    public required LayoutRect ReviveUIBackground { get; init; }
    public required Button ReviveAcceptButton { get; init; }
    public required Label TextReviveAcceptButton { get; init; }

    /// <summary>Says that coming back costs a video.</summary>
    public required Image ReviveVideoIcon { get; init; }

    public required Button ReviveRejectButton { get; init; }
    public required Label TimeLimitText { get; init; }

    public bool CanUseRevive => canUseReviveTimes > 0;

    /// <summary>
    /// Holds until AcceptRevive has stored the key after a free revive, and only while level
    /// settings are on.
    /// </summary>
    static bool IsReviveFree => Settings.enableLevelSetting && !SecurePrefs.LoadEncryptedBool(FirstReviveKey);

    public void ShowReviveUI()
    {
        // StepClock takes nothing off while this is false, so the time left is kept until
        // ResumeAfterRevivePrompt sets the clock going again.
        isCountingTimer = false;
        ReviveUI.Active = true;
        TimeLimitText.Active = ReviveRejectButton.Active = false;
        // Both delays hang on ReviveUI, so that KillTweens in CloseRevive cancels them. The 3
        // appears after 2 seconds, and an offer left unanswered is refused 5 seconds after it
        // opened.
        Tween.After(ReviveUI, SecondsUntilTimeLimit, () => CountDownRevive(TimeLimit));
        Tween.After(ReviveUI, SecondsUntilReject, () => ReviveRejectButton.PopIn(0, RejectPopSeconds).Eased(Ease.OutQuad));
        if (Settings.enableLevelSetting)
        {
            var isFree = IsReviveFree;
            ReviveVideoIcon.Active = !isFree;
            var align = isFree ? TextAlign.Left : TextAlign.Center;
            TextReviveAcceptButton.Style = TextReviveAcceptButton.Style with { Align = align };
            Log.Info($"{TextReviveAcceptButton.LocalPosition}");
        }
    }

    /// <summary>Lets the fall take its course: a rescue when a life is given, else the end.</summary>
    public void ResumeAfterRevivePrompt(bool giveLife)
    {
        isCountingTimer = true;
        Time.Scale = 1;
        if (giveLife)
        {
            canUseReviveTimes--;
            // Added before the call to Fall below, which needs it to end in a rescue.
            player.LifeCount++;
        }

        Log.Info("test");
        CloseRevive();
        player.Fall();
    }

    void SetUpRevive()
    {
        StateManager.Game.OnStart.Subscribe(_ => canUseReviveTimes = 1).AddTo(this);
        // Only the first match start reads this setting; the background then stays as it is for
        // later matches.
        StateManager.Game.OnStart.Take(1)
            .Subscribe(_ => ReviveUIBackground.Active = Settings.darkenBackgroundReviveAd).AddTo(this);
        // A match that ends with the prompt open must drop the countdown too, or it would still
        // make the player fall afterwards.
        StateManager.Game.OnEnd.Subscribe(_ => CloseRevive()).AddTo(this);
        ReviveAcceptButton.Clicked += AcceptRevive;
        ReviveRejectButton.Clicked += () => ResumeAfterRevivePrompt(giveLife: false);
    }

    /// <summary>
    /// Each call shows one number and books the next a second later: 3, 2, 1, 0. At 0 it refuses at
    /// once.
    /// </summary>
    void CountDownRevive(int secondsLeft)
    {
        TimeLimitText.Text = $"{secondsLeft}";
        TimeLimitText.PopIn(NumberStartScale, 1);
        if (secondsLeft > 0)
        {
            Tween.After(ReviveUI, 1, () => CountDownRevive(secondsLeft - 1));
        }
        else
        {
            ResumeAfterRevivePrompt(giveLife: false);
        }
    }

    void AcceptRevive()
    {
        // Closed first, so that the countdown cannot refuse the offer while the ad is still
        // running.
        CloseRevive();
        // Both the free way and the two ad callbacks go through ResumeAfterRevivePrompt, which
        // sets the scale back to 1.
        Time.Scale = SlowedTimeScale;
        if (IsReviveFree)
        {
            ResumeAfterRevivePrompt(giveLife: true);
            SecurePrefs.SaveEncryptedBool(FirstReviveKey, true);
        }
        else
        {
            AdController.Instance.ShowRewardWhenInstantLifeSaver(
                () => ResumeAfterRevivePrompt(giveLife: true), () => ResumeAfterRevivePrompt(giveLife: false));
        }
    }

    void CloseRevive()
    {
        ReviveUI.KillTweens();
        ReviveUI.Active = TimeLimitText.Active = false;
    }
}
