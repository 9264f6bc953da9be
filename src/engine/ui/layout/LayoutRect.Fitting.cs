namespace Pelorix.Engine;

/// <summary>The sides on which a rectangle takes the size of its content.</summary>
[Flags]
public enum Fit { None = 0, Width = 1, Height = 2, Both = Width | Height }

public partial class LayoutRect
{
    bool layoutDirty;

    public Fit Fit
    {
        get;
        set
        {
            field = value;
            MarkLayoutDirty();
        }
    }

    /// <summary>Whether a row, column or grid leaves this child where it is.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            MarkGroupDirty();
        }
    }

    /// <summary>The size that the content asks for.</summary>
    public virtual Vector2 PreferredSize => Size;

    /// <summary>The room taken in a row or column: a side without a size counts as large as the content.</summary>
    internal Vector2 SlotSize
    {
        get
        {
            var preferred = LacksSize ? PreferredSize : default;
            return new Vector2(Width > 0 ? Width : preferred.X, Height > 0 ? Height : preferred.Y);
        }
    }

    /// <summary>The point of the rectangle at which its content gathers.</summary>
    internal virtual Vector2 ContentAlignment => Anchor.Center;

    bool LacksSize => Width <= 0 || Height <= 0;

    /// <summary>Has the rectangle fitted and arranged again before the frame is drawn.</summary>
    protected void MarkLayoutDirty()
    {
        if (layoutDirty || (Fit == Fit.None && this is not LayoutGroup))
        {
            return;
        }

        layoutDirty = true;
        LayoutPass.Enqueue(this);
    }

    /// <summary>To be called when <see cref="PreferredSize"/> may have changed.</summary>
    protected void MarkContentChanged()
    {
        MarkLayoutDirty();
        if (LacksSize)
        {
            MarkGroupDirty();
        }
    }

    private protected virtual void Arrange()
    {
    }

    internal void UpdateLayout()
    {
        if (Fit != Fit.None)
        {
            var preferred = PreferredSize;
            Size = new Vector2((Fit & Fit.Width) != 0 ? preferred.X : Width, (Fit & Fit.Height) != 0 ? preferred.Y : Height);
        }

        layoutDirty = false;
        Arrange();
    }

    void MarkGroupDirty() => (Parent as LayoutGroup)?.MarkContentChanged();
}
