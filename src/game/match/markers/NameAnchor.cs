/// <summary>The tag above a participant, with its name and rank.</summary>
public sealed class NameAnchor : Component
{
    const float HeightPerScale = 80;

    public required Camera Camera { get; init; }
    public required Label text { get; init; }
    public required TitledView rankIcon { get; init; }

    public BallHolderController? Player
    {
        get => field.IfAlive();
        private set;
    }

    public SceneObject? Target => Player?.Object;

    public void SetPlayer(BallHolderController participant)
    {
        Player = participant;
        text.Text = participant.PlayerName;
        rankIcon.ShowRank(participant.Rank);
    }

    public void updatePos()
    {
        if (Player is { isDead: true } || Target is not { } target)
        {
            Object.Position = ScreenMarkers.Gone;
            return;
        }

        var point = Camera.WorldToScreen(target.DrawPosition);
        Object.Position = new Vector3(point.X, point.Y + HeightPerScale * target.LocalScale.Y, 0);
    }

    protected override void OnLateFrame() => updatePos();
}
