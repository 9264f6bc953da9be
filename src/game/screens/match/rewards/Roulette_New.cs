/// <summary>The coin result's multiplier meter: an arrow slides over five bands, and a video wins the band under it.</summary>
public sealed class Roulette_New : Component
{
    /// <summary>
    /// The arrow's travel either side of the centre. The limits below cut it into bands 81.5, 103,
    /// 191, 103 and 81.5 wide, so the highest rate has the widest band, though the easing also
    /// moves the arrow fastest there.
    /// </summary>
    public const float Reach = 280;
    public const float x2Range = 198.5f;
    public const float x3Range = 95.5f;
    const float SlideSeconds = 1.3f;
    const float FlashSeconds = 0.2f;
    const int FlashToggles = 8;

    Routine? routine;
    Tween? tween;
    /// <summary>
    /// -1 matches no rate, so the first SetRate after Init always writes the labels.
    /// </summary>
    int currentRate = -1;
    int coinNum;
    /// <summary>
    /// Stays true after a win, which allows one win per Init; only Init or a failed video clears
    /// it.
    /// </summary>
    bool watchingVideo;

    public event Action? OnSuccess;

    /// <summary>The multiplier of each band, left to right.</summary>
    public static IReadOnlyList<int> Rates { get; } = [2, 3, 5, 3, 2];

    public required LayoutRect arrow { get; init; }
    public required Label rateText { get; init; }
    public required Label coinText { get; init; }
    public required EffectButton button { get; init; }
    public required SceneObject movieIcon { get; init; }
    public required SceneObject loadingIcon { get; init; }

    /// <summary>The light over each band.</summary>
    public required IReadOnlyList<SceneObject> overlayImages { get; init; }

    /// <summary>
    /// The arrow has stopped by the time OnSuccess is raised, so handlers read the amount won: 20
    /// coins on the middle band give 100.
    /// </summary>
    public int GetCoinNum => currentRate * coinNum;

    static bool IsVideoReady => AdController.Instance.IsRewardBasedVideoLoaded();

    /// <summary>
    /// Without the reset to -1, a meter left on rate 2 would skip the update and keep the previous
    /// amount on display. Play must follow to set the arrow moving.
    /// </summary>
    public void Init(int coins)
    {
        (currentRate, coinNum, watchingVideo) = (-1, coins, false);
        SetRate(Rates[0]);
        foreach (var overlay in overlayImages)
        {
            overlay.Active = false;
        }
    }

    /// <summary>
    /// Called on every tween update, so the labels are rewritten only when the arrow enters a band
    /// with another rate.
    /// </summary>
    public void SetRate(int rate)
    {
        if (rate != currentRate)
        {
            currentRate = rate;
            (rateText.Text, coinText.Text) = (LangLocalizer.Loc("result.getrate", rate), $"{GetCoinNum}");
        }
    }

    /// <summary>
    /// Stops the old loop first, or two tweens would pull at the same arrow, then starts again from
    /// the left end.
    /// </summary>
    public void Play()
    {
        Stop();
        arrow.AnchoredPosition = arrow.AnchoredPosition with { X = -Reach };
        tween = arrow.TweenAnchoredX(Reach, SlideSeconds).Eased(Ease.InOutQuad).Looped(yoyo: true)
            .OnUpdate(() => SetRate(Rates[GetRateIndex()]));
    }

    /// <summary>
    /// Leaves the arrow where it is, because the flash later reads the winning band from its
    /// position.
    /// </summary>
    public void Stop()
    {
        routine?.Stop();
        tween?.Kill();
    }

    /// <summary>
    /// The outer limits must be tested before the inner ones. At 250 the result is 4; 150 fails
    /// both outer tests and gives 3; exactly 198.5 also gives 3, and exactly 95.5 gives 2.
    /// </summary>
    public int GetRateIndex() => arrow.AnchoredPosition.X switch
    {
        > x2Range => 4,
        < -x2Range => 0,
        > x3Range => 3,
        < -x3Range => 1,
        _ => 2,
    };

    protected override void OnCreate() => button.Clicked += WatchVideo;

    protected override void OnDisable() => Stop();

    /// <summary>
    /// Exactly one icon shows. During and after a video the movie icon stays, even if no further
    /// video is loaded.
    /// </summary>
    protected override void OnFrame() => loadingIcon.Active = !(movieIcon.Active = watchingVideo || IsVideoReady);

    void WatchVideo()
    {
        if (watchingVideo || !IsVideoReady)
        {
            return;
        }

        // Locked and stopped before the video begins, so the rate cannot change under it. On
        // failure the lock opens and the arrow starts over.
        watchingVideo = true;
        SnowballEventManager.SendEventGetCoinInResultUI(coinNum, currentRate);
        Stop();
        AdController.Instance.ShowRewardGetCoinOnRoulette(
            () =>
            {
                OnSuccess?.Invoke();
                routine = StartRoutine(PlayFlashAnimation());
            },
            _ =>
            {
                watchingVideo = false;
                Play();
            });
    }

    /// <summary>
    /// Eight toggles of 0.2 s take 1.6 s. The count is even, so the light ends as it began, which
    /// is off after Init.
    /// </summary>
    IEnumerator<Wait> PlayFlashAnimation()
    {
        var overlay = overlayImages[GetRateIndex()];
        for (int i = 0; i < FlashToggles; i++)
        {
            yield return Wait.Seconds(FlashSeconds);
            overlay.Active = !overlay.Active;
        }
    }
}
