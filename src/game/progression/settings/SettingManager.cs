/*
 * Loads the stored settings into reactive properties and then subscribes an Apply method to each,
 * so one path serves both start-up and later changes: set the property, and the handler applies
 * and saves it. The order in AwakeValidly matters, because subscribing runs each handler at once
 * with the current value. Start-up then waits in FinishStartUp until a fetch callback sets the
 * finished flag, and the screens are set up only after any fetched values are active.
 */
using Zephrel.Analytics;
using Zephrel.RemoteConfig;

/// <summary>
/// The player's settings, each applied and stored as it changes, and the game's remote switches.
/// It also ends the start-up: once the remote values are settled, it moves the game on to the title.
/// </summary>
[RemoteConfigurable]
public sealed partial class SettingManager : SingletonBehaviour<SettingManager>
{
    const string StoreName = "SnowballSetting";
    /// <summary>
    /// A pause after activation, before the screens read the switches.
    /// </summary>
    const float ActivationSeconds = 0.1f;
    const int FullFrameRate = 60;
    const int BatterySaverFrameRate = 30;
    const float BatterySaverResolution = 0.5f;

    public List<SceneObject> offWhenBatterySaverON = [];
    public List<SceneObject> offWhenBatterySaverOFF = [];
    public bool useAltSkins = true;

    // What the skin screen's video button pays, by the tier of the page.
    public int skinRewardCoinBronze = 100;
    public int skinRewardCoinSilver = 300;
    public int skinRewardCoinGold = 300;

    /// <summary>Raised when the battery saver or the language changes; the screens that care clear it.</summary>
    public bool isExistChanges;

    /// <summary>
    /// True while the first subscriptions run, so that ApplyVibration does not buzz at every
    /// launch.
    /// </summary>
    bool isInInit = true;
    /// <summary>
    /// The fetch callbacks set these two flags and FinishStartUp polls them; successFetch means
    /// something only once finished is true.
    /// </summary>
    bool finished;
    bool successFetch;

    public ReactiveProperty<bool> RPEnableVibration { get; } = new(true);

    public ReactiveProperty<bool> RPEnableSound { get; } = new();

    public ReactiveProperty<bool> RPEnableBatterySaver { get; } = new();

    /// <summary>
    /// Loaded from and saved through LangLocalizer, which is why Keys has no entry for it.
    /// </summary>
    public ReactiveProperty<int> RPLanguageSetting { get; } = new();

    /// <summary>The length of the next matches in seconds; 0 or less is ignored.</summary>
    public ReactiveProperty<int> RPTimeSetting { get; } = new();

    public string? InstallationToken { get; private set; }

    static KeyValueStore Store => KeyValueStore.Get(StoreName);

    /// <summary>Fetches the analytics service's token for this installation. It is kept, and never written to the log.</summary>
    public static void LogInstallationToken() => CloudAnalytics.Instance.RequestToken((succeeded, token) =>
    {
        // A failed request leaves the earlier token, or null, in place.
        if (succeeded) Instance.InstallationToken = token;
    });

    public void DeleteSetting() => Store.RemoveAll();

    protected override void AwakeValidly()
    {
        // The stored values go in before the subscriptions; otherwise the handlers would write the
        // initial values over them.
        RPEnableVibration.Value = Store.GetBool(Keys.vibration, true);
        RPEnableSound.Value = Store.GetBool(Keys.sound, enableSound);
        RPEnableBatterySaver.Value = Store.GetBool(Keys.batterySaver);
        RPLanguageSetting.Value = LangLocalizer.CurrentLanguage;

        RPEnableVibration.Subscribe(ApplyVibration).AddTo(this);
        RPEnableSound.Subscribe(ApplySound).AddTo(this);
        RPEnableBatterySaver.Subscribe(ApplyBatterySaver).AddTo(this);
        RPLanguageSetting.Subscribe(ApplyLanguage).AddTo(this);
        RPTimeSetting.Subscribe(ApplyMatchLength).AddTo(this);
        // ApplyBatterySaver and ApplyLanguage have just raised isExistChanges, though the player
        // changed nothing, so it is lowered here.
        isExistChanges = isInInit = false;

        StartRoutine(FinishStartUp());
        RemoteConfigManager.Instance.RegisterRemoteConfigValuesInCurrentScene();
        RemoteConfigManager.Instance.AddFetchedForABTestEventListener(
            () =>
            {
                Log.Info("fetch and activate");
                successFetch = finished = true;
            },
            _ =>
            {
                Log.Info("failed fetching");
                // Failure must also finish the wait, or the title would never open.
                finished = true;
            });
    }

    protected override void OnFrame()
    {
        if (Input.BackPressed) Device.Current.Quit();
    }

    IEnumerator<Wait> FinishStartUp()
    {
        yield return Wait.Until(() => finished);
        Log.Info(successFetch.ToString());
        if (successFetch)
        {
            RemoteConfigManager.Instance.ActivateFetched();
            yield return Wait.Seconds(ActivationSeconds);
        }

        TitleUI.Instance.SettingRemoteConfig();
        if (!successFetch)
        {
            SkinUI.Instance.SettingOldUI();
            ResultUI.Instance.SettingNewUI();
        }

        // Takes RPTimeSetting from its initial 0 to the settled length, which tells its
        // subscribers; ApplyMatchLength writes the same number back.
        RPTimeSetting.Value = timeOfOnePlayNew;
        StateManager.Instance.ShiftTo(StateManager.Title);
    }

    void ApplyVibration(bool on)
    {
        VibrationManager.Instance.SetEnable(on);
        Store.Set(Keys.vibration, on);
        // A sample buzz when the player switches vibration on.
        if (on && !isInInit) VibrationManager.Instance.Vibrate(VibrationManager.VibrationType.DeviceVibrate);
    }

    void ApplySound(bool on)
    {
        SoundManager.SetEnable(on);
        Store.Set(Keys.sound, on);
    }

    void ApplyBatterySaver(bool on)
    {
        Device.Current.TargetFrameRate = on ? BatterySaverFrameRate : FullFrameRate;
        Device.Current.ResolutionScale = on ? BatterySaverResolution : 1;
        // The two lists are opposites: objects in the first show only with the saver off, those in
        // the second only with it on.
        offWhenBatterySaverON.ForEach(target => target.Active = !on);
        offWhenBatterySaverOFF.ForEach(target => target.Active = on);
        Store.Set(Keys.batterySaver, on);
        isExistChanges = true;
    }

    void ApplyLanguage(int language)
    {
        LangLocalizer.SetLangByUser(language);
        Preferences.Save();
        isExistChanges = true;
    }

    void ApplyMatchLength(int seconds)
    {
        Log.Info($"timeOfOnePlayNew = {seconds}");
        // The subscription in AwakeValidly delivers 0 first, and this check keeps it from
        // replacing the default of 60.
        if (seconds > 0) timeOfOnePlayNew = seconds;
    }

    /// <summary>
    /// Names in the saved store; a changed string loses the player's choice.
    /// </summary>
    public static class Keys
    {
        public const string vibration = "vibration";
        public const string sound = "sound";
        public const string batterySaver = "batterysaver";
    }
}
