// The row on the result: counting up, paying out, being skipped and turning over to a new mission.
public sealed partial class MissionGauge
{
    const float PauseSeconds = 0.5f;
    const float CountSeconds = 1;

    public void UpdateStatusAnimation(float waitTime)
    {
        // A skip would change the mission under the count.
        SkipButton.Interactable = false;
        var target = mission.missionObject.targetValue;
        StartRoutine(mission.IsComplete ? ShowWaiting() : ShowProgress(waitTime, mission.value, target));
    }

    /// <summary>Moves on to the mission that a skip has brought.</summary>
    /// <param name="isComplete">Whether the skipped mission had been done, in which case the skip paid nothing.</param>
    public void UpdateInit(Mission m, bool isComplete)
    {
        mission = m;
        if (!Object.ActiveInScene)
            return;
        SkipButton.Interactable = false;
        StartRoutine(isComplete ? UpdateMissionAnimation() : PayAndTurnOver());
    }

    // The result can be left at any point of the show.
    protected override void OnDisable()
    {
        this.KillTweens();
        Object.KillTweens();
        Object.LocalRotation = Quaternion.Identity;
    }

    void OfferSkip() => AdController.Instance.ShowRewardSkipMission(
        () =>
        {
            var wasComplete = mission.IsComplete;
            MissionManager.Instance.RewardResetMission(index);
            Panel.UpdateGauge(index, wasComplete);
        },
        static _ => { });

    IEnumerator<Wait> ShowWaiting()
    {
        SettingTimer();
        yield return Wait.Seconds(0.1f);
        Panel.AnimationEnd();
        StartRoutine(Settle());
    }

    /// <summary>The figures are taken beforehand: a mission completed after midnight is replaced before it is shown.</summary>
    IEnumerator<Wait> ShowProgress(float waitTime, int value, int target)
    {
        yield return Wait.Seconds(PauseSeconds + waitTime);
        var reached = Math.Min(value, target);
        Tween.Between(this, GaugeImage.FillAmount, (float)reached / target, CountSeconds, fill => GaugeImage.FillAmount = fill)
            .Eased(Ease.InQuart);
        Tween.To(this, () => beforeValue, count => ShowCount(count, target), reached, CountSeconds).Eased(Ease.InQuart);
        yield return Wait.Seconds(CountSeconds + PauseSeconds);

        Panel.AnimationEnd();
        if (value < target)
        {
            SkipButton.Interactable = true;
            yield break;
        }

        ShowComplete();
        BackgroundImage.Pulse(0.2f);
        yield return Wait.For(StartRoutine(CollectingStarsAnimation()));
        yield return Wait.For(StartRoutine(Settle()));
    }

    /// <summary>Ends the show of a completed mission, which the new day may have replaced already.</summary>
    IEnumerator<Wait> Settle()
    {
        if (!mission.IsComplete)
            yield return Wait.For(StartRoutine(UpdateMissionAnimation()));
        SkipButton.Interactable = true;
    }

    IEnumerator<Wait> PayAndTurnOver()
    {
        yield return Wait.For(StartRoutine(CollectingStarsAnimation()));
        yield return Wait.For(StartRoutine(UpdateMissionAnimation()));
    }

    IEnumerator<Wait> CollectingStarsAnimation()
    {
        var goal = RankGauge.Instance.Object.LocalPosition;
        yield return Wait.Seconds(StarAnimation.SecondsBeforeShower);
        var start = StarValueText.Position - Panel.Object.Position;
        yield return Wait.For(StartRoutine(StarAnimation.Shower(
            Panel.StarTemplate, Panel.Object, start, goal, StarAnimation.MostExtraStars, Panel.FillRankGauge)));
    }

    IEnumerator<Wait> UpdateMissionAnimation()
    {
        SkipButton.Active = false;
        yield return Wait.For(Object.TweenLocalRotation(new Vector3(0, 90, 0), 0.8f).Eased(Ease.InQuart));

        Object.LocalEuler = new Vector3(0, -90, 0);
        UpdateStatus();
        var offersSkip = SkipButton.Active;
        SkipButton.Active = false;
        yield return Wait.For(Object.TweenLocalRotation(Vector3.Zero, 0.4f).Eased(Ease.Linear));

        SkipButton.Active = SkipButton.Interactable = offersSkip;
        Panel.MissionSkipEffect(BackgroundImage);
    }
}
