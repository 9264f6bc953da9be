/*
 * Paints one special item's row and takes the payment for it, while the level and the unlocked
 * state stay with SpecialItemManager. A tap runs Upgrade or Unlock, which reads the price and
 * hands it to Pay; after a successful spend the matching event goes out. The screen's handlers
 * then change the item and call Refrsh to repaint, so a purchase takes effect only through those
 * subscribers. OnCreate has to record the buttons' colours before the first Refrsh, since Dress
 * paints over them.
 */
using ItemType = BaseSpecialItem.Type;
using VibrationType = Zephrel.VibrationManager.VibrationType;

/// <summary>One item's row on the upgrade screen: its level gauge and upgrade button, or its unlock button.</summary>
public sealed class UpgradeUIElement : Component
{
    const float BounceScale = 1.2f;
    const float BounceSeconds = 0.2f;
    const float LevelUpSeconds = 0.5f;

    Color defaultUpgradeButtonColor;
    Color defaultUpgradeButtonShadowColor;
    Color defaultUnlockButtonColor;
    Color defaultUnlockButtonShadowColor;

    public required ItemType Type { get; init; }
    public required LayoutRect itemIcon { get; init; }
    public required SceneObject levelGauge { get; init; }

    /// <summary>One for each level, each with a face that pops in and a label for the duration.</summary>
    public required IReadOnlyList<LayoutRect> gaugeElements { get; init; }

    public required EffectButton upgradeButton { get; init; }
    public required EffectButton unlockButton { get; init; }
    public required SceneObject upgradeButtonCoverImage { get; init; }
    public required SceneObject unlockButtonCoverImage { get; init; }
    public required Label priceText { get; init; }
    public required Label unlockPriceText { get; init; }

    /// <summary>Says that the gauge is full, where the upgrade button stood.</summary>
    public required SceneObject maxLevelMark { get; init; }

    public required ParticleEffect upgradeEff { get; init; }
    public required Label nameText { get; init; }
    public required Label descriptionText { get; init; }
    public Color disableButtonColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);
    public Color disableButtonShadowColor { get; init; } = new(0.5f, 0.5f, 0.5f, 1);

    public event Action<ItemType>? OnUpgrade;
    public event Action<ItemType>? OnUnlock;
    public event Action? OnFailedSpend;

    SceneObject UpgradeRow => upgradeButton.Parent!;
    SceneObject UnlockRow => unlockButton.Parent!;
    static BaseSpecialItem Template(ItemType type) => SpecialItemManager.Instance.GetItemTemplate(type);
    static ScoreManager Score => ScoreManager.Instance;

    /// <summary>
    /// Levels count from 1, so level 3 reads Prices[2], the cost of going on to level 4. That price
    /// is read before the lock and the maximum are checked, so a locked item needs a level of at
    /// least 1 and a full one still needs an entry in Prices.
    /// </summary>
    public void Refrsh(int level, bool isUnlock)
    {
        var template = Template(Type);
        var maxLevel = gaugeElements.Count;
        var price = template.Prices[level - 1];
        (priceText.Text, unlockPriceText.Text) = ($"{price}", $"{template.UnlockPrice}");

        UnlockRow.Active = !isUnlock;
        levelGauge.Active = UpgradeRow.Active = isUnlock;
        maxLevelMark.Active = isUnlock && level >= maxLevel;
        if (!isUnlock)
        {
            var canUnlock = Score.HasCoin(template.UnlockPrice);
            Dress(unlockButton, unlockButtonCoverImage, canUnlock, defaultUnlockButtonShadowColor, defaultUnlockButtonColor);
            return;
        }

        // With level 3 of 5, elements 0 to 2 show and only element 2 shows its duration, Times[2].
        // Single throws unless an element has exactly one Label among its children.
        for (int i = 0; i < maxLevel; i++)
        {
            var element = gaugeElements[i];
            element.Active = i < level;
            var duration = element.Children.OfType<Label>().Single();
            duration.Active = i == level - 1;
            duration.Text = $"{template.Times[level - 1]}s";
        }

        // Overrides the value set above: at the last level the button gives way to maxLevelMark.
        UpgradeRow.Active = level < maxLevel;
        var canUpgrade = Score.HasCoin(price);
        Dress(upgradeButton, upgradeButtonCoverImage, canUpgrade, defaultUpgradeButtonShadowColor, defaultUpgradeButtonColor);
    }

    public void SetText(string itemName, string description) => (nameText.Text, descriptionText.Text) = (itemName, description);

    /// <summary>
    /// Takes the new level, and runs after the refresh that makes its element active. The face must
    /// be the element's first child.
    /// </summary>
    public void PlayLevelUpAnimation(int level)
    {
        var face = (LayoutRect)gaugeElements[level - 1].Children[0];
        face.UniformScale = 0;
        face.TweenScale(1, LevelUpSeconds).Eased(Ease.OutBack);
    }

    // Before the screen first hides, which would put off a start until the first refresh has painted the buttons.
    protected override void OnCreate()
    {
        upgradeButton.Clicked += Upgrade;
        unlockButton.Clicked += Unlock;
        (defaultUpgradeButtonColor, defaultUpgradeButtonShadowColor) = (upgradeButton.CapColor, upgradeButton.BaseColor);
        (defaultUnlockButtonColor, defaultUnlockButtonShadowColor) = (unlockButton.CapColor, unlockButton.BaseColor);
    }

    /// <summary>
    /// Changes only the look. A greyed button still takes taps, and Pay needs them to raise
    /// OnFailedSpend.
    /// </summary>
    void Dress(EffectButton button, SceneObject cover, bool affordable, Color shadow, Color cap)
    {
        cover.Active = !affordable;
        if (affordable)
        {
            button.SetColor(shadow, cap);
        }
        else
        {
            button.SetColor(disableButtonShadowColor, disableButtonColor);
        }
    }

    void Upgrade()
    {
        var level = SpecialItemManager.Instance.GetItemInfo(Type).Level;
        if (Pay(Template(Type).Prices[level - 1]))
        {
            // The level was read before OnUpgrade raises it, hence the added one: going from 2 to
            // 3 reports 3.
            SnowballEventManager.SendEventUpgradeItem($"{Type}", level + 1);
            OnUpgrade?.Invoke(Type);
        }
    }

    void Unlock()
    {
        if (Pay(Template(Type).UnlockPrice))
        {
            OnUnlock?.Invoke(Type);
        }
    }

    /// <summary>
    /// True means that the coins are already spent, so the caller must raise its event or the
    /// player gets nothing for them.
    /// </summary>
    bool Pay(int price)
    {
        if (!Score.SpendCoinWithSave(price))
        {
            OnFailedSpend?.Invoke();
            return false;
        }

        upgradeEff.Stop();
        upgradeEff.Clear();
        upgradeEff.Play();
        // A second purchase during the bounce would otherwise start from a swollen scale, and the
        // yoyo would return the icon there instead of to 1.
        itemIcon.KillTweens();
        itemIcon.UniformScale = 1;
        itemIcon.TweenScale(BounceScale, BounceSeconds).Looped(2, yoyo: true);
        VibrationManager.Instance.Vibrate(VibrationType.ImpactMedium);
        return true;
    }
}
