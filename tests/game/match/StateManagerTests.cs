/*
 * Checks the state graph, the timed step from losing to the result, and the order in which
 * subscribers are told. Each test gets a fresh StateManager in its own world, walks it along
 * allowed transitions, and may record events through Listen.
 */
namespace Pelorix.Tests;

public sealed class StateManagerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly StateManager machine;
    readonly List<string> heard = [];

    public StateManagerTests()
    {
        machine = world.Add(new StateManager());
        world.RunFrames();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void ATransitionOutsideTheGraphLeavesNoTrace()
    {
        ShiftThrough(StateManager.Title);
        // Listening starts only after Title is reached, so that the permitted shift is not
        // recorded.
        Listen(StateManager.Title, StateManager.Result, StateManager.RouletteUI);

        // Title leads to neither Result nor RouletteUI, nor back into itself.
        ShiftThrough(StateManager.Result, StateManager.Title, StateManager.RouletteUI);

        Assert.Empty(heard);
        Assert.True(machine.NowStateIs(StateManager.Title));
    }

    [Fact]
    public void LosingLeadsToTheResultAfterASecond()
    {
        ShiftThrough(
            StateManager.Title, StateManager.Matching, StateManager.CountDown, StateManager.Game, StateManager.LosePlayer);
        world.RunSeconds(0.9f);
        Assert.Equal(StateManager.LosePlayer, StateManager.Current);

        // Together with the 0.9 seconds above, this places the change between 0.9 and 1.1 seconds.
        world.RunSeconds(0.2f);
        Assert.Equal(StateManager.Result, StateManager.Current);
    }

    [Fact]
    public void BackReachesTheTitleBeforeItsLaterSubscribersRun()
    {
        // RouletteUI cannot be entered from Title directly, so the route goes through
        // TournamentUI.
        ShiftThrough(StateManager.Title, StateManager.TournamentUI, StateManager.RouletteUI);
        Listen(StateManager.RouletteUI, StateManager.Back, StateManager.Title);

        ShiftThrough(StateManager.Back);

        // Entering Back shifts on to Title before the listener added here is called. Its own entry
        // therefore comes last and already sees Title as current.
        Assert.Equal(["left Roulette", "left Back", "entered Title in Title", "entered Back in Title"], heard);
    }

    void ShiftThrough(params StateManager.State[] states) => Array.ForEach(states, machine.ShiftTo);

    void Listen(params StateManager.State[] states)
    {
        foreach (var state in states)
        {
            state.OnStart.Subscribe(_ => heard.Add($"entered {state} in {StateManager.Current}"));
            state.OnEnd.Subscribe(_ => heard.Add($"left {state}"));
        }
    }
}
