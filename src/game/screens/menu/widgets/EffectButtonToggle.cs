/// <summary>A push button with an on and an off look.</summary>
public sealed class EffectButtonToggle(string name) : EffectButton(name)
{
    public SceneObject? ContentsOfOn { get; init; }
    public SceneObject? ContentsOfOff { get; init; }
    public Color OnColorCap { get; init; }
    public Color OnColorBase { get; init; }
    public Color OffColorCap { get; init; }
    public Color OffColorBase { get; init; }

    /// <summary>Whether the contents change with the state, as well as the colours.</summary>
    public bool enableChangeDesign { get; init; } = true;

    /// <summary>Makes a tap flip the setting. The look does not follow changes made elsewhere.</summary>
    public void Init(ReactiveProperty<bool> setting)
    {
        Clicked += () =>
        {
            setting.Value = !setting.Value;
            ChangeContents(setting.Value);
        };
        ChangeContents(setting.Value);
    }

    public void ChangeContents(bool on)
    {
        if (enableChangeDesign)
        {
            ContentsOfOff?.Active = !on;
            ContentsOfOn?.Active = on;
        }
        SetColor(on ? OnColorBase : OffColorBase, on ? OnColorCap : OffColorCap);
    }
}
