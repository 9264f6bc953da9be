/// <summary>The tag above a participant, with its name and rank.</summary>
public sealed class NameAnchor : Component
{
    const float HeightPerScale = 80;

    // The rank badge stands out of the plate's left end.
    const float BadgeOverhang = 8;

    public required Camera Camera { get; init; }
    public required Label text { get; init; }
    public required TitledView rankIcon { get; init; }
    public required LayoutRect plate { get; init; }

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

        // Off the screen, its owner's edge guide carries the name; on it, the tag is kept whole.
        var point = Camera.WorldToScreen(target.DrawPosition);
        var (half, up) = (plate.Size.X / 2, plate.Position.Y - Object.Position.Y + MathF.Max(plate.Size.Y, rankIcon.Size.Y) / 2);
        Object.Position = ScreenMarkers.IsOnScreen(point)
            ? ScreenMarkers.KeepWhole(new Vector3(point.X, point.Y + HeightPerScale * target.LocalScale.Y, 0), half + BadgeOverhang, half, up)
            : ScreenMarkers.Gone;
    }

    protected override void OnLateFrame() => updatePos();
}
