/// <summary>The label of one slot of the lottery meter, and the stretch of the arrow's travel that selects it.</summary>
public sealed class LotterySlotItem : Component
{
    const float ChosenFontSize = 200;

    public required Label rateText { get; init; }
    public required float minRange { get; init; }
    public required float maxRange { get; init; }

    public int rate { get; private set; }
    public bool IsScaling { get; private set; }
    public bool IsBlinking { get; private set; }

    public void Init(int setRate)
    {
        rate = setRate;
        rateText.Text = $"x{rate}";
        rateText.Active = true;
        Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = Quaternion.Identity;
        Object.UniformScale = 1;
    }

    /// <summary>
    /// Both ends are inclusive. If two slots share a border value, an x exactly on it matches both,
    /// and the caller's order of checking decides.
    /// </summary>
    public bool IsCorrect(float x) => minRange <= x && x <= maxRange;

    public void UpdateOutline(Color color) => rateText.OutlineColor = color;

    /// <summary>
    /// Raises both flags for whoever reads them; the only thing animated here is the font size.
    /// </summary>
    public void StartEffect()
    {
        IsScaling = IsBlinking = true;
        rateText.TweenFontSize(ChosenFontSize, 0.5f).Eased(Ease.OutBounce);
    }

    /// <summary>
    /// Lowers the flags alone; a font tween already running still goes on to ChosenFontSize.
    /// </summary>
    public void StopEffect() => IsScaling = IsBlinking = false;
}
