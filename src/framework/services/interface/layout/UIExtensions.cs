namespace Zephrel;

/// <summary>Helpers on rectangles, of which images and labels are two kinds.</summary>
public static class UIExtensions
{
    public enum HorizontalEdge { Custom, Left, Center, Right, Stretch }

    /// <summary>Counted like the horizontal edges: a fraction of 0 is called the top, although y points up.</summary>
    public enum VerticalEdge { Custom, Top, Middle, Bottom, Stretch }

    extension(LayoutRect rect)
    {
        /// <summary>From the lower left to the upper right corner, wherever turning and scaling have taken them.</summary>
        public Rect GetWorldRect() =>
            new(rect.ToWorld(new Vector3(rect.Rect.Min, 0)).AsVector2(), rect.ToWorld(new Vector3(rect.Rect.Max, 0)).AsVector2());

        public float GetWidth() => rect.Width;

        public float GetHeight() => rect.Height;

        public Vector2 GetSize() => rect.Size;

        public float GetDeltaWidth() => rect.SizeDelta.X;

        public float GetDeltaHeight() => rect.SizeDelta.Y;

        public Vector2 GetDeltaSize() => rect.SizeDelta;

        public LayoutRect SetDeltaWidth(float width) => rect.SetDeltaSize(width, rect.SizeDelta.Y);

        public LayoutRect SetDeltaHeight(float height) => rect.SetDeltaSize(rect.SizeDelta.X, height);

        public LayoutRect SetDeltaSize(float width, float height) => rect.SetDeltaSize(new Vector2(width, height));

        public LayoutRect SetDeltaSize(Vector2 size)
        {
            rect.SizeDelta = size;
            return rect;
        }

        public HorizontalEdge GetHorizontalAnchor() => EdgeOf(rect.AnchorMin.X, rect.AnchorMax.X);

        public VerticalEdge GetVerticalAnchor() => (VerticalEdge)EdgeOf(rect.AnchorMin.Y, rect.AnchorMax.Y);

        public HorizontalEdge GetHorizontalPivot() => EdgeOf(rect.Pivot.X, rect.Pivot.X);

        public VerticalEdge GetVerticalPivot() => (VerticalEdge)EdgeOf(rect.Pivot.Y, rect.Pivot.Y);

        public LayoutRectValues GetLayoutRectValues() => new()
        {
            LocalPosition = rect.LocalPosition,
            AnchoredPosition = new Vector3(rect.AnchoredPosition, 0),
            AnchorMax = rect.AnchorMax,
            AnchorMin = rect.AnchorMin,
            OffesetMax = rect.OffsetMax,
            OffsetMin = rect.OffsetMin,
            Pivot = rect.Pivot,
            SizeDelta = rect.SizeDelta,
            LocalRotation = rect.LocalRotation,
            LocalScale = rect.LocalScale,
        };
    }

    public static void SetLayoutRectValues(this LayoutRect? rect, LayoutRectValues? values)
    {
        if (!rect.IsAlive() || values is null)
        {
            return;
        }

        rect.LocalPosition = values.LocalPosition;
        rect.AnchoredPosition = values.AnchoredPosition.AsVector2();
        rect.AnchorMax = values.AnchorMax;
        rect.AnchorMin = values.AnchorMin;

        // Before the offsets: a new pivot moves the corners, and would undo them.
        rect.Pivot = values.Pivot;
        rect.OffsetMax = values.OffesetMax;
        rect.OffsetMin = values.OffsetMin;
        rect.SizeDelta = values.SizeDelta;
        rect.LocalRotation = values.LocalRotation;
        rect.LocalScale = values.LocalScale;
    }

    /// <summary>Shows a sector of the image, clockwise from the top.</summary>
    public static void CutOffRadial360Top(this Image image, float ratio) =>
        (image.Fill, image.FillAmount, image.Angle) = (ImageFill.Radial, ratio, 0);

    /// <summary>Shows a sector of the image, centred on the top.</summary>
    public static void CutOffRadial360Centerized(this Image image, float ratio)
    {
        image.CutOffRadial360Top(ratio);
        image.Angle = image.FillAmount * 180;
    }

    static HorizontalEdge EdgeOf(float min, float max) => (min, max) switch
    {
        (0, 0) => HorizontalEdge.Left,
        (0.5f, 0.5f) => HorizontalEdge.Center,
        (1, 1) => HorizontalEdge.Right,
        (0, 1) => HorizontalEdge.Stretch,
        _ => HorizontalEdge.Custom,
    };
}
