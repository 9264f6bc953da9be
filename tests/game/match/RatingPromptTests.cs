/*
 * Checks that leaving a won match brings up the rating prompt only once enough matches are played:
 * one win satisfies a requirement of 1 but not of 2.
 */
namespace Pelorix.Tests;

public sealed class RatingPromptTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void AWinAsksForARatingOnlyAfterEnoughMatches(int matchesNeeded, bool asked)
    {
        using var match = new StagedMatch(settings => settings.playCountForFistRating = matchesNeeded);
        match.Enemies.ToList().ForEach(match.Drown);
        match.Game.RunUntil(StateManager.Success);

        match.Leave();

        Assert.Equal(asked, match.Game.CanTap("RateStar5"));
    }
}
