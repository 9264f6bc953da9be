namespace Zephrel.Ads;

/// <summary>A full-screen clip with a countdown. It takes all input while it shows, and removes itself when it ends.</summary>
public sealed class AdClipView : Component
{
    public const float Seconds = 5;

    // The last picture stays for a moment, so that the player sees that the reward is earned.
    const float HoldSeconds = 0.7f;

    public required Button picture;
    public required Button closeButton;
    public required Label countdownLabel;
    public required Image countdownRing;
    public required SceneObject finishedMark;
    public required SceneObject rewardPromise;
    public required SceneObject rewardEarned;

    /// <summary>Poses the picture for a moment of the clip, in seconds.</summary>
    public required Action<float> pose;

    float elapsed;
    int shownSeconds = -1;
    bool isRewarded;
    Action<bool>? closed;

    bool IsFinished => elapsed >= Seconds;

    /// <param name="onClosed">Told whether the clip was watched to its end.</param>
    public void Play(bool rewarded, Action<bool> onClosed)
    {
        (isRewarded, closed) = (rewarded, onClosed);
        closeButton.Clicked += Close;
        Input.Claim(this, onBack: Close);
        Refresh();
    }

    // In real time: the game slows itself almost to a stop behind a video.
    protected override void OnFrame()
    {
        elapsed += Time.RealDelta;
        Refresh();
        if (elapsed >= Seconds + HoldSeconds) Close();
    }

    void Refresh()
    {
        pose(elapsed);
        countdownRing.FillAmount = 1 - elapsed / Seconds;

        var secondsLeft = Math.Max(0, (int)MathF.Ceiling(Seconds - elapsed));
        if (secondsLeft == shownSeconds) return;
        shownSeconds = secondsLeft;
        countdownLabel.Text = IsFinished ? "" : $"{secondsLeft}";
        finishedMark.Active = IsFinished;
        rewardPromise.Active = isRewarded && !IsFinished;
        rewardEarned.Active = isRewarded && IsFinished;
    }

    void Close()
    {
        if (IsDestroyed) return;
        Object.Destroy();
        closed?.Invoke(IsFinished);
    }
}
