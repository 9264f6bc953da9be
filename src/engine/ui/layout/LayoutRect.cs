namespace Pelorix.Engine;

/// <summary>
/// A rectangle of the interface, y up. Its anchors are fractions of its parent's rectangle; its pivot is the fraction of
/// itself at which it stands, turns and scales. When the parent is resized or replaced, the anchored position is kept.
/// </summary>
public partial class LayoutRect(string name = "Group") : SceneObject(name)
{
    // The point of the parent from which the anchored position was last measured.
    Vector2 anchorOrigin;

    public Vector2 AnchorMin
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    } = Anchor.Center;

    public Vector2 AnchorMax
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    } = Anchor.Center;

    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    } = Anchor.Center;

    /// <summary>How much larger the rectangle is than the span of its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            field = value;
            FollowAnchors();
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The pivot's offset from the anchors: another view of the local position.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2() - anchorOrigin;
        set => LocalPosition = new Vector3(anchorOrigin + value, LocalPosition.Z);
    }

    /// <summary>The lower left corner's offset from the lower left anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor. Setting it leaves the opposite corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The turn in the screen's plane, in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => LocalEuler.Z;
        set => LocalEuler = new Vector3(0, 0, value);
    }

    /// <summary>Fades the rectangle with everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether children are seen, and can be pointed at, only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the rectangle stops the pointer from reaching what lies behind it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>While false, the pointer passes through the rectangle and everything below it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The upright box around the rectangle, in screen units.</summary>
    public Rect ScreenRect => new Quad(Rect).Transform(ToScreen).Bounds;

    internal Matrix3x2 ToScreen
    {
        get
        {
            var world = WorldMatrix;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }

    private protected virtual Rect ParentRect => Parent is LayoutRect parent ? parent.Rect : default;

    Vector2 AnchorSpan => ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>A screen point in the rectangle's own space; not a number while the rectangle is scaled flat.</summary>
    public Vector2 FromScreen(Vector2 point)
    {
        Matrix3x2.Invert(ToScreen, out var toLocal);
        return Vector2.Transform(point, toLocal);
    }

    public bool ContainsScreenPoint(Vector2 point) => Rect.Contains(FromScreen(point));

    /// <summary>The rectangle's size, or the place of its pivot in it, has changed.</summary>
    protected virtual void OnResized()
    {
    }

    protected override void OnParentChanged() => FollowAnchors();

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    void FollowAnchors()
    {
        var origin = ParentRect.PointAt(Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
        if (origin != anchorOrigin)
        {
            var anchored = AnchoredPosition;
            anchorOrigin = origin;
            AnchoredPosition = anchored;
        }

        var size = AnchorSpan + SizeDelta;
        var rect = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        if (rect.Equals(Rect))
        {
            return;
        }

        Rect = rect;
        for (var index = 0; index < Children.Count; index++)
        {
            (Children[index] as LayoutRect)?.FollowAnchors();
        }

        MarkLayoutDirty();
        MarkGroupDirty();
        OnResized();
    }
}
