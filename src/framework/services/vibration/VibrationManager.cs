/*
 * Turns a requested feedback type into a vibration if the player's switch and the type's own flag
 * allow it. OnInit loads the switch from SecurePrefs and SetEnable saves it, so Enable mirrors the
 * stored choice. Vibrate checks both gates, Play picks a length or a pattern, and Pulse sends it
 * as an effect or as a plain call.
 */
namespace Zephrel;

/// <summary>Haptic feedback by type, which the player can switch off.</summary>
public sealed class VibrationManager : SettingsObject<VibrationManager>
{
    public const string VibrationKey = "Vibration";

    // Milliseconds. A pattern alternates off and on times.
    public const int DurationForSelectionChange = 15;
    public const int DurationForImpactLight = 20;
    public const int DurationForImpactMedium = 30;
    public const int DurationForImpactHeavy = 40;
    /// <summary>
    /// Off 0, on 15, off 60, on 15: two short buzzes within 90 ms. The leading 0 is an off time;
    /// without it the first 15 would be a silence.
    /// </summary>
    public static readonly IReadOnlyList<int> PatternForNotificationSuccess = [0, 15, 60, 15];
    public static readonly IReadOnlyList<int> PatternForNotificationWarning = [0, 15, 120, 15];
    public static readonly IReadOnlyList<int> PatternForNotificationFailure = [0, 15, 50, 15, 50, 20];

    const int DurationForDeviceVibrate = 500;

    /// <summary>
    /// Passed by OnInit as the fallback for a choice that has not been saved.
    /// </summary>
    public bool enableDefault = true;
    public bool selectionChange = true;
    public bool impactLight = true;
    public bool impactMedium = true;
    public bool impactHeavy = true;
    public bool notificationSuccess = true;
    public bool notificationWarning = true;
    public bool notificationFailure = true;
    public bool isNewAndroidVibrator = true;

    public enum VibrationType
    {
        SelectionChange,
        ImpactLight,
        ImpactMedium,
        ImpactHeavy,
        NotificationSuccess,
        NotificationWarning,
        NotificationFailure,
        DeviceVibrate,
    }

    public static bool IsSupported => PlatformUtility.IsTargetPlatform(DevicePlatform.Android);

    public bool Enable { get; private set; }

    /// <summary>
    /// The effect calls do nothing on a vibrator without amplitude control, so this test is what
    /// sends such a device to the plain calls instead of leaving it silent.
    /// </summary>
    bool UsesEffects => isNewAndroidVibrator && AndroidHapticFeedback2.IsSupported;

    public void SetEnable(bool enable)
    {
        SecurePrefs.SaveEncryptedBool(VibrationKey, enable);
        Enable = enable;
    }

    /// <summary>The three notifications count as one type here, though each plays only under its own switch.</summary>
    public bool IsSetType(VibrationType type) => type switch
    {
        VibrationType.SelectionChange => selectionChange,
        VibrationType.ImpactLight => impactLight,
        VibrationType.ImpactMedium => impactMedium,
        VibrationType.ImpactHeavy => impactHeavy,
        VibrationType.NotificationSuccess or VibrationType.NotificationWarning or VibrationType.NotificationFailure =>
            notificationSuccess || notificationWarning || notificationFailure,
        _ => type == VibrationType.DeviceVibrate,
    };

    /// <summary>False when vibration is off or the type is not allowed.</summary>
    public bool Vibrate(VibrationType type)
    {
        if (!Enable || !IsSetType(type))
        {
            return false;
        }

        Play(type);
        return true;
    }

    protected override void OnInit() => Enable = SecurePrefs.LoadEncryptedBool(VibrationKey, enableDefault);

    void Play(VibrationType type)
    {
        switch (type)
        {
            case VibrationType.SelectionChange:
                Pulse(DurationForSelectionChange);
                break;
            case VibrationType.ImpactLight:
                Pulse(DurationForImpactLight);
                break;
            case VibrationType.ImpactMedium:
                Pulse(DurationForImpactMedium);
                break;
            case VibrationType.ImpactHeavy:
                Pulse(DurationForImpactHeavy);
                break;
            // The guard applies this type's own flag, since IsSetType lets the three notifications
            // through when one of them is on. With just notificationSuccess on, a warning gets as
            // far as this switch, matches no case and plays nothing, while Vibrate still returns
            // true.
            case VibrationType.NotificationSuccess when notificationSuccess:
                Pulse(PatternForNotificationSuccess);
                break;
            case VibrationType.NotificationWarning when notificationWarning:
                Pulse(PatternForNotificationWarning);
                break;
            case VibrationType.NotificationFailure when notificationFailure:
                Pulse(PatternForNotificationFailure);
                break;
            case VibrationType.DeviceVibrate:
                // Bypasses Pulse, so this long buzz is a plain call even where effects are in use.
                AndroidHapticFeedback.Vibrate(DurationForDeviceVibrate);
                break;
        }
    }

    void Pulse(int milliseconds)
    {
        // The effect plays at defaultAmplitude, 45 of 255, whereas the plain call sets no
        // amplitude.
        if (UsesEffects) AndroidHapticFeedback2.CreateOneShot(milliseconds);
        else AndroidHapticFeedback.Vibrate(milliseconds);
    }

    void Pulse(IReadOnlyList<int> pattern)
    {
        if (UsesEffects) AndroidHapticFeedback2.CreateWaveform(pattern);
        else AndroidHapticFeedback.Vibrate(pattern);
    }
}
