/// <summary>An arrow on the screen's edge that points at an opponent who is out of sight, with the name beside it.</summary>
public sealed class DirectionGuide : Component
{
    const float ArrowPaleness = 0.3f;
    const float NamePaleness = 0.6f;

    // From the arrow's centre to the name's, across and up.
    static readonly Vector2 NameClearance = new(20, 72);

    BallHolderController? target;

    public required Camera camera { get; init; }
    public required Image arrow { get; init; }

    /// <summary>Carries the name; it stays upright however the guide turns.</summary>
    public required LayoutRect namePlate { get; init; }

    public required Label nameText { get; init; }
    public required TitledView rankIcon { get; init; }

    /// <summary>Whether it stands on the screen's edge now.</summary>
    public bool IsShown { get; private set; }

    /// <summary>How far its arrow and name reach from its position, back and on, along the screen's width or its height.</summary>
    public (float Back, float On) Reach(bool alongX)
    {
        var axis = alongX ? 0 : 1;
        var (origin, arrowAt, nameAt) = (Object.Position[axis], arrow.Position[axis], namePlate.Position[axis]);
        var (arrowHalf, nameHalf) = (arrow.Size[axis] / 2, namePlate.Size[axis] / 2);
        return (origin - MathF.Min(arrowAt - arrowHalf, nameAt - nameHalf), MathF.Max(arrowAt + arrowHalf, nameAt + nameHalf) - origin);
    }

    public void Init(BallHolderController participant, Color color)
    {
        target = participant;
        nameText.Text = participant.PlayerName;
        rankIcon.ShowRank(participant.Rank);

        arrow.Color = Vivid(color);
        nameText.Color = Color.Lerp(arrow.Color, Color.White, NamePaleness);
    }

    public void UpdatePosition()
    {
        IsShown = false;
        if (!target.IsAlive() || target.isDead)
        {
            Object.Position = ScreenMarkers.Gone;
        }
        else if (ScreenMarkers.PointFromEdge(Object, camera.WorldToScreen(target.Object.DrawPosition)))
        {
            IsShown = true;
            PlaceName(arrow.Position.Y < Canvas.ScreenHeight / 5 ? NameClearance.Y : -NameClearance.Y);
            return;
        }

        namePlate.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Moves it along its edge, out of the way of the guides beside it. It goes on pointing as before, and its name stays on
    /// the same side of the arrow, as the room for it was measured so.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        var rise = namePlate.Position.Y - arrow.Position.Y;
        Object.Position = position;
        PlaceName(rise);
    }

    /// <summary>The colour's hue at full strength: a dark one would be lost on the sea, and a pale one on the snow.</summary>
    static Color Vivid(Color color)
    {
        var low = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var range = MathF.Max(color.R, MathF.Max(color.G, color.B)) - low;
        var hue = range > 0 ? (color.Rgb - new Vector3(low)) / range : Vector3.One;
        return Color.Lerp(Color.From(new Vector4(hue, 1)), Color.White, ArrowPaleness);
    }

    /// <summary>Under the arrow, or over it along the bottom of the screen, as the rise says; never cut off by a side.</summary>
    void PlaceName(float rise)
    {
        var centre = arrow.Position;
        var margin = namePlate.Width / 2 + NameClearance.X;
        namePlate.Rotation = Quaternion.Identity;
        namePlate.Position = new Vector3(MathF.Max(margin, MathF.Min(centre.X, Canvas.ScreenWidth - margin)), centre.Y + rise, 0);
    }
}
