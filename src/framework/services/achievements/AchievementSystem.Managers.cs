/*
 * Builds achievements with coded conditions over a key-value store and keeps their flags there.
 * MakeNewAchievement reads the stored object or starts a fresh one; Adopt fills in its data, lists
 * it and hooks SaveAchievement to its event. CheckAllAchievement then tries them in the order they
 * were made. The ordered manager also ties each achievement to the one before it. Get returns a
 * new manager with an empty list, so callers must keep the instance and make their achievements
 * again at each start.
 */
using Zephrel.Storages;

namespace Zephrel.User;

public static partial class AchievementSystem
{
    /// <summary>Makes the achievements of one store, and stores each the moment it is achieved.</summary>
    public class AchievementManager(KeyValueStore store)
    {
        public const string defaultKvsKey = "__Default";

        readonly List<Achievement> achievements = [];

        /// <summary>In the order they were made.</summary>
        public IReadOnlyList<Achievement> Achievements => achievements;

        public static AchievementManager Get(string key = defaultKvsKey) => new(StoreOf(key));

        public static void ResetAllAchievement(string key = defaultKvsKey) => StoreOf(key).RemoveAll();

        public virtual Achievement MakeNewAchievement(string key, string description, Func<bool> condition, string groupName) =>
            Adopt(GetAchievement<Achievement>(key, groupName) ?? new Achievement(), key, description, condition, groupName);

        /// <summary>The stored flags of an achievement, as a new object.</summary>
        public T? GetAchievement<T>(string key, string groupName) where T : Achievement => store.Get<T>(EntryOf(key, groupName));

        public void CheckAllAchievement() => store.SetMultiKeysScope(() =>
        {
            // The index loop reads Count again each turn, so a listener may make another
            // achievement during the pass, where foreach would throw. Since a link follows its
            // predecessor in the list, one pass can win several links of a chain.
            for (var i = 0; i < achievements.Count; i++)
            {
                achievements[i].TryAchieving();
            }
        });

        /// <summary>
        /// Compares by reference and ignores the flag of the exception itself. True for an empty
        /// list.
        /// </summary>
        public bool IsAchievedAllExceptFor(Achievement exception) =>
            achievements.TrueForAll(achievement => achievement == exception || achievement.IsAchieved);

        /// <summary>
        /// Uses the achievement's own key and group, which must give the same entry name that
        /// GetAchievement looks up.
        /// </summary>
        public void SaveAchievement(Achievement achievement) =>
            store.Set(EntryOf(achievement.Key, achievement.GroupName), achievement);

        /// <summary>Erases what is stored. The achievements in memory keep their flags.</summary>
        public void Reset() => store.RemoveAll();

        protected static KeyValueStore StoreOf(string key) => KeyValueStore.Get($"__OrvaneAchievement.{key}");

        protected Achievement Adopt(
            Achievement achievement, string key, string description, Func<bool> condition, string groupName)
        {
            // The key and group must be set before the achievement can be won, because
            // SaveAchievement builds the entry name from them.
            achievement.SetConstData(key, groupName, description, condition);
            achievements.Add(achievement);
            return achievement.AddListenerOnAchieved(SaveAchievement);
        }

        static string EntryOf(string key, string groupName) => $"{groupName}_{key}";
    }

    /// <summary>Its achievements form a chain in the order they are made.</summary>
    public sealed class OrderedAchievementManager(KeyValueStore store) : AchievementManager(store)
    {
        public static new OrderedAchievementManager Get(string key = defaultKvsKey) => new(StoreOf(key));

        public override Achievement MakeNewAchievement(string key, string description, Func<bool> condition, string groupName)
        {
            // The prefix keeps chain entries apart from plain ones in the same store: group
            // "Daily" and key "Win" are stored under "OrderedDaily_Win".
            var group = $"Ordered{groupName}";
            var next = GetAchievement<OrderedAchievement>(key, group) ?? new OrderedAchievement();
            // Runs before Adopt, so the last item is still the predecessor. The first link, or one
            // whose predecessor is already won, is unlocked at once, so a chain resumes after a
            // restart even if the lock was never stored as open.
            if (Achievements is [.., { IsAchieved: false } previous])
            {
                // The predecessor's own save was hooked earlier, in Adopt, so it is stored before
                // this unlocks the next link.
                previous.OnAchieved += _ => next.Unlock();
            }
            else
            {
                next.Unlock();
            }

            return Adopt(next, key, description, condition, group);
        }
    }
}
