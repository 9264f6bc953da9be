/*
 * Assembles the canvas for the moments before play: two large words, a finger that traces a path,
 * and a popup with three numbered tutorial cards. Build makes the views and hands them to a
 * CountDownUI on the same canvas; timing, showing and button presses are left to that component,
 * as nothing here handles them. Hint and Step return finished branches for Build to place.
 */
using static Palette;
using static TextStyles;

/// <summary>Builds the countdown, its short hint and the detailed tutorial.</summary>
static class CountDownScreen
{
    /// <summary>
    /// Both words stand at this height, so the second appears where the first stood.
    /// </summary>
    const float WordHeight = 400;

    public static Canvas Build()
    {
        var ready = Kit.Text("countdown.ready", Shout.Sized(170)).At(0, WordHeight);
        var go = Kit.Text("countdown.go", Shout with { Size = 240, Color = Green.Light, GradientTo = Green.Cap })
            .At(0, WordHeight).Tilted(5);
        var hint = Hint();

        var close = Kit.TextButton("TutorialCloseButton", "tutorial.close", Green, 440, 140);
        var tutorial = Kit.Popup("tutorial.title", 800, 1180, Blue);
        tutorial.Card.At(0, 10).With(
            Kit.Column(
                20,
                Step(1, TutorialArt.Roll, "tutorial.roll"),
                Step(2, TutorialArt.Shoot, "tutorial.shoot"),
                Step(3, TutorialArt.KnockOff, "tutorial.knockoff")).At(0, 0),
            close.At(Anchor.Bottom, 0, -6));

        return new Canvas(nameof(CountDownUI), CanvasOrder.CountDown).With(hint, ready, go, tutorial, new CountDownUI
        {
            ReadyText = ready,
            GoText = go,
            TutorialViewer = hint,
            TutorialPopup = tutorial.Card,
            TutorialDimmer = tutorial.Dimmer,
            TutorialCloseButton = close,
        });
    }

    static LayoutRect Hint()
    {
        // The fingertip, not the middle of the hand, follows the path.
        var finger = new LayoutRect("Finger").With(
            Kit.Icon(Ornaments.Disc, 52).Tinted(Yellow.Cap), Kit.Icon(Icons.Finger, 150).At(30, -54).Tilted(14));
        // The sweep comes from the same art class as the drawn path, so the picture and the
        // finger's movement have to change together.
        var movement = new TutorialMovement
        {
            Finger = finger,
            animationSpeed = 0.055f,
            width = MatchArt.FingerSweep.X,
            height = MatchArt.FingerSweep.Y,
        };
        return new LayoutRect("TutorialViewer").At(0, -300).With(
            new Image(MatchArt.FingerPath),
            Kit.Pill(740, 84).At(0, -400).With(Kit.Text("tutorial.hint", OnDark).Stretch(32, 4)),
            finger,
            movement);
    }

    /// <summary>
    /// The key names two texts: a step with the key tutorial.roll also needs tutorial.roll.detail.
    /// On the 310 high card the title takes 40 to 104 from the top and the detail 112 to 282, which
    /// leaves little room for longer text.
    /// </summary>
    static Image Step(int number, Sprite picture, string key) => Kit.Card(730, 310).With(
        new Image(picture).Docked(Anchor.Left, 14, 3),
        Kit.Icon(Ornaments.Medals[0], 76).At(Anchor.TopLeft, 26, -26).With(new Label($"{number}", OnLight.Sized(42))),
        Kit.Text(key, OnLight.Sized(44).Left.Colored(Azure)).Docked(Anchor.TopRight, -22, -40).Sized(286, 64),
        Kit.Text($"{key}.detail", Paragraph.Sized(30).Left with { VerticalAlign = TextVerticalAlign.Top })
            .Docked(Anchor.TopRight, -22, -112).Sized(286, 170));
}
