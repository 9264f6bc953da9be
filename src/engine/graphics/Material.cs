namespace Pelorix.Engine;

public enum Shading
{
    /// <summary>Soft two-step light with a rim and a highlight.</summary>
    Toon,

    /// <summary>
    /// Ground, which takes the shadows, trails and pools of light that fall on the plane y = 0. Paint only shades it,
    /// unless it glows.
    /// </summary>
    Snow,

    /// <summary>A level sea with foam along every <see cref="Shore"/>.</summary>
    Water,

    /// <summary>Its own colour, blended by the alpha of the paint and the material.</summary>
    Unlit,

    /// <summary>Like <see cref="Unlit"/>, but brighter and denser toward its silhouette: bubbles and shields.</summary>
    Glass,
}

/// <summary>The line around a toon surface.</summary>
public enum Outline
{
    None,

    /// <summary>The pale blue of shaded snow.</summary>
    Soft,

    /// <summary>Half way to ink, for scenery that should stand back.</summary>
    Tinted,
    Ink,
}

/// <summary>How a part of a mesh is drawn. Materials are mutable, so give each instance of a model its own.</summary>
public sealed class Material(Shading shading = Shading.Toon)
{
    public const string MainColor = "_Color";
    public const string SunColor = "_SunColor";
    public const string ShallowColor = "_ShallowColor";
    public const string FoamColor = "_FoamColor";

    Dictionary<string, Color>? namedColors;

    public Shading Shading => shading;

    /// <summary>
    /// Multiplies the paint. Black leaves a silhouette; a component above 1 floods the surface with the colour,
    /// completely at 1.5.
    /// </summary>
    public Color Color { get; set; } = Color.White;

    public Outline Outline { get; set; } = shading == Shading.Toon ? Outline.Ink : Outline.None;

    /// <summary>A colour property by name; one that was never set is white.</summary>
    public Color GetColor(string property) =>
        property == MainColor ? Color : namedColors?.GetValueOrDefault(property, Color.White) ?? Color.White;

    public void SetColor(string property, Color color)
    {
        if (property == MainColor)
            Color = color;
        else
            (namedColors ??= [])[property] = color;
    }

    /// <param name="owner">The object or component whose destruction, or <c>KillTweens</c>, ends the tween.</param>
    public ValueTween<Color> TweenColor(Color end, float seconds, IDestroyable? owner = null) =>
        Tween.To(owner, () => Color, color => Color = color, end, seconds);
}
