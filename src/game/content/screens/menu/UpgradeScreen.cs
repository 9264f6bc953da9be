/*
 * Builds the upgrade canvas and also reaches into the title screen, whose upgrade button receives
 * a notice badge and a tutorial hint. Build makes the coin button and three item cards first,
 * because UpgradeUI is given references to parts inside them, and then lays everything out on one
 * panel. Row assembles a card from Gauge and two calls of PriceButton, and returns the
 * UpgradeUIElement attached to that card. Throughout, Add returns the child it was given and With
 * returns the parent, which decides where a chained call puts its argument.
 */
using static Palette;
using ItemType = BaseSpecialItem.Type;

/// <summary>The upgrade screen: a card for each item, and the button that pays coins for a video.</summary>
static class UpgradeScreen
{
    const float RowWidth = 836;
    const float RowHeight = 330;
    const float FirstRowY = 470;
    /// <summary>
    /// Cards are 330 high, so 20 stays free between them. The rows sit at 470, 120 and -230, and
    /// the last one ends at -395, above the coin button's top edge at -515.
    /// </summary>
    const float RowPitch = 350;
    const float CoinButtonY = -590;
    const float SlotWidth = 80;

    public static Canvas Build(SceneObject scene)
    {
        // The scene must already hold a TitleUI, active or not, and its UpgradeButton must be an
        // EffectButton, or the cast below throws.
        var title = scene.GetInChildren<TitleUI>(includeInactive: true)!;
        var header = Kit.Header("", "CloseButton");
        var balance = CoinScreens.Balance(230, 76).Docked(Anchor.TopRight, -Kit.Margin, -38);
        var (coinButton, amount) = CoinButton();
        // The order sets both the position from top to bottom and the field each row goes to:
        // speedUp, flameThrower and eagleEye are read by index below, and the upgrade tutorial
        // points at row 0.
        var rows = new[] { ItemType.SpeedUp, ItemType.FlameThrower, ItemType.EagleEye }.Select(Row).ToArray();
        var upgradeToTitle = (EffectButton)title.UpgradeButton;
        // The badge hangs on the title's button but is switched through
        // UpgradeUI.notificationIcon, so it starts hidden.
        var badge = Kit.NoticeBadge().Hidden();
        upgradeToTitle.Badged(badge);

        var screen = new UpgradeUI
        {
            closeButton = header.BackButton,
            titleText = header.Title,
            speedUp = rows[0],
            flameThrower = rows[1],
            eagleEye = rows[2],
            panel = new LayoutRect("Panel").Stretch(),
            gotoUpgradeTutorial = Kit.TapHint(upgradeToTitle, fromBelow: true),
            upgradeTutorial = Kit.TapHint(rows[0].upgradeButton),
            notificationIcon = badge,
            getCoinButton = coinButton,
            getCoinButtonText = amount,
            coinUI = balance,
            coinTextPos = balance.Icon,
            coinTemplate = CoinScreens.FlyingCoin,
            movieIcon = coinButton.Cap.Find("Video")!,
            loadingIcon = coinButton.Cap.Find("Loading")!,
        };

        // The visible parts go into the panel while UpgradeUI becomes its sibling on the canvas,
        // so hiding the panel does not hide the component that has to show it again.
        screen.panel.With(Kit.Backdrop(Backdrops.Blue), header, balance);
        for (var i = 0; i < rows.Length; i++)
        {
            // Object is the card that Row attached the element to. The cast relies on Row having
            // added the element to a LayoutRect before returning it.
            screen.panel.Add((LayoutRect)rows[i].Object).At(0, FirstRowY - i * RowPitch);
        }

        // The second Add works on the holder, not on the panel, so the button sits inside the
        // holder and takes its place on the screen from it.
        screen.panel.Add(new LayoutRect("CoinButtonHolder").At(0, CoinButtonY).Sized(coinButton.Width, coinButton.Height))
            .Add(coinButton);
        return new Canvas(nameof(UpgradeUI), CanvasOrder.Upgrade).With(screen.panel, screen);
    }

    static (EffectButton Button, Label Amount) CoinButton()
    {
        var amount = new Label("", TextStyles.Outlined with { Size = 64, Outline = Violet.Text }).Fitted();
        var button = Kit.Button("getCoinButton", Violet, 560, 150).Badged(Kit.Tag("common.free", 150));
        // Build looks the two icons up by the names given here, so a rename has to be made in both
        // places. They share one spot, and the button starts in its loading state, with the
        // spinner shown and the video icon hidden.
        button.Cap.With(
            Kit.Icon(Icons.Video, 92).Named("Video").Tilted(6).At(Anchor.Left, 76).Hidden(),
            Kit.Spinner(80).Named("Loading").At(Anchor.Left, 76),
            Kit.Row(10, Kit.Icon(Icons.Coins, 96), new Label("+", amount.Style), amount).At(36, 0));
        return (button, amount);
    }

    /// <summary>
    /// The card holds the parts for every state of an item at once: gauge with upgrade button,
    /// gauge with the max mark, or the wide unlock button. Which of them show is left to the
    /// element's user.
    /// </summary>
    static UpgradeUIElement Row(ItemType type)
    {
        var color = ItemTemplates.ColorOf(type);
        var burst = Kit.ConfettiBurst(reach: 220, count: 36);
        var icon = new LayoutRect("ItemIcon").At(Anchor.TopLeft, 128, -122).Sized(180).With(
            Kit.Icon(Ornaments.Disc, 176).Tinted(color.WithAlpha(0.22f)),
            Kit.Icon(ItemTemplates.IconOf(type), 150).Tilted(6),
            burst);
        var (upgradeRow, upgradeButton, price, upgradeCover) =
            PriceButton($"{type}UpgradeButton", Green, 250, Icons.Upgrade, key: null);
        var (unlockRow, unlockButton, unlockPrice, unlockCover) =
            PriceButton($"{type}UnlockButton", Yellow, 520, Icons.Lock, "common.unlock");
        var gauge = Gauge(color, out var elements);
        var row = new UpgradeUIElement
        {
            Type = type,
            itemIcon = icon,
            levelGauge = gauge,
            gaugeElements = elements,
            upgradeButton = upgradeButton,
            unlockButton = unlockButton,
            upgradeButtonCoverImage = upgradeCover,
            unlockButtonCoverImage = unlockCover,
            priceText = price,
            unlockPriceText = unlockPrice,
            maxLevelMark = Kit.Tag("common.max", 190, Yellow).At(Anchor.BottomRight, -150, 84).Hidden(),
            upgradeEff = burst.Effect,
            nameText = new Label("", TextStyles.OnLight.Sized(50).Left),
            descriptionText = new Label("", TextStyles.Note.Sized(30).Left),
            disableButtonColor = Grey.Cap,
            disableButtonShadowColor = Grey.Base,
        };

        // The upgrade button is centred where the max mark is, so one replaces the other. The
        // unlock button, 520 wide in the middle of the card, covers 158 to 678 and so cannot be
        // shown together with the gauge or the upgrade button.
        upgradeRow.At(Anchor.BottomRight, -150, 84);
        unlockRow.At(Anchor.Bottom, 0, 84);
        var card = new LayoutRect($"{type}Row").Sized(RowWidth, RowHeight).With(
            Kit.Shadow(Surfaces.Radius),
            Kit.Card(0, 0).Stretch(),
            icon,
            row.nameText.Docked(Anchor.TopLeft, 240, -34).Sized(560, 66),
            row.descriptionText.Docked(Anchor.TopLeft, 240, -100).Sized(560, 80),
            gauge,
            row.maxLevelMark,
            upgradeRow,
            unlockRow);
        card.Add(row);
        return row;
    }

    /// <summary>A slot for each level on a dark track, behind a clock.</summary>
    static LayoutRect Gauge(Color color, out IReadOnlyList<LayoutRect> elements)
    {
        const int levels = 5;
        const float spacing = 8, height = 58, clock = 70;
        // Comes to 70 + 5 * 88 = 510. Docked 36 from the card's left edge, the gauge ends at 546,
        // which is 15 short of the upgrade button. A change of SlotWidth or of the level count
        // uses up that room quickly.
        var width = clock + levels * (SlotWidth + spacing);
        var gauge = new LayoutRect("LevelGauge").Docked(Anchor.BottomLeft, 36, 55).Sized(width, height)
            .With(Kit.Icon(Icons.Clock, clock).At(Anchor.Left, clock / 2));
        var slots = new LayoutRect[levels];
        for (var i = 0; i < levels; i++)
        {
            // Centre of slot i, measured from the gauge's left edge: 118, 206, 294, 382 and 470.
            // The last slot ends at 510, exactly the gauge's width.
            var x = clock + spacing + i * (SlotWidth + spacing) + SlotWidth / 2;
            // The track is a sibling of the slot and not its parent, so it stays visible when the
            // slot is hidden.
            gauge.Add(Kit.Box(Frost, 16).At(Anchor.Left, x).Sized(SlotWidth, height));
            var face = Kit.Box(color, 16).Stretch().With(new Image(Surfaces.Gloss) { BorderScale = 0.4f }.Stretch());
            var duration = new Label("", TextStyles.Outlined.Sized(32)).Stretch(4, 2);
            var slot = new LayoutRect($"Level{i + 1}").At(Anchor.Left, x).Sized(SlotWidth, height);
            slots[i] = gauge.Add(slot.With(face, duration));
        }

        elements = slots;
        return gauge;
    }

    /// <summary>A button that shows a price, in a holder of its own, with a veil for when the price is out of reach.</summary>
    static (LayoutRect Holder, EffectButton Button, Label Price, SceneObject Cover) PriceButton(
        string name, ButtonColors colors, float width, Sprite icon, string? key)
    {
        const float height = 112;
        var price = new Label("", TextStyles.Outlined.Sized(46)).Fitted();
        var button = Kit.Button(name, colors, width, height);
        var contents = Kit.Row(8, Kit.Icon(icon, 64));
        // The caption has to go in before the coin and the price, so that the row reads icon,
        // caption, coin, price. With no key it is just icon, coin, price.
        if (key is not null)
        {
            contents.Add(Kit.Text(key, TextStyles.Outlined.Sized(44)).Fitted());
        }

        contents.With(Kit.Icon(Icons.Coin, 54), price);
        var cover = Kit.Box(White.WithAlpha(0.4f), 28).Stretch().Hidden();
        // The cover comes after the contents so that it veils them as well as the cap.
        button.Cap.With(contents, cover);
        var holder = new LayoutRect($"{name}Row").Sized(width, height).With(button);
        return (holder, button, price, cover);
    }
}
