// The buttons: when they appear, and what their videos pay.
public sealed partial class ResultUI
{
    /// <summary>
    /// Each delay is followed by SecondsBeforeContinueButton, so the continue button comes at 0.75
    /// + 0.6 = 1.35 s beside the reward button, at 2.55 s beside the life saver and at 1.9 s alone.
    /// </summary>
    const float SecondsBeforeRewardButton = 0.75f;
    const float SecondsBeforeLifeSaverButton = 1.95f;
    const float SecondsWithoutOffer = 1.3f;
    const float SecondsBeforeContinueButton = 0.6f;
    const float DoubleExp = 2;

    /// <summary>
    /// Holds the reward view's routine, not this class's own ShowButtonAnimation, so that a second
    /// reward can stop the first one's pop-ins.
    /// </summary>
    Routine? buttonAnimationRoutine;
    bool hasOfferedWayOn;

    public required RewardFullView rewardFullView { get; init; }

    /// <summary>What the reward button pays when it does not lead to the wheel.</summary>
    public required RewardFullView.RewardData reward { get; init; }

    /// <summary>
    /// Ends the new layout's show with its buttons or the lottery. Every fill of the rank gauge asks for this, a skipped
    /// mission's too, so only the first call of a result counts.
    /// </summary>
    public void ShowNewUIContinueButton()
    {
        // The flag is set only past this check, so a gauge fill while the screen is hidden does
        // not use up the one call that counts. Close clears it for the next result.
        if (hasOfferedWayOn || !isNewUI || !Object.Active)
        {
            return;
        }

        hasOfferedWayOn = true;
        if (Settings.enableResultLottery)
        {
            LotteryMeterWindow.Object.Active = true;
            LotteryMeterWindow.Init(this);
            LotteryMeterWindow.Show();
            return;
        }

        NewUI.RewardRouletteButtonNew.PopIn(Ease.OutBack);
        this.DoAfterSeconds(SecondsBeforeContinueButton, () => NewUI.ContinueButtonNew.PopIn());
    }

    /// <summary>
    /// Runs when the double-exp video pays, from the offer button or again from ReSpinButton. The
    /// earlier routine must stop first, or two would drive the same view's buttons.
    /// </summary>
    public void ShowRewardFullView()
    {
        HideButtons();
        PutAwayMissions();
        buttonAnimationRoutine?.Stop();
        buttonAnimationRoutine = StartRoutine(rewardFullView.ShowButtonAnimation(reward));
        reward.action?.Invoke();
    }

    /// <summary>Doubles the exp in place, without the reward view.</summary>
    public void OnClickDoubleExpButton()
    {
        // The old text and flag are kept because both change before the video starts; the failure
        // callback puts them back. With 20 exp the text reads "+40exp" meanwhile, and a flag
        // already true from an earlier video stays true.
        var (plainText, hadWatched) = (OldUI.ExpText.Text, watchReward);
        (OldUI.ExpText.Text, watchReward) = ($"+{DoubleExp * Score.currentExp}exp", true);
        AdController.Instance.ShowRewardWhenDoubleExp(
            () => Score.AddExtExp(DoubleExp), () => (OldUI.ExpText.Text, watchReward) = (plainText, hadWatched));
    }

    /// <summary>
    /// Draws anew on each call, so ask once per result. The new layout's reward button appears
    /// without this draw.
    /// </summary>
    static bool shouldViewRewardButton() => Chance.Game.Value < Settings.resultRewardFrequency;

    static void OfferWheel() => AdController.Instance.ShowRewardBeforeSpineRoulette(
        static () => StateManager.Instance.ShiftTo(StateManager.RouletteUI), static () => { });

    void OfferDoubleExp() => AdController.Instance.ShowRewardWhenDoubleExp(ShowRewardFullView, static () => { });

    /// <summary>
    /// Leaves through backToTitle directly, so the interstitial of OnClickContinueButton is passed
    /// over.
    /// </summary>
    void OfferLifeSaver() => AdController.Instance.ShowRewardBeforeGetLifeSaverWhenResult(
        () =>
        {
            player.LifeCount++;
            backToTitle();
        },
        static () => { });

    /// <summary>
    /// Must run once only, since another call would add every click handler again; OnStart ensures
    /// this with Take(1). The switches read here fix the offer of both layouts from then on.
    /// </summary>
    void WireOffers()
    {
        Action offer = Settings.disablePostgameAdRoulette ? OfferDoubleExp : OfferWheel;
        OldUI.RewardRouletteButton.Clicked += offer;
        NewUI.RewardRouletteButtonNew.Clicked += offer;
        rewardFullView.ReSpinButton.Clicked += OfferDoubleExp;
        OldUI.RewardGetLifeSaverButton.Clicked += OfferLifeSaver;
        if (Settings.hidePostgameAdButtonMiniRoulette)
        {
            OldUI.HideMiniRoulette();
        }

        LangLocalizer.AddActiveChangeListener(() =>
            OldUI.RewardRouletteButton.Caption.Text = NewUI.RewardRouletteButtonNew.Caption.Text =
                LangLocalizer.Loc(Settings.postgameAdButtonTextVariation == 0 ? "result.freeroulette" : "result.expbonus"));
    }

    (EffectButton? Button, float Delay) ChooseOffer() =>
        !shouldViewRewardButton() ? (null, SecondsWithoutOffer)
        : Score.playerOrder <= Settings.orderOfViewingRewardWithinThis ? (OldUI.RewardRouletteButton, SecondsBeforeRewardButton)
        : Settings.enablePresentLifeSaverWhenLowOrder ? (OldUI.RewardGetLifeSaverButton, SecondsBeforeLifeSaverButton)
        : (null, SecondsWithoutOffer);

    /// <summary>
    /// ShowButtonsAndStars starts this in both layouts, but it drives only the classic buttons.
    /// OldUI is inactive in the new layout, whose buttons come from ShowNewUIContinueButton.
    /// </summary>
    IEnumerator<Wait> ShowButtonAnimation()
    {
        // Chosen once before the wait, because the delay, the button and the continue button's
        // place must all agree on the same draw.
        var (offer, delay) = ChooseOffer();
        yield return Wait.Seconds(delay);
        offer?.PopIn(Ease.OutBack);
        yield return Wait.Seconds(SecondsBeforeContinueButton);
        // Comes before the continue button pops in, so the player cannot leave by that button
        // first.
        if (ParamaterManager.Instance.UseNewUI && Score.IsFirstResult)
        {
            UnLockSkinButtonPopup.Instance.Reserve();
        }

        OldUI.PlaceContinueButton(besideOffer: offer is not null);
        OldUI.ContinueButton.PopIn();
    }

    /// <summary>
    /// Clears both layouts at once, so callers need not know which is in use.
    /// </summary>
    void HideButtons() =>
        OldUI.RewardRouletteButton.Active = OldUI.RewardGetLifeSaverButton.Active = OldUI.ContinueButton.Active =
            NewUI.RewardRouletteButtonNew.Active = NewUI.ContinueButtonNew.Active = false;
}
