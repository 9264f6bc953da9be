using System.Text.Json.Serialization;

namespace Zephrel.User;

/// <summary>What unlocks a skin. In the settings, "$type" names the kind of each definition.</summary>
[JsonDerivedType(typeof(Achievement), "statistic")]
[JsonDerivedType(typeof(PayCoinAchievement), "paid")]
public abstract class AchievementBase
{
    bool isUnlocked;

    /// <summary>The extension counter that is measured, or the coin that is paid.</summary>
    public string ParamName { get; set; } = "";

    public string HowToUnlockText { get; set; } = "";

    /// <summary>The threshold or the price.</summary>
    public int Value { get; set; }

    public virtual bool IsUnlocked => isUnlocked;

    /// <summary>What it is stored and reported under.</summary>
    public abstract string GetKey(bool refresh = false);

    public virtual string GetDescription() => HowToUnlockText.Length > 0 ? HowToUnlockText : $"{Value} {ParamName} in a game";

    /// <summary>Whether the measured value of the named counter meets the condition.</summary>
    public abstract bool IsCompleted(int value, string key);

    public abstract string GetRatioText();

    public abstract float GetRatio();

    public void Lock() => isUnlocked = false;

    public void Unlock() => isUnlocked = true;
}
