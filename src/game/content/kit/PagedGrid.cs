/// <summary>Pages side by side, each filled row by row. Every child is centred in its slot.</summary>
public sealed class PagedGrid(int columns, int rows) : LayoutGroup(nameof(PagedGrid))
{
    public required Vector2 PageSize { get; init; }

    /// <summary>
    /// Rounds up to whole pages, so with 3 columns and 2 rows, 7 members take two page widths and
    /// none takes zero; the cast keeps the division from truncating first.
    /// </summary>
    protected override Vector2 MeasureMembers(IReadOnlyList<LayoutRect> members) =>
        PageSize with { X = PageSize.X * MathF.Ceiling((float)members.Count / (columns * rows)) };

    protected override void ArrangeMembers(IReadOnlyList<LayoutRect> members)
    {
        var slot = PageSize / new Vector2(columns, rows);
        for (var index = 0; index < members.Count; index++)
        {
            var (page, place) = Math.DivRem(index, columns * rows);
            var (row, column) = Math.DivRem(place, columns);
            // Y grows upwards, so row 0 gets the highest slot. In that 3 by 2 grid, index 7 is
            // page 1, place 1: slot column 4, top row.
            var corner = Interior.Min + slot * new Vector2(page * columns + column, rows - 1 - row);
            Place(members[index], new Rect(corner, corner + slot));
        }
    }
}
