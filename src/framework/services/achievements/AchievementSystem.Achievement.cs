/*
 * Models an achievement that is won when a delegate returns true. TryAchieving asks
 * canUnlockFirst, sets the flag, raises OnAchieved and sends the analytics event. Delegates and
 * listeners do not come back from JSON, so an object read from storage needs SetConstData, its
 * ratio functions and its listeners again before use. OrderedAchievement adds a second flag,
 * isLocked, which blocks it until Unlock is called.
 */
using System.Text.Json.Serialization;
using Zephrel.Analytics;

namespace Zephrel.User;

/// <summary>Achievements whose conditions are code. Only their flags are stored; the rest is set at every start.</summary>
public static partial class AchievementSystem
{
    public class Achievement
    {
        /// <summary>
        /// The attribute is needed because the serializer skips internal fields otherwise. The
        /// order -1 writes the flag ahead of members with the default order.
        /// </summary>
        [JsonInclude, JsonPropertyOrder(-1)]
        internal bool isAchieved;

        /// <summary>
        /// Until SetConstData supplies a condition, the achievement cannot be won.
        /// </summary>
        Func<bool> AchievingCondition = static () => false;
        Func<float>? makeRatio;
        Func<string>? makeRatioText;

        public Achievement(string key, string group, string description, Func<bool> condition) =>
            SetConstData(key, group, description, condition);

        /// <summary>
        /// For the serializer, and for managers that start a fresh object and fill it through
        /// SetConstData.
        /// </summary>
        [JsonConstructor]
        internal Achievement()
        {
        }

        public event Action<Achievement>? OnAchieved;

        public string Key { get; private set; } = "";

        public string GroupName { get; private set; } = "";

        public string Description { get; private set; } = "";

        [JsonIgnore]
        public bool IsAchieved => isAchieved;

        /// <summary>
        /// Without a registered function the progress reads 0, even after the achievement is won.
        /// </summary>
        public float Ratio => makeRatio?.Invoke() ?? 0;

        public string RatioText => makeRatioText?.Invoke() ?? "";

        /// <summary>
        /// The condition is not run once the achievement is won. OrderedAchievement narrows this
        /// further.
        /// </summary>
        protected virtual bool canUnlockFirst => !isAchieved && AchievingCondition();

        public void SetConstData(string key, string group, string description, Func<bool> condition) =>
            (Key, GroupName, Description, AchievingCondition) = (key, group, description, condition);

        /// <summary>True only for the call that achieves it.</summary>
        public bool TryAchieving()
        {
            if (!canUnlockFirst)
            {
                return false;
            }

            // Set before the event, so that a listener that stores the object writes the new flag,
            // and a listener that calls TryAchieving again gets false.
            isAchieved = true;
            OnAchieved?.Invoke(this);
            // Group "Daily" and key "Win" give "Daily_Win"; without a group the id is just "Win".
            var id = GroupName.Length == 0 ? Key : $"{GroupName}_{Key}";
            AnalyticsManager.Instance.SendEvent(DefaultEventKeys.UnlockGroupAchievementKey, GroupName, id);
            return true;
        }

        public Achievement AddListenerOnAchieved(Action<Achievement> listener)
        {
            OnAchieved += listener;
            return this;
        }

        public Achievement RegisterRatioFunc(Func<float> ratio)
        {
            makeRatio = ratio;
            return this;
        }

        public Achievement RegisterRatioTextFunc(Func<string> ratioText)
        {
            makeRatioText = ratioText;
            return this;
        }
    }

    /// <summary>Cannot be achieved before the one ahead of it in its chain.</summary>
    public sealed class OrderedAchievement : Achievement
    {
        /// <summary>
        /// A fresh link of a chain starts locked; a stored value replaces this when the object is
        /// read back.
        /// </summary>
        [JsonInclude]
        internal bool isLocked = true;

        public OrderedAchievement(string key, string group, string description, Func<bool> condition)
            : base(key, group, description, condition)
        {
        }

        [JsonConstructor]
        internal OrderedAchievement()
        {
        }

        [JsonIgnore]
        public bool IsLocked => isLocked;

        /// <summary>
        /// The lock is tested first, so the condition does not run while the achievement is locked.
        /// </summary>
        protected override bool canUnlockFirst => !isLocked && base.canUnlockFirst;

        public void Unlock() => isLocked = false;
    }
}
