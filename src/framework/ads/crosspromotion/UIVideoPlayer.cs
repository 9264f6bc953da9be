namespace Zephrel.CrossPromotion;

/// <summary>Plays a house ad's clip in the image that it shares with a <see cref="GifPlayer"/>.</summary>
public sealed class UIVideoPlayer : Component
{
    string clip = "";

    GifPlayer VideoPlayer => Object.Require<GifPlayer>();

    /// <summary>A clip that cannot be read never starts.</summary>
    public void Play(string videoClip, Action? onPlayStart)
    {
        clip = videoClip;
        if (VideoPlayer.Play(clip)) onPlayStart?.Invoke();
    }

    public void Play() => Play(clip, null);

    public void Stop() => VideoPlayer.Stop();

    protected override void OnStart() => ((Image)Object).Color = Color.White;
}
