/*
 * Plays the whole game through GameDriver and checks the skin screen in both layouts: the carousel
 * behind SkinButton, and the grid behind SkinButtonNew, which AtGrid opens for most of the grid
 * tests. A test taps named buttons, lets game time run, then compares the skin and colour on the
 * player (Worn) with those in the title's viewer (InViewer). Screen, Worn and InViewer read
 * singletons and the driver's player, so a driver must be running before they are used. Each test
 * owns its driver and disposes it.
 */
using Pelorix.Playtest;
using Zephrel.Ads;

namespace Pelorix.Tests;

public class SkinScreenTests
{
    const string NewLayout = """{"enable_level_setting": true}""";

    static SkinUI Screen => SkinUI.Instance;

    /// <summary>
    /// The search includes inactive children, so the worn skin can be read while the model is
    /// hidden.
    /// </summary>
    static (string Name, Color Color) Worn => Look(GameDriver.Player.Object.GetInChildren<Model>(includeInactive: true)!);

    /// <summary>
    /// Assert.Single makes this a check as well as a read: it fails if a swap has left the viewer
    /// empty or with two models in it.
    /// </summary>
    static (string Name, Color Color) InViewer =>
        Look(Assert.Single(SkinManager.Instance.TitleSkinViewer.Children).Require<Model>());

    [Fact]
    public void AFirstWinBringsTheChampionWhichCanBeColouredAndIsWornAfterARestart()
    {
        using var game = GameDriver.AtTitle();
        game.FinishMatchIn(1);
        var toast = ActivePopup.Instance.container;
        Assert.True(toast.Active);
        Assert.NotNull(toast.Find("champion"));
        Assert.Equal(CanvasOrder.ToastOverResult, Canvas.Of(toast)!.SortingOrder);

        game.GoToTitle();
        Assert.True(TitleUI.Instance.OldUI.hasNewSkinIcon.Active);
        game.Tap("SkinButton");
        game.BrowseTo("champion");
        game.Tap("ColorButton6");
        game.Tap("SelectSkinButton");
        var champion = ("champion", SkinManager.Instance.Colors[6]);
        Assert.Equal(champion, Worn);
        // Having been looked at and chosen, the skin no longer counts as new.
        Assert.False(Screen.CurrentSkinUIData.newSkinIcon.Active);

        // The restart shows that both name and colour were saved. The extra second on the title
        // gives the viewer time to fill before it is compared.
        game.Restart();
        game.GoToTitle();
        game.RunSeconds(1);
        Assert.Equal((champion, champion), (Worn, InViewer));
    }

    [Fact]
    public void TheCarouselKeepsALockedSkinSecretAndOffersItOnceItIsEarned()
    {
        using var game = GameDriver.AtTitle();
        game.Tap("SkinButton");
        game.BrowseTo("Rank2Gold");
        Assert.Equal(200, Screen.CurrentSkinUIData.skinUiInstance.Object.LocalPosition.Z);
        Assert.Contains("0/6", game.ShownTexts());
        Assert.False(game.CanTap("SelectSkinButton") || game.CanTap("ColorButton0"));

        // Leaving with the locked skin in view must not put it on the player.
        Screen.OnClickBackButton();
        game.RunSeconds(1);
        Assert.Equal(SkinTable.DefaultSkinName, Worn.Name);

        // Six fills the gauge that read 0/6 above. The next visit taps select without browsing, so
        // the carousel has to open on Rank2Gold by itself.
        ScoreManager.Instance.SetRankGauge(6);
        game.Tap("SkinButton");
        game.Tap("SelectSkinButton");
        Assert.Equal("Rank2Gold", Worn.Name);
    }

    [Fact]
    public void TheGridChangesThePlayersSkinOnlyThroughItsUseButton()
    {
        using var game = AtGrid(won: "x2Snowball");
        var colors = SkinManager.Instance.Colors;
        var original = Worn;
        Assert.False(game.CanTap("SkinSelectedButton"));

        // Browsing and leaving changes nothing, and is forgotten by the next visit.
        game.Tap("x2SnowballCell");
        Assert.True(Screen.Grid.newIcon.Active);
        game.Tap("ColorButton3");
        Assert.Equal(("x2Snowball", colors[3]), InViewer);
        // Exactly one swatch may be marked, and it has to be the colour just tapped.
        Assert.Equal(colors[3], Assert.Single(Screen.ColorSelectButtons, swatch => swatch.imageSelected.Active).Color);
        game.Tap("BackButton");
        game.RunSeconds(1);
        Assert.Equal((original, original), (Worn, InViewer));

        game.Tap("SkinButtonNew");
        game.RunSeconds(0.5f);
        // No cell is tapped on this visit, so the use button should apply colour 5 to the default
        // skin. Wearing x2Snowball here would mean that the abandoned preview had leaked in.
        game.Tap("ColorButton5");
        game.Tap("SkinSelectedButton");
        Assert.Equal((SkinTable.DefaultSkinName, colors[5]), Worn);

        // The swap that this began must not replace the next preview.
        game.Tap("x2SnowballCell");
        game.RunSeconds(1);
        // The preview takes the colour now worn, 5, and not the 3 tried on the first visit. The
        // new icon is gone because the cell has been opened once already.
        Assert.Equal(("x2Snowball", colors[5]), InViewer);
        Assert.False(Screen.Grid.newIcon.Active);

        game.Tap("champTotal30Cell");
        // A skin not yet earned is previewed in black, with its progress shown and the use button
        // refusing taps.
        Assert.Equal(("champTotal30", Color.Black), InViewer);
        Assert.Contains("0 / 30", game.ShownTexts());
        Assert.False(game.CanTap("SkinSelectedButton"));
    }

    /// <summary>
    /// The first three rows are flicks of 3 frames: 150 to the left turns a page, 700 still turns
    /// only one, and 150 to the right stays on page 0, which has nothing before it. The last two
    /// are drags of 20 frames held for a second, where distance decides: 300 falls back to page 0
    /// and 450 goes on to page 1.
    /// </summary>
    [Theory]
    [InlineData(-150, 3, 0, 1)]
    [InlineData(-700, 3, 0, 1)]
    [InlineData(150, 3, 0, 0)]
    [InlineData(-300, 20, 1, 0)]
    [InlineData(-450, 20, 1, 1)]
    public void AFlickTurnsOnePageAndASlowDragSettlesOnTheNearest(float distance, int frames, float holdSeconds, int page)
    {
        using var game = AtGrid();
        // Starting half the distance to the other side centres the drag on the scroll area. For
        // -700 it runs from 350 right of the centre to 350 left of it.
        var from = Screen.pageSnapScroll.ScreenRect.Center - new Vector2(distance / 2, 0);
        Input.Queue.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            // An equal share per frame sets the finger's speed: -150 over 3 frames moves 50 a
            // frame, -300 over 20 moves 15.
            Input.Queue.Move(from + new Vector2(distance * frame / frames, 0));
            game.RunFrames();
        }

        // Holding still before the release takes the speed out of the gesture, so only the
        // position is left to choose the page.
        game.RunSeconds(holdSeconds);
        Input.Queue.Release(from + new Vector2(distance, 0));
        game.RunSeconds(1);

        Assert.Equal(page, Screen.PageIndex);
    }

    [Fact]
    public void TheFifthPageHasNoPriceAndItsVideoPaysCoins()
    {
        using var game = AtGrid(switches: """{"enable_level_setting": true, "enable_daily_mission_second": true}""");
        game.BrowseTo("Rank2Gold4");
        // PageIndex counts from zero, so the fifth page is 4. Its random unlock price is 0, and
        // the random button must refuse taps rather than give a skin away.
        Assert.Equal((5, 4, 0), (Screen.PageCount, Screen.PageIndex, Screen.CurrentUnLockRandomCoin));
        Assert.True(game.CanTap("Rank2Gold4Cell"));
        Assert.False(game.CanTap("RandamSkinButton"));

        game.Tap("RewardCoinButton");
        game.RunSeconds(9);
        Assert.Equal(300, ScoreManager.Instance.CoinCount);
    }

    [Fact]
    public void TheCoinVideoButtonTakesATapOnlyWhileAVideoIsReady()
    {
        using var game = AtGrid();
        var offer = Screen.Grid.rewardCoinButton;
        game.Tap("champTotal30Cell");

        // Each video is paid, and the next one has to load before the button takes a tap again.
        for (var coins = 300; coins <= 600; coins += 300)
        {
            game.Tap("RewardCoinButton");
            // Stopping as soon as the coins arrive catches the button before the next video has
            // had time to load.
            game.RunUntil(() => ScoreManager.Instance.CoinCount == coins);
            Assert.False(AdManager.Instance.IsRewardBasedVideoLoaded() || game.CanTap("RewardCoinButton"));
            // While loading, the button still counts as offered and only swaps its movie icon for
            // the loading icon.
            Assert.True(offer.IsShowEnabled && offer.loadingIcon.ActiveInScene && !offer.movieIcon.ActiveInScene);
        }
    }

    [Theory]
    [InlineData("""{"enable_level_setting": true, "enable_reward_interstitial": true}""", true)]
    [InlineData(NewLayout, false)]
    public void TheCoinVideoButtonStaysDimWhileNoAdCanBeShown(string switches, bool isOnline)
    {
        // The device goes in through GameSetup, so the game is offline from its start.
        var device = new HeadlessDevice { IsNetworkReachable = isOnline };
        using var game = new GameDriver(new GameSetup { Switches = switches, Device = device });
        game.GoToTitle();
        game.Tap("SkinButtonNew");
        // Twelve seconds is meant to outlast a normal load, so a dim button afterwards means that
        // no video is coming.
        game.RunSeconds(12);
        Assert.True(Screen.Grid.rewardCoinButton.IsShowEnabled);
        Assert.False(game.CanTap("RewardCoinButton"));
    }

    [Fact]
    public void NoRandomUnlockLeavesTheTapGuardUpOrDressesThePlayerInALockedSkin()
    {
        using var game = AtGrid();
        // Calling the handler directly reaches it even if the button would refuse a tap. Half a
        // second later the back button must work, which it could not under a leftover tap guard.
        Screen.OnClickRandamSkinButton();
        game.RunSeconds(0.5f);
        Assert.True(game.CanTap("BackButton"));

        // Running the draw by itself skips the purchase. It must end with one selected cell whose
        // skin is really unlocked.
        Screen.StartRoutine(SkinUI.DrawRandomSkin(Screen.NewSelectSkins, Screen.CompleteRandomUnlock));
        game.RunSeconds(3);
        var drawn = Assert.Single(Screen.NewSelectSkins, cell => cell.NewSelectSkinState == NewSelectSkinState.Selected);
        Assert.True(SnowballAchievement.Instance.IsUnlocked(drawn.SkinName));

        Screen.OnClickSelectedButton();
        Assert.Equal(SkinTable.DefaultSkinName, Worn.Name);
    }

    [Fact]
    public void ReopeningCancelsACloseAndClosingKeepsTheMood()
    {
        using var game = GameDriver.AtTitle(NewLayout);
        // Matches are played until the light is no longer that of day, so that a close which reset
        // the mood to day would show up below.
        while (LightingController.Instance.CurrentTime == LightingController.LightTime.Day)
        {
            game.FinishMatchIn(2);
            game.GoToTitle();
        }

        var (evening, camera) = (Atmosphere.Current.Ambient, Camera.Main!.Object.Position);
        game.Tap("SkinButtonNew");
        game.RunSeconds(0.5f);
        game.Tap("BackButton");
        // A tenth of a second leaves the close unfinished when the screen is opened again. If the
        // old close ran on, it would bring the title back, which the next assertion rules out.
        game.RunSeconds(0.1f);
        StateManager.Instance.ShiftTo(StateManager.SkinUI);
        game.RunSeconds(1);
        Assert.False(TitleUI.Instance.Object.Active);

        game.Tap("BackButton");
        game.RunSeconds(1);
        Assert.True(game.CanTap("StartButton"));
        Assert.Equal((evening, camera), (Atmosphere.Current.Ambient, Camera.Main.Object.Position));
    }

    static (string, Color) Look(Model model) => (model.Object.Name, model.GetColor());

    /// <summary>
    /// Opens the grid on a fresh title and hands the driver to the caller to dispose. A skin in won
    /// is unlocked before the button is tapped, so the grid already finds it on opening; null adds
    /// no unlock.
    /// </summary>
    static GameDriver AtGrid(string? won = null, string switches = NewLayout)
    {
        var game = GameDriver.AtTitle(switches);
        if (won is not null)
        {
            PremiumSkins.SaveSkinUnlock(won, true);
        }

        game.Tap("SkinButtonNew");
        game.RunSeconds(1);
        return game;
    }
}
