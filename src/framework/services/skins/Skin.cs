namespace Zephrel.User;

public sealed class Skin
{
    /// <summary>What unlocks it; none for a default skin.</summary>
    public AchievementBase? Achievement { get; init; }

    public ISkinObject? Obj { get; init; }

    public Sprite? Thumbnail { get; init; }

    /// <summary>The name of its group.</summary>
    public string Part { get; private set; } = "";

    public string Name => Obj?.Name ?? "NULL";

    public string FullName => $"{Part}/{Name}";

    public bool IsSelected { get; internal set; }

    /// <summary>The player has seen or worn it.</summary>
    public bool IsUsed { get; internal set; }

    public bool IsDefault => Achievement is null;

    public bool IsAvailable => Achievement is not { IsUnlocked: false } || RewardedBy?.IsRewardWon(this) == true;

    public bool IsNew => IsAvailable && !IsUsed;

    ISkinCatalogue? RewardedBy =>
        World.Current.FindService<ISkinCatalogue>() is { } catalogue && catalogue.IsReward(this) ? catalogue : null;

    public static string GetPart(string fullName) => fullName.Split('/')[0];

    public void SetFullName(string part) => Part = part;

    /// <summary>Says how the skin is earned.</summary>
    public string GetAchievementText() => Achievement is null ? "" : RewardedBy?.RewardText ?? Achievement.GetDescription();
}
