namespace Pelorix.Playtest;

/// <summary>Uses the game as nobody should, and every few minutes checks that taps still lead back to the title.</summary>
public sealed partial class Monkey
{
    const int ActionsReported = 40;
    const float SecondsBetweenChecks = 150;

    // Room for a whole match of the longest length that the random switches draw, and for its result.
    const float LongestWayHome = 900;

    // Someone looking for the way out gives a screen a moment, as some of its buttons come in after others: the reward
    // view offers another spin a second before its way to the title, and a development build's videos always pay.
    const float LongestLookAround = 3;

    readonly GameDriver game;
    readonly HeadlessDevice device;
    readonly RandomStream chance;
    readonly Queue<string> lastActions = new();
    readonly HashSet<string> tappedWidgets = [];
    double seconds;
    int actions;
    int restarts;

    Monkey(GameDriver game, HeadlessDevice device)
    {
        (this.game, this.device) = (game, device);
        chance = new RandomStream(game.Setup.Seed);
        var invariants = new Invariants();
        game.AfterFrame += _ =>
        {
            seconds += game.Setup.FrameSeconds;
            invariants.Check();
        };
    }

    /// <exception cref="PlaytestException">A finding, with the seed and the actions that led to it.</exception>
    public static MonkeyReport Run(GameSetup setup, float minutes)
    {
        var device = new HeadlessDevice { Info = setup.Device.Info };
        using var game = new GameDriver(setup with { Device = device });
        var monkey = new Monkey(game, device);
        try
        {
            return monkey.Play(minutes);
        }
        catch (Exception finding)
        {
            // Anything that is not a finding already escaped the frame, and is shown with its stack.
            var what = finding is PlaytestException ? finding.Message : finding.ToString();
            throw new PlaytestException(
                $"Seed {setup.Seed} failed after {monkey.seconds:0.0} s in the {StateManager.Current} state: {what}\n" +
                $"Switches: {setup.Switches ?? setup.RemoteConfig ?? "none"}\nLast actions:\n{string.Join('\n', monkey.lastActions)}");
        }
    }

    MonkeyReport Play(float minutes)
    {
        while (seconds < minutes * 60)
        {
            for (var until = Math.Min(seconds + SecondsBetweenChecks, minutes * 60); seconds < until;)
            {
                Act();
            }

            FindTheWayHome();
        }

        var score = ScoreManager.Instance;
        return new MonkeyReport(
            game.Setup.Seed, Math.Round(seconds / 60, 1), actions, restarts, score.PlayCount, score.TopCount, score.Exp, tappedWidgets.Count);
    }

    void FindTheWayHome()
    {
        Note("look for the way to the title");
        for (var deadline = seconds + LongestWayHome; !game.IsAtTitle;)
        {
            if (seconds > deadline)
            {
                throw new PlaytestException($"No taps lead back to the title. In reach: {string.Join(", ", game.ReachableNames())}.");
            }

            // In play there may be nothing to tap: the way on is to win, or to roll off the ice.
            if (StateManager.Current == StateManager.Game && HitTest.ReachableWidgets() is [])
            {
                (chance.Value < 0.5f ? (Action)PlayWell : RollAway)();
                continue;
            }

            TapWidget(times: 1);
            game.RunSeconds(chance.Range(0.2f, LongestLookAround));
        }
    }

    void Note(string action)
    {
        actions++;
        lastActions.Enqueue($"{seconds,9:0.00} {StateManager.Current,-13} {action}");
        if (lastActions.Count > ActionsReported)
        {
            lastActions.Dequeue();
        }
    }
}
