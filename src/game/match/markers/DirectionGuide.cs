/// <summary>An arrow on the screen's edge that points at an opponent who is out of sight, with the name beside it.</summary>
public sealed class DirectionGuide : Component
{
    const float NamePaleness = 0.6f;

    // From the arrow's centre to the name's, across and up.
    static readonly Vector2 NameClearance = new(20, 72);

    BallHolderController? target;

    public required Camera camera { get; init; }
    public required Image arrow { get; init; }

    /// <summary>Carries the name; it stays upright however the guide turns.</summary>
    public required LayoutRect namePlate { get; init; }

    public required Label nameText { get; init; }
    public required Image rankIcon { get; init; }
    public required Label mythicRank { get; init; }

    public void Init(BallHolderController participant, Color color)
    {
        target = participant;
        nameText.Text = participant.PlayerName;
        RankIcons.Instance.Show(participant.Rank, rankIcon, mythicRank);

        // At full brightness, or a dark colour would be lost on the night sea and on the dark plate.
        var brightest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        arrow.Color = brightest > 0 ? Color.From(new Vector4(color.Rgb / brightest, 1)) : Color.White;
        nameText.Color = Color.Lerp(arrow.Color, Color.White, NamePaleness);
    }

    public void UpdatePosition()
    {
        if (!target.IsAlive() || target.isDead)
        {
            Object.Position = ScreenMarkers.Gone;
        }
        else if (ScreenMarkers.PointFromEdge(Object, camera.WorldToScreen(target.Object.DrawPosition)))
        {
            PlaceName();
            return;
        }

        namePlate.LocalPosition = Vector3.Zero;
    }

    /// <summary>Under the arrow, or over it along the bottom of the screen, and never cut off by a side.</summary>
    void PlaceName()
    {
        var centre = arrow.Position;
        var margin = namePlate.Width / 2 + NameClearance.X;
        var rise = centre.Y < Canvas.ScreenHeight / 5 ? NameClearance.Y : -NameClearance.Y;
        namePlate.Rotation = Quaternion.Identity;
        namePlate.Position = new Vector3(MathF.Max(margin, MathF.Min(centre.X, Canvas.ScreenWidth - margin)), centre.Y + rise, 0);
    }
}
