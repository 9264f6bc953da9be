/*
 * Defines an achievement that compares one of the player's counters with Value. Measure reads the
 * counter for a type from UserDataManager; it serves the progress methods here and
 * AchievementManager, which hands the result to IsCompleted. The two extension types also need
 * ParamName to say which counter they mean, so only for them does it enter the key and the test.
 * GetKey builds the text that unlocks are stored under, so a changed type, comparison or threshold
 * no longer matches an unlock stored before.
 */
namespace Zephrel.User;

/// <summary>Unlocked when a lifetime counter of the player's records meets a threshold.</summary>
public sealed class Achievement : AchievementBase
{
    string? key;

    /// <summary>
    /// The member names go into the stored key, so renaming one cuts its definitions off from the
    /// unlocks already saved.
    /// </summary>
    public enum AchievementType
    {
        TotalGames = 2,
        TotalLoginDays = 12,
        ContinuousLoginDays = 13,
        BestScore = 21,
        TotalScore = 22,
        TotalContinueTimes = 32,
        BestExtensionParam = 101,
        TotalExtensionParam = 102,
    }

    public AchievementType Type { get; set; }

    public Calculator.CompareOperation Compare { get; set; }

    public bool IsUsedSpecialDescription { get; set; }

    bool MeasuresExtension => Type is AchievementType.BestExtensionParam or AchievementType.TotalExtensionParam;

    public override string GetKey(bool refresh = false)
    {
        // The key is cached, so later changes to Type, Compare, Value or ParamName show only after
        // a call with refresh.
        if (refresh || key is null)
        {
            // For example, BestExtensionParam with ParamName "Lines" and Value 10 starts with
            // "BestExtensionParam_Lines_" and ends with "_10", with the short form of the
            // comparison between them.
            key = $"{Type}_{(MeasuresExtension ? $"{ParamName}_" : "")}{Compare.ToShortString()}_{Value}";
        }

        return key;
    }

    public override bool IsCompleted(int value, string key) =>
        (!MeasuresExtension || key == ParamName) && Calculator.Calculate(value, Compare, Value);

    public int GetCurrentValue(AchievementType type) => Measure(type, ParamName);

    /// <summary>
    /// The cast comes before the division, since whole-number division would turn 3 of 10 into 0
    /// instead of 0.3. Once unlocked it stays 1, even if a counter such as consecutive days falls
    /// again.
    /// </summary>
    public override float GetRatio() => IsUnlocked ? 1 : (float)GetCurrentValue(Type) / Value;

    public override string GetRatioText() => $"{GetCurrentValue(Type)}/{Value}";

    public override string GetDescription() => IsUsedSpecialDescription ? HowToUnlockText : Type switch
    {
        AchievementType.TotalGames => $"Play {Value} times",
        AchievementType.TotalLoginDays => $"Play {Value} days in total",
        AchievementType.ContinuousLoginDays => $"Play {Value} consecutive days",
        AchievementType.BestScore => $"Score {Value} points in a game",
        AchievementType.TotalScore => $"Score {Value} points in total",
        AchievementType.TotalContinueTimes => $"Continue {Value} times in total",
        AchievementType.BestExtensionParam => $"Complete {Value} {ParamName} in a game",
        AchievementType.TotalExtensionParam => $"Complete {Value} {ParamName} in total",
        _ => "",
    };

    public override bool Equals(object? other) =>
        other is Achievement definition && (definition.Type, definition.Compare, definition.Value) == (Type, Compare, Value);

    public override int GetHashCode() => (int)Type ^ (int)Compare ^ Value;

    /// <summary>
    /// Static, so that a caller can measure a type once and test many definitions with the result.
    /// The name matters only to the extension types; an undefined type gives -1.
    /// </summary>
    internal static int Measure(AchievementType type, string paramName)
    {
        var records = UserDataManager.Instance;
        return type switch
        {
            AchievementType.TotalGames => records.GetTotalGames(),
            AchievementType.TotalLoginDays => records.GetTotalLoginDays(),
            AchievementType.ContinuousLoginDays => records.GetContinuousLoginDays(),
            AchievementType.BestScore => records.GetBestScore(),
            AchievementType.TotalScore => records.GetTotalScore(),
            AchievementType.TotalContinueTimes => records.GetTotalContinues(),
            AchievementType.BestExtensionParam => records.GetBestValue(paramName),
            AchievementType.TotalExtensionParam => records.GetTotalValue(paramName),
            _ => -1,
        };
    }
}
