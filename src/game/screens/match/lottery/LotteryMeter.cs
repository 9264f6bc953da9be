/// <summary>A half circle of multipliers with an arrow that swings across them.</summary>
public sealed class LotteryMeter : Component
{
    /// <summary>The arrow's x runs this far to either side.</summary>
    public const float Travel = 450;
    public const float HalfCircle = 180;
    const float LabelRadius = 270;
    const float RadiansPerSecond = 2;
    const float SelectedScale = 1.3f;

    Routine? swing;

    /// <param name="range">The slot's share of the half circle, in degrees.</param>
    public sealed record SlotInfo(float range, int rate, Color backgroundColor, Color outlineColor);

    /// <summary>From right to left.</summary>
    public required IReadOnlyList<SlotInfo> slotInfoList { get; init; }

    /// <summary>Discs that fill clockwise from the left; each lies over the one before.</summary>
    public required IReadOnlyList<Image> SlotBackgrounds { get; init; }

    public required IReadOnlyList<LotterySlotItem> SlotItems { get; init; }

    /// <summary>Its x chooses the slot.</summary>
    public required LayoutRect arrowTrans { get; init; }

    /// <summary>What is seen of the arrow: it rides the arc above that x.</summary>
    public required LayoutRect ArrowHead { get; init; }

    public LotterySlotItem? CurrentSlotItem { get; private set; }
    public bool IsSpinning => swing is { IsRunning: true };

    public void Init()
    {
        var left = HalfCircle;
        foreach (var (i, slot) in slotInfoList.Index())
        {
            SlotBackgrounds[i].Color = slot.backgroundColor;
            SlotBackgrounds[i].FillAmount = left / (2 * HalfCircle);

            var middle = HalfCircle - Math.Clamp(left - slot.range / 2, 0, HalfCircle);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(middle));
            var item = SlotItems[i];
            item.Init(slot.rate);
            item.Object.LocalPosition = LabelRadius * new Vector3(cos, sin, 0);
            item.Object.LocalEuler = new Vector3(0, 0, middle - 90);
            item.UpdateOutline(slot.outlineColor);
            left -= slot.range;
        }
    }

    public void PlaySpinning()
    {
        StopSpin();
        swing = StartRoutine(Swing());
    }

    public void StopSpin() => swing?.Stop();

    public void StopSelectedEffect() => CurrentSlotItem?.StopEffect();

    public void GetCurrentSelectingItem(float x)
    {
        for (var i = 0; i < SlotItems.Count; i++)
        {
            if (!SlotItems[i].IsCorrect(x))
                continue;
            CurrentSlotItem?.Object.UniformScale = 1;
            CurrentSlotItem = SlotItems[i];
            CurrentSlotItem.Object.UniformScale = SelectedScale;
            return;
        }
    }

    IEnumerator<Wait> Swing()
    {
        for (var t = 0f; ; t = (t + RadiansPerSecond * Time.Delta) % MathF.Tau)
        {
            var (sin, cos) = MathF.SinCos(t);
            arrowTrans.AnchoredPosition = arrowTrans.AnchoredPosition with { X = Travel * sin };
            ArrowHead.AnchoredPosition = new Vector2(0, Travel * MathF.Abs(cos));
            ArrowHead.Angle = -float.RadiansToDegrees(MathF.Asin(sin));
            GetCurrentSelectingItem(Travel * sin);
            yield return Wait.NextFrame;
        }
    }
}
