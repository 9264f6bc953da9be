/*
 * Plays one of eight kinds of haptic feedback, if the player's stored switch and the switches per
 * type permit it. OnInit loads Enable, and SetEnable stores and changes it. Vibrate tests Enable
 * and IsSetType, then lets HapticOf build the haptic and hands it to the current device. Enable is
 * false until OnInit or SetEnable has set it, so an earlier Vibrate plays nothing.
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
    /// The leading 0 is an off time, so the buzz starts at once: 15 on, 60 off, 15 on, 90 ms in
    /// all.
    /// </summary>
    public static readonly IReadOnlyList<int> PatternForNotificationSuccess = [0, 15, 60, 15];
    public static readonly IReadOnlyList<int> PatternForNotificationWarning = [0, 15, 120, 15];
    /// <summary>
    /// Three buzzes, the last one longer: 15 on, 50 off, 15 on, 50 off, 20 on, 150 ms in all.
    /// </summary>
    public static readonly IReadOnlyList<int> PatternForNotificationFailure = [0, 15, 50, 15, 50, 20];

    const int DurationForDeviceVibrate = 500;
    const int DefaultAmplitude = 45;
    const int FirstApiLevelWithEffects = 26;

    /// <summary>
    /// Only the fallback that OnInit passes when it loads the player's choice; changing it later
    /// does not alter Enable.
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

    public static bool IsSupported => PlatformUtility.IsTargetPlatform(RuntimePlatform.Android);

    public bool Enable { get; private set; }

    /// <summary>
    /// Needs the switch, the API level and amplitude control together. Without device info the
    /// pattern does not match, so the answer is false.
    /// </summary>
    bool UsesEffects =>
        isNewAndroidVibrator && Device.Info is { ApiLevel: >= FirstApiLevelWithEffects, HasAmplitudeControl: true };

    public void SetEnable(bool enable)
    {
        // Writes under the key that OnInit reads, so the choice carries over to the next start.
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
        // DeviceVibrate has no switch of its own, so only Enable can stop it. An undefined type
        // fails IsSetType.
        if (!Enable || !IsSetType(type))
        {
            return false;
        }

        // Null when a notification's own switch is off but another notification's is on. With
        // success off and warning on, NotificationSuccess passes IsSetType, plays nothing and
        // still returns true.
        if (HapticOf(type) is { } haptic)
        {
            Device.Current.Vibrate(haptic);
        }

        return true;
    }

    protected override void OnInit() => Enable = SecurePrefs.LoadEncryptedBool(VibrationKey, enableDefault);

    /// <summary>
    /// The guards on the notifications apply the single switches that IsSetType lumps together; a
    /// failed guard falls through to null.
    /// </summary>
    Haptic? HapticOf(VibrationType type) => type switch
    {
        VibrationType.SelectionChange => OneShot(DurationForSelectionChange),
        VibrationType.ImpactLight => OneShot(DurationForImpactLight),
        VibrationType.ImpactMedium => OneShot(DurationForImpactMedium),
        VibrationType.ImpactHeavy => OneShot(DurationForImpactHeavy),
        VibrationType.NotificationSuccess when notificationSuccess => new Haptic(PatternForNotificationSuccess),
        VibrationType.NotificationWarning when notificationWarning => new Haptic(PatternForNotificationWarning),
        VibrationType.NotificationFailure when notificationFailure => new Haptic(PatternForNotificationFailure),
        VibrationType.DeviceVibrate => new Haptic([0, DurationForDeviceVibrate]),
        _ => null,
    };

    /// <summary>
    /// No wait, then one buzz. The amplitude is passed only where UsesEffects holds; otherwise it
    /// is null.
    /// </summary>
    Haptic OneShot(int milliseconds) => new([0, milliseconds], UsesEffects ? DefaultAmplitude : null);
}
