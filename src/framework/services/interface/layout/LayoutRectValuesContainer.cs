namespace Zephrel;

/// <summary>Named layouts of the same rectangles, for a screen to switch between.</summary>
public sealed class LayoutRectValuesContainer : Component
{
    public required LayoutRect[] rects;
    public List<LayoutRectValuesList> list = [];

    /// <summary>The layout that <see cref="ApplyLayoutRectWithIndex"/> applies.</summary>
    public int index;

    /// <summary>Keeps the rectangles as they stand as a new layout, and gives its index.</summary>
    public int AddCurrentLayoutRectValues()
    {
        var layout = new LayoutRectValuesList { name = $"Element {list.Count}" };
        foreach (var rect in rects)
        {
            layout.Add(rect.GetLayoutRectValues());
        }

        list.Add(layout);
        return list.Count - 1;
    }

    public bool ApplyLayoutRect(string name) => ApplyLayoutRect(list.FindIndex(layout => layout.name == name));

    public bool ApplyLayoutRect(int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return false;
        }

        for (var k = 0; k < list[index].Count; k++)
        {
            rects[k].SetLayoutRectValues(list[index][k]);
        }

        return true;
    }

    public bool ApplyLayoutRectWithIndex() => ApplyLayoutRect(index);
}
