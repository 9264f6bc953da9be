/// <summary>
/// The developer panel. It removes its own object as it starts, so none of its controls is ever shown; what stays are
/// its flags, which keep their defaults for the whole run, and the result counters, which belong to the world and so
/// outlive the panel.
/// </summary>
public sealed class DebugUI : SingletonBehaviour<DebugUI>
{
    const string RankCountKey = "rank_count_";
    const string TopCountWithItemKey = "top_count_with_item";
    const string PlayCountWithItemKey = "play_count_with_item";

    /// <summary>The player's next field item is of <see cref="ItemType"/>.</summary>
    public static bool ForceChangeItem => Flags.ForceChangeItem;

    public static BaseSpecialItem.Type ItemType => Flags.ItemType;

    /// <summary>The field item comes at the start of the match.</summary>
    public static bool FastPutItem => Flags.FastPutItem;

    /// <summary>The field item comes near the player.</summary>
    public static bool IsNearPutItem => Flags.IsNearPutItem;

    public static bool ForceSuggestUnlock => Flags.ForceSuggestUnlock;

    static DebugFlags Flags => World.Current.Slot<DebugFlags>();

    static ResultCounts Counts => World.Current.Slot<ResultCounts>();

    /// <summary>
    /// Counts a finished match: <paramref name="order"/> is the player's place from 1, and <paramref name="itemType"/> the
    /// player's special item or below 0 for none. Any place is counted, as a match can have more than nine participants.
    /// </summary>
    public static void OnGameResult(int order, int itemType)
    {
        var counts = Counts;
        var place = counts.AddPlace(order);
        if (itemType >= 0)
        {
            counts.PlayCountWithItem++;
            if (order == 1)
            {
                counts.TopCountWithItem++;
            }
        }

        SecurePrefs.SetEncryptedInt(ResultCounts.RankKey(order), place);
        SecurePrefs.SetEncryptedInt(TopCountWithItemKey, counts.TopCountWithItem);
        SecurePrefs.SetEncryptedInt(PlayCountWithItemKey, counts.PlayCountWithItem);
        SecurePrefs.Save();
    }

    protected override void OnStart() => Object.Destroy();

    sealed class DebugFlags
    {
        public bool ForceChangeItem { get; set; }
        public BaseSpecialItem.Type ItemType { get; set; } = BaseSpecialItem.Type.SpeedUp;
        public bool FastPutItem { get; set; }
        public bool IsNearPutItem { get; set; }
        public bool ForceSuggestUnlock { get; set; }
    }

    /// <summary>Each count goes on from its stored value, so that a restart does not write over what was counted.</summary>
    sealed class ResultCounts
    {
        readonly Dictionary<int, int> ranking = [];

        public int TopCountWithItem { get; set; } = SecurePrefs.LoadEncryptedInt(TopCountWithItemKey);
        public int PlayCountWithItem { get; set; } = SecurePrefs.LoadEncryptedInt(PlayCountWithItemKey);

        public static string RankKey(int order) => RankCountKey + ValueText.Of(order);

        public int AddPlace(int order) =>
            ranking[order] = (ranking.TryGetValue(order, out var count) ? count : SecurePrefs.LoadEncryptedInt(RankKey(order))) + 1;
    }
}
