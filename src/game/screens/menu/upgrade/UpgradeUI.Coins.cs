using Zephrel.Ads;
using VibrationType = Zephrel.VibrationManager.VibrationType;

// The coins that a video pays, and the shake that points a player short of coins to them.
public sealed partial class UpgradeUI
{
    const int Scatter = 30;
    const float BuzzSeconds = 0.3f;
    const float AppealSeconds = 0.4f;
    const float AppealStrength = 10;
    const int AppealVibrato = 50;
    const float AppealRandomness = 90;
    const float AppealScale = 1.2f;

    CoinFlight? coins;
    Sequence? seq;
    AdManager? adManager;
    bool? oldLoaded;
    int rewardCoinNum;

    /// <summary>Rests at the middle of a holder of its own, to which its shake returns it.</summary>
    public required EffectButton getCoinButton { get; init; }
    public required Label getCoinButtonText { get; init; }

    /// <summary>The balance, shown while the screen is up.</summary>
    public required SceneObject coinUI { get; init; }

    /// <summary>Where the flying coins land.</summary>
    public required LayoutRect coinTextPos { get; init; }

    public required Func<LayoutRect> coinTemplate { get; init; }
    public required SceneObject movieIcon { get; init; }
    public required SceneObject loadingIcon { get; init; }

    /// <summary>Flies coins from the video button to the balance; the first to land credits them all.</summary>
    public void PlayCoinAnimation(int num)
    {
        coins ??= new CoinFlight(Object, coinTemplate, Scatter);
        coins.Fly(getCoinButton.Position, coinTextPos.Position, () =>
        {
            this.DoOnEveryUpdate(BuzzSeconds, _ => VibrationManager.Instance.Vibrate(VibrationType.SelectionChange));
            Score.AddCoinWithSave(num);
            SoundManager.Coin.Play(1);
            Refresh();
        });
    }

    public void PlayGetCoinButtonAppealAnimation()
    {
        seq?.Kill();
        (getCoinButton.Angle, getCoinButton.AnchoredPosition, getCoinButton.UniformScale) = (0, Vector2.Zero, 1);
        var strength = new Vector3(AppealStrength, AppealStrength, 0);
        seq = new Sequence()
            .Append(getCoinButton.ShakePosition(AppealSeconds, strength, AppealVibrato, AppealRandomness))
            .Join(getCoinButton.ShakeRotation(AppealSeconds, Vector3.UnitZ * AppealStrength, AppealVibrato, AppealRandomness))
            .Join(getCoinButton.TweenScale(AppealScale, AppealSeconds).Looped(2, yoyo: true));
    }

    protected override void OnFrame()
    {
        if (panel.Active && adManager!.IsRewardBasedVideoLoaded() is var isLoaded && isLoaded != oldLoaded)
        {
            (movieIcon.Active, loadingIcon.Active, oldLoaded) = (isLoaded, !isLoaded, isLoaded);
            getCoinButton.SetUsable(isLoaded);
        }
    }

    void WatchVideoForCoins()
    {
        if (!adManager!.IsRewardBasedVideoLoaded())
        {
            return;
        }

        SnowballEventManager.SendEventGetCoinInUpgradeUI(Score.Rank);
        AdController.Instance.ShowRewardGetCoin(() => PlayCoinAnimation(rewardCoinNum));
    }
}
