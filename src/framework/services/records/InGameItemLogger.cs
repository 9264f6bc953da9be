/*
 * Sends an analytics event for each gain or spend of an item. The other methods end in GetItem,
 * which tells a gain from a spend by the sign of the count and skips the types listed for that
 * direction.
 */
using Zephrel.Analytics;

namespace Zephrel.User;

/// <summary>Reports gains and spends of items to analytics. A spend has a negative quantity.</summary>
public sealed class InGameItemLogger
{
    public const string DefaultCoinType = "default";

    const string SkinType = "skin";
    const string VirtualCoinType = "virtualcoin";

    public static InGameItemLogger Instance => World.Current.Slot<InGameItemLogger>();

    /// <summary>The item types whose gains are not reported.</summary>
    public HashSet<string> LogOmmitTypeForGet { get; } = [];

    /// <summary>The item types whose spends are not reported.</summary>
    public HashSet<string> LogOmmitTypeForConsume { get; } = [];

    public void GetItem(string itemType, string itemId, int count)
    {
        // A count of zero matches neither branch and sends nothing.
        if (count > 0 && !LogOmmitTypeForGet.Contains(itemType))
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateGetAnyItemEventKey(itemType), itemId, count);
        }
        else if (count < 0 && !LogOmmitTypeForConsume.Contains(itemType))
        {
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.CreateConsumeAnyItemEventKey(itemType), itemId, count);
        }
    }

    /// <summary>
    /// A count of 3 arrives in GetItem as -3 and goes out as a spend; a negative count would go out
    /// as a gain.
    /// </summary>
    public void ConsumeItem(string itemType, string itemId, int count) => GetItem(itemType, itemId, -count);

    public void GetSkin(string skinId) => GetItem(SkinType, skinId, 1);

    public void GetVirtualCoin(int coin) => GetVirtualCoin(DefaultCoinType, coin);

    /// <summary>
    /// The coin type travels as the item id, so the sets of omitted types must name "virtualcoin"
    /// to silence coins.
    /// </summary>
    public void GetVirtualCoin(string coinType, int coin) => GetItem(VirtualCoinType, coinType, coin);

    public void ConsumeVirtualCoin(int coin) => ConsumeVirtualCoin(DefaultCoinType, coin);

    public void ConsumeVirtualCoin(string coinType, int coin) => ConsumeItem(VirtualCoinType, coinType, coin);
}
