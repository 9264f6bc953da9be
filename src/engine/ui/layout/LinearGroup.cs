namespace Pelorix.Engine;

/// <summary>Children side by side, from left to right.</summary>
public class Row(float spacing = 0) : LinearGroup(nameof(Row), along: 0, spacing);

/// <summary>Children one below the other.</summary>
public class Column(float spacing = 0) : LinearGroup(nameof(Column), along: 1, spacing);

/// <summary>Lines children up at their own sizes. A label or group without a size takes the room of its content.</summary>
public abstract class LinearGroup(string name, int along, float spacing) : LayoutGroup(name)
{
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    } = spacing;

    /// <summary>Whether a column's children take its width, and a row's its height.</summary>
    public bool StretchesChildren
    {
        get;
        set => Change(ref field, value);
    }

    int Across => 1 - along;

    protected sealed override Vector2 MeasureMembers(IReadOnlyList<LayoutRect> members)
    {
        var size = Vector2.Zero;
        for (var index = 0; index < members.Count; index++)
        {
            var slot = members[index].SlotSize;
            size[along] += slot[along] + (index > 0 ? Spacing : 0);
            size[Across] = Math.Max(size[Across], slot[Across]);
        }

        return size;
    }

    protected sealed override void ArrangeMembers(IReadOnlyList<LayoutRect> members)
    {
        for (var index = 0; StretchesChildren && index < members.Count; index++)
        {
            members[index].Size = members[index].Size.WithElement(Across, Interior.Size[Across]);
        }

        var block = Aligned(MeasureMembers(members));
        var travelled = 0f;
        for (var index = 0; index < members.Count; index++)
        {
            var size = members[index].SlotSize;
            var corner = Aligned(size).Min;
            corner[along] = along == 0 ? block.Min.X + travelled : block.Max.Y - travelled - size.Y;
            Place(members[index], new Rect(corner, corner + size));
            travelled += size[along] + Spacing;
        }
    }
}
