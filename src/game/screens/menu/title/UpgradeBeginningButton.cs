using ItemType = BaseSpecialItem.Type;

/// <summary>The title's offer of a match that starts with an item of the player's choice, for a video.</summary>
public sealed class UpgradeBeginningButton : Component
{
    const float PopSeconds = 0.5f;

    /// <summary>The choices, in the order of <see cref="icons"/>.</summary>
    static readonly ItemType[] Choices = [ItemType.SpeedUp, ItemType.FlameThrower, ItemType.EagleEye];

    int currentItemIndex;

    public required Button button { get; init; }
    public required Button leftButton { get; init; }
    public required Button rightButton { get; init; }

    /// <summary>The speed-up's, the flamethrower's and the eagle eye's.</summary>
    public required IReadOnlyList<SceneObject> icons { get; init; }

    public ItemType ChosenType => Choices[currentItemIndex];

    public void SetItem(int index)
    {
        foreach (var icon in icons)
        {
            icon.Active = false;
        }

        currentItemIndex = (index % icons.Count + icons.Count) % icons.Count;
        icons[currentItemIndex].Active = true;
    }

    public void Show()
    {
        Object.KillTweens();
        Object.UniformScale = 0;
        Object.Active = true;
        Object.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
    }

    public void Hide() => Object.Active = false;

    // As soon as it is first shown, so that the first tap counts.
    protected override void OnCreate()
    {
        button.Clicked += () => AdController.Instance.ShowRewardUpgradeFromBeginning(onSuccess: () =>
        {
            var items = SpecialItemManager.Instance;
            items.IsUpgradeBeginning = true;
            items.BeginningType = ChosenType;
            Hide();
            StateManager.Instance.ShiftTo(StateManager.Matching);
        });
        leftButton.Clicked += () => SetItem(currentItemIndex - 1);
        rightButton.Clicked += () => SetItem(currentItemIndex + 1);
        SetItem(currentItemIndex);
    }
}
