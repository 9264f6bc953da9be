/// <summary>The number of matches won, beside the rank gauge.</summary>
public sealed class FirstPlaceCounter : Component
{
    public required Label firstPlaceCounter { get; init; }

    protected override void OnStart()
    {
        // It would stand on the loading cover; the first title shows it.
        Object.Active = false;
        Observable.Merge(StateManager.TournamentUI.OnStart, StateManager.CountDown.OnStart, StateManager.SkinUI.OnStart)
            .Subscribe(_ => Object.Active = false).AddTo(this);
        Observable.Merge(StateManager.TournamentUI.OnEnd, StateManager.SkinUI.OnEnd, StateManager.Result.OnStart)
            .Subscribe(_ => Object.Active = true).AddTo(this);
        ScoreManager.Instance.OnUpdateTopCount.Subscribe(count => firstPlaceCounter.Text = $"{count}").AddTo(this);

        // After a tournament match the title has already moved on by the time this hears of it.
        StateManager.Title.OnStart.Subscribe(_ => Object.Active = StateManager.Current == StateManager.Title).AddTo(this);
    }
}
