/// <summary>What only the skin screen's classic layout shows.</summary>
public sealed class SkinCarouselView() : LayoutRect("Carousel")
{
    /// <summary>Holds the cells, inside the scroll view.</summary>
    public required SceneObject SkinSelectorBase { get; init; }

    /// <summary>Builds the cell for a place in the list.</summary>
    public required Func<int, SkinCarouselCell> SkinSelectButtonTemplate { get; init; }

    public required SceneObject ColorSelectorBase { get; init; }
    public required Func<EffectButton> ColorSelectButtonTemplate { get; init; }
    public required AchievementGauge achievementGauge { get; init; }
    public required Button SelectSkinButton { get; init; }
    public required Button CancelButton { get; init; }
}

public sealed class SkinCarouselCell() : LayoutRect("SkinCell")
{
    public required SceneObject Stand { get; init; }
    public required SceneObject NewMark { get; init; }
    public required SceneObject LockMark { get; init; }

    /// <summary>Takes the place of a model that is kept secret.</summary>
    public required SceneObject Mystery { get; init; }
}

/// <summary>What only the skin screen's new layout shows.</summary>
public sealed class SkinGridView() : LayoutRect("Grid")
{
    /// <summary>The list's frame, behind the scroll view.</summary>
    public required SceneObject NewSkinListBase { get; init; }

    public required Image backPanelImage { get; init; }
    public required SkinMainPanel skinMainPanel { get; init; }
    public required SkinScrollView skinScrollView { get; init; }

    /// <summary>Holds the cells, inside the scroll view.</summary>
    public required SceneObject SkinSelectorBaseNew { get; init; }

    /// <summary>Builds the cell for a place in the list.</summary>
    public required Func<int, NewSelectSkin> NewSelectSkinTemplate { get; init; }

    public required SkinColorSelector skinColorSelector { get; init; }
    public required Func<EffectButton> ColorSelectButtonTemplateNew { get; init; }
    public SceneObject ColorSelectorBaseNew => skinColorSelector.layoutRect;

    /// <summary>Holds the preview; between visits, the title's showpiece.</summary>
    public required SceneObject SkinViewer { get; init; }

    public required SelectedSkinViewer selectedSkinViewer { get; init; }
    public required SceneObject newIcon { get; init; }
    public required AchievementGauge achievementGaugeNew { get; init; }
    public required SkinSelectedButton skinSelectedButton { get; init; }
    public required Button BackButton { get; init; }
    public required RandamSkinButton RandamSkinButton { get; init; }
    public required RewardCoinButton rewardCoinButton { get; init; }
    public required SceneObject TapGuardWindow { get; init; }
    public required Label textAchievementPage { get; init; }
    public required Label textDebug { get; init; }
}
