/*
 * Builds the tournament menu's canvas and gives TournamentUI references to the pieces that change
 * while it runs. Build makes the round names first, then counts the panels, arrows, checkers and
 * plates from that array, so they share one round index that starts at the bottom. The face, name
 * and checker of a round are created separately and only come together in RoundPlate, which nests
 * them in one plate. TournamentUI joins the canvas last, when its fields are filled.
 */
using static Palette;

/// <summary>The bracket climbs from the first round at the foot of the screen to the prize at its top.</summary>
static class TournamentScreen
{
    const float FirstRoundY = -470;
    /// <summary>
    /// Plates are 112 high, so this leaves a gap of 30. Round indexes 0 to 4 land at -470, -328,
    /// -186, -44 and 98, below the prize at 410.
    /// </summary>
    const float RoundPitch = 142;
    const float PrizeY = 410;

    public static Canvas Build()
    {
        // The position in this array is the round index used everywhere below. Its length has to
        // equal TournamentManager.RoundCount, because RoundPlate picks the trophy by that count
        // and not by this array.
        Label[] names =
        [
            RoundName("tournament.roundx", 1),
            RoundName("tournament.roundx", 2),
            RoundName("tournament.quaterfinal"),
            RoundName("tournament.semifinal"),
            RoundName("tournament.final"),
        ];
        var timer = Kit.Counter(Icons.Clock, 330, 68).Docked(Anchor.TopRight, -Kit.Margin, -42);
        timer.Value.FontSize = 34;
        // StartButton and ReStartButton take the same spot, so only one of them can be on show at
        // a time. For the arrows, Skip drops a name before the index is counted, so they receive 0
        // to 3, the round that each one leaves.
        var screen = new TournamentUI
        {
            StartButton = Kit.TextButton("StartButton", "tournament.start", Yellow, 540, 170).At(146, -676),
            ReStartButton = Kit.VideoButton("ReStartButton", "tournament.challengeagain", 540, 160).At(146, -676),
            CloseButton = Kit.TextButton("CloseButton", "tournament.close", Blue, 260, 140).At(-286, -680),
            GetRewardButton = Kit.TextButton("GetRewardButton", "tournament.claim", Grey, 250, 116).At(290, PrizeY - 110),
            RewardAnchor = new LayoutRect("RewardAnchor") { UniformScale = 3.7f }.At(0, PrizeY - 96),
            NormalReward = ExpPrize(),
            timer = timer.Value,
            textPrize = Kit.Text("", TextStyles.Shout.Sized(56).Right).At(-300, PrizeY + 30).Sized(250, 90),
            RoundPanels = [.. names.Select((_, round) => Kit.Box(White, 30).Stretch(6))],
            RoundArrows = [.. names.Skip(1).Select((_, round) => Arrow(round))],
            RoundCheckers = [.. names.Select(_ => Kit.Icon(Icons.Lock, 76).At(Anchor.Right, -62))],
            DisablePanelColor = Grey.Base,
            ActiveArrowColor = Lime,
            ActivePanelColor = Yellow.Cap,
            ClearedPanelColor = Green.Cap,
            ClearedFinalPanelColor = Coral.Cap,
            ActiveClaimButtonColors = Green,
            DisableClaimButtonColors = Grey,
            spriteLocker = Icons.Lock,
            spriteCheck = Icons.Check,
        };

        var canvas = new Canvas(nameof(TournamentUI), CanvasOrder.Menu).With(
            Kit.Backdrop(Backdrops.Violet),
            Kit.Rays(720).At(0, PrizeY + 10),
            new Image(Ornaments.Podium).At(0, PrizeY - 130).Sized(340, 140),
            screen.RewardAnchor,
            screen.NormalReward,
            Kit.Twinkles(220).At(0, PrizeY + 30),
            Kit.Text("tournament.title", TextStyles.Heading.Left).Docked(Anchor.TopLeft, Kit.Margin, -28).Sized(460, 100),
            timer);
        for (var round = 0; round < names.Length; round++)
        {
            canvas.Add(RoundPlate(round, screen.RoundPanels[round], names[round], screen.RoundCheckers[round]));
        }

        // The arrows are added after the plates because they overlap them: an icon of 56 in a gap
        // of 30 reaches 13 over the plate on either side.
        return canvas.With([.. screen.RoundArrows])
            .With(screen.textPrize, screen.GetRewardButton, screen.CloseButton, screen.StartButton, screen.ReStartButton, screen);
    }

    /// <summary>
    /// The side margins keep the name between the round's icon and its marker. On the narrowest
    /// plate, 604 wide, 372 is left for the text.
    /// </summary>
    static Label RoundName(string key, params object[] parameters) =>
        Kit.Text(key, TextStyles.Outlined.Sized(48), parameters).Stretch(116, 10);

    // The plates narrow toward the top, like the steps of a podium.
    static LayoutRect RoundPlate(int round, Image face, Label name, Image marker)
    {
        var isFinal = round == TournamentManager.RoundCount - 1;
        face.Add(new Image(Surfaces.Gloss) { BorderScale = 0.6f }.Stretch());
        return new LayoutRect($"Round{round + 1}").At(0, FirstRoundY + round * RoundPitch).Sized(780 - round * 44, 112).With(
            Kit.Shadow(36),
            Kit.Box(Ink, 36).Stretch(),
            face,
            Kit.Icon(isFinal ? Icons.Trophy : Icons.Flag, isFinal ? 104 : 72).At(Anchor.Left, 66, isFinal ? 10 : 0).Tilted(6),
            name,
            marker);
    }

    /// <summary>
    /// Half a pitch above the round it leaves: index 0 gives -399, midway between the plates at
    /// -470 and -328.
    /// </summary>
    static Image Arrow(int fromRound) => Kit.Icon(Icons.Play, 56).Tilted(90).At(0, FirstRoundY + (fromRound + 0.5f) * RoundPitch);

    static LayoutRect ExpPrize() => new LayoutRect("NormalReward").At(0, PrizeY).With(
        Kit.Icon(Icons.Gift, 250).At(0, 20).Rocking(),
        Kit.Row(8, Kit.Icon(Icons.Star, 68), new Label($"{TournamentManager.RewardExp}", TextStyles.Heading)).At(0, -120));
}
