/*
 * Defines what UserDataManager saves and loads: lifetime counters, the game's own counters and its
 * coins. Dates are kept as text, and the DateTime properties convert on each access and stay out
 * of the JSON. A coin changes its balance, logs the change and raises its event, but does not
 * save, so go through the manager's coin methods when the change must be stored.
 */
using System.Text.Json.Serialization;

namespace Zephrel.User;

// The stored record. The names and the order of its fields are its format.
public sealed partial class UserDataManager
{
    public sealed class UserData
    {
        public int TotalGames;
        public int TotalClearedGames;
        public int TotalLoginDays;
        public int ContinuousLoginDays;
        /// <summary>
        /// DateTime.MinValue means no login yet; IsFirstLogin compares with it.
        /// </summary>
        public string firstLongDateString = ValueText.Of(DateTime.MinValue);
        public string lastLongDateString = ValueText.Of(DateTime.MinValue);
        public int TotalSessions;
        public int BestScore;
        public int TotalScore;
        public int TotalContinues;
        public string FirstInstallVersion = "";
        public string FirstInstallTime = "";
        /// <summary>
        /// Runs parallel to ExtensionValues: the key at index 2 names the value at index 2, so add
        /// to or remove from both lists together.
        /// </summary>
        public List<string> ExtensionValueKeys = [];
        public List<ExtensionValue> ExtensionValues = [];
        public List<VirtualCoin> VirtualCoins = [];

        [JsonIgnore]
        public DateTime FirstLoginDate
        {
            get => ValueText.ToDate(firstLongDateString);
            set => firstLongDateString = ValueText.Of(value);
        }

        [JsonIgnore]
        public DateTime LastLoginDate
        {
            get => ValueText.ToDate(lastLongDateString);
            set => lastLongDateString = ValueText.Of(value);
        }
    }

    public sealed class ExtensionValue
    {
        public int Best;
        public int Total;
    }

    public sealed class VirtualCoin(string key)
    {
        /// <summary>After every earning and every successful spend.</summary>
        public event Action? OnChanged;

        [JsonPropertyName("key")]
        public string Key { get; } = key;

        /// <summary>Everything ever earned.</summary>
        [JsonPropertyName("accumulation")]
        public long Accumulation { get; set; }

        [JsonPropertyName("current")]
        public long Current { get; set; }

        public void EarnVirtualCoin(int value)
        {
            // An amount of zero or less is ignored, with no log entry and no event.
            if (value > 0)
            {
                // Spending lowers Current alone: after earning 10 and spending 4, Current is 6 and
                // Accumulation is still 10.
                Current += value;
                Accumulation += value;
                InGameItemLogger.Instance.GetVirtualCoin(Key, value);
                OnChanged?.Invoke();
            }
        }

        public bool SpendVirtualCoin(int value)
        {
            // The whole balance may be spent: with Current at 5, spending 5 succeeds and 6 fails,
            // so a spend cannot take Current below zero.
            if (value <= 0 || value > Current)
            {
                return false;
            }

            Current -= value;
            InGameItemLogger.Instance.ConsumeVirtualCoin(Key, value);
            OnChanged?.Invoke();
            return true;
        }
    }
}
