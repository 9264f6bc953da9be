/*
 * Shows, hides and destroys the banner and the background behind it. Every way of showing one ends
 * in _ShowBanner, which checks, starts a request in the banner field and loads. The mediation's
 * events finish that request on a later frame: a loaded banner is shown and reported as a success,
 * a failed one as FailedToLoad. SetBannerCallbacks therefore has to run before the first load.
 */
using System.Text.Json.Serialization;
using Zephrel.Analytics;

namespace Zephrel.Ads;

public sealed partial class AdManager
{
    readonly AdRequest<Action> banner = new();
    /// <summary>
    /// Null until the property is first read, and again after DestroyBanner. Hiding and destroying
    /// use this field, so that they never open a background just to remove it.
    /// </summary>
    BannerBackground? bannerBackground;

    public event Action? OnBannerExpanded;

    public event Action? OnBannerCollapsed;

    public bool IsBannerShown => adMediation is { IsBannerShown: true };

    /// <summary>
    /// Kept out of JSON because merely reading it can open the screen.
    /// </summary>
    [JsonIgnore]
    public BannerBackground BannerBackground => bannerBackground ??= AdScreens.Open(bannerBackgroundTemplate);

    public void ShowBanner(Action? onSuccess = null, Action<Error>? onFailure = null) =>
        ShowBanner(bannerPosition, onSuccess, onFailure);

    public void ShowBanner(AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        _ShowBanner(DefaultBannerAdKey, position, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        _ShowBanner(key, bannerPosition, onSuccess, onFailure);

    public void ShowBannerWithKey(string key, AdPosition position, Action? onSuccess = null, Action<Error>? onFailure = null) =>
        _ShowBanner(key, position, onSuccess, onFailure);

    public void HideBanner()
    {
        bannerBackground?.Hide();
        adMediation?.HideBanner();
    }

    public void DestroyBanner()
    {
        bannerBackground?.Object.Destroy();
        bannerBackground = null;
        adMediation?.DestroyBanner();
    }

    void _ShowBanner(string key, AdPosition position, Action? onSuccess, Action<Error>? onFailure)
    {
        // A refusal is reported at once, before this method returns, and leaves the request
        // already in the banner field untouched.
        if (EnsureCanShowBanner(key) is not Error.None and var refusal)
        {
            onFailure?.Invoke(refusal);
            return;
        }

        // Stored only once the checks have passed. Calls that name no position reuse it, as does
        // the reload after a rotation.
        bannerPosition = position;
        banner.Begin(key, () =>
        {
            // Runs when the banner has loaded, so a failed load never brings up a background.
            if (Mediation.ShouldShowOrvaneBannerBackground) BannerBackground.Show(bannerBackgroundColor);
            onSuccess?.Invoke();
        }, onFailure);
        LoadBanner();
    }

    Error EnsureCanShowBanner(string key)
    {
        // The first check that fails gives the answer, so before the ad units are ready the caller
        // gets NotInitedYet, whatever ShouldShowAd would say.
        if (EnsureAllowed(usesBanner) is not Error.None and var refusal) return refusal;
        if (!IsInitedAdUnits) return Error.NotInitedYet;
        return ShouldShowAd(key) ? Error.None : Error.SkippedByConditionToShow;
    }

    void OpenBanner()
    {
        if (showsBannerOnOpen) ShowBanner();
        if (!ApplicationStatusDetector.IsOrientationRotatable) return;
        // Each call of OpenBanner adds another handler, and each handler reloads the banner on a
        // rotation, so call it once.
        ApplicationStatusDetector.Instance.OnChangeOrientation += _ =>
        {
            if (!IsBannerShown) return;
            var (onSuccess, onFailure) = banner.End();
            ShowBanner(onSuccess, onFailure);
        };
    }

    void SetBannerCallbacks(AdMediation mediation)
    {
        mediation.OnBannerLoaded += unit => OnNextFrame("OnBannerLoaded: " + unit, () =>
        {
            // LoadBanner only asks for the ad; this is what puts it on the screen.
            mediation.ShowBanner();
            Analytics.SendEvent(DefaultEventKeys.ShowBannerKey, banner.Key);
            banner.End().OnSuccess?.Invoke();
        });
        mediation.OnBannerClicked += unit =>
            OnNextFrame("OnBannerClicked: " + unit, () => Analytics.SendEvent(DefaultEventKeys.ClickBannerKey, banner.Key));
        mediation.OnBannerExpanded += _ => OnBannerExpanded?.Invoke();
        mediation.OnBannerCollapsed += _ => OnBannerCollapsed?.Invoke();
        mediation.OnBannerRevenuePaid += OnBannerRevenuePaid;
        mediation.OnBannerFailed += (unit, error) =>
            OnNextFrame($"OnBannerFailed: {unit} error: {error}", () => banner.End().OnFailure?.Invoke(Error.FailedToLoad));
    }
}
