namespace Zephrel.User;

/// <summary>Lets an achievement made in code unlock a skin. It stays locked until one is connected.</summary>
public sealed class AchievementWrapper : AchievementBase
{
    public AchievementSystem.Achievement? NewAchievement { get; set; }

    public override bool IsUnlocked => NewAchievement is { IsAchieved: true };

    public override string GetKey(bool refresh = false) => NewAchievement?.Key ?? "";

    public override string GetDescription() => NewAchievement?.Description ?? "";

    public override bool IsCompleted(int value, string key) => false;

    public override float GetRatio() => NewAchievement?.Ratio ?? 0;

    public override string GetRatioText() => NewAchievement?.RatioText ?? "";
}
