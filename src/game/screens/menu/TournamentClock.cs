/// <summary>The tournament's countdown, as the title and the bracket both show it.</summary>
static class TournamentClock
{
    /// <summary>Open, and its half hour has not begun: there is nothing to count down to.</summary>
    public static bool IsWaitingForFirstRound => TournamentManager.Instance is { currentRound: 1, isFinished: false };

    /// <summary>Until the window closes, or once the tournament is over, until the next one at midnight.</summary>
    public static string TimeLeft
    {
        get
        {
            var tournament = TournamentManager.Instance;
            var end = tournament.isFinished ? Clock.Now.Date.AddDays(1) : tournament.FinishTime;
            return (end - Clock.Now).ToString(@"hh\:mm\:ss");
        }
    }
}
