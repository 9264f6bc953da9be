/// <summary>The coin balance of the special-item variant, and the coins that fly into it.</summary>
public sealed class CoinCounter : SingletonBehaviour<CoinCounter>
{
    const int FlyingCoins = 10;
    const int Scatter = 45;
    const float CountSeconds = 0.5f;
    const float FlightSeconds = 0.5f;
    const float SecondsBetweenCoins = 0.03f;

    readonly List<LayoutRect> coins = [];
    Tween? count;
    int oldValue;

    public required Label counter { get; init; }
    public required Func<LayoutRect> coinTemplate { get; init; }

    /// <summary>Shows the counter, on the screens where coins matter, if special items are on.</summary>
    public void Init()
    {
        Object.Active = SettingManager.Instance.enableSpecialItem;
        if (!Object.Active)
        {
            return;
        }

        Observable.Merge(StateManager.TournamentUI.OnStart, StateManager.CountDown.OnStart, StateManager.SkinUI.OnStart)
            .Subscribe(_ => Object.Active = false).AddTo(this);
        Observable.Merge(StateManager.TournamentUI.OnEnd, StateManager.Result.OnStart, StateManager.SkinUI.OnEnd)
            .Subscribe(_ => Object.Active = true).AddTo(this);
    }

    /// <summary>Flies coins from a screen point to the counter; the first to land credits the amount.</summary>
    public void PlayCoinAnimation(int amount, Vector3 origin)
    {
        while (coins.Count < FlyingCoins)
        {
            coins.Add(Object.Add(coinTemplate()));
        }

        for (int i = 0; i < coins.Count; i++)
        {
            var coin = coins[i];
            coin.KillTweens();
            coin.Position = origin + new Vector3(Stray(), Stray(), 0);
            coin.Active = true;
            coin.TweenPosition(counter.Position, FlightSeconds).Eased(Ease.InQuad).Delayed(i * SecondsBetweenCoins)
                .OnComplete(() => coin.Active = false);
        }

        // Timed apart from the coins, which a second flight may take over.
        new Sequence(this).AppendInterval(FlightSeconds).OnComplete(() =>
        {
            ScoreManager.Instance.AddCoinWithSave(amount);
            SoundManager.Coin.Play(1);
        });
    }

    protected override void OnStart()
    {
        oldValue = ScoreManager.Instance.CoinCount;
        ScoreManager.Instance.OnUpdateCoinCount.Subscribe(CountTo).AddTo(this);
        Object.Active = false;
    }

    static int Stray() => Chance.Effects.Range(-Scatter, Scatter);

    void CountTo(int balance)
    {
        count?.Kill();
        count = counter.TweenTextInt(oldValue, balance, CountSeconds, static value => $"{value}");
        oldValue = balance;
    }
}
