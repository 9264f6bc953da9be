namespace Pelorix.Engine;

/// <summary>Plays an animated GIF, in real time, in the <see cref="Image"/> that it is on.</summary>
public sealed class GifPlayer : Component
{
    GifClip? clip;
    float elapsed;

    public bool Loops { get; init; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a shipped file, such as "clips/speed-up.gif", from its start; false when it cannot be read.</summary>
    public bool Play(string resource)
    {
        clip?.Dispose();
        ((Image)Object).Picture = clip = GifClip.Load(resource);
        elapsed = 0;
        return IsPlaying = clip is not null;
    }

    /// <summary>Leaves the present frame standing.</summary>
    public void Stop() => IsPlaying = false;

    protected override void OnFrame()
    {
        if (!IsPlaying || clip is null) return;

        elapsed += Time.RealDelta;
        if (Loops) elapsed %= clip.Seconds;
        IsPlaying = elapsed < clip.Seconds;
        clip.Seek(elapsed);
    }

    protected override void OnDestroy()
    {
        ((Image)Object).Picture = null;
        clip?.Dispose();
    }
}
