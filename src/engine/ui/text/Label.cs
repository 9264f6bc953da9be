namespace Pelorix.Engine;

/// <summary>
/// A text in a box. Without a size it is simply aligned on its position; with one it wraps and shrinks as its style says.
/// The text is only laid out when something asks to see or measure it.
/// </summary>
public class Label : Graphic
{
    string text;
    TextStyle style;
    TextLayout? layout;
    TextLayout? measuring;
    TextPicture? picture;
    bool stale = true;
    Rect laidOutBox;
    bool laidOutAsChinese;

    public Label(string text, TextStyle style)
        : base(nameof(Label))
    {
        this.text = text;
        this.style = style;
    }

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
            {
                return;
            }

            text = value;
            Invalidate();
        }
    }

    public TextStyle Style
    {
        get => style;
        set
        {
            if (style == value)
            {
                return;
            }

            style = value;
            Invalidate();
        }
    }

    /// <summary>The fill colour. Its alpha fades the outline and shadow too.</summary>
    public override Color Color
    {
        get => style.Color with { A = style.Color.A * Fade };
        set
        {
            // Kept apart from the style, so that fading paints nothing afresh.
            Fade = value.A;
            if (style.Color != value with { A = 1 })
            {
                Style = style with { Color = value with { A = 1 } };
            }
        }
    }

    public float FontSize
    {
        get => style.Size;
        set => Style = style with { Size = value };
    }

    public Color? OutlineColor
    {
        get => style.Outline;
        set => Style = style with { Outline = value };
    }

    /// <summary>The room the text takes unshrunk; a wrapping label keeps its width and asks for height.</summary>
    public override Vector2 PreferredSize
    {
        get
        {
            measuring ??= new TextLayout();
            var width = style.Wrap && !Fit.HasFlag(Fit.Width) ? Size.X : 0;
            measuring.Set(text, style with { ShrinkToFit = false }, PreferChinese, new Rect(0, 0, width, 0));
            return measuring.Bounds.Size;
        }
    }

    /// <summary>Where the characters stand now.</summary>
    public TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            if (stale || laidOutBox != Rect || laidOutAsChinese != PreferChinese)
            {
                (stale, laidOutBox, laidOutAsChinese) = (false, Rect, PreferChinese);
                layout.Set(text, style, laidOutAsChinese, laidOutBox);
                OnTextLaidOut(layout);
                picture?.Refresh(style);
            }
            return layout;
        }
    }

    internal override Vector2 ContentAlignment => new((int)style.Align / 2f, 1 - (int)style.VerticalAlign / 2f);

    bool PreferChinese => style.PreferChinese ?? Fonts.PreferChinese;

    float Fade { get; set; } = 1;

    internal override void Draw(DrawList list)
    {
        if (text.Length == 0)
        {
            return;
        }

        var current = Layout;
        if (picture is null)
        {
            picture = new TextPicture(current, style);
            picture.Refresh(style);
        }
        list.Add(picture, magnification: 1, picture.Area, Rect.Unit, Color.White with { A = Color.A });
    }

    /// <summary>Has the text laid out again before it is next used.</summary>
    protected void Invalidate()
    {
        stale = true;
        MarkContentChanged();
    }

    /// <summary>The place to colour or measure stretches of a fresh layout.</summary>
    protected virtual void OnTextLaidOut(TextLayout layout)
    {
    }
}
