/// <summary>The widgets of the result's classic layout.</summary>
public sealed class ClassicResult() : LayoutRect("OldUI")
{
    public const float ContinueBesideOfferX = 226;

    /// <summary>The placings.</summary>
    public required LayoutRect UIforTop { get; init; }

    /// <summary>The kill camera's card, shown in their place.</summary>
    public required LayoutRect UIforUnder2 { get; init; }

    public required SceneObject Portrait { get; init; }
    public required OrderBoard orderListBase { get; init; }
    public required TitledView OrderHeaderBase { get; init; }

    // With special items the header and the rows sit higher, in the portrait's place, to make room for the coins.
    public required OrderBoard orderContainer_sp { get; init; }
    public required TitledView orderHeaderBase_sp { get; init; }

    public required Sprite HeaderImageTop3 { get; init; }
    public required Sprite HeaderImageUnder4 { get; init; }

    public required Label ExpText { get; init; }
    public required Label KillCount { get; init; }
    public required Label PlayerKillerName { get; init; }

    public required EffectButton RewardRouletteButton { get; init; }
    public required EffectButton RewardGetLifeSaverButton { get; init; }
    public required EffectButton ContinueButton { get; init; }
    public required LayoutRect RouletteButotnIcon { get; init; }
    public required LayoutRect RouletteButtonNeedleIcon { get; init; }
    public required LayoutRect RouletteButtonVideoIcon { get; init; }

    /// <summary>Gives the small wheel's place on the reward button to the video icon.</summary>
    public void HideMiniRoulette()
    {
        RouletteButotnIcon.Active = RouletteButtonNeedleIcon.Active = false;
        RouletteButtonVideoIcon.AnchorMin = RouletteButotnIcon.AnchorMin;
        RouletteButtonVideoIcon.AnchorMax = RouletteButotnIcon.AnchorMax;
        var caption = RewardRouletteButton.Caption.Stretch();
        (caption.AnchorMin, caption.AnchorMax) = (new Vector2(0.28f, 0.1f), new Vector2(0.93f, 0.9f));
    }

    public void PlaceContinueButton(bool besideOffer) =>
        ContinueButton.AnchoredPosition = ContinueButton.AnchoredPosition with { X = besideOffer ? ContinueBesideOfferX : 0 };
}

/// <summary>The widgets of the result's daily-mission layout.</summary>
public sealed class MissionResult() : LayoutRect("NewUI")
{
    /// <summary>Holds the rank icon, the place's ribbon and the win line.</summary>
    public required LayoutRect Banner { get; init; }

    public required TitledView HeaderImage { get; init; }

    /// <summary>The ribbon of each place that has one, first place first.</summary>
    public required IReadOnlyList<Sprite> HeaderSpriteList { get; init; }

    public required Label WinText { get; init; }
    public required TitledView RankImage { get; init; }
    public required EffectButton RewardRouletteButtonNew { get; init; }
    public required EffectButton ContinueButtonNew { get; init; }

    public Label textMythicRank => RankImage.Title;
}
