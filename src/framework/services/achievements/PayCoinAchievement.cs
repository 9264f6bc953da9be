/*
 * Describes an item sold for Value units of the coin named by ParamName: progress is the coin's
 * current amount against that price, and AchievementManager takes the payment and unlocks it.
 */
using System.Text.Json.Serialization;

namespace Zephrel.User;

/// <summary>Unlocked by paying its price in a virtual coin.</summary>
public sealed class PayCoinAchievement : AchievementBase
{
    /// <summary>The shop item that it unlocks.</summary>
    public string ItemName { get; set; } = "";

    [JsonIgnore]
    public UserDataManager.VirtualCoin TargetCoin => UserDataManager.Instance.GetVirtualCoin(ParamName);

    /// <summary>
    /// The price is part of the key, so an unlock stored under an old price is not found after a
    /// change.
    /// </summary>
    public override string GetKey(bool refresh = false) => $"ShopItem_{ItemName}_{ParamName}_{Value}";

    public override string GetDescription() => ValueText.Of(Value);

    /// <summary>
    /// No counter completes it; only payment does.
    /// </summary>
    public override bool IsCompleted(int value, string key) => false;

    public override float GetRatio() => IsUnlocked ? 1 : (float)TargetCoin.Current / Value;

    public override string GetRatioText() => $"{TargetCoin.Current}/{Value}";
}
