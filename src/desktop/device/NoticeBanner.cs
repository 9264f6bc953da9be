namespace Pelorix.Desktop;

/// <summary>A message that drops in over the top of the screen and leaves by itself, while the game goes on beneath.</summary>
static class NoticeBanner
{
    const float SecondsShown = 8;
    const float SecondsMoving = 0.35f;
    const float ShownY = -30;
    const float HiddenY = 240;

    public static void Show(string message, Action gone)
    {
        var card = Kit.Card(840, 200).Docked(Anchor.Top, 0, HiddenY).With(
            Kit.Icon(Icons.Warning, 110).At(-335, 4),
            new Label(message, TextStyles.Paragraph.Left.Verbatim).At(62, 4).Sized(640, 150));
        var canvas = World.Current.Scene.Root.Add(new Canvas(nameof(NoticeBanner), CanvasOrder.Alert).With(card));
        Tween Slide(float from, float to) =>
            Tween.Between(card, from, to, SecondsMoving, y => card.AnchoredPosition = new Vector2(0, y));

        new Sequence(canvas)
            .Append(Slide(HiddenY, ShownY))
            .AppendInterval(SecondsShown)
            .Append(Slide(ShownY, HiddenY))
            .AppendCallback(gone)
            .InRealTime()
            .OnComplete(canvas.Destroy);
    }
}
