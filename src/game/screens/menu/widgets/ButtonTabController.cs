/// <summary>A group of toggles of which one is on, bound to a number.</summary>
public sealed class ButtonTabController : Component
{
    /// <summary>The setting's value for each button.</summary>
    private int[] CustomDefault = [];

    public required IReadOnlyList<EffectButtonToggle> buttons { get; init; }

    /// <summary>Binds the group. Without values, each button stands for its index.</summary>
    public void Init(ReactiveProperty<int> setting, int[]? values = null)
    {
        CustomDefault = values ?? [.. Enumerable.Range(0, buttons.Count)];
        foreach (var (button, value) in buttons.Zip(CustomDefault))
        {
            button.Clicked += () =>
            {
                setting.Value = value;
                ChangeState(button);
            };
        }
        UpdateValue(setting.Value);
    }

    public void ChangeState(EffectButtonToggle chosen)
    {
        foreach (var button in buttons)
            button.ChangeContents(button == chosen);
    }

    /// <summary>Switches on the button that stands for the value, if there is one.</summary>
    public void UpdateValue(int value)
    {
        if (Array.LastIndexOf(CustomDefault, value) is >= 0 and var index)
            ChangeState(buttons[index]);
    }
}
