using Zephrel.Store;

namespace Zephrel;

/// <summary>
/// The framework's dialogs over one shared backdrop. An answer closes its dialog and leaves the backdrop, so that the
/// next step of a flow can follow without a flicker; the flow ends with <see cref="HideAll"/>.
/// </summary>
public sealed partial class TopDialogs : Component
{
    const float AsianLineSpacing = 1.1f;
    const string Unsupported = "unsupported";

    static readonly Color LinkColor = new(0.1953125f, 0.39453125f, 0.7890625f);

    public SceneObject? background;
    public SceneObject? indicatior;

    public SceneObject? preCMP;
    public Image? preCMPAppIcon;
    public required RegexHypertext preCMPDescriptionLabel;
    public required Label preCMPAcceptButtonLabel;

    public SceneObject? consent;
    public Image? consentAppIcon;
    public required RegexHypertext consentDescriptionLabel;
    public required Label consentAcceptButtonLabel;

    Action? done;

    static string Language => LocalizationManager.Instance.GetLanguage();

    public void Init()
    {
        Object.SetParent(World.Current.Scene.Root);
        HideAll();
        ListenToStars();
        preCMPAppIcon?.Sprite = StoreManager.Instance.GetAppIconSprite();
        consentAppIcon?.Sprite = StoreManager.Instance.GetAppIconSprite();
    }

    public void HideAll()
    {
        HideIndicator();
        preCMP?.Active = false;
        consent?.Active = false;
        rate?.Active = false;
    }

    public void ShowBackground() => background?.Active = true;

    public void ShowIndicator()
    {
        ShowBackground();
        indicatior?.Active = true;
    }

    public void HideIndicator()
    {
        background?.Active = false;
        indicatior?.Active = false;
    }

    public void ShowPreCMPDialog(Action? accepted)
    {
        Describe(preCMPDescriptionLabel, "zephrel.consent.cmp.desc");
        Write(preCMPAcceptButtonLabel, TextOf("zephrel.consent.cmp.accept"));
        Open(preCMP, accepted);
    }

    public void HidePreCMPDialog() => Close(preCMP);

    public void ShowConsentDialog(Action? accepted)
    {
        Describe(consentDescriptionLabel, "zephrel.consent.base.desc");
        Write(consentAcceptButtonLabel, TextOf("zephrel.consent.base.accept"));
        Open(consent, accepted);
    }

    public void HideConsentDialog() => Close(consent);

    /// <summary>This platform has no dialog about tracking, so the answer comes at once.</summary>
    public void ShowPreATTDialog(Action? accepted)
    {
        done = accepted;
        ShowBackground();
        _OnCocentedPreATTDialog(Unsupported);
    }

    public void _OnCocentedPreATTDialog(string message) => Answer();

    /// <summary>This platform has no tracking permission to ask for, so the answer comes at once.</summary>
    public void ShowATTDialog(Action? done)
    {
        this.done = done;
        _OnHidATTDialog(Unsupported);
    }

    public void _OnHidATTDialog(string message) => Answer();

    public void ShowPageOfTermsOfService() => StoreManager.Instance.OpenTermsOfService();

    public void ShowPageOfPrivacyPolicy() => StoreManager.Instance.OpenPrivacyPolicy();

    static string TextOf(string key) => LocalizationManager.Instance.Get(key);

    /// <summary>The framework's language need not be the game's, so the label is told which forms its characters take.</summary>
    static void Write(Label label, string text) =>
        (label.Text, label.Style) = (text, label.Style with { PreferChinese = LocalizationManager.IsChinese(Language) });

    void Describe(RegexHypertext label, string key)
    {
        var text = TextOf(key).Replace(@"\n", "\n").Replace("{app_name}", Device.Info.ProductName);
        Write(label, text.ReplaceSpaceForAsianLanguage());
        label.Style = label.Style with { LineSpacing = LocalizationManager.IsAsianLanguage(Language) ? AsianLineSpacing : 1 };

        // Or a dialog shown for the second time would open each page twice.
        label.RemoveListeners();
        label.OnClick(TextOf("zephrel.consent.terms"), LinkColor, _ => ShowPageOfTermsOfService());
        label.OnClick(TextOf("zephrel.consent.pp"), LinkColor, _ => ShowPageOfPrivacyPolicy());
    }

    void Open(SceneObject? dialog, Action? accepted)
    {
        done = accepted;
        ShowBackground();
        dialog?.Active = true;
    }

    void Close(SceneObject? dialog)
    {
        dialog?.Active = false;
        Answer();
    }

    void Answer()
    {
        // Cleared first: the callback may open the next dialog, whose own callback has to stay.
        (var callback, done) = (done, null);
        callback?.Invoke();
    }
}
