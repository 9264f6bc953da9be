namespace Pelorix.Engine;

/// <summary>A rectangle that places its active children, again whenever one of them comes, goes or changes size.</summary>
public abstract class LayoutGroup(string name) : LayoutRect(name)
{
    readonly List<LayoutRect> members = [];

    public Border Padding
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Where the children gather when they do not fill the group; one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    public sealed override Vector2 PreferredSize => MeasureMembers(CollectMembers()) + PaddingSize;

    internal sealed override Vector2 ContentAlignment => Alignment;

    /// <summary>The rectangle within the padding.</summary>
    protected Rect Interior =>
        new(Rect.Min + new Vector2(Padding.Left, Padding.Bottom), Rect.Max - new Vector2(Padding.Right, Padding.Top));

    Vector2 PaddingSize => new(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);

    /// <summary>Puts a child into an area of this group without resizing it.</summary>
    protected static void Place(LayoutRect member, Rect slot)
    {
        var corner = slot.Min + (slot.Size - member.Size) * member.ContentAlignment;
        member.LocalPosition = new Vector3(corner + member.Size * member.Pivot, member.LocalPosition.Z);
    }

    /// <summary>Where a block of that size lies in the interior.</summary>
    protected Rect Aligned(Vector2 size)
    {
        var corner = Interior.Min + (Interior.Size - size) * Alignment;
        return new Rect(corner, corner + size);
    }

    /// <summary>Stores a setting and, when it is new, has the group laid out again.</summary>
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
        {
            return;
        }

        setting = value;
        MarkContentChanged();
    }

    /// <summary>The size that the members need, without the padding.</summary>
    protected abstract Vector2 MeasureMembers(IReadOnlyList<LayoutRect> members);

    protected abstract void ArrangeMembers(IReadOnlyList<LayoutRect> members);

    protected override void OnChildrenChanged() => MarkContentChanged();

    private protected sealed override void Arrange()
    {
        if (CollectMembers().Count > 0)
        {
            ArrangeMembers(members);
        }
    }

    List<LayoutRect> CollectMembers()
    {
        members.Clear();
        for (var index = 0; index < Children.Count; index++)
        {
            if (Children[index] is LayoutRect { Active: true, IsDestroyed: false, IgnoresLayout: false } member)
            {
                members.Add(member);
            }
        }

        return members;
    }
}
