/*
 * Builds the title canvas with two complete layouts, ClassicTitle and NewTitle, and the parts they
 * share: the left rail, the item offer, the held life saver, the video panel and the blind. Both
 * layouts go into the tree, and TitleUI receives them along with the shared parts. The small
 * helpers below make each tile, name field and tournament button afresh for either layout, so a
 * change in a helper shows in both.
 */
using static Palette;

static class TitleScreen
{
    const int LongestName = 16;
    const float LogoY = 490;
    const float NameY = -333;
    const float TileY = -692;
    /// <summary>
    /// Distance of the side rails from the middle: the left rail stands at minus this, the size-up
    /// button at plus this.
    /// </summary>
    const float RailX = 352;

    // The left rail hangs from here, clear of the classic logo above and of the item offer below its second button.
    const float RailTop = 330;

    // The bottom row, which both layouts share: centre and width of each tile.
    static readonly (float X, float Width) SkinTile = (-312, 216);
    /// <summary>
    /// The three tiles span -420 to -204, -184 to 96 and 116 to 420, with 20 between neighbours.
    /// Changing a width or a centre means moving the others to keep those gaps.
    /// </summary>
    static readonly (float X, float Width) TournamentTile = (-44, 280);
    static readonly (float X, float Width) LifeSaverTile = (268, 304);

    /// <summary>
    /// The scene must hold a GameRuleController and a TitleScene object. Without the controller,
    /// reading Player throws at once; a missing TitleScene passes here as null, because the
    /// exclamation mark checks nothing at run time.
    /// </summary>
    public static Canvas Build(SceneObject scene)
    {
        var title = new TitleUI
        {
            Player = scene.GetInChildren<GameRuleController>()!.Player,
            TitleScene = scene.Find("TitleScene")!,
            NinjaSkinData = SkinCatalogue.Named("findHiddenButton"),
            OldUI = ClassicLayout(),
            NewUI = NewLayout(),
            MissionButton = RailButton("MissionButton", "title.mission", Icons.Mission, Coral),
            UpgradeButton = RailButton("UpgradeButton", "specialitem.upgrade", Icons.Upgrade, Green).Hidden(),
            ExtendLifeViewer = HeldLifeSaver().Hidden(),
            upgradeBeginningButton = ItemOffer(),
            CrossPromoVideo = HouseAdPanel.Build(),
            Blind = Blind(),
        };
        // Pinned at its top, the rail grows downwards when the upgrade button appears. Two buttons
        // of 144 with 30 between reach from 330 down to 12, and the offer's card tops out at -160
        // + 131 = -29.
        var rail = Kit.Column(30, title.MissionButton, title.UpgradeButton).Fitted().Pivoted(Anchor.Top).At(-RailX, RailTop);
        // The blind comes last among the visible parts so that it covers them all.
        return new Canvas(nameof(TitleUI), CanvasOrder.Title).With(
            title.OldUI, title.NewUI, rail, title.upgradeBeginningButton.Object, title.ExtendLifeViewer,
            title.CrossPromoVideo.Object, title.Blind, title);
    }

    static ClassicTitle ClassicLayout()
    {
        // The timer label already sits inside the button's sticker, so it is handed to the view
        // but not placed again.
        var (tournament, timer) = TournamentButton("TournamentButton");
        var ui = new ClassicTitle
        {
            TitleImageBase = new Image(Logo.NormalBase),
            TitleImage = new Image(Logo.Normal),
            TitleLogoButton = new Button("TitleLogoButton").At(0, LogoY).Sized(800, 220).With(new TumblingBody()),
            NinjaAnchor = new LayoutRect("NinjaAnchor").At(14, LogoY - 84).Hidden(),
            PlayerNameField = NameField("PlayerNameField"),
            StartGameButton = Kit.TextButton("StartGameButton", "title.start", Yellow, 550, 176).At(0, -488).Breathing(0.012f),
            OpenStatisticsButton = Kit.IconButton("OpenStatisticsButton", Icons.Statistics, Blue).At(-358, -488),
            OpenSettingButton = Kit.IconButton("OpenSettingButton", Icons.Gear, Blue).At(358, -488),
            hasNewSkinIcon = Kit.NoticeBadge().Hidden(),
            SkinButton = Tile("SkinButton", "title.selectskin", Icons.Hat, Blue, SkinTile),
            TournamentButton = tournament,
            TournamentTimer = timer,
            TournamentStatusText = Kit.Text("", TextStyles.Outlined.Sized(24)).At(Anchor.TopRight, -58, -36).Sized(104, 34),
            PreviousRewardButton = LifeSaverButton("PreviousRewardButton", "title.getlifesaver"),
        };
        // Attached after the initialiser, because entries of an initialiser cannot refer to one
        // another.
        ui.SkinButton.Badged(ui.hasNewSkinIcon);
        tournament.Cap.Add(ui.TournamentStatusText);
        // The rocking is applied to an inner object, which leaves the button's own transform to
        // TumblingBody.
        ui.TitleLogoButton.With(new LayoutRect("Art").With(ui.TitleImageBase, ui.TitleImage).Rocking(0.8f, period: 4));
        // Badge, timer and status text are missing from this list because they already hang on
        // their buttons.
        return ui.Stretch().With(
            ui.NinjaAnchor, ui.PlayerNameField, ui.StartGameButton, ui.OpenStatisticsButton, ui.OpenSettingButton,
            ui.SkinButton, ui.TournamentButton, ui.PreviousRewardButton, ui.TitleLogoButton);
    }

    static NewTitle NewLayout()
    {
        var (tournament, timer) = TournamentButton("TournamentButtonNew");
        // Goes inside the start button's tap area, so it shows and hides with it.
        var prompt = Kit.Text("title.tapstart", TextStyles.Shout.Sized(96)).At(0, -490).Sized(800, 140).Breathing();
        var ui = new NewTitle
        {
            StartButton = Kit.TapArea("StartButton").With(prompt),
            PlayerNameFieldNew = NameField("PlayerNameFieldNew"),
            SettingButton = Kit.IconButton("SettingButton", Icons.Gear, Blue, 108).At(364, 514),
            StatusButton = Kit.IconButton("StatusButton", Icons.Statistics, Blue, 108).At(364, 382),
            StartSizeUpButton =
                RailButton("StartSizeUpButton", "title.getbigger", Icons.SizeUp, Violet).Badged(Kit.VideoBadge(56)).At(RailX, 215),
            hasNewSkinIconNew = Kit.NoticeBadge().Hidden(),
            SkinButtonNew = Tile("SkinButtonNew", "title.selectskin", Icons.Hat, Blue, SkinTile),
            TournamentButtonNew = tournament,
            textTournamentTimer = timer,
            LifeSaverButton = LifeSaverButton("LifeSaverButton", "title.lifesaver"),
        };
        ui.SkinButtonNew.Badged(ui.hasNewSkinIconNew);
        // The start button's tap area must come first. Placed later, it would lie over the other
        // buttons and take their taps.
        return ui.Stretch().With(
            ui.StartButton, ui.PlayerNameFieldNew, ui.SettingButton, ui.StatusButton, ui.StartSizeUpButton,
            ui.SkinButtonNew, ui.TournamentButtonNew, ui.LifeSaverButton);
    }

    static TextField NameField(string name)
    {
        var field = Kit.Field(name, Kit.Text("title.nickname", TextStyles.OnLight)).At(0, NameY);
        // The limit is set here, so the fields of both layouts accept the same length.
        field.CharacterLimit = LongestName;
        return field;
    }

    /// <summary>
    /// Takes centre and width from one slot, so the same button in either layout lands on the same
    /// spot.
    /// </summary>
    static EffectButton Tile(string name, string key, Sprite icon, ButtonColors colors, (float X, float Width) slot) =>
        Kit.TileButton(name, key, icon, colors, slot.Width).At(slot.X, TileY);

    static EffectButton RailButton(string name, string key, Sprite icon, ButtonColors colors) =>
        Kit.TileButton(name, key, icon, colors, 156, 144);

    static EffectButton LifeSaverButton(string name, string key) =>
        Tile(name, key, Icons.LifeSaver, Green, LifeSaverTile).Badged(Kit.VideoBadge());

    static (EffectButton Button, Label Timer) TournamentButton(string name)
    {
        var sticker = Kit.Tag("", 168);
        var button = Tile(name, "tournament.title", Icons.Trophy, Violet, TournamentTile).Badged(sticker);
        // Moves the icon 48 left of wherever the tile put it, so the shift survives a change in
        // the tile's own layout.
        button.IconImage.AnchoredPosition -= new Vector2(48, 0);
        return (button, sticker.Title);
    }

    /// <summary>An item to start the next match with, for a video; the arrows choose it.</summary>
    static UpgradeBeginningButton ItemOffer()
    {
        const float iconY = -78;
        // The three icons lie on one spot and none is hidden here; the behaviour gets them in this
        // order to show the chosen one.
        var offer = new UpgradeBeginningButton
        {
            button = Kit.VideoButton("UpgradeBeginningButton", "specialitem.start", 224, 100).At(Anchor.Bottom, 0, 62),
            leftButton = Kit.IconButton("UpgradeBeginningLeftButton", Icons.Back, Blue, 64).At(Anchor.TopLeft, 34, iconY),
            rightButton = Kit.IconButton("UpgradeBeginningRightButton", Icons.Forward, Blue, 64).At(Anchor.TopRight, -34, iconY),
            icons = [.. new[] { Icons.SpeedUp, Icons.FlameThrower, Icons.EagleEye }.Select(ChoiceIcon)],
        };
        // The card starts hidden, and the behaviour sits on it, so Object leads back to this card.
        var card = Kit.Card(240, 262).Named("ItemOffer").At(-RailX + 30, -160).Hidden();
        // The icons go in before the arrows and the video button, which therefore lie in front of
        // them.
        card.With([.. offer.icons]);
        return card.With(offer.leftButton, offer.rightButton, offer.button).Add(offer);

        static Image ChoiceIcon(Sprite icon) => Kit.Icon(icon, 118).At(Anchor.Top, 0, iconY);
    }

    // It lies over the offer's slot, so nobody watches a video for a life saver they already hold.
    static LayoutRect HeldLifeSaver() =>
        Kit.Card(LifeSaverTile.Width + 8, 174).Named("ExtendLifeViewer").At(LifeSaverTile.X, TileY).Blocking().With(
            Kit.Icon(Icons.LifeSaver, 110).At(Anchor.Top, 0, -36).Rocking(8),
            Kit.Icon(Icons.Check, 72).At(Anchor.TopRight, -18, -2),
            Kit.Text("common.lifesaver", TextStyles.OnLight.Sized(36)).At(Anchor.Bottom, 0, 50).Sized(260, 54));

    /// <summary>
    /// Not hidden here, so the title starts out covered until something takes the blind away.
    /// </summary>
    static Image Blind() => Kit.Backdrop(Backdrops.Blue).Named("Blind").With(
        Kit.Icon(Icons.Snowball, 220).At(0, 80).Spinning(-120),
        Kit.Spinner().At(0, -140));
}
