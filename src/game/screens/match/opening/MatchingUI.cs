/// <summary>Introduces the participants card by card. Switched off, it passes straight on to the countdown.</summary>
public sealed class MatchingUI : Component
{
    // The rules have made the opponents by then.
    const int FramesUntilFilled = 2;

    const float ShortestWait = 0.01f;
    const float WaitRange = 1.4f;
    const float SecondsAfterLastCard = 1.3f;
    const float ModelScale = 40;
    const float Flat = 0.001f;
    const float OpenDepth = 0.4f;

    static readonly Vector3 ModelPosition = new(0, 60, -50);

    readonly List<MatchingPlayerData> matchingPlayerUIs = [];
    readonly List<Label> joinedPlayerNames = [];
    int joinedIndex;

    public required BallHolderController Player { get; init; }
    public required LayoutRect matchingPlayersBase { get; init; }

    /// <summary>Builds the card with a given index; the first is the player's.</summary>
    public required Func<int, MatchingPlayerData> matchingPlayerObj { get; init; }

    public required LayoutRect joinedPlayerNameBase { get; init; }
    public required Func<Label> joinedPlayerNameText { get; init; }

    static bool IsSwitchedOn => SettingManager.Instance.enableMatchingUI;

    /// <summary>Lays out a closed card and a hidden line for so many participants, reusing those it has.</summary>
    public void InitUI(int count)
    {
        while (matchingPlayerUIs.Count < count)
        {
            var card = matchingPlayerObj(matchingPlayerUIs.Count);
            matchingPlayersBase.Add(card.seat);
            matchingPlayerUIs.Add(card);
            joinedPlayerNames.Add(joinedPlayerNameBase.Add(joinedPlayerNameText()));
        }

        for (var i = 0; i < matchingPlayerUIs.Count; i++)
        {
            matchingPlayerUIs[i].seat.Active = i < count;
            matchingPlayerUIs[i].Object.Active = joinedPlayerNames[i].Active = false;
        }
    }

    /// <summary>Fills the next card. It borrows the participant itself, whom the rules take back for the match.</summary>
    public void AddEnemy(BallHolderController participant, bool isPlayer)
    {
        var card = matchingPlayerUIs[joinedIndex];
        card.rankIcon.ShowRank(participant.Rank);
        card.playerName.Text = participant.PlayerName;

        var figure = participant.Object;
        figure.SetParent(card.Object);
        figure.LocalPosition = ModelPosition;
        figure.LocalEuler = isPlayer ? new Vector3(10, 150, -5) : new Vector3(10, -150, 5);
        figure.UniformScale = ModelScale;
        figure.Active = true;

        card.Object.LocalScale = new Vector3(1, Flat, Flat);
        joinedPlayerNames[joinedIndex++].Text = LangLocalizer.Loc("matching.joined", participant.PlayerName);
    }

    public IEnumerator<Wait> StartMatchingAnimation()
    {
        yield return Wait.EndOfFrame;
        for (var i = 0; i < joinedIndex; i++)
        {
            if (i > 0)
            {
                // Squared, so that short waits are the likelier ones.
                var roll = Chance.Game.Value;
                yield return Wait.Seconds(roll * roll * WaitRange + ShortestWait);
            }

            matchingPlayerUIs[i].Open(new Vector3(1, Flat, OpenDepth));
            matchingPlayerUIs[i].Object.Active = joinedPlayerNames[i].Active = true;
        }

        yield return Wait.Seconds(SecondsAfterLastCard);
        StateManager.Instance.ShiftTo(StateManager.CountDown);
    }

    protected override void OnStart()
    {
        Object.Active = false;
        StateManager.Matching.OnStart.Subscribe(_ => Show()).AddTo(this);
        StateManager.Matching.OnStart.DelayFrame(FramesUntilFilled).Subscribe(_ => Introduce()).AddTo(this);
        StateManager.Matching.OnEnd.Subscribe(_ => Object.Active = false).AddTo(this);
    }

    void Show()
    {
        Object.Active = IsSwitchedOn;
        if (IsSwitchedOn)
        {
            joinedIndex = 0;
            InitUI(GameRuleController.Instance.ActiveEnemies.Count + 1);
        }
    }

    void Introduce()
    {
        if (!Object.Active)
        {
            StateManager.Instance.ShiftTo(StateManager.CountDown);
            return;
        }

        AddEnemy(Player, isPlayer: true);
        GameRuleController.Instance.ActiveEnemies.ForEach(enemy => AddEnemy(enemy, isPlayer: false));
        StartRoutine(StartMatchingAnimation());
    }
}
