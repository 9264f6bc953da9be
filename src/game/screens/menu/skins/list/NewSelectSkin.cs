public enum NewSelectSkinState
{
    Default,
    Locked,
    UnLocked,
    Selected,
}

/// <summary>One look of a grid cell.</summary>
public sealed class SkinCellButton() : EffectButton(nameof(SkinCellButton))
{
    /// <summary>Where on the cap the model stands.</summary>
    public required SceneObject Stand { get; init; }
}

/// <summary>A cell of the skin grid, with a button for each of its three looks.</summary>
public sealed class NewSelectSkin : Component
{
    ModelTemplate? holdModel;

    public required SceneObject Buttons { get; init; }
    public required SkinCellButton lockedButton { get; init; }
    public required SkinCellButton unLockedButton { get; init; }
    public required SkinCellButton selectedButton { get; init; }

    // The marks of the skin that is worn.
    public required LayoutRect selectedImageUnlock { get; init; }
    public required LayoutRect selectedImageSelect { get; init; }

    public required LayoutRect newImage { get; init; }

    /// <summary>The screen heights between which a cell is in the list's window, and so worth drawing.</summary>
    public required (float Bottom, float Top) ModelBand { get; init; }

    public NewSelectSkinState NewSelectSkinState { get; private set; }
    public int Index { get; private set; }

    /// <summary>None for a filler.</summary>
    public SkinUI.SkinUIData? SkinUIData { get; private set; }

    public string SkinName => SkinUIData?.SkinName ?? "";
    public bool IsUnlocked => SkinUIData?.skin.IsUnlock() ?? false;
    public bool IsLocked => !IsUnlocked;
    public bool IsSelected => SkinUIData == SkinUI.Instance.CurrentSkinUIData;

    public SkinCellButton ActiveButton => NewSelectSkinState switch
    {
        NewSelectSkinState.Selected => selectedButton,
        NewSelectSkinState.UnLocked => unLockedButton,
        _ => lockedButton,
    };

    public void Init(SkinUI.SkinUIData entry, int index)
    {
        (SkinUIData, Index) = (entry, index);
        lockedButton.Name = unLockedButton.Name = selectedButton.Name = $"{SkinName}Cell";
        lockedButton.Clicked += () => SkinUI.Instance.OnClickNewLockSkin(Index);
        unLockedButton.Clicked += OnClickButton;
        selectedButton.Clicked += OnClickButton;
        SetState(IsUnlocked ? NewSelectSkinState.UnLocked : NewSelectSkinState.Locked);
    }

    /// <summary>Gives the locked and the chosen look their models; the unlocked look has the entry's own.</summary>
    public void SetSkinModel(ModelTemplate template, int colorIndex)
    {
        holdModel = template;
        ModelOn(lockedButton).SetupShadow();
        ModelOn(selectedButton).SetColor(SkinManager.Instance.GetColorByIndex(colorIndex));
        SelectedCheck();

        Model ModelOn(SkinCellButton button)
        {
            var model = template.Instantiate(button.Stand);
            model.SetupTransformSkinSelectButton();
            model.ShadowCastingModeOff();
            return model;
        }
    }

    public void SetNewIcon(bool isNew) => newImage.Active = isNew && SkinName != SkinTable.DefaultSkinName;

    public void SetState(NewSelectSkinState state)
    {
        NewSelectSkinState = state;
        UpdateState();
    }

    public void SetStateLock() => SetState(NewSelectSkinState.Locked);

    public void SetStateUnLock() => SetState(NewSelectSkinState.UnLocked);

    public void SetStateSelected() => SetState(NewSelectSkinState.Selected);

    public void UpdateState()
    {
        foreach (var button in (ReadOnlySpan<SkinCellButton>)[lockedButton, unLockedButton, selectedButton])
        {
            button.Active = button == ActiveButton;
        }

        SelectedCheck();
        Object.Active = NewSelectSkinState != NewSelectSkinState.Default;
    }

    /// <summary>Catches up with an unlock, and with the screen's choice.</summary>
    public void UpdateNewSelectSkinState()
    {
        if (NewSelectSkinState == NewSelectSkinState.Locked && IsUnlocked)
        {
            SetStateUnLock();
            SetNewIcon(SkinUIData is { IsNew: true });
        }

        if (NewSelectSkinState is NewSelectSkinState.UnLocked or NewSelectSkinState.Selected)
        {
            SetState(IsSelected ? NewSelectSkinState.Selected : NewSelectSkinState.UnLocked);
        }
    }

    /// <summary>The light of a draw lands on the cell.</summary>
    public void OnSelect()
    {
        if (NewSelectSkinState == NewSelectSkinState.Locked)
        {
            SetStateSelected();
        }
    }

    /// <summary>The light of a draw moves on.</summary>
    public void OnCancel()
    {
        if (NewSelectSkinState == NewSelectSkinState.Selected)
        {
            SetStateLock();
        }
    }

    /// <summary>Whether the player wears this skin.</summary>
    public bool CheckSelected() => holdModel?.Name == SkinManager.Instance.GetSelectedSkinName();

    public void SelectedCheck() => selectedImageUnlock.Active = selectedImageSelect.Active = CheckSelected();

    public void Show() => Object.Active = true;

    public void Hide() => Object.Active = false;

    public void HideButtons() => Buttons.Active = false;

    public void OnClickButton() => SkinUI.Instance.OnClickNewSelectSkin(Index);

    protected override void OnLateFrame()
    {
        var height = Object.Position.Y;
        var isInView = height > ModelBand.Bottom && height < ModelBand.Top;
        if (isInView != unLockedButton.CapLayoutRect.Active)
        {
            lockedButton.CapLayoutRect.Active = unLockedButton.CapLayoutRect.Active =
                selectedButton.CapLayoutRect.Active = isInView;
        }
    }
}
