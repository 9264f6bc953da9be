using static Zephrel.UIExtensions;

namespace Zephrel;

/// <summary>A bar whose length shows a ratio of its parent's. It grows from the edge at which its pivot lies.</summary>
public sealed class Gauge : Component
{
    public LayoutRect? bar;
    public Label? label;

    float ratio = 1;
    LayoutRect? parent;

    public float GetRatio() => ratio;

    public void SetRatio(float ratio)
    {
        this.ratio = Scalar.Clamp01(ratio);
        parent ??= bar?.Parent as LayoutRect;
        if (bar is null || parent is null)
        {
            return;
        }

        if (bar.GetHorizontalPivot() is HorizontalEdge.Left or HorizontalEdge.Right)
        {
            bar.SetDeltaWidth(parent.GetWidth() * this.ratio);
        }
        else if (bar.GetVerticalPivot() is VerticalEdge.Top or VerticalEdge.Bottom)
        {
            bar.SetDeltaHeight(parent.GetHeight() * this.ratio);
        }
    }

    public void SetLabel(string text) => label?.Text = text;

    /// <summary>To be called after the bar was moved to another parent.</summary>
    public void UpdateParent() => parent = null;
}
