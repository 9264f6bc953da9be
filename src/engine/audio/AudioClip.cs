namespace Pelorix.Engine;

/// <summary>A mono sound, synthesised when its samples are first asked for (from any thread) and kept from then on.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 48000;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name => name;

    /// <summary>From -1 to 1.</summary>
    public ReadOnlySpan<float> Samples => samples.Value;

    public override string ToString() => name;
}
