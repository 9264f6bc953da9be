/// <summary>The panel under the placings. It hangs from its top edge, and its rows shrink until they all fit.</summary>
public sealed class OrderBoard() : Image(Surfaces.Panel)
{
    public const float RowHeight = 80;
    const float Gap = 8;
    const float LargestRowScale = 1.2f;
    const float Side = 28, Head = 62, Foot = 34;
    const float PlayerRowOverhang = 24;
    const float SecondsBetweenRows = 0.035f;

    public required float FullHeight { get; init; }

    /// <summary>The most it may take while the coin result stands below it.</summary>
    public float ShortHeight { get; init; }

    public void Arrange(IReadOnlyList<Order> rows, bool leavesRoomBelow)
    {
        float room = (leavesRoomBelow ? ShortHeight : FullHeight) - Head - Foot;
        float scale = Math.Min(room / (rows.Count * (RowHeight + Gap)), LargestRowScale);
        float pitch = (RowHeight + Gap) * scale;
        Height = Head + rows.Count * pitch + Foot;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            float width = Width - 2 * Side + (row.IsPlayer ? PlayerRowOverhang : 0);
            row.At(Anchor.Top, 0, -Head - (i + 0.5f) * pitch).Sized(width / scale, RowHeight);
            (row.UniformScale, row.Opacity) = (scale, 0);
            row.TweenOpacity(1, 0.2f).Delayed(i * SecondsBetweenRows);
        }
    }
}
