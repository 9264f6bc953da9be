/// <summary>
/// Compares a swatch's own colour with the chosen one and shows or hides both images of its ring
/// together. Init has to give the swatch its colour before UpdateState can match it, and
/// SkinColorSelector only sets where the row stands.
/// </summary>
public enum ColorSelectButtonState
{
    Default,
    SelectedButton,
}

/// <summary>A swatch that wears a ring while its colour is the chosen one.</summary>
public sealed class ColorSelectButton : Component
{
    /// <summary>
    /// Allows for rounding: a distance below 0.00001 counts as equal, while one step of 1/255 in a
    /// single channel gives about 0.000015 squared, far above this.
    /// </summary>
    const float SameColorSquared = 1e-10f;

    public required Image imageSelected { get; init; }
    public required Image imageSelectedBG { get; init; }
    public ColorSelectButtonState ColorSelectButtonState { get; set; }
    public Color Color { get; private set; }

    public void Init(Color color) => Color = color;

    public void UpdateState(Color chosen)
    {
        if (IsColor(chosen))
        {
            Select();
        }
        else
        {
            Reset();
        }
    }

    public bool IsColor(Color other) =>
        new Vector4(Color.R - other.R, Color.G - other.G, Color.B - other.B, Color.A - other.A).LengthSquared()
        < SameColorSquared;

    public void Select() => imageSelected.Active = imageSelectedBG.Active = true;

    public void Reset() => imageSelected.Active = imageSelectedBG.Active = false;
}

/// <summary>Places the row of swatches.</summary>
public sealed class SkinColorSelector : Component
{
    public static readonly Vector3 Place = new(300, 584, 0);

    public required LayoutRect layoutRect { get; init; }

    public void Init() => layoutRect.LocalPosition = Place;
}
