/*
 * Keeps the answer to a consent form in the preferences and derives the status from it.
 * UpdateConsentInformation has to run before ShowFormIfRequired, which opens the form only while
 * the status is Required and otherwise reports back at once. Reset forgets the answer and returns
 * the status to Unknown.
 */
using Zephrel.Ads;

namespace Pelorix.Providers;

/// <summary>Asks for consent to personalised ads where the device's region has the GDPR. Either answer settles it.</summary>
public sealed class LocalConsentPlatform : IConsentPlatform
{
    const string ACVersionPrefix = "1~";

    public ConsentStatus Status { get; private set; }

    public void UpdateConsentInformation(bool isUnderAge, Action<string?> updated) => World.Current.Post(() =>
    {
        var applies = SensitiveResion.IsInGDPR();
        Preferences.SetInt(UserPrivacy.GdprAppliesKey, applies ? 1 : 0);
        // Only the key's presence is tested, so an earlier refusal counts as Obtained too and the
        // form stays shut.
        Status = !applies ? ConsentStatus.NotRequired
            : Preferences.Has(UserPrivacy.ACStringKey) ? ConsentStatus.Obtained
            : ConsentStatus.Required;
        updated(null);
    });

    public void ShowFormIfRequired(Action<string?> dismissed) => World.Current.Post(() =>
    {
        if (Status != ConsentStatus.Required)
        {
            dismissed(null);
            return;
        }

        var form = AdScreens.Open(AdScreens.Current.ConsentForm);
        form.consentButton.Clicked += () => Answer(UserPrivacy.ACStringIDs.Values.Order());
        form.refuseButton.Clicked += () => Answer([]);

        void Answer(IEnumerable<int> allowedNetworks)
        {
            form.Object.Destroy();
            // Accepting with ids 7 and 3 stores "1~3.7"; refusing stores the bare "1~", which
            // still counts as an answer.
            Preferences.SetString(UserPrivacy.ACStringKey, ACVersionPrefix + string.Join('.', allowedNetworks));
            Preferences.Save();
            Status = ConsentStatus.Obtained;
            dismissed(null);
        }
    });

    public void Reset()
    {
        Preferences.Delete(UserPrivacy.ACStringKey);
        Preferences.Delete(UserPrivacy.GdprAppliesKey);
        Preferences.Save();
        Status = ConsentStatus.Unknown;
    }
}
