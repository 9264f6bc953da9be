/// <summary>The two ways of estimating how often the player wins, which the opponents' difficulty follows.</summary>
public static class VictoryRates
{
    const float FirstMatchRate = 0.3f;
    const float StreakStep = 0.3f;
    const float VictoryGain = 0.05f;
    const float WorstLoss = 0.5f;
    const float WorstOrder = 9;
    const int LastFairOrder = 7;

    /// <summary>A moving average over the last <paramref name="dilutionCount"/> matches or so.</summary>
    public static float Diluted(float rate, bool isVictory, int playCount, int dilutionCount)
    {
        var weight = 1f / Math.Max(1, Math.Min(playCount, dilutionCount));
        return (isVictory ? weight : 0) + (1 - weight) * rate;
    }

    /// <summary>Rises slowly and falls fast, with a jump for two wins or two poor places in a row.</summary>
    public static float EarlyGame(float rate, bool isVictory, int playCount, int order, int previousOrder)
    {
        if (playCount == 1)
            rate = FirstMatchRate;
        if (isVictory && playCount != 2 && previousOrder == 1)
            rate += StreakStep;
        if (previousOrder > LastFairOrder && order > LastFairOrder)
            rate -= StreakStep;
        rate += isVictory ? VictoryGain : -WorstLoss * Math.Clamp(order / WorstOrder, 0, 1);
        return Math.Clamp(rate, 0, 1);
    }
}
