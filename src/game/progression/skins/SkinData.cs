/// <summary>What the game attaches to a framework skin.</summary>
public sealed class SkinData : Zephrel.User.ISkinObject
{
    public required ModelTemplate SkinTemplate { get; init; }

    /// <summary>Takes the place of the model while alternative skins are switched on.</summary>
    public ModelTemplate? SkinTemplateAlt { get; init; }

    public required bool CanChangeColor { get; init; }

    public string Name => SkinTemplate.Name;

    public ModelTemplate GetSkinTemplate() => (SettingManager.Instance.useAltSkins ? SkinTemplateAlt : null) ?? SkinTemplate;
}
