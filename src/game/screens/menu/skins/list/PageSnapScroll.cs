/// <summary>The skin list's scroll view. In the new layout a flick turns exactly one page, however hard it is.</summary>
public sealed class PageSnapScroll(LayoutRect content) : ScrollInertiaSnap(content)
{
    const float SWIPE_VELOCITY = 100;
    const float GridArrivalDistance = 0.009f;

    static bool UseNewUI => ParamaterManager.Instance.UseNewUI;

    protected override float ArrivalDistance => UseNewUI ? GridArrivalDistance : base.ArrivalDistance;

    // Until the drag ends, hIndex is the page on which it began.
    protected override int PageAfterDrag() => !UseNewUI ? base.PageAfterDrag() : Velocity.X switch
    {
        < -SWIPE_VELOCITY => hIndex + 1,
        > SWIPE_VELOCITY => hIndex - 1,
        _ => NearestPage(),
    };
}
