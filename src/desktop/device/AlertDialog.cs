/*
 * Builds a modal panel on a canvas of its own in the current world's scene and returns at once;
 * the answer arrives later, through the callback, as the index of the pressed button.
 */
namespace Pelorix.Desktop;

/// <summary>A question over the whole screen, with a button for each answer.</summary>
static class AlertDialog
{
    const float Width = 760;
    const float TextHeight = 440;
    const float RowHeight = 140;

    public static void Show(Alert alert, Action<int> answered)
    {
        var canvas = new Canvas(nameof(AlertDialog), CanvasOrder.Alert);
        // The panel grows by a row for each button: two make it 440 + 280 high, plus the margin,
        // with the buttons placed at -440 and -580.
        var panel = Kit.Panel(Width, TextHeight + alert.Buttons.Length * RowHeight + Kit.Margin).With(
            new Label(alert.Title, TextStyles.OnLight.Sized(48).Verbatim).Docked(Anchor.Top, 0, -44).Sized(660, 80),
            new Label(alert.Message, TextStyles.Paragraph.Verbatim).Docked(Anchor.Top, 0, -136).Sized(660, 280));

        foreach (var (index, caption) in alert.Buttons.Index())
        {
            var button = Kit.TextButton($"AlertButton{index}", "", index == 0 ? Palette.Blue : Palette.Grey, 520, 120);
            button.Caption.Text = caption;
            panel.Add(button.Docked(Anchor.Top, 0, -TextHeight - index * RowHeight)).OnClick(() =>
            {
                // The dialog is taken down before the callback runs, so an answer that shows
                // another alert does not stack it on this one.
                canvas.Destroy();
                answered(index);
            });
        }
        World.Current.Scene.Root.Add(canvas.With(Kit.Dimmer(), panel));
    }
}
