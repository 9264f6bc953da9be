namespace Zephrel.Ads;

/// <summary>Gives the pre-consent dialog its phone or its tablet layout, each time it is shown.</summary>
public sealed class PreCPMDialogLayout : Component
{
    const float SmallestTabletInches = 6.2f;

    public required LayoutRectValuesContainer rects;
    public required Image[] roundeds;
    public required Label[] texts;

    protected override void OnEnable()
    {
        var (layout, fontSize, pixelsPerUnit) = ScreenUtility.GetDisplayInchSize() < SmallestTabletInches
            ? ("Mobile", 40, 1f)
            : ("Tablet", 32, 1.5f);
        rects.ApplyLayoutRect(layout);
        foreach (var text in texts) text.FontSize = fontSize;
        foreach (var image in roundeds) image.BorderScale = 1 / pixelsPerUnit;
    }
}
