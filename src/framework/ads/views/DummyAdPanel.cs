/*
 * Titles and shows one panel for either type of full-screen ad, and passes closing, by button or
 * back, to AdManager according to the type last shown.
 */
namespace Zephrel.Ads;

/// <summary>What a development build shows in place of a full-screen ad.</summary>
public sealed class DummyAdPanel : Component
{
    public required Label title;

    AdType type;

    public enum AdType { Interstitial, Rewarded }

    public void Show(AdType shown)
    {
        type = shown;
        title.Text = $"Dummy {type} Ad";
        Object.Active = true;
        Input.Claim(this, onBack: OnClickCloseButton);
    }

    public void Hide() => Object.Active = false;

    public void Hide(AdType shown)
    {
        // A request to hide the other type leaves the panel up.
        if (type == shown) Hide();
    }

    public void OnClickCloseButton()
    {
        if (type == AdType.Interstitial) AdManager.Instance.HideInterstitial();
        else AdManager.Instance.HideRewardBasedVideo();
    }
}
