/*
 * Shows one star as lit or unlit and passes pointer events on with the star's index, so that one
 * listener can serve several stars. TurnOn and TurnOff swap sprite and colour and record the state
 * in isOn, which a later TurnOn reads to decide whether to pop.
 */
namespace Zephrel.Store.Rate;

/// <summary>One star of the rate dialog. Its events carry its index.</summary>
public sealed class RateStar(int index) : Widget($"RateStar{index + 1}")
{
    const float PopSeconds = 0.5f;
    const float PopGrowth = 0.1f;

    public required Image image;
    public required Sprite onSprite;
    public required Sprite offSprite;
    public Color onColor = Color.White;
    public Color offColor = Color.Black;

    bool isOn;

    public event Action<int>? onPointerDown;
    public event Action<int>? onPointerEnter;
    public event Action<int>? onPointerExit;
    public event Action<int>? onPointerUp;

    /// <summary>From 0.</summary>
    public int Index => index;

    public void TurnOn(bool animate)
    {
        SetSprite(onSprite, onColor);
        if (!isOn && animate && ActiveInScene)
        {
            // The scale follows a parabola: 1.1 at the start, 1 at 0.25 s and 1.1 again at 0.5 s,
            // so the final callback is needed to bring it back to 1.
            Behaviour.DoOnEveryUpdate(
                PopSeconds,
                elapsed => UniformScale = 1 + PopGrowth * MathF.Pow(1 - 2 * elapsed / PopSeconds, 2),
                () => UniformScale = 1);
        }

        // Set after the test above, which needs the former state: a star already lit does not pop
        // again.
        isOn = true;
    }

    public void TurnOff()
    {
        SetSprite(offSprite, offColor);
        isOn = false;
    }

    public void SetSprite(Sprite sprite, Color color) => (image.Sprite, image.Color) = (sprite, color);

    // Hiding the dialog cuts a pop short.
    protected override void OnDisable() => UniformScale = 1;

    protected override void OnPointerDown(PointerEvent pointer) => onPointerDown?.Invoke(index);

    protected override void OnPointerEnter(PointerEvent pointer) => onPointerEnter?.Invoke(index);

    protected override void OnPointerExit(PointerEvent pointer) => onPointerExit?.Invoke(index);

    protected override void OnPointerUp(PointerEvent pointer) => onPointerUp?.Invoke(index);
}
