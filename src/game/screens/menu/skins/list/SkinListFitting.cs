// The two layouts share one panel and one scroll view. These refit them, once, from the carousel to the grid.

public sealed class SkinMainPanel : Component
{
    const float BackgroundInset = 55;
    static readonly Vector2 ListSize = new(770, 1666);

    /// <summary>The carousel's backdrop.</summary>
    public required Image image { get; init; }

    public required LayoutRect skinListLayoutRect { get; init; }
    public required Image backgroundImage { get; init; }
    public required Row contentsHorizontalLayoutGroup { get; init; }

    public void Init()
    {
        image.Visible = false;
        image.Stretch();
        // Docks the list to the centre at a fixed size, whatever offsets the carousel left on it.
        // Init keeps none of the old values, so it cannot be undone.
        skinListLayoutRect.Docked(Anchor.Center).Size = ListSize;
        backgroundImage.Stretch(BackgroundInset, 0).Visible = true;

        // Clears the carousel's padding and gaps, so that the row's children sit edge to edge from
        // the top left.
        var contents = contentsHorizontalLayoutGroup;
        (contents.Padding, contents.Spacing, contents.Alignment) = (default, 0, Anchor.TopLeft);
        contents.Fit = Fit.Both;
    }
}

public sealed class SkinScrollView : Component
{
    public required PageSnapScroll pageSnapScroll { get; init; }
    public required Image image { get; init; }

    public void Init()
    {
        // The insets come off the parent's size: one as large as ListSize, 770 by 1666, leaves 740
        // by 640.
        pageSnapScroll.Stretch().SetStretchedRectOffset(left: 15, top: 573, right: 15, bottom: 453);
        image.Visible = true;
    }
}
