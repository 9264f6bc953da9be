using Zephrel.User;
using Achievement = Zephrel.User.AchievementSystem.Achievement;

/// <summary>The skin collection: a carousel in the classic layout, a paged grid under a preview in the new one.</summary>
public sealed partial class SkinUI : SingletonBehaviour<SkinUI>
{
    const int SortingOrder = 4;
    const float FoldedHeight = 0.001f;
    const float FoldSeconds = 0.3f;

    readonly List<SkinUIData> entries = [];
    int currentIndex;

    /// <summary>Transparent black until a colour is chosen.</summary>
    Color selectedColor;

    public required Canvas canvas { get; init; }

    /// <summary>Unfolds from a line when the screen opens.</summary>
    public required SceneObject wrap { get; init; }

    public required PageSnapScroll pageSnapScroll { get; init; }
    public required SkinCarouselView Carousel { get; init; }
    public required SkinGridView Grid { get; init; }

    public IReadOnlyList<SkinUIData> skinDataList => entries;
    public SkinUIData CurrentSkinUIData => entries[currentIndex];

    /// <summary>Whether some listed skin is still new. Never in the new layout.</summary>
    public bool HasUnusedSkin { get; private set; }

    public static bool UseNewUI => ParamaterManager.Instance.UseNewUI;

    static Zephrel.User.SkinManager Skins => Zephrel.User.SkinManager.Instance;
    static SkinGroup CharacterSkinGroup => Skins.GetCharacterSkinGroup();
    static IEnumerable<Skin> SkinsWithModels => CharacterSkinGroup.Skins.Where(skin => skin.GetModel() is not null);

    SceneObject ColorSelectorBase => isNewInit ? Grid.ColorSelectorBaseNew : Carousel.ColorSelectorBase;

    public SkinUIData? GetSkinFromAchievement(Achievement achievement) => entries.Find(entry => entry.achievement == achievement);

    public SkinUIData? GetSkinFromAchievement(string skinName) => entries.Find(entry => entry.SkinName == skinName);

    /// <summary>Refreshes the carousel's marks and <see cref="HasUnusedSkin"/>.</summary>
    public void UpdateSkinUIFromStatus()
    {
        HasUnusedSkin = !UseNewUI && entries.Exists(entry => entry.IsNew);
        if (!isNewInit)
        {
            MarkCarousel();
        }
    }

    public void OpenUI()
    {
        SetUpCarousel();
        Object.Active = true;
        UpdateSkinUIFromStatus();
        if (UseNewUI)
        {
            OpenGrid();
        }
        else
        {
            OpenCarousel();
        }

        FoldTo(1).Eased(Ease.OutBack);
    }

    public void CloseUI()
    {
        var fold = FoldTo(FoldedHeight).Eased(Ease.InBack).OnComplete(() => Object.Active = false);
        if (UseNewUI)
        {
            CloseGrid(fold);
        }
    }

    public void ChangeColor(Color color)
    {
        selectedColor = color;
        if (UseNewUI)
        {
            PaintPreview(color);
        }
        else
        {
            CurrentSkinUIData.skinUiInstance.SetColor(color);
        }

        UpdateSkinUIFromStatus();
    }

    /// <summary>Leaves the screen: with the skin on show in the classic layout, with the one last used in the new.</summary>
    public void OnClickSelectSkinButton()
    {
        // The buttons stay in reach while the screen folds away.
        if (StateManager.Current != StateManager.SkinUI)
        {
            return;
        }

        if (UseNewUI)
        {
            DropPreview();
        }
        else
        {
            WearCurrentSkin();
        }

        StateManager.Instance.ShiftTo(StateManager.Title);
    }

    public void OnClickBackButton() => OnClickSelectSkinButton();

    public void OnClickCancelButton() => StateManager.Instance.ShiftTo(StateManager.Title);

    protected override void AwakeValidly()
    {
        // Subscribed before any screen starts, so that the title finds HasUnusedSkin up to date.
        StateManager.Title.OnStart.Take(1).Subscribe(_ => OnFirstTitle()).AddTo(this);
        StateManager.Title.OnStart.Subscribe(_ => UpdateSkinUIFromStatus()).AddTo(this);
        StateManager.SkinUI.OnStart.Subscribe(_ => OpenUI()).AddTo(this);
        StateManager.SkinUI.OnEnd.Subscribe(_ => CloseUI()).AddTo(this);

        // Hidden from the outset, so its widgets start at the first opening, when the layout switch has its remote value.
        wrap.LocalScale = new Vector3(1, FoldedHeight, 1);
        Object.Active = false;
    }

    void OnFirstTitle()
    {
        Log.Info("init skin ui");
        if (UseNewUI)
        {
            SettingNewUI();
        }
    }

    /// <summary>Takes over from a fold that is still under way.</summary>
    Tween FoldTo(float height)
    {
        wrap.KillTweens();
        return wrap.TweenScale(new Vector3(1, height, 1), FoldSeconds);
    }

    SkinUIData AddEntry(Skin skin, SceneObject stand, SceneObject newMark)
    {
        var skinData = skin.GetSkinData()!;
        var model = skinData.GetSkinTemplate().Instantiate(stand);
        model.ShadowCastingModeOff();
        model.SetColor(SkinManager.Instance.GetColorByIndex(entries.Count));
        entries.Add(new SkinUIData(skin, skinData, model, newMark));
        return entries[^1];
    }

    /// <summary>Makes the skin that the player wears, in its stored colour, the chosen one.</summary>
    void ChooseWornSkin()
    {
        var worn = Skins.GetSelectedSkin(SkinManagerExtensions.CharacterPart);
        currentIndex = Math.Max(0, entries.FindIndex(entry => entry.skin == worn));
        var chosen = CurrentSkinUIData;
        if (chosen.skinData.CanChangeColor)
        {
            selectedColor = SkinManager.Instance.GetSelectedColor(chosen.skinUiInstance.GetColor());
            chosen.skinUiInstance.SetColor(selectedColor);
        }

        ColorSelectorBase.Active = chosen.skinData.CanChangeColor;
    }

    void AddColorButtons(Func<Color, EffectButton> build, Action<Color> choose)
    {
        foreach (var (index, color) in SkinManager.Instance.Colors.Index())
        {
            ColorSelectorBase.Add(build(color)).OnClick(() => choose(color)).Name = $"ColorButton{index}";
        }
    }

    /// <summary>False, and nothing changes, for a locked skin.</summary>
    bool WearCurrentSkin()
    {
        var chosen = CurrentSkinUIData;
        var color = selectedColor == default ? SkinManager.Instance.Colors[0] : selectedColor;
        if (!SkinManager.Instance.SelectSkin(chosen.skin, color))
        {
            return false;
        }

        SkinManager.Instance.ChangeSkin(chosen.Template.Instantiate(), color);
        SnowballEventManager.SendEventChangeSkin(chosen.Template.Name);
        return true;
    }

    /// <summary>One listed skin.</summary>
    /// <param name="skinUiInstance">The model in its cell.</param>
    /// <param name="newSkinIcon">The cell's mark for a new skin.</param>
    public sealed record SkinUIData(Skin skin, SkinData skinData, Model skinUiInstance, SceneObject newSkinIcon)
    {
        /// <summary>What unlocks it; none for a default skin.</summary>
        public Achievement? achievement => AchievementOf(skin);

        public string SkinName => skin.Name;
        public ModelTemplate Template => skinData.GetSkinTemplate();
        public bool IsNew => !skin.IsDefault && skin.IsNew && skin.IsUnlock();

        public static Achievement? AchievementOf(Skin skin) => (skin.Achievement as AchievementWrapper)?.NewAchievement;

        /// <summary>Another model like the one in the cell, posed under a parent.</summary>
        public Model CopyModel(SceneObject parent, ModelPose pose)
        {
            var copy = pose.Apply(Template.Instantiate(parent));
            copy.SetColor(skinUiInstance.GetColor());
            return copy;
        }
    }
}
