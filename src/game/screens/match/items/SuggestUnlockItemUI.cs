using ItemType = BaseSpecialItem.Type;

/// <summary>
/// Offers a locked item for coins, with a clip of it in play: the flamethrower first, then the eagle eye. It opens only
/// when the clip has loaded and the player can pay.
/// </summary>
public sealed class SuggestUnlockItemUI : SingletonBehaviour<SuggestUnlockItemUI>
{
    const float PrepareDelay = 1;

    // The title's own entrance plays first.
    const float TitleSettleSeconds = 1.2f;
    const float PulseScale = 1.3f;
    const float PulseSeconds = 0.4f;

    static readonly (ItemType Type, string Clip)[] Offers =
        [(ItemType.FlameThrower, "clips/flamethrower_sample.gif"), (ItemType.EagleEye, "clips/eagle_eye_sample.gif")];

    Tween? buttonAnimation;

    /// <summary>Raised with true as the offer opens, and with false as it closes.</summary>
    public event Action<bool>? OnShownChanged;

    public required Button nextButton { get; init; }
    public required Button unlockButton { get; init; }
    public required Label priceText { get; init; }
    public required LayoutRect bg { get; init; }
    public required LayoutRect container { get; init; }
    public required GifPlayer gifImage { get; init; }

    /// <summary>In the order of the offers: the flamethrower's, then the eagle eye's.</summary>
    public required IReadOnlyList<SceneObject> icons { get; init; }

    public required Label itemNameText { get; init; }
    public required Label itemDescriptionText { get; init; }

    /// <summary>The item on offer; none until one is prepared.</summary>
    public ItemType? currentType { get; private set; }

    public bool IsShown => container.Active;

    static SpecialItemManager Items => SpecialItemManager.Instance;
    BaseSpecialItem? Template => currentType is { } type ? Items.GetItemTemplate(type) : null;

    // The upgrade screen unlocks items too.
    bool IsStillLocked => Items.GetLockItemInfoList().Any(item => item.Type == currentType);

    /// <summary>Opens the offer, if its clip is ready, the item is still locked and the player can pay for it.</summary>
    public void Show()
    {
        if (!gifImage.IsReady || !IsStillLocked || !ScoreManager.Instance.HasCoin(Template!.UnlockPrice))
        {
            return;
        }

        bg.Active = container.Active = true;
        gifImage.Play();
        buttonAnimation?.Kill();
        unlockButton.UniformScale = 1;
        buttonAnimation = unlockButton.TweenScale(PulseScale, PulseSeconds).Eased(Ease.InQuad).Looped(yoyo: true);
        OnShownChanged?.Invoke(true);
    }

    public void Hide()
    {
        bg.Active = container.Active = false;
        gifImage.Stop();
        buttonAnimation?.Kill();
        buttonAnimation = null;
        unlockButton.UniformScale = 1;
        OnShownChanged?.Invoke(false);
    }

    /// <summary>Chooses the first locked item that has a clip, and loads the clip.</summary>
    public void InitializeGifImage()
    {
        var locked = Items.GetLockItemInfoList();
        if (locked.Count == 0)
        {
            return;
        }

        foreach (var icon in icons)
        {
            icon.Active = false;
        }

        var offer = Array.FindIndex(Offers, offer => locked.Any(item => item.Type == offer.Type));
        if (offer < 0)
        {
            return;
        }

        currentType = Offers[offer].Type;
        icons[offer].Active = true;
        gifImage.Load(Offers[offer].Clip);
        ShowTexts();
    }

    protected override void OnStart()
    {
        Hide();
        nextButton.Clicked += Hide;
        unlockButton.Clicked += Unlock;
        LangLocalizer.AddActiveChangeListener(ShowTexts);
        this.DoAfterSeconds(PrepareDelay, InitializeGifImage);

        // The offer waits for the player back at the title, where the coins of the last match can be spent.
        StateManager.Title.OnStart.Subscribe(_ => this.DoAfterSeconds(TitleSettleSeconds, ShowAtTitle)).AddTo(this);
        StateManager.Title.OnEnd.Subscribe(_ => Hide()).AddTo(this);
    }

    void ShowAtTitle()
    {
        if (StateManager.Current != StateManager.Title)
        {
            return;
        }

        // The records load only once the switches have settled, which may take longer than the offer waits; and the item
        // on offer may have been unlocked elsewhere since.
        if (!IsStillLocked)
        {
            InitializeGifImage();
        }

        Show();
    }

    void ShowTexts()
    {
        if (Template is { } template)
        {
            itemNameText.Text = template.ItemName;
            itemDescriptionText.Text = template.ItemDescription;
            priceText.Text = $"{template.UnlockPrice}";
        }
    }

    /// <summary>The item is unlocked only when its price has really been paid.</summary>
    void Unlock()
    {
        if (currentType is { } type && ScoreManager.Instance.SpendCoinWithSave(Template!.UnlockPrice))
        {
            Items.UnlockItem(type);
            VibrationManager.Instance.Vibrate(VibrationManager.VibrationType.ImpactMedium);
            gifImage.Clear();
            currentType = null;
            InitializeGifImage();
        }

        Hide();
    }
}
