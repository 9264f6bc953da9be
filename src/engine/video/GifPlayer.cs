namespace Pelorix.Engine;

/// <summary>Plays an animated GIF, in real time, in the <see cref="Image"/> that it is on.</summary>
public sealed class GifPlayer : Component
{
    GifClip? clip;
    float elapsed;

    public bool Loops { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>A clip is loaded and can play.</summary>
    public bool IsReady => clip is not null;

    /// <summary>Plays a shipped file, such as "clips/speed-up.gif", from its start; false when it cannot be read.</summary>
    public bool Play(string resource) => Load(resource) && Play();

    /// <summary>Shows the first frame of a shipped file, to be played later; false when it cannot be read.</summary>
    public bool Load(string resource)
    {
        Clear();
        ((Image)Object).Picture = clip = GifClip.Load(resource);
        return IsReady;
    }

    /// <summary>Plays the loaded clip from its start.</summary>
    public bool Play()
    {
        elapsed = 0;
        clip?.Seek(0);
        return IsPlaying = IsReady;
    }

    /// <summary>Leaves the present frame standing.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Lets go of the clip, which leaves the image empty.</summary>
    public void Clear()
    {
        IsPlaying = false;
        ((Image)Object).Picture = null;
        clip?.Dispose();
        clip = null;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || clip is null) return;

        elapsed += Time.RealDelta;
        if (Loops) elapsed %= clip.Seconds;
        IsPlaying = elapsed < clip.Seconds;
        clip.Seek(elapsed);
    }

    protected override void OnDestroy() => Clear();
}
