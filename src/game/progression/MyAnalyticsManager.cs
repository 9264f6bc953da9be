using Zephrel.Analytics;

/// <summary>Holds the key for counting unlocked skins.</summary>
public sealed class MyAnalyticsManager : SingletonBehaviour<MyAnalyticsManager>
{
    public const string EventName = "my_analytics_event";

    /// <summary>Called for each unlocked skin. The count is not collected, so nothing is sent.</summary>
    public void SendEventUnlockSkinCount() { }

    public sealed class Key(string keyString)
    {
        public string KeyString => keyString;

        public EventKey<int> EventKey { get; } = new(EventName, keyString);
    }

    public static class Keys
    {
        public static readonly Key UnlockSkinCount = new("unlock_skin_count");
    }
}
