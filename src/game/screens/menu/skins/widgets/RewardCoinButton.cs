/// <summary>Offers coins for a video. Until one is ready it is dimmed, takes no tap and shows that one is loading.</summary>
public sealed class RewardCoinButton : NewLayoutWidget
{
    public required Button button { get; init; }
    public required Label text { get; init; }
    public required SceneObject movieIcon { get; init; }
    public required SceneObject loadingIcon { get; init; }

    /// <summary>What a video pays.</summary>
    public int Coin { get; private set; }

    public bool IsShowEnabled { get; private set; }

    /// <summary>The bronze, silver and gold rewards.</summary>
    public static int[] Coins => [Settings.skinRewardCoinBronze, Settings.skinRewardCoinSilver, Settings.skinRewardCoinGold];

    static SettingManager Settings => SettingManager.Instance;

    public new void Enabled() => Object.Active = IsShowEnabled = true;

    public void Disabled() => Object.Active = IsShowEnabled = false;

    public void UpdateCoin()
    {
        var score = ScoreManager.Instance;
        if (score.IsFirstResult && score.HasCoin(Coins[0]))
        {
            Disabled();
        }
        else
        {
            Enabled();
        }

        UpdateCoin(Coins.Max());
    }

    public void UpdateCoin(int coin) => (Coin, text.Text) = (coin, $"{coin}");

    // A video loads a while after the app starts and after each one watched, and a tap before that would be refused.
    protected override void OnFrame()
    {
        var isReady = AdController.Instance.CanShowRewardGetCoin();
        button.SetUsable(isReady);
        loadingIcon.Active = !(movieIcon.Active = isReady);
    }
}
