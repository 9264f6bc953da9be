using System.Runtime.InteropServices;

namespace Pelorix.Engine;

/// <summary>
/// A layer of the interface. It covers the screen, so the world position of anything on it is its screen point. A canvas
/// inside another covers its parent instead, and lifts its content to a sorting order of its own.
/// </summary>
public sealed class Canvas : LayoutRect
{
    public const float ScreenWidth = 900;
    public const float ScreenHeight = 1600;

    readonly Registry registry = World.Current.Slot<Registry>();
    readonly int serial;

    public Canvas(string name, int sortingOrder = 0)
        : base(name)
    {
        serial = registry.Made++;
        SortingOrder = sortingOrder;
        this.Stretch();
        Add(new Listing(this));
    }

    /// <summary>The screen as the game sees it, whatever the window's size.</summary>
    public static Rect Screen => new(0, 0, ScreenWidth, ScreenHeight);

    /// <summary>Higher is in front; of two equal ones, the one made later.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            registry.Sorted = false;
        }
    }

    internal float InheritedOpacity
    {
        get
        {
            var opacity = 1f;
            for (var above = Parent as LayoutRect; above is not null; above = above.Parent as LayoutRect)
            {
                opacity *= above.Opacity;
            }

            return opacity;
        }
    }

    private protected override Rect ParentRect => Parent is LayoutRect parent ? parent.Rect : Screen;

    /// <summary>The nearest canvas at or above an object, or null.</summary>
    public static Canvas? Of(SceneObject? node) => node is null ? null : node as Canvas ?? Of(node.Parent);

    internal static ReadOnlySpan<Canvas> BackToFront()
    {
        var registry = World.Current.Slot<Registry>();
        if (!registry.Sorted)
        {
            registry.Shown.Sort(static (a, b) => (a.SortingOrder, a.serial).CompareTo((b.SortingOrder, b.serial)));
            registry.Sorted = true;
        }

        return CollectionsMarshal.AsSpan(registry.Shown);
    }

    sealed class Registry
    {
        public List<Canvas> Shown { get; } = [];
        public bool Sorted { get; set; }
        public int Made { get; set; }
    }

    sealed class Listing(Canvas canvas) : Component
    {
        protected override void OnEnable()
        {
            canvas.registry.Shown.Add(canvas);
            canvas.registry.Sorted = false;
        }

        protected override void OnDisable() => canvas.registry.Shown.Remove(canvas);
    }
}
