/*
 * Covers the upgrade screen: coin videos, buying and unlocking items, the tutorial finger, and the
 * title's offer to start a match with an upgraded item. Most tests set saved values through the
 * managers, call Reopen so that a restarted game loads them, and then tap through the screen. The
 * order matters, since values written after Reopen are not picked up until the screen is
 * refreshed. Results are read from the managers and from the labels on screen.
 */
using Pelorix.Playtest;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Tests;

public class UpgradeScreenTests
{
    const string Items = """{"enable_specialitem": true, "enable_level_setting": true}""";

    static ScoreManager Score => ScoreManager.Instance;
    static SpecialItemManager Manager => SpecialItemManager.Instance;
    static UpgradeUI Screen => UpgradeUI.Instance;

    /// <summary>
    /// The ranks sit on the edges of the steps: 4 pays 200 and 5 pays 250, 14 pays 350 and 15 pays
    /// 400, 29 pays 550 and 30 pays 650. Rank 44 still pays 650, so the amount stops growing. The
    /// rows must stay in rising order, because experience is only added.
    /// </summary>
    [Fact]
    public void AVideoPaysMoreCoinsAtHigherRanks()
    {
        using var game = GameDriver.AtTitle(Items);
        (int Rank, int Coins)[] cases =
            [(0, 200), (4, 200), (5, 250), (14, 350), (15, 400), (24, 500), (29, 550), (30, 650), (44, 650)];
        foreach (var (rank, coins) in cases)
        {
            if (rank > 0)
            {
                // Only the experience missing from the wanted rank's total is added, as earlier
                // rows have left some. Rank 0 is skipped because it would ask for the total of
                // rank -1.
                Score.AddExp(Score.GetTotalRequreExp(rank - 1) - Score.Exp);
            }

            Assert.Equal((rank, coins), (Score.Rank, UpgradeUI.GetRewardCoinNumWithRank()));
        }
    }

    [Fact]
    public void AnUpgradeCostsItsPriceOnceAndLengthensTheItemForGood()
    {
        using var game = GameDriver.AtTitle(Items);
        var prices = Manager.GetItemTemplate(ItemType.SpeedUp).Prices;
        // The finger test below uses a count of one to bring up the upgrade hint, so this goes
        // past it to keep the hint out of the way.
        Manager.TotalItemUseCount = 2;
        // One coin less than the price tests the boundary, and the single coin added later makes
        // the purchase just possible.
        Score.AddCoinWithSave(prices[0] - 1);
        Reopen(game);
        game.Tap("UpgradeButton");

        // Short of coins, the press spends nothing, counts nothing and shakes the coins button.
        game.Tap("SpeedUpUpgradeButton");
        // Six frames later the shake is still running, so the button is caught away from its
        // resting place at zero.
        game.RunFrames(6);
        Assert.Equal((1, prices[0] - 1), (Manager.GetItemInfo(ItemType.SpeedUp).Level, Score.CoinCount));
        Assert.NotEqual(Vector2.Zero, Screen.getCoinButton.AnchoredPosition);
        Assert.DoesNotContain(game.Logged(LogLevel.Info), line => line.Contains("upgrade_item"));

        Score.AddCoinWithSave(1);
        // The coin was added without the screen's knowledge, so it has to be told to look at the
        // balance again.
        Screen.Refresh();
        game.Tap("SpeedUpUpgradeButton");
        Assert.Equal((2, 0), (Manager.GetItemInfo(ItemType.SpeedUp).Level, Score.CoinCount));
        // The log covers both presses, so a single line shows that only the paid one was counted.
        Assert.Single(game.Logged(LogLevel.Info), line => line.Contains("upgrade_item"));

        Reopen(game);
        game.Tap("UpgradeButton");
        var times = Manager.GetItemTemplate(ItemType.SpeedUp).Times;
        Assert.Equal(2, Manager.GetItemInfo(ItemType.SpeedUp).Level);
        // Levels count from 1 and Times from 0, so level 2 shows times[1].
        Assert.Equal([$"{times[1]}s"], ShownDurations(Screen.speedUp));
    }

    [Fact]
    public void AFullRowHasNoUpgradeAndALockedRowOnlyItsUnlock()
    {
        using var game = GameDriver.AtTitle(Items);
        Manager.TotalItemUseCount = 2;
        var eagle = Manager.GetItemTemplate(ItemType.EagleEye);
        // Upgrading through the manager fills the row without paying. The loop ends at level
        // Times.Length, where the last duration applies.
        while (Manager.GetItemInfo(ItemType.EagleEye).Level < eagle.Times.Length)
        {
            Manager.UpgradeItem(ItemType.EagleEye);
        }

        // The item is locked by writing its saved flag, which must happen before Reopen so that
        // the new run loads it. The key has to match the one the manager reads.
        Zephrel.SecurePrefs.SaveEncryptedBool($"SpecialItem_IsUnlock_{ItemType.FlameThrower}", false);
        var flame = Manager.GetItemTemplate(ItemType.FlameThrower);
        Score.AddCoinWithSave(flame.UnlockPrice);
        Reopen(game);
        game.Tap("UpgradeButton");

        Assert.All(Screen.eagleEye.gaugeElements, element => Assert.True(element.ActiveInScene));
        Assert.Equal([$"{eagle.Times[^1]}s"], ShownDurations(Screen.eagleEye));
        Assert.False(game.CanTap("EagleEyeUpgradeButton"));
        Assert.False(Screen.flameThrower.levelGauge.ActiveInScene || game.CanTap("FlameThrowerUpgradeButton"));

        game.Tap("FlameThrowerUnlockButton");
        Assert.True(Manager.GetItemInfo(ItemType.FlameThrower).IsUnlocked);
        // The unlock uses up exactly the coins given, and the new item becomes the one forced
        // next.
        Assert.Equal((0, ItemType.FlameThrower), (Score.CoinCount, Manager.ForceChangeType));
        Assert.Equal([$"{flame.Times[0]}s"], ShownDurations(Screen.flameThrower));
        Assert.False(game.CanTap("FlameThrowerUnlockButton"));
    }

    [Fact]
    public void AWatchedVideoPaysOnceWhenTheFirstCoinLandsAndASkippedOneNothingWhileTheNextLoadsUntappable()
    {
        using var game = GameDriver.AtTitle(Items);
        Manager.TotalItemUseCount = 2;
        Reopen(game);
        game.Tap("UpgradeButton");
        game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        // The icons follow the loaded video on the next frame, so one frame is run before looking.
        game.RunFrames();
        Assert.True(Screen.movieIcon.ActiveInScene && !Screen.loadingIcon.ActiveInScene);

        game.Tap("getCoinButton");
        game.Tap("AdCloseButton");
        game.RunFrames();
        Assert.False(AdController.Instance.IsRewardBasedVideoLoaded() || game.CanTap("getCoinButton"));
        Assert.True(Screen.loadingIcon.ActiveInScene);
        // The extra second leaves room for a late payment, which a skipped video must not make.
        game.RunSeconds(1);
        Assert.Equal(0, Score.CoinCount);

        game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        game.Tap("getCoinButton");
        // The wait ends when the first coin lands, and another second lets the rest follow. A
        // total of exactly one reward then shows that the whole sum was paid once and not per
        // coin.
        game.RunUntil(() => Score.CoinCount > 0, seconds: 10);
        game.RunSeconds(1);
        Assert.Equal(UpgradeUI.GetRewardCoinNumWithRank(), Score.CoinCount);
        Assert.Equal($"{Score.CoinCount}", ((CounterView)Screen.coinUI).Value.Text);
    }

    /// <summary>Spent on another item, the coins may no longer pay for the speed-up, so any purchase ends the hint.</summary>
    [Theory]
    [InlineData(ItemType.SpeedUp)]
    [InlineData(ItemType.EagleEye)]
    public void AFingerLeadsAPlayerWhoHasMetTheFirstItemToAFirstUpgrade(ItemType bought)
    {
        using var game = GameDriver.AtTitle(Items);
        Manager.TotalItemUseCount = 1;
        // The coins match the first EagleEye price and have to cover either of the two items
        // bought here.
        Score.AddCoinWithSave(Manager.GetItemTemplate(ItemType.EagleEye).Prices[0]);
        Reopen(game);
        Assert.True(Screen.gotoUpgradeTutorial.IsShowing);
        // The finger takes the place of the badge, so the two are not shown together.
        Assert.False(Screen.notificationIcon.Active);

        game.Tap("UpgradeButton");
        Assert.Equal(StateManager.Upgrade, StateManager.Current);
        Assert.True(Screen.upgradeTutorial.IsShowing && !Screen.gotoUpgradeTutorial.IsShowing);
        // The screen cannot be closed until something is bought, which keeps the player on the
        // hinted step.
        Assert.False(game.CanTap("CloseButton"));

        game.Tap($"{bought}UpgradeButton");
        Assert.False(Screen.upgradeTutorial.IsShowing);
        Assert.Equal(2, Manager.GetItemInfo(bought).Level);
        game.Tap("CloseButton");
        game.RunUntil(StateManager.Title);

        // Nothing is affordable any more, so the title's badge stays down.
        game.RunFrames(3);
        Assert.False(Screen.notificationIcon.Active || Screen.gotoUpgradeTutorial.IsShowing);
    }

    [Fact]
    public void OnceEveryItemIsPlayedTheTitleOffersTheChosenOneForAVideo()
    {
        using var game = GameDriver.AtTitle(Items);
        // The offer depends on each item having been played, and the marks are made before Reopen
        // so that the restarted game sees them.
        foreach (var item in Manager.items)
        {
            item.MarkPlayed();
        }

        Reopen(game);
        var offer = game.Find<UpgradeBeginningButton>();
        game.RunUntil(AdController.Instance.IsRewardBasedVideoLoaded);
        // The offer is held back for a while: it is still hidden after four seconds and must
        // appear within the next two.
        game.RunSeconds(4);
        Assert.False(offer.Object.ActiveInScene);
        game.RunUntil(() => game.CanTap("UpgradeBeginningButton"), seconds: 2);

        // One step left gives EagleEye. The first step right returns to the starting item, and the
        // second reaches FlameThrower.
        game.Tap("UpgradeBeginningLeftButton");
        Assert.Equal(ItemType.EagleEye, offer.ChosenType);
        game.Tap("UpgradeBeginningRightButton");
        game.Tap("UpgradeBeginningRightButton");
        Assert.Equal(ItemType.FlameThrower, offer.ChosenType);

        game.Tap("UpgradeBeginningButton");
        // Closing the video early must keep the player on the title and start no match.
        game.Tap("AdCloseButton");
        game.RunSeconds(1);
        Assert.Equal(StateManager.Title, StateManager.Current);

        game.RunUntil(() => game.CanTap("UpgradeBeginningButton"), seconds: 8);
        game.Tap("UpgradeBeginningButton");
        game.ProceedUntil(StateManager.Game);
        Assert.Equal((int)ItemType.FlameThrower, Manager.UseItemType);
        // The flag must be down once the match has taken the item, or it could carry over to a
        // later match.
        Assert.False(Manager.IsUpgradeBeginning);
    }

    /// <summary>
    /// Restarts the game so that it loads what the test has saved, and runs three frames on the
    /// title for the buttons and badges to settle.
    /// </summary>
    static void Reopen(GameDriver game)
    {
        game.Restart();
        game.GoToTitle();
        game.RunFrames(3);
    }

    /// <summary>
    /// Reads the durations of the labels that are visible, so a row expected to show one value
    /// fails if a second gauge element shows its own.
    /// </summary>
    static List<string> ShownDurations(UpgradeUIElement row) =>
    [
        .. row.gaugeElements.SelectMany(element => element.Children.OfType<Label>())
            .Where(label => label.ActiveInScene)
            .Select(label => label.Text),
    ];
}
