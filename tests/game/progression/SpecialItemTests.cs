using Pelorix.Playtest;
using Zephrel;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Tests;

public class SpecialItemTests
{
    static SpecialItemManager Items => SpecialItemManager.Instance;
    static BallHolderController Player => GameDriver.Player;

    static List<BaseSpecialItem> OnIce => [.. Pickups<BaseSpecialItem>().Where(static item => item.Object.ActiveInScene)];

    /// <summary>
    /// The first two matches have no items. The third puts a speed-up near the player at once, and coins; an unlock makes
    /// the unlocked item the next one, and nothing of a match outlasts it.
    /// </summary>
    [Fact]
    public void ItemsArriveFromTheThirdMatchAndNothingOfOneOutlastsIt()
    {
        using var game = GameDriver.AtTitle(File.ReadAllText(Repository.Config("items")));
        for (int match = 0; match < 2; match++)
        {
            game.FinishMatchIn(1);
            Assert.Equal((0, 0), (Pickups<BaseSpecialItem>().Count(), Pickups<FieldCoin>().Count()));
            game.GoToTitle();
        }

        game.StartMatch();
        var item = Assert.Single(OnIce);
        Assert.Equal(ItemType.SpeedUp, item.ItemType);
        Assert.InRange(Vector3.Distance(item.Object.Position.Flat(), Player.Object.Position.Flat()), 4, 20);
        Assert.InRange(Pickups<FieldCoin>().Count(), 1, 2);

        game.RunSeconds(1.5f);
        Player.initAttitude(item.Object.Position, Player.Object.Rotation);
        game.RunFrames(5);
        Assert.Equal(
            ((int)ItemType.SpeedUp, 1, 2f, 1),
            (Items.UseItemType, Items.UseItemLevel, Player.BoostMoveSpeed, Items.TotalItemUseCount));
        Assert.True(Items.timer.Object.Active);

        Items.UnlockItem(ItemType.EagleEye);
        game.FinishPlayIn(1);
        game.GoToTitle();
        Assert.Equal((-1, 1f, false), (Items.UseItemType, Player.BoostMoveSpeed, Items.timer.Object.Active));
        Assert.Empty(Pickups<BaseSpecialItem>());

        game.StartMatch();
        Assert.Equal(ItemType.EagleEye, Assert.Single(OnIce).ItemType);
    }

    /// <summary>
    /// The opponent's item comes 15 to 30 s into play, to the biggest opponent. At the third use the
    /// speed-up has its top level; at the fourth the flamethrower has any level but the top.
    /// </summary>
    [Theory]
    [InlineData(3, 2f, 13f, 13f)]
    [InlineData(4, 1.3f, 4f, 7f)]
    public void TheBiggestOpponentGetsAnItemOnceThePlayerHasUsedThree(int uses, float boost, float shortest, float longest)
    {
        using var game = GameDriver.AtTitle(File.ReadAllText(Repository.Config("items")));
        Items.TotalItemUseCount = uses;
        game.StartMatch();
        var rules = GameRuleController.Instance;
        rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        var start = Time.Now;
        game.RunUntil(() => rules.ActiveEnemies.Any(static enemy => enemy.BoostMoveSpeed != 1), 31, "the opponent's item");
        var receiver = Assert.Single(rules.ActiveEnemies, static enemy => enemy.BoostMoveSpeed != 1);
        Assert.Equal((boost, receiver), (receiver.BoostMoveSpeed, rules.ActiveEnemies.MaxBy(static enemy => enemy.Scale)));
        Assert.InRange(Time.Now - start, 15, 30);

        var given = Time.Now;
        game.RunUntil(() => receiver.BoostMoveSpeed == 1, 20, "the end of the item");
        Assert.InRange(Time.Now - given, shortest - 0.1f, longest + 0.1f);
    }

    /// <summary>After the introduction each unlocked item is drawn as often as its level, and a locked one never.</summary>
    [Fact]
    public void AfterTheIntroductionAnItemIsDrawnInProportionToItsLevel()
    {
        using var game = GameDriver.AtTitle(File.ReadAllText(Repository.Config("items")));
        Items.TotalItemUseCount = 6;
        Items.UpgradeItem(ItemType.SpeedUp);
        Items.UpgradeItem(ItemType.SpeedUp);
        Items.UpgradeItem(ItemType.FlameThrower);
        SecurePrefs.SaveEncryptedBool($"SpecialItem_IsUnlock_{ItemType.EagleEye}", false);
        game.Restart();
        game.GoToTitle();

        var draws = Enumerable.Range(0, 1000).Select(_ => Items.GetPlayerItemType()).CountBy(static type => type).ToDictionary();
        Assert.Equal([ItemType.SpeedUp, ItemType.FlameThrower], draws.Keys.Order());
        Assert.InRange(draws[ItemType.SpeedUp] / 1000f, 0.55f, 0.65f);
    }

    static IEnumerable<T> Pickups<T>() where T : class => World.Current.Scene.Root.GetAllInChildren<T>();
}
