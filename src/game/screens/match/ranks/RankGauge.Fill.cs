// Filling the bar, rank by rank.
public sealed partial class RankGauge
{
    const float RanksPerSecond = 0.4f;
    const float DailyMissionRanksPerSecond = 1;

    // The fill starts at this share of its speed, and reaches the whole in about two seconds.
    const float StartingRate = 0.01f;
    const float Jerk = 0.5f;

    /// <summary>A long fill does not keep the result waiting beyond this.</summary>
    const float LongestWaitSeconds = 3;
    const float PulseSeconds = 0.3f;

    float currentExp;
    int goalExp;
    int expAtTitle;
    Routine? updateRoutine;
    Action? rankUpCallback;

    public bool IsFilling => updateRoutine is { IsRunning: true };

    int RankStart => Rank > 0 ? Score.GetTotalRequreExp(Rank - 1) : 0;
    int RankEnd => Score.GetTotalRequreExp(Rank);

    /// <summary>Fills the bar up to a total of exp. A hidden gauge keeps the callback for its next fill.</summary>
    /// <param name="callback">Run once, at the fill's end or three seconds into it; none keeps the one that is waiting.</param>
    public void OnUpdateView(int next, Action? callback = null)
    {
        updateRoutine?.Stop();
        goalExp = next;
        rankUpCallback = callback ?? rankUpCallback;
        if (Settings.enableDailyMissionSecond)
            NextImageParent.Active = true;
        Face.gainText.Text = next > expAtTitle ? $"+{next - expAtTitle}" : "";
        if (Object.Active)
            updateRoutine = StartRoutine(Fill(next));
    }

    IEnumerator<Wait> Fill(int next)
    {
        var rate = Settings.enableDailyMissionSecond ? DailyMissionRanksPerSecond : RanksPerSecond;
        float timer = 0, baseUpRate = StartingRate, addRate = StartingRate;
        while (currentExp < next || next >= RankEnd)
        {
            // Never past the goal, or the last step could cross into a rank that the player has not reached.
            currentExp = Math.Min(next, currentExp + baseUpRate * rate * Time.Delta * (RankEnd - RankStart));
            baseUpRate = Math.Min(1, baseUpRate + addRate * Time.Delta);
            addRate += Jerk * Time.Delta;
            if (currentExp >= RankEnd)
                RankUp();
            currentExp = Math.Max(currentExp, RankStart);
            ShowExp();

            timer += Time.Delta;
            if (timer > LongestWaitSeconds)
                RunCallback();
            yield return Wait.NextFrame;
        }

        currentExp = next;
        ShowExp();
        RunCallback();
        RankSkinManager.UpdateNextSkin();
    }

    void RankUp()
    {
        Score.SetRankGauge(++Rank);
        Face.ShowRank(Rank);
        UpdateIcon();
        ResultUI.Instance.ChangeRankIcon(RankIcons.Instance.GetImageFromIdx(Rank), MythicRank.Active ? MythicRank.Text : "");
        Confetti.Play();
        Face.Pulse(PulseSeconds, FaceScale);
    }

    void ShowExp() => Face.ShowExp(currentExp - RankStart, RankEnd - RankStart);

    void RunCallback()
    {
        var callback = rankUpCallback;
        rankUpCallback = null;
        callback?.Invoke();
    }
}
