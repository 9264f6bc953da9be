/*
 * Supplies the factories that build the ad and consent screens. Build hands them over as
 * delegates, so a screen is made when its delegate is called. A factory creates its widgets,
 * arranges them under a canvas and adds a component holding references to those same widgets, so a
 * widget that is replaced must be replaced in both places. The canvas orders set the stacking: the
 * cover lies one below the full-screen ad, and the banner's background one below the banner.
 */
using Zephrel.Ads;
using static Palette;

/// <summary>The game's look for what the ad layer and the consent platform draw.</summary>
static class AdScreenTemplates
{
    public static AdScreens Build() => new()
    {
        Clip = Clip,
        Banner = Banner,
        BannerBackground = BannerBackground,
        DummyPanel = DummyPanel,
        ConsentForm = ConsentForm,
        Cover = () => new Canvas("AdCover", CanvasOrder.FullScreenAd - 1).With(new LayoutRect("Cover").Stretch().Blocking()),
    };

    static AdClipView Clip()
    {
        // The middle line shared by the label, the countdown and the close button. The label is
        // docked by its top corner, so it is raised by 42, half its height of 84, to be centred on
        // that line.
        const float barY = -Kit.Margin - 50;
        var picture = new AdClipPicture();
        var close = Kit.CloseButton("AdCloseButton").At(Anchor.TopRight, -Kit.Margin - 48, barY);
        var ring = new Image(Ornaments.Ring) { Fill = ImageFill.Radial }.Tinted(Yellow.Light).Stretch(6);
        var seconds = Kit.Text("", TextStyles.OnDark.Sized(46)).Stretch();
        var finished = Kit.Icon(Icons.Check, 116);
        // Both messages take the same place at the bottom, as the seconds and the tick do within
        // the ring, so they are legible only while the other one is hidden.
        var promise = Message(Icons.Gift, "ad.promise", TextStyles.OnDark.Sized(36));
        var earned = Message(Icons.Check, "ad.earned", TextStyles.OnDark.Sized(46).Colored(Lime));

        // The picture is a button that fills the screen, so it has to come first: what follows is
        // drawn over it, and the close button stays within reach.
        return new Canvas("AdClip", CanvasOrder.FullScreenAd).With(
            picture,
            Kit.Pill(340, 84).Docked(Anchor.TopLeft, Kit.Margin, barY + 42).With(
                Kit.Icon(Icons.Video, 60).At(Anchor.Left, 56),
                Kit.Text("ad.label", TextStyles.OnDark).Stretch(96, 4, 26, 4)),
            new Image(Ornaments.Disc).Tinted(Ink).Sized(100).At(Anchor.TopRight, -Kit.Margin - 168, barY)
                .With(ring, seconds, finished),
            close,
            promise,
            earned,
            Kit.Text("ad.note", TextStyles.OnLight.Sized(30)).At(Anchor.Bottom, 0, 62).Sized(820, 50)
        ).Add(new AdClipView
        {
            picture = picture,
            pose = picture.Pose,
            closeButton = close,
            countdownLabel = seconds,
            countdownRing = ring,
            finishedMark = finished,
            rewardPromise = promise,
            rewardEarned = earned,
        });

        static Image Message(Sprite icon, string key, TextStyle style) => Kit.Pill(780, 104).At(Anchor.Bottom, 0, 164).With(
            Kit.Icon(icon, 84).At(Anchor.Left, 64),
            Kit.Text(key, style).Stretch(116, 6, 44, 6));
    }

    static BannerView Banner()
    {
        var background = new Image(White).Stretch();
        // In a strip 100 high the label takes 6 to 54 from the top and the tagline 54 to 94, so
        // the two lines do not overlap.
        var strip = new Button("Banner").Sized(640, 100).With(
            background,
            Kit.Icon(Icons.Snowball, 80).At(Anchor.Left, 56),
            Kit.Text("ad.label", TextStyles.OnLight.Left).Stretch(112, 6, 16, 46),
            Kit.Text("ad.tagline", TextStyles.Note.Left).Stretch(112, 54, 16, 6));
        return new Canvas("AdBanner", CanvasOrder.Banner).With(strip)
            .Add(new BannerView { strip = strip, background = background });
    }

    static BannerBackground BannerBackground()
    {
        const float widestUnsafeMargin = 400;
        var safeArea = new SafeAreaBounds();
        var inner = new Image(White).Named("InnerCover").Sized(0, 0);
        var outer = new Image(White).Named("OuterCover").Sized(0, widestUnsafeMargin);
        // One order below the banner, so that the covers never hide the strip. The component gets
        // the same SafeAreaBounds that sits in the tree beside the covers, and so refers to the
        // bounds of this very canvas.
        return new Canvas("BannerBackground", CanvasOrder.Banner - 1)
            .With(new LayoutRect("SafeAreaBounds").Stretch().With(safeArea, inner, outer))
            .Add(new BannerBackground { safeArea = safeArea, innerCover = inner, outerCover = outer });
    }

    static DummyAdPanel DummyPanel()
    {
        // Created before the layout because the close button needs its handler and the tree needs
        // its title. It joins the canvas at the end.
        var panel = new DummyAdPanel { title = Kit.Text("", TextStyles.Heading).Named("Title").At(0, -20).Sized(820, 110) };
        var content = new LayoutRect("SafeAreaBounds").Stretch().With(
            new SafeAreaBounds(),
            Kit.Icon(Icons.Video, 280).At(0, 200).Rocking(),
            panel.title,
            Kit.Text("ad.dummy", TextStyles.Paragraph.Colored(White)).At(0, -160).Sized(700, 140),
            Kit.CloseButton("DummyAdCloseButton").Docked(Anchor.TopRight, -Kit.Margin, -Kit.Margin)
                .OnClick(panel.OnClickCloseButton));
        // The backdrop is the parent of the safe area, not its child, so it fills the whole screen
        // while the content keeps clear of the edges.
        var background = Kit.Backdrop(Backdrops.Violet).Named("Background").With(content);
        return new Canvas("DummyAd", CanvasOrder.FullScreenAd).With(background).Add(panel);
    }

    // Neither answer is made to look like the better one.
    static ConsentFormView ConsentForm()
    {
        // The two buttons share colour and size, so a change to one belongs in the other too.
        // Their middles are 144 apart and each is 124 high, which leaves a gap of 20.
        var consent = Kit.TextButton("ConsentFormAcceptButton", "consent.yes", Blue, 560, 124).At(Anchor.Bottom, 0, 262);
        var refuse = Kit.TextButton("ConsentFormRefuseButton", "consent.no", Blue, 560, 124).At(Anchor.Bottom, 0, 118);
        var card = Kit.Panel(780, 1060).With(
            Kit.Ribbon("consent.title", Blue, 780).At(Anchor.Top, 0, 14),
            Kit.Icon(Icons.Shield, 170).At(Anchor.Top, 0, -180),
            Kit.Text("consent.question", TextStyles.OnLight.Sized(44)).At(Anchor.Top, 0, -340).Sized(680, 130),
            Kit.Well(680, 280).At(Anchor.Top, 0, -555)
                .With(Kit.Text("consent.detail", TextStyles.Paragraph.Sized(32)).Stretch(30, 16)),
            consent,
            refuse);
        return new Canvas("ConsentForm", CanvasOrder.ConsentForm).With(Kit.Backdrop(Backdrops.Blue), card)
            .Add(new ConsentFormView { consentButton = consent, refuseButton = refuse });
    }
}
