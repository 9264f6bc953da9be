namespace Pelorix.Desktop;

/// <summary>A message that drops in over the top of the screen and leaves by itself, while the game goes on beneath.</summary>
static class NoticeBanner
{
    const int AboveEverything = int.MaxValue;
    const float SecondsShown = 8;
    const float SecondsMoving = 0.35f;
    const float ShownY = -30;
    const float HiddenY = 240;

    static readonly TextStyle Style = new() { Size = 32, Color = Palette.Ink, Align = TextAlign.Left, Wrap = true, Markup = false };

    public static void Show(string message, Action gone)
    {
        var card = new Image(Surfaces.Card).Docked(Anchor.Top, 0, HiddenY).Sized(840, 200).With(
            new Image(Icons.Warning).At(-335, 4).Sized(110),
            new Label(message, Style).At(62, 4).Sized(640, 150));
        var canvas = World.Current.Scene.Root.Add(new Canvas(nameof(NoticeBanner), AboveEverything).With(card));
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
