/*
 * Counts games, clears, scores and continues in the player's record. A change updates the fields,
 * saves, then checks the achievements, so the check comes after the new totals are stored. A
 * finished game goes in through RegisterScore or through IncrementGamePlayCount; calling both for
 * one game counts it twice.
 */
using Zephrel.Analytics;

namespace Zephrel.User;

// Games, scores and continues.
public sealed partial class UserDataManager
{
    /// <summary>
    /// Lives outside the record, so ResetData leaves it alone.
    /// </summary>
    int currentGames;

    public int GetTotalGames() => data.TotalGames;

    public int GetTotalClearedGames() => data.TotalClearedGames;

    /// <summary>Since the app was opened.</summary>
    public int GetCurrentGames() => currentGames;

    public int GetBestScore() => data.BestScore;

    public int GetTotalScore() => data.TotalScore;

    public int GetTotalContinues() => data.TotalContinues;

    /// <summary>Adds finished games and gives the new total.</summary>
    public int IncrementGamePlayCount(bool isSuccess, int delta = 1)
    {
        // A delta of 0 neither saves nor checks, and a negative one throws before anything
        // changes.
        if (IsIncrease(delta))
        {
            currentGames += delta;
            data.TotalGames += delta;
            data.TotalClearedGames += isSuccess ? delta : 0;
            SaveData();
            CheckGameAchievements();
        }

        return data.TotalGames;
    }

    public void IncrementContinueCount(int delta = 1)
    {
        if (IsIncrease(delta))
        {
            data.TotalContinues += delta;
            SaveData();
            CheckGameAchievements();
        }
    }

    /// <summary>Records one game with its score; true for a new best.</summary>
    public bool RegisterScore(int score, int continueCount = 0)
    {
        // Compared before BestScore is raised below. A tie is no best, and since BestScore starts
        // at 0, neither is a first score of 0.
        var isBest = score > data.BestScore;
        // A negative count would lower the lifetime total.
        continueCount = Math.Max(0, continueCount);
        currentGames++;
        data.TotalGames++;
        data.BestScore = Math.Max(data.BestScore, score);
        data.TotalScore += score;
        data.TotalContinues += continueCount;
        SaveData();

        Analytics.SendEvent(DefaultEventKeys.PostScoreKey, score, scoreGroups.GetGroupName(score), continueCount);
        if (isBest)
        {
            Analytics.SendEvent(DefaultEventKeys.PostBestScoreKey, score);
        }

        CheckGameAchievements();
        return isBest;
    }

    /// <summary>
    /// Only a count equal to a threshold is reported, so call this for each new count; a jump past
    /// a threshold sends nothing for it.
    /// </summary>
    public void CheckStageClearEvent(int clearedStageCount) =>
        ReportMilestone(DefaultEventKeys.EventName.StageClear, ThresholdsForStageClearEvent, clearedStageCount);

    static bool IsIncrease(int delta) => delta < 0 ? throw new ArgumentException("Must greater than 0") : delta > 0;

    static void CheckGameAchievements() => AchievementManager.Instance.CheckGameAchievements();
}
