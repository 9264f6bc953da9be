/// <summary>
/// Metres to two decimals, ending at the readout's position. Every place keeps a label for each digit and shows one of them,
/// so a distance that changes in every step builds no string and paints no text.
/// </summary>
public sealed class DistanceReadout : LayoutRect
{
    private const int Places = 5;
    private const int Decimals = 2;
    private const int MostHundredths = 99999;

    // In ems.
    private const float DigitWidth = 0.66f;
    private const float PointWidth = 0.3f;
    private const float UnitWidth = 0.95f;

    private readonly Label[,] digits = new Label[Places, 10];

    public DistanceReadout(TextStyle style) : base(nameof(DistanceReadout))
    {
        float left = 0;
        Prepend("m", UnitWidth);
        for (int place = 0; place < Places; place++)
        {
            if (place == Decimals)
                Prepend(".", PointWidth);
            for (int digit = 0; digit < 10; digit++)
                digits[place, digit] = Prepend($"{digit}", digit == 0 ? DigitWidth : 0, DigitWidth);
        }
        Metres = 0;

        Label Prepend(string text, float advance, float? width = null)
        {
            left -= advance * style.Size;
            return Add(new Label(text, style).At(left + (width ?? advance) * style.Size / 2, 0));
        }
    }

    public float Metres
    {
        get;
        set
        {
            field = value;
            int rest = (int)Math.Clamp(MathF.Round(value * 100), 0, MostHundredths);
            for (int place = 0; place < Places; place++, rest /= 10)
            {
                for (int digit = 0; digit < 10; digit++)
                    digits[place, digit].Visible = digit == rest % 10 && (rest > 0 || place <= Decimals);
            }
        }
    }
}
