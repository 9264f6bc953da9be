// The sticker on the tournament button: open, or how long until that changes.
public sealed partial class TitleUI
{
    Routine? timerRoutine;

    void UpdateTournamentLine()
    {
        // A timer left running would soon write over the text set below, or tick alongside the new
        // one.
        timerRoutine?.Stop();
        if (TournamentClock.IsWaitingForFirstRound)
        {
            OldUI.TournamentStatusText.Text = "";
            ShowTournamentTimer(LangLocalizer.Loc("tournament.canplay"));
            return;
        }

        var status = TournamentManager.Instance.isFinished ? "tournament.next" : "tournament.canplay";
        OldUI.TournamentStatusText.Text = LangLocalizer.Loc(status);
        if (IsRunning)
        {
            // Refreshes the time left every second. Hiding the screen ends this routine, which is
            // why OnEnable calls the method again.
            timerRoutine = this.DoRepeatedly(1, _ => ShowTournamentTimer(TournamentClock.TimeLeft));
        }
    }

    void ShowTournamentTimer(string text) => OldUI.TournamentTimer.Text = NewUI.textTournamentTimer.Text = text;
}
