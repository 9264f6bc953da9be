/// <summary>The settings screen. It only binds widgets to <see cref="SettingManager"/>, which applies and stores each choice.</summary>
public sealed class SettingUI : SlidingScreen
{
    public required EffectButtonToggle VibrationButton { get; init; }
    public required EffectButtonToggle SoundButton { get; init; }
    public required EffectButtonToggle BatterySaverButton { get; init; }
    public required ButtonTabController LanguageTab { get; init; }
    public required ButtonTabController TimeTab { get; init; }

    protected override StateManager.State State => StateManager.SettingUI;
    /// <summary>
    /// Negative, so the closed panel lies 1100 to the left of its open place.
    /// </summary>
    protected override float ClosedOffset => -1100;

    protected override void OnStart()
    {
        // Hides the screen and subscribes to its state; without this call the panel would never
        // slide in.
        base.OnStart();
        var settings = SettingManager.Instance;
        VibrationButton.Init(settings.RPEnableVibration);
        SoundButton.Init(settings.RPEnableSound);
        BatterySaverButton.Init(settings.RPEnableBatterySaver);
        LanguageTab.Init(settings.RPLanguageSetting, [LangLocalizer.English, LangLocalizer.Japanese, LangLocalizer.Chinese]);
        TimeTab.Init(settings.RPTimeSetting, [40, 50, 60]);
        // The time tab is bound like the others but its object is switched off, so the player does
        // not see it.
        TimeTab.Object.Active = false;
    }

    /// <summary>
    /// SlidingScreen calls this before it clears isExistChanges, so a change marked during this
    /// update would not count as one made by the player.
    /// </summary>
    protected override void OnOpening() => TimeTab.UpdateValue(SettingManager.Instance.timeOfOnePlayNew);
}
