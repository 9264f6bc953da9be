/// <summary>One row of the achievement catalogue.</summary>
/// <param name="Trigger">Fires whenever the condition may have come true.</param>
public sealed record AchievementEntry(
    string Key, string Description, Func<bool> Condition, Observable<Unit> Trigger, Func<float> Ratio, Func<string> RatioText)
{
    /// <summary>The skin that it unlocks.</summary>
    public string SkinName { get; init; } = Key;

    /// <summary>It is left out of a catalogue built with the level setting on.</summary>
    public bool NeedsLevelSettingOff { get; private init; }

    public AchievementEntry OnlyWithoutLevelSetting() => this with
    {
        NeedsLevelSettingOff = true,
        Trigger = Trigger.Where(_ => !SettingManager.Instance.enableLevelSetting),
    };

    public AchievementEntry OnlyWithDailyMissions() =>
        this with { Condition = () => Condition() && SettingManager.Instance.enableDailyMissionSecond };

    public AchievementEntry OnlyWithoutDailyMissions() =>
        this with { Condition = () => Condition() && !SettingManager.Instance.enableDailyMissionSecond };
}
