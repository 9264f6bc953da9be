namespace Zephrel;

/// <summary>A snapshot of where a rectangle stands and how large it is.</summary>
public sealed class LayoutRectValues
{
    public Vector3 LocalPosition;
    public Vector3 AnchoredPosition;
    public Vector2 AnchorMax;
    public Vector2 AnchorMin;
    public Vector2 OffesetMax;
    public Vector2 OffsetMin;
    public Vector2 Pivot;
    public Vector2 SizeDelta;
    public Quaternion LocalRotation;
    public Vector3 LocalScale;
}

/// <summary>A named layout: one snapshot for each rectangle of a <see cref="LayoutRectValuesContainer"/>.</summary>
public sealed class LayoutRectValuesList
{
    public string name = "";

    readonly List<LayoutRectValues> list = [];

    public int Count => list.Count;

    public LayoutRectValues this[int index]
    {
        get => list[index];
        set => list[index] = value;
    }

    public void Add(LayoutRectValues values) => list.Add(values);

    public bool Remove(LayoutRectValues values) => list.Remove(values);

    public void RemoveAt(int index) => list.RemoveAt(index);

    public void Clear() => list.Clear();
}
