using Zephrel;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Playtest;

/// <summary>The pick-ups on the ice, each of them in use, and the offer of a locked item.</summary>
static class ItemsRoute
{
    const string Items = """{"enable_level_setting": true, "enable_specialitem": true, "enable_battle_item": true}""";

    static SpecialItemManager Manager => SpecialItemManager.Instance;

    public static void InPlay(Tour tour)
    {
        Staged(tour);
        ItemType[] special = [ItemType.SpeedUp, ItemType.FlameThrower, ItemType.EagleEye];
        foreach (var (type, x) in special.Zip([-4.5f, 0, 4.5f]))
        {
            Manager.PutItem(type).Object.Position = new Vector3(x, 0, -1.5f);
        }

        Drop<ShieldItem>(new Vector3(-2.4f, 0, -3.8f));
        Drop<SizeUpItem>(new Vector3(2.4f, 0, -3.8f));
        tour.Snap("item-pickups", afterSeconds: 2);

        foreach (var (type, name, seconds) in new[]
        {
            (ItemType.SpeedUp, "item-speed-up", 1.2f),
            (ItemType.FlameThrower, "item-flamethrower", 1.1f),
            (ItemType.EagleEye, "item-eagle-eye", 1.2f),
        })
        {
            var game = Staged(tour, type);
            game.BeforeFrame += new ScriptedPlayer(Skill.Expert, game.Setup.Seed).Play;
            tour.Snap(name, seconds);
        }

        Staged(tour);
        Drop<ShieldItem>(GameDriver.Player.Object.Position);
        tour.Snap("item-shield", afterSeconds: 1.2f);

        Staged(tour);
        Drop<SizeUpItem>(GameDriver.Player.Object.Position);
        tour.Snap("item-size-up", afterSeconds: 0.35f);
    }

    /// <summary>A player whose save from an earlier version still has the flamethrower locked, back at the title.</summary>
    public static void Offer(Tour tour)
    {
        var game = tour.AtTitle(Items);
        SecurePrefs.SaveEncryptedBool($"SpecialItem_IsUnlock_{ItemType.FlameThrower}", false);
        ScoreManager.Instance.AddCoinWithSave(320);
        game.Restart();
        game.GoToTitle();
        game.RunUntil(() => SuggestUnlockItemUI.Instance.IsShown);
        tour.Snap("item-offer", afterSeconds: 1.3f);
    }

    /// <summary>
    /// Play has begun in a second match, past the first one's hints; the opponents wait in a half ring ahead of the player,
    /// and no battle item drops by chance.
    /// </summary>
    /// <param name="beginning">The item that the player chose to start with, as the title offers.</param>
    static GameDriver Staged(Tour tour, ItemType? beginning = null)
    {
        var game = tour.AtTitle(Items);
        game.FinishMatchIn(1);
        game.GoToTitle();
        if (beginning is { } type)
        {
            (Manager.IsUpgradeBeginning, Manager.BeginningType) = (true, type);
        }

        game.StartMatch();
        var rules = GameRuleController.Instance;
        rules.ChangeAllEnemiesAI(AIInputWrapper.AiType.Stay);
        GameDriver.Player.initAttitude(new Vector3(0, 0, -6), Quaternion.Identity);
        foreach (var (enemy, i) in rules.ActiveEnemies.Select((enemy, i) => (enemy, i)))
        {
            var yaw = -70 + 140f * i / Math.Max(1, rules.ActiveEnemies.Count - 1);
            var spot = Vector3.Transform(new Vector3(0, 0, 9), Rotations.FromYaw(yaw)) - Vector3.UnitZ * 6;
            enemy.initAttitude(spot, Rotations.FromYaw(180 + yaw));
        }

        SettingManager.Instance.enableBattleItem = false;
        game.RunSeconds(0.8f);
        return game;
    }

    static void Drop<T>(Vector3 spot) where T : BattleItemBase
    {
        var generator = BattleItemGenerator.Instance;
        var item = generator.BattleItemList.Select(make => make()).OfType<T>().First();
        item.Object.Position = spot;
        item.Object.UniformScale = 1.5f;
        generator.Object.Add(item.Object);
    }
}
