namespace Pelorix.Engine;

/// <summary>A channel that plays clips once each, and can be stopped without touching any other.</summary>
public sealed class AudioSource : Component
{
    static IAudioMixer? Mixer => World.Current.FindService<IAudioMixer>();

    /// <inheritdoc cref="IAudioMixer.Prepare"/>
    public static void Prepare(AudioClip clip) => Mixer?.Prepare(clip);

    public void PlayOnce(AudioClip clip, float volume = 1) => Mixer?.Play(this, clip, volume);

    public void Stop() => Mixer?.Stop(this);
}
