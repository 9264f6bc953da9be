using Zephrel.CrossPromotion;

/// <summary>The title screen's small window for a house ad.</summary>
static class HouseAdPanel
{
    /// <summary>
    /// The player's object covers its parent, and is unseen until it plays. The title screen says when that is.
    /// </summary>
    public static CrossPromotionAdPlayer Build()
    {
        var video = new UIVideoPlayer();
        var title = Kit.Text("", TextStyles.OnLight.Sized(26).Verbatim).Named("TitleLabel").Stretch(18, 0);
        var button = new Button("CrossPromotionAdButton").Docked(Anchor.Left, Kit.Margin, -160).Sized(200, 240).With(
            Kit.Card(0, 0).Stretch(),
            new LayoutRect("Middle").Stretch(16, 16, 16, 66).With(
                new Image { KeepAspect = true }.Named("CrossPromotionAd").Stretch().With(new GifPlayer(), video)),
            new LayoutRect("Bottom").Docked(Anchor.Bottom, 0, 18).Sized(200, 46).With(title));

        var player = new CrossPromotionAdPlayer
        {
            crossPromotionAdButton = button,
            uiVideoPlayer = video,
            adTitle = title,
            playOnStart = false,
        };
        return new LayoutRect("CrossPromotion") { Opacity = 0, TakesInput = false }.Stretch()
            .With(new LayoutRect("SafeArea").Stretch().With(new SafeAreaBounds(), button))
            .Add(player);
    }
}
