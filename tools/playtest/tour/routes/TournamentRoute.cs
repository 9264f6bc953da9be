/*
 * Shows the tournament screen in several states without playing any matches: Show writes the round
 * and finished flag into TournamentManager, then opens TournamentUI to display them.
 */
namespace Pelorix.Playtest;

static class TournamentRoute
{
    public static void Walk(Tour tour)
    {
        tour.AtTitle();
        StateManager.Instance.ShiftTo(StateManager.TournamentUI);
        tour.Snap("tournament");

        var tournament = TournamentManager.Instance;
        tournament.Refresh();
        Show("tournament-running", round: 3, finished: false);
        // A win is a finished tournament whose round is one past the last.
        Show("tournament-won", round: TournamentManager.RoundCount + 1, finished: true);
        tournament.specialRewardClearedIndex = tournament.SpecialRewardCount;
        Show("tournament-lost", round: 2, finished: true);

        void Show(string picture, int round, bool finished)
        {
            (tournament.currentRound, tournament.isFinished) = (round, finished);
            TournamentUI.Instance.Open();
            tour.Snap(picture);
        }
    }
}
