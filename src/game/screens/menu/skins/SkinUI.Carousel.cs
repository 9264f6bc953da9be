// The classic layout: one skin to a page.
public sealed partial class SkinUI
{
    const float ShownDepth = -100;

    /// <summary>Behind the panel.</summary>
    const float SecretDepth = 200;

    static readonly ModelPose CarouselPose = new(new(0, 0, -50), new(0, 145, 0), 180);

    /// <summary>
    /// Paired by position with entries, so a cell must be added for each entry and in the same
    /// order.
    /// </summary>
    readonly List<SkinCarouselCell> carouselCells = [];
    bool isInit;

    public void SettingOldUI()
    {
        Log.Info(nameof(SettingOldUI));
        canvas.SortingOrder = SortingOrder;
        SetUpCarousel();
    }

    void SetUpCarousel()
    {
        // Running twice would attach the handlers again and double the cells.
        if (isInit)
        {
            return;
        }

        isInit = true;
        Carousel.SelectSkinButton.Clicked += OnClickSelectSkinButton;
        Carousel.CancelButton.Clicked += OnClickCancelButton;
        foreach (var skin in SkinsWithModels)
        {
            // A skin with no achievement is kept; one whose achievement key CheckRemoveSkin
            // reports gets neither entry nor cell.
            if (SkinUIData.AchievementOf(skin) is { } achievement && RankSkinManager.Instance.CheckRemoveSkin(achievement.Key))
            {
                continue;
            }

            // The count is read before AddEntry runs for this skin.
            var cell = Carousel.SkinSelectorBase.Add(Carousel.SkinSelectButtonTemplate(entries.Count));
            CarouselPose.Apply(AddEntry(skin, cell.Stand, cell.NewMark).skinUiInstance);
            carouselCells.Add(cell);
        }

        AddColorButtons(PaintedButton, ChangeColor);
        // Must follow the loop, since skipped skins take no page and the number of pages is known
        // only now.
        pageSnapScroll.InitPages(entries.Count, 0);
        pageSnapScroll.OnStartDrag += HideCarouselDetails;
        pageSnapScroll.OnFinishSnap += ShowCarouselPage;
        ChooseWornSkin();
    }

    /// <summary>Gives way to the new layout for good.</summary>
    void RetireCarousel()
    {
        // The flag isInit stays set, so SetUpCarousel will not build the classic layout again.
        Carousel.Active = Carousel.SkinSelectorBase.Active = false;
        pageSnapScroll.OnStartDrag -= HideCarouselDetails;
        pageSnapScroll.OnFinishSnap -= ShowCarouselPage;
        entries.Clear();
    }

    EffectButton PaintedButton(Color color)
    {
        var button = Carousel.ColorSelectButtonTemplate();
        button.SetColor(color);
        return button;
    }

    void OpenCarousel()
    {
        pageSnapScroll.SetPagePosition(currentIndex, 0);

        // The skin on that page may have been unlocked since the last visit.
        ShowCarouselPage(currentIndex);
    }

    void MarkCarousel()
    {
        foreach (var (entry, cell) in entries.Zip(carouselCells))
        {
            var isLocked = entry.skin.IsLocked();
            // A locked skin is a mystery only while showLockedSkins is off; otherwise its model
            // shows under the lock mark.
            var isSecret = isLocked && !SettingManager.Instance.showLockedSkins;
            entry.newSkinIcon.Active = entry.IsNew;
            (cell.LockMark.Active, cell.Mystery.Active) = (isLocked, isSecret);
            // The default skin is not moved and keeps the depth of -50 from CarouselPose, while
            // others go to -100 when shown or 200 when secret.
            if (!entry.skin.IsDefault)
            {
                entry.skinUiInstance.Object.LocalPosition = new Vector3(0, 0, isSecret ? SecretDepth : ShownDepth);
            }
        }
    }

    /// <summary>
    /// Called as a drag starts, since the details belong to the page being left; ShowCarouselPage
    /// brings them back after the snap.
    /// </summary>
    void HideCarouselDetails() => ColorSelectorBase.Active = Carousel.achievementGauge.Object.Active = false;

    void ShowCarouselPage(int page)
    {
        currentIndex = page;
        var entry = CurrentSkinUIData;
        var isUnlocked = entry.skin.IsUnlock();
        Carousel.achievementGauge.ShowFor(entry);
        Carousel.SelectSkinButton.Active = isUnlocked;
        // Colour buttons need both an unlocked skin and one that can be recoloured.
        ColorSelectorBase.Active = isUnlocked && entry.skinData.CanChangeColor;
        // On a skin of fixed colour, selectedColor keeps its earlier value. A locked skin that can
        // be recoloured still sets it.
        if (entry.skinData.CanChangeColor)
        {
            selectedColor = entry.skinUiInstance.GetColor();
        }
    }
}
