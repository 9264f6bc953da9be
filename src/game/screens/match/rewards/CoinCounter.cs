/// <summary>The coin balance of the special-item variant, and the coins that fly into it.</summary>
public sealed class CoinCounter : SingletonBehaviour<CoinCounter>
{
    const int Scatter = 45;

    CoinFlight? flight;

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
        flight ??= new CoinFlight(Object, coinTemplate, Scatter);
        flight.Fly(origin, counter.Position, () =>
        {
            ScoreManager.Instance.AddCoinWithSave(amount);
            SoundManager.Coin.Play(1);
        });
    }

    protected override void OnStart() => Object.Active = false;
}
