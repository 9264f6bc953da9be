/*
 * Lays out the grid form of the skin collection and supplies the factories for its cells and
 * colour swatches. GridLayout takes over the backdrop, list, scroll and cell grid that Build has
 * made, attaches the grid's behaviours to them and returns a hidden view. The view keeps GridCell
 * and Swatch as templates, so none of those are made here. Purse and PageDots follow outside
 * values through Watching, which reads them every frame and acts on a change.
 */
using static Palette;

// The new layout. Its upper third stays clear for the preview, which stands in the title's scenery.
static partial class SkinScreen
{
    /// <summary>
    /// With Rows this makes nine cells a page. Slots and the cell grid in Build both use the pair,
    /// so slots and cells line up.
    /// </summary>
    const int Columns = 3;
    const int Rows = 3;
    const float GridY = -60;
    const float SwatchY = -508;
    const float ActionY = -696;
    const float CellGap = 10;

    /// <summary>
    /// Must stay above CardSize: static fields are initialised in the order they are written, and
    /// CardSize would otherwise be worked out from a zero vector.
    /// </summary>
    static readonly Vector2 PageSize = new(740, 640);
    /// <summary>
    /// One cell's share of the page less the gap: 740 / 3 - 10 is about 236.7 wide, 640 / 3 - 10
    /// about 203.3 high.
    /// </summary>
    static readonly Vector2 CardSize = PageSize / new Vector2(Columns, Rows) - new Vector2(CellGap);

    /// <summary>
    /// The last four arguments also serve the carousel, so what is attached to them here is present
    /// in that form too.
    /// </summary>
    static SkinGridView GridLayout(
        SceneObject skinViewer, Image backdrop, LayoutRect list, PageSnapScroll scroll, PagedGrid cells)
    {
        // Leaves 506 free at the top for the preview and runs 120 past the bottom, which puts the
        // lower corners off the screen.
        var sheet = Kit.Box(Color.Hex(0x0A38C4), 56).Stretch(0, 506, 0, -120).Blocking();
        var frame = Kit.Box(White.WithAlpha(0.9f), 46);
        var well = Kit.Box(Color.Hex(0xC4D9FA), 38).Sized(PageSize.X + 30, PageSize.Y + 14);
        // Neither is drawn, but both must exist, since SkinMainPanel and SkinScrollView hold them
        // as their images.
        frame.Visible = well.Visible = false;
        var header = Kit.Header("title.selectskin");
        var swatches = new Row(20).Fitted();
        var confetti = Kit.ConfettiBurst().At(0, 480);
        var use = Kit.TextButton("SkinSelectedButton", "popup.useskin.use", Green, 480, 156);

        // Add hands back what it was given, so several of these entries attach a behaviour and
        // keep a reference to it at once. The cast to Row relies on Build having given the scroll
        // a Row as content; another type would throw here.
        var view = new SkinGridView
        {
            NewSkinListBase = new LayoutRect("NewSkinListBase").Stretch().Hidden().With(
                sheet,
                new LayoutRect("Frame").At(0, GridY).Sized(Canvas.ScreenWidth, PageSize.Y + 34).With(frame, well, Slots())),
            backPanelImage = sheet,
            skinMainPanel = backdrop.Add(new SkinMainPanel
            {
                image = backdrop,
                skinListLayoutRect = list,
                backgroundImage = frame,
                contentsHorizontalLayoutGroup = (Row)scroll.Content,
            }),
            skinScrollView = scroll.Add(new SkinScrollView { pageSnapScroll = scroll, image = well }),
            SkinSelectorBaseNew = cells,
            NewSelectSkinTemplate = GridCell,
            skinColorSelector = swatches.Add(new SkinColorSelector { layoutRect = swatches }),
            ColorSelectButtonTemplateNew = Swatch,
            SkinViewer = skinViewer,
            selectedSkinViewer = confetti.Add(new SelectedSkinViewer { confettiParticles = [confetti.Effect] }),
            newIcon = Kit.Tag("common.new", 130).At(200, 590).Breathing(0.06f).Hidden(),
            achievementGaugeNew = GridHint(),
            skinSelectedButton = use.Add(new SkinSelectedButton { button = use }),
            BackButton = header.BackButton.With(new SkinPageBackButton()),
            RandamSkinButton = RandomUnlockButton(),
            rewardCoinButton = CoinOffer(),
            TapGuardWindow = new LayoutRect("TapGuardWindow").Stretch().Blocking().Hidden(),
            textAchievementPage = Kit.Text("", TextStyles.Outlined).At(0, SwatchY).Hidden(),
            textDebug = Kit.Text("", TextStyles.OnDark).At(380, -430).Hidden(),
        };
        // NewSkinListBase is left out because Build places it behind the scrolling list. The
        // swatch holder is shifted by minus SkinColorSelector.Place, so a row standing at Place
        // inside it ends up at (0, SwatchY). The tap guard comes last to cover the rest of the
        // view when shown.
        return view.Stretch().Hidden().With(
            header, Purse(), view.newIcon, PageDots(scroll),
            new LayoutRect("Swatches").At(-SkinColorSelector.Place.X, SwatchY - SkinColorSelector.Place.Y).With(swatches),
            view.achievementGaugeNew.Object,
            Kit.Row(20, view.rewardCoinButton.button, view.RandamSkinButton.button, use).At(0, ActionY),
            view.textAchievementPage, view.textDebug, confetti, view.TapGuardWindow);
    }

    /// <summary>What shows of a page where it has no cell.</summary>
    static PagedGrid Slots()
    {
        // These stand in the fixed frame and not in the scroll, so they keep still while the pages
        // move over them. One page of nine is therefore enough.
        var slots = new PagedGrid(Columns, Rows) { PageSize = PageSize }.Fitted();
        for (var i = 0; i < Columns * Rows; i++)
        {
            var flake = Kit.Icon(Icons.Snowflake, 90).Tinted(White.WithAlpha(0.5f));
            // A gap smaller than a card each way, about 226.7 by 193.3, so a slot does not show
            // round the card above it.
            slots.Add(Kit.Box(Frost, 34).Sized(CardSize.X - CellGap, CardSize.Y - CellGap).With(flake));
        }

        return slots;
    }

    /// <summary>
    /// Stacks three buttons of full cell size, for locked, unlocked and chosen. None is hidden
    /// here; NewSelectSkin receives all three to switch between them.
    /// </summary>
    static NewSelectSkin GridCell(int index)
    {
        var (wornMark, wornMarkChosen) = (WornMark(), WornMark());
        var locked = CellButton(Kit.Card(0, 0).With(new Image(Backdrops.LockedPortrait).Stretch(11, 11, 11, 15)));
        locked.Cap.Add(Kit.Icon(Icons.Lock, 54).At(Anchor.TopRight, -40, -40));
        var unlocked = CellButton(Kit.PortraitCard(index, 0, 0));
        unlocked.Cap.Add(wornMark);
        var chosen = CellButton(Kit.PortraitCard(index, 0, 0));
        // The frame reaches half the gap, 5, beyond the card, so it stops midway to the
        // neighbouring card.
        chosen.Cap.With(new Image(Surfaces.ChosenFrame).Stretch(-CellGap / 2), wornMarkChosen);

        var newMark = Kit.Tag("common.new", 104).At(Anchor.TopLeft, 60, -36);
        var buttons = new LayoutRect("Buttons").Stretch().With(locked, unlocked, chosen, newMark);
        // The grid's centre measured from the screen's bottom edge, whereas GridY counts from the
        // middle. ModelBand is this plus and minus 320: from 380 below mid-screen to 260 above it.
        var middle = Canvas.ScreenHeight / 2 + GridY;
        return new LayoutRect("SkinCell").Sized(CardSize.X, CardSize.Y).With(buttons).Add(new NewSelectSkin
        {
            Buttons = buttons,
            lockedButton = locked,
            unLockedButton = unlocked,
            selectedButton = chosen,
            selectedImageUnlock = wornMark,
            selectedImageSelect = wornMarkChosen,
            newImage = newMark,
            ModelBand = (middle - PageSize.Y / 2, middle + PageSize.Y / 2),
        });

        static Image WornMark() => Kit.Icon(Icons.Check, 56).At(Anchor.TopRight, -40, -40);
    }

    static SkinCellButton CellButton(Image card)
    {
        var stand = Stand(y: -76, scale: 1.36f);
        // One card is both base and cap, with no depth between them. The stand hangs from the
        // card, so the model moves with it when pressed.
        return new SkinCellButton { Base = card, Cap = card, Depth = 0, PushDepth = -5, Stand = stand }.Stretch()
            .With(card.Stretch().With(stand));
    }

    static EffectButton Swatch()
    {
        var swatch = Kit.Swatch("ColorButton", 80);
        var backing = new Image(Ornaments.Disc).Tinted(Ink).Stretch(-14, -17, -14, -11);
        var ring = new Image(Ornaments.Ring).Stretch(-11, -14, -11, -8);
        // The ring goes to the bottom first and the backing then goes beneath it, giving backing,
        // ring, swatch. Swapping the two lines would lay the backing over the ring.
        swatch.Add(ring).SiblingIndex = 0;
        swatch.Add(backing).SiblingIndex = 0;
        return swatch.With(new ColorSelectButton { imageSelected = ring, imageSelectedBG = backing });
    }

    static AchievementGauge GridHint()
    {
        var hint = Hint(descriptionY: -488, barY: -574);
        hint.descriptionText.Add(new AchievementDescription());
        // Goes on the hint's object, while AchievementDescription goes on the label; both work on
        // the same text.
        hint.Object.With(new AchievementDescriptionNew { description = hint.descriptionText, achievementGauge = hint });
        return hint;
    }

    static RewardCoinButton CoinOffer()
    {
        // Kept in variables because Badged returns the button, and the behaviour needs both
        // badges. The spinner starts hidden.
        var (video, loading) = (Kit.VideoBadge(), Kit.Spinner(60).Named("Loading").Hidden());
        var button = Kit.TextButton("RewardCoinButton", "", Violet, 290, 130, Icons.Coin).Badged(video).Badged(loading);
        return button.Add(
            new RewardCoinButton { button = button, text = button.Caption, movieIcon = video, loadingIcon = loading });
    }

    static RandamSkinButton RandomUnlockButton()
    {
        var button = Kit.TextButton("RandamSkinButton", "", Yellow, 290, 130, Icons.Dice);
        var mark = Kit.Icon(Icons.Notice, 56);
        var shine = new Image(Ornaments.Shine).At(-220, 0);
        // The shine waits at -220, left of the window's edge at about -137, and the window clips
        // it, so it appears as it is moved across.
        button.Cap.Add(new LayoutRect("ShineWindow").Stretch(8).Clipping().With(shine));
        return button.Badged(mark).Add(new RandamSkinButton
        {
            button = button,
            text = button.Caption,
            activeButtonColor = (Yellow.Base, Yellow.Cap),
            disableButtonColor = (Grey.Base, Grey.Cap),
            bangMark = mark,
            kagayakiImage = shine,
        });
    }

    /// <summary>The player's coins, for the two offers to count against.</summary>
    static CounterView Purse()
    {
        var purse = Kit.Counter(Icons.Coin).Docked(Anchor.TopRight, -Kit.Margin, -40);
        // The coin count is read once frames run, not while building, so ScoreManager needs no
        // instance yet at this point.
        return purse.With(new Watching(() => ScoreManager.Instance.CoinCount, coins => purse.Value.Text = $"{coins}"));
    }

    static Row PageDots(PageSnapScroll scroll)
    {
        var dots = new TabDot { DotTemplate = Dot };
        var plate = Kit.Box(Ink, 20).Stretch(-16, -10);
        // Without this the row would line the plate up as one more dot; instead it stretches round
        // the whole row with margins of 16 and 10.
        plate.IgnoresLayout = true;
        return new Row(14).At(0, -408).Fitted().With(
            plate,
            dots,
            new Watching(() => SkinUI.Instance.PageCount, dots.Prepare),
            new Watching(() => scroll.hIndex, dots.UpdateState));

        static DotImage Dot()
        {
            var disc = new Image(Ornaments.Disc).Sized(20);
            return disc.Add(new DotImage { image = disc });
        }
    }

    /// <summary>Shows a number at first, and again whenever it changes.</summary>
    sealed class Watching(Func<int> read, Action<int> show) : Component
    {
        /// <summary>
        /// Null until the first reading, so even a first value of 0 counts as a change and is
        /// shown.
        /// </summary>
        int? shown;

        protected override void OnLateFrame()
        {
            // The var pattern matches any value and names the single reading, so the number
            // compared is the number shown.
            if (read() is var value && value != shown)
            {
                // Stored before the call, so if show throws it is not called again for the same
                // value.
                shown = value;
                show(value);
            }
        }
    }
}
