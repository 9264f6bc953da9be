/// <summary>A push button whose cap sinks while it is pressed, with the tap sound.</summary>
public class EffectButton(string name) : Button(name)
{
    /// <summary>What the base's colour differs by from the cap's: darker, and least so in blue.</summary>
    private static readonly Color BaseTint = new(-0.2f, -0.2f, -0.07f, -0.07f);

    public required Image Base { get; init; }
    public required Image Cap { get; init; }

    /// <summary>The cap's height at rest.</summary>
    public float Depth { get; init; } = 50;

    /// <summary>The cap's height while pressed.</summary>
    public float PushDepth { get; init; } = 10;

    public LayoutRect CapLayoutRect => Cap;
    public Color CapColor => Cap.Color;
    public Color BaseColor => Base.Color;

    private Vector3 CapDefaultPos => new(0, Depth, 0);
    private Vector3 CapDownedPos => new(0, PushDepth, 0);

    public void SetColor(Color color) => SetColor(color + BaseTint, color);

    public void SetColor(Color baseColor, Color capColor) => (Base.Color, Cap.Color) = (baseColor, capColor);

    /// <summary>Colours a swatch, whose paint is the cap's second child.</summary>
    public void SetColorNew(Color color) => ((Image)Cap.Children[1]).Color = color;

    protected override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        Cap.LocalPosition = CapDownedPos;
        SoundManager.Button_Tap.Play(1);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        Cap.LocalPosition = CapDefaultPos;
    }

    protected override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        Cap.LocalPosition = CapDefaultPos;
    }

    // A button that is hidden under the finger never hears of the release.
    protected override void OnDisable() => Cap.LocalPosition = CapDefaultPos;
}
