/// <summary>The widgets of the title screen's classic layout.</summary>
public sealed class ClassicTitle() : LayoutRect("OldUI")
{
    /// <summary>
    /// Its object must carry a TumblingBody, which TitleUI requires in order to drop the logo.
    /// </summary>
    public required Button TitleLogoButton { get; init; }
    public required Image TitleImage { get; init; }
    /// <summary>
    /// Changes together with TitleImage when the language does, so the two sprites have to match.
    /// </summary>
    public required Image TitleImageBase { get; init; }
    /// <summary>
    /// The ninja is created under this anchor at the start, and a tap on the logo makes it active.
    /// </summary>
    public required LayoutRect NinjaAnchor { get; init; }
    public required TextField PlayerNameField { get; init; }
    public required Button StartGameButton { get; init; }
    public required EffectButton SkinButton { get; init; }
    public required LayoutRect hasNewSkinIcon { get; init; }
    public required Button OpenSettingButton { get; init; }
    public required Button OpenStatisticsButton { get; init; }
    public required Button TournamentButton { get; init; }
    public required Label TournamentTimer { get; init; }
    /// <summary>
    /// Left empty while the first round is awaited. The new layout has no such label and shows only
    /// the timer.
    /// </summary>
    public required Label TournamentStatusText { get; init; }

    /// <summary>Offers a life saver for a video.</summary>
    public required Button PreviousRewardButton { get; init; }
}

/// <summary>The widgets of the title screen under the level setting.</summary>
public sealed class NewTitle() : LayoutRect("NewUI")
{
    public required TextField PlayerNameFieldNew { get; init; }
    /// <summary>
    /// Goes inactive together with the classic start button while the offer to unlock an item is
    /// shown.
    /// </summary>
    public required Button StartButton { get; init; }
    public required EffectButton SkinButtonNew { get; init; }
    public required LayoutRect hasNewSkinIconNew { get; init; }
    public required Button SettingButton { get; init; }
    public required Button StatusButton { get; init; }
    public required Button TournamentButtonNew { get; init; }
    /// <summary>
    /// Receives the same text as TournamentTimer, whichever layout is in use.
    /// </summary>
    public required Label textTournamentTimer { get; init; }
    public required Button LifeSaverButton { get; init; }
    public required Button StartSizeUpButton { get; init; }
}
