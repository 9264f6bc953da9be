/// <summary>Builds the victory banner and its confetti.</summary>
static class VictoryScreen
{
    // Low enough to clear the toast of a newly won skin, which the first victory nearly always brings.
    const float HeaderHeight = 280;

    public static Canvas Build()
    {
        var header = new LayoutRect("Header").At(0, HeaderHeight).With(
            Kit.Rays(900, Palette.Yellow.Light.WithAlpha(0.8f)),
            Kit.Icon(Icons.Trophy, 190).At(0, 170).Rocking(),
            Kit.Text("success.victory", TextStyles.Shout.Sized(170)).Sized(820, 240).Tilted(3),
            Kit.Twinkles(330));

        // Playing one effect plays all below it.
        var burst = Kit.ConfettiBurst(reach: 620, count: 110).At(0, HeaderHeight - 100);
        var rain = Kit.ConfettiRain(playsByItself: false).At(0, 100 - HeaderHeight);
        burst.Effect.Object.Add(rain);

        return new Canvas("Victory", CanvasOrder.Victory).With(
            new LayoutRect(nameof(SuccessUI)).With(header, new SuccessUI { Confetti = burst.Effect, HeaderTransform = header }),
            burst);
    }
}
