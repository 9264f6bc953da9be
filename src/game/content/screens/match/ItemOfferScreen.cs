/*
 * Lays out a popup card and wires its parts into a SuggestUnlockItemUI, which sits on the same
 * canvas. The name, description and clip are left empty here, for that component to fill in when
 * an item is offered. Badge draws the emblem of one item type, and Build makes one for each type
 * it lists.
 */
using static Palette;
using ItemType = BaseSpecialItem.Type;

/// <summary>The offer of a locked item: its clip in a frame, its badge, its name, and a pulsing button with its price.</summary>
static class ItemOfferScreen
{
    const float CardY = 40;
    const float Clip = 500;
    const float ClipY = 170;

    public static Canvas Build()
    {
        var popup = Kit.Popup("itemoffer.title", 760, 1060, Violet);
        var price = Kit.Counter(Icons.Coin, 200, 62).At(Anchor.TopRight, -24, -4).Tilted(-6);
        var unlock = Kit.TextButton("ItemUnlockButton", "common.unlock", Green, 500, 160).At(0, -380).With(price);
        var clip = new Image { KeepAspect = true }.Named("ItemClip").Sized(Clip);
        // Add returns the component and not the image, so this is the player that the screen
        // component needs.
        var gif = clip.Add(new GifPlayer());
        // Both badges lie on the same corner of the clip and neither is hidden here. Another item
        // on offer needs its type added to this list.
        var icons = new[] { ItemType.FlameThrower, ItemType.EagleEye }.Select(Badge).ToArray();
        var screen = new SuggestUnlockItemUI
        {
            nextButton = Kit.QuietButton("ItemOfferNextButton", "itemoffer.later").At(0, -660),
            unlockButton = unlock,
            priceText = price.Value,
            bg = popup.Dimmer,
            container = popup.Card,
            gifImage = gif,
            icons = icons,
            itemNameText = Kit.Text("", TextStyles.Heading.Sized(62)).At(0, -136).Sized(640, 80),
            itemDescriptionText = Kit.Text("", TextStyles.Paragraph).At(0, -208).Sized(640, 64),
        };
        // The card is 1060 high, so its lower edge is 530 below its centre. The button for later,
        // at -660, hangs beneath the card yet still moves with it as its child.
        popup.Card.At(0, CardY).With(
            new LayoutRect("Preview").At(0, ClipY).With(
                Kit.Box(Ink, 40).Sized(Clip + 28),
                Kit.Box(Frost, 28).Sized(Clip + 8),
                clip,
                new LayoutRect("Badge").At(-Clip / 2 + 10, Clip / 2 - 10).With(icons)),
            screen.itemNameText, screen.itemDescriptionText, unlock, screen.nextButton);
        return new Canvas(nameof(SuggestUnlockItemUI), CanvasOrder.Popup).With(popup, screen);
    }

    static SceneObject Badge(ItemType type) => new LayoutRect($"{type}Badge").Tilted(-8).With(
        new Image(Ornaments.Disc).Tinted(Ink).Sized(168),
        new Image(Ornaments.Disc).Tinted(ItemTemplates.ColorOf(type)).Sized(150),
        Kit.Icon(ItemTemplates.IconOf(type), 118));
}
