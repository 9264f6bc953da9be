using Zephrel.User;

/// <summary>Dresses the player, the title screen's showpiece and the opponents.</summary>
public sealed class SkinManager : SingletonBehaviour<SkinManager>
{
    const string StoreName = "SkinManagerSetting";
    const string SelectedColorKey = "selectedColor";
    const float InitDelaySeconds = 0.1f;
    const float ShrinkSeconds = 0.3f;
    const float GrowUpSeconds = 1.3f;
    const float GrowOutSeconds = 0.7f;

    /// <summary>Opponents below a rank wear only the first so many skins.</summary>
    static readonly (int BelowRank, int SkinCount)[] OpponentRanges = [(3, 8), (7, 19)];

    Routine? swap;

    /// <summary>Holds the copy of the player's skin that the title screen shows.</summary>
    public SceneObject TitleSkinViewer { get; set; } = new("TitleSkinViewer");

    public IReadOnlyList<ModelTemplate> SkinTemplates { get; init; } = [];
    public IReadOnlyList<ModelTemplate> SkinTemplatesAlt { get; init; } = [];
    public IReadOnlyList<ModelTemplate> SkinTemplateList =>
        SettingManager.Instance.useAltSkins ? SkinTemplatesAlt : SkinTemplates;
    public IReadOnlyList<Color> Colors => SkinTable.Shipped.Colors;

    static KeyValueStore Store => KeyValueStore.Get(StoreName);
    static Zephrel.User.SkinManager Skins => Zephrel.User.SkinManager.Instance;

    static ModelTemplate SelectedTemplate =>
        Skins.GetSelectedSkin(SkinManagerExtensions.CharacterPart)?.GetModel()
        ?? Skins.GetCharacterSkinList()[0].GetModel()
        ?? throw new InvalidOperationException("The first character skin has no model.");

    /// <summary>Puts the selected skin on, in the stored colour or else its own, a moment from now.</summary>
    public void Init() => Tween.After(this, InitDelaySeconds, () =>
    {
        var model = GetSelectedSkin();
        ChangeSkin(model, GetSelectedColor(model.GetColor()));
    });

    /// <summary>A new model of the selected skin.</summary>
    public Model GetSelectedSkin() => SelectedTemplate.Instantiate();

    public string GetSelectedSkinName() => SelectedTemplate.Name;

    /// <summary>Stores the choice; false, and nothing changes, for a locked skin.</summary>
    public bool SelectSkin(Skin skin, Color color)
    {
        if (skin.IsLocked() || !Skins.SelectSkin(skin))
            return false;
        Store.Set(SelectedColorKey, color);
        return true;
    }

    /// <summary>Hands the model to the player, and swaps the title's showpiece for another like it.</summary>
    public void ChangeSkin(Model model, Color color)
    {
        model.SetColor(color);
        PlayerStateController.Instance.ChangeSkin(model);
        swap?.Stop();
        swap = StartRoutine(SwapShowpiece(SkinTemplateList.First(template => template.Name == model.Object.Name), color));
    }

    /// <summary>Leaves the viewer at full size with what it holds, for the skin screen to show a preview in.</summary>
    public void CancelSwap()
    {
        swap?.Stop();
        TitleSkinViewer.KillTweens();
        TitleSkinViewer.UniformScale = 1;
    }

    public Color GetColorByIndex(int idx) => Colors[idx % Colors.Count];

    public Color GetSelectedColor(Color defColor) =>
        Store.HasKey(SelectedColorKey) ? Store.Get<Color>(SelectedColorKey) : defColor;

    /// <summary>A model for an opponent: the higher its rank, the rarer the skins it may wear.</summary>
    public Model GetRandomSkin(int rank)
    {
        foreach (var (belowRank, skinCount) in OpponentRanges)
        {
            if (rank < belowRank)
                return GetRandomSkinOfFirst(skinCount);
        }
        return GetRandomSkin();
    }

    public Model GetRandomSkin() => GetRandomSkinOfFirst(SkinTemplateList.Count);

    public Model GetSkin(int skinIndex, int colorIndex)
    {
        var model = SkinTemplateList[skinIndex].Instantiate();
        model.SetColor(GetColorByIndex(colorIndex));
        return model;
    }

    public void Reset() => Store.RemoveAll();

    protected override void OnStart() => StateManager.Init.OnEnd.Subscribe(_ => Init()).AddTo(this);

    Model GetRandomSkinOfFirst(int count) => GetSkin(Chance.Game.Range(0, count), Chance.Game.Range(0, Colors.Count));

    IEnumerator<Wait> SwapShowpiece(ModelTemplate template, Color color)
    {
        var viewer = TitleSkinViewer;
        viewer.KillTweens();
        if (viewer.Children.Count > 0)
            viewer.TweenScale(0, ShrinkSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(ShrinkSeconds);

        viewer.KillTweens();
        foreach (var shown in viewer.Children.ToArray())
            shown.Destroy();
        template.Instantiate(viewer).SetColor(color);

        var from = viewer.LocalScale;
        Tween.Between(viewer, from.Y, 1, GrowUpSeconds, height => viewer.LocalScale = viewer.LocalScale with { Y = height })
            .Eased(Ease.OutElastic);
        Tween.Between(viewer, from.X, 1, GrowOutSeconds, width => viewer.LocalScale = new(width, viewer.LocalScale.Y, width))
            .Eased(Ease.OutQuint);
    }
}
