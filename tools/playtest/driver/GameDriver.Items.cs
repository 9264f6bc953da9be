using ItemType = BaseSpecialItem.Type;

namespace Pelorix.Playtest;

public sealed partial class GameDriver
{
    /// <summary>From the title, buys the item's next level on the upgrade screen and comes back.</summary>
    public void BuyUpgrade(ItemType type)
    {
        Tap("UpgradeButton");
        RunUntil(StateManager.Upgrade);
        Tap($"{type}UpgradeButton");
        Tap("CloseButton");
        RunUntil(StateManager.Title);
    }

    /// <summary>From the title, takes the offer of an item to start with, watches its video and goes on into the match.</summary>
    public void StartMatchWith(ItemType type)
    {
        RunUntil(() => CanTap("UpgradeBeginningButton"), Patience, "the title's item offer");
        var offer = Find<UpgradeBeginningButton>();
        while (offer.ChosenType != type)
        {
            Tap("UpgradeBeginningRightButton");
        }

        Tap("UpgradeBeginningButton");
        ProceedUntil(StateManager.Game);
    }
}
