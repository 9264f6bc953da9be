using System.Collections.Immutable;

/// <summary>A fill that runs from one colour at the top of a shape to another at its bottom.</summary>
public readonly record struct Shade(Color Top, Color Bottom)
{
    public Shade(uint top, uint bottom) : this(Color.Hex(top), Color.Hex(bottom)) { }

    public static implicit operator Shade(Color flat) => new(flat, flat);
}

/// <summary>The colours of a push button: the light on its cap, the cap, the base under it and the outline of big text.</summary>
public readonly record struct ButtonColors(Color Light, Color Cap, Color Base, Color Text)
{
    public ButtonColors(uint light, uint cap, uint @base, uint text)
        : this(Color.Hex(light), Color.Hex(cap), Color.Hex(@base), Color.Hex(text)) { }

    public Shade Face => new(Light, Cap);
}

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x1F2A63);
    public static readonly Color DeepInk = Color.Hex(0x111842);
    public static readonly Color White = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3C8);

    /// <summary>Secondary text on light ground.</summary>
    public static readonly Color Slate = Color.Hex(0x6478B0);

    /// <summary>Figures on light ground.</summary>
    public static readonly Color Azure = Color.Hex(0x2F74E0);

    /// <summary>Gains on dark ground.</summary>
    public static readonly Color Lime = Color.Hex(0x9CF56A);

    /// <summary>The lower lip of white things, and hollows in panels.</summary>
    public static readonly Color Frost = Color.Hex(0xB4CBF2);

    /// <summary>What covers the game behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x111C8A).WithAlpha(0.75f);

    public static readonly ButtonColors Yellow = new(0xFFE24A, 0xFFAE1F, 0xD9730D, 0xA84A08);
    public static readonly ButtonColors Green = new(0x8CEB52, 0x3DC245, 0x1F8C42, 0x17652F);
    public static readonly ButtonColors Blue = new(0x5CCBFF, 0x2F8DF5, 0x1F5BC4, 0x1F2A63);
    public static readonly ButtonColors Violet = new(0xBB8CFF, 0x8657F0, 0x5A35B8, 0x33217F);
    public static readonly ButtonColors Coral = new(0xFF8A85, 0xF5506B, 0xB92D57, 0x8A1C48);

    /// <summary>Disabled, switched off, or the lesser choice.</summary>
    public static readonly ButtonColors Grey = new(0xCBD5EA, 0x9AA9CC, 0x6B7AA6, 0x1F2A63);

    public static readonly Shade Gold = new(0xFFEE70, 0xFFA51F);
    public static readonly Shade Silver = new(0xF2F7FF, 0xA3B4D4);
    public static readonly Shade Bronze = new(0xF5BE90, 0xCC7238);
    public static readonly Shade Snow = new(0xFFFFFF, 0xD5E8FF);
    public static readonly Shade Ice = new(0x7DF0FF, 0x2F9DF5);
    public static readonly Shade Fire = new(0xFF9A3C, 0xF5403C);

    /// <summary>Bronze to mythic.</summary>
    public static readonly IReadOnlyList<Color> Tiers =
        Colors(0xD9834A, 0xAEBDD6, 0xFFC226, 0x4FD6FF, 0x3ED27A, 0x9B62FF, 0xFF4D5E, 0xFF6FD0);

    /// <summary>Eight bright hues, for confetti and the slices of wheels.</summary>
    public static readonly IReadOnlyList<Color> Rainbow =
        Colors(0xFF5A5F, 0xFF8A30, 0xFFD23A, 0x6BD24B, 0x25CDB8, 0x3D9BFF, 0x9B6BFF, 0xFF7EC0);

    /// <summary>Backgrounds for portraits.</summary>
    public static readonly IReadOnlyList<Color> Pastels =
        Colors(0x8FD8FF, 0xA9EBD8, 0xC9B8FF, 0xFFE59A, 0xFFC2DA, 0xB4EDC0, 0xFFC4A8, 0x9CC8FF);

    public static readonly ImmutableArray<ButtonColors> ButtonSets = [Yellow, Green, Blue, Violet, Coral, Grey];

    /// <summary>The set that a cap's colour belongs to, or one made to suit it.</summary>
    public static ButtonColors ButtonWithCap(Color cap)
    {
        foreach (var colors in ButtonSets)
        {
            if (colors.Cap == cap)
                return colors;
        }
        return new ButtonColors(Color.Lerp(cap, White.WithAlpha(cap.A), 0.35f), cap, Color.Lerp(cap, Ink, 0.35f), Ink);
    }

    private static Color[] Colors(params uint[] codes) => Array.ConvertAll(codes, code => Color.Hex(code));
}
