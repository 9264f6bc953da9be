namespace Zephrel.Store;

/// <summary>Opens the app's store page, the maker's pages and the feedback mail.</summary>
public sealed class StoreManager : SettingsObject<StoreManager>
{
    public string termsOfServicePage = "";
    public string privacyPolicyPage = "";
    public string feedbackAddress = "";

    /// <summary>The shipped page that opens in place of this app's store page, since the desktop has no store.</summary>
    public string reviewPage = "";

    /// <summary>The app's id in the stores of other platforms.</summary>
    public int appStoreId;

    static Sprite? appIconSprite => InterfaceTemplates.Current.AppIcon;

    static string EscapedAppId => Uri.EscapeDataString(Device.Info.AppId);

    static string ReviewPageLink => $"market://details?id={EscapedAppId}";

    public Sprite? GetAppIconSprite() => appIconSprite;

    /// <summary>Any other app's store page stays unopened.</summary>
    public void OpenURL(string url) => Device.OpenLink(url == ReviewPageLink && reviewPage != "" ? reviewPage : url);

    public void OpenTermsOfService() => OpenURL(termsOfServicePage);

    public void OpenPrivacyPolicy() => OpenURL(privacyPolicyPage);

    public void OpenReviewPage() => OpenURL(ReviewPageLink);

    /// <summary>The maker's mailbox, tagged with the app that the mail is about.</summary>
    public string GetEmailAdress() => feedbackAddress.Replace("@", $"+{EscapedAppId}@");

    public void OpenMailer(string subject, string body) =>
        OpenURL($"mailto:{GetEmailAdress()}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
