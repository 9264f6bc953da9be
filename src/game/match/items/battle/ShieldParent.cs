/// <summary>The hub of a battle shield.</summary>
public sealed class ShieldParent : Component
{
    /// <summary>The pieces, each on an object that stands at the hub.</summary>
    public required IReadOnlyList<ShieldEffect> shield { get; init; }

    public void Init(BallHolderController participant)
    {
        foreach (var piece in shield)
        {
            piece.Init(participant);
        }
    }

    protected override void OnStart()
    {
        foreach (var (i, piece) in shield.Index())
        {
            piece.Object.LocalRotation = Rotations.FromYaw(i * 360f / shield.Count);
        }
    }
}
