/*
 * Measures and places a group's children in equal cells. Measuring gives the preferred size, while
 * arranging resizes each child and positions it, and both take their column and row counts from
 * the same capacity rule. A fixed constraint derives one count from the number of children; a
 * flexible grid fits as many cells as the interior holds. Changed settings go through the base
 * class, which queues another layout.
 */
namespace Pelorix.Engine;

public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

public enum GridAxis { Horizontal, Vertical }

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Gives its children one size and sets them out in rows and columns.</summary>
public class Grid() : LayoutGroup(nameof(Grid))
{
    // Keeps cells that fit exactly from being lost to rounding.
    const float Slack = 0.001f;

    public Vector2 CellSize
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the first child goes.</summary>
    public GridCorner StartCorner
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The direction in which the next child follows.</summary>
    public GridAxis StartAxis
    {
        get;
        set => Change(ref field, value);
    }

    public GridConstraint Constraint
    {
        get;
        set => Change(ref field, value);
    }

    public int ConstraintCount
    {
        get;
        // At least 1, because LinesFor divides by it.
        set => Change(ref field, Math.Max(1, value));
    } = 2;

    protected override Vector2 MeasureMembers(IReadOnlyList<LayoutRect> members)
    {
        var (columns, rows) = Capacity(members.Count);
        // A flexible grid's preferred size must not depend on its current interior, so it asks for
        // a near-square block: 7 children give 3 columns and 3 rows.
        if (Constraint == GridConstraint.Flexible)
        {
            (columns, rows) = ((int)MathF.Ceiling(MathF.Sqrt(members.Count)), LinesFor(members.Count, columns));
        }

        // Without children a count can be 0, which makes BlockSize negative by one spacing.
        return Vector2.Max(BlockSize(columns, rows), Vector2.Zero);
    }

    protected override void ArrangeMembers(IReadOnlyList<LayoutRect> members)
    {
        var count = members.Count;
        var (columns, rows) = Capacity(count);
        var byRows = StartAxis == GridAxis.Horizontal;
        var perLine = byRows ? columns : rows;
        // Capacity is trimmed to the cells in use, so that alignment and mirroring ignore empty
        // columns and rows.
        var lines = LinesFor(count, perLine);
        (columns, rows) = (Math.Min(columns, byRows ? count : lines), Math.Min(rows, byRows ? lines : count));

        var origin = Aligned(BlockSize(columns, rows)).PointAt(Anchor.TopLeft);
        var cell = PlacedCellSize(columns, rows);
        for (var index = 0; index < count; index++)
        {
            var (line, place) = Math.DivRem(index, perLine);
            var (column, row) = byRows ? (place, line) : (line, place);
            if (StartCorner is GridCorner.UpperRight or GridCorner.LowerRight)
            {
                column = columns - 1 - column;
            }

            if (StartCorner is GridCorner.LowerLeft or GridCorner.LowerRight)
            {
                row = rows - 1 - row;
            }

            // Y points up, so later rows go down by a negative factor.
            var topLeft = origin + (cell + Spacing) * new Vector2(column, -row);
            // Place reads the child's size, so this comes first.
            members[index].Size = cell;
            Place(members[index], new Rect(topLeft.X, topLeft.Y - cell.Y, cell.X, cell.Y));
        }
    }

    /// <summary>The size that the children get when they take up so many columns and rows.</summary>
    protected virtual Vector2 PlacedCellSize(int columns, int rows) => CellSize;

    /// <summary>
    /// Division rounded up: 7 children at 3 per line need 3 lines. Adding perLine first could
    /// overflow when it is int.MaxValue.
    /// </summary>
    static int LinesFor(int count, int perLine) => count == 0 ? 0 : (count - 1) / perLine + 1;

    /// <summary>
    /// The last cell has no gap after it, so the room gains one spacing: 320 with cells of 100 and
    /// gaps of 10 holds 330 / 110 = 3.
    /// </summary>
    static int CellsIn(float room, float cell, float spacing) =>
        cell + spacing <= 0 ? int.MaxValue : Math.Max(1, (int)((room + spacing + Slack) / (cell + spacing)));

    Vector2 BlockSize(int columns, int rows) => (CellSize + Spacing) * new Vector2(columns, rows) - Spacing;

    (int Columns, int Rows) Capacity(int count) => Constraint switch
    {
        GridConstraint.FixedColumnCount => (ConstraintCount, LinesFor(count, ConstraintCount)),
        GridConstraint.FixedRowCount => (LinesFor(count, ConstraintCount), ConstraintCount),
        _ => (CellsIn(Interior.Width, CellSize.X, Spacing.X), CellsIn(Interior.Height, CellSize.Y, Spacing.Y)),
    };
}
