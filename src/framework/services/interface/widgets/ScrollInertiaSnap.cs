namespace Zephrel;

/// <summary>A scroll view that comes to rest on whole pages; a sideways fling carries it over several.</summary>
public class ScrollInertiaSnap(LayoutRect content) : ScrollView(content)
{
    const float PagesPerUnitOfSpeed = -0.0007f;

    /// <summary>The snap's speed: the share of the remaining way covered per second.</summary>
    public float smooth = 10;

    int horizontalPages = 3;
    int verticalPages = 3;
    int limitX = int.MaxValue;
    int limitY = int.MaxValue;
    float hPerPage;
    float vPerPage;
    Vector2 targetPosition;
    bool snapping;
    bool forcePositionUpdate;

    public event Action? OnStartDrag;

    /// <summary>With the horizontal page that the view is heading for.</summary>
    public event Action<int>? OnFinishDrag;

    /// <summary>With the horizontal page that the view rests on.</summary>
    public event Action<int>? OnFinishSnap;

    public int hIndex { get; private set; }

    public int vIndex { get; private set; }

    /// <summary>How near its page, as a share of the whole range, the view counts as there.</summary>
    protected virtual float ArrivalDistance => 0.0009f;

    bool PagesSideways => Horizontal && horizontalPages >= 1;

    bool PagesUpAndDown => Vertical && verticalPages >= 1;

    Vector2 SnapPosition => new(
        PagesSideways ? hPerPage * hIndex : NormalizedPosition.X, PagesUpAndDown ? vPerPage * vIndex : NormalizedPosition.Y);

    /// <summary>To be called before the first drag.</summary>
    public void InitPages(int xPages, int yPages)
    {
        (horizontalPages, verticalPages) = (xPages, yPages);
        (hPerPage, vPerPage) = (StepOf(xPages), StepOf(yPages));
        targetPosition = SnapPosition;
    }

    /// <summary>Jumps to a page without animation.</summary>
    public void SetPagePosition(int xPage, int yPage)
    {
        (hIndex, vIndex) = (xPage, yPage);
        NormalizedPosition = new Vector2(hPerPage * xPage, vPerPage * yPage);
        forcePositionUpdate = true;
    }

    /// <summary>Sets the most pages that one drag may move.</summary>
    public void TnertiaMoveLimit(int limitX, int limitY) => (this.limitX, this.limitY) = (limitX, limitY);

    /// <summary>Snaps to the current page, as at the end of a drag.</summary>
    public void OnEndDrag()
    {
        StartSnapping();
        OnFinishDrag?.Invoke(hIndex);
    }

    /// <summary>The horizontal page to head for when the finger lifts.</summary>
    protected virtual int PageAfterDrag() => NearestPage(Velocity.X * PagesPerUnitOfSpeed);

    /// <param name="carry">Pages to add to the view's position.</param>
    protected int NearestPage(float carry = 0) => PageAt(NormalizedPosition.X, hPerPage, horizontalPages, carry);

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        snapping = false;
        OnStartDrag?.Invoke();
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        if (PagesSideways)
        {
            var page = Math.Clamp(PageAfterDrag(), 0, horizontalPages - 1);
            hIndex += Math.Clamp(page - hIndex, -limitX, limitX);
        }

        if (PagesUpAndDown)
        {
            vIndex += Math.Clamp(PageAt(NormalizedPosition.Y, vPerPage, verticalPages) - vIndex, -limitY, limitY);
        }

        OnEndDrag();
    }

    /// <summary>The wheel turns a page at a time, as anything less would leave the view between two.</summary>
    protected override void OnWheel(float notches)
    {
        if (PagesSideways)
        {
            hIndex = Math.Clamp(hIndex - Math.Sign(notches), 0, horizontalPages - 1);
        }
        else if (PagesUpAndDown)
        {
            vIndex = Math.Clamp(vIndex + Math.Sign(notches), 0, verticalPages - 1);
        }

        StartSnapping();
    }

    protected override void OnFrame()
    {
        if (snapping)
        {
            Snap();
        }

        if (forcePositionUpdate)
        {
            (targetPosition, forcePositionUpdate) = (SnapPosition, false);
        }
    }

    static float StepOf(int pages) => pages > 1 ? 1f / (pages - 1) : 0;

    static int PageAt(float position, float step, int pages, float carry = 0) =>
        step > 0 ? Math.Clamp((int)MathF.Round(position / step + carry), 0, pages - 1) : 0;

    void StartSnapping() => (targetPosition, snapping) = (SnapPosition, true);

    void Snap()
    {
        var position = Vector2.Lerp(NormalizedPosition, targetPosition, Scalar.Clamp01(smooth * Time.Delta));
        snapping = Vector2.Distance(position, targetPosition) >= ArrivalDistance;
        NormalizedPosition = snapping ? position : targetPosition;
        if (!snapping)
        {
            OnFinishSnap?.Invoke(PageAt(targetPosition.X, hPerPage, horizontalPages));
        }
    }
}
