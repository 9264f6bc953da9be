/*
 * Shows a grid of participant cards over a panel where the names of those who joined are listed.
 * Build creates both grids empty and gives MatchingUI the means to fill them: Card for a seat and
 * a lambda for a name line. Columns sits on the card grid and sizes its cells when enabled, since
 * the number of players is read from the running GameRuleController and not passed to Build.
 */
using static Palette;
using static TextStyles;

/// <summary>Builds the screen that introduces a match's participants.</summary>
static class MatchingScreen
{
    // A model stands small on its card, so the cards are drawn small too and the whole grid is magnified.
    const float Magnification = 2;
    const float GridWidth = 836 / Magnification;
    const float CardHeight = 148;
    const float Gap = 8;

    public static Canvas Build(BallHolderController player)
    {
        var cards = new Grid { Spacing = new Vector2(Gap), Constraint = GridConstraint.FixedColumnCount };
        cards.UniformScale = Magnification;
        // The cells fill the panel: two of 380 and a gap of 16 make 776, the 836 of the panel less
        // 30 at either side. Six rows take 286, its height less 22 twice, so there is room for
        // twelve names.
        var lines = new Grid
        {
            CellSize = new Vector2(380, 46),
            Spacing = new Vector2(16, 2),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 2,
            Alignment = Anchor.TopLeft,
        };
        return new Canvas(nameof(MatchingUI), CanvasOrder.Matching).With(
            Kit.Backdrop(Backdrops.Blue),
            Kit.Ribbon("matching.title", Yellow).At(Anchor.Top, 0, -130),
            cards.At(0, 84).With(new Columns(cards)),
            Kit.Box(DeepInk.WithAlpha(0.55f), 36).Docked(Anchor.Bottom, 0, 56).Sized(836, 330)
                .With(lines.Stretch(30, 22), Kit.Spinner(56).At(Anchor.BottomRight, -48, 48)),
            new MatchingUI
            {
                Player = player,
                matchingPlayersBase = cards,
                matchingPlayerObj = Card,
                joinedPlayerNameBase = lines,
                joinedPlayerNameText = () => new Label("", OnDark.Sized(30).Left.Verbatim),
            });
    }

    /// <summary>
    /// Index 0 is the player, who gets the golden frame. Portraits repeat once the index passes the
    /// end of the list. All sizes here appear doubled on screen.
    /// </summary>
    static MatchingPlayerData Card(int index)
    {
        var isPlayer = index == 0;
        var badge = Kit.RankBadge(38);
        var name = new Label("", OnLight.Sized(16).Verbatim).Stretch(3, 0);
        var band = Kit.Box(isPlayer ? Cream : Frost.WithAlpha(0.55f), 10)
            .Docked(Anchor.Bottom, 0, 9).Sized(0, 24).StretchAcross(7, 7);
        var frame = new Image(isPlayer ? Surfaces.GoldRow : Surfaces.Card) { BorderScale = 0.55f }.Stretch();
        var portrait = new Image(Backdrops.Portraits[index % Backdrops.Portraits.Count]).Stretch(6, 6, 6, 36);
        var card = new LayoutRect("Card").Pivoted(Anchor.Bottom).Stretch()
            .With(frame, portrait, band.With(name), badge.At(Anchor.TopLeft, 18, -19));
        // The seat is the outer object, and its question mark shows until the card covers it. The
        // returned component sits on the card inside, so the seat has to be reached through its
        // field.
        var seat = Kit.Box(DeepInk.WithAlpha(0.35f), 20).With(Kit.Icon(Icons.Question, 52).Tinted(White.WithAlpha(0.3f)), card);
        return card.Add(new MatchingPlayerData { seat = seat, rankIcon = badge, playerName = name });
    }

    /// <summary>Three rows hold everyone: a crowded match gets narrower cards.</summary>
    sealed class Columns(Grid cards) : Component
    {
        const int Rows = 3;
        const int FewestColumns = 3;

        protected override void OnEnable()
        {
            // Adding Rows - 1 rounds the division up: 9 players need 3 columns, 10 need 4. The
            // width counts one gap more than there is, then takes one off each cell, so 3 columns
            // of 134 and two gaps fill the 418 exactly; 4 columns give 98.5.
            var columns = Math.Max(FewestColumns, (GameRuleController.Instance.PlayerNum + Rows - 1) / Rows);
            (cards.ConstraintCount, cards.CellSize) = (columns, new Vector2((GridWidth + Gap) / columns - Gap, CardHeight));
        }
    }
}
