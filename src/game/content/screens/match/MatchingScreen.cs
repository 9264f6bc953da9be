using static Palette;
using static TextStyles;

/// <summary>Builds the screen that introduces a match's participants.</summary>
static class MatchingScreen
{
    // A model stands small on its card, so the cards are drawn small too and the whole grid is magnified.
    const float Magnification = 1.85f;

    static readonly Vector2 CardSize = new(108, 150);

    public static Canvas Build(BallHolderController player)
    {
        var cards = new Grid
        {
            CellSize = CardSize,
            Spacing = new Vector2(8),
            Constraint = GridConstraint.FixedColumnCount,
            ConstraintCount = 4,
            UniformScale = Magnification,
        };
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
            Kit.Ribbon("matching.title", Yellow).At(Anchor.Top, 0, -150),
            cards.At(0, 90),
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

    static MatchingPlayerData Card(int index)
    {
        var isPlayer = index == 0;
        var badge = Kit.RankBadge(38);
        var name = new Label("", OnLight.Sized(16).Verbatim).At(Anchor.Bottom, 0, 17).Sized(CardSize.X - 14, 24);
        var frame = new Image(isPlayer ? Surfaces.GoldRow : Surfaces.Card) { BorderScale = 0.55f }.Stretch();
        var portrait = new Image(Backdrops.Portraits[index % Backdrops.Portraits.Count]).Stretch(6, 6, 6, 32);
        var card = new LayoutRect("Card").Docked(Anchor.Bottom).Sized(CardSize.X, CardSize.Y)
            .With(frame, portrait, name, badge.At(Anchor.TopLeft, 16, -16));
        var seat = Kit.Box(DeepInk.WithAlpha(0.35f), 20).Sized(CardSize.X, CardSize.Y)
            .With(Kit.Icon(Icons.Question, 52).Tinted(White.WithAlpha(0.3f)), card);
        return card.Add(new MatchingPlayerData { seat = seat, rankIcon = badge, mythicRank = badge.Title, playerName = name });
    }
}
