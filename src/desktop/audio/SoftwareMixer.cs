/*
 * Mixes mono clips in software. Play and Stop only edit the list of voices, under a lock; Read,
 * called for each block of output, advances the voices, adds them together and drops those that
 * have ended. A stopped voice therefore stays in the list until Read has faded it out.
 */
namespace Pelorix.Desktop;

/// <summary>Adds up the playing clips. The frame thread starts and stops them; the sound device's thread reads the sum.</summary>
sealed class SoftwareMixer : IAudioMixer
{
    // A clip that is cut off in mid-wave clicks, so it fades over five milliseconds instead.
    const float FadePerSample = 1 / (0.005f * AudioClip.SampleRate);

    readonly Lock gate = new();
    readonly List<Voice> voices = [];

    /// <summary>
    /// Position is the next sample to read. Fade is a gain that stays at 1 until Stopping is set,
    /// then falls to 0.
    /// </summary>
    record struct Voice(AudioSource Source, AudioClip Clip, float Volume, int Position, float Fade, bool Stopping);

    public void Prepare(AudioClip clip) => Task.Run(() => clip.Samples.Length);

    public void Play(AudioSource source, AudioClip clip, float volume)
    {
        lock (gate)
            voices.Add(new Voice(source, clip, volume, Position: 0, Fade: 1, Stopping: false));
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
        {
            // Marks every voice of the source, since one source may have several playing. Voice is
            // a struct, so the changed copy has to be stored back.
            for (int i = 0; i < voices.Count; i++)
            {
                if (voices[i].Source == source)
                    voices[i] = voices[i] with { Stopping = true };
            }
        }
    }

    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // Backwards, so that removing a voice does not shift those still to be visited.
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                var voice = voices[i] = Mix(voices[i], output);
                if (voice.Fade <= 0 || voice.Position == voice.Clip.Samples.Length)
                    voices.RemoveAt(i);
            }
        }

        // Clamped after the sum: two voices at 0.8 make 1.6, which goes out as 1.
        foreach (ref float sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    static Voice Mix(Voice voice, Span<float> output)
    {
        var samples = voice.Clip.Samples;
        for (int i = 0; i < output.Length && voice.Position < samples.Length && voice.Fade > 0; i++)
        {
            output[i] += samples[voice.Position++] * voice.Volume * voice.Fade;
            if (voice.Stopping)
                voice.Fade -= FadePerSample;
        }
        return voice;
    }
}
