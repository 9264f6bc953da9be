namespace Pelorix.Playtest;

public sealed partial class GameDriver
{
    // About as often as a player looks for something to tap.
    const int FramesBetweenLooks = 15;

    /// <summary>The buttons that accept consent, decline an offer or close a screen, in order of preference.</summary>
    static readonly string[] waysOn =
    [
        "PreCMPAcceptButton", "ConsentFormAcceptButton", "ConsentAcceptButton", "RateCloseButton", "TutorialCloseButton",
        "ReviveRejectButton", "BiggerRejectButton", "CloseButton", "RankUpCloseButton", "TapAreaButton", "NextButton",
        "ItemOfferNextButton", "LotteryButton", "StartSpinButton", "EndButton", "coinGetButton_sp", "ContinueButton",
        "ContinueButtonNew",
    ];

    /// <summary>The title's start button in each of its layouts.</summary>
    static readonly string[] startButtons = ["StartGameButton", "StartButton"];

    public static BallHolderController Player => GameRuleController.Instance.Player;

    /// <summary>On the title, with its start button in reach.</summary>
    public bool IsAtTitle => StateManager.Current == StateManager.Title && PointToTap(startButtons) is not null;

    /// <summary>The names of all widgets that a tap can reach now.</summary>
    public List<string> ReachableNames() => [.. HitTest.ReachableWidgets().Select(reachable => reachable.Widget.Name)];

    /// <summary>Whether a widget of that name is shown, switched on and not covered.</summary>
    public bool CanTap(string name) => PointToTap(name) is not null;

    /// <summary>Waits until a tap can reach the widget of that name, taps it, and runs the frame that delivers the tap.</summary>
    public void Tap(string name)
    {
        RunUntil(() => CanTap(name), Patience, name);
        Tap(PointToTap(name)!.Value);
    }

    public void Tap(Vector2 point)
    {
        // A finger that is steering lifts first.
        if (Input.PointerHeld)
        {
            Input.Queue.Release(Input.PointerPosition);
            World.Advance(0);
        }

        Input.Queue.Tap(point);
        RunFrames();
    }

    /// <summary>The texts of all labels on active objects.</summary>
    public List<string> ShownTexts() => [.. Shown<Label>().Select(label => label.Text)];

    /// <summary>The scene's first component of the type, on an active object or not.</summary>
    public T Find<T>() where T : class =>
        World.Scene.Root.GetInChildren<T>(includeInactive: true)
        ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    /// <summary>Runs until the condition holds, accepting consent, declining offers and closing screens on the way.</summary>
    public void ProceedUntil(Func<bool> condition, float seconds, string awaited) => RunUntil(
        () => condition() || (Time.FrameCount % FramesBetweenLooks == 0 && TapFirstOf(waysOn) && condition()), seconds, awaited);

    public void ProceedUntil(StateManager.State state, float seconds = 2 * Patience) =>
        ProceedUntil(() => StateManager.Current == state, seconds, $"the {state} state");

    /// <summary>From start-up or the end of a match to a title whose start button is in reach.</summary>
    public void GoToTitle() => ProceedUntil(
        () => Time.FrameCount % FramesBetweenLooks == 0 && IsAtTitle,
        4 * Patience,
        "the title");

    /// <summary>From the title to the first frame of play.</summary>
    public void StartMatch()
    {
        // A popup may still come between the finger and the button.
        ProceedUntil(
            () => StateManager.Current != StateManager.Title
                || (TapFirstOf(startButtons) && StateManager.Current != StateManager.Title),
            Patience,
            "the start of a match");
        ProceedUntil(StateManager.Game);
    }

    bool TapFirstOf(string[] names)
    {
        if (PointToTap(names) is not { } point)
        {
            return false;
        }

        Tap(point);
        return true;
    }

    /// <summary>Names are compared in any case, as screens spell the same button both ways.</summary>
    Vector2? PointToTap(params string[] names)
    {
        var widgets = Shown<Widget>().ToLookup(widget => widget.Name, StringComparer.OrdinalIgnoreCase);
        return names.SelectMany(name => widgets[name]).Select(HitTest.PointToTap).FirstOrDefault(point => point is not null);
    }

    List<T> Shown<T>() where T : SceneObject
    {
        var found = new List<T>();
        Collect(World.Scene.Root);
        return found;

        void Collect(SceneObject node)
        {
            if (node is T match)
            {
                found.Add(match);
            }

            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].ActiveInScene)
                {
                    Collect(node.Children[i]);
                }
            }
        }
    }
}
