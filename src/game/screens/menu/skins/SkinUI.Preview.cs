// Choosing a skin in the new layout, which tries it on where the title's showpiece stands.
public sealed partial class SkinUI
{
    static readonly ModelPose PreviewPose = new(new(0, 0.7f, 0), Vector3.Zero, 1);

    /// <summary>The preview; none while the viewer holds the title's showpiece.</summary>
    public Model? SkinModel
    {
        get => field.IsAlive() ? field : null;
        private set;
    }

    /// <summary>Whether the preview is the silhouette of a locked skin.</summary>
    public bool isLockSkin { get; private set; }

    Model? titleSkin => Grid.SkinViewer.Children.FirstOrDefault(child => child.IsAlive())?.Get<Model>();

    public void OnClickNewSelectSkin(int index) => Select(index);

    public void OnClickNewLockSkin(int index)
    {
        var entry = entries[index];
        Preview(entry).SetupShadow();
        isLockSkin = true;
        ColorSelectorBase.Active = Grid.skinSelectedButton.Object.Active = Grid.newIcon.Active = false;
        Grid.textAchievementPage.Text = entry.skin.GetAchievementText();
        Grid.achievementGaugeNew.ShowFor(entry);
    }

    /// <summary>Chooses an entry, which from then on is no longer new.</summary>
    public void Select(int index)
    {
        currentIndex = index;
        UpdateSkinViewer(index);
        var entry = CurrentSkinUIData;
        ColorSelectorBase.Active = entry.skin.IsUnlock() && entry.skinData.CanChangeColor;
        Grid.newIcon.Active = entry.IsNew;
        Skins.UseSkin(entry.skin);
        Log.Info($"{index} {cells.Count}");
        CurrentNewSelectSkin.SetNewIcon(false);
    }

    public void UpdateSkinViewer(int index)
    {
        var entry = entries[index];
        var model = Preview(entry);
        model.ShadowCastingModeOff();
        isLockSkin = false;
        if (entry.skinData.CanChangeColor)
        {
            selectedColor = selectedColor == default ? SkinManager.Instance.Colors[0] : selectedColor;
            model.SetColor(selectedColor);
        }

        UpdateChoice(entry);
    }

    public void ChangeColorWithSelected(Color color)
    {
        ChangeColor(color);
        SelectColorButtonUpdateState(color);
    }

    public void SelectColorButtonUpdateState(Color color) => swatches.ForEach(swatch => swatch.UpdateState(color));

    /// <summary>Makes the previewed skin the player's.</summary>
    public void OnClickSelectedButton()
    {
        if (isLockSkin || StateManager.Current != StateManager.SkinUI)
        {
            return;
        }

        // Wearing it swaps the preview for the title's showpiece, with a bounce.
        if (WearCurrentSkin())
        {
            UpdateChoice(CurrentSkinUIData);
        }
    }

    /// <summary>Brings the controls and the cells into line with the skin in the viewer.</summary>
    void UpdateChoice(SkinUIData entry)
    {
        SelectColorButtonUpdateState(selectedColor);
        Grid.textAchievementPage.Text = entry.skin.GetAchievementText();
        Grid.achievementGaugeNew.Object.Active = false;
        Grid.skinSelectedButton.Object.Active = true;
        if (entry.Template.Name == SkinManager.Instance.GetSelectedSkinName() || entry.skin.IsLocked())
        {
            Grid.skinSelectedButton.Disable();
        }
        else
        {
            Grid.skinSelectedButton.Enable();
        }

        UpdateSkinListViewAll();
    }

    Model Preview(SkinUIData entry)
    {
        EmptyViewer();
        return SkinModel = PreviewPose.Apply(entry.Template.Instantiate(Grid.SkinViewer));
    }

    void PaintPreview(Color color)
    {
        SkinManager.Instance.CancelSwap();
        SkinModel ??= titleSkin ?? Preview(CurrentSkinUIData);
        SkinModel.SetColor(color);
        SelectColorButtonUpdateState(color);
        Grid.skinSelectedButton.Enable();
    }

    /// <summary>Puts the skin that is worn back on the title.</summary>
    void DropPreview()
    {
        if (SkinModel is not null)
        {
            EmptyViewer();
            SkinManager.Instance.Init();
            Log.Info("check");
        }
    }

    void EmptyViewer()
    {
        SkinManager.Instance.CancelSwap();
        foreach (var child in Grid.SkinViewer.Children.ToArray())
        {
            child.Destroy();
        }
    }
}
