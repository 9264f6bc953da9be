/// <summary>Says how a skin is earned, and how far the player has come.</summary>
public sealed class AchievementGauge : Component
{
    static readonly Color Completed = Color.Hex(0xB4B4B4);

    public required SceneObject gaugeBase { get; init; }
    public required Image gauge { get; init; }
    public required Label descriptionText { get; init; }
    public required Label ratioText { get; init; }

    /// <summary>Hides itself for a default skin, and its bar for one that is unlocked.</summary>
    public void ShowFor(SkinUI.SkinUIData entry)
    {
        Object.Active = !entry.skin.IsDefault;
        if (Object.Active)
        {
            UpdateStatus(entry);
            SetGaugeActive(entry.skin.IsLocked());
            SetDescriptionActive(entry.skin.IsLocked());
        }
    }

    public void UpdateStatus(SkinUI.SkinUIData entry)
    {
        descriptionText.Text = entry.skin.GetAchievementText();
        (ratioText.Text, gauge.FillAmount) = entry.achievement is { } achievement && !PremiumSkins.IsWonFromGauge(entry.skin)
            ? (achievement.RatioText, achievement.Ratio)
            : ("0/1", 0);
    }

    public void SetGaugeActive(bool isActive) => gaugeBase.Active = ratioText.Active = isActive;

    public void SetDescriptionActive(bool isLocked)
    {
        var settings = SettingManager.Instance;
        if (!settings.enableLevelSetting)
        {
            descriptionText.Color = settings.greyOutCompletedAchievements && !isLocked ? Completed : Color.White;
        }
    }
}

/// <summary>Names the parts of the new layout's unlock hint.</summary>
public sealed class AchievementDescriptionNew : Component
{
    public required Label description { get; init; }
    public required AchievementGauge achievementGauge { get; init; }

    /// <summary>The gauge writes the description, so there is nothing to prepare.</summary>
    public void Init() { }
}
