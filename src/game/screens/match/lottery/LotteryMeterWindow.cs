/*
 * Runs the star payout that closes a match result. Init resets the look, then Show fixes the base
 * stars and starts Offer, which waits until a draw is possible before it reveals the meter and
 * spins it. A click on either button goes through DisableButton, which freezes the rate, and then
 * to Pay, at once or after a video. Pay books the stars and starts FlyStarsAndLeave, which waits
 * for the rank gauge before it continues the result. A failed video starts Offer again with the
 * same base stars.
 */
using Zephrel.Ads;

/// <summary>Ends a result with a choice: the match's stars as they are, or multiplied by the meter for a video.</summary>
public sealed class LotteryMeterWindow : Component
{
    const int StarsOfFirstMatch = 20;
    const int ExtraStarsWithoutLottery = 10;
    const float RevealSeconds = 0.3f;
    const float SecondsBeforePulse = 0.35f;
    const float SecondsBeforeLeaving = 1.5f;

    static readonly Vector2 NextUnderMeter = new(0, -233);
    static readonly Vector2 NextAlone = new(0, 180);
    static readonly Vector3 StarStart = new(0, -500, 0);
    static readonly (Color Base, Color Cap) Declined = (Color.Hex(0x303030), Color.Hex(0x5B5B5B));

    ResultUI? resultUI;
    Routine? offerRoutine;
    (Color Base, Color Cap)? defaultColors;
    int collectedStarAmout;
    /// <summary>
    /// The product that DisableButton fixes; TakeAsTheyAre pays collectedStarAmout instead.
    /// </summary>
    int currentAmountMoney;
    int ItemRate;

    public required LotteryMeter meter { get; init; }

    /// <summary>The meter with the lottery button.</summary>
    public required LayoutRect LotteryMeterCanvasGroup { get; init; }

    public required Label ratedResultAmountText { get; init; }
    public required EffectButton rewardButton { get; init; }
    public required SceneObject rewardIcon { get; init; }
    public required EffectButton nextButton { get; init; }
    public required Label nextButtonText { get; init; }

    static ScoreManager Score => ScoreManager.Instance;

    /// <summary>The first lottery is free, and is the only way on.</summary>
    static bool IsFirstMatch => Score.IsFirstResult;

    /// <summary>
    /// A first match needs no video, so Offer goes straight past its wait.
    /// </summary>
    static bool CanDraw => IsFirstMatch || AdController.Instance.IsRewardBasedVideoLoaded();

    /// <summary>
    /// Without a selected slot the rate is 1, so the stars keep their plain value.
    /// </summary>
    int CurrentRate => meter.CurrentSlotItem?.rate ?? 1;

    public int GetCurrentAmountMoney() => currentAmountMoney;

    public int GetRate() => ItemRate;

    public void activeFalse() => nextButton.Interactable = false;

    public void Init(ResultUI result)
    {
        resultUI = result;
        meter.Init();
        rewardButton.KillTweens();
        rewardButton.UniformScale = LotteryMeterCanvasGroup.Opacity = 0;
        // Taken once, on the first Init. TakeAsTheyAre greys the button, so reading the colours
        // again later would make grey the default.
        var colors = defaultColors ??= (rewardButton.BaseColor, rewardButton.CapColor);
        rewardButton.SetColor(colors.Base, colors.Cap);
    }

    public void Show()
    {
        collectedStarAmout = IsFirstMatch ? StarsOfFirstMatch : Score.currentExp;
        nextButtonText.Text = $"{collectedStarAmout}";
        rewardIcon.Active = !IsFirstMatch;
        LotteryMeterCanvasGroup.TakesInput = false;
        nextButton.AnchoredPosition = NextAlone;
        offerRoutine = StartRoutine(Offer());
    }

    public void Hide()
    {
        Object.Active = false;
        rewardButton.KillTweens();
    }

    protected override void OnCreate()
    {
        rewardButton.Clicked += Draw;
        nextButton.Clicked += TakeAsTheyAre;
    }

    /// <summary>
    /// Serves both Show and OfferAgain, so it sets the state of both buttons itself. Until a video
    /// is loaded, the next button stands alone.
    /// </summary>
    IEnumerator<Wait> Offer()
    {
        nextButton.Active = nextButton.Interactable = !IsFirstMatch;
        rewardButton.Active = false;
        yield return Wait.Until(static () => CanDraw);

        nextButton.AnchoredPosition = NextUnderMeter;
        rewardButton.Active = rewardButton.Interactable = LotteryMeterCanvasGroup.TakesInput = true;
        LotteryMeterCanvasGroup.TweenOpacity(1, RevealSeconds).Eased(Ease.Linear);
        rewardButton.TweenScaleLegibly(1, RevealSeconds).Eased(Ease.OutBack);
        // The pulse starts at 0.35 s, just after the 0.3 s reveal, so the two tweens do not fight
        // over the scale.
        rewardButton.TweenScale(1.05f, 0.4f).Eased(Ease.InOutQuad).Delayed(SecondsBeforePulse).Looped(yoyo: true);

        meter.PlaySpinning();
        // Starting at 0 makes the first pass write the label, as a missing slot counts as 1. After
        // that the text changes only with the rate: 20 stars at rate 3 show 60.
        for (var shownRate = 0; meter.IsSpinning;)
        {
            if (shownRate != CurrentRate)
                ratedResultAmountText.Text = $"{collectedStarAmout * (shownRate = CurrentRate)}";
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Fixes the multiplier. Neither button works after it, so the stars are paid once.</summary>
    void DisableButton()
    {
        // Offer may still be waiting for a video; left running, it would reveal and spin the meter
        // after the choice.
        offerRoutine?.Stop();
        meter.StopSpin();
        // Read after StopSpin, so that the label and the payment use the rate on which the meter
        // stopped.
        ItemRate = CurrentRate;
        currentAmountMoney = collectedStarAmout * ItemRate;
        ratedResultAmountText.Text = $"{currentAmountMoney}";
        rewardButton.Interactable = nextButton.Interactable = false;
        // The pulse loops, so it has to be killed before the scale is set back to 1.
        rewardButton.KillTweens();
        (rewardButton.UniformScale, rewardButton.Opacity) = (1, 1);
    }

    void Draw()
    {
        DisableButton();
        nextButton.Active = false;
        if (IsFirstMatch)
            Pay(currentAmountMoney, StarAnimation.MostExtraStars);
        else
            AdController.Instance.ShowRewardGetLottery(PayForVideo, OfferAgain);
    }

    /// <summary>
    /// Only a draw paid for with a video counts towards the mission; the free first one goes
    /// straight to Pay.
    /// </summary>
    void PayForVideo()
    {
        Pay(currentAmountMoney, StarAnimation.MostExtraStars);
        MissionManager.Instance.CheckSetValue(MissionObject.MissionType.RouletSpin, 1);
    }

    /// <summary>
    /// Nothing has been paid yet. The next click computes the rate and sum afresh.
    /// </summary>
    void OfferAgain(AdManager.Error error)
    {
        Log.Error($"{error}");
        offerRoutine = StartRoutine(Offer());
    }

    void TakeAsTheyAre()
    {
        DisableButton();
        rewardButton.SetColor(Declined.Base, Declined.Cap);
        Pay(collectedStarAmout, ExtraStarsWithoutLottery);
    }

    /// <summary>
    /// The score is raised before the stars fly, so the gauge reads a total that already includes
    /// them. extraStars affects the shower, not the sum.
    /// </summary>
    void Pay(int exp, int extraStars)
    {
        Score.AddLotteryExp(exp);
        StartRoutine(FlyStarsAndLeave(extraStars));
    }

    IEnumerator<Wait> FlyStarsAndLeave(int extraStars)
    {
        var gauge = RankGauge.Instance;
        var goal = gauge.Object.LocalPosition;
        yield return Wait.Seconds(StarAnimation.SecondsBeforeShower);

        var hasFilled = false;
        StartRoutine(StarAnimation.Shower(
            MissionCompleteUI.Instance.StarTemplate, Object, StarStart, goal, extraStars,
            () => gauge.OnUpdateView(Score.Exp, () => hasFilled = true)));
        // Only the gauge's callback ends this wait, so the result does not continue before the
        // gauge has reported back.
        yield return Wait.Until(() => hasFilled);
        yield return Wait.Seconds(SecondsBeforeLeaving);
        resultUI?.OnClickContinueButton();
    }
}
