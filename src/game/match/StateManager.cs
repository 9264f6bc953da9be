/*
 * Holds the graph of allowed transitions and drives the streams of whichever state is current.
 * Waking enters Init and builds the graph; starting then subscribes the machine's own reactions,
 * such as passing through Back. Each frame, physics step and late frame is forwarded to the
 * current state alone. A shift checks the graph, fires the old state's OnEnd, replaces Current and
 * fires the new state's OnStart, all before it returns.
 */
using Zephrel.Store.Rate;

/// <summary>
/// The application's state machine. Every screen and every phase of a match hangs off the streams of its states.
/// The states exist before the machine does, so components may subscribe at any time.
/// </summary>
public sealed partial class StateManager : SingletonBehaviour<StateManager>
{
    const float SecondsFromLoseToResult = 1;

    public static State Init => States.Init;
    public static State Title => States.Title;
    public static State SkinUI => States.SkinUI;
    public static State SettingUI => States.SettingUI;
    public static State StatisticsUI => States.StatisticsUI;
    public static State TournamentUI => States.TournamentUI;
    public static State Matching => States.Matching;
    public static State CountDown => States.CountDown;
    public static State Game => States.Game;
    public static State LosePlayer => States.LosePlayer;
    public static State Success => States.Success;
    public static State Result => States.Result;
    public static State RouletteUI => States.RouletteUI;

    /// <summary>Passed through for the clean-up after a match; it leads straight to <see cref="Title"/>.</summary>
    public static State Back => States.Back;

    public static State Upgrade => States.Upgrade;

    /// <summary>None until the machine is created.</summary>
    public static State? Current
    {
        get => States.Current;
        // Setting this directly checks no transition and fires no stream; State.ShiftTo does both
        // around it.
        set => States.Current = value;
    }

    static StateSet States => World.Current.Slot<StateSet>();

    public bool NowStateIs(State dest) => Current == dest;

    /// <summary>Changes state inside this call. A transition that the graph does not allow is ignored.</summary>
    public void ShiftTo(State next) => Current?.ShiftTo(next);

    /// <summary>A routine that asks for the title after a while.</summary>
    public IEnumerator<Wait> Timer(float seconds) => ShiftAfter(seconds, Title);

    protected override void AwakeValidly()
    {
        // Assigned rather than shifted to, so Init.OnStart does not fire here.
        Current = Init;
        Init.LeadsTo(Title);
        foreach (var menu in (State[])[SkinUI, SettingUI, StatisticsUI, TournamentUI, Upgrade])
        {
            Title.LeadsTo(menu);
            menu.LeadsTo(Title);
        }

        Title.LeadsTo(Matching);
        // Adds to the successors from the loop above, so the tournament screen can still return to
        // the title.
        TournamentUI.LeadsTo(Matching, RouletteUI);
        Matching.LeadsTo(CountDown);
        CountDown.LeadsTo(Game);
        Game.LeadsTo(LosePlayer, Success);
        LosePlayer.LeadsTo(Result);
        Success.LeadsTo(Result);
        Result.LeadsTo(RouletteUI, Back);
        RouletteUI.LeadsTo(Back);
        Back.LeadsTo(Title);
    }

    protected override void OnStart()
    {
        // The title is entered again after every menu and match; Take(1) limits this to the first
        // entry.
        Title.OnStart.Take(1).Subscribe(_ => LangLocalizer.SetupRemoteConfigLocalizations()).AddTo(this);
        Title.OnStart.Take(1).Subscribe(_ => SettingManager.LogInstallationToken()).AddTo(this);
        LosePlayer.OnStart.Subscribe(_ => StartRoutine(ShiftAfter(SecondsFromLoseToResult, Result))).AddTo(this);
        // This shift runs inside the one that entered Back, so whatever subscribed to Back.OnStart
        // later is called when Title is already current.
        Back.OnStart.Subscribe(_ => ShiftTo(Title)).AddTo(this);
        // OnEnd fires before Result becomes current, so the rating check precedes the result
        // screen's start.
        Success.OnEnd.Subscribe(_ => AskForRatingAfterAWin()).AddTo(this);
    }

    /// <summary>
    /// If a subscriber shifts state here, the old state's remaining subscribers still get this
    /// frame, while the late frame goes to the new state.
    /// </summary>
    protected override void OnFrame() => Current?.UpdateSubject.OnNext(Unit.Default);

    protected override void OnPhysicsStep() => Current?.FixedUpdateSubject.OnNext(Unit.Default);

    protected override void OnLateFrame() => Current?.LateUpdateSubject.OnNext(Unit.Default);

    static void AskForRatingAfterAWin()
    {
        var score = ScoreManager.Instance;
        if (score.playerOrder == 1 && score.PlayCount >= SettingManager.Instance.playCountForFistRating)
        {
            RateManager.Instance.ShowRateDialog(forced: false);
        }
    }

    /// <summary>
    /// The graph is consulted only when the wait ends, against the state current by then: a Timer
    /// that runs out during Game is ignored, as Game does not lead to Title.
    /// </summary>
    IEnumerator<Wait> ShiftAfter(float seconds, State next)
    {
        yield return Wait.Seconds(seconds);
        ShiftTo(next);
    }

    /// <summary>
    /// Transitions compare the objects, not these names, which serve as text only and can differ
    /// from the field, as "Lose" does.
    /// </summary>
    sealed class StateSet
    {
        public readonly State Init = new("Init");
        public readonly State Title = new("Title");
        public readonly State SkinUI = new("Skin");
        public readonly State SettingUI = new("Setting");
        public readonly State StatisticsUI = new("Statistics");
        public readonly State TournamentUI = new("TournamentUI");
        public readonly State Matching = new("Matching");
        public readonly State CountDown = new("CountDown");
        public readonly State Game = new("Game");
        public readonly State LosePlayer = new("Lose");
        public readonly State Success = new("Success");
        public readonly State Result = new("Result");
        public readonly State RouletteUI = new("Roulette");
        public readonly State Back = new("Back");
        public readonly State Upgrade = new("Upgrade");
        public State? Current;
    }
}
