namespace Pelorix.Engine;

/// <summary>Places rectangles inside a builder's expression; each call returns the rectangle it was given.</summary>
public static class Placement
{
    extension<T>(T rect) where T : LayoutRect
    {
        /// <summary>Puts the pivot, which is the centre unless moved, at an offset from a point of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            (rect.AnchorMin, rect.AnchorMax) = (anchor, anchor);
            rect.AnchoredPosition = new Vector2(x, y);
            return rect;
        }

        /// <summary>Puts the pivot at an offset from the parent's centre.</summary>
        public T At(float x, float y) => rect.At(Anchor.Center, x, y);

        /// <summary>Puts an edge or corner at an offset from the same edge or corner of the parent.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => rect.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            rect.Pivot = pivot;
            return rect;
        }

        public T Sized(float width, float height)
        {
            rect.Size = new Vector2(width, height);
            return rect;
        }

        public T Sized(float side) => rect.Sized(side, side);

        /// <summary>Covers the parent but for a margin all round.</summary>
        public T Stretch(float margin = 0) => rect.Stretch(margin, margin, margin, margin);

        public T Stretch(float horizontal, float vertical) => rect.Stretch(horizontal, vertical, horizontal, vertical);

        public T Stretch(float left, float top, float right, float bottom)
        {
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            (rect.OffsetMin, rect.OffsetMax) = (new Vector2(left, bottom), new Vector2(-right, -top));
            return rect;
        }

        /// <summary>Spans the parent's width but for two margins, and keeps its place and size from top to bottom.</summary>
        public T StretchAcross(float left = 0, float right = 0)
        {
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            (rect.OffsetMin, rect.OffsetMax) = (rect.OffsetMin with { X = left }, rect.OffsetMax with { X = -right });
            return rect;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            rect.Angle = degrees;
            return rect;
        }

        public T Fitted(Fit fit = Fit.Both)
        {
            rect.Fit = fit;
            return rect;
        }

        /// <summary>Stops the pointer, as a panel or a backdrop should.</summary>
        public T Blocking()
        {
            rect.BlocksPointer = true;
            return rect;
        }

        /// <summary>Hides whatever of its children lies outside it.</summary>
        public T Clipping()
        {
            rect.ClipsChildren = true;
            return rect;
        }
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
