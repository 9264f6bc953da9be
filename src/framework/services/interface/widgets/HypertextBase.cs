namespace Zephrel;

/// <summary>A label in which stretches of the text are coloured and can be tapped.</summary>
public abstract class HypertextBase : Label
{
    readonly List<Span> spans = [];

    protected HypertextBase(string text, TextStyle style)
        : base(text, style) => Add(new Widget("Links").Stretch()).PointerClicked += OnPointerClick;

    public Canvas? RootCanvas => field ??= Canvas.Of(this);

    /// <summary>The stretches as they lie now.</summary>
    public IReadOnlyList<Span> Spans
    {
        get
        {
            // Asking for the layout brings the spans up to date.
            _ = Layout;
            return spans;
        }
    }

    static ObjectPool<List<Rect>> BoxesPool => World.Current.Slot<SharedPool>().Lists;

    /// <summary>Adds a stretch of the raw text; for <see cref="AddListeners"/> to call.</summary>
    public void OnClick(int startIndex, int length, Color color, Action<string> onClick)
    {
        ArgumentNullException.ThrowIfNull(onClick);
        ArgumentOutOfRangeException.ThrowIfNegative(startIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(startIndex, Text.Length);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(length, Text.Length - startIndex);
        spans.Add(new Span(startIndex, length, color, onClick, BoxesPool.Get()));
    }

    public virtual void RemoveListeners()
    {
        ClearSpans();
        Invalidate();
    }

    /// <summary>Adds the stretches again, each time the text is laid out.</summary>
    protected abstract void AddListeners();

    protected sealed override void OnTextLaidOut(TextLayout layout)
    {
        ClearSpans();

        // This runs while the frame is drawn, which a bad pattern must not abort.
        Log.Guard(AddListeners);
        foreach (var span in spans)
        {
            layout.Recolor(span.StartIndex, span.Length, span.Color);
            layout.AddLineBoxes(span.StartIndex, span.Length, span.BoundingBoxes);
        }
    }

    void OnPointerClick(PointerEvent pointer)
    {
        var point = FromScreen(pointer.Position);
        var text = Text;

        // Listed first: a callback may change the text and with it the spans.
        foreach (var span in Spans.Where(span => span.BoundingBoxes.Any(box => box.Contains(point))).ToList())
        {
            span.Callback(text.Substring(span.StartIndex, span.Length));
        }
    }

    void ClearSpans()
    {
        spans.ForEach(static span => BoxesPool.Release(span.BoundingBoxes));
        spans.Clear();
    }

    /// <summary>A stretch of the raw text, with one box in the label's space for each line that it touches.</summary>
    public sealed record Span(int StartIndex, int Length, Color Color, Action<string> Callback, List<Rect> BoundingBoxes);

    sealed class SharedPool
    {
        public ObjectPool<List<Rect>> Lists { get; } = new(onRelease: static list => list.Clear());
    }
}
