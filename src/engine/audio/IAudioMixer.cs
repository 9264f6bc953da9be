namespace Pelorix.Engine;

/// <summary>Where a world's sound goes. A world that has none is silent.</summary>
public interface IAudioMixer
{
    /// <summary>Gets a clip ready, so that its first playing does not hold up a frame.</summary>
    void Prepare(AudioClip clip);

    void Play(AudioSource source, AudioClip clip, float volume);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}
