/*
 * Checks the title screen's offer to unlock an item for coins: when it opens, what it costs and
 * what accepting or declining changes. AtTitleWith prepares a save with chosen items locked and an
 * exact number of coins, then the tests wait for the offer and tap its buttons. Results are read
 * from SpecialItemManager and ScoreManager, in part after another restart.
 */
using Pelorix.Playtest;
using Zephrel;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Tests;

public class ItemOfferTests
{
    static SuggestUnlockItemUI Offer => SuggestUnlockItemUI.Instance;
    static SpecialItemManager Items => SpecialItemManager.Instance;
    static ScoreManager Score => ScoreManager.Instance;

    [Fact]
    public void TheFlamethrowerIsOfferedFirstThenTheEagleEyeAndAnUnlockOutlastsARestart()
    {
        using var game = AtTitleWith([ItemType.FlameThrower, ItemType.EagleEye], coins: 450);
        game.RunUntil(() => Offer.IsShown);
        Assert.Equal(ItemType.FlameThrower, Offer.currentType);
        Assert.Equal(
            ("Flamethrower", "Blast whatever is ahead", "200"),
            (Offer.itemNameText.Text, Offer.itemDescriptionText.Text, Offer.priceText.Text));

        game.Tap("ItemUnlockButton");
        Assert.False(Offer.IsShown);
        // The price of 200 leaves 250 of the 450 coins. The next item is already selected, though
        // the offer stays closed until the title is reached again.
        Assert.Equal((250, ItemType.EagleEye), (Score.CoinCount, Offer.currentType));
        Assert.True(Items.GetItemInfo(ItemType.FlameThrower).IsUnlocked);
        // The unlocked item is also forced to be the next one the player meets.
        Assert.Equal((true, ItemType.FlameThrower), (Items.ForceChangeItem, Items.ForceChangeType));

        game.Restart();
        game.GoToTitle();
        Assert.Equal((true, false), (IsUnlocked(ItemType.FlameThrower), IsUnlocked(ItemType.EagleEye)));
        game.RunUntil(() => Offer.IsShown);
        Assert.Equal(ItemType.EagleEye, Offer.currentType);
        game.Tap("ItemOfferNextButton");
        Assert.Equal((false, 250, false), (Offer.IsShown, Score.CoinCount, IsUnlocked(ItemType.EagleEye)));
    }

    /// <summary>
    /// Each case lacks one condition: the speed-up is not on offer even when locked, 199 coins are
    /// one short of the price, and the last has no clip to show.
    /// </summary>
    [Theory]
    [InlineData(ItemType.SpeedUp, 1000, false)]
    [InlineData(ItemType.FlameThrower, 199, false)]
    [InlineData(ItemType.FlameThrower, 1000, true)]
    public void ItStaysClosedWithoutAnItemOnOfferTheCoinsOrItsClip(ItemType locked, int coins, bool clipIsMissing)
    {
        var resources = new TestResources();
        if (clipIsMissing)
        {
            // Null makes the resource count as missing.
            resources.Set("clips/flamethrower_sample.gif", null);
        }

        using var game = AtTitleWith([locked], coins, resources);
        // Asserted before every frame, so an offer that opens and closes again within the 3 s is
        // caught as well.
        game.BeforeFrame += () => Assert.False(Offer.IsShown);
        game.RunSeconds(3);
        Assert.Equal(coins, Score.CoinCount);
    }

    [Fact]
    public void AnUnlockThatCannotBePaidUnlocksNothing()
    {
        using var game = AtTitleWith([ItemType.FlameThrower], coins: 200);
        game.RunUntil(() => Offer.IsShown);
        // Takes coins away while the offer is open: 150 no longer cover the 200, so the tap closes
        // it without a charge or an unlock.
        Score.SpendCoinWithSave(50);
        game.Tap("ItemUnlockButton");

        Assert.Equal((false, 150, false), (Offer.IsShown, Score.CoinCount, IsUnlocked(ItemType.FlameThrower)));
        Assert.False(Items.ForceChangeItem);
    }

    [Fact]
    public void AnItemUnlockedOnTheUpgradeScreenIsNotOfferedAgain()
    {
        using var game = AtTitleWith([ItemType.FlameThrower, ItemType.EagleEye], coins: 450);
        game.RunUntil(() => Offer.IsShown);
        // Declining leaves the flamethrower locked and thus still due. Unlocking it elsewhere must
        // move the next offer on to the eagle eye.
        game.Tap("ItemOfferNextButton");
        Items.UnlockItem(ItemType.FlameThrower);

        game.FinishMatchIn(1);
        game.ProceedUntil(StateManager.Title);
        game.RunUntil(() => Offer.IsShown);
        Assert.Equal(ItemType.EagleEye, Offer.currentType);
    }

    static bool IsUnlocked(ItemType type) => Items.GetItemInfo(type).IsUnlocked;

    /// <summary>A player who has these items still locked, from a save of an earlier version.</summary>
    static GameDriver AtTitleWith(ItemType[] locked, int coins, TestResources? resources = null)
    {
        // The first visit to the title gives a running game whose save can be changed; the second
        // start then loads the locks. The caller owns the returned driver and must dispose it.
        var game = new GameDriver(new GameSetup
        {
            Switches = File.ReadAllText(Repository.Config("items")),
            Resources = resources ?? new TestResources(),
        });
        game.GoToTitle();
        foreach (var type in locked)
        {
            SecurePrefs.SaveEncryptedBool($"SpecialItem_IsUnlock_{type}", false);
        }

        // Adds the difference, which may be negative, so the total is exact whatever the player
        // had.
        Score.AddCoinWithSave(coins - Score.CoinCount);
        game.Restart();
        game.GoToTitle();
        return game;
    }
}
