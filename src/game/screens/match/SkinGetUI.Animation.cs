public sealed partial class SkinGetUI
{
    const float FirstPauseSeconds = 0.5f;
    const float FillSeconds = 1;
    const float LastPauseSeconds = 0.2f;
    const float SwellSeconds = 0.3f;
    const float SettleSeconds = 0.2f;
    const float RevealScale = 1.5f;
    const float PulseScale = 1.15f;
    const float PulsePauseSeconds = 1;
    const float RaysTurnSeconds = 3;

    /// <summary>
    /// Loops until killed, so it is kept for StopCelebrating; null until a full gauge has shown its
    /// buttons.
    /// </summary>
    Sequence? rewardSequence;

    // Their fill is the part not yet earned.
    public required Image SkinMask { get; init; }
    public required Image SkinMask2 { get; init; }

    public required Label PercentText { get; init; }
    public required Label NextButtonText { get; init; }
    public required SceneObject SkinImage { get; init; }

    /// <summary>The rays behind a skin that is ready.</summary>
    public required SceneObject BackgroundAppeal { get; init; }

    /// <summary>
    /// The cast avoids integer division: 33 percent leaves 0.67 masked, 100 leaves 0.
    /// </summary>
    static float MaskFill(int percent) => 1 - (float)percent / Full;

    static string Percent(int percent) => $"{percent}%";

    /// <summary>
    /// Open has already raised skinGaugeValue, so the old value must be passed in for the tweens to
    /// start from, as in 33 to 66.
    /// </summary>
    void AnimateGain(int before)
    {
        ShowMasks(true);
        // An earlier reveal leaves the rays at full scale.
        BackgroundAppeal.UniformScale = 0;
        (PercentText.Active, PercentText.Text) = (true, Percent(before));
        SkinMask.FillAmount = SkinMask2.FillAmount = MaskFill(before);

        var sequence = new Sequence(this)
            .AppendInterval(FirstPauseSeconds)
            .Append(SkinMask.TweenFill(MaskFill(skinGaugeValue), FillSeconds).Eased(Ease.InQuart))
            .Join(SkinMask2.TweenFill(MaskFill(skinGaugeValue), FillSeconds).Eased(Ease.InQuart))
            .Join(PercentText.TweenTextInt(before, skinGaugeValue, FillSeconds, Percent).Eased(Ease.InQuart));
        if (skinGaugeValue == Full)
        {
            AppendReveal(sequence);
        }

        sequence.AppendInterval(LastPauseSeconds).OnComplete(ShowButtons);
    }

    /// <summary>
    /// The assignment yields false, so one callback hides the percentage and both masks. The spin
    /// starts in a callback because it loops endlessly; the sequence can then go on to settle the
    /// skin and reach its completion.
    /// </summary>
    void AppendReveal(Sequence sequence) => sequence
        .AppendCallback(() => ShowMasks(PercentText.Active = false))
        .Append(SkinImage.TweenScale(RevealScale, SwellSeconds).Eased(Ease.InQuart))
        .Join(BackgroundAppeal.TweenScale(1, SwellSeconds).Eased(Ease.InQuart))
        .AppendCallback(() => BackgroundAppeal.TweenSpin(new Vector3(0, 0, 360), RaysTurnSeconds).Eased(Ease.Linear).Looped())
        .Append(SkinImage.TweenScale(1, SettleSeconds));

    /// <summary>
    /// UpdateUI hid both buttons, so the player can act only once the gain has played out. At a
    /// full gauge the next button declines the skin, as Close then clears the stored name.
    /// </summary>
    void ShowButtons()
    {
        var isFull = skinGaugeValue == Full;
        NextButton.Active = true;
        NextButtonText.Text = LangLocalizer.Loc(isFull ? "premium.loseit" : "result.continue");
        if (!isFull)
        {
            return;
        }

        // The masks' fill has reached 0 by now, so they cover nothing when switched back on.
        ShowMasks(true);
        (RewardGetButton.Active, RewardGetButton.UniformScale) = (true, 1);
        rewardSequence = new Sequence(this)
            .Append(RewardGetButton.TweenScale(PulseScale, SwellSeconds)).Append(RewardGetButton.TweenScale(1, SettleSeconds))
            .Append(RewardGetButton.TweenScale(PulseScale, SwellSeconds)).Append(RewardGetButton.TweenScale(1, SettleSeconds))
            .AppendInterval(PulsePauseSeconds).Looped();
    }

    void ShowMasks(bool areShown) => SkinMask.Active = SkinMask2.Active = areShown;

    /// <summary>
    /// Neither the button's pulse nor the rays' spin ends by itself, so Close stops both before it
    /// hides the screen.
    /// </summary>
    void StopCelebrating()
    {
        rewardSequence?.Kill();
        BackgroundAppeal.KillTweens();
    }
}
