/*
 * Builds the canvas with the two consent dialogs, the rate dialog and the waiting indicator, all
 * run by one TopDialogs component. Build makes the parts, passes them to TopDialogs, connects the
 * clicks to its methods and then puts everything over a shared backdrop. Agreement is the layout
 * that both consent dialogs use, and Star makes one star of the rating row. The captions start
 * empty here, and TopDialogs holds the labels that receive them.
 */
using Zephrel.Ads;
using Zephrel.Store.Rate;
using static Palette;

/// <summary>The consent and rate dialogs. Their words come from the framework's text table.</summary>
static class TopDialogsScreen
{
    const int StarCount = 5;

    public static SceneObject Build()
    {
        var backdrop = Kit.TapArea("DialogBackground").With(Kit.Dimmer());
        var indicator = BusyScreen.Indicator().With(new RotationPanel());
        var preConsent = new Agreement("PreCMP").WithTabletLayout();
        var consent = new Agreement("Consent");

        var rate = Kit.Popup("", width: 810, height: 400, ribbonColors: Violet).Named("Rate");
        // The popup brings its own dimmer, but the shared backdrop already darkens the screen;
        // both together would darken it twice.
        rate.Dimmer.Active = false;
        // The indices run from 0 to 4. The same array fills the row and goes to TopDialogs, so the
        // order on screen matches the order in ratedStars.
        RateStar[] stars = [.. Enumerable.Range(0, StarCount).Select(Star)];
        var later = Kit.CloseButton("RateCloseButton").At(Anchor.Bottom, 0, -110);
        rate.Card.With(Kit.Well(720, 190).At(0, -28).With(Kit.Row(0, stars)), later);

        var dialogs = new TopDialogs
        {
            background = backdrop,
            indicatior = indicator,
            preCMP = preConsent,
            preCMPAppIcon = preConsent.Icon,
            preCMPDescriptionLabel = preConsent.Description,
            preCMPAcceptButtonLabel = preConsent.Accept.Caption,
            consent = consent,
            consentAppIcon = consent.Icon,
            consentDescriptionLabel = consent.Description,
            consentAcceptButtonLabel = consent.Accept.Caption,
            rate = rate,
            rateTitleLabel = rate.Title,
            ratedStars = stars,
        };
        // The backdrop and the rate dialog's close button lead to the same handler, so closing by
        // either takes the same path.
        backdrop.Clicked += dialogs.OnClickBackground;
        later.Clicked += dialogs.OnClickBackground;
        preConsent.Accept.Clicked += dialogs.HidePreCMPDialog;
        consent.Accept.Clicked += dialogs.HideConsentDialog;
        // The backdrop has to come first, as it would otherwise cover the dialogs and take their
        // taps.
        return new Canvas(nameof(TopDialogs), CanvasOrder.Dialogs).With(backdrop, indicator, preConsent, consent, rate, dialogs);
    }

    static RateStar Star(int index)
    {
        // The star starts empty, with the same sprite that is set as its off state.
        var image = Kit.Icon(Icons.StarEmpty, 128);
        return new RateStar(index) { image = image, onSprite = Icons.Star, offSprite = Icons.StarEmpty, offColor = White }
            .Sized(128, 170).With(image);
    }

    /// <summary>The app's icon over a text with links and one button.</summary>
    sealed class Agreement : LayoutRect
    {
        readonly Image panel = Kit.Panel(780, 800).At(0, -30);

        public Agreement(string name)
            : base(name)
        {
            // The button is made here because its name needs the constructor's argument. Icon and
            // Description have initialisers, which run before this body, so they can be placed
            // below.
            Accept = Kit.TextButton($"{name}AcceptButton", "", Green, width: 480).At(Anchor.Bottom, 0, 135);
            var tile = Kit.Card(230, 230).At(Anchor.Top, 0, 10).With(
                Kit.Box(Blue.Cap, 22).Stretch(14).With(new Image(Ornaments.Glow).Tinted(Blue.Light).Stretch()), Icon);
            Add(panel).With(Kit.Twinkles(170).At(Anchor.Top, 0, 60), tile, Description, Accept);
        }

        public Image Icon { get; } = new Image { KeepAspect = true }.Stretch(30);

        public RegexHypertext Description { get; } =
            new RegexHypertext("", TextStyles.Paragraph.Sized(40)).Stretch(56, 130, 56, 240);

        public EffectButton Accept { get; }

        /// <summary>On a large display the panel takes less of the screen.</summary>
        public Agreement WithTabletLayout()
        {
            // AddCurrentLayoutRectValues records the panel as it stands at that moment and returns
            // the index of the new entry. The mobile values therefore have to be taken before the
            // panel is resized for the tablet. The panel keeps the tablet size of 660 by 700 until
            // a layout is applied.
            var layouts = new LayoutRectValuesContainer { rects = [panel] };
            layouts.list[layouts.AddCurrentLayoutRectValues()].name = "Mobile";
            panel.Sized(660, 700);
            layouts.list[layouts.AddCurrentLayoutRectValues()].name = "Tablet";
            return this.With(layouts, new PreCPMDialogLayout { rects = layouts, roundeds = [panel], texts = [Description] });
        }
    }
}
