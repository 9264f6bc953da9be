/// <summary>One slice of the wheel: a radially filled disc, whose labels and icon pivot on the wheel's hub.</summary>
public sealed class RoulettePart(Sprite disc) : Image(disc)
{
    public required Label message { get; init; }
    public required Label subText { get; init; }
    public required Image icon { get; init; }

    public void Set(RewardFullView.RewardData slice)
    {
        (FillAmount, Angle, Color) = (slice.probability, -360 * slice.accumulationProb, slice.baseColor);
        (icon.Sprite, message.Text, subText.Text) = (slice.icon, slice.LocalizedText, slice.LocalizedSubText);
        message.Color = subText.Color = icon.Color = slice.textColor;
        message.Angle = subText.Angle = icon.Angle = -180 * slice.probability;
    }
}
