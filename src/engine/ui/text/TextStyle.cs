namespace Pelorix.Engine;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>Heavy is for titles and buttons, Medium for paragraphs.</summary>
public enum TextWeight { Heavy, Medium }

/// <summary>How a label's text looks. Derive one style from another with <c>with</c>.</summary>
public sealed record TextStyle
{
    /// <summary>The height of the em square, in canvas units.</summary>
    public float Size { get; init; } = 40;

    public TextWeight Weight { get; init; } = TextWeight.Heavy;

    /// <summary>Overrides <see cref="Fonts.PreferChinese"/>, for a text that is not in the game's language.</summary>
    public bool? PreferChinese { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each line is filled from <see cref="Color"/> at its top to this at its foot.</summary>
    public Color? GradientTo { get; init; }

    public Color? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, in ems.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the shadow falls below the letters, in ems; 0 for none.</summary>
    public float ShadowDrop { get; init; }

    /// <summary>The shadow's colour; the outline's when not set.</summary>
    public Color? Shadow { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;

    public TextVerticalAlign VerticalAlign { get; init; } = TextVerticalAlign.Middle;

    /// <summary>Whether lines break at the box's width. A line feed always breaks.</summary>
    public bool Wrap { get; init; }

    /// <summary>Whether text too large for its box is made smaller, rather than overflowing.</summary>
    public bool ShrinkToFit { get; init; } = true;

    /// <summary>A factor on the usual distance between lines.</summary>
    public float LineSpacing { get; init; } = 1;

    /// <summary>Whether the color, b and size tags are read. Switch it off for what a player typed.</summary>
    public bool Markup { get; init; } = true;
}
