/// <summary>A row of dots, of which the one for the current page is lit.</summary>
public sealed class TabDot : SingletonBehaviour<TabDot>
{
    readonly List<DotImage> dotList = [];

    public required Func<DotImage> DotTemplate { get; init; }

    /// <summary>
    /// Lights no dot itself, so UpdateState must follow with the current page. A count of 0 leaves
    /// the row empty.
    /// </summary>
    public void Prepare(int count)
    {
        // The objects go before the list is cleared, since the list is what still leads to them.
        dotList.ForEach(dot => dot.Object.Destroy());
        dotList.Clear();
        for (var i = 0; i < count; i++)
        {
            dotList.Add(DotTemplate());
            Object.Add(dotList[i].Object);
        }
    }

    /// <summary>
    /// A page outside the row lights nothing: with three dots, page 2 lights the last and page 3
    /// leaves them all grey.
    /// </summary>
    public void UpdateState(int page)
    {
        for (var i = 0; i < dotList.Count; i++)
        {
            if (i == page)
            {
                dotList[i].Selected();
            }
            else
            {
                dotList[i].UnSelected();
            }
        }
    }

    protected override void OnStart() => Object.Active = ParamaterManager.Instance.UseNewUI;
}

public sealed class DotImage : Component
{
    static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public required Image image { get; init; }

    public void Selected() => image.Color = Color.White;

    public void UnSelected() => image.Color = Grey;
}
