using Zephrel.Analytics;

namespace Zephrel.Ads;

/// <summary>The request in flight of one ad format: its placement key, and who waits for its outcome.</summary>
sealed class AdRequest<TSuccess> where TSuccess : Delegate
{
    TSuccess? onSuccess;
    Action<AdManager.Error>? onFailure;
    bool isClicked;

    /// <summary>Outlives the continuations, as events about the ad may still follow.</summary>
    public string Key { get; private set; } = "";

    public void Begin(string key, TSuccess? success, Action<AdManager.Error>? failure) =>
        (Key, onSuccess, onFailure) = (key, success, failure);

    public void ReportFirstClick(EventKey<string> clickKey)
    {
        if (!isClicked) AnalyticsManager.Instance.SendEvent(clickKey, Key);
        isClicked = true;
    }

    /// <summary>Hands out the continuations once. They are cleared first, as one of them may begin the next request.</summary>
    public (TSuccess? OnSuccess, Action<AdManager.Error>? OnFailure) End()
    {
        var continuations = (onSuccess, onFailure);
        (onSuccess, onFailure, isClicked) = (null, null, false);
        return continuations;
    }
}
