/// <summary>Announces that a screen is open from now on, and offers to go there.</summary>
public abstract class UnLockButtonPopup<TSelf> : QueuedPopup<TSelf, Unit> where TSelf : UnLockButtonPopup<TSelf>
{
    /// <summary>The player wants to try the screen, which opens once the last popup has closed.</summary>
    public bool ShiftTo { get; private set; }

    protected abstract StateManager.State Destination { get; }

    public void Reserve() => popupReservedQueue.Enqueue(Unit.Default);

    protected override void Use() => ShiftTo = true;

    protected override void OnDismissed()
    {
        if (ShiftTo && popupReservedQueue.Count == 0)
        {
            ShiftTo = false;
            StateManager.Instance.ShiftTo(Destination);
        }
    }
}

public sealed class UnLockSkinButtonPopup : UnLockButtonPopup<UnLockSkinButtonPopup>
{
    protected override StateManager.State Destination => StateManager.SkinUI;

    public override bool ShouldPopup()
    {
        Log.Info($"{popupReservedQueue.Count}");
        return base.ShouldPopup();
    }
}

public sealed class UnLockTournamentButtonPopup : UnLockButtonPopup<UnLockTournamentButtonPopup>
{
    protected override StateManager.State Destination => StateManager.TournamentUI;
}
