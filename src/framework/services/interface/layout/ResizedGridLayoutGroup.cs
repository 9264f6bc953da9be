namespace Zephrel;

/// <summary>A grid that resizes its cells, in proportion, so that its fixed number of columns or rows fits exactly.</summary>
public sealed class ResizedGridLayoutGroup : Grid
{
    protected override Vector2 MeasureMembers(IReadOnlyList<LayoutRect> members)
    {
        ResizeCells();
        return base.MeasureMembers(members);
    }

    protected override void ArrangeMembers(IReadOnlyList<LayoutRect> members)
    {
        ResizeCells();
        base.ArrangeMembers(members);
    }

    void ResizeCells()
    {
        var axis = Constraint == GridConstraint.FixedColumnCount ? 0 : 1;
        var side = (Interior.Size[axis] - Spacing[axis] * (ConstraintCount - 1)) / ConstraintCount;

        // A grid that has no room yet keeps its cells: empty ones would forget their proportions.
        if (Constraint == GridConstraint.Flexible || side <= 0 || side == CellSize[axis])
        {
            return;
        }

        var scaled = CellSize[axis] == 0 ? Vector2.Zero : CellSize * (side / CellSize[axis]);
        CellSize = scaled.WithElement(axis, side);
    }
}
