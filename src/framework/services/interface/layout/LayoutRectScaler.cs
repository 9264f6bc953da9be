namespace Zephrel;

/// <summary>Scales itself by how its rectangle compares with a preferred size.</summary>
public sealed class LayoutRectScaler() : LayoutRect(nameof(LayoutRectScaler))
{
    public enum ScaleMode { ExpandAndShrink, ExpandOnly, ShrinkOnly }

    /// <summary>A side of 0 or less counts as fitting exactly.</summary>
    public (int Width, int Height) prefferedSize;

    public ScaleMode scaleMode;

    public void Resize()
    {
        var ratio = Math.Min(Ratio(Width, prefferedSize.Width), Ratio(Height, prefferedSize.Height));
        ratio = scaleMode switch
        {
            ScaleMode.ShrinkOnly => Math.Min(ratio, 1),
            ScaleMode.ExpandOnly => Math.Max(ratio, 1),
            _ => ratio,
        };
        LocalScale = new Vector3(ratio, ratio, 1);

        static float Ratio(float side, int preferred) => preferred > 0 ? side / preferred : 1;
    }

    public void SetPreferredSizeWithCurrentSize() => prefferedSize = ((int)Width, (int)Height);

    protected override void OnResized() => Resize();
}
