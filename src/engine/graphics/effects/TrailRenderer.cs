namespace Pelorix.Engine;

public enum TrailStyle
{
    /// <summary>A narrow rut with a tread pattern.</summary>
    Rut,

    /// <summary>A smooth hollow, lit on one side and shaded on the other.</summary>
    Groove,
}

/// <param name="Distance">How far the trail had run when the point was laid.</param>
/// <param name="Width">Zero at either end of a gap.</param>
public readonly record struct TrailPoint(Vector2 Position, float Width, float Distance, float LaidAt);

/// <summary>The track that its object presses into the snow while it moves at ground level.</summary>
public sealed class TrailRenderer : Drawable
{
    const int Capacity = 256;
    const float Spacing = 0.35f;

    /// <summary>A longer step is a jump to another place, not a drive.</summary>
    const float LongestStep = 4;

    readonly TrailPoint[] points = new TrailPoint[Capacity];
    int first;

    public TrailStyle Style { get; init; }

    /// <summary>Seconds for which a point stays visible. At 0 the trail is wiped and lays nothing.</summary>
    public float Time
    {
        get;
        set
        {
            field = value;
            if (value <= 0)
                Clear();
        }
    } = 5;

    /// <summary>The width at the object, in world units. Points already laid keep theirs.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>How far above or below the ground the object still leaves a track.</summary>
    public float Reach { get; set; } = 0.35f;

    public int Count { get; private set; }

    /// <summary>The points from oldest to newest.</summary>
    public TrailPoint this[int index] => points[(first + index) % Capacity];

    public void Clear() => Count = 0;

    protected override void OnDisable() => Clear();

    protected override void OnLateFrame()
    {
        if (Time <= 0)
            return;

        var now = Engine.Time.Now;
        while (Count > 0 && now - this[0].LaidAt > Time)
            DropOldest();

        var position = Object.DrawPosition;
        var here = new TrailPoint(position.Plan(), MathF.Abs(position.Y) <= Reach ? StartWidth : 0, 0, now);
        if (Count == 0)
        {
            Lay(here);
            return;
        }

        var last = this[Count - 1];
        var step = Vector2.Distance(last.Position, here.Position);
        here = here with { Distance = last.Distance + step };
        if (step > LongestStep)
        {
            Lay(last with { Width = 0 });
            Lay(here with { Width = 0 });
        }
        else if (step >= Spacing)
        {
            Lay(here);
        }
    }

    void Lay(TrailPoint point)
    {
        if (Count == Capacity)
            DropOldest();
        points[(first + Count++) % Capacity] = point;
    }

    void DropOldest()
    {
        first = (first + 1) % Capacity;
        Count--;
    }
}
