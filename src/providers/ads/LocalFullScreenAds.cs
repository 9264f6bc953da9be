/*
 * Plays a local clip as an interstitial or, when isRewarded is set, as a rewarded ad. Load marks a
 * unit ready once its request fills, Show uses up that mark and opens the clip, and the clip's
 * callback pays any reward before it raises Hidden.
 */
using Zephrel.Ads;

namespace Pelorix.Providers;

sealed class LocalFullScreenAds(bool isRewarded) : LocalAdFormat(isRewarded ? "REWARDED" : "INTERSTITIAL"), IFullScreenAds
{
    const string RewardLabel = "Reward";

    readonly HashSet<string> ready = [];
    bool isShowing;

    public event Action<string>? Displayed;
    public event Action<string, string>? DisplayFailed;
    public event Action<string, string, int>? RewardReceived;
    public event Action<string>? Hidden;

    public void Load(string unitId) => Request(unitId, () => ready.Add(unitId));

    public bool IsReady(string unitId) => !isShowing && ready.Contains(unitId);

    public void Show(string unitId)
    {
        // While a clip is showing, the test stops before Remove, so the refused unit stays loaded
        // for later.
        if (isShowing || !ready.Remove(unitId))
        {
            DisplayFailed?.Invoke(unitId, "No ad is ready.");
            return;
        }

        isShowing = true;
        var clip = AdScreens.Open(AdScreens.Current.Clip);
        clip.picture.Clicked += () => ReportClick(unitId);
        clip.Play(isRewarded, watchedToEnd =>
        {
            // Cleared before the events, so that a Hidden handler can show the next ad at once.
            isShowing = false;
            if (isRewarded && watchedToEnd) RewardReceived?.Invoke(unitId, RewardLabel, 1);
            Hidden?.Invoke(unitId);
        });
        Displayed?.Invoke(unitId);
        ReportImpression(unitId);
    }
}
