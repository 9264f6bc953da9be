// The match clock. It counts down in game time, whichever way its label counts.
public sealed partial class InGameUI
{
    const int ArenaGraceSeconds = 10;
    const float TimeUpSeconds = 0.5f;
    const float TimeUpScale = 1.3f;

    // The label is written on the second, give or take a frame; without this it would skip and repeat numbers.
    const float TickSlack = 0.25f;

    float timer;
    bool isCountingTimer;

    public required LayoutRect timerUI { get; init; }
    public required Label timerText { get; init; }

    /// <summary>Whether the label shows the time played, rather than the time left.</summary>
    public bool useCountUp { get; set; } = true;

    /// <summary>The whole seconds left; negative once the match has run over.</summary>
    public int TimerSeconds { get; private set; }

    public bool IsHalfTimeBefore => TimerSeconds > HalfTime;

    /// <summary>True until ten seconds into the second half.</summary>
    public bool IsHalfTimeBefore10Second => TimerSeconds > HalfTime - ArenaGraceSeconds;

    static int HalfTime => Settings.timeOfOnePlayNew / 2;

    static int WholeSeconds(float seconds) => (int)MathF.Ceiling(seconds);

    void ArmClock() => (isCountingTimer, timer, TimerSeconds) = (true, Settings.timeOfOnePlayNew, Settings.timeOfOnePlayNew);

    void ShowTimer()
    {
        var playCount = ScoreManager.Instance.PlayCount;
        Log.Info($"ScoreManager.Instance.PlayCount={playCount}");
        timerUI.Active = Settings.enableTimerNew && playCount > 0;
        if (timerUI.Active)
        {
            timerText.UniformScale = 1;
            ArmClock();
            UpdateTimerText();
        }
    }

    void StepClock()
    {
        if (isCountingTimer)
        {
            timer -= Time.Step;
        }

        if (WholeSeconds(timer) < TimerSeconds)
        {
            UpdateTimerText();
        }
    }

    void UpdateTimerText()
    {
        TimerSeconds = WholeSeconds(timer);
        if (useCountUp && StateManager.Current == StateManager.CountDown)
        {
            WriteTime(0);
            return;
        }

        if (!useCountUp && TimerSeconds < 0)
        {
            return;
        }

        WriteTime(useCountUp ? WholeSeconds(ScoreManager.Instance.currentPlayTime - TickSlack) : TimerSeconds);
        timerText.Color = Color.White;
        if (Settings.enableHalftimeNew)
        {
            WatchForHalftime();
        }

        if (!useCountUp && TimerSeconds == 0)
        {
            timerText.TweenColor(Color.Red, TimeUpSeconds);
            timerText.TweenScale(TimeUpScale, TimeUpSeconds).Eased(Ease.InOutCubic);
            isCountingTimer = false;
        }
    }

    void WriteTime(int seconds) => timerText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
}
