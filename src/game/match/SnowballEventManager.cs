/*
 * Turns moments of the game into analytics events: each sender takes plain values from its caller
 * and hands them, with one of the static keys, to the analytics manager. A key ties an event's
 * name to its parameter names and, through its type arguments, to the type of each value. Values
 * are passed by position, so a key and the sender that uses it must change together. No state is
 * kept between calls, and only the two match results do more than forward their arguments.
 */
using Zephrel.Analytics;

/// <summary>The game's own analytics events.</summary>
public static class SnowballEventManager
{
    /// <summary>
    /// The type arguments follow the order of the parameter names. The fourth is float, so the int
    /// order is widened when it is sent. Swapping two int names would still compile but file the
    /// values under the wrong names.
    /// </summary>
    static readonly EventKey<int, int, int, float, int, float, int> EventKeyGameResult =
        new("game_result", "play_count", "sec", "kill", "order", "rank", "victory_rate", "time_of_one_play");
    static readonly EventKey EventKeyFirstPlace = new("is_first_place");
    static readonly EventKey EventKeyInThirdPlace = new("is_in_third_place");
    static readonly EventKey<int, int, int, float> EventKeyPlayerStatus =
        new("player_status", "play_count", "exp", "rank", "victory_rate");
    static readonly EventKey<string, int> EventKeyUpgradeItem = new("upgrade_item", "item_id", "item_level");
    static readonly EventKey<int> EventKeyGetCoinRewardInUpgrade = new("getcoin_upgradeui", "rank");
    static readonly EventKey<int, int> EventKeyGetCoinRewardInResult = new("getcoin_resultui", "coinNum", "rate");
    static readonly EventKey<int, int, string, int, float> EventKeyGameResultWithItem =
        new("game_result_item", "play_count", "order", "item_id", "item_level", "victory_rate");
    static readonly EventKey<int, int, bool> EventKeyOpenUpgradeui =
        new("open_upgradeui", "play_count", "coin_num", "can_upgrade");
    static readonly EventKey<string> EventKeyCollectName = new("name_collection", "player_name");
    static readonly EventKey<int> EventKeyStartTournament = new("tournament_start", "round");
    static readonly EventKey<int, bool> EventKeyEndTournament = new("tournament_end", "round", "victory");
    static readonly EventKey<string> EventKeyChangeSkin = new("change_skin", "name");

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    public static void SendEventGameResult(
        int playCount, int sec, int kill, int order, int rank, float victoryRate, int timeOfOnePlay)
    {
        Analytics.SendEvent(EventKeyGameResult, playCount, sec, kill, order, rank, victoryRate, timeOfOnePlay);
        // The places overlap: order 1 sends all three events, order 2 or 3 sends two, and order 4
        // only the game result.
        if (order == 1) Analytics.SendEvent(EventKeyFirstPlace);
        if (order <= 3) Analytics.SendEvent(EventKeyInThirdPlace);
    }

    public static void SendEventPlayerStatus(int playCount, int exp, int rank, float victoryRate) =>
        Analytics.SendEvent(EventKeyPlayerStatus, playCount, exp, rank, victoryRate);

    /// <summary>An <paramref name="itemType"/> below 0 is a match without a special item.</summary>
    public static void SendEventGameResultWithItem(int playCount, int order, int itemType, int itemLevel, float victoryRate)
    {
        // From 0 up the enum member's name is sent; a number that has no member would be sent as
        // its digits.
        var itemId = itemType >= 0 ? ((BaseSpecialItem.Type)itemType).ToString() : "None";
        Analytics.SendEvent(EventKeyGameResultWithItem, playCount, order, itemId, itemLevel, victoryRate);
        DebugUI.OnGameResult(order, itemType);
    }

    public static void SendEventCollectPlayerName(string name) => Analytics.SendEvent(EventKeyCollectName, name);

    public static void SendEventStartTournament(int round) => Analytics.SendEvent(EventKeyStartTournament, round);

    public static void SendEventEndTournament(int round, bool isVictory) =>
        Analytics.SendEvent(EventKeyEndTournament, round, isVictory);

    /// <summary>
    /// The id arrives as text and is sent as given, with no conversion from an item type.
    /// </summary>
    public static void SendEventUpgradeItem(string itemId, int level) => Analytics.SendEvent(EventKeyUpgradeItem, itemId, level);

    public static void SendEventGetCoinInUpgradeUI(int rank) => Analytics.SendEvent(EventKeyGetCoinRewardInUpgrade, rank);

    public static void SendEventGetCoinInResultUI(int coinNum, int rate) =>
        Analytics.SendEvent(EventKeyGetCoinRewardInResult, coinNum, rate);

    public static void SendEventOpenUpgradeui(int playCount, int coinNum, bool canUpgrade) =>
        Analytics.SendEvent(EventKeyOpenUpgradeui, playCount, coinNum, canUpgrade);

    public static void SendEventChangeSkin(string skinName) => Analytics.SendEvent(EventKeyChangeSkin, skinName);
}
