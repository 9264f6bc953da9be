using Zephrel;
using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Playtest;

static class UpgradeRoute
{
    const string Items = """{"enable_specialitem": true, "enable_level_setting": true}""";

    static SpecialItemManager Manager => SpecialItemManager.Instance;

    /// <summary>A player who has met the first item is led from the title into the screen, and onto the first upgrade.</summary>
    public static void Tutorial(Tour tour)
    {
        var game = tour.AtTitle(Items);
        Manager.TotalItemUseCount = 1;
        ScoreManager.Instance.AddCoinWithSave(84);
        Reopen(game);
        tour.Snap("upgrade-tutorial-title");
        game.Tap("UpgradeButton");
        tour.Snap("upgrade-tutorial");
    }

    /// <summary>Each kind of row: one on its way up, one locked and one at the top.</summary>
    public static void Screen(Tour tour)
    {
        var game = tour.AtTitle(Items);
        Manager.TotalItemUseCount = 9;
        ScoreManager.Instance.AddCoinWithSave(260);
        Manager.UpgradeItem(ItemType.SpeedUp);
        while (Manager.GetItemInfo(ItemType.EagleEye).Level < Manager.GetItemTemplate(ItemType.EagleEye).Times.Length)
        {
            Manager.UpgradeItem(ItemType.EagleEye);
        }

        SecurePrefs.SaveEncryptedBool($"SpecialItem_IsUnlock_{ItemType.FlameThrower}", false);
        Reopen(game);
        game.Tap("UpgradeButton");
        tour.Snap("upgrade");
        game.Tap("SpeedUpUpgradeButton");
        tour.Snap("upgrade-bought", afterSeconds: 0.3f);
        game.Tap("FlameThrowerUnlockButton");
        game.Tap("SpeedUpUpgradeButton");
        tour.Snap("upgrade-short", afterSeconds: 0.2f);
    }

    /// <summary>Once every item has been used, the title offers one to start with.</summary>
    public static void Offer(Tour tour)
    {
        var game = tour.AtTitle(Items);
        foreach (var item in Manager.items)
        {
            item.MarkPlayed();
        }

        Manager.TotalItemUseCount = 6;
        Reopen(game);
        game.RunUntil(() => game.CanTap("UpgradeBeginningButton"), seconds: 10);
        game.Tap("UpgradeBeginningRightButton");
        tour.Snap("title-item-offer");
    }

    static void Reopen(GameDriver game)
    {
        game.Restart();
        game.GoToTitle();
    }
}
