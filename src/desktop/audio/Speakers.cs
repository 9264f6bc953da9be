/*
 * Plays the mixer through an SDL audio stream that asks for samples when it needs them. Open is
 * the way in: it starts the audio subsystem, makes the stream and sets it running, or undoes all
 * that and returns null. From then on SDL calls Feed on its own thread, and Feed finds the mixer
 * through a GCHandle passed as user data. Pause and Resume stop and restart the device without
 * losing the voices' places.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelorix.Desktop;

/// <summary>Feeds a mixer's sum to the default sound device.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int ChunkSamples = 512;

    readonly SoftwareMixer mixer = new();
    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    Speakers()
    {
        // Native code cannot hold a managed reference. The handle gives it a number to pass back,
        // and keeps the mixer from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
    }

    public IAudioMixer Mixer => mixer;

    /// <summary>None where the machine has no sound device.</summary>
    public static Speakers? Open()
    {
        // Comes before the audio subsystem starts, as that is when ALSA is first probed.
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speakers = new Speakers();
        if (speakers.stream != null)
        {
            // SDL opens the device paused, so nothing would be heard without this.
            speakers.Resume();
            return speakers;
        }
        speakers.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and the handle
        // that Feed reads can be freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    /// <summary>Without a sound card, ALSA would fill the terminal with complaints about its configuration.</summary>
    static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    /// <summary>
    /// ALSA passes arguments that are not declared here; under the C calling convention the caller
    /// cleans them up, so they can be ignored.
    /// </summary>
    [UnmanagedCallersOnly]
    static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (SoftwareMixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // A request for 4800 bytes is 1200 samples, sent as 512, 512 and 176. The one stack buffer
        // serves each round, because SDL copies what it is given.
        for (int left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
