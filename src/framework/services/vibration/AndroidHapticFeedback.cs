namespace Zephrel;

/// <summary>The plain calls that every vibrator takes. Times are in milliseconds.</summary>
public static class AndroidHapticFeedback
{
    public static void Vibrate(int duration) => Vibrate([0, duration]);

    /// <summary>Alternating off and on times, played once.</summary>
    public static void Vibrate(IReadOnlyList<int> pattern) => Device.Current.Vibrate(new Haptic(pattern));
}

/// <summary>The effects of a vibrator whose strength can be set. On any other they do nothing.</summary>
public static class AndroidHapticFeedback2
{
    /// <summary>Of 1 to 255.</summary>
    public const int defaultAmplitude = 45;

    const int FirstApiLevelWithEffects = 26;

    public static bool IsSupported => HasAmplituideControl();

    public static bool HasAmplituideControl() =>
        Device.Info is { ApiLevel: >= FirstApiLevelWithEffects, HasAmplitudeControl: true };

    public static void CreateOneShot(int duration, int amplitude = defaultAmplitude) => Play(new([0, duration], amplitude));

    public static void CreateWaveform(IReadOnlyList<int> timings) => Play(new(timings));

    static void Play(Haptic effect)
    {
        if (IsSupported) Device.Current.Vibrate(effect);
    }
}
