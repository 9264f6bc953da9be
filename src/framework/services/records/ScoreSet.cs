namespace Zephrel.StageSystem;

/// <summary>What is stored for one stage. Scores and continues are those of its clears.</summary>
public sealed class ScoreSet
{
    public int playCount;
    public int clearCount;
    public long lastScore;
    public int lastContinueCount;
    public long totalScore;
    public int totalContinueCount;
    public long bestScore;

    /// <summary>A start has counted the play already, so its end must not count it again.</summary>
    public bool isStartStageCalled;

    public double AverageScore => (double)totalScore / clearCount;

    internal void EndPlay()
    {
        playCount += isStartStageCalled ? 0 : 1;
        isStartStageCalled = false;
    }
}
