/// <summary>A dropped battle item. The first participant to touch it has its effect at once.</summary>
public abstract class BattleItemBase : Component
{
    public required Collider Volume { get; init; }

    public abstract void OnHitPlayer(BallHolderController participant);

    protected override void OnCreate() => Volume.TriggerEntered += OnTouched;

    /// <summary>
    /// Items outlast their match, but only the match's play takes them: between matches the player rests on the arena, and
    /// would otherwise pick up whatever lies where it stands.
    /// </summary>
    static bool IsInPlay => StateManager.Current is var state
        && (state == StateManager.Game || state == StateManager.LosePlayer
            || state == StateManager.Success || state == StateManager.Result);

    void OnTouched(Collider other)
    {
        if (other.Owner.Tag == Tags.Player && IsInPlay)
        {
            OnHitPlayer(other.Owner.Require<BallHolderController>());
            Object.Destroy();
        }
    }
}
