/// <summary>One row of the mission panel. This file holds what it shows at rest.</summary>
public sealed partial class MissionGauge : Component
{
    /// <summary>
    /// The comparison is strict, so the button is first offered at a play count of 3.
    /// </summary>
    const int PlaysBeforeSkipping = 2;
    const string SkipCaption = "SKIP";

    static readonly (Color Base, Color Cap) Orange = (Color.Hex(0xD75F2C), Color.Hex(0xF28325));
    static readonly (Color Base, Color Cap) Red = (Color.Hex(0xC5413C), Color.Hex(0xFF514C));

    Routine? timerRoutine;
    int index;

    /// <summary>The progress that the row last showed at rest, from which the result counts up.</summary>
    int beforeValue;

    public required Image MissionIcon { get; init; }
    public required LayoutRect BackgroundImage { get; init; }

    /// <summary>The tile under the icon.</summary>
    public required Image ColorBackground { get; init; }

    public required Image GaugeImage { get; init; }
    public required Label MissionText { get; init; }
    public required Label StarValueText { get; init; }
    public required Label GaugeText { get; init; }
    public required SceneObject CompleteMark { get; init; }
    public required EffectButton SkipButton { get; init; }

    /// <summary>All between the icon and the skip button; it takes the button's room when that is not on offer.</summary>
    public required LayoutRect Body { get; init; }

    /// <summary>
    /// Reading it before Init throws. UpdateInit replaces it after a skip, so code that runs over
    /// several frames may see another mission later.
    /// </summary>
    Mission mission
    {
        get => field ?? throw new InvalidOperationException("The row has not been given its mission.");
        set;
    }

    static MissionCompleteUI Panel => MissionCompleteUI.Instance;

    public void Init(Mission m, int i)
    {
        (mission, index) = (m, i);
        // Init runs again at the start of each matching. Without this, handlers would pile up and
        // one click would ask for several skips.
        SkipButton.RemoveClickListeners();
        SkipButton.Clicked += OfferSkip;
        UpdateStatus();
    }

    /// <summary>
    /// Writes the unfinished look first and lets ShowComplete overwrite parts of it, so a row that
    /// turns over from a completed mission loses its mark, caption and colour.
    /// </summary>
    public void UpdateStatus()
    {
        if (SettingManager.Instance.enableResultLottery)
        {
            (GaugeImage.Sprite, GaugeImage.Color) = (Panel.GaugeSprite, ColorBackground.Color);
            (GaugeText.Color, GaugeText.OutlineColor) = (Color.White, null);
        }

        var goal = mission.missionObject;
        MissionIcon.Sprite = Panel.GetMissionIcon(goal.missionType);
        MissionIcon.Active = MissionIcon.Sprite is not null;
        MissionText.Text = mission.GetDescription();
        StarValueText.Text = $"{goal.rewardScore}";
        // The cast prevents integer division: 3 of 5 gives 0.6, not 0.
        GaugeImage.FillAmount = (float)mission.value / goal.targetValue;
        // ShowProgress counts up from here, so a refresh between the match and its result would
        // shorten the count.
        beforeValue = mission.value;
        ShowCount(mission.value, goal.targetValue);
        CompleteMark.Active = false;
        SkipButton.Caption.Text = SkipCaption;
        SetSkipButtonColor(isComplete: false);
        // ShowTitle hides the button again afterwards, and UpdateMissionAnimation reads its Active
        // to learn whether a skip is on offer.
        ShowSkipButton(ScoreManager.Instance.PlayCount > PlaysBeforeSkipping);
        if (mission.IsComplete)
            ShowComplete();
    }

    public void ShowSkipButton(bool show)
    {
        SkipButton.Active = show;
        // A negative X pulls the body's right edge in by the button's width; 0 gives that room
        // back.
        Body.OffsetMax = Body.OffsetMax with { X = show ? -SkipButton.Width : 0 };
    }

    public void SetSkipButtonColor(bool isComplete)
    {
        var colors = isComplete ? Orange : Red;
        SkipButton.SetColor(colors.Base, colors.Cap);
    }

    public void ShowCheckRoutine()
    {
        if (mission.IsComplete)
            SettingTimer();
    }

    public void SettingTimer()
    {
        // Stops the earlier timer, so that two never write the same label.
        timerRoutine?.Stop();
        timerRoutine = StartRoutine(TimerUpdater());
    }

    IEnumerator<Wait> TimerUpdater()
    {
        // The mission is read anew each second, so the countdown ends by itself once an unfinished
        // one takes its place.
        while (mission.IsComplete)
        {
            var now = Clock.Now;
            // Time left until the next midnight: at 22:15:00 it shows 01:45:00.
            MissionText.Text = $@"{LangLocalizer.Loc("mission.limit")}{now.Date.AddDays(1) - now:hh\:mm\:ss}";
            yield return Wait.Seconds(1);
        }
    }

    void ShowCount(int value, int target) => GaugeText.Text = $" ({value}/{target})";

    /// <summary>
    /// Replaces the count that ShowCount wrote, so it has to come after it.
    /// </summary>
    void ShowComplete()
    {
        GaugeText.Text = LangLocalizer.Loc("mission.complete");
        CompleteMark.Active = true;
        SkipButton.Caption.Text = LangLocalizer.Loc("tournament.next");
        SetSkipButtonColor(isComplete: true);
    }
}
