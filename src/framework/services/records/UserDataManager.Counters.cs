using System.Text.Json.Serialization;
using Zephrel.Analytics;

namespace Zephrel.User;

/// <summary>Which end of an extension counter is the better one.</summary>
public enum BestIs
{
    Highest,
    Least,
}

// The counters and the coins that a game names itself.
public sealed partial class UserDataManager
{
    [JsonIgnore]
    public IReadOnlyList<string> ExtensionValueKeys => data.ExtensionValueKeys;

    [JsonIgnore]
    public int[] BestExtensionValue => [.. data.ExtensionValues.Select(value => value.Best)];

    [JsonIgnore]
    public int[] TotalExtensionValue => [.. data.ExtensionValues.Select(value => value.Total)];

    [JsonIgnore]
    public Dictionary<string, ExtensionValue> AllExtensionValues =>
        data.ExtensionValueKeys.Zip(data.ExtensionValues).ToDictionary();

    public int GetTotalValue(string key) => FindValue(key)?.Total ?? 0;

    public int GetBestValue(string key) => FindValue(key)?.Best ?? 0;

    /// <summary>Adds a value to a counter; true for a new best, which the first value always is.</summary>
    public bool RegisterParameter(string key, int param, BestIs bestIs = BestIs.Highest)
    {
        var counter = FindValue(key);
        var isBest = counter is null || (bestIs == BestIs.Highest ? param > counter.Best : param < counter.Best);
        if (counter is null)
        {
            AddValue(key, counter = new ExtensionValue());
        }

        counter.Total += param;
        counter.Best = isBest ? param : counter.Best;
        SaveData();

        Analytics.SendEvent(DefaultEventKeys.CreateExtKey(key), param);
        if (isBest)
        {
            Analytics.SendEvent(DefaultEventKeys.CreateExtBestKey(key), param);
        }

        CheckGameAchievements();
        return isBest;
    }

    /// <summary>Adds or replaces a counter, without events and without saving.</summary>
    public void AddValue(string key, ExtensionValue value)
    {
        if (data.ExtensionValueKeys.IndexOf(key) is >= 0 and var index)
        {
            data.ExtensionValues[index] = value;
        }
        else
        {
            data.ExtensionValueKeys.Add(key);
            data.ExtensionValues.Add(value);
        }
    }

    /// <summary>A coin of a new name starts empty and is stored with the next save.</summary>
    public VirtualCoin GetVirtualCoin(string key)
    {
        if (data.VirtualCoins.Find(coin => coin.Key == key) is not { } found)
        {
            data.VirtualCoins.Add(found = new VirtualCoin(key));
        }

        return found;
    }

    public void EarnVirtualCoin(VirtualCoin coin, int value)
    {
        coin.EarnVirtualCoin(value);
        SaveData();
    }

    public bool SpendVirtualCoin(VirtualCoin coin, int value)
    {
        var isSpent = coin.SpendVirtualCoin(value);
        if (isSpent)
        {
            SaveData();
        }

        return isSpent;
    }

    ExtensionValue? FindValue(string key) => data.ExtensionValues.ElementAtOrDefault(data.ExtensionValueKeys.IndexOf(key));
}
