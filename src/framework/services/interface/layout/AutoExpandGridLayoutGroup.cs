namespace Zephrel;

/// <summary>A grid whose cells stretch to fill it.</summary>
public sealed class AutoExpandGridLayoutGroup : Grid
{
    public AutoExpandGridLayoutGroup() => (Constraint, Alignment) = (GridConstraint.FixedColumnCount, Anchor.TopLeft);

    /// <summary>Named after the lines that share the room: horizontal ones the height, vertical ones the width.</summary>
    public enum Expand { None, Horizontal, Vertical, Both }

    public Expand expand
    {
        get;
        set => Change(ref field, value);
    } = Expand.Both;

    protected override Vector2 PlacedCellSize(int columns, int rows)
    {
        var stretched = (Interior.Size + Spacing) / new Vector2(columns, rows) - Spacing;
        return new Vector2(
            expand is Expand.Vertical or Expand.Both ? stretched.X : CellSize.X,
            expand is Expand.Horizontal or Expand.Both ? stretched.Y : CellSize.Y);
    }
}
