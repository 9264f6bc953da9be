/// <summary>Spreads the direction guides that crowd one stretch of the screen's edge, so that each arrow and name can be read.</summary>
public sealed class GuideSpacing
{
    const float Gap = 8;

    // Guides keep out of the top and bottom tenth of the screen, as every edge marker does.
    const float Inset = 0.1f * Canvas.ScreenHeight;

    // The names of a side's guides reach this far in, so a guide on the top or bottom this near the side is spread with them too.
    const float SideReach = 0.35f * Canvas.ScreenWidth;

    // Kept from frame to frame: the guides move in every one.
    readonly List<DirectionGuide> crowd = [];
    readonly List<float> spots = [];

    enum Edge { Left, Right, Bottom, Top }

    public void Spread(List<DirectionGuide> guides)
    {
        for (var edge = Edge.Left; edge <= Edge.Top; edge++)
        {
            var alongX = edge is Edge.Bottom or Edge.Top;
            Gather(guides, edge, alongX);
            if (crowd.Count > 1)
            {
                SpreadAlong(alongX, end: alongX ? Canvas.ScreenWidth : Canvas.ScreenHeight - Inset);
            }
        }
    }

    static bool IsOn(Edge edge, Vector3 point) => edge switch
    {
        Edge.Left => point.X < SideReach,
        Edge.Right => point.X > Canvas.ScreenWidth - SideReach,
        Edge.Bottom => IsBetweenSides(point) && point.Y <= Inset,
        _ => IsBetweenSides(point) && point.Y > Inset,
    };

    static bool IsBetweenSides(Vector3 point) => point.X > 0 && point.X < Canvas.ScreenWidth;

    static float Along(DirectionGuide guide, bool alongX) => alongX ? guide.Object.Position.X : guide.Object.Position.Y;

    static float Spacing(DirectionGuide first, DirectionGuide second, bool alongX) =>
        first.Reach(alongX).On + second.Reach(alongX).Back + Gap;

    /// <summary>The guides on the edge, in their order along it.</summary>
    void Gather(List<DirectionGuide> guides, Edge edge, bool alongX)
    {
        crowd.Clear();
        spots.Clear();
        foreach (var guide in guides)
        {
            if (!guide.IsShown || !IsOn(edge, guide.Object.Position))
            {
                continue;
            }

            var at = crowd.Count;
            while (at > 0 && spots[at - 1] > Along(guide, alongX))
            {
                at--;
            }

            crowd.Insert(at, guide);
            spots.Insert(at, Along(guide, alongX));
        }
    }

    /// <summary>Pushes each guide on from the one before it, then back from the end of the edge if the row runs over.</summary>
    void SpreadAlong(bool alongX, float end)
    {
        for (var i = 1; i < spots.Count; i++)
        {
            spots[i] = MathF.Max(spots[i], spots[i - 1] + Spacing(crowd[i - 1], crowd[i], alongX));
        }

        spots[^1] = MathF.Min(spots[^1], end);
        for (var i = spots.Count - 2; i >= 0; i--)
        {
            spots[i] = MathF.Min(spots[i], spots[i + 1] - Spacing(crowd[i], crowd[i + 1], alongX));
        }

        for (var i = 0; i < spots.Count; i++)
        {
            var position = crowd[i].Object.Position;
            if (spots[i] != Along(crowd[i], alongX))
            {
                crowd[i].MoveTo(alongX ? position with { X = spots[i] } : position with { Y = spots[i] });
            }
        }
    }
}
