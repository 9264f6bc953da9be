/*
 * Builds the paged grid once, then stages each visit to it. SettingNewUI gives each character skin
 * that has a model an entry and a cell under one shared index, which clicks and Select rely on.
 * OpenGrid stores the lighting, moves the camera to the preview and starts at page 0; CloseGrid
 * sends the camera back and, after the fold, restores lighting and title. In between, a finished
 * snap reaches TurnToPage, which refreshes offers and hints.
 */
using Zephrel.User;

// The new layout: a page of cells for each tier.
public sealed partial class SkinUI
{
    /// <summary>Empty cells that round off the last page.</summary>
    const int FillerCells = 4;

    const float BackPanelOpacity = 200 / 255f;
    const float SecondPageUpdateSeconds = 1;

    static readonly (Vector3 Position, Vector3 Euler) PreviewCamera = (new(0, 3, 85.8f), new(37.5f, 0, 0));
    static readonly (Vector3 Position, Vector3 Euler) TitleCamera = (TitleScene.CameraPosition, TitleScene.CameraEuler);

    readonly List<NewSelectSkin> cells = [];
    readonly List<ColorSelectButton> swatches = [];
    bool isNewInit;

    public IReadOnlyList<NewSelectSkin> NewSelectSkins => cells;
    public IReadOnlyList<ColorSelectButton> ColorSelectButtons => swatches;
    public NewSelectSkin CurrentNewSelectSkin => cells[currentIndex];

    /// <summary>For callers that group the cells by page; the screen itself keeps them in one list.</summary>
    public List<NewSkinButtonPage> NewSkinButtonPages { get; } = [];

    public NewSkinButtonPage? CurrentNewSkinButtonPage => GetNewSkinButtonPage(PageIndex);
    public int PageCount { get; private set; } = 1;
    public int PageIndex { get; private set; }

    /// <summary>The mood that was in force when the screen opened.</summary>
    public LightingController.LightTime LightTimeChache { get; private set; }

    public NewSkinButtonPage? GetNewSkinButtonPage(int index) => NewSkinButtonPages.ElementAtOrDefault(index);

    public void SettingNewUI()
    {
        if (isNewInit)
        {
            return;
        }

        SetUpCarousel();
        RetireCarousel();
        // Set before the colour buttons are added and the worn skin is chosen: both go through
        // ColorSelectorBase, which is the carousel's until this is true.
        isNewInit = true;
        FitGrid();
        WireGrid();
        AddCells();
        AddColorButtons(Swatch, ChangeColorWithSelected);
        pageSnapScroll.InitPages(PageCount, 0);
        ChooseWornSkin();
        UpdateSkinViewer(currentIndex);
        UpdatePageState();
        SetDebugText("");
    }

    public void UpdateSkinListViewAll() => cells.ForEach(cell => cell.UpdateNewSelectSkinState());

    public void SetDebugText(string text) => Grid.textDebug.Text = text;

    static void MoveCamera((Vector3 Position, Vector3 Euler) pose)
    {
        var camera = Camera.Main!.Object;
        // An opening soon after a closing would otherwise leave two tweens pulling the camera
        // towards different poses.
        camera.KillTweens();
        camera.TweenPosition(pose.Position, FoldSeconds);
        camera.TweenRotation(pose.Euler, FoldSeconds);
    }

    void FitGrid()
    {
        Grid.Active = Grid.NewSkinListBase.Active = Grid.SkinSelectorBaseNew.Active = true;
        Grid.backPanelImage.SetOpacity(BackPanelOpacity);
        Grid.skinMainPanel.Init();
        Grid.skinColorSelector.Init();
        Grid.skinScrollView.Init();
    }

    /// <summary>
    /// To be run once only: a second pass would add the handlers again, and one click would act
    /// twice.
    /// </summary>
    void WireGrid()
    {
        Grid.skinSelectedButton.Init(this);
        Grid.BackButton.Clicked += OnClickBackButton;
        Grid.rewardCoinButton.button.Clicked += OnClickRewardCoinButton;
        Grid.RandamSkinButton.button.Clicked += OnClickRandamSkinButton;
        pageSnapScroll.OnStartDrag += UpdatePageState;
        pageSnapScroll.OnFinishSnap += TurnToPage;
    }

    void AddCells()
    {
        Log.Info($"{CharacterSkinGroup.Skins.Count}");
        var previousTier = 0;
        PageCount = 0;
        foreach (var skin in SkinsWithModels)
        {
            // A page is counted at each change of tier, starting from 0: tiers 1, 1, 2, 3 give
            // three pages. Skins of one tier must come together, since 1, 2, 1 would give three as
            // well.
            if (skin.SortOrderIndex() != previousTier)
            {
                previousTier = skin.SortOrderIndex();
                PageCount++;
            }

            AddCell(skin);
        }

        // Fillers go into neither cells nor entries, so the shared indices still match and
        // UpdateSkinListViewAll passes them by.
        for (var i = 0; i < FillerCells; i++)
        {
            NewCell().HideButtons();
        }
    }

    void AddCell(Skin skin)
    {
        var cell = NewCell();
        var entry = AddEntry(skin, cell.unLockedButton.Stand, cell.newImage);
        entry.skinUiInstance.SetupTransformSkinSelectButton();
        // The count is this cell's index because the cell is added last; AddEntry has just put its
        // entry at the same place in entries.
        cell.Init(entry, cells.Count);
        cell.SetSkinModel(entry.Template, cell.Index);
        cell.SetNewIcon(entry.IsNew);
        cells.Add(cell);
    }

    NewSelectSkin NewCell()
    {
        var cell = Grid.NewSelectSkinTemplate(cells.Count);
        Grid.SkinSelectorBaseNew.Add(cell.Object);
        return cell;
    }

    EffectButton Swatch(Color color)
    {
        var button = Grid.ColorSelectButtonTemplateNew();
        button.SetColorNew(color);
        swatches.Add(button.Require<ColorSelectButton>());
        swatches[^1].Init(color);
        return button;
    }

    void TurnToPage(int page)
    {
        // Set first, because the price and the rank hint are both looked up by PageIndex.
        PageIndex = page;
        UpdatePageState();
    }

    void OpenGrid()
    {
        SettingNewUI();
        LightTimeChache = LightingController.Instance.CurrentTime;
        MoveCamera(PreviewCamera);
        TitleUI.Instance.Object.Active = false;

        // The viewer shows the skin that is worn, whatever was browsed on the last visit.
        ChooseWornSkin();
        // A locked silhouette left from the last visit would otherwise keep OnClickSelectedButton
        // from acting.
        Grid.newIcon.Active = isLockSkin = false;
        UpdateChoice(CurrentSkinUIData);

        pageSnapScroll.SetPagePosition(0, 0);
        TurnToPage(0);
        pageSnapScroll.OnEndDrag();
        // PageIndex is read when this fires, so a page turned to within that second is the one
        // refreshed.
        Tween.After(this, SecondPageUpdateSeconds, UpdatePageState);
    }

    void CloseGrid(Tween fold)
    {
        MoveCamera(TitleCamera);
        // Waits for the fold, so that the title stays hidden while the grid is still on show.
        fold.OnComplete(() =>
        {
            LightingController.Instance.ChangeLighting(LightTimeChache);
            PageIndex = 0;
            Grid.TapGuardWindow.Active = false;
            TitleUI.Instance.Object.Active = true;
            TitleUI.Instance.ResetTitleLogo();
        });
    }
}
